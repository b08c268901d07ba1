/*
 * Pairs a name with its text; being an asset, it is shared by a template's copies.
 */
namespace Mosswood.Engine;

public sealed record TextResource(string Name, string Text) : IAsset;

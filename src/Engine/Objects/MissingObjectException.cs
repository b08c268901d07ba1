namespace Mosswood.Engine;

/// <summary>An engine object was used after its destruction.</summary>
public sealed class MissingObjectException(string message) : InvalidOperationException(message);

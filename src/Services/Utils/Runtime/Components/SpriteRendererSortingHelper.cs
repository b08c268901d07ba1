namespace Nubosoft.Services.Utils;

/// <summary>A marker: it holds nothing and does nothing.</summary>
public class SpriteRendererSortingHelper : Behaviour;

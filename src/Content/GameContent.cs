namespace Mosswood.Content;

/// <summary>The game, as a host loads it.</summary>
public static class GameContent
{
    public static Catalog Catalog => Catalog.From(typeof(GameContent).Assembly);
}

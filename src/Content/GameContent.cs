namespace Mosswood.Content;

public static class GameContent
{
    static readonly string[] s_assemblies = ["Mosswood.Utils", "Mosswood.Services", "Mosswood.Content"];

    /// <summary>All the game's scenes, resources and start-up hooks.</summary>
    public static Catalog Catalog => field ??= Gather();

    internal static Catalog Gather()
    {
        var catalog = Catalog.From([.. s_assemblies.Select(System.Reflection.Assembly.Load)]);
        catalog.FirstScene = "PreLoad";
        return catalog;
    }
}

namespace Mosswood.Content;

public static class GameContent
{
    static readonly string[] s_assemblies = ["Mosswood.Utils", "Mosswood.Services", "Mosswood.Content"];

    /// <summary>All the game's scenes, resources and start-up hooks.</summary>
    public static Catalog Catalog => field ??= Gather();

    /// <summary>What the window shows until the first frame is drawn. Any thread will do.</summary>
    public static LaunchPicture LaunchPicture() => SplashTemplate.LaunchPicture();

    /// <summary>
    /// The catalog, after building what the first frames need once and throwing it away: its art is then read, its clips
    /// are made and its code is loaded. No world may be running yet, so any thread will do.
    /// </summary>
    public static Catalog WarmedUp()
    {
        Parallel.Invoke(
            () => PlainJson.Read<Nubosoft.Services.Utils.AppSettings>("{}"),
            () =>
            {
                foreach (var make in Catalog.Resources.Values)
                    (make() as SceneObject)?.Copy(parent: Template.New("Rehearsal"));
                Catalog.Scenes["StartScreen"](Template.New("Rehearsal"));
            });
        return Catalog;
    }

    internal static Catalog Gather()
    {
        var catalog = Catalog.From([.. s_assemblies.Select(System.Reflection.Assembly.Load)]);
        catalog.FirstScene = "PreLoad";
        return catalog;
    }
}

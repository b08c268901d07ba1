/*
 * Checks loading and unloading of scenes and the lookup of resources, both by way of a Catalog.
 * The catalog maps names to functions that build a scene or a resource, and it is filled before
 * the host takes it, as the host builds the first scene while it is being made. Later changes are
 * only requested and come at the end of the next step; the Operation that is returned tells when
 * one is done.
 */
namespace Mosswood.Engine.Tests;

public class SceneTests
{
    [Fact]
    public void Scenes_change_at_the_end_of_the_frame_in_the_order_asked_and_kept_objects_stay()
    {
        var journal = new Journal("created", "enabled", "late", "destroyed");
        var catalog = new Catalog { FirstScene = "First" };
        catalog.Scenes["First"] = scene =>
        {
            var kept = journal.Watch("kept", scene);
            // Moves the object out of its scene while that is still being built, which must not
            // disturb the order of the hooks.
            kept.When["created"] = kept.SceneObject.KeepAcrossScenes;
            journal.Watch("first", scene);
        };
        catalog.Scenes["Second"] = scene => journal.Watch("second", scene);
        using var host = new HeadlessHost(catalog);
        Assert.Equal("kept created, first created, kept enabled, first enabled", journal.Take());
        // Made outside a builder, it still belongs to the current scene and goes when "First" is
        // unloaded.
        var orphan = new SceneObject("orphan");

        // Only a request, as is the load: both objects still get their late hook in the step
        // below, then the old scene goes before the new one is built.
        Scenes.Unload("First");
        var loading = Scenes.Load("Second");
        Assert.False(loading.IsDone);
        host.Step();
        Assert.Equal("kept late, first late, first destroyed, second created, second enabled", journal.Take());
        Assert.True(loading.IsDone);
        Assert.False(orphan.Exists());
        Assert.Equal(["kept", "second"], Scenes.FindAll<Probe>().Select(probe => probe.Name));
    }

    [Fact]
    public void A_scene_that_is_missing_or_fails_to_build_is_logged_and_leaves_nothing_behind()
    {
        var catalog = new Catalog();
        catalog.Scenes["Broken"] = scene =>
        {
            // Already in the scene when the builder throws, so it has to be cleared away with it.
            new Journal().Watch("half", scene);
            throw new InvalidOperationException();
        };
        using var host = new HeadlessHost(catalog);
        // An unknown name, a builder that throws and a scene that is not loaded: each logs one
        // error. They still count as done, or code waiting for them would hang.
        Operation[] changes = [Scenes.Load("Missing"), Scenes.Load("Broken"), Scenes.Unload("Broken")];
        host.Step();
        Assert.Equal(3, host.TakeErrors().Length);
        Assert.All(changes, change => Assert.True(change.IsDone));
        Assert.Empty(Scenes.FindAll<Probe>(includeInactive: true));
    }

    [Fact]
    public void Resources_are_made_once_and_a_missing_one_is_null()
    {
        var catalog = new Catalog();
        // Added out of order, with a third path that merely begins with the same letters: LoadAll
        // must sort by path and take "Props" as a whole folder name.
        foreach (var path in (string[])["Props/B", "Props/A", "PropsToo/C"])
            catalog.Resources[path] = () => Template.New(path).Add<Probe>().SceneObject;
        using var host = new HeadlessHost(catalog);

        // Asking for an object or for a component on it leads to the same instance.
        Assert.Same(Resources.Load<SceneObject>("Props/A"), Resources.Load<Probe>("Props/A")!.SceneObject);
        Assert.Null(Resources.Load<SceneObject>("Props/D"));
        Assert.Equal(["Props/A", "Props/B"], Resources.LoadAll<Probe>("Props").Select(probe => probe.Name));
    }
}

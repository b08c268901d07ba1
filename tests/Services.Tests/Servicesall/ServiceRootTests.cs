/*
 * Checks the Services root, which builds its objects from resources when it is added to the scene,
 * then looks them up by type, adds and destroys them. Mistakes are logged and not thrown, so the
 * test reads the host's errors after the steps that make them.
 */
namespace Mosswood.Services.Tests;

public class ServiceRootTests
{
    [Fact]
    public void The_root_builds_what_it_can_prefers_overrides_and_reports_mistakes()
    {
        using var host = new HeadlessHost(new()
        {
            Resources =
            {
                ["Fader"] = () => Template.New("Plain").Add<Fader>().SceneObject,
                ["Fader_Override"] = () => Template.New("Special").Add<Fader>().SceneObject,
            },
        });
        var owner = new SceneObject("Services");
        var root = owner.Add(
            new global::Services { m_GuiParent = owner.Transform, m_SystemParent = owner.Transform, _uiCamera = owner.AddCamera() });
        // Services without a resource log the same error again and again, so repeats are folded
        // into one.
        Assert.Equal(["Services object null "], host.TakeErrors().Distinct());
        Assert.Equal("Plain", root.GetObjectIfInitialized<Fader>().unsafeGet.Name);
        Assert.True(root.GetObjectIfInitialized<Behaviour>().isNone);

        // With both resources there, the one ending in "_Override" is chosen.
        var special = root.GetObjectOrOverride<Fader>("Fader", null)!;
        // The root already holds a Fader, so a second one is reported as a duplicate.
        root.AddObject(special);
        Assert.Equal(["Services object duplicate Special (Fader)"], host.TakeErrors());

        root.DestroyObject(special, andSceneObject: true);
        Assert.Null(owner.FindDescendant("Special"));
        // The root is not among its own objects, so the request is refused and logged, and the
        // root lives on.
        root.DestroyObject(root, andSceneObject: true);
        Assert.StartsWith("Services object not found ", Assert.Single(host.TakeErrors()));
        Assert.True(root.Exists());
    }
}

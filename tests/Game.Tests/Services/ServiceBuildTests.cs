/*
 * Starts the whole game without a window, with and without the launch flag, and checks how many
 * services the root builds under its two parents, that a title's own icon wins, and that popups
 * use the root's camera-space parent.
 */
using Mosswood.Content;
using Nubosoft.Services.Popups;

namespace Mosswood.Game.Tests;

public class ServiceBuildTests
{
    [Theory, InlineData(false, 16), InlineData(true, 14)]
    public void The_root_builds_every_service_and_prefers_a_titles_own_grown_ups_icon(bool withoutMoreApps, int services)
    {
        var content = GameContent.Gather();
        content.StartupHooks.Add(() => global::Services.wasLaunchedFromGameSceneDirectly = withoutMoreApps);
        content.Resources["GrownUpsIcon_Override"] = () => Template.New("Own icon").Add<GrownUpsIcon>().SceneObject;
        using var game = new HeadlessHost(content);
        game.WaitForScene(Play.StartScreen);

        var root = global::Services.Instance;
        // Each child of the two parents counts as one service, so the edge object, which is none,
        // is left out.
        var built = root.guiParent.Children.Concat(root.m_SystemParent.Children)
            .Where(child => child != root._mainScreenTopLeftEdge.Transform);
        Assert.Equal(services, built.Count());
        Assert.Equal(withoutMoreApps, root.GetObjectIfInitialized<MoreApps>().isNone);
        Assert.False(global::Services.wasLaunchedFromGameSceneDirectly);
        Assert.Equal("Own icon", GrownUpsIcon.Instance.Name);
        Assert.Same(root.uiCameraSpaceParent, PopupManager.Instance.maybeCameraScreenSpaceParent);
    }
}

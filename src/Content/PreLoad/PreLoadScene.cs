/*
 * Builds a Manager object with the kept tag, which carries the managers and, in a child, the
 * Services component with its canvases and camera. The Starter is added to the scene beside it, so
 * it is not part of the kept object.
 */
namespace Mosswood.Content;

/// <summary>The first scene: the object that lives as long as the game, with the states and the services.</summary>
static class PreLoadScene
{
    const int UiLayer = 5, OverTheScenes = 100;

    [Scene("PreLoad")]
    static void Build(SceneObject scene)
    {
        var kept = scene.AddChild("Manager");
        kept.Tag = MultiSceneTest.KeptTag;
        kept.Add<MultiSceneTest>();
        kept.Add<StateManager>();
        kept.Add<MultiTouchDisabler>();

        var services = kept.AddChild("Services");
        // The mask 1 << 5 is 32, a single bit, so this camera draws layer 5 alone.
        var camera = services.AddCamera("UI Camera");
        (camera.IsMain, camera.Layers, camera.Order) = (false, 1 << UiLayer, OverTheScenes);
        var gui = services.AddCanvas("GUI", OverTheScenes);
        services.Add(new global::Services
        {
            m_GuiParent = gui.Transform,
            m_SystemParent = services.AddChild("System").Transform,
            uiCameraSpaceParent = services.AddCanvas("Camera space", camera: camera).Transform,
            _mainScreenTopLeftEdge = gui.AddRect("Top left", size: (0, 0)).Pinned(Anchor.TopLeft).Get<UiRect>(),
            _uiCamera = camera,
        });

        scene.AddChild("Starter").Add<PreloaderStarter>();
    }
}

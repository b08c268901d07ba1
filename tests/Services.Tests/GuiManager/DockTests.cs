/*
 * Checks when GUI docks show, slide and take presses. A test builds a dock on a scene object and
 * hides or shows it through the manager's SetElementStatus, which works by key and owner. It then
 * runs the host's clock and compares position, hit state and activity. The manager is made in a
 * field before any dock is added, and the window's size matters to the resizing dock.
 */
using Elements;

namespace Mosswood.Services.Tests;

public sealed class DockTests : IDisposable
{
    static readonly Vector3 Hidden = new(-200, 0, 0), Visible = new(10, 20, 0);

    /// <summary>
    /// The window is twice as wide as it is high; the scale expected of the resizing dock depends
    /// on this.
    /// </summary>
    readonly HeadlessHost _host = new(options: new() { Window = (1536, 768) });
    readonly GuiElementsManager _manager = new SceneObject("Manager").Add<GuiElementsManager>();
    readonly SceneObject _dock = new SceneObject("Scene").AddCanvas().AddRect("Dock");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_dock_is_hidden_while_any_owner_holds_its_key_or_its_group()
    {
        var collider = _dock.AddCircleCollider(1);
        _dock.Add(new GuiColliderBasedDock { m_Key = "Key", m_GroupKey = "Group", m_Collider = collider });

        // The rows run in order on one dock. Holds are kept by owner and not counted: A hides
        // twice, yet one release by A is enough. After B lets go, A still holds the key, so the
        // dock stays hidden. Releasing "Other" does not free the group.
        foreach (var (key, owner, hide, shows) in new[]
        {
            ("Key", "A", true, false), ("Key", "A", true, false), ("Key", "B", true, false), ("Key", "B", false, false),
            ("Key", "A", false, true), ("Group", "A", true, false), ("Other", "A", false, false), ("Group", "A", false, true),
        })
        {
            _manager.SetElementStatus(key, owner, hide);
            Assert.Equal(shows, collider.Enabled);
        }
    }

    /// <summary>
    /// Both docks must behave alike, though one moves by anchored position and the other by a tween
    /// with other field names.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void A_sliding_image_takes_the_pointer_only_in_place_and_the_latest_slide_wins(bool anchored)
    {
        var image = _dock.AddPanel("Image", Color.White, size: (10, 10)).Untouchable();
        var content = image.AddRect("Content");
        GuiImageBasedDock dock = anchored
            ? new GuiImageBasedAnchoredPositionDock
            {
                _transform = image.Rect,
                _hidden = Hidden,
                _visible = Visible,
                _duration = 1,
                _disableTransformIfHidden = true,
                _disableTransform = content.Transform,
            }
            : new GuiImageBasedTweenDock
            {
                m_Transform = image.Transform,
                m_Hidden = Hidden,
                m_Visible = Visible,
                m_Time = 0.2f,
                m_DisableTransformIfHidden = true,
                m_DisableTransform = content.Transform,
            };
        (dock.m_Key, dock.m_PhysicsImage) = ("Key", image);
        _dock.Add(dock);
        // State gives the position, whether the image takes the pointer, and whether the content
        // is active. A new dock starts at its hidden place with its content active, and slides in
        // by itself.
        Assert.Equal((Hidden, false, true), State());
        _host.Run(2);
        Assert.Equal((Visible, true, true), State());

        // The pointer is refused at once, while the image still stands in its visible place.
        Hide(true);
        Assert.Equal((Visible, false, true), State());
        _host.Run(0.5f);
        // This turns the dock back half a second into the hiding. If the older slide could still
        // finish, the dock would end up hidden or its content inactive.
        Hide(false);
        _host.Run(2);
        Assert.Equal((Visible, true, true), State());

        Hide(true);
        // Only once the slide out is over does the content become inactive.
        _host.Run(2);
        Assert.Equal((Hidden, false, false), State());

        (Vector3, bool, bool) State() => (image.Transform.LocalPosition, image.IsHitTarget, content.IsActiveSelf);
    }

    [Fact]
    public void A_dock_in_the_scene_that_is_hidden_again_during_its_pause_never_takes_a_press()
    {
        var button = new SceneObject("Button");
        var collider = button.AddCircleCollider(1, enabled: false);
        button.Add(new GuiPhysicsBasedTweenDock
        {
            m_Key = "Key",
            m_Transform = button.Transform,
            m_Hidden = Hidden,
            m_Visible = Visible,
            m_Collider = collider,
        });

        _host.Run(0.5f);
        // The hide comes half a second after the dock was added, before it could take a press. A
        // second later it must lie at its hidden place with the collider still off, so nothing
        // left from the first showing may enable it.
        Hide(true);
        _host.Run(1);
        Assert.Equal((Hidden, false), (button.Transform.LocalPosition, collider.Enabled));

        Hide(false);
        _host.Run(0.8f);
        Assert.Equal((Visible, true), (button.Transform.LocalPosition, collider.Enabled));
    }

    [Fact]
    public void A_resizing_dock_grows_with_the_length_of_the_screen()
    {
        _dock.Add(new GuiImageBasedTweenDockWithResize { m_Transform = _dock.Transform, _transformToScale = _dock.Get<UiRect>() });

        // The expected scale is about 1.233, compared to three decimals.
        Assert.Equal(1 + 0.35f * 2 / 3, _dock.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// One fixed owner is used, so Hide(false) releases just what Hide(true) held.
    /// </summary>
    void Hide(bool hide) => _manager.SetElementStatus("Key", "Test", hide);
}

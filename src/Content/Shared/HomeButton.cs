namespace Mosswood.Content;

/// <summary>The way out of a game: the button in the top-left corner, and the back key.</summary>
static class HomeButton
{
    const float Inset = Docks.Inset / Sprite.PixelsPerUnit, Travel = Docks.Travel / Sprite.PixelsPerUnit;
    const int OverEverything = 30000;

    static readonly Part Face = Art.RoundButtons.Home;
    static readonly Clip Press = Clip.Once(0.35f).Scale(Face, (0, 0.8f), (0.18f, 1.08f), (0.35f, 1));

    static readonly Controller Resting = Pressable(Clip.Still);
    static readonly Controller Pulsing = Pressable(Clip.Loop(2.4f)
        .Scale(Face, (0.4f, 1.25f), (0.8f, 1.02f), (1.2f, 1.25f), (1.6f, 1.02f), (2, 1.25f))
        .Wiggle(Face, at: 0.8f, degrees: 9, seconds: 0.8f, swings: 2));

    /// <summary>Adds it to a scene that has its camera. Give the result to the final photo, which sets it pulsing.</summary>
    public static ButtonAnimatorChange AddHomeButton(this SceneObject scene)
    {
        var camera = scene.FindAllInChildren<Camera>().Last(camera => camera is { IsMain: true, Target: null });
        var corner = camera.SceneObject.AddChild(Docks.Game, at: (0, 0, 1));
        corner.Add(new ViewCorner { m_Camera = camera });

        Vector3 hidden = new(Inset - Travel, -Inset, 0), visible = new(Inset, -Inset, 0);
        var button = corner.AddChild("HomeButton", at: hidden);
        button.AddSprite(Face).SortingOrder = OverEverything;
        corner.Add(new GuiPhysicsBasedTweenDock
        {
            m_Key = Docks.Game,
            m_Transform = button.Transform,
            m_Hidden = hidden,
            m_Visible = visible,
            m_Time = Docks.SlideTime,
            // Enabled from the start: the dock would wait for the very end of its slide, long after the button is in view.
            m_Collider = button.AddBoxTapArea(size: (1.5f, 1.5f), at: (-0.1f, 0.1f)),
        });

        var backKey = button.AddBackKey();
        button.Add(new LevelSelector { m_Event = { backKey.CallEvent } });

        var animator = button.AddAnimator(Resting);
        button.Add(new PressFeedback { m_Anim = animator });
        return button.Add(new ButtonAnimatorChange { m_ButtonAnim = animator, m_PulsingAnim = Pulsing });
    }

    /// <summary>While the object is active, the back key leaves the screen.</summary>
    public static AndroidBackButton AddBackKey(this SceneObject owner)
    {
        var backKey = new AndroidBackButton();
        backKey.m_Event.Add(backKey.CallEvent);
        return owner.Add(backKey);
    }

    static Controller Pressable(Clip idle) => new Controller().State("Idle", idle).OnTrigger("Press", Press, then: "Idle", fade: 0);
}

using Nubo.Services.Sound;

namespace Mosswood.Content;

/// <summary>The round buttons, and the docks on which controls slide out of sight while their key is hidden.</summary>
static class Docks
{
    /// <summary>The keys of the start screen's controls, the selection's and a game's.</summary>
    public const string Start = "Dock", Selection = "SelectionDock", Game = "GameDock";

    /// <summary>From an edge of the view to the middle of a round button, in UI units.</summary>
    public const float Inset = 84;

    /// <summary>Far more than it takes to leave the view, since a slide is slow to end.</summary>
    public const float Travel = 3 * Inset;

    /// <summary>A setting of the slide, not its length: with this one a dock is gone within the 0.8 s of a return.</summary>
    public const float SlideTime = 0.16f;

    const float TouchSize = 136;

    /// <summary>A place on a canvas, <paramref name="at"/> from an anchor on its edge. It leaves over that edge.</summary>
    public static SceneObject AddDock(this SceneObject canvas, string key, Vector2 anchor, Spot at)
    {
        var place = canvas.AddRect(key, size: (0, 0)).Pinned(anchor, at);
        var slide = place.AddRect("Slide", size: (0, 0));
        place.Add(new GuiButtonBasedTweenDock
        {
            m_Key = key,
            m_Transform = slide.Transform,
            m_Hidden = Outside(anchor),
            m_Time = SlideTime,
        });
        return slide;
    }

    /// <summary>A round button on a dock of its own, with a click. It works only while the dock stands in place.</summary>
    public static Button AddDockedButton(
        this SceneObject canvas, string key, Part face, Vector2 anchor, Spot at, Action? onClick = null)
    {
        var dock = canvas.AddDock(key, anchor, at);
        var button = dock.AddRoundButton(face, onClick: onClick);
        button.Get<EventTrigger>().Pressed.Add(Click);
        return dock.FindInParents<GuiButtonBasedTweenDock>()!.m_Button = button;
    }

    /// <summary>Docks a service's icon in a top corner of the start screen. While it is hidden, it is inactive and out of sight.</summary>
    public static GuiImageBasedTweenDock DockIcon(this SceneObject root, Button icon, Vector2 corner, string? ownKey = null)
    {
        var place = root.AddRect(Start, size: (0, 0)).Pinned(corner, (Inset * (1 - 2 * corner.X), -Inset));
        var slide = place.AddRect("Slide", size: (0, 0));
        icon.Transform.SetParent(slide, keepWorldPose: false);
        return place.Add(new GuiImageBasedTweenDock
        {
            m_Key = Start,
            m_GroupKey = ownKey,
            m_PhysicsImage = icon.Get<UiImage>(),
            m_Transform = slide.Transform,
            m_DisableTransformIfHidden = true,
            m_DisableTransform = icon.Transform,
            m_Hidden = Outside(corner),
            m_Time = SlideTime,
            // The start screen goes at once, and its corners with it.
            m_HidesAtOnce = true,
        });
    }

    /// <summary>A face of <see cref="Art.RoundButtons"/> that gives way under the finger, on a larger touch area.</summary>
    public static Button AddRoundButton(this Node parent, Part face, Spot at = default, float scale = 1, Action? onClick = null)
    {
        var area = parent.AddPanel($"{face.Name}Button", Color.Clear, at, size: new Vector2(TouchSize * scale)).SceneObject;
        area.AddImage(face, scale: scale).Untouchable();
        area.Add<EventTrigger>();
        var button = area.Add<GuiScaleButton>();
        if (onClick is not null)
            button.Clicked.Add(onClick);
        return button;
    }

    static Vector3 Outside(Vector2 anchor) =>
        Travel * (anchor.X == Anchor.Center.X ? new Vector3(0, 2 * anchor.Y - 1, 0) : new Vector3(2 * anchor.X - 1, 0, 0));

    static void Click() => SoundManager.Instance.PlayClick();
}

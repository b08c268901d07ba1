namespace Mosswood.Content;

/// <summary>What the two full-screen pages share: a column of cards that scrolls over the clearing.</summary>
static class Pages
{
    /// <summary>Narrow enough to clear the back button at 4:3.</summary>
    public const float Width = 744;

    /// <summary>The child "Panel", which covers the view.</summary>
    public static SceneObject AddPage(this SceneObject root, out UiRect content)
    {
        var panel = root.AddRect("Panel");
        // The clearing is as wide as the widest view, and would run ahead of a narrower page that slides.
        panel.Add<UiClip>();
        panel.AddSprite(Art.SplashClearing.Wood);
        panel.AddSprite(Art.SplashClearing.Flowers, at: (-452, -312), scale: 0.8f);
        panel.AddSprite(Art.SplashClearing.Toadstools, at: (446, -312), scale: 0.8f);
        content = panel.AddScrollView().Content;
        return panel;
    }

    public static Button AddPageBack(this SceneObject panel, Action? onClick = null)
    {
        var back = panel.AddRoundButton(Art.RoundButtons.Back, onClick: onClick).Pinned(Anchor.TopLeft, (72, -Docks.Inset));
        back.SceneObject.Name = "Back";
        return back;
    }

    public static SceneObject AddPageSign(this Node parent, string key, Spot at = default) =>
        parent.AddSign(key, at).Trimmed(Art.Trimmings.Posy, Anchor.TopLeft, at: (46, -2), scale: 0.8f);

    /// <summary>Hangs it by its top edge, so far below the middle of the parent's.</summary>
    public static T Hung<T>(this T target, float below = 0) where T : Node =>
        target.Pinned(Anchor.Top, (0, -below), pivot: Anchor.Top);

    /// <summary>The animals side by side, with their feet at the place.</summary>
    public static void AddCast(this SceneObject parent, Spot at)
    {
        var cast = parent.AddRect("Cast", at, size: (0, 0));
        cast.AddSprite(Art.Hedgehog, at: (-235, 0), scale: 0.5f);
        cast.AddSprite(Art.Owl, at: (-70, 0), scale: 0.5f);
        cast.AddSprite(Art.Squirrel1, at: (70, 0), scale: 0.52f);
        cast.AddSprite(Art.Mole, at: (245, 0), scale: 0.52f);
    }
}

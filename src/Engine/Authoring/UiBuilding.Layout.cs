namespace Mosswood.Engine;

public static partial class UiBuilding
{
    /// <summary>A label that shrinks to fit, to half its size at most. Without a size it fills the parent.</summary>
    public static UiText AddText(
        this Node parent, string text, float fontSize, Color color, Spot at = default, Spot? size = null, bool bold = false,
        Vector2? alignment = null, string name = "Text") => parent.AddRect(name, at, size).Add(new UiText
        {
            Text = text,
            FontSize = fontSize,
            MinFontSize = fontSize / 2,
            Color = color,
            IsBold = bold,
            Alignment = alignment ?? Anchor.Center,
        });

    /// <summary>Running text with tags, for a column: that gives it its width, and the height that its lines need.</summary>
    public static RichTextLabel AddParagraph(this Node parent, string text, float fontSize, Color color, string name = "Paragraph") =>
        parent.AddRect(name).Add(new RichTextLabel { Text = text, FontSize = fontSize, Color = color, Alignment = Anchor.TopLeft });

    /// <summary>Stacks the children from the top down: stretched to the column's width, or centred in it.</summary>
    public static T AsColumn<T>(this T target, float spacing = 0, Padding padding = default, bool stretch = true) where T : Node =>
        target.With(new StackLayout
        {
            Direction = Axis.Vertical,
            Spacing = spacing,
            Padding = padding,
            StretchesChildren = stretch,
            ChildAlignment = Anchor.Top,
        });

    /// <summary>Lines the children up from left to right, at the sizes that they have.</summary>
    public static T AsRow<T>(this T target, float spacing = 0, Vector2? alignment = null) where T : Node =>
        target.With(new StackLayout { Spacing = spacing, SizesChildren = false, ChildAlignment = alignment ?? Anchor.Center });

    /// <summary>Makes it as high as its text or its column needs.</summary>
    public static T FittingHeight<T>(this T target) where T : Node => target.With(new HeightFitter());

    /// <summary>A vertical scroll view that fills the parent. Its content is as wide as the view, and hangs from the top.</summary>
    public static ScrollView AddScrollView(this Node parent, string name = "Scroll View") =>
        parent.AddScrollView(new ScrollView(), name);

    public static T AddScrollView<T>(this Node parent, T view, string name = "Scroll View") where T : ScrollView
    {
        var window = parent.AddPanel(name, Color.Clear).With(new UiClip()).SceneObject;
        view.Content = window.AddRect("Content").AlongEdge(Anchor.Top, 0).Get<UiRect>();
        return window.Add(view);
    }

    static T With<T>(this T target, Component component) where T : Node
    {
        target.SceneObject.Add(component);
        return target;
    }
}

namespace Mosswood.Content;

/// <summary>What the pages and dialogs with words are made of: wooden boards, paper cards, signs and translated labels.</summary>
static class Boards
{
    public static readonly Color Ink = Palette.Soil, Heading = Palette.DarkLeaf;

    static readonly Color Wood = Color.Hex(0xb07a50), WoodEdge = Color.Hex(0x7b4b35), CardEdge = Color.Hex(0x28684b, alpha: 0.22f);

    /// <summary>Makes the label's text the key of what it shows.</summary>
    public static T Translated<T>(this T label) where T : UiText
    {
        label.SceneObject.Add<LocalizedText>();
        return label;
    }

    /// <summary>Paper in a wooden frame, with moss and toadstools on its upper corners.</summary>
    public static SceneObject AddBoard(this Node parent, Spot size, Spot at = default)
    {
        var board = parent.AddPanel("Board", Wood, at, size, radius: 64).Shadowed(WoodEdge, drop: 10).SceneObject;
        board.AddPanel("Paper", Palette.Cream, radius: 44).Stretched(22, 22, 22, 22);
        return board
            .Trimmed(Art.Trimmings.Sprig, Anchor.TopLeft, at: (44, -18))
            .Trimmed(Art.Trimmings.Toadstools, Anchor.TopRight, at: (-44, -18));
    }

    public static SceneObject AddCard(this Node parent, string name, Spot at = default, Spot? size = null) =>
        parent.AddPanel(name, Palette.Paper, at, size, radius: 38).Shadowed(CardEdge, drop: 8).SceneObject;

    /// <summary>A heading on a plank.</summary>
    public static SceneObject AddSign(this Node parent, string key, Spot at = default, float width = 560)
    {
        var plank = parent.AddImage(Art.Trimmings.Plank, at, name: key).Sized((width, 82)).Untouchable().SceneObject;
        plank.AddText(key, 34, Palette.Paper, at: (0, 5), size: (width * 0.8f, 56), bold: true).Translated();
        return plank;
    }

    /// <summary>Grows one of <see cref="Art.Trimmings"/> at a point of a card, whatever its size turns out to be.</summary>
    public static SceneObject Trimmed(this SceneObject card, Part trimming, Vector2 anchor, Spot at, float scale = 1)
    {
        var place = card.AddRect("Trimming", size: (0, 0)).Pinned(anchor, at);
        place.Add(new SizeRequest { IsIgnored = true });
        place.AddSprite(trimming, scale: scale);
        return card;
    }

    /// <summary>A round button with a label below it.</summary>
    public static Button AddCaptionedButton(this Node parent, Part face, string caption, Spot at = default, bool translated = true)
    {
        var button = parent.AddRoundButton(face, at);
        var label = button.AddText(caption, 26, Ink, at: (0, -82), size: (210, 40), bold: true);
        label.IsHitTarget = true;
        if (translated)
            label.Translated();
        return button;
    }

    /// <summary>Running text for a column.</summary>
    public static UiText AddLines(this Node column, string text, float fontSize, Color color, bool bold = false) =>
        column.AddRect(text)
            .Add(new UiText { Text = text, FontSize = fontSize, Color = color, IsBold = bold, Alignment = Anchor.TopLeft });

    /// <summary>Lines the children up in the direction of reading.</summary>
    public static SceneObject AsReadingRow(this SceneObject row, float spacing, Padding padding)
    {
        row.Add(new StackLayout { Spacing = spacing, Padding = padding, ChildAlignment = Anchor.Left });
        row.Add<LocalizedRow>();
        return row;
    }

    /// <summary>Takes the room that is left in a row.</summary>
    public static SceneObject AddTextColumn(this SceneObject row)
    {
        var column = row.AddRect("Texts").AsColumn(spacing: 2);
        column.Add(new SizeRequest { PreferredSize = new(0, -1), FlexibleSize = new(1, -1) });
        return column;
    }

    /// <summary>Keeps its size in a row, whatever it shows.</summary>
    public static T Rigid<T>(this T target) where T : Node
    {
        var size = target.Get<UiRect>().Size;
        target.SceneObject.Add(new SizeRequest { MinSize = size, PreferredSize = size });
        return target;
    }
}

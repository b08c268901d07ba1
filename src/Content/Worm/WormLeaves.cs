namespace Mosswood.Content;

/// <summary>
/// The leaf, and what cuts it. Its pieces lie on a layer that only a second camera sees; that camera's picture is the
/// mask of the painted leaf.
/// </summary>
static class WormLeaves
{
    public const string Stalk = "Stalk";

    const int PiecesLayer = 1;

    // A density at which art is rasterised, so that pieces are copied into the picture without being resampled. A finer
    // one made the frame after each bite miss its time, for the cut-out is read and drawn anew then.
    const float PixelsPerUnit = 100;

    static readonly WormLeaf1Art Leaf = Art.WormLeaf1;
    static readonly Color Shade = new(0.6f, 0.55f, 0.7f, 1);

    /// <summary>A little larger than a piece, and scalloped by nine teeth.</summary>
    static readonly Vector2[] Bite = [.. Enumerable.Range(0, 72).Select(i => Vector2.Transform(
        new Vector2(0.49f + 0.085f * MathF.Pow(MathF.Sin(MathF.PI * (i % 8) / 8), 0.8f), 0), Rotations.AboutZ(i * 5)))];

    static readonly Controller Withdrawing = new Controller().State("Standing", Clip.Still).OnTrigger("Leave", Clip.Once(1.1f)
        .MoveY(PartName.Self, (0.2f, 0.15f), (1.1f, -2.5f)).Turn(PartName.Self, (0.2f, -2), (1.1f, 14))
        .Fade(PartName.Self, (0.3f, 1), (1, 0)));

    /// <summary>Carries the leaf and its mask as one, a little past the end of the leaf's slide and back.</summary>
    public static SceneObject AddLeafHolder(this SceneObject game)
    {
        var holder = game.AddChild("Leaves");
        holder.AddAnimator(Clip.Once(2.3f).Sound(0.3f, WormSounds.LeafKey)
            .Move(PartName.Self, (1.42f, 0, 0), (1.6f, 0.03f, 0.26f), (1.95f, 0, -0.07f), (2.3f, 0, 0)));
        return holder;
    }

    public static VariationController AddLeaf(this SceneObject variation, WormVariant variant)
    {
        var leaf = variation.AddChild("Leaf", at: (-0.8f, -7.4f, -2));
        var stalk = variant.Leaf[Leaf.Stalk];
        leaf.AddSprite(stalk, at: stalk.Position.WithZ(0.5f), name: Stalk).SceneObject.AddAnimator(Withdrawing);
        var blade = leaf.AddSprite(variant.Leaf[Leaf.Blade]);
        var cutter = variation.AddCutter(blade.Sprite!.Bounds, variant.Sap);
        blade.Mask = cutter.m_Mask;

        var food = leaf.AddChild("Pieces");
        food.Layer = PiecesLayer;
        SpriteRenderer[] pieces = [.. variant.Leaf[Leaf.Pieces].Parts.Select(piece => food.AddSprite(piece, at: piece.Position))];
        foreach (var piece in pieces)
            piece.SceneObject.Tag = WormMouth.FoodTag;

        return variation.Add(new VariationController
        {
            m_EatableOnScreen = leaf,
            m_FullSprite = blade,
            m_Eatable_Colliders = [.. pieces.Select(piece => piece.SceneObject.AddCircleTrigger(radius: 0.3f))],
            m_Eatable_Masks = pieces,
            m_BiteMarks = [.. pieces.Select(piece => piece.SceneObject
                .Add(new Eraser { Outline = Bite, SortingOrder = 1, Enabled = false }))],
            m_MaskControll = cutter,
        });
    }

    static MaskController AddCutter(this SceneObject variation, Rect leaf, Color sap)
    {
        var size = leaf.Size * PixelsPerUnit + new Vector2(4);
        var picture = new RenderTexture((int)size.X, (int)size.Y);
        var cutter = variation.AddChild("Cutter", at: leaf.Center, scale: Sprite.PixelsPerUnit / PixelsPerUnit);
        cutter.Add(new Camera
        {
            IsMain = false,
            Target = picture,
            Layers = 1 << PiecesLayer,
            HalfHeight = picture.Height / PixelsPerUnit / 2,
        });
        return cutter.Add(new MaskController
        {
            m_Text = picture,
            m_Mask = cutter.Add<SpriteMask>(),
            // Showing just below the leaf, the cut-out gives its edges a thickness.
            m_Sprite = cutter.AddChild("Underside", at: (0.02f, -0.06f, -1.9f)).Add(new SpriteRenderer { Color = sap * Shade }),
        });
    }
}

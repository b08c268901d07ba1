using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>A named group of a drawing, which moves about its pivot and takes the parts inside it along.</summary>
public class Part : IAsset
{
    // Layers and parts, in the order of painting.
    readonly List<object> _contents = [];
    readonly Vector2 _pivot;

    /// <summary>Reads what the art baker wrote.</summary>
    internal Part(BinaryReader reader, Part? parent)
    {
        Parent = parent;
        Name = reader.ReadString();
        _pivot = new(reader.ReadSingle(), reader.ReadSingle());
        StartsActive = reader.ReadBoolean();
        IsSwitch = reader.ReadBoolean();
        for (var left = reader.ReadInt32(); left > 0; left--)
            _contents.Add(reader.ReadBoolean() ? new Part(reader, this) : new ArtLayer(reader));
    }

    public string Name { get; }

    /// <summary>The part at rest, with all that shows inside it, as one picture.</summary>
    public Sprite Sprite => field ??= Flatten(isSilhouette: false);

    /// <summary>The same shape in plain white, to be tinted.</summary>
    public Sprite Silhouette => field ??= Flatten(isSilhouette: true);

    /// <summary>The same for a glow or a beam: having no edges, it is painted once and coarsely, however it is stretched.</summary>
    public Sprite SoftSprite => field ??= new VectorSprite([.. ShownLayers()], _pivot, isSilhouette: false) { IsSoft = true };

    /// <summary>Where its pivot lies, in world units from the drawing's origin.</summary>
    public Vector2 Position => Parent is null ? Vector2.Zero : Parent.Position + Offset;

    public IEnumerable<Part> Parts => _contents.OfType<Part>();

    internal Part? Parent { get; }

    /// <summary>Only one of its parts shows at a time.</summary>
    internal bool IsSwitch { get; }

    bool StartsActive { get; }

    Vector2 Offset => ToUnits(_pivot - Parent!._pivot);

    /// <summary>What <see cref="Build"/> makes: a sprite for each layer, and the parts.</summary>
    object[] Pieces => field ??=
        [.. _contents.Select(content => content is ArtLayer layer ? new VectorSprite([layer], _pivot, isSilhouette: false) : content)];

    /// <summary>The part at rest, fitted into a square of pixels, for use outside the world.</summary>
    public SKBitmap ToBitmap(int side)
    {
        var sprite = Flatten(isSilhouette: false);
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(side / 2f, side / 2f);
        canvas.Scale(side / MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height));
        canvas.Translate(-sprite.Bounds.Center.X, sprite.Bounds.Center.Y);
        sprite.Paint(canvas);
        return bitmap;
    }

    public override string ToString() => Name;

    internal static Vector2 ToUnits(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / Sprite.PixelsPerUnit;

    /// <summary>Gives an object this part's pictures and children. The tree's order is the order of painting.</summary>
    internal void Build(SceneObject target)
    {
        foreach (var piece in Pieces)
        {
            if (piece is Part part)
                part.Build(target.AddChild(part.Name, part.Offset, active: part.StartsActive));
            else
                (piece == Pieces[0] ? target : target.AddChild($"{Name} layer")).Add(new SpriteRenderer { Sprite = (Sprite)piece });
        }
    }

    private protected IEnumerable<Part> Descendants() => Parts.SelectMany(part => part.Descendants().Prepend(part));

    VectorSprite Flatten(bool isSilhouette) => new([.. ShownLayers()], _pivot, isSilhouette) { Name = Name };

    IEnumerable<ArtLayer> ShownLayers() => _contents.SelectMany(content => content switch
    {
        ArtLayer layer => [layer],
        Part { StartsActive: true } part => part.ShownLayers(),
        _ => [],
    });
}

namespace Mosswood.Engine;

/// <summary>A baked SVG file: the outermost part. The build derives a class from it that names the rest.</summary>
public abstract class Drawing : Part
{
    readonly Dictionary<string, Part> _parts;
    readonly Dictionary<string, Vector2[][]> _outlines = [];

    protected Drawing(Stream baked) : this(new BinaryReader(baked)) => baked.Dispose();

    Drawing(BinaryReader reader) : base(reader, parent: null)
    {
        _parts = Descendants().ToDictionary(part => part.Name);
        for (var left = reader.ReadInt32(); left > 0; left--)
            _outlines[reader.ReadString()] = Many(() => Many(() => ToUnits(new(reader.ReadSingle(), reader.ReadSingle()))));

        T[] Many<T>(Func<T> read) => [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => read())];
    }

    /// <summary>This drawing's part of the same name as another's, for variants that share a rig.</summary>
    public Part this[Part namesake] => _parts[namesake.Name];

    protected Part PartNamed(string name) => _parts[name];

    /// <summary>The points of each of a path's contours, in world units from the drawing's origin.</summary>
    protected Vector2[][] OutlineNamed(string name) => _outlines[name];
}

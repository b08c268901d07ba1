namespace Mosswood.Engine;

/// <summary>
/// What a clip moves: a part of a drawing, or the name of an object made in code. It is found by name below the
/// animator, so one clip serves every rig with parts of those names.
/// </summary>
public readonly record struct PartName(string Name, Part? Art = null)
{
    /// <summary>The animator's own object.</summary>
    public static PartName Self => new("");

    /// <summary>The other alternatives, if it stands in a switch.</summary>
    internal IEnumerable<PartName> Rivals =>
        Art is { Parent: { IsSwitch: true } choice } art ? choice.Parts.Where(other => other != art).Select(other => (PartName)other) : [];

    public static implicit operator PartName(string name) => new(name);
    public static implicit operator PartName(Part part) => new(part.Name, part);

    internal SceneObject? FindIn(SceneObject rig) => Name.Length == 0 || rig.Name == Name ? rig : rig.FindDescendant(Name);
}

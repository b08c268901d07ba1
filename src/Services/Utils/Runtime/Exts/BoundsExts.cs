namespace Exts;

public static class BoundsExts
{
    /// <summary>The smallest box that holds both.</summary>
    public static Bounds Encapsulated(this Bounds b1, Bounds b2) =>
        Bounds.Between(Vector3.Min(b1.Min, b2.Min), Vector3.Max(b1.Max, b2.Max));
}

namespace Arbelo.Velvo;

/// <summary>Authored data that keeps what it has built from itself.</summary>
public interface Invalidatable
{
    /// <summary>Drops what was built, so that the next use builds it again.</summary>
    void invalidate();
}

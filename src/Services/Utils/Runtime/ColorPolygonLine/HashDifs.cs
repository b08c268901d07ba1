namespace Nubosoft.Services.Utils;

/// <summary>Tells whether a group of settings has changed since the last look.</summary>
public class HashDifs
{
    int m_PrevHash;

    /// <summary>A sum, and so blind to values that change places.</summary>
    public static int GetHash(object?[] o) => o.Aggregate(0, static (sum, item) => unchecked(sum + (item?.GetHashCode() ?? 0)));

    public bool Push(object?[] o) => PushGroup(GetHash(o));

    /// <summary>For a tuple of settings: it sees their order, and allocates nothing.</summary>
    public bool PushGroup<T>(T group) where T : struct
    {
        var before = m_PrevHash;
        m_PrevHash = group.GetHashCode();
        return m_PrevHash != before;
    }
}

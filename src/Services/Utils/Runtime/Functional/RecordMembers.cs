namespace NuboAnalyzer;

/// <summary>What the hand-written members of all marked records have in common.</summary>
public static class RecordMembers
{
    /// <summary>The hash of a record from the hashes of its fields, in their order.</summary>
    public static int Hash(int first, params ReadOnlySpan<int> rest)
    {
        var hash = first ^ 0x1A5D;
        foreach (var field in rest) hash = hash * 397 ^ field;
        return hash;
    }

    /// <summary>The difference text of a float field, if it differs. A NaN always does.</summary>
    public static IEnumerable<string> Diff(string field, float mine, float theirs)
    {
        if (mine != theirs) yield return $"{field}: diff";
    }
}

namespace Exts;

/// <summary>Clamps and remaps numbers.</summary>
public static class FloatExts
{
    /// <summary>What a remap gives when its source range is a single point.</summary>
    public enum RemapEmptyRangeBehaviour { TakeStart = 0, TakeEnd = 1, ThrowException = 2 }

    public static int AtLeast(this int number, int other) => Math.Max(number, other);

    /// <summary>Maps from the first range onto the second; a value outside the first lands outside the second.</summary>
    public static float Remap(
        this float value, float from1, float to1, float from2, float to2,
        RemapEmptyRangeBehaviour emptyRangeBehaviour = RemapEmptyRangeBehaviour.TakeEnd) =>
        from1 == to1
            ? RemapHandleEmptyRangeBehaviour(from1, to1, from2, to2, emptyRangeBehaviour)
            : from2 + (value - from1) / (to1 - from1) * (to2 - from2);

    public static float RemapClamped(
        this float value, float from1, float to1, float from2, float to2,
        RemapEmptyRangeBehaviour emptyRangeBehaviour = RemapEmptyRangeBehaviour.TakeEnd) =>
        from1 == to1
            ? RemapHandleEmptyRangeBehaviour(from1, to1, from2, to2, emptyRangeBehaviour)
            : from2 + (to2 - from2) * Clamp01((value - from1) / (to1 - from1));

    static float RemapHandleEmptyRangeBehaviour(
        float from1, float to1, float from2, float to2, RemapEmptyRangeBehaviour emptyRangeBehaviour) => emptyRangeBehaviour switch
        {
            RemapEmptyRangeBehaviour.TakeStart => from2,
            RemapEmptyRangeBehaviour.TakeEnd => to2,
            RemapEmptyRangeBehaviour.ThrowException => throw new ArgumentException(FormattableString.Invariant(
                $"Can't remap source range [{from1}..{to1}] to target range [{from2}..{to2}] because the source range is empty!")),
            _ => throw new UnexpectedCaseException(emptyRangeBehaviour),
        };

    public static float Clamp01(this float value) => Maths.Clamp01(value);

    /// <summary>-1 below zero, otherwise 1: never 0.</summary>
    public static int Sign(this float floatValue) => floatValue < 0 ? -1 : 1;
}

public abstract partial class UITweener
{
    public enum Method { Linear = 0, EaseIn = 1, EaseOut = 2, EaseInOut = 3, BounceIn = 4, BounceOut = 5 }

    float Ease(float v)
    {
        switch (method)
        {
            case Method.EaseIn:
                // Starts slowly: 0.5 gives about 0.29, and 0.09 when steeper.
                v = 1 - MathF.Sin(MathF.PI / 2 * (1 - v));
                return steeperCurves ? v * v : v;
            case Method.EaseOut:
                v = MathF.Sin(MathF.PI / 2 * v);
                return steeperCurves ? SteepStart(v) : v;
            case Method.EaseInOut:
                // Slow at both ends: 0.25 gives about 0.09.
                v -= MathF.Sin(MathF.Tau * v) / MathF.Tau;
                // Steepens the distance from the middle and then restores its sign, so both halves
                // stay mirror images: that 0.09 becomes about 0.02.
                return steeperCurves ? MathF.CopySign(SteepStart(MathF.Abs(2 * v - 1)), 2 * v - 1) / 2 + 0.5f : v;
            case Method.BounceIn:
                return BounceLogic(v);
            case Method.BounceOut:
                // BounceIn turned round, which puts the rebounds at the start of the run.
                return 1 - BounceLogic(1 - v);
            default:
                return v;
        }

        static float SteepStart(float v) => 1 - (1 - v) * (1 - v);
    }

    /// <summary>
    /// Expects 0 to 1, which Sample ensures by clamping. The value first reaches 1 at about 0.36,
    /// then falls back to 0.75, 0.9375 and 0.984375 in ever shorter arcs.
    /// </summary>
    static float BounceLogic(float x)
    {
        var (middle, floor) = x switch
        {
            < 0.363636f => (0, 0),
            < 0.727272f => (0.545454f, 0.75f),
            < 0.90909f => (0.818181f, 0.9375f),
            _ => (0.9545454f, 0.984375f),
        };
        // Each arc is a parabola, lowest at its middle: 0.5 lies in the second and gives about
        // 0.016 + 0.75 = 0.766.
        return 7.5625f * (x - middle) * (x - middle) + floor;
    }
}

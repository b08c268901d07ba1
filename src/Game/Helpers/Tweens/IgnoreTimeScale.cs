/// <summary>Measures frames on the real clock, in whole milliseconds and at most one second each.</summary>
public class IgnoreTimeScale : Behaviour
{
    double mRt, mTimeStart, mActual;
    float mTimeDelta;
    bool mTimeStarted;

    /// <summary>The real time of the last measurement.</summary>
    public float realTime => (float)mRt;

    public float realTimeDelta => mTimeDelta;

    public float UpdateRealTimeDelta()
    {
        mRt = Clock.RealTime;
        if (!mTimeStarted)
        {
            StartMeasuring();
            return 0;
        }

        // What rounding leaves over is carried into the next frame.
        mActual += Math.Max(0, mRt - mTimeStart);
        var handedOut = 0.001 * Math.Round(mActual * 1000);
        mActual -= handedOut;
        mTimeStart = mRt;
        return mTimeDelta = (float)Math.Min(handedOut, 1);
    }

    protected override void OnEnabled() => StartMeasuring();

    void StartMeasuring() => (mTimeStarted, mTimeDelta, mTimeStart) = (true, 0, Clock.RealTime);
}

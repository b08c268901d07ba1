using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;
using NuboAnalyzer;

namespace Arbelo.core.async;

/// <summary>
/// A span of a clock's time. A routine walks it with <c>foreach</c>, one step a frame, as a progress from 0 to 1.
/// </summary>
/// <param name="alwaysFinish">Whether the walk makes a last step, of progress 1, once the end has been reached.</param>
public readonly record struct CoroutineInterval(
    ITimeContextEngine timeContext, Duration startTime, Duration endTime, bool alwaysFinish)
{
    public CoroutineInterval(Duration duration, TimeScale timeScale = TimeScale.Engine, bool alwaysFinish = true)
        : this(duration, timeScale.AsContext(), alwaysFinish) { }

    public CoroutineInterval(Duration duration, ITimeContextEngine timeContext, bool alwaysFinish = true)
        : this(timeContext, timeContext.passedSinceStartup, duration, alwaysFinish) => endTime = startTime + duration;

    public CoroutineIntervalEnumerator GetEnumerator() => new(this);

    public override int GetHashCode() =>
        RecordMembers.Hash(
            timeContext?.GetHashCode() ?? 0, startTime?.GetHashCode() ?? 0, endTime?.GetHashCode() ?? 0,
            alwaysFinish.GetHashCode());

    public override string ToString() =>
        $"CoroutineInterval(timeContext: {timeContext}, startTime: {startTime}, endTime: {endTime}, alwaysFinish: {alwaysFinish})";

    public struct CoroutineIntervalEnumerator(CoroutineInterval ci)
    {
        float curTime;
        bool finished;

        public readonly Percentage Current
        {
            get
            {
                var (start, end) = (ci.startTime.totalSeconds, ci.endTime.totalSeconds);
                return new Percentage(start == end ? 0 : Math.Clamp((curTime - start) / (end - start), 0, 1));
            }
        }

        public bool MoveNext()
        {
            curTime = (float)ci.timeContext.passedSinceStartup.TotalSeconds;
            if (!ci.alwaysFinish) return curTime <= ci.endTime.totalSeconds;
            if (finished) return false;

            finished = curTime >= ci.endTime.totalSeconds;
            return true;
        }
    }
}

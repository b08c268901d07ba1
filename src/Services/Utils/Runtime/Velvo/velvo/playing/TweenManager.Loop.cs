/*
 * Holds the iteration count and mode that TweenManager consults whenever an iteration reaches its
 * edge; a count of 0 means endless, so a default Loop repeats forever in Normal mode.
 */
namespace Arbelo.Velvo;

public sealed partial class TweenManager
{
    /// <summary>How often a timeline is played in one run, and how one iteration leads to the next.</summary>
    public readonly record struct Loop
    {
        public enum Mode : byte { Normal = 0, YoYo = 1 }

        public const uint TIMES_FOREVER = 0, TIMES_SINGLE = 1;

        readonly uint _times;
        readonly Mode _mode;

        public Loop(uint times, Mode mode) => (_times, _mode) = (times, mode);

        public static Loop single => withTimes(TIMES_SINGLE);
        /// <summary>
        /// One iteration out and one back, since each YoYo step reverses the direction.
        /// </summary>
        public static Loop singleYoYo => withTimes(2, Mode.YoYo);
        public static Loop foreverYoYo => forever(Mode.YoYo);

        public uint times => _times;
        public Mode mode => _mode;
        public bool isForever => times == TIMES_FOREVER;

        public static Loop forever(Mode mode = Mode.Normal) => new(TIMES_FOREVER, mode);

        public static Loop withTimes(uint times, Mode mode = Mode.Normal) => new(times, mode);

        /// <summary>
        /// The iteration counts from 0: with times 3, iterations 0 and 1 lead on and 2 ends the
        /// run. Zero times is caught first, as times - 1 would wrap round.
        /// </summary>
        public bool shouldLoop(uint currentIteration) => isForever || currentIteration < times - 1;

        public override string ToString() => $"Loop({mode} x {(isForever ? "forever" : times)})";
    }
}

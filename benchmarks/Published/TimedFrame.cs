/*
 * Holds one frame's cost; frames with input are left out of the allocation median.
 */
namespace Mosswood.Benchmarks;

readonly record struct TimedFrame(double Milliseconds, long Bytes, bool HadInput);

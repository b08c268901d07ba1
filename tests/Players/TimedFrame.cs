/*
 * Holds one frame's measurements as a value, compared by content.
 */
namespace Mosswood.Players;

public readonly record struct TimedFrame(double Milliseconds, long Bytes, bool HadInput);

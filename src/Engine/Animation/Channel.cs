namespace Mosswood.Engine;

/// <summary>A number that a clip can key. The first three add to the part's rest pose, the others multiply it.</summary>
public enum Channel { X, Y, Angle, ScaleX, ScaleY, Red, Green, Blue, Alpha }

static class Channels
{
    public const int Count = (int)Channel.Alpha + 1;

    public static bool Adds(this Channel channel) => channel <= Channel.Angle;

    /// <summary>The value that leaves the rest pose as it is.</summary>
    public static float Neutral(this Channel channel) => channel.Adds() ? 0 : 1;
}

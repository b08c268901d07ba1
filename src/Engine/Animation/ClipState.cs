namespace Mosswood.Engine;

/// <summary>Where one clip of a <see cref="ClipPlayer"/> stands.</summary>
public sealed class ClipState(string name, Clip clip)
{
    public string Name => name;
    public Clip Clip => clip;
    public float Length => clip.Length;

    public float Time { get; set; }
    public float NormalizedTime { get => Time / Length; set => Time = value * Length; }

    /// <summary>At 0 the clip holds its pose, and whoever sets <see cref="Time"/> steps it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip is playing, or still fading out.</summary>
    public bool Enabled { get; internal set; }

    internal void Advance(float seconds)
    {
        if (!Enabled || Speed == 0)
            return;
        Time = clip.TimeAfter(Time + seconds * Speed);
        Enabled = clip.Loops || (Speed > 0 ? Time < Length : Time > 0);
    }
}

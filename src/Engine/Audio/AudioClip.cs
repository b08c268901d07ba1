namespace Mosswood.Engine;

/// <summary>A mono sound of known length whose samples are made when they are first wanted.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 32000;

    readonly Lazy<short[]> _samples;

    /// <param name="render">Gives samples in -1..1. It runs at most once, on any thread.</param>
    public AudioClip(string name, float seconds, Func<float[]> render)
    {
        Name = name;
        Length = seconds;
        _samples = new(() => Array.ConvertAll(render(), sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The samples; the caller waits while they are made.</summary>
    public short[] Render() => _samples.Value;

    public override string ToString() => Name;
}

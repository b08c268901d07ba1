namespace Mosswood.Engine;

/// <summary>A mono sound of known length. Its samples are made on a worker thread, and only if they can be heard.</summary>
public sealed class AudioClip : IAsset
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

    internal short[]? SamplesIfReady => _samples.IsValueCreated ? _samples.Value : null;

    /// <summary>Has the samples made ahead, so that the first play is not late.</summary>
    public void Prepare() => World.Current.Sounds.Prepare(this);

    /// <summary>The samples; the caller waits while they are made.</summary>
    public short[] Render() => _samples.Value;

    public override string ToString() => Name;
}

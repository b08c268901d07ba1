namespace Mosswood.Engine;

/// <summary>A mono sound of known length. Its samples are fetched on a worker thread, and only if they can be heard.</summary>
/// <param name="render">Gives the samples, on any thread.</param>
public sealed class AudioClip(string name, float seconds, Func<AudioClip, short[]> render) : IAsset
{
    public const int SampleRate = 32000;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    /// <summary>Has the samples fetched ahead, so that the first play is not late. They are kept until a scene is unloaded.</summary>
    public void Prepare() => World.Current.Sounds.Prepare(this);

    /// <summary>The samples; the caller waits for them.</summary>
    public short[] Render() => render(this);

    public override string ToString() => Name;
}

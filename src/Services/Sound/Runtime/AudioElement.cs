namespace Nubo.Services.Sound;

/// <summary>The handle of one sound that was asked for. Once the sound has ended, its operations do nothing.</summary>
public sealed class AudioElement
{
    bool m_WasCreated;
    AudioController? m_Audio;
    Transform? m_DestinationTransform;
    string m_AudioName = "";
    List<Audio_Parameter>? m_Parameters = [];

    AudioController? LiveController => m_Audio.Exists() ? m_Audio : null;

    public void SetInitialParameters(string audioName, Transform? destinationTransform, Audio_Parameter?[]? prm)
    {
        (m_AudioName, m_DestinationTransform) = (audioName, destinationTransform);
        m_Parameters?.AddRange(prm?.OfType<Audio_Parameter>() ?? []);
    }

    public void CreateAudioController(SceneObject template)
    {
        var sound = template.Copy(m_DestinationTransform);
        sound.Name = "Audio_" + m_AudioName;
        m_Audio = sound.Get<AudioController>();
        m_Audio.SetParent(this);
        m_Audio.SetAudioName(m_AudioName);
        m_Audio.Construct();
        m_Parameters?.ForEach(PassParameter);
        m_WasCreated = true;
    }

    public void PassParameter(Audio_Parameter? p)
    {
        if (LiveController is { } audio)
            p?.PassTo(audio);
    }

    public void SetParameter(Audio_Parameter p)
    {
        m_Parameters?.Add(p);
        PassParameter(p);
    }

    public List<T> GetParameters<T>() where T : Audio_Parameter => [.. m_Parameters?.OfType<T>() ?? []];

    public void Stop() => LiveController?.Stop();

    public void Pause(bool p) => LiveController?.Pause(p);

    public bool IsFinished() => m_WasCreated && LiveController is null;

    /// <summary>Starts the sound now, without waiting for its controller's first frame.</summary>
    public AudioController? PrecacheController()
    {
        LiveController?.Precache();
        return LiveController;
    }

    /// <summary>Forgets the sound. The controller calls it as it ends.</summary>
    public void SelfDestroy() => (m_Audio, m_DestinationTransform, m_Parameters, m_AudioName) = (null, null, null, "");
}

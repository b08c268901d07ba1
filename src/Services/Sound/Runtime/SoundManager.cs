namespace Nubo.Services.Sound;

/// <summary>Plays the service layer's own sounds by name.</summary>
public class SoundManager : CategoryManagerBase<SoundManager, CustomSound>
{
    public CustomSound[] m_NullSounds = [];
    public SceneObject? m_AudioResourceTemplate;

    /// <summary>Carries an <see cref="AudioController"/> and an <see cref="AudioSource"/>.</summary>
    public SceneObject m_AudioControllerTemplate = null!;

    /// <summary>The sound starts in its controller's first frame. An unknown name plays nothing.</summary>
    public virtual AudioElement CreateAudioElement(string path, Transform? destinationTransform, Audio_Parameter?[]? prm)
    {
        var element = new AudioElement();
        element.SetInitialParameters(path, destinationTransform, prm);
        element.CreateAudioController(m_AudioControllerTemplate);
        return element;
    }

    public AudioClip? GetAudioClip(string type) => GetObject(type) as AudioClip;

    public SceneObject? GetAudioResourceTemplate() => m_AudioResourceTemplate;

    public override object? LoadObject(string? fileNme) =>
        string.IsNullOrEmpty(fileNme) ? null : Resources.Load<AudioSource>("Audio/" + fileNme)?.Clip;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var sound in m_NullSounds)
            sound.m_AudioClip?.Prepare();
    }
}

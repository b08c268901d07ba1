/*
 * Drives one AudioSource from frame to frame. After Construct, OnFrame waits out the delay, loads
 * and starts the clip, then moves the faders and writes their product as the volume. Stop and
 * Pause just set the target of a separate fader, and OnFrame ends the object once a stop has faded
 * out or the clip has run out. Ending also clears the owning AudioElement, so that its later calls
 * do nothing.
 */
namespace Nubo.Services.Sound;

/// <summary>Plays one service sound, fades its volume, and destroys its object when it has ended.</summary>
public sealed class AudioController : Behaviour
{
    public const float DefaultPauseTime = 0.3f;
    public const float DefaultDistance = 12;

    static readonly AudioVolumeType[] m_EnumValues = Enum.GetValues<AudioVolumeType>();

    /// <summary>
    /// The volumes asked for, as opposed to the movers' current ones; LoadClip needs them to start
    /// without a fade.
    /// </summary>
    readonly Dictionary<AudioVolumeType, float> m_Volume = m_EnumValues.ToDictionary(type => type, _ => 1f);
    readonly Dictionary<AudioVolumeType, AudioIntervalMover> m_VolumeMovers =
        m_EnumValues.ToDictionary(type => type, _ => NewMover());
    readonly AudioIntervalMover m_PauseStopVolumeMover = NewMover();
    AudioElement? m_Parent;
    string m_AudioName = "";
    AudioSource? m_Source;
    AudioClip? m_Clip;
    float m_Delay, m_DistancePrm = DefaultDistance;
    bool m_Stoping, m_Pausing, m_NoDistance;
    AudioControllerDistanceMethod? m_DistanceMethod = AudioDistanceMethods.Distance_OnDistance_AudioMethod;

    /// <summary>A mark for the sound's owner; it changes nothing here.</summary>
    public bool m_Music { get; private set; }

    AudioIntervalMover DistanceMover => m_VolumeMovers[AudioVolumeType.Distance];

    /// <summary>
    /// Has to run before the parameters are passed: pitch, loop and volume are silently dropped
    /// while there is no source.
    /// </summary>
    public void Construct() => (m_Source, m_Clip) = (Get<AudioSource>(), null);

    public bool IsClipLoaded() => m_Clip is not null;
    public float GetLength() => m_Clip?.Length ?? 0;
    public bool IsLoop() => m_Source is { Loop: true };

    public void SetParent(AudioElement element) => m_Parent = element;
    public void SetAudioName(string name) => m_AudioName = name;
    public void SetPitch(float m) => m_Source?.Pitch = m;
    public void SetLoop(bool loop) => m_Source?.Loop = loop;
    public void SetDelay(float seconds) => m_Delay = seconds;
    public void SetMusic(bool music) => m_Music = music;
    public void SetGui(bool gui) => m_NoDistance = gui;
    public void SetVolumeInterpolationTime(float t, AudioVolumeType type) => m_VolumeMovers[type].SetTime(t);
    public void SetStopPauseInterpolationTime(float t) => m_PauseStopVolumeMover.SetTime(t);

    public void SetVolume(float m, AudioVolumeType type)
    {
        // Out-of-range volumes are clamped, so 1.5 is stored as 1. The mover only gets a new
        // target here; OnFrame does the fading.
        m_VolumeMovers[type].Set(m_Volume[type] = Maths.Clamp01(m));
        PassVolume();
    }

    public void SetDistancePrm(float d)
    {
        m_DistancePrm = d;
        DistanceMover.SetInitial(CalcDistanceFactor());
    }

    public void SetDistanceMethod(AudioControllerDistanceMethod? method)
    {
        m_DistanceMethod = method;
        DistanceMover.SetInitial(CalcDistanceFactor());
    }

    public float CalcDistanceFactor() =>
        m_DistanceMethod is null || m_NoDistance ? 1 : m_DistanceMethod(Transform.Position, m_DistancePrm);

    /// <summary>
    /// The factors multiply: a clip volume of 0.5 halfway through a stop fade, with the others at
    /// 1, gives 0.25.
    /// </summary>
    public void PassVolume()
    {
        var volume = m_PauseStopVolumeMover.Get();
        foreach (var mover in m_VolumeMovers.Values)
            volume *= mover.Get();
        m_Source?.Volume = volume;
    }

    /// <summary>Fades out and ends. A sound that cannot be heard ends at once.</summary>
    public void Stop()
    {
        m_PauseStopVolumeMover.Set(0);
        m_Stoping = true;
        // With nothing audible there is no fade to wait for. Otherwise OnFrame ends the sound when
        // the fader reaches 0.
        if (m_PauseStopVolumeMover.GetInt() == 0 || !IsClipLoaded())
            SelfDestroy();
    }

    /// <summary>A paused sound goes on playing, silently.</summary>
    public void Pause(bool p)
    {
        // Unpausing would set the fader's target back to 1, and a stopped sound would then not
        // fade out.
        if (m_Stoping)
            return;
        m_Pausing = p;
        if (IsClipLoaded())
            m_PauseStopVolumeMover.Set(p ? 0 : 1);
        else
            m_PauseStopVolumeMover.SetInitial(p ? 0 : 1);
    }

    public void Precache()
    {
        // Called every frame, so it must do nothing once the clip is loaded. A sound paused before
        // loading starts when it is unpaused. A direct call skips any delay that is left.
        if (!IsClipLoaded() && !m_Stoping && !m_Pausing)
            LoadClip();
    }

    /// <summary>Finds the clip and starts it: a loop fades in, a single sound starts at its full volume.</summary>
    public void LoadClip()
    {
        m_Clip = SoundManager.Instance.GetAudioClip(m_AudioName);
        if (m_Clip is null || m_Source is null)
        {
            SelfDestroy();
            return;
        }

        // Jumping to 0 and then aiming at 1 makes the loop fade in; for a single sound both values
        // are 1, so nothing moves.
        m_PauseStopVolumeMover.SetInitial(IsLoop() ? 0 : 1);
        m_PauseStopVolumeMover.Set(1);
        // Without this jump, a volume of 0.4 set before loading would start at 1 and fade down.
        // The distance factor is set after the loop because the loop overwrites it too.
        foreach (var (type, mover) in m_VolumeMovers)
            mover.SetInitial(m_Volume[type]);
        DistanceMover.SetInitial(CalcDistanceFactor());
        PassVolume();

        m_Source.Clip = m_Clip;
        m_Source.Stop();
        m_Source.Play();
    }

    public void SelfDestroy()
    {
        m_Parent?.SelfDestroy();
        (m_Source, m_Clip) = (null, null);
        SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        // The frame that uses up the delay still returns. With 0.05 s left and frames of 0.02 s,
        // three frames count down and the fourth loads the clip.
        if (!IsClipLoaded() && m_Delay > 0)
        {
            m_Delay -= Clock.Delta;
            return;
        }

        Precache();
        // Precache may have just ended the sound for want of a clip, which clears the source.
        if (m_Source is not { } source)
            return;

        m_PauseStopVolumeMover.Move(Clock.Delta);
        if (m_DistanceMethod is not null)
            DistanceMover.Set(CalcDistanceFactor());
        foreach (var mover in m_VolumeMovers.Values)
            mover.Move(Clock.Delta);
        PassVolume();

        // The fader counts in whole numbers, so comparing with 0 is exact. A paused sound whose
        // clip has run out is kept until it is unpaused.
        var hasFadedOut = m_Stoping && m_PauseStopVolumeMover.GetInt() == 0;
        if (hasFadedOut || !(source.IsPlaying || m_Pausing))
            SelfDestroy();
    }

    /// <summary>
    /// Makes a new mover per call since each holds its own state. With this scale, a volume of 0.5
    /// is held as 50000.
    /// </summary>
    static AudioIntervalMover NewMover() => new(100000, DefaultPauseTime, clamp: true);
}

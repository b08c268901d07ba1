/*
 * Wraps each setting of a sound in an object that knows which AudioController setter to call.
 * AudioElement keeps these objects in a list and passes them on when it creates the controller;
 * one added later is also passed at once if the controller is live. The base class passes nothing,
 * so a new kind has to override PassTo to have an effect.
 */
namespace Nubo.Services.Sound;

/// <summary>The three factors of a playing sound's volume.</summary>
public enum AudioVolumeType { Clip = 0, Master = 1, Distance = 2 }

/// <summary>Gives the volume factor of a sound at a world position.</summary>
public delegate float AudioControllerDistanceMethod(Vector3 position, float distancePrm);

public static class AudioDistanceMethods
{
    /// <summary>
    /// Ignores both arguments, so with this method, the controller's default, distance leaves the
    /// volume unchanged.
    /// </summary>
    public static float Distance_OnDistance_AudioMethod(Vector3 position, float distancePrm) => 1;
}

/// <summary>A setting for one sound. The switches among the kinds are on above 0.5.</summary>
public class Audio_Parameter(float value = 0)
{
    /// <summary>
    /// PassTo hands over the value of that moment; a later change reaches the controller when the
    /// parameter is passed again.
    /// </summary>
    public float Value = value;

    private protected bool IsOn => Value > 0.5f;

    public virtual string GetParameterType() => GetType().FullName!;

    internal virtual void PassTo(AudioController audio) { }
}

public sealed class Audio_Pitch(float value) : Audio_Parameter(value)
{
    internal override void PassTo(AudioController audio) => audio.SetPitch(Value);
}

public sealed class Audio_Volume(float value, AudioVolumeType volumeType) : Audio_Parameter(value)
{
    public AudioVolumeType VolumeType = volumeType;

    /// <summary>
    /// Adds the volume type so that settings for different factors have different names, such as
    /// "Nubo.Services.Sound.Audio_VolumeClip" and "Nubo.Services.Sound.Audio_VolumeMaster".
    /// </summary>
    public override string GetParameterType() => base.GetParameterType() + VolumeType;

    internal override void PassTo(AudioController audio) => audio.SetVolume(Value, VolumeType);
}

/// <summary>
/// The time is for a sweep over the whole range: at 2 seconds, going from 1 to 0.5 takes about 1
/// second.
/// </summary>
public sealed class Audio_VolumeTime(float seconds, AudioVolumeType volumeType) : Audio_Parameter(seconds)
{
    public AudioVolumeType VolumeType = volumeType;

    public override string GetParameterType() => base.GetParameterType() + VolumeType;

    internal override void PassTo(AudioController audio) => audio.SetVolumeInterpolationTime(Value, VolumeType);
}

/// <summary>
/// Counts only until the clip is loaded; after that the controller no longer reads it.
/// </summary>
public sealed class Audio_Delay(float seconds) : Audio_Parameter(seconds)
{
    internal override void PassTo(AudioController audio) => audio.SetDelay(Value);
}

/// <summary>
/// Also sets how long a loop takes to fade in, as the same fader does both.
/// </summary>
public sealed class Audio_PauseStopTime(float seconds) : Audio_Parameter(seconds)
{
    internal override void PassTo(AudioController audio) => audio.SetStopPauseInterpolationTime(Value);
}

public sealed class Audio_Loop() : Audio_Parameter(1)
{
    internal override void PassTo(AudioController audio) => audio.SetLoop(IsOn);
}

public sealed class Audio_Music() : Audio_Parameter(1)
{
    internal override void PassTo(AudioController audio) => audio.SetMusic(IsOn);
}

/// <summary>
/// Holds the distance factor at 1, whatever the distance method says.
/// </summary>
public sealed class Audio_Gui() : Audio_Parameter(1)
{
    internal override void PassTo(AudioController audio) => audio.SetGui(IsOn);
}

public sealed class Audio_DistancePrm(float value) : Audio_Parameter(value)
{
    internal override void PassTo(AudioController audio) => audio.SetDistancePrm(Value);
}

/// <summary>
/// The inherited Value stays 0 and is not used. A null method gives a distance factor of 1.
/// </summary>
public sealed class Audio_DistanceMethod(AudioControllerDistanceMethod? method) : Audio_Parameter
{
    public AudioControllerDistanceMethod? m_Method = method;

    internal override void PassTo(AudioController audio) => audio.SetDistanceMethod(m_Method);
}

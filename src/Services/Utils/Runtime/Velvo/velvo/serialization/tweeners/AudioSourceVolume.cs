/*
 * Tweens the volume of an audio source, reading and writing it directly.
 */
namespace Arbelo.Velvo.Tweeners;

public sealed class AudioSourceVolume : SerializedTweenerFloat<AudioSource>
{
    protected override float get => _target.Volume;
    protected override void set(float value) => _target.Volume = value;
}

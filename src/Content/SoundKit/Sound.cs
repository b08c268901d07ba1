using System.Runtime.CompilerServices;

namespace Mosswood.Content;

/// <summary>Turns recipes into mastered clips, named after the field that holds them. See docs/sound.md.</summary>
public static class Sound
{
    const float EffectReverb = 0.15f;

    /// <summary>A sound that plays once. All effects come out equally loud, unless <paramref name="decibels"/> lowers one.</summary>
    public static AudioClip Effect(
        float seconds, Action<Mix> recipe, float reverb = EffectReverb, float decibels = 0, [CallerMemberName] string name = "") =>
        Clip(name, seconds, recipe, mix => Mastering.Once(mix, seconds, reverb, Mastering.EffectLevel + decibels));

    /// <summary>An effect that is one signal.</summary>
    public static AudioClip Effect(
        float seconds, Func<Signal> recipe, float reverb = EffectReverb, float decibels = 0, [CallerMemberName] string name = "") =>
        Effect(seconds, mix => mix.Add(0, recipe()), reverb, decibels, name);

    /// <summary>A sound that goes round without a seam.</summary>
    public static AudioClip Loop(
        float seconds, Action<Mix> recipe, float reverb = EffectReverb, float decibels = 0, [CallerMemberName] string name = "") =>
        Clip(name, seconds, recipe, mix => Mastering.Looped(mix, seconds, reverb, Mastering.LoopLevel + decibels));

    /// <summary>A looping tune, well under the effects. Its bars are checked at once.</summary>
    /// <param name="tempo">Beats a minute.</param>
    /// <param name="swing">0 plays half beats evenly, 1 as long and short of a triplet.</param>
    public static AudioClip Music(
        float tempo, int beatsPerBar, TuneLine[] lines, float swing = 0, float reverb = 0.4f, [CallerMemberName] string name = "")
    {
        var tune = new Tune(tempo, beatsPerBar, swing, lines);
        return Clip(name, tune.Seconds, tune.Perform, mix => Mastering.Looped(mix, tune.Seconds, reverb, Mastering.MusicLevel));
    }

    static AudioClip Clip(string name, float seconds, Action<Mix> recipe, Func<Mix, float[]> master)
    {
        return new(name, seconds, clip => SoundBank.Read(clip) ?? Synthesise());

        short[] Synthesise()
        {
            Dice.Seed(name);
            var mix = new Mix(seconds);
            recipe(mix);
            return Array.ConvertAll(master(mix), sample => (short)MathF.Round(sample * short.MaxValue));
        }
    }
}

/*
 * Builds clips from the kit's instruments, tones, noises and voices and keeps them in public
 * static fields. EverySoundTests has SoundBank name them by this type, while SoundKitTests reads
 * some of the fields directly. Recipes are passed as functions, so a clip's signal is made when it
 * is rendered.
 */
using Mosswood.Content;
using static Mosswood.Content.Instruments;

namespace Mosswood.Game.Tests;

/// <summary>Something from every corner of the kit, to be measured with the game's own sounds.</summary>
static class Sampler
{
    /// <summary>
    /// Eight bars, the seventh shared by two chords. The flute's melody must have eight as well,
    /// since Sound.Music refuses parts that do not match.
    /// </summary>
    const string Chords = "C | Am | F | G | C | Am | F G | C";

    /// <summary>
    /// Eight bars of four beats are 32 beats, which at a tempo of 64 last 30 seconds.
    /// </summary>
    public static readonly AudioClip Tune = Sound.Music(tempo: 64, beatsPerBar: 4,
    [
        Flute.Plays("E5 G5 A5,G5 E5 | C5 - -,D5 E5 | F5 A5 G5,F5 E5 | D5 - - . | E5 G5 C6,B5 G5 | A5 - E5 - | F5,E5 C5 D5 B4 | C5 - - ."),
        Harp.Accompanies(Chords, "1,5 8,10 12,10 8,5"),
        Ukulele.Accompanies(Chords, ". x,u . x"),
        Pad.Accompanies(Chords, "x - x -"),
        Bass.Accompanies(Chords, "1 - 1 5"),
        Shaker.Plays("C5 .,C5 C5 .,E5", volume: 0.3f),
    ], swing: 0.5f);

    public static readonly AudioClip Rain = Sound.Loop(2, mix => mix.Throughout(Noises.Rain));

    /// <summary>
    /// One clip for each instrument, with the same short run, so their loudness can be compared.
    /// </summary>
    public static readonly AudioClip[] Band =
    [
        .. new[] { Marimba, Xylophone, Kalimba, Glockenspiel, Bell, Woodblock, Harp, Ukulele, Pizzicato, Bass, Flute, Pad }
            .Select(instrument => Sound.Effect(1.5f, () => instrument.Run("C4 G4 E5 -", every: 0.2f))),
    ];

    public static readonly AudioClip[] Things = Effects(
        () => Tones.Drop("C6"), () => Tones.Pop("G5"), () => Tones.Thud(120), () => Tones.Boing("G4"),
        () => Tones.Whistle(0.6f, "C5 C6 G5"), () => Tones.Chirp(0.1f, [2000, 3500, 2600]), () => Tones.Squeak(0.4f, [500, 900]),
        () => Tones.Buzz(0.8f, [180, 240, 200]), () => Tones.Creak(0.7f, [30, 110, 60]), () => Tones.Sparkle("C6"),
        () => Noises.Whoosh(0.5f), () => Noises.Puff(), () => Noises.Rustle(0.7f), () => Noises.Munch(), () => Noises.Dig(),
        () => Noises.Squelch(), () => Noises.Flutter(0.8f), () => Noises.SnoreIn(), () => Noises.SnoreOut());

    public static readonly AudioClip[] Voices = Effects(
        () => Voice.Mole.Hello(), () => Voice.Cloud.Bye(), () => Voice.Butterfly.Cheer(), () => Voice.Rabbit.Wow(),
        () => Voice.Hedgehog.Ask(), () => Voice.Caterpillar.Yum(), () => Voice.Spider.Yuck(), () => Voice.Mouse.Oops(),
        () => Voice.Owl.Yawn(1), () => Voice.Hedgehog.Shiver(), () => Voice.Squirrel.Giggle(),
        () => Voice.Mole.Say("aeiou pitsa", 1, 0));

    /// <summary>
    /// Gives each recipe 1.1 seconds. One that outlasts this fails when its clip is rendered, not
    /// here, so a longer sound needs a clip of its own.
    /// </summary>
    static AudioClip[] Effects(params Func<Signal>[] recipes) => [.. recipes.Select(recipe => Sound.Effect(1.1f, recipe))];
}

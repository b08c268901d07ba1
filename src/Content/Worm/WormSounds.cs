/*
 * Mixes the scene's effects from synthesised instruments, noises and voices, and pairs them with
 * the keys under which they are played. The first number of an Add is its start in seconds, and a
 * last one weights that layer against the others. Several timings match animations in other
 * classes, so a change on one side needs a look at the other. WormScene hands the finished Library
 * to the scene.
 */
using static Mosswood.Content.Instruments;
using Keys = GameSounds.Drugelis;

namespace Mosswood.Content;

/// <summary>The treetop's effects, in the D major of its tune.</summary>
static class WormSounds
{
    /// <summary>Keys that only this scene's animations play.</summary>
    public const string LeafKey = "Treetop_Leaf", GrabKey = "Treetop_Grab", NibbleKey = "Treetop_Nibble";
    /// <summary>
    /// A key needs its entry in Library as well as a clip that plays it: WheeKey sounds in the
    /// butterfly's take-off, and HopKey in the grasshopper's jump, 0.01 s before lift-off.
    /// </summary>
    public const string StirKey = "Treetop_Stir", WheeKey = "Treetop_Whee", HopKey = "Treetop_Hop";

    /// <summary>
    /// Static fields are set in textual order, so the voices stand above the effects that speak
    /// with them.
    /// </summary>
    static readonly Voice Worm = Voice.Caterpillar with { Key = "D4" }, Butterfly = Voice.Butterfly with { Key = "D4" };

    static readonly AudioClip Finale = Fanfare.In("D4");

    /// <summary>
    /// The leaf holder's clip starts this at 0.3 s, so it ends at 2.2 s, just before that clip does
    /// at 2.3 s.
    /// </summary>
    static readonly AudioClip Leaf = Sound.Effect(1.9f, mix => mix
        .Add(0, Noises.Rustle(1.2f).Shape([0.3f, 1, 0.6f]), 0.4f)
        .Add(0.2f, Harp.Run("D4 F#4 A4 D5 F#5 A5", 0.16f), 0.7f), decibels: -4);

    static readonly AudioClip Hop = Sound.Effect(0.6f, () => Tones.Boing("A4", 0.35f), decibels: -11);

    // The worm
    static readonly AudioClip Grab = Sound.Effect(0.45f, mix => mix
        .Add(0, Tones.Pop("A4")).Add(0.02f, Kalimba.Note("D5", 0.25f), 0.5f), decibels: -5);

    /// <summary>
    /// Kept slighter than Bite: 0.35 s against 0.45 s, and -8 dB against -5 dB.
    /// </summary>
    static readonly AudioClip Nibble = Sound.Effect(0.35f, mix => mix
        .Add(0, Noises.Crunch(0.8f), 0.5f).Add(0, Worm.Say("a", 0.15f, [0, 5, 5]), 0.7f), decibels: -8);

    static readonly AudioClip Bite = Sound.Effect(0.45f, mix => mix
        .Add(0, Noises.Crunch()).Add(0.02f, Worm.Say("om", 0.17f, [0, 0, -3]), 0.55f)
        .Add(0, Marimba.Note("D4", 0.2f), 0.3f), decibels: -5);

    // The cocoon
    static readonly AudioClip Spin = Sound.Effect(2.9f, mix => mix
        .Repeat(0, times: CocoonAnimations.Coils, every: 0.18f, i => Noises.Whoosh(0.24f, [700 + i * 110, 1400 + i * 160]), 0.35f)
        .Repeat(0.3f, times: CocoonAnimations.Coils, every: 0.18f, i => Harp.Note(((Pitch)"D4").Pentatonic(i + 1), 0.5f), 0.7f)
        .Add(0.7f, Worm.Yawn(1.2f), 0.55f));

    static readonly AudioClip Stretch = Sound.Effect(0.85f, mix => mix
        .Add(0, Tones.Creak(0.55f, [45, 150], woodHertz: 440)).Add(0, Tones.Whistle(0.55f, "A5 A5 D5 D5"), 0.5f), decibels: -3);

    static readonly AudioClip Bounce = Sound.Effect(1, mix => mix
        .Add(0, Tones.Boing("D4", 0.7f)).Add(0, Marimba.Note("D5", 0.4f), 0.4f));

    /// <summary>
    /// The giggle is the butterfly's, muffled, because it is still inside the cocoon.
    /// </summary>
    static readonly AudioClip Stir = Sound.Effect(1, mix => mix
        .Add(0, Noises.Rustle(0.6f), 0.3f).Add(0.1f, Butterfly.Giggle(3).Muffle(1400)), decibels: -8);

    // It starts with the crack, 0.2 s before the halves part.
    static readonly AudioClip Explode = Sound.Effect(1.6f, mix => mix
        .Add(0, Noises.Crunch(1.3f), 0.6f).Add(0.2f, Tones.Pop("D4")).Add(0.2f, Noises.Puff(0.5f, size: 1.2f), 0.7f)
        .Add(0.24f, Harp.Run("D4 A4 D5 F#5 A5 D6", 0.06f), 0.6f));

    // The butterfly
    static readonly AudioClip Behold = Sound.Effect(2.2f, mix => mix
        .Add(0, Bell.Run("D5+A5 F#5+D6", 0.16f), 0.7f).Add(0.1f, Tones.Sparkle("D6", 0.6f), 0.4f));

    static readonly AudioClip Flap = Sound.Effect(1.5f, mix => mix
        .Add(0.2f, Noises.Flutter(1, beats: 6, size: 1.3f), 0.6f).Add(0.25f, Kalimba.Run("F#5 A5 D6", 0.33f), 0.6f), decibels: -4);

    /// <summary>
    /// The voice runs from 0.08 to 0.98 s, within the 1.1 s for which Talking moves the mouth.
    /// </summary>
    static readonly AudioClip Greetings = Sound.Effect(1.4f, mix => mix
        .Add(0.08f, Butterfly.Say("haloou", 0.9f, [4, 7, 7, 2, 4])).Add(0.1f, Glockenspiel.Run("A5 D6", 0.3f), 0.2f));

    /// <summary>
    /// Lasts 0.4 s longer than the take-off that starts it, so its tail runs on into the roaming.
    /// </summary>
    static readonly AudioClip Whee = Sound.Effect(1.5f, mix => mix
        .Add(0, Tones.Pop("D5"), 0.5f).Add(0.05f, Butterfly.Say("wiii", 0.8f, [-5, 0, 7, 9])).Add(0.1f, Noises.Whoosh(0.8f), 0.3f)
        .Add(0.1f, Harp.Run("A4 D5 F#5 A5 D6"), 0.4f));

    /// <summary>
    /// Roaming plays this at 0.2 s and 5.7 s of its 11 s lap. At 3.6 s long, it ends before its
    /// next start; beyond 5.5 s it would overlap itself.
    /// </summary>
    static readonly AudioClip FlyAround = Sound.Effect(3.6f, mix => mix
        .Add(0, Noises.Flutter(3, beats: 5, size: 1.2f).Shape([0.2f, 1, 1, 0.1f]), 0.5f)
        .Add(0.2f, Harp.Run("D5 F#5 A5 B5 D6 B5 A5 F#5 A5 D6", 0.217f), 0.6f).Add(1.7f, Butterfly.Giggle(4), 0.5f), decibels: -6);

    /// <summary>
    /// Reading this builds a new library, but the clips in it are the same static ones.
    /// </summary>
    public static SoundLibrary Library => new()
    {
        { GameSounds.LevelMusic, WormMusic.Tune },
        { GameSounds.ActionComplete, Finale },
        { LeafKey, Leaf },
        { HopKey, Hop },
        { GrabKey, Grab },
        { NibbleKey, Nibble },
        { Keys.Bite, Bite },
        { Keys.CocoonSpin, Spin },
        { Keys.CocoonStretch, Stretch },
        { Keys.CocoonBounce, Bounce },
        { StirKey, Stir },
        { Keys.CocoonExplode, Explode },
        { GameSounds.Kurmis.CorrectKey, Behold },
        { Keys.FlapInPlace, Flap },
        { Keys.Greetings, Greetings },
        { WheeKey, Whee },
        { Keys.FlyAround, FlyAround },
    };
}

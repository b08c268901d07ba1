/*
 * Mixes the scene's effects from voices, instruments and noises, and lists them under the keys by
 * which they are played. Clips are static fields with a length in seconds, and most are built of
 * layers that have their own start times and volumes. C# sets static fields from top to bottom, so
 * the voices stand above the clips that use them, and Library, which reads the clips, must stay
 * below them, or it would store nulls.
 */
using static Mosswood.Content.Instruments;
using Keys = GameSounds.Peleda;

namespace Mosswood.Content;

/// <summary>The night wood's effects, in the C major of its tune.</summary>
static class WoodSounds
{
    /// <summary>Keys that only this scene's animations play.</summary>
    public const string TorchKey = "Wood_Torch", FiddleKey = "Wood_Fiddle";

    /// <summary>
    /// The keyword "with" makes a changed copy, so the shared hedgehog voice stays as it is.
    /// </summary>
    static readonly Voice Lizard = Voice.Spider, Raccoon = Voice.Hedgehog with { Home = "E4", Size = 0.8f };
    static readonly Voice Bat = Voice.Squirrel with { Home = "E5" }, Butterfly = Voice.Butterfly with { Home = "C5" };

    static readonly AudioClip Finale = Fanfare.In("C4");

    // The owl and the sorting
    static readonly AudioClip Torch = Sound.Effect(1.5f, mix => mix
        .Add(0, Woodblock.Note("G5"), 0.6f).Add(0.06f, Harp.Run("C4 G4 C5 E5 G5", 0.07f)), decibels: -3);

    static readonly AudioClip Happy = Sound.Effect(1.3f, mix => mix
        .Add(0, Voice.Owl.Say("hu hu huuu", 0.85f, [7, 7, 9, 9, 12, 12, 7])).Add(0.05f, Noises.Flutter(0.6f), 0.2f), reverb: 0.35f);

    /// <summary>
    /// One clip serves whichever animal is caught, so it borrows a rabbit's voice, which none of
    /// the seven has here.
    /// </summary>
    static readonly AudioClip Caught = Sound.Effect(1.4f, mix => mix
        .Add(0, Tones.Pop("G5")).Add(0.06f, (Voice.Rabbit with { Home = "C5" }).Oops(0.5f), 0.9f)
        .Add(0.05f, Noises.Whoosh(0.5f), 0.25f).Add(0.3f, Marimba.Run("G4 C5 E5"), 0.4f));

    static readonly AudioClip Placed = Sound.Effect(1.9f, mix => mix
        .Add(0, Tones.Thud(200), 0.6f).Add(0, Marimba.Run("C5 E5 G5 C6", 0.06f)).Add(0.15f, Tones.Sparkle("C6", 0.4f), 0.35f));

    static readonly AudioClip Wrong = Sound.Effect(1, mix => mix
        .Add(0, Tones.Boing("E4", 0.4f), 0.5f).Add(0.05f, Voice.Owl.Say("hu huu", 0.5f, [7, 7, 4, 4])), decibels: -2);

    static readonly AudioClip Hover = Sound.Effect(0.6f, mix => mix
        .Add(0, Harp.Note("C5", 0.3f), 0.7f).Add(0.07f, Kalimba.Note("G5", 0.3f)).Add(0, Tones.Drop("G5"), 0.3f), decibels: -7);

    // The animals
    static readonly AudioClip LizardStep1 = Sound.Effect(0.4f, () => Step("C6"), decibels: -12);
    /// <summary>
    /// The same step as LizardStep1 but a fourth lower, so that two steps in turn sound different.
    /// </summary>
    static readonly AudioClip LizardStep2 = Sound.Effect(0.4f, () => Step("G5"), decibels: -12);

    static readonly AudioClip LizardHead1 = Sound.Effect(1.1f, mix => mix
        .Add(0, Lizard.Ask(0.3f)).Repeat(0.42f, times: 2, every: 0.3f, _ => Noises.Squelch(0.1f), 0.4f), decibels: -5);

    static readonly AudioClip LizardHead2 = Sound.Effect(1.4f, mix => mix
        .Add(0, Pizzicato.Note("G4"), 0.5f).Add(0.5f, Lizard.Giggle(4, "he")), decibels: -5);

    /// <summary>
    /// The eight harp notes start 0.16 apart, the last at 1.12, so the greeting at 1.5 comes after
    /// the run has played out its notes.
    /// </summary>
    static readonly AudioClip ButterflyIn = Sound.Effect(2.6f, mix => mix
        .Add(0, Noises.Flutter(2, beats: 7, size: 0.7f), 0.25f).Add(0, Harp.Run("C6 A5 G5 A5 E5 G5 D5 C5", 0.16f), 0.7f)
        .Add(1.5f, Butterfly.Hello()), decibels: -3);

    static readonly AudioClip ButterflyOut = Sound.Effect(1.8f, mix => mix
        .Add(0, Butterfly.Bye(0.6f)).Add(0.2f, Noises.Flutter(1.1f, beats: 7, size: 0.7f), 0.25f)
        .Add(0.4f, Harp.Run("E5 G5 A5 C6"), 0.5f), decibels: -3);

    static readonly AudioClip RaccoonIn = Sound.Effect(2, mix => mix
        .Add(0, Noises.Rustle(0.6f), 0.5f).Add(0.55f, Raccoon.Say("ku kuu", 0.55f, [8, 8, 5, 5]))
        .Add(1.2f, Raccoon.Giggle(4, "ha"), 0.7f), decibels: -2);

    static readonly AudioClip BirdIn = Sound.Effect(2.2f, mix => mix
        .Add(0, Noises.Flutter(1.9f, beats: 8), 0.5f)
        .Repeat(0.3f, times: 2, every: 0.7f, _ => Tones.Chirp(0.18f, "G6 E7 C7")), decibels: -4);

    static readonly AudioClip BirdOut = Sound.Effect(1.5f, mix => mix
        .Add(0, Noises.Flutter(1.2f, beats: 8).Shape([1, 0.2f]), 0.6f).Add(0.1f, Tones.Chirp(0.3f, "E7 G6 C7 E6")), decibels: -4);

    /// <summary>
    /// Two chirps at 0 and 0.2, a trill of four from 0.45 that is over at 0.75, and a closing chirp
    /// from 0.8 to 1.0. The phrases do not overlap, and a change to one start time may need the
    /// next one moved.
    /// </summary>
    static readonly AudioClip BirdSong = Sound.Effect(1.3f, mix => mix
        .Repeat(0, times: 2, every: 0.2f, _ => Tones.Chirp(0.13f, "G6 C7 C7"))
        .Repeat(0.45f, times: 4, every: 0.08f, _ => Tones.Chirp(0.06f, "E7 E7 C7"), 0.7f)
        .Add(0.8f, Tones.Chirp(0.2f, "G6 E7 C7")), decibels: -5, reverb: 0.35f);

    /// <summary>
    /// The yawn takes 1.1, and the squeaks follow it at 1.3 and 1.47.
    /// </summary>
    static readonly AudioClip MouseYawn = Sound.Effect(2, mix => mix
        .Add(0, Voice.Mouse.Yawn(1.1f)).Repeat(1.3f, times: 2, every: 0.17f, _ => Tones.Squeak(0.1f, "C6 G6"), 0.5f), decibels: -3);

    static readonly AudioClip BatWings = Sound.Effect(0.35f, () => Noises.Puff(0.16f, size: 1.5f), decibels: -14);

    static readonly AudioClip BatPeekaboo = Sound.Effect(1.9f, mix => mix
        .Add(0, Tones.Squeak(0.14f, "E6 G6"), 0.4f).Add(0.75f, Bat.Say("pi ka buu", 0.7f, [3, 3, 0, 0, 8, 5])), decibels: -3);

    static readonly AudioClip BatLeaves = Sound.Effect(1.3f, mix => mix
        .Add(0, Bat.Say("wiii", 0.5f, [8, 3, 0, 5])).Add(0.1f, Noises.Whoosh(0.7f), 0.3f), decibels: -3);

    /// <summary>
    /// Boings at 0, 0.7 and 1.4 climb through steps 3, 4 and 5; the last is over at 1.85, within
    /// the clip's 2.2 seconds.
    /// </summary>
    static readonly AudioClip HopperIn = Sound.Effect(2.2f, mix => mix
        .Repeat(0, times: 3, every: 0.7f, i => Tones.Boing(((Pitch)"C4").Pentatonic(3 + i), 0.45f)), decibels: -4);

    /// <summary>
    /// The way in reversed: steps 5, 4 and 3, at strengths 1, 0.7 and 0.4, so it fades as it falls.
    /// With more repeats the factor would reach 0.1 and then drop below zero.
    /// </summary>
    static readonly AudioClip HopperOut = Sound.Effect(2.05f, mix => mix
        .Repeat(0, times: 3, every: 0.7f, i => Tones.Boing(((Pitch)"C4").Pentatonic(5 - i), 0.4f) * (1 - 0.3f * i)), decibels: -4);

    /// <summary>
    /// Whistles start at 0.1, 0.38, 0.66 and 0.94 and alternate between C7 and G6, beginning with
    /// C7 as i starts at 0.
    /// </summary>
    static readonly AudioClip Fiddle = Sound.Effect(1.6f, mix => mix
        .Repeat(0.1f, times: 4, every: 0.28f, i => Tones.Whistle(0.18f, i % 2 == 0 ? "C7 C7" : "G6 G6").Tremble(32, 0.9f)),
        decibels: -9);

    /// <summary>
    /// Key and clip names do not always match: Bat_Peek plays BatLeaves, while BatPeekaboo belongs
    /// to Bat_Emotion.
    /// </summary>
    public static readonly SoundLibrary Library = new()
    {
        { GameSounds.LevelMusic, WoodMusic.Tune }, { GameSounds.ActionComplete, Finale },
        { Keys.SnoreIn, OwlVoice.SnoreIn }, { Keys.SnoreOut, OwlVoice.SnoreOut }, { Keys.WakeUp, OwlVoice.WakeUp },
        { TorchKey, Torch }, { Keys.Happy, Happy }, { Keys.AnimalCaughtOops, Caught },
        { Keys.PlacedInCarousel, Placed }, { Keys.Wrong, Wrong }, { Keys.HoverPuzzle, Hover },
        { Keys.Lizard_Step1, LizardStep1 }, { Keys.Lizard_Step2, LizardStep2 },
        { Keys.Lizard_Head1, LizardHead1 }, { Keys.Lizard_Head2, LizardHead2 },
        { Keys.Butterfly_In, ButterflyIn }, { Keys.Butterfly_Out, ButterflyOut }, { Keys.Racoon, RaccoonIn },
        { Keys.Bird_In, BirdIn }, { Keys.Bird_Out, BirdOut }, { Keys.Bird_Chirp, BirdSong }, { Keys.Mouse, MouseYawn },
        { Keys.Bat_Wings, BatWings }, { Keys.Bat_Emotion, BatPeekaboo }, { Keys.Bat_Peek, BatLeaves },
        { Keys.Hopper_In, HopperIn }, { Keys.Hopper_Out, HopperOut }, { FiddleKey, Fiddle },
    };

    /// <summary>
    /// Only the rustle is scaled by 0.2, since multiplication binds before addition. The note is
    /// cut to 0.15, well inside the 0.4 of the step clips.
    /// </summary>
    static Signal Step(Pitch pitch) => Woodblock.Note(pitch).Cut(0.15f) + Noises.Rustle(0.06f) * 0.2f;
}

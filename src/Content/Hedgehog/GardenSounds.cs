/*
 * Mixes the garden's sound clips into static fields and hands them out by key through Library,
 * which HedgehogScene adds to the scene. A clip has a length in seconds and layers that start at
 * set times within it. Ripening and Spiked build the clips that differ just in instrument, notes
 * or pitch. HedgehogAnimations and RabbitAnimations play many of these keys at fixed moments, so
 * times inside a sound and times in those clips have to be changed together. The voices stand
 * above the clips because static fields are set in the order they are written.
 */
using static Mosswood.Content.Instruments;
using Keys = GameSounds.Ezys;

namespace Mosswood.Content;

/// <summary>The garden's effects, in the G major of its tune.</summary>
static class GardenSounds
{
    /// <summary>Keys that only this scene's animations play.</summary>
    public const string RollKey = "Garden_Roll", BloomKey = "Garden_Bloom", GrownKey = "Garden_Grown";

    /// <summary>
    /// The with expressions make changed copies, so the shared Voice.Hedgehog and Voice.Cloud keep
    /// their own keys while everything here is sung in G.
    /// </summary>
    static readonly Voice Hedgehog = Voice.Hedgehog with { Key = "G4" }, Cloud = Voice.Cloud with { Key = "G4" };
    /// <summary>
    /// The rabbit also gets a Home of B4, which RabbitWow replaces for a single clip.
    /// </summary>
    static readonly Voice Rabbit = Voice.Rabbit with { Home = "B4", Key = "G4" };

    static readonly AudioClip Finale = Fanfare.In("G3");

    // The hedgehog
    static readonly AudioClip Roll = Sound.Effect(2, mix => mix
        .Add(0, Noises.Rustle(1.6f).Shape([0.2f, 1, 0.7f, 0.1f]), 0.4f)
        .Add(0, Pizzicato.Run("G4 A4 B4 C5 D5 E5 F#5", every: 0.19f), 0.7f)
        .Repeat(0.52f, times: 3, every: 0.56f, _ => Tones.Thud(150), 0.6f), decibels: -3);

    /// <summary>
    /// The Jump clip plays this 0.2 seconds in, so the thud at 0.58 is heard at 0.78, just before
    /// the dust at 0.8, and the greeting at 0.9 starts at 1.1, as the leap ends.
    /// </summary>
    static readonly AudioClip JumpDown = Sound.Effect(1.8f, mix => mix
        .Add(0, Tones.Boing("G4"), 0.7f).Add(0.58f, Tones.Thud(120))
        .Add(0.6f, Noises.Rustle(0.25f), 0.3f).Add(0.9f, Hedgehog.Hello()));

    /// <summary>
    /// After the shiver, eight wooden knocks run from 0.95 to 1.65 seconds, D6 on even counts and
    /// B5 on odd ones, like chattering teeth. The last starts 0.15 seconds before the loop comes
    /// round.
    /// </summary>
    static readonly AudioClip Cold = Sound.Loop(1.8f, mix => mix
        .Add(0, Hedgehog.Shiver(0.9f)).Repeat(0.95f, times: 8, every: 0.1f, i => Woodblock.Note(i % 2 == 0 ? "D6" : "B5"), 0.3f),
        decibels: -2);

    static readonly AudioClip Point = Sound.Effect(1, mix => mix
        .Add(0, Hedgehog.Say("u-uu", 0.55f, [0, 0, 7, 9])).Add(0.3f, Kalimba.Note("D6", 0.4f), 0.25f));

    static readonly AudioClip WantsFlower = Sound.Effect(1, mix => mix.Add(0.1f, Hedgehog.Say("ouuu", 0.6f, [0, 4, 9, 9, 7, 7])));

    /// <summary>
    /// Two sniffs of 0.13 seconds start at 0 and 0.22, so the second is over at 0.35 and leaves a
    /// short gap before the sigh at 0.5.
    /// </summary>
    static readonly AudioClip GetsFlower = Sound.Effect(1.9f, mix => mix
        .Repeat(0, times: 2, every: 0.22f, _ => Noises.Air(0.13f, [1400, 2400]).Fade(0.04f, 0.05f), 0.3f)
        .Add(0.5f, Hedgehog.Say("haaa", 0.75f, [9, 12, 7, 4])).Add(0.45f, Harp.Run("G4 B4 D5 G5 B5"), 0.5f));

    static readonly AudioClip Spikes = Sound.Effect(0.9f, mix => mix
        .Add(0.05f, Noises.Rustle(0.4f), 0.35f).Add(0.1f, Hedgehog.Say("hop hop", 0.5f, [4, 4, 4, 7, 7, 7])));

    /// <summary>
    /// One sound at two pitches, entered in Library under two separate keys, WebStuck for the lower
    /// and WebStuck2 for the higher.
    /// </summary>
    static readonly AudioClip Stuck = Spiked("D5"), StuckHigher = Spiked("G5");

    static readonly AudioClip ShroomGiven = Sound.Effect(1.2f, mix => mix
        .Add(0, Hedgehog.Cheer()).Add(0.1f, Marimba.Run("G4 B4 D5 G5"), 0.5f));

    static readonly AudioClip BadShroom = Sound.Effect(1.4f, mix => mix
        .Add(0, Hedgehog.Say("no no", 0.5f, [4, 4, 0, 0])).Add(0.55f, Hedgehog.Yuck(0.55f), 0.9f)
        .Add(0, Pizzicato.Run("D4 B3", 0.27f), 0.4f));

    static readonly AudioClip OpenMouth = Sound.Effect(1, mix => mix
        .Add(0.1f, Hedgehog.Say("haaa", 0.6f, [0, 7, 7, 4, 4])), decibels: -3);

    /// <summary>
    /// It has no entry in Library, so it can't be played by a key from there; the public field
    /// gives out the clip itself.
    /// </summary>
    public static readonly AudioClip Munching = Sound.Effect(1.3f, mix => mix
        .Add(0.15f, Noises.Squelch(0.15f), 0.6f).Add(0.2f, Noises.Munch(bites: 3, every: 0.28f)), decibels: -2);

    /// <summary>
    /// Library files this under Keys.Eat. The Eat clip plays it at 1.15 seconds, as the puffed
    /// cheeks are about to vanish at 1.2, so it is the gulp and not the chewing.
    /// </summary>
    static readonly AudioClip Swallow = Sound.Effect(1.2f, mix => mix
        .Add(0, Tones.Drop("G3"), 0.7f).Add(0.15f, Hedgehog.Yum()).Add(0.2f, Kalimba.Run("D5 G5"), 0.3f));

    // The cloud
    static readonly AudioClip CloudHi = Sound.Effect(1.6f, mix => mix
        .Add(0, Noises.Whoosh(0.6f), 0.3f).Add(0.1f, Cloud.Say("haloou", 0.8f, [5, 9, 9, 5, 5]))
        .Add(0.2f, Harp.Run("D5 G5 B5"), 0.35f));

    /// <summary>
    /// The changed Home belongs to a copy made for this clip, and CloudHi still uses the field's
    /// own. The harp's seven notes, 0.13 seconds apart, start their last at 1.68, while the whoosh
    /// from 1.5 carries on to 2.6.
    /// </summary>
    static readonly AudioClip CloudBye = Sound.Effect(3, mix => mix
        .Add(0.1f, (Cloud with { Home = "G4" }).Bye(0.9f)).Add(0.9f, Harp.Run("G4 B4 D5 E5 G5 B5 D6", 0.13f), 0.5f)
        .Add(1.5f, Noises.Whoosh(1.1f), 0.25f));

    /// <summary>
    /// The length of the rain comes in through the lambda's argument, so the loop's 3 seconds are
    /// written in one place.
    /// </summary>
    static readonly AudioClip Rain = Sound.Loop(3, mix => mix.Throughout(seconds => Noises.Rain(seconds).Muffle(4000)), decibels: -2);

    // The plants
    static readonly AudioClip[] Shoots = [.. Enumerable.Range(0, 4).Select(step => Sound.Effect(0.7f, mix => mix
        .Add(0, Pizzicato.Note(((Pitch)"G4").Pentatonic(step))).Add(0.09f, Kalimba.Note(((Pitch)"G5").Pentatonic(step), 0.3f), 0.6f)
        .Add(0, Noises.Rustle(0.25f), 0.2f), decibels: -7))];

    static readonly AudioClip Grown = Sound.Effect(1.6f, () => Tones.Sparkle("G5", 0.35f), decibels: -3);

    static readonly AudioClip Bloom = Sound.Effect(0.8f, mix => mix
        .Add(0, Tones.Whistle(0.2f, "G5 D6"), 0.5f).Add(0.15f, Tones.Pop("D5")), decibels: -5);

    /// <summary>
    /// Each berry has its own instrument and tune over the same falling drop. Library pairs these
    /// fields with the game's berry keys, so a new berry needs a line there as well.
    /// </summary>
    static readonly AudioClip Strawberry = Ripening(Marimba, "G4 D5"), Raspberry = Ripening(Kalimba, "B4 D5 G5");
    static readonly AudioClip Blackberry = Ripening(Pizzicato, "E4 G4 B4"), Blueberry = Ripening(Xylophone, "D6 B5");

    static readonly AudioClip PickUp = Sound.Effect(0.45f, mix => mix
        .Add(0, Tones.Pop("G5")).Add(0, Noises.Rustle(0.14f), 0.3f), decibels: -3);

    static readonly AudioClip Burst = Sound.Effect(1.5f, mix => mix
        .Add(0, Tones.Pop("G3")).Add(0.01f, Noises.Puff(0.6f, size: 1.3f), 0.8f).Add(0.15f, Glockenspiel.Run("D7 B6 G6 D6"), 0.2f));

    // The rabbit
    static readonly AudioClip DoorOpen = Sound.Effect(0.7f, mix => mix
        .Add(0, Woodblock.Note("D5"), 0.7f).Add(0.04f, Tones.Creak(0.4f, [50, 130, 90])), decibels: -5);

    /// <summary>
    /// A visit plays this 0.25 seconds before it ends, and the door is back at full width 0.03
    /// seconds later, so the thud has to stay at the very start.
    /// </summary>
    static readonly AudioClip DoorClose = Sound.Effect(0.5f, mix => mix
        .Add(0, Tones.Thud(130)).Add(0.03f, Woodblock.Note("G4"), 0.6f), decibels: -7);

    static readonly AudioClip RabbitAppear = Sound.Effect(0.8f, mix => mix
        .Add(0, Tones.Whistle(0.22f, "D5 B5"), 0.5f).Add(0.18f, Rabbit.Ask(0.33f)), decibels: -2);

    /// <summary>
    /// The whistle falls from B5 to D5, the reverse of the one in RabbitAppear, so that coming and
    /// going answer each other.
    /// </summary>
    static readonly AudioClip RabbitHide = Sound.Effect(0.8f, mix => mix
        .Add(0, Rabbit.Giggle(3)).Add(0.2f, Tones.Whistle(0.3f, "B5 D5"), 0.5f), decibels: -3);

    static readonly AudioClip RabbitWow = Sound.Effect(1.9f, mix => mix
        .Add(0, (Rabbit with { Home = "G4" }).Wow(1)).Add(0.3f, Tones.Sparkle("G5", 0.4f), 0.3f));

    /// <summary>
    /// Each read builds a new library around the same clips, so a caller should read it once and
    /// keep the result. The shoots are entered one by one: a fifth step in Shoots would stay silent
    /// until it gets a line here with ShootKey(4).
    /// </summary>
    public static SoundLibrary Library => new()
    {
        { GameSounds.LevelMusic, GardenMusic.Tune },
        { GameSounds.ActionComplete, Finale },
        { RollKey, Roll },
        { Keys.JumpDown, JumpDown },
        { Keys.FeetBeat, HedgehogVoice.FeetBeat },
        { Keys.Cold, Cold },
        { Keys.PointAtCloud, Point },
        { Keys.WantsFlower, WantsFlower },
        { Keys.GetsFlower, GetsFlower },
        { Keys.Spikes, Spikes },
        { GameSounds.Voras.WebStuck, Stuck },
        { GameSounds.Voras.WebStuck2, StuckHigher },
        { Keys.ShroomGiven, ShroomGiven },
        { Keys.BadShroom, BadShroom },
        { Keys.OpenMouth, OpenMouth },
        { Keys.Eat, Swallow },
        { Keys.CloudHi, CloudHi },
        { Keys.CloudBye, CloudBye },
        { Keys.Rain, Rain },
        { ShootKey(0), Shoots[0] },
        { ShootKey(1), Shoots[1] },
        { ShootKey(2), Shoots[2] },
        { ShootKey(3), Shoots[3] },
        { BloomKey, Bloom },
        { GrownKey, Grown },
        { Keys.BerryBraske, Strawberry },
        { Keys.BerryAviete, Raspberry },
        { Keys.BerryGervuoge, Blackberry },
        { Keys.BerryMelyne, Blueberry },
        { Keys.PickUp, PickUp },
        { Keys.ShroomXplode, Burst },
        { Keys.DoorOpen, DoorOpen },
        { Keys.DoorClose, DoorClose },
        { Keys.RabbitAppear, RabbitAppear },
        { Keys.RabbitHide, RabbitHide },
        { Keys.RabbitWooow, RabbitWow },
    };

    /// <summary>Each shoot of a plant rises on the next note of the scale.</summary>
    public static string ShootKey(int shoot) => $"Garden_Shoot{shoot}";

    /// <summary>
    /// The tune starts 0.05 seconds after the drop with its notes 0.07 apart, so "B4 D5 G5" sounds
    /// at 0.05, 0.12 and 0.19, and the rest of the 0.9 seconds is left for the notes to ring.
    /// </summary>
    static AudioClip Ripening(Instrument instrument, string notes) =>
        Sound.Effect(0.9f, mix => mix.Add(0, Tones.Drop("D5"), 0.7f).Add(0.05f, instrument.Run(notes, 0.07f)), decibels: -4);

    /// <summary>
    /// The squelch comes first and the springy note 0.02 seconds later, close enough to be heard as
    /// one hit.
    /// </summary>
    static AudioClip Spiked(Pitch note) =>
        Sound.Effect(0.7f, mix => mix.Add(0, Noises.Squelch(0.1f), 0.5f).Add(0.02f, Tones.Boing(note, 0.4f)), decibels: -2);
}

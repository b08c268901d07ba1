/*
 * Synthesises the level's effects and files them under the keys that its clips and components
 * play. The clips are static fields, made once when the class is first used, from the voices
 * declared above them and the helpers Pluck, Twang and WoundUp. Library then joins clips to keys,
 * and Notes supplies the keys for the lines of the web, which are matched to the plucked notes by
 * position.
 */
using static Mosswood.Content.Instruments;
using Keys = GameSounds.Voras;

namespace Mosswood.Content;

/// <summary>The effects of the spider's game, in the C major of its tunes.</summary>
static class WebSounds
{
    /// <summary>Keys that only this scene's animations play.</summary>
    public const string StringingKey = "Web_Stringing", PatterKey = "Web_Patter", WovenKey = "Web_Woven", GuestsKey = "Web_Guests";

    /// <summary>A note for each line: three phrases of seven, on five notes that suit every chord of the waltz.</summary>
    const string Tune = "C5 D5 E5 G5 E5 C5 D5  E5 G5 A5 C6 A5 E5 G5  G5 A5 C6 E6 D6 D6 C6";

    /// <summary>
    /// Each insect borrows a voice and gets its own home pitch, leaving the borrowed one unchanged.
    /// These must stay above the clips, whose initialisers use them.
    /// </summary>
    static readonly Voice Bee = Voice.Mole with { Home = "C4", Bright = 0.7f }, Ladybird = Voice.Rabbit with { Home = "G4" };
    static readonly Voice Dragonfly = Voice.Squirrel with { Home = "E5" }, Moth = Voice.Butterfly with { Home = "C5", Breath = 0.25f };

    static readonly AudioClip Finale = Fanfare.In("C4");

    // The web
    static readonly AudioClip[] Plucks = [.. Tune.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Pluck)];

    /// <summary>
    /// Timed to the web frame, which starts this sound at 0.3 seconds. The eight harp notes come
    /// 0.11 apart, one for each spoke, and the kalimba enters a second later, at 1.3, when the
    /// eight rim threads begin at the same pace. Change the beat in WebThreads and these must
    /// follow.
    /// </summary>
    static readonly AudioClip Stringing = Sound.Effect(3, mix => mix
        .Add(0, Harp.Run("C4 E4 G4 A4 C5 D5 E5 G5", every: 0.11f)).Add(0, Noises.Whoosh(0.9f), 0.15f)
        .Add(1, Kalimba.Run("C5 D5 E5 G5 A5 C6 D6 E6", every: 0.11f), 0.7f)
        .Add(2.1f, Voice.Spider.Hello(), 0.9f), decibels: -3);

    /// <summary>
    /// The same twang a fifth apart, under two keys.
    /// </summary>
    static readonly AudioClip Stuck = Twang("C4"), StuckHigher = Twang("G4");

    // The spider
    static readonly AudioClip SetsOff = Sound.Effect(0.55f, mix => mix
        .Add(0, Voice.Spider.Say("ehe", 0.26f, [3, 3, 8])).Add(0, Tones.Pop("G4"), 0.4f), decibels: -4);

    /// <summary>
    /// Four taps 0.09 apart fill 0.36 seconds, the length of one stride, so the running clip can
    /// restart the sound each round and the patter stays even.
    /// </summary>
    static readonly AudioClip Patter = Sound.Effect(0.55f, mix => mix
        .Repeat(0, times: 4, every: 0.09f, i => Woodblock.Note(i % 2 == 0 ? "G5" : "C6").Cut(0.06f)), decibels: -12);

    /// <summary>
    /// The higher home pitch applies to this cheer alone.
    /// </summary>
    static readonly AudioClip Woven = Sound.Effect(1.9f, mix => mix
        .Add(0.1f, (Voice.Spider with { Home = "G4" }).Cheer()).Add(0, Tones.Sparkle("C6"), 0.35f));

    // The insects: tickled while they are held, and delighted as they are wound up
    static readonly AudioClip BeeHeld = Sound.Loop(1.5f, mix => mix
        .Throughout(seconds => Tones.Buzz(seconds, "C3 E3 C3 G3 C3"), 0.6f).Add(0.1f, Bee.Giggle(4, "ho")));

    /// <summary>
    /// Throughout fills the loop from end to end with wing noise, and the giggle is laid over it.
    /// </summary>
    static readonly AudioClip LadybirdHeld = Sound.Loop(1.3f, mix => mix
        .Throughout(seconds => Noises.Flutter(seconds, beats: 24), 0.35f).Add(0.05f, Ladybird.Giggle(5, "ha")));

    static readonly AudioClip DragonflyHeld = Sound.Loop(1.2f, mix => mix
        .Throughout(seconds => Tones.Buzz(seconds, "G4 A4 G4 C5 G4").Tremble(10, 0.5f), 0.35f).Add(0.05f, Dragonfly.Giggle(6)));

    /// <summary>
    /// Six slow, large flutters against the ladybird's 24 make the moth sound heavier. Its coo
    /// starts at 0.7 and is over by 1.15, well inside the loop.
    /// </summary>
    static readonly AudioClip MothHeld = Sound.Loop(1.6f, mix => mix
        .Throughout(seconds => Noises.Flutter(seconds, beats: 6, size: 1.5f), 0.5f).Add(0.1f, Moth.Giggle(3, "hu"))
        .Add(0.7f, Moth.Say("uuu", 0.45f, [0, 4, 2]), 0.7f));

    /// <summary>
    /// The numbers are the contour of the cry, and the last note is the pitch of the pop that
    /// follows it.
    /// </summary>
    static readonly AudioClip BeeStuck = WoundUp(Bee, "wohoo", [0, 2, 7, 9, 7], "C5");
    static readonly AudioClip LadybirdStuck = WoundUp(Ladybird, "yupii", [0, 0, 5, 9, 12], "E5");
    static readonly AudioClip DragonflyStuck = WoundUp(Dragonfly, "wiii", [-4, 3, 8, 3], "G5");
    static readonly AudioClip MothStuck = WoundUp(Moth, "ulalaa", [0, 4, 4, 7, 7], "A5");

    /// <summary>
    /// The voices enter at 0, 0.06, 0.14 and 0.3 seconds, so they are heard as a small crowd and
    /// not as one chord.
    /// </summary>
    static readonly AudioClip Guests = Sound.Effect(1.2f, mix => mix
        .Add(0, Bee.Cheer(), 0.8f).Add(0.06f, Ladybird.Cheer()).Add(0.14f, Moth.Cheer(), 0.7f)
        .Add(0.3f, Dragonfly.Giggle(4), 0.5f), decibels: -2);

    /// <summary>The key of each line's note.</summary>
    public static SoundType[] Notes =>
    [
        .. new[]
        {
            Keys.Note1, Keys.Note2, Keys.Note3, Keys.Note4, Keys.Note5, Keys.Note6, Keys.Note7,
            Keys.Note8, Keys.Note9, Keys.Note10, Keys.Note11, Keys.Note12, Keys.Note13, Keys.Note14,
            Keys.Note15, Keys.Note16, Keys.Note17, Keys.Note18, Keys.Note19, Keys.Note20, Keys.Note21,
        }.Select(key => new SoundType(key)),
    ];

    /// <summary>
    /// Builds a new library at each read, though the clips in it are the same; SpiderScene.Build
    /// reads it once.
    /// </summary>
    public static SoundLibrary Library
    {
        get
        {
            SoundLibrary library = new()
            {
                { GameSounds.LevelMusic, WebMusic.Weaving },
                { GameSounds.LevelMusic2, WebMusic.Chase },
                { GameSounds.ActionComplete, Finale },
                { StringingKey, Stringing },
                { PatterKey, Patter, 0.6f },
                { WovenKey, Woven },
                { GuestsKey, Guests },
                { Keys.Ech, SetsOff },
                { Keys.Lick, SpiderVoice.Lick },
                { Keys.StringStretch, SpiderVoice.StringStretch },
                { Keys.WebStuck, Stuck },
                { Keys.WebStuck2, StuckHigher },
                { Keys.Bug1_Catch, BeeHeld },
                { Keys.Bug1_Attach, BeeStuck },
                { Keys.Bug2_Catch, LadybirdHeld },
                { Keys.Bug2_Attach, LadybirdStuck },
                { Keys.Bug3_Catch, DragonflyHeld },
                { Keys.Bug3_Attach, DragonflyStuck },
                { Keys.Bug4_Catch, MothHeld },
                { Keys.Bug4_Attach, MothStuck },
            };
            // Zip pairs by position, Note1 with C5 up to Note21 with the final C6, and stops at
            // the shorter list. A note dropped from Tune would leave the last key without a sound
            // and raise no error.
            foreach (var (note, pluck) in Notes.Zip(Plucks))
                library.Add(note.m_SoundEnum, pluck);
            return library;
        }
    }

    /// <summary>The notes grow more bell-like as the web fills, and the last one rings with its chord.</summary>
    static AudioClip Pluck(string note, int line) => Sound.Effect(1.6f, mix =>
    {
        // Line counts from 0, so over 21 notes the kalimba grows from 0.2 to 0.6 and the bell from
        // 0.1 to 0.5. The ukulele adds the octave below.
        mix.Add(0, Harp.Note(note, 1.2f)).Add(0, Kalimba.Note(note, 1.2f), 0.2f + line * 0.02f)
            .Add(0, Ukulele.Note(((Pitch)note).Up(-12), 1.2f), 0.5f).Add(0.01f, Bell.Note(note, 1.2f), 0.1f + line * 0.02f);
        // The chord is tied to LinesInWeb, so that number and the count of notes in Tune have to
        // change together.
        if (line == WebControll.LinesInWeb - 1)
            mix.Add(0.02f, Harp.Run("C4 G4 E5", every: 0.03f).Cut(1.2f), 0.6f);
    }, reverb: 0.35f, decibels: -2, name: $"Pluck{line + 1}");

    /// <summary>
    /// The trembling whoosh comes in after 0.25 seconds, as the string's after-shake.
    /// </summary>
    static AudioClip Twang(Pitch note) => Sound.Effect(1.1f, mix => mix
        .Add(0, Tones.Boing(note, 0.5f)).Add(0, Pizzicato.Note(note), 0.6f)
        .Add(0.25f, Noises.Whoosh(0.6f, [500, 2200]).Tremble(11), 0.3f), decibels: -4);

    /// <summary>
    /// The cry ends at 0.65 seconds, before the pop at 0.75; a chime of the same pitch follows at
    /// 0.78, and the giggle waits until 0.95.
    /// </summary>
    static AudioClip WoundUp(Voice voice, string cry, Contour tune, Pitch pop) => Sound.Effect(1.7f, mix => mix
        .Add(0, voice.Say(cry, 0.65f, tune)).Add(0.75f, Tones.Pop(pop), 0.7f).Add(0.78f, Kalimba.Note(pop, 0.5f), 0.4f)
        .Add(0.95f, voice.Giggle(3), 0.55f));
}

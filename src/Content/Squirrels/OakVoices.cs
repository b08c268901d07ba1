/*
 * Makes seven sounds for each of the four squirrels from one set of mixing methods. A Speaker
 * holds what differs, namely the voice, the instrument and the syllables, and each method mixes
 * its sound from that. The clips are kept in arrays in the order of OakSquirrel.All, and
 * WithSquirrelVoices pairs them by index with the keys of each squirrel.
 */
using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>The four squirrels' voices. Each has its own register, its own words and an instrument that goes with it.</summary>
static class OakVoices
{
    /// <summary>
    /// The four texts are, in order, the cry of the open mouth, the words of praise, the sound of
    /// disgust and the syllable of laughter.
    /// </summary>
    static readonly Speaker Red = new("Red", Voice.Squirrel, Pizzicato, "aaa", "nyam nyam", "bleee", "hi");

    static readonly Speaker Grey =
        new("Grey", new("G3", Size: 0.86f, Bright: 0.45f, Breath: 0.1f), Marimba, "ooaa", "om nomm", "buoo", "ho");

    static readonly Speaker Brown =
        new("Brown", new("G4", Size: 0.72f, Bright: 0.2f, Breath: 0.16f, Vibrato: 0.4f), Harp, "haaa", "mmm lalaa", "fuuu", "hu");

    static readonly Speaker Gold =
        new("Gold", new("G5", Size: 0.55f, Bright: 0.35f, VibratoRate: 9), Kalimba, "eaa", "yami yami", "iiiu", "he");

    // The red squirrel laughs as it does in the selection.
    static readonly AudioClip[] Laughs = [SquirrelVoice.Laugh, Laugh(Grey), Laugh(Brown), Laugh(Gold)];

    /// <summary>
    /// These fill when the class is first used, so they must stay below the four speakers, which
    /// would otherwise still be null.
    /// </summary>
    static readonly AudioClip[] Opens = Each(Open), Eats = Each(Eat), Yummies = Each(Yummy);
    static readonly AudioClip[] Fuuus = Each(Fuuu), Sleeps = Each(Sleep), Spits = Each(Spit);

    /// <summary>
    /// Adds to the library it is given and returns the same one, so that it can close the chain
    /// that builds OakSounds.Library.
    /// </summary>
    public static SoundLibrary WithSquirrelVoices(this SoundLibrary library)
    {
        // The index is the only link between a squirrel and its voice. Reordering OakSquirrel.All
        // without the arrays here would give the squirrels each other's voices.
        foreach (var (i, keys) in OakSquirrel.All.Select(who => who.Keys).Index())
        {
            library.Add(keys.OpenMouth, Opens[i]);
            library.Add(keys.Eat, Eats[i]);
            library.Add(keys.Yummy, Yummies[i]);
            library.Add(keys.Fuuu, Fuuus[i]);
            library.Add(keys.Sleep, Sleeps[i]);
            library.Add(keys.Spit, Spits[i]);
            library.Add(keys.Laugh, Laughs[i]);
        }
        return library;
    }

    /// <summary>
    /// The order is that of OakSquirrel.All, from left to right; Laughs repeats it by hand.
    /// </summary>
    static AudioClip[] Each(Func<Speaker, AudioClip> sound) => [sound(Red), sound(Grey), sound(Brown), sound(Gold)];

    // Over before the food lands, which would cut it short.
    static AudioClip Open(Speaker who) =>
        Sound.Effect(0.95f, () => who.Voice.Say(who.Ah, 0.7f, [-3, 4, 4, 0, 0]), decibels: -4, name: who.Name + "Open");

    /// <summary>
    /// Crunches at 0.2, 0.5 and 0.8 seconds go with the bites at 0.22, 0.52 and 0.82 in the Biting
    /// clip. The muffling falls from 4500 through 3300 to 2100, so each bite sounds duller as the
    /// mouth fills.
    /// </summary>
    static AudioClip Eat(Speaker who) => Sound.Effect(1.35f, mix => mix
        .Add(0, who.Voice.Say("am", 0.18f, [4, 0]), 0.8f)
        .Repeat(0.2f, times: 3, every: 0.3f, bite => Noises.Crunch(who.Bulk).Muffle(4500 - 1200 * bite))
        .Repeat(0.28f, times: 3, every: 0.3f, bite => who.Voice.Say("mm", 0.17f, 4 - 2 * bite), 0.5f),
        decibels: -3, name: who.Name + "Eat");

    static AudioClip Yummy(Speaker who) => Sound.Effect(2, mix => mix
        .Add(0, who.Voice.Say(who.Yum, 0.85f, [0, 4, 4, 0, 7, 7, 4]))
        .Add(0.5f, who.Instrument.Run("C5 E5 G5 C6"), 0.4f).Add(1, who.Voice.Cheer(0.5f), 0.55f), name: who.Name + "Yummy");

    static AudioClip Fuuu(Speaker who) => Sound.Effect(1.7f, mix => mix
        .Add(0, who.Disgust(0.7f)).Add(0.85f, who.Voice.Say("m-m", 0.4f, [2, 2, -3, -3]), 0.7f),
        decibels: -2, name: who.Name + "Fuuu");

    /// <summary>
    /// Keeps time with the Spitting clip: the closed mouth strains from 0.1, and the spit at 0.92
    /// and the pop at 0.95 meet the moment the food flies. Disgust follows from 1.5, as the tongue
    /// is scrubbed.
    /// </summary>
    static AudioClip Spit(Speaker who) => Sound.Effect(3.4f, mix => mix
        .Add(0.1f, who.Voice.Say("mmm", 0.7f, [0, -1, 3, 8]).Tremble(13), 0.6f)
        .Add(0.92f, who.Voice.Say("ptuu", 0.28f, [7, 0])).Add(0.95f, Tones.Pop("G4"), 0.8f).Add(0.97f, Noises.Whoosh(0.4f), 0.3f)
        .Add(1.5f, who.Disgust(1.05f), 0.85f).Add(2.8f, who.Voice.Say("fuu", 0.35f, [2, -3]), 0.4f),
        decibels: -2, name: who.Name + "Spit");

    static AudioClip Laugh(Speaker who) => Sound.Effect(1.9f, mix => mix
        .Add(0, who.Voice.Giggle(6, who.Ha)).Add(0.95f, who.Voice.Giggle(4, who.Ha), 0.7f)
        .Add(0, who.Instrument.Run("C5 G5", every: 0.125f), 0.25f), name: who.Name + "Laugh");

    /// <summary>
    /// One yawn, then one breath of snoring, in at 2 seconds and out at 3. The falling chime
    /// overlaps the end of the yawn.
    /// </summary>
    static AudioClip Sleep(Speaker who) => Sound.Effect(4.2f, mix => mix
        .Add(0, who.Voice.Yawn(1.25f)).Add(1, Glockenspiel.Run("G5 E5 C5", every: 0.25f), 0.25f)
        .Add(2, Noises.SnoreIn(size: who.Bulk), 0.3f)
        .Add(3, Noises.SnoreOut(size: who.Bulk), 0.25f), decibels: -3, name: who.Name + "Sleep");

    sealed record Speaker(string Name, Voice Voice, Instrument Instrument, string Ah, string Yum, string Ugh, string Ha)
    {
        /// <summary>How big its bites and snores sound.</summary>
        public float Bulk => Voice.Size * 1.5f;

        /// <summary>
        /// Speaks with a copy of the voice that differs only in its strong, fast vibrato, so the
        /// speaker's own voice stays as it was.
        /// </summary>
        public Signal Disgust(float seconds) => (Voice with { Vibrato = 0.5f, VibratoRate = 11 }).Say(Ugh, seconds, [4, 4, -3, -3]);
    }
}

namespace Mosswood.Content;

/// <summary>A character's wordless voice. Vary one with <c>with</c>, for instance to put it in the scene's key.</summary>
/// <param name="Home">The note that it speaks on.</param>
/// <param name="Size">Of its mouth: 1 is a grown-up's, 0.75 a child's, 0.55 a mouse's.</param>
/// <param name="Bright">From 0, hooting, to 1, cheeky.</param>
/// <param name="Breath">From 0, clear, to 0.4, husky.</param>
/// <param name="Vibrato">In semitones.</param>
public sealed record Voice(
    Pitch Home, float Size = 0.75f, float Bright = 0.5f, float Breath = 0.07f, float Vibrato = 0.25f, float VibratoRate = 6.2f)
{
    public static readonly Voice Mole = new("G3", Size: 0.9f, Bright: 0.4f, Breath: 0.1f);
    public static readonly Voice Owl = new("C4", Size: 1, Bright: 0, Breath: 0.14f, Vibrato: 0.35f, VibratoRate: 5.2f);
    public static readonly Voice Cloud = new("D4", Size: 0.88f, Bright: 0.1f, Breath: 0.3f);
    public static readonly Voice Spider = new("E4", Size: 0.7f, Bright: 0.85f, Vibrato: 0.4f, VibratoRate: 7.5f);
    public static readonly Voice Hedgehog = new("G4", Size: 0.74f);
    public static readonly Voice Caterpillar = new("A4", Size: 0.7f, Bright: 0.3f);
    public static readonly Voice Rabbit = new("A4", Size: 0.66f, Bright: 0.6f, Breath: 0.12f);
    public static readonly Voice Squirrel = new("C5", Size: 0.62f, Bright: 0.7f, VibratoRate: 7.5f);
    public static readonly Voice Butterfly = new("D5", Size: 0.64f, Bright: 0.2f, Breath: 0.14f, Vibrato: 0.4f);
    public static readonly Voice Mouse = new("G5", Size: 0.54f, VibratoRate: 8.5f);

    /// <summary>The first note of the major key to which it bends whatever it says.</summary>
    public Pitch Key { get; init; } = "C4";

    /// <summary>
    /// Syllables such as "wiii" or "o-ou", gliding through semitones above the home note. It knows the letters
    /// aeiou m nlrwyh bdgptk fsz; a doubled one lasts longer, "-" is a catch and a space a pause.
    /// </summary>
    public Signal Say(string syllables, float seconds, Contour semitones) =>
        Throat.Sing(this, syllables, seconds, semitones.Moved(step => Home.StepInKey(step, Key)));

    public Signal Hello(float seconds = 0.55f) => Say("haiyuu", seconds, [2, 7, 7, 4, 4]);

    public Signal Bye(float seconds = 0.7f) => Say("baibaai", seconds, [7, 7, 7, 4, 4, 4]);

    public Signal Cheer(float seconds = 0.6f) => Say("yuhuu", seconds, [0, 4, 12, 12, 9]);

    public Signal Wow(float seconds = 0.8f) => Say("woaaou", seconds, [-3, 4, 7, 7, 0, 0]);

    public Signal Ask(float seconds = 0.4f) => Say("hmm", seconds, [0, 0, 0, 7, 7]);

    public Signal Yum(float seconds = 0.7f) => Say("myamm", seconds, [0, 7, 7, 4, 0, 0]);

    public Signal Yuck(float seconds = 0.6f) => (this with { Vibrato = 0.5f, VibratoRate = 12 }).Say("bleee", seconds, [4, 4, -3, -3]);

    public Signal Oops(float seconds = 0.55f) => Say("a ou", seconds, [7, 7, 4, 4, 4]);

    public Signal Yawn(float seconds = 1.3f) => (this with { Breath = 0.3f }).Say("haaaoum", seconds, [0, 7, 5, 0, -5, -7]);

    public Signal Shiver(float seconds = 0.8f) => Say("bruuu", seconds, [2, 4, 0]).Tremble(17, 0.85f);

    /// <summary>Little bursts that tumble down the scale, an eighth of a second each.</summary>
    public Signal Giggle(int bursts = 5, string syllable = "hi") => new Mix().Repeat(0, bursts, 0.125f, i =>
    {
        var top = i == 0 ? 7 : 11 - 8f * i / bursts;
        return Say(syllable, i == bursts - 1 ? 0.18f : 0.115f, [top - 2, top, top, top - 2]) * (1 - 0.4f * i / bursts);
    }).ToSignal();
}

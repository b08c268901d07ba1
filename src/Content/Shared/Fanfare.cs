using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>What every game plays as "Q_ActionComplete": one tune, moved into the key of the scene's music.</summary>
static class Fanfare
{
    /// <param name="home">The major key's first note, between G3 and F4.</param>
    public static AudioClip In(Pitch home) => Sound.Effect(3.2f, mix =>
    {
        (float At, int Note)[] call = [(0, 7), (0.13f, 12), (0.26f, 16), (0.4f, 19), (0.68f, 16), (0.82f, 19), (1.1f, 24)];
        foreach (var (at, note) in call)
            mix.Add(at, Marimba.Note(home.Up(note))).Add(at, Flute.Note(home.Up(note), note == 24 ? 1 : 0.14f), 0.45f);
        foreach (var (index, note) in ((int[])[0, 4, 7, 12, 16, 19]).Index())
            mix.Add(1.02f + index * 0.035f, Harp.Note(home.Up(note)), 0.4f);
        mix.Add(0.4f, Bass.Note(home.Up(-17)), 0.5f).Add(1.1f, Bass.Note(home.Up(-12)), 0.6f)
            .Add(1.1f, Glockenspiel.Note(home.Up(24)), 0.3f).Add(1.25f, Tones.Sparkle(home.Up(24), 0.7f), 0.25f)
            .Add(1.35f, (Voice.Rabbit with { Home = home.Up(7), Key = home }).Cheer(), 0.4f);
    }, reverb: 0.3f, name: "Fanfare");
}

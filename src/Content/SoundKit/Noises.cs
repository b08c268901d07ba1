namespace Mosswood.Content;

/// <summary>Effects without a pitch, shaped from noise. A <c>size</c> above 1 is bigger and deeper. No two come out alike.</summary>
public static class Noises
{
    /// <summary>Steady noise round a gliding frequency: the raw stuff of wind and breath.</summary>
    public static Signal Air(float seconds, Contour hertz, float sharpness = 1.5f)
    {
        var samples = new float[Dsp.Count(seconds)];
        foreach (ref var sample in samples.AsSpan()) sample = Dice.Between(-1, 1);
        // Twice, since what one band lets through at the top still hisses.
        return new Signal(samples).Band(hertz, sharpness * 0.65f).Band(hertz, sharpness * 0.65f).Fade(0.001f, 0.003f);
    }

    /// <summary>Tiny things breaking or colliding, so many a second: the raw stuff of crumbs, gravel and leaves.</summary>
    public static Signal Crackle(float seconds, Contour perSecond, float hertz)
    {
        var samples = new float[Dsp.Count(seconds)];
        for (var time = 0f; time < seconds; time += Dice.Between(0.1f, 1.9f) / Math.Max(perSecond.At(time / seconds), 1))
        {
            var force = MathF.Pow(Dice.Between(0.3f, 1), 2);
            for (var mode = 0; mode < 3; mode++)
            {
                var frequency = hertz * MathF.Pow(2, Dice.Between(-0.9f, 0.9f));
                Dsp.AddMode(samples.AsSpan(Dsp.Count(time)), frequency, mode == 1 ? -force : force, Dice.Between(6, 20) / frequency);
            }
        }
        return new Signal(samples).Fade(0, 0.005f).Levelled();
    }

    /// <summary>Something passing through the air.</summary>
    public static Signal Whoosh(float seconds, Contour? hertz = null) =>
        Air(seconds, hertz ?? [350, 1500, 600], 2.5f).Shape([0, 0.45f, 1, 0.35f, 0]).Levelled();

    /// <summary>A cloud of dust or spores.</summary>
    public static Signal Puff(float seconds = 0.35f, float size = 1) =>
        Air(seconds, [1500 / size, 600 / size, 350 / size], 1).Struck().Fade(0.015f, 0).Levelled();

    /// <summary>Leaves or grass being stirred.</summary>
    public static Signal Rustle(float seconds, float size = 1) =>
        (Crackle(seconds, 420, 2900 / size) + Air(seconds, 2300 / size, 1) * 0.5f)
        .Shape(Uneven(seconds * 14, 0.25f)).Fade(seconds / 4, seconds / 2.5f).Levelled();

    /// <summary>One crisp bite. 0.18 s.</summary>
    public static Signal Crunch(float size = 1) =>
        ((Crackle(0.18f, [900, 350, 90], Dice.Between(1700, 2200) / size) + Air(0.18f, [1500 / size, 700 / size]) * 0.4f)
            .Shape([1, 0.7f, 0.25f, 0]) + Tones.Thud(190 / size).Cut(0.1f) * 0.45f).Levelled();

    /// <summary>A bite, then chewing as the mouth closes over it.</summary>
    public static Signal Munch(int bites = 3, float every = 0.21f, float size = 1) =>
        new Mix().Repeat(0, bites, every, i => Crunch(size).Muffle(5500f / (1 + i)) * (1 - 0.3f * i / bites)).ToSignal();

    /// <summary>One scoop of earth, and the crumbs that fall after it. 0.3 s.</summary>
    public static Signal Dig(float size = 1) => new Mix()
        .Add(0, Air(0.16f, [450 / size, Dice.Between(900, 1300) / size]).Shape([0, 1, 0.6f, 0]))
        .Add(0, Crackle(0.18f, 520, 1000 / size).Shape([0.2f, 1, 0.5f, 0]), 0.8f)
        .Add(0, Tones.Thud(Dice.Between(105, 130) / size), 0.45f)
        .Add(0.12f, Crackle(0.18f, [90, 30], 1700 / size).Shape([1, 0]), 0.25f).ToSignal().Levelled();

    /// <summary>Something wet: a lick, a squashed berry, a splat.</summary>
    public static Signal Squelch(float seconds = 0.25f, Contour? hertz = null) =>
        (Crackle(seconds, 260, 1300).Band(hertz ??= [500, 2000], 4) + Air(seconds, hertz, 7) * 0.7f)
        .Shape([0, 1, 0.8f, 0.6f, 0]).Levelled();

    /// <summary>Steady rain on leaves, with drops falling into puddles.</summary>
    public static Signal Rain(float seconds)
    {
        var mix = new Mix().Add(0, Air(seconds, 1900, 0.6f), 0.55f).Add(0, Crackle(seconds, 170, 2400), 0.7f);
        for (var time = 0.03f; time < seconds - 0.16f; time += Dice.Between(0.04f, 0.2f))
            mix.Add(time, Tones.Drop(Dice.Between(800, 2000)), Dice.Between(0.12f, 0.5f));
        return mix.ToSignal().Levelled();
    }

    /// <summary>Wings, at so many beats a second.</summary>
    public static Signal Flutter(float seconds, float beats = 12, float size = 1) =>
        (Air(seconds, 520 / size, 1.2f) + Air(seconds, 1700 / size) * 0.35f)
        .Tremble(beats, 1).Tremble(beats, 0.8f).Fade(seconds / 8, seconds / 4).Levelled();

    /// <summary>The purring in-breath of a sleeper.</summary>
    public static Signal SnoreIn(float seconds = 0.9f, float size = 1) =>
        (Tones.Creak(seconds, [24, 34, 40], 240 / size).Muffle(900) + Air(seconds, [450 / size, 950 / size], 3).Tremble(32) * 0.55f)
        .Shape([0, 0.6f, 1, 0.9f, 0]).Levelled();

    /// <summary>The out-breath, with a little falling whistle.</summary>
    public static Signal SnoreOut(float seconds = 0.9f, float size = 1) =>
        (Air(seconds, [1300 / size, 600 / size], 2.5f) + Tones.Whistle(seconds, [1150 / size, 700 / size], 0.5f) * 0.6f)
        .Shape([0, 1, 0.7f, 0.35f, 0]).Levelled();

    static Contour Uneven(float points, float least) => [.. Enumerable.Range(0, (int)points + 2).Select(_ => Dice.Between(least, 1))];
}

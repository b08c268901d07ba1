/*
 * Checks the sound kit by its results. Tuning, loudness and loops are measured on rendered clips
 * with SoundMeasure, while the notation and accompaniment tests read notes without rendering
 * anything. The remaining tests expect a refusal, either when a tune is put together or when an
 * effect is rendered.
 */
using Mosswood.Content;
using static Mosswood.Content.Instruments;

namespace Mosswood.Game.Tests;

public class SoundKitTests
{
    [Fact]
    public void InstrumentsAndVoicesAreInTune()
    {
        Func<Signal>[] sources =
        [
            () => Marimba.Note("Bb4"), () => Harp.Note("A#4"), () => Flute.Note("Bb4"), () => Tones.Whistle(0.5f, "Bb4"),
            () => (Voice.Hedgehog with { Key = "F4" }).Say("u", 0.5f, 3),
            () => (Voice.Hedgehog with { Key = "F4" }).Say("u", 0.5f, 4), // B is bent into the key.
        ];
        // B flat above middle C is 466.2 Hz, and the range allows about 15 cents to either side.
        Assert.All(sources, source => Assert.InRange(new SoundMeasure(Sound.Effect(1, source)).Strongest(420, 520), 462, 470));
    }

    [Fact]
    public void EffectsAreAlikeInLoudnessAndMusicLiesUnderThem()
    {
        AudioClip[] effects = [.. Sampler.Band, .. Sampler.Things, .. Sampler.Voices];
        Assert.All(effects, clip => Assert.InRange(new SoundMeasure(clip).Loudest, -23, -13));
        // The tune's average level has to lie below -23, the least that the loudest part of an
        // effect may have.
        Assert.InRange(new SoundMeasure(Sampler.Tune).Rms, -30.5, -28.5);
    }

    [Fact]
    public void ASqueakIsMadeWeakerThanAHumToSoundAsLoud()
    {
        static double Level(string note) => new SoundMeasure(Sound.Effect(1, () => Flute.Note(note))).Loudest;
        Assert.InRange(Level("C4") - Level("C7"), 4, 8);
    }

    [Fact]
    public void ARecipeAlwaysGivesTheSameSamples()
    {
        // Makes a new clip at each call, so equal samples cannot come from one clip's kept
        // rendering.
        static short[] Munch() => Sound.Effect(0.8f, () => Noises.Munch()).Render();
        Assert.Equal(Munch(), Munch());
    }

    [Fact]
    public void WhatRingsPastTheEndOfALoopIsHeardAtItsStart()
    {
        // The bell is struck 0.1 seconds before the loop ends, so nearly all of its ringing has to
        // wrap round to the start.
        var loop = Sound.Loop(1, mix => mix.Add(0.9f, Bell.Note("C5")));
        Assert.True(loop.Render().Take(100).Max() > 1000);
        Assert.True(new SoundMeasure(loop).Seam < 1.2);
    }

    /// <summary>
    /// In the second beat the hold and D5 take half each: C5 lasts 1.5 beats and D5 starts at 1.5.
    /// The second bar starts at beat 3, and the closing bar line adds no bar.
    /// </summary>
    [Fact]
    public void NotationDividesHoldsAndRests() => Assert.Equal(
        [new("C5", 0, 1.5f), new("D5", 1.5f, 0.5f), new("E5+G5", 3, 2)],
        Notation.Read(Notation.Bars("C5 -,D5 . | E5+G5 - . |"), beatsPerBar: 3));

    /// <summary>
    /// The two chords get two beats each, and the pattern takes root and third of whichever is
    /// sounding: A and C (110, 131), then G and B (98, 123).
    /// </summary>
    [Fact]
    public void AnAccompanimentFollowsChordsThatShareABar() => Assert.Equal(
        [110, 131, 98, 123],
        Bass.Accompanies("Am G7", "1 3 1 3").Read(beatsPerBar: 4).Select(note => (int)MathF.Round(note.Pitches.Single().Hertz)));

    /// <summary>
    /// With two beats to a bar, the first row's second bar is one short; the last row sets three
    /// bars of melody against two of chords.
    /// </summary>
    [Theory]
    [InlineData("C5 D5 | E5", "C | G", "Bar 2")]
    [InlineData("C5 H5", "C", "'H5' is not a note")]
    [InlineData("C5 D5", "Cx", "'Cx' is not a chord")]
    [InlineData("C5 D5 | C5 D5 | C5 D5", "C | G", "2 bars")]
    public void AMiswrittenTuneIsRefusedAtOnce(string melody, string chords, string complaint) => Assert.Contains(complaint,
        Assert.Throws<FormatException>(() => Sound.Music(90, 2, [Flute.Plays(melody), Bass.Accompanies(chords, "1 5")])).Message);

    /// <summary>
    /// Making the clip succeeds; the recipe runs, and is found too long, only in Render.
    /// </summary>
    [Fact]
    public void AnEffectThatOutlastsItsLengthIsRefused() =>
        Assert.Throws<InvalidOperationException>(Sound.Effect(0.3f, () => Voice.Owl.Say("huu", 1, 0)).Render);
}

/*
 * Checks sound sources on two sides: playback that follows the host's clock, and the samples a
 * mixer produces. Without a mixer only the clock counts; with one, a test steps the host so that
 * changes reach the mixer, then pulls samples through Listen.
 */
namespace Mosswood.Engine.Tests;

public class AudioTests
{
    const int Rate = AudioClip.SampleRate;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void ASourcePlaysByTheClockAndMakesNoSamplesWithoutADevice(float pitch, float lasts)
    {
        using var host = new HeadlessHost();
        var renders = 0;
        var source = Source(new("Watched", 1, _ => [(short)renders++]));
        source.Pitch = pitch;
        source.Clip!.Prepare();
        source.Play();
        // Pausing 0.05 s before the end leaves a rest that the 3 s pause must not use up; one step
        // and 0.06 s then finish it. Heard lists the tone once despite the second Play.
        host.Run(lasts - 0.05f);
        source.Pause();
        host.Run(3);
        Assert.Empty(host.Sounding);
        source.Play();
        host.Step();
        Assert.Equal(["Tone"], host.Sounding);
        host.Run(0.06f);
        Assert.False(source.IsPlaying);
        Assert.Equal(["Tone"], host.Heard);
        Assert.Equal(0, renders);
    }

    [Fact]
    public void ALoopGoesRoundAndFadesOutWithItsObject()
    {
        using var host = new HeadlessHost();
        var mixer = host.World.Sounds.Mixer = new();
        var source = Source(Steady(0.8f));
        source.Loop = true;
        source.Play();
        source.Volume = 0.5f;
        host.Run(5);
        // Listening for 0.35 s crosses the seams of the 0.1 s clip. The level is 0.8 × 0.5 = 0.4,
        // and a higher maximum would show rounds overlapping.
        var playing = Listen(mixer, 0.35f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.4f, playing[^1], 0.001f);
        Assert.Equal(0.4f, playing.Max(), 0.001f);

        source.SceneObject.Destroy();
        host.Step();
        // The leading 0 makes the first sample count as a jump from silence, so start, seams and
        // fade-out are all held to steps below 0.01.
        float[] heard = [0, .. playing, .. Listen(mixer, 0.05f)];
        Assert.Empty(host.Sounding);
        Assert.Equal(0, heard[^1]);
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.01f, "It clicks.");
    }

    [Fact]
    public void ManySoundsAtOnceDoNotClipAndEndOnTime()
    {
        using var host = new HeadlessHost();
        var mixer = host.World.Sounds.Mixer = new();
        for (var i = 0; i < 10; i++)
            Source(Steady(0.7f)).Play();
        host.Step();
        var heard = Listen(mixer, 0.2f);
        // Ten sources at 0.7 would add up to 7, yet the peak stays within 0.7.
        Assert.InRange(heard.Max(), 0.6f, 0.7f);
        Assert.Equal(Rate / 10, heard.Count(sample => sample != 0));
    }

    [Fact]
    public void AClipThatCannotBeMadeIsLogged()
    {
        using var host = new HeadlessHost();
        // With a mixer set, Prepare runs the clip's maker, outside the host's frames, hence the
        // wait.
        host.World.Sounds.Mixer = new();
        new AudioClip("Broken", 1, _ => throw new FormatException()).Prepare();
        host.WaitForOutside("the failure is logged", () => host.Log.Count > 0);
        Assert.Contains("Broken", Assert.Single(host.TakeErrors()));
    }

    static AudioSource Source(AudioClip clip) => new SceneObject("Tone").Add(new AudioSource { Clip = clip });

    static AudioClip Steady(float level)
    {
        var clip = new AudioClip("Steady", 0.1f, _ => [.. Enumerable.Repeat((short)MathF.Round(level * short.MaxValue), Rate / 10)]);
        // Waits until the samples are made, so that Listen doesn't depend on timing; the host must
        // exist already.
        World.Current.Sounds.SamplesOf(clip).Wait();
        return clip;
    }

    static float[] Listen(Mixer mixer, float seconds)
    {
        var samples = new float[(int)(seconds * Rate)];
        mixer.Fill(samples);
        return samples;
    }
}

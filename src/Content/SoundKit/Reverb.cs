/*
 * Adds a reverberant tail to the samples in place. Apply filters and diffuses a copy, so the dry
 * sound keeps its bass, then feeds that copy to eight delay lines whose echoes are mixed back into
 * one another at each sample.
 */
namespace Mosswood.Content;

/// <summary>The clearing in which everything sounds: diffusers, then eight damped delay lines that feed each other.</summary>
static class Reverb
{
    public const float RingSeconds = 1.3f;
    const float Diffusion = 0.62f, Brightness = 0.55f;

    static ReadOnlySpan<int> DiffuserLengths => [113, 167, 271, 401];
    static ReadOnlySpan<int> LineLengths => [743, 907, 1061, 1249, 1453, 1693, 1931, 2213];

    public static void Apply(float[] samples, float amount)
    {
        if (amount <= 0) return;
        float[] input = [.. samples];
        // Bass in a reverberation is only mud.
        Resonator.HighPass(input, 250);
        foreach (var length in DiffuserLengths) Diffuse(input, length);

        const int Mask = 4095;
        // The eight lines are interleaved in one ring; its 4096 slots, a power of two for the
        // mask, must exceed the longest delay, 2213.
        var lines = new float[8 * (Mask + 1)];
        Span<float> kept = stackalloc float[8], damped = stackalloc float[8];
        for (var line = 0; line < 8; line++) kept[line] = Dsp.Decay((float)LineLengths[line] / Dsp.Rate, RingSeconds);
        for (var i = 0; i < samples.Length; i++)
        {
            float sum = 0, heard = 0;
            for (var line = 0; line < 8; line++)
            {
                var echo = damped[line] += Brightness * (lines[((i - LineLengths[line]) & Mask) * 8 + line] - damped[line]);
                sum += echo;
                heard = echo - heard;
            }
            // Taking a quarter of the sum from each of eight echoes preserves their total energy,
            // so the tail dies only through the damping and kept.
            for (var line = 0; line < 8; line++)
                lines[(i & Mask) * 8 + line] = (damped[(line + 3) & 7] - sum / 4) * kept[line] + input[i] + 1e-15f;
            samples[i] += heard * amount * 0.3f;
        }
    }

    /// <summary>
    /// An all-pass: it smears the sound in time yet leaves the balance of frequencies alone.
    /// </summary>
    static void Diffuse(float[] samples, int length)
    {
        var line = new float[length];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + Diffusion * delayed + 1e-15f;
            samples[i] = delayed - Diffusion * line[at];
        }
    }
}

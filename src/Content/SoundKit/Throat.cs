namespace Mosswood.Content;

/// <summary>
/// Sings letters. The harmonics of the vocal folds are weighted by the mouth's resonances and then levelled, so that
/// a high voice does not boom whenever a harmonic glides across a resonance.
/// </summary>
static class Throat
{
    const int MostHarmonics = 40;

    public static Signal Sing(Voice voice, string text, float seconds, Contour semitones)
    {
        var letters = Phone.Spell(text, seconds - Math.Min(0.02f, seconds / 5));
        var samples = new float[Dsp.Count(seconds)];
        Span<Vector2> harmonics = stackalloc Vector2[MostHarmonics], targets = stackalloc Vector2[MostHarmonics];
        Resonator lowBreath = new(), highBreath = new(), softener = new(3200), hissBand = new(2000);
        var (formants, closed) = (letters[0].Phone.Formants, letters[0].Phone.Closed);
        float voiced = 0, breath = 0, hiss = 0, phase = 0, drift = 0, wander = 0, scoop = 1;

        for (int start = 0, letter = 0; start < samples.Length; start += Dsp.Block)
        {
            var time = (float)start / Dsp.Rate;
            while (letter < letters.Length - 1 && time > letters[letter].End) letter++;
            var phone = letters[letter].Phone;

            // Lips and tongue take their time; the folds are quicker.
            formants = Vector3.Lerp(formants, phone.Formants, phone.Seconds == 0 ? 0.035f : 0.06f);
            closed = float.Lerp(closed, phone.Closed, 0.08f);
            voiced = float.Lerp(voiced, phone.Voiced, 0.09f);
            breath = float.Lerp(breath, phone.Breath + voice.Breath * phone.Voiced * (1 - closed), 0.1f);
            hiss = float.Lerp(hiss, phone.Hiss, 0.25f);

            // No living voice holds a pitch: it scoops up into each syllable, wanders, and trembles on a long note.
            scoop = float.Lerp(scoop, phone.Voiced > 0 ? 0 : 1, 0.09f);
            wander = float.Lerp(wander, Dice.Between(-1, 1), 0.05f);
            drift = float.Lerp(drift, wander, 0.1f);
            var vibrato = voice.Vibrato * Dsp.Ease(time / 0.3f) * Dsp.Sine(voice.VibratoRate * time);
            var hertz = voice.Home.Up(semitones.At(time / seconds) + vibrato + 1.4f * drift - 1.2f * scoop).Hertz;

            var mouth = formants / voice.Size;
            var count = Weigh(targets, hertz, mouth, 1.2f - 0.8f * voice.Bright + 1.3f * closed, voiced * (1 + 0.6f * wander));
            lowBreath.Tune(mouth.Y, 4);
            highBreath.Tune(mouth.Z, 6);
            if (phone.Hiss > 0) hissBand.Tune(phone.HissHertz, 2);

            var block = samples.AsSpan(start, Math.Min(Dsp.Block, samples.Length - start));
            for (var i = 0; i < block.Length; i++)
            {
                var (sin, cos) = MathF.SinCos(phase);
                var folds = Sum(harmonics[..count], targets, 1f / (block.Length - i), sin, cos);
                var air = Dice.Between(-4, 4) * (1 + 0.6f * voiced * cos);
                block[i] = folds + 0.55f * (breath * softener.Step(lowBreath.Step(air).Band + 0.5f * highBreath.Step(air).Band).Low
                    + hiss * hissBand.Step(air).Band);
                phase = (phase + MathF.Tau * hertz / Dsp.Rate) % MathF.Tau;
            }
        }
        return new Signal(samples).Shaped(time => 1 - 0.3f * time / seconds).Fade(0.008f, Math.Min(0.09f, seconds / 3)).Levelled();
    }

    /// <summary>Sets the level and phase of each harmonic, and tells how many can be heard.</summary>
    static int Weigh(Span<Vector2> harmonics, float hertz, Vector3 mouth, float tilt, float level)
    {
        // As singers do, open the jaw so that the first resonance is never below the note.
        ReadOnlySpan<float> resonances = [Math.Max(mouth.X, hertz * 1.05f), Math.Max(mouth.Y, hertz * 1.6f), mouth.Z, mouth.Z * 1.35f];
        var count = Math.Min(harmonics.Length, (int)(8000 / hertz) + 1);
        var power = 1e-12f;
        for (var n = 0; n < count; n++)
        {
            var frequency = hertz * (n + 1);
            // The last factor stands for the resonances above the fourth, without which the vowels are dull and alike.
            Complex response = MathF.Pow(n + 1, -tilt) * Dsp.TopEnd(frequency) * (1 + MathF.Pow(frequency / mouth.Z, 2) * 5);
            foreach (var resonance in resonances)
            {
                var ratio = frequency / resonance;
                var width = 60 + 0.07f * resonance + 0.2f * hertz;
                response /= new Complex(1 - ratio * ratio, ratio * width / resonance);
            }
            harmonics[n] = new((float)response.Real, (float)response.Imaginary);
            power += harmonics[n].LengthSquared();
        }
        foreach (ref var harmonic in harmonics[..count]) harmonic *= level / MathF.Sqrt(power);
        return count;
    }

    /// <summary>Moves the harmonics a share of the way to their targets, and adds them up at one phase of the folds.</summary>
    static float Sum(Span<Vector2> harmonics, ReadOnlySpan<Vector2> targets, float share, float sin, float cos)
    {
        float sum = 0, x = cos, y = sin;
        for (var n = 0; n < harmonics.Length; n++)
        {
            var harmonic = harmonics[n] += (targets[n] - harmonics[n]) * share;
            sum += harmonic.X * x - harmonic.Y * y;
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
        return sum;
    }
}

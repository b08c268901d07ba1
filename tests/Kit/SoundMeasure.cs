namespace Mosswood.Kit;

/// <summary>
/// What can be told of a clip without ears. Levels are in dBFS. Given the weighting that stands for the ear, it tells
/// the levels as they are heard too.
/// </summary>
public sealed class SoundMeasure(AudioClip clip, Func<float[], float[]>? asHeard = null)
{
    const int Rate = AudioClip.SampleRate;

    readonly double[] _samples = Array.ConvertAll(clip.Render(), sample => (double)sample / short.MaxValue);

    double[]? _heard;

    public double Seconds => (double)_samples.Length / Rate;
    public double Peak => 20 * Math.Log10(_samples.Max(Math.Abs));
    public double Rms => 10 * Math.Log10(Power(_samples));
    public double Offset => _samples.Average();

    /// <summary>The level of the loudest 0.15 s.</summary>
    public double Loudest => LoudestOf(_samples);

    /// <summary>Null without a weighting.</summary>
    public double? HeardLoudest => Heard is { } heard ? LoudestOf(heard) : null;

    public double? HeardRms => Heard is { } heard ? 10 * Math.Log10(Power(heard)) : null;

    double[]? Heard => _heard ??= asHeard is null
        ? null
        : Array.ConvertAll(asHeard(Array.ConvertAll(_samples, sample => (float)sample)), sample => (double)sample);

    /// <summary>The share of the energy that lies above 8 kHz.</summary>
    public double ShareAbove8k
    {
        get
        {
            // A windowed-sinc high-pass at a quarter of the sample rate.
            var taps = Enumerable.Range(-15, 31)
                .Select(n => n == 0 ? 0.5 : -0.5 * double.SinPi(n / 2.0) / (Math.PI * n / 2) * (0.5 + 0.5 * double.CosPi(n / 16.0)))
                .ToArray();
            var high = new double[_samples.Length];
            for (var i = taps.Length; i < high.Length; i++)
            {
                for (var tap = 0; tap < taps.Length; tap++) high[i] += taps[tap] * _samples[i - tap];
            }
            return Power(high) / Power(_samples);
        }
    }

    /// <summary>The kink where the end meets the start, over the sharpest one near by. Well above 1 is a click.</summary>
    public double Seam
    {
        get
        {
            double At(int i) => _samples[(i + _samples.Length) % _samples.Length];
            double Kink(int i) => Math.Abs(At(i - 1) - 2 * At(i) + At(i + 1));
            return Math.Max(Kink(-1), Kink(0)) / Enumerable.Range(2, 400).Max(i => Math.Max(Math.Max(Kink(i), Kink(-i)), 1e-4));
        }
    }

    /// <summary>The strongest frequency between two others, to a thousandth.</summary>
    public double Strongest(double lowest, double highest) =>
        Enumerable.Range(0, (int)(Math.Log(highest / lowest) * 1000)).Select(step => lowest * Math.Exp(step / 1000.0))
            .MaxBy(hertz => _samples.Take(Rate / 2)
                .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Rate))
                .Aggregate(Complex.Add).Magnitude);

    /// <summary>Writes the clip to <c>artifacts/sounds/NAME.wav</c>.</summary>
    public void WriteWav(string name) => Wav.Write(name, clip.Render(), Rate);

    public override string ToString() =>
        $"{Seconds:F2} s, peak {Peak:F1}, loudest {Loudest:F1}{AsHeard(HeardLoudest)}, rms {Rms:F1}{AsHeard(HeardRms)}, " +
        $"offset {Offset:F4}, above 8 kHz {ShareAbove8k:P2}, seam {Seam:F1}";

    static string AsHeard(double? level) => level is { } heard ? $" (heard {heard:F1})" : "";

    static double LoudestOf(double[] samples) => 10 * Math.Log10(Enumerable.Range(0, samples.Length / 320 + 1)
        .Max(step => samples.Skip(step * 320).Take(4800).Sum(sample => sample * sample) / 4800));

    static double Power(double[] samples) => samples.Average(sample => sample * sample);
}

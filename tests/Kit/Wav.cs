using System.Runtime.InteropServices;

namespace Mosswood.Kit;

/// <summary>Leaves sound where any player can open it.</summary>
public static class Wav
{
    /// <summary>Writes mono samples to <c>artifacts/sounds/NAME.wav</c>.</summary>
    public static void Write(string name, ReadOnlySpan<short> samples, int rate)
    {
        var data = MemoryMarshal.AsBytes(samples);
        using var wav = new MemoryStream();
        using var file = new BinaryWriter(wav);
        file.Write("RIFF"u8);
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        const int PcmMono = 1 | 1 << 16, TwoBytesOf16Bits = 2 | 16 << 16;
        foreach (var field in (int[])[16, PcmMono, rate, rate * 2, TwoBytesOf16Bits]) file.Write(field);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
        // Written whole at once, as the pictures are: File.Create would lock the file for its writer alone.
        File.WriteAllBytes(Repository.Artifact("sounds", name + ".wav"), wav.ToArray());
    }
}

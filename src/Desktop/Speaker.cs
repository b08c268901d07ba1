/*
 * Opens the default playback device as an SDL stream, which calls Feed whenever it wants more mono
 * float samples. Feed is static and called from native code, so it finds the mixer through a
 * handle passed along as a pointer. It runs on SDL's audio thread, beside the game's own.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mosswood.Desktop;

/// <summary>The sound device. It draws samples from a mixer as it needs them.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>About 11 ms of the device's own samples.</summary>
    const string BufferFrames = "512";

    GCHandle<Mixer> _handle = new(new());
    SDL_AudioStream* _stream;

    public Mixer Mixer => _handle.Target;

    /// <summary>Null, after one line on standard error, where there is no device.</summary>
    public static Speaker? Open()
    {
        var speaker = new Speaker();
        if (NativeHush.Run(speaker.Connect))
            return speaker;
        Console.Error.WriteLine($"Mosswood found no sound device and plays in silence: {SDL_GetError()}");
        // Comes after the message, since further SDL calls may replace the error text.
        speaker.Dispose();
        return null;
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first: once it is destroyed no Feed can run, so none reaches for the
        // mixer through a freed handle.
        SDL_DestroyAudioStream(_stream);
        _handle.Dispose();
    }

    bool Connect()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferFrames);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_handle));
        // A stream opened this way starts out paused and would stay silent without this.
        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 128;
        var samples = stackalloc float[Chunk];
        // Hands over whole chunks of 512 bytes, so a wish for 1000 bytes gets 1024 and the stream
        // keeps the other 24 for later. With nothing wanted, nothing is mixed.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}

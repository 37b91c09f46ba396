using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Solvane.Desktop.Windowing;

/// <summary>Plays the mixer through the default sound device, or stays silent when there is none.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 512;

    SDL_AudioStream* stream;

    /// <summary>Opening a device is slow and waits for the first frame; what starts playing meanwhile is kept for it.</summary>
    public Speaker() => Mixer.HasDevice = true;

    public void Open()
    {
        // With no sound card, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Path.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        Mixer.HasDevice = stream is not null;
        if (stream is null)
            Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        Mixer.HasDevice = false;
        SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}

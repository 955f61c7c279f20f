using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The system's sound device, which draws from a mixer on a thread of its own, so that a slow frame leaves no gap.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int FramesAtATime = 256;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    private Speaker(SDL_AudioStream* stream, Mixer mixer)
    {
        _stream = stream;
        _mixer = new(mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        SetPaused(false);
    }

    public IAudioOutput Output => _mixer.Target;

    /// <returns>Null when there is no device. The game then runs silent, and renders no sound either.</returns>
    public static Speaker? Open(Func<string, string> readText)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Pcm.Rate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Debug($"No sound: {SDL_GetError()}");
            return null;
        }

        return new(stream, new Mixer(new ClipLibrary(readText)));
    }

    public void SetPaused(bool isPaused) => _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // In this order: once the stream is gone, nothing asks for the mixer any more.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = FramesAtATime * Mixer.Channels;
        float* buffer = stackalloc float[Samples];
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Samples * sizeof(float));
        }
    }
}

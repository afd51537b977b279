using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Glimmerhaven.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Glimmerhaven.Desktop.Sound;

/// <summary>The system's default sound device, which pulls from a mixer on a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int FramesPerBlock = 256;

    private readonly Mixer _mixer = new();
    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixerHandle;

    /// <summary>Without a device the game is silent, and no sound is ever synthesised.</summary>
    public Speakers()
    {
        AlsaComplaints.Silence();
        _mixerHandle = new GCHandle<Mixer>(_mixer);
        SDL_AudioSpec format = new()
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Supply,
                GCHandle<Mixer>.ToIntPtr(_mixerHandle)
            );

        if (_stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Call after each frame, and when the world's focus has changed.</summary>
    public void Follow(World world)
    {
        if (_stream is not null)
            _mixer.Follow(world);
    }

    public void Dispose()
    {
        // This waits for a running callback, after which the handle is no longer needed.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int blockLength = FramesPerBlock * Mixer.Channels;
        const int blockBytes = blockLength * sizeof(float);
        Mixer mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* block = stackalloc float[blockLength];
        for (int supplied = 0; supplied < bytesNeeded; supplied += blockBytes)
        {
            mixer.Mix(new Span<float>(block, blockLength));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}

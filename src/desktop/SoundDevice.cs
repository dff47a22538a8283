/*
 * Opens the default playback device through SDL, which calls Fill when its stream wants data; Fill
 * has the static Mixer render blocks and queues them.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quenmar.Desktop;

/// <summary>Plays the mixer. Without a sound device nothing pulls it, and it only keeps time.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Counts floats over both channels, so a block is 512 stereo frames, or 4096 bytes.
    /// </summary>
    const int BlockSamples = 1024;

    readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        // SDL opens the device paused, so it must be resumed before any sound is pulled.
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Info("No sound device; the game runs silent.");
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint user, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* block = stackalloc float[BlockSamples];
        // Whole blocks are written, so a request for 5000 bytes gets 8192 and the surplus waits in
        // the stream.
        for (; wantedBytes > 0; wantedBytes -= BlockSamples * sizeof(float))
        {
            Mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}

using Kestrin.Engine;
using SDL;
using static SDL.SDL3;

namespace Dalmoria.Desktop;

/// <summary>The default playback device as an <see cref="IAudioOutput"/>: 48 kHz stereo float, fed by the mixer each frame.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    SDL_AudioStream* m_stream;

    SdlAudioOutput(SDL_AudioStream* stream) => m_stream = stream;

    public int SampleRate => 48000;
    public int Channels => 2;

    public int QueuedFrames => m_stream is null ? 0 : Math.Max(0, SDL_GetAudioStreamQueued(m_stream)) / (sizeof(float) * Channels);

    /// <summary>The opened device, or null (logged) when there is none: the game then plays on in silence.</summary>
    public static SdlAudioOutput? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"no sound: {SDL_GetError()}");
            return null;
        }
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = 48000 };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, IntPtr.Zero);
        if (stream is null)
        {
            Log.Info($"no sound device: {SDL_GetError()}");
            return null;
        }
        SDL_ResumeAudioStreamDevice(stream);
        Log.Info($"sound through '{SDL_GetCurrentAudioDriver()}'");
        return new SdlAudioOutput(stream);
    }

    public void Queue(ReadOnlySpan<float> interleaved)
    {
        if (m_stream is null || interleaved.IsEmpty) return;
        fixed (float* data = interleaved)
            SDL_PutAudioStreamData(m_stream, (IntPtr)data, interleaved.Length * sizeof(float));
    }

    public void Dispose()
    {
        if (m_stream is null) return;
        SDL_DestroyAudioStream(m_stream);
        m_stream = null;
    }
}

/*
 * Records mono float samples from the default microphone: Open starts an SDL stream, Read drains
 * what has arrived without waiting, and Close frees it, with a null stream meaning closed.
 */
using SDL;
using static SDL.SDL3;

namespace Mirzo.Desktop;

/// <summary>The default microphone, open only while the pet listens.</summary>
public sealed unsafe class CaptureDevice : IMicrophone
{
    private SDL_AudioStream* stream;

    public bool IsAvailable
    {
        get
        {
            using var devices = SDL_GetAudioRecordingDevices();
            return devices?.Count > 0;
        }
    }

    public bool Open(int rate)
    {
        Close();
        var format = Speakers.Mono(rate);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        return stream != null && SDL_ResumeAudioStreamDevice(stream);
    }

    public int Read(Span<float> samples)
    {
        // SDL counts in bytes and returns -1 on failure, which Max turns into 0; 4096 bytes read
        // come back as 1024 samples.
        fixed (float* into = samples)
            return stream == null ? 0 : Math.Max(0, SDL_GetAudioStreamData(stream, (nint)into, samples.Length * sizeof(float))) / sizeof(float);
    }

    public void Close()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }
}

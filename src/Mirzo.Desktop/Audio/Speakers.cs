/*
 * Plays the mixer's sound through an SDL stream that asks for samples by callback. The constructor
 * opens the stream paused, Play sets the shared mixer and resumes it, and from then on SDL calls
 * Feed whenever it wants more. Without a device the stream stays null and Play only stores the
 * mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mirzo.Desktop;

/// <summary>The default output device, which pulls from the mixer on its own thread. Without one the game plays on in silence.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private static Mixer? source;

    private readonly SDL_AudioStream* stream;

    public Speakers()
    {
        // Must come before the audio subsystem starts, since probing for devices is what can make
        // ALSA print.
        HushAlsa();
        var format = Mono(Mixer.Rate);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (!IsOpen)
            Log.Info("No speakers: " + SDL_GetError());
    }

    public bool IsOpen => stream != null;

    public void Play(Mixer mixer)
    {
        // Set before resuming, because Feed dereferences it; static, because an unmanaged callback
        // has no instance.
        source = mixer;
        if (IsOpen)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    internal static SDL_AudioSpec Mono(int rate) => new() { format = SDL_AUDIO_F32, channels = 1, freq = rate };

    /// <summary>On a machine without a sound card, ALSA would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* hungry, int bytesWanted, int bytesInAll)
    {
        const int Block = 512;
        float* block = stackalloc float[Block];
        // SDL asks in bytes, so 4800 wanted are 1200 samples, mixed as blocks of 512, 512 and 176.
        for (int left = bytesWanted / sizeof(float); left > 0; left -= Block)
        {
            int count = Math.Min(left, Block);
            source!.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(hungry, (nint)block, count * sizeof(float));
        }
    }
}

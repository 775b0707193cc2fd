namespace Mirzo.Engine;

/// <summary>Plays a clip. Its timing follows the steps, not the speakers, so it behaves the same without any. Hiding the object stops it.</summary>
public sealed class SoundSource(SoundClip? clip = null, float volume = 1) : Component
{
    private Voice? voice;

    /// <summary>Reads for <see cref="GetOutput"/> on the game's thread, apart from the speakers' own reading.</summary>
    private SoundClip.Cursor? outputCursor;

    public SoundClip? Clip { get; set; } = clip;
    public float Volume { get; set; } = volume;

    /// <summary>The playing speed: 2 is an octave up, 0 stands still, and below 0 it runs backwards.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlayOnShow { get; init; }

    /// <summary>Silences the source on its way to the speakers; its output can still be read.</summary>
    public bool IsMuted { get; set; }

    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    /// <summary>Seconds into the clip. Set it after <see cref="Play"/> to start part of the way in.</summary>
    public float Position
    {
        get => voice is { IsOver: false } ? (float)(voice.Position / voice.Clip.Rate) : 0;
        set => voice?.Seek((double)value * voice.Clip.Rate);
    }

    protected internal override IEnumerable<IAsset?> Assets => [Clip];

    /// <summary>Starts from the beginning, or goes on from where it was paused.</summary>
    public void Play()
    {
        if (voice is { IsOver: false, IsPaused: true } && voice.Clip == Clip)
        {
            Resume();
            return;
        }
        Stop();
        if (Clip is not null && IsAudible)
            voice = World.Current.Mixer.Start(this, Clip, 1, isOwnClip: true);
    }

    /// <summary>Plays another clip to its end, over whatever is playing.</summary>
    public void PlayOnce(SoundClip other, float gain = 1)
    {
        if (IsAudible)
            World.Current.Mixer.Start(this, other, gain, isOwnClip: false);
    }

    public void Stop() => voice?.IsOver = true;

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    /// <summary>The samples just played, at the source's own volume.</summary>
    public void GetOutput(Span<float> output)
    {
        output.Clear();
        if (!IsPlaying)
            return;
        if (outputCursor?.Clip != voice!.Clip)
            outputCursor = new(voice.Clip);
        for (int i = 0; i < output.Length; i++)
            output[i] = Volume * outputCursor.Read(voice.Position - (output.Length - i) * voice.Stride(Pitch), Loop);
    }

    /// <summary>The strength of each frequency just played, from 0 to half of <see cref="Mixer.Rate"/>. The length is a power of two.</summary>
    public void GetSpectrum(Span<float> bins)
    {
        var output = new float[bins.Length * 2];
        GetOutput(output);
        var windowed = output.Select((sample, i) => new Complex(sample * BlackmanHarris((double)i / (output.Length - 1)), 0)).ToArray();
        FftSharp.FFT.Forward(windowed);
        for (int i = 0; i < bins.Length; i++)
            bins[i] = (float)windowed[i].Magnitude / bins.Length;
    }

    private bool IsAudible => Enabled && Node.IsShown;

    protected override void OnShow()
    {
        if (PlayOnShow)
            Play();
    }

    protected override void OnHide() => Stop();

    private static double BlackmanHarris(double t) =>
        0.35875 - 0.48829 * Math.Cos(Math.Tau * t) + 0.14128 * Math.Cos(2 * Math.Tau * t) - 0.01168 * Math.Cos(3 * Math.Tau * t);
}

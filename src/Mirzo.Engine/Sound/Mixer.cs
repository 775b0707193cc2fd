namespace Mirzo.Engine;

/// <summary>Sums everything that plays.</summary>
public sealed class Mixer(bool hasSpeakers)
{
    public const int Rate = 48000;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private float volume = 1;

    /// <summary>The volume of everything, 0 to 1.</summary>
    public static float ListenerVolume
    {
        get => World.Current.Mixer.volume;
        set => World.Current.Mixer.volume = value;
    }

    /// <summary>Fills a mono buffer. Called on the audio device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(output, volume);
        }

        // Bends loud peaks over, and leaves ordinary levels all but untouched.
        foreach (ref float sample in output)
            sample = MathF.Tanh(sample);
    }

    internal Voice Start(SoundSource source, SoundClip clip, float gain, bool isOwnClip)
    {
        if (hasSpeakers)
            clip.Prepare();
        var voice = new Voice(source, clip, gain, isOwnClip);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    internal void Hold(bool held) => voices.ForEach(voice => voice.IsHeld = held);

    internal void Advance()
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Advance();
            voices.RemoveAll(hasSpeakers ? static voice => voice.IsSpent : static voice => voice.IsOver);
        }
    }
}

/*
 * Makes the game's microphone input step by step. Step queues one step of samples, from the clip
 * given to Say or as silence, at the rate set by Open, and Read takes them oldest first. At rate
 * zero, after Close or a refused Open, nothing is queued.
 */
using System.Buffers.Binary;

namespace Mirzo.Dev;

/// <summary>A microphone in a silent room, in which a script can speak. What is said while nobody listens is lost.</summary>
public sealed class ScriptedMicrophone : IMicrophone
{
    private readonly Queue<float> heard = new();
    private SoundClip? speech;
    private double speechTime;
    private int rate;

    public bool IsAvailable { get; set; } = true;

    /// <summary>Reads a WAV file of 16-bit samples, taking its first channel.</summary>
    public static SoundClip ReadWav(string path)
    {
        ReadOnlySpan<byte> file = File.ReadAllBytes(path);
        int format = file.IndexOf("fmt "u8), data = file.IndexOf("data"u8);
        // The chunk order is checked first, which keeps the read at format + 22 inside the file.
        if (!file.StartsWith("RIFF"u8) || format < 0 || data < format + 24 || BinaryPrimitives.ReadInt16LittleEndian(file[(format + 22)..]) != 16)
            throw new DriverException($"\"{path}\" is not a WAV file of 16-bit samples.");
        // Bytes between samples of the first channel, 4 for stereo; at least one channel is
        // assumed, so the next line cannot divide by zero.
        int stride = 2 * Math.Max(1, (int)BinaryPrimitives.ReadInt16LittleEndian(file[(format + 10)..]));
        var samples = new float[Math.Max(0, file.Length - data - 8) / stride];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(file[(data + 8 + i * stride)..]) / 32768f;
        return new SoundClip(samples, BinaryPrimitives.ReadInt32LittleEndian(file[(format + 12)..]));
    }

    public void Say(SoundClip clip) => (speech, speechTime) = (clip, 0);

    public bool Open(int rate)
    {
        heard.Clear();
        this.rate = IsAvailable ? rate : 0;
        return IsAvailable;
    }

    public int Read(Span<float> samples)
    {
        int count = Math.Min(samples.Length, heard.Count);
        for (int i = 0; i < count; i++)
            samples[i] = heard.Dequeue();
        return count;
    }

    public void Close() => rate = 0;

    internal void Step()
    {
        for (int i = 0; IsAvailable && i < rate / Time.StepsPerSecond; i++)
        {
            // Goes by time, so the two rates may differ: at 48000 Hz, i = 3 from time zero takes
            // sample 1 of a 24000 Hz clip.
            long index = speech is null ? 0 : (long)((speechTime + (double)i / rate) * speech.Rate);
            heard.Enqueue(index < speech?.SampleCount ? speech.Samples[index] : 0);
        }
        // Advances even when nothing was queued, so speech runs on while closed.
        speechTime += Time.Step;
    }
}

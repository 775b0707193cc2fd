namespace Mirzo.Engine;

/// <summary>A capture device.</summary>
public interface IMicrophone
{
    bool IsAvailable { get; }

    /// <summary>Begins to capture mono samples; false if there is no device.</summary>
    bool Open(int rate);

    /// <summary>Hands over what has arrived since the last call, and returns how many samples that is.</summary>
    int Read(Span<float> samples);

    void Close();
}

/// <summary>Captures into a clip in memory; nothing of it reaches the disk.</summary>
public static class Microphone
{
    public static bool IsAvailable => World.Current.Devices.Microphone?.IsAvailable ?? false;

    public static bool IsRecording => World.Current.Recorder.Clip is not null;

    /// <summary>The sample of the clip that will be written next.</summary>
    public static int Position => World.Current.Recorder.Position;

    /// <summary>Begins a new recording that goes round and round its clip; null if no device opens.</summary>
    public static SoundClip? Start(float seconds, int rate)
    {
        Stop();
        bool opened = World.Current.Devices.Microphone?.Open(rate) ?? false;
        return World.Current.Recorder.Clip = opened ? new SoundClip(new float[(int)(seconds * rate)], rate) : null;
    }

    public static void Stop()
    {
        var recorder = World.Current.Recorder;
        if (recorder.Clip is not null)
            World.Current.Devices.Microphone?.Close();
        (recorder.Clip, recorder.Position) = (null, 0);
    }
}

internal sealed class Recorder
{
    public SoundClip? Clip { get; set; }
    public int Position { get; set; }

    public void Pump(IMicrophone? device)
    {
        if (Clip is not null && device is not null)
            Position = (Position + device.Read(Clip.Samples.AsSpan(Position))) % Clip.SampleCount;
    }
}

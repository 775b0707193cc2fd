namespace Mirzo.Engine;

/// <summary>One playing of a clip. The game's cursor moves with the steps; the speakers keep one of their own, so that a slow frame cannot be heard.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float gain, bool isOwnClip)
{
    /// <summary>Changes of level are spread over a few milliseconds, so that nothing clicks.</summary>
    private const float Ramp = 1f / 300;

    private readonly SoundClip.Cursor cursor = new(clip);
    private double heardPosition;
    private float heardLevel = float.NaN;
    private bool ranOut;

    public SoundClip Clip { get; } = clip;
    public double Position { get; private set; }
    public bool IsOver { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>Paused along with the whole app.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Whether the speakers have nothing more to play of it.</summary>
    public bool IsSpent { get; private set; }

    private bool Loops => isOwnClip && source.Loop;

    public double Stride(float pitch) => (double)pitch * Clip.Rate / Mixer.Rate;

    public void Seek(double position) => Position = heardPosition = position;

    public void Advance()
    {
        IsOver |= source.IsDestroyed;
        if (IsOver || IsPaused || IsHeld)
            return;
        Position += (double)source.Pitch * Clip.Rate / Time.StepsPerSecond;
        if (Loops)
            Position -= Math.Floor(Position / Clip.SampleCount) * Clip.SampleCount;
        else
            IsOver = ranOut = Position < 0 || Position >= Clip.SampleCount;
    }

    public void MixInto(Span<float> output, float listenerVolume)
    {
        bool halted = (IsOver && !ranOut) || IsPaused || IsHeld;
        float level = halted || source.IsMuted || source.Pitch == 0 ? 0 : source.Volume * gain * listenerVolume;
        if (float.IsNaN(heardLevel))
            heardLevel = heardPosition == 0 ? level : 0;
        double stride = Stride(source.Pitch);
        for (int i = 0; i < output.Length && !(halted && heardLevel == 0); i++)
        {
            heardLevel = Maths.MoveTowards(heardLevel, level, Ramp);
            output[i] += heardLevel * cursor.Read(heardPosition, Loops);
            heardPosition += stride;
        }
        IsSpent = IsOver && (heardLevel == 0 || heardPosition < 0 || heardPosition >= Clip.SampleCount);
    }
}

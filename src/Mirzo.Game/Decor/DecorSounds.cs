namespace Mirzo.Game.Decor;

/// <summary>What the editors and the dress-up room play from the main scene's table.</summary>
public static class DecorSounds
{
    public const int Locked = 4;

    // The pet's sounds that are cut short.
    public const int StoppedForDialog = 67;
    public const int StoppedOnExit = 71;

    /// <summary>A padlock being rattled.</summary>
    public static SoundClip Rattle { get; } = new(0.45f, s =>
    {
        for (int i = 0; i < 3; i++)
        {
            s.Noise(i * 0.075f, 0.04f, 2400 - i * 300, Contour.Struck(0.5f), sharpness: 4);
            s.Tone(i * 0.075f, 0.16f, (330 - i * 35, 260 - i * 35), Contour.Struck(1, 6), brightness: 0.4f);
        }
    });
}

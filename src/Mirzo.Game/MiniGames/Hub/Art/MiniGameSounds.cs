namespace Mirzo.Game.MiniGames.Hub;

/// <summary>Sounds that several mini games share.</summary>
public static class MiniGameSounds
{
    /// <summary>A shiver of ice, for a game that freezes.</summary>
    public static SoundClip Freeze { get; } = new(0.8f, s =>
    {
        s.Tune(0, 0.05f, "E7 B6 G6 E6 B5", s.Bell, 0.5f);
        s.Noise(0, 0.45f, (7000, 3000), Contour.Swell(0.08f), sharpness: 3);
    });

    /// <summary>A gentle "oh well".</summary>
    public static SoundClip RunOver { get; } = new(1.4f, s =>
    {
        s.Tune(0, 0.17f, "G5 E5 D5 C5:4", s.Marimba);
        s.Tune(0, 0.17f, "E4 C4 B3 C4+G3:4", s.Flute, 0.5f);
    });

}

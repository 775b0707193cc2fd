namespace Mirzo.Game.Pet;

/// <summary>The speech bubble, and the pictures of what the pet may want.</summary>
public static class BubbleArt
{
    /// <summary>Its tail points down and to the left.</summary>
    public static Picture Shape => "Pet/Bubbles/Bubble";

    public static Picture Play => "Pet/Bubbles/Play";
    public static Picture Teeth => "Pet/Bubbles/Teeth";
    public static Picture Bath => "Pet/Bubbles/Bath";
    public static Picture Food => "Pet/Bubbles/Food";
    public static Picture Sleep => "Pet/Bubbles/Sleep";
    public static Picture Toilet => "Pet/Bubbles/Toilet";

    public static SoundRow Sound { get; } = new(Sounds.Bubble, new SoundClip(0.3f, s =>
    {
        s.Tone(0, 0.11f, (320, 900), Contour.Struck(1, 3));
        s.Tone(0.1f, 0.16f, (560, 1400), Contour.Struck(0.8f, 4));
    }), Volume: 0.7f);
}

namespace Mirzo.Game.State;

/// <summary>The studio intro's pictures, movements and sounds.</summary>
public static class IntroArt
{
    /// <summary>How far the sun's disc must reach, from the logo, to cover the screen's farthest corner.</summary>
    public const float SunSize = 13.4f;

    /// <summary>What is left of the sun once it has drawn in: a halo just wider than the logo.</summary>
    public const float HaloSize = 3.15f;

    private const int SunPixels = 256;

    /// <summary>A warm disc, lightest in the middle, with a soft rim that shows only once it has shrunk.</summary>
    public static Picture Sun { get; } = MakeSun();

    public static Clip CubeTumbles { get; } = new Clip("Kockica", 1.3f)
        .MoveX("", (0, 2.4f), (1.2f, 0, Ease.Out))
        .MoveY("", (0, 3), (1.2f, 0, Ease.Bounce))
        .Roll("", (0, -348), (1.2f, 12, Ease.Out));

    /// <summary>The orange ground draws in round the logo and stays as its halo; its beams fade as it goes.</summary>
    public static Clip GroundAway { get; } = new Clip("narHide", 0.5f)
        .Scale("", (0, 1), (0.38f, HaloSize / SunSize * 0.94f, Ease.Smooth), (0.5f, HaloSize / SunSize, Ease.Out))
        .Fade("Beams", (0, 1), (0.3f, 0));

    /// <summary>The studio's name, kept out of sight under the ground until then, rises and shows once the ground has passed it.</summary>
    public static Clip Uncover { get; } = new Clip("sakrij", 0.75f)
        .Fade("", (0, 0), (0.34f, 0), (0.6f, 1))
        .MoveY("", (0.34f, -0.25f), (0.75f, 0, Ease.Overshoot));

    public static Clip LogoLands { get; } = new Clip("LogoLands", 0.5f)
        .Scale("", (0, 0.2f), (0.28f, 1.12f, Ease.Out), (0.5f, 1, Ease.Smooth))
        .Roll("", (0, -25), (0.4f, 0, Ease.Overshoot));

    public static Clip StarAppears { get; } = new Clip("StarAppears", 4)
        .Plus(Motions.PopIn())
        .Plus(Motions.Sway(degrees: 10, seconds: 1.6f))
        .Roll("", (0, 140), (0.5f, 0, Ease.Out));

    /// <summary>A ray springs out from behind the logo's place, a little after the one before it.</summary>
    public static Clip RayAppears(int index) => new Clip("RayAppears", index * 0.05f + 0.4f)
        .Scale("", (0, 1, 0.01f, 1), (index * 0.05f, 1, 0.01f, 1), (index * 0.05f + 0.4f, 1, 1, 1, Ease.Overshoot));

    public static SoundClip Riser { get; } = new(2.1f, s =>
    {
        s.Noise(0, 0.55f, (400, 3200), Contour.Swell(0.25f), sharpness: 2);
        s.Tune(0.5f, 0.166f, "C5 D5 E5 G5 A5 C6 D6", s.Marimba);
    });

    public static SoundClip Chime { get; } = new(1.6f, s =>
    {
        s.Tune(0, 0.9f, "C5+G5+E6", s.Bell, 0.5f);
        s.Voice(0.2f, 0.55f, "miaau", Contour.Through(560, 820, 760, 540));
    });

    public static Clip PawPrint(float at) => new Clip("PawPrint", at + 1.2f)
        .Plus(Motions.PopIn(delay: at))
        .Fade("", (at, 0), (at + 0.05f, 0.85f), (at + 0.6f, 0.85f), (at + 1.2f, 0));

    private static Bitmap MakeSun()
    {
        var (middle, ground, rim) = (Colour.Rgb(0xffc877), Palette.Orange, Colour.Rgb(0xec8a35));
        var sun = new Bitmap(SunPixels, SunPixels);
        float half = SunPixels / 2f;
        for (int y = 0; y < SunPixels; y++)
        {
            for (int x = 0; x < SunPixels; x++)
            {
                float r = MathF.Sqrt(MathF.Pow(x + 0.5f - half, 2) + MathF.Pow(y + 0.5f - half, 2)) / half;
                var colour = r < 0.45f ? Colour.Lerp(middle, ground, r / 0.45f) : Colour.Lerp(ground, rim, MathF.Min(1, (r - 0.45f) / 0.55f));
                sun[x, y] = colour.WithAlpha(Math.Clamp((1 - r) * half, 0, 1));
            }
        }
        return sun;
    }
}

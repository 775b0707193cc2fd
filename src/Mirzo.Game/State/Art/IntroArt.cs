namespace Mirzo.Game.State;

/// <summary>The studio intro's movements and sounds.</summary>
public static class IntroArt
{
    public static Clip CubeTumbles { get; } = new Clip("Kockica", 1.3f)
        .MoveX("", (0, 2.4f), (1.2f, 0, Ease.Out))
        .MoveY("", (0, 3), (1.2f, 0, Ease.Bounce))
        .Roll("", (0, -348), (1.2f, 12, Ease.Out));

    public static Clip GroundAway { get; } = new Clip("narHide", 0.3f).Fade("", (0, 1), (0.3f, 0));

    public static Clip Uncover { get; } = new Clip("sakrij", 0.6f).MoveX("", (0.1f, 0), (0.6f, Hud.Width));

    public static Clip StarAppears { get; } = new Clip("StarAppears", 4)
        .Plus(Motions.PopIn())
        .Plus(Motions.Sway(degrees: 10, seconds: 1.6f))
        .Roll("", (0, 140), (0.5f, 0, Ease.Out));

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
}

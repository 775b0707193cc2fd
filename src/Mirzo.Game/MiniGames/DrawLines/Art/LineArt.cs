namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The puzzle's pictures and movements: balls of yarn on a felt board.</summary>
public static class LineArt
{
    public static Colour Theme => Palette.Blue;
    public static Colour Felt => Colour.Rgb(0x4c3f85);

    public static Picture Backdrop => "DrawLines/Backdrop";
    public static Picture DarkCell => "DrawLines/DarkCell";
    public static Picture LightCell => "DrawLines/LightCell";
    public static Picture Bulb => "DrawLines/Bulb";
    public static Picture Stopwatch => "DrawLines/Stopwatch";

    // White, to be tinted.
    public static Picture Cover => "DrawLines/Cover";
    public static Picture Yarn => "DrawLines/Yarn";
    public static Picture JoinedYarn => "DrawLines/JoinedYarn";
    public static Picture Link => "DrawLines/Link";

    /// <summary>The earlier, the more often it is seen, and so the farther from the others.</summary>
    public static IReadOnlyList<Colour> Colours { get; } =
    [
        .. new uint[]
        {
            0xff5f5f, 0xffd83c, 0x5fe05f, 0x4fc3ff, 0xff8fd8, 0xff9a30, 0xfff6e8, 0xc08cff, 0x3ff0d0,
            0xc98a58, 0xcdf56a, 0x5f7dff, 0xf03c9c, 0x2fa878, 0xffc2a0, 0xa8b4c8, 0xb8a820, 0xb8ecff,
        }.Select(Colour.Rgb),
    ];

    public static Clip Appear { get; } = new Clip("Appear", 0.16f).Scale("", (0, 0.4f, 0.4f, 1), (0.16f, 1, Ease.Overshoot));

    public static IReadOnlyList<AnimatorState> DotStates { get; } =
    [
        new(Appear),
        new(new Clip("Beckon", 0.8f, loop: true).Plus(Motions.Pulse(amount: 0.16f, seconds: 0.8f)).Plus(Motions.Sway(degrees: 7, seconds: 0.8f)),
            When.Bool(LineNames.Beckon)),
        new(new Clip("Rest", 0), When.Bool(LineNames.Beckon, false)) { From = ["Beckon"] },
    ];

    /// <summary>A finished board's star flies to the coins, and its two seconds to the clock.</summary>
    public static Clip Cheer { get; } = new Clip("Cheer", 0.75f)
        .Scale("Coin", (0, 0.3f, 0.3f, 1), (0.15f, 1, Ease.Overshoot), (0.25f, 1), (0.6f, 0.4f, 0.4f, 1))
        .Move("Coin", (0.22f, 0), (0.6f, 0.4f, 4.7f, 0, Ease.In))
        .Fade("Coin", (0.58f, 1), (0.62f, 0))
        .Scale("Seconds", (0, 0.3f, 0.3f, 1), (0.15f, 1, Ease.Overshoot), (0.25f, 1), (0.6f, 0.45f, 0.45f, 1))
        .Move("Seconds", (0.22f, 0), (0.6f, -2.8f, 3.8f, 0, Ease.In))
        .Fade("Seconds", (0.6f, 1), (0.75f, 0));
}

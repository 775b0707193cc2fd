/*
 * Holds the duel's pictures, animator states, tumble clip and sounds as static properties. One
 * builder makes the run and jump states of both characters from a height, a flip, a stride and a
 * bounce. The clips reach their nodes by name (Lift, Look, Shadow, Dizzy), so the characters that
 * DuelField builds must keep those names.
 */
namespace Mirzo.Game.MiniGames.Arcade.Duel;

/// <summary>The duel's pictures, movements and sounds.</summary>
public static class DuelArt
{
    /// <summary>High enough to clear the hippo for all but the first and last tenth of the jump.</summary>
    private const float BunnyLeap = 4;

    /// <summary>Lower than the bunny is tall, so it can never run underneath.</summary>
    private const float HippoHop = 0.7f;

    public static Picture Hippo => "Duel/Hippo";
    public static Picture Bunny => "Duel/Bunny";
    public static Picture DizzyBunny => "Duel/DizzyBunny";

    /// <summary>
    /// The flip of -360 is a whole turn, so the bunny is upright again when it lands.
    /// </summary>
    public static IReadOnlyList<AnimatorState> BunnyStates { get; } = States(BunnyLeap, -360, stride: 0.3f, bounce: 0.22f);
    public static IReadOnlyList<AnimatorState> HippoStates { get; } = States(HippoHop, 0, stride: 0.6f, bounce: 0.05f);

    /// <summary>Bowled head over heels, back the way it came.</summary>
    public static Clip Tumble { get; } = new Clip("Tumble", 0.8f)
        .MoveX("Dizzy", (0, 0), (0.8f, -3.2f, Ease.Out))
        .MoveY("Dizzy", (0, 0), (0.3f, 2.4f, Ease.Out), (0.8f, -1.4f, Ease.In))
        .Roll("Dizzy", (0, 0), (0.8f, 375, Ease.Out));

    /// <summary>
    /// Eight chords go with eight bars, and each bar adds up to eight steps: G4 B4 D5:2 B4 D5 G5:2
    /// is 1+1+2+1+1+2.
    /// </summary>
    public static SoundClip Music { get; } = Songs.Loop(0.19f, s => s.Pluck, "G Em C D G Em D G", """
        G4 B4 D5:2 B4 D5 G5:2 | E5:2 B4:2 G4 B4 E5:2 | E5 G5 E5 C5 E5:2 G5:2 | F#5:2 D5:2 A4:3 - |
        G4 B4 D5:2 B4 D5 G5:2 | B5:2 G5:2 E5 G5 B5:2 | A5 F#5 D5 F#5 A5:2 F#5:2 | G5:2 D5:2 G5:3 -
        """);

    public static SoundClip Jump { get; } = new(0.35f, s =>
        s.Tone(0, 0.33f, new Contour(t => 240 + 620 * t + 40 * Maths.Wave(t * 6)), Contour.Struck(1, 1.5f), brightness: 0.6f));

    public static SoundClip Crash { get; } = new(1.2f, s =>
    {
        s.Tone(0, 0.2f, (260, 80), Contour.Struck(1.4f, 3), brightness: 1);
        s.Tone(0.12f, 0.6f, (1200, 380), Contour.Swell(0.4f));
        s.Tune(0.6f, 0.09f, "E6 C6 E6 C6", s.Bell, 0.3f);
    });

    /// <summary>
    /// The jump follows height * 4t(1 - t), which is zero at 0 and 1 second and equals the height
    /// halfway: 4 units for the bunny, whose shadow is then at 1 - 4/8 = 0.5. The run's half sine
    /// returns to zero at the end of each stride, so the loop has no step in it.
    /// </summary>
    private static AnimatorState[] States(float height, float flip, float stride, float bounce) =>
    [
        new(new Clip("Run", stride, loop: true)
            .Move("Look", t => new(0, bounce * MathF.Sin(t / stride * MathF.PI), 0))
            .Turn("Look", t => new(0, 0, 4 * Maths.Wave(t / stride))))
        {
            Fade = 0,
        },
        new(new Clip(Side.JumpState, 1)
            .Move("Lift", t => new(0, height * 4 * t * (1 - t), 0))
            .Roll("Look", (0.15f, 0), (0.8f, flip))
            .Scale("Look", (0, 0.8f, 1.25f, 1), (0.3f, 1), (0.85f, 1), (1, 1.15f, 0.85f, 1))
            .Scale("Shadow", (0, 1), (0.5f, 1 - height / 8), (1, 1)))
        {
            Then = "Run",
            Fade = 0,
        },
    ];
}

namespace Mirzo.Game.State;

// Where the pet stands. Each table has a row for each size stage; stage 1 is the first.
public static partial class Konstante
{
    /// <summary>In the living room.</summary>
    public static IReadOnlyList<Placement> Modela { get; } =
    [
        new(new(0, -1.031f, 0.49f), new(2.1f, 2.1f, 2.1f), new(2.25f, -180, 0)),
        new(new(0, -1.031f, 0.49f), new(2.3f, 2.3f, 2.3f), new(2, -180, 0)),
        new(new(0, -1.031f, 0.49f), new(2.5f, 2.5f, 2.5f), new(2, -180, 0)),
        new(new(0, -1.031f, 0.49f), new(2.7f, 2.85f, 2.7f), new(2, 180, 0)),
        new(new(0, -1.031f, 0.49f), new(2.9f, 3, 2.9f), new(2, -180, 0)),
        new(new(0, -1.031f, 0.49f), new(3, 3.2f, 3), new(2, 180, 0)),
    ];

    /// <summary>In the kitchen.</summary>
    public static IReadOnlyList<Placement> ModelaKuh { get; } =
    [
        new(new(0, 0.03031f, -0.03f), new(0.9f, 0.9f, 0.9f), new(10, 180, 0)),
        new(new(0, 0.034f, -0.03f), new(0.9f, 0.9f, 0.9f), new(10, 180, 0)),
        new(new(0, 0.034f, -0.03f), new(1, 1, 1), new(14.01001f, 180, 0)),
        new(new(0, 0.073f, -0.03f), new(1, 1, 1), new(15, 180, 0)),
        new(new(0, 0.026f, -0.03f), new(1.1f, 1.2f, 1.1f), new(10, 180, 0)),
        new(new(0, 0.041f, -0.03f), new(1.1f, 1.2f, 1.1f), new(10, 180, 0)),
    ];

    /// <summary>In the bathroom.</summary>
    public static IReadOnlyList<Placement> ModelaKup { get; } =
    [
        new(new(0.046f, 0.049f, -0.18f), new(0.33f, 0.324f, 0.324f), new(0, -180, 0)),
        new(new(0.046f, 0.049f, -0.18f), new(0.368874f, 0.368874f, 0.368874f), new(0, -180, 0)),
        new(new(0.046f, 0.049f, -0.18f), new(0.4f, 0.4f, 0.4f), new(0, -180, 0)),
        new(new(0.046f, 0.049f, -0.18f), new(0.42f, 0.44f, 0.42f), new(0, 180, 0)),
        new(new(0.046f, 0.049f, -0.18f), new(0.45f, 0.475f, 0.45f), new(2.999997f, 180, 0)),
        new(new(0.046f, 0.049f, -0.18f), new(0.47f, 0.495f, 0.47f), new(4.030008f, 180, 0)),
    ];

    /// <summary>In the bedroom.</summary>
    public static IReadOnlyList<Placement> ModelaSpav { get; } =
    [
        new(new(0.0109024f, -0.0129f, 0.115f), new(0.3f, 0.3f, 0.3f), new(4, -180, 0)),
        new(new(0.0109024f, -0.015f, 0.115f), new(0.32f, 0.32f, 0.32f), new(4, 180, 0)),
        new(new(0.0109024f, -0.0178f, 0.115f), new(0.34f, 0.34f, 0.34f), new(4, -180, 0)),
        new(new(0.0109024f, -0.0221f, 0.115f), new(0.36f, 0.36f, 0.36f), new(4, 180, 0)),
        new(new(0.0109024f, -0.025f, 0.115f), new(0.38f, 0.38f, 0.38f), new(4, 180, 0)),
        new(new(0.0109024f, -0.0328f, 0.115f), new(0.41f, 0.41f, 0.41f), new(4, 180, 0)),
    ];

    /// <summary>In the shower.</summary>
    public static IReadOnlyList<Placement> ModelaTusiranje { get; } =
    [
        new(new(1.4f, -36.57f, 118.2f), new(45.23243f, 45.23243f, 45.23243f), new(0, -180, 0)),
        new(new(1.4f, -36.57f, 118.2f), new(50, 50, 50), new(0, -180, 0)),
        new(new(1.4f, -36.57f, 118.2f), new(54, 54, 54), new(0, -180, 0)),
        new(new(1.4f, -37.9f, 118.2f), new(58, 58, 58), new(0, -180, 0)),
        new(new(1.4f, -39.1f, 118.2f), new(61, 65, 61), new(0, -180, 0)),
        new(new(1.4f, -39.36f, 118.2f), new(64, 68, 64), new(0, -180, 0)),
    ];

    /// <summary>The position above the shower tray.</summary>
    public static IReadOnlyList<Vector3> pozModelaTusiranjeGore { get; } =
    [
        new(1.4f, -32.47f, 118.2f),
        new(1.4f, -32.57f, 118.2f),
        new(1.4f, -33.57f, 118.2f),
        new(1.4f, -33.9f, 118.2f),
        new(1.4f, -33.1f, 118.2f),
        new(1.4f, -33.1f, 118.2f),
    ];

    /// <summary>On the toilet, peeing.</summary>
    public static IReadOnlyList<Placement> ModelaPisanje { get; } =
    [
        new(new(0.017f, 0.038f, 0.0228f), new(0.2021889f, 0.2021889f, 0.2021889f), new(-9, -180, 0)),
        new(new(0.017f, 0.038f, 0.0228f), new(0.23f, 0.23f, 0.23f), new(-9, -180, 0)),
        new(new(0.017f, 0.038f, 0.0228f), new(0.26f, 0.26f, 0.26f), new(-9, -180, 0)),
        new(new(0.017f, 0, 0.0228f), new(0.3f, 0.3f, 0.3f), new(-9, -180, 0)),
        new(new(0.017f, 0, 0.0228f), new(0.33f, 0.355f, 0.33f), new(-9, -180, 0)),
        new(new(0.017f, 0, 0.0228f), new(0.36f, 0.38f, 0.36f), new(-5, -180, 0)),
    ];

    /// <summary>On the toilet, pooping.</summary>
    public static IReadOnlyList<Placement> ModelaSranje { get; } =
    [
        new(new(0.017f, 0.03498f, 0.0228f), new(0.2021889f, 0.2021889f, 0.2021889f), new(6, -180, 0)),
        new(new(0.017f, 0.0339f, 0.0228f), new(0.23f, 0.23f, 0.23f), new(7, -180, 0)),
        new(new(0.017f, 0.0308f, 0.0228f), new(0.26f, 0.26f, 0.26f), new(7, -180, 0)),
        new(new(0.017f, 0.0297f, 0.0228f), new(0.28f, 0.28f, 0.28f), new(7, -180, 0)),
        new(new(0.017f, 0.026f, 0.0228f), new(0.3f, 0.31f, 0.3f), new(7, -180, 0)),
        new(new(0.0188f, 0.0236f, 0.0228f), new(0.32f, 0.34f, 0.32f), new(7, -180, 0)),
    ];

    /// <summary>After the toilet.</summary>
    public static IReadOnlyList<Placement> ModelaPosleNuzde { get; } =
    [
        new(new(0.021f, 0.0023f, -0.0712f), new(0.2021889f, 0.2021889f, 0.2021889f), new(-3, -180, 0)),
        new(new(0.021f, 0.0023f, -0.0712f), new(0.23f, 0.23f, 0.23f), new(-3, -180, 0)),
        new(new(0.021f, 0.0023f, -0.0712f), new(0.26f, 0.26f, 0.26f), new(0, -180, 0)),
        new(new(0.021f, 0.0023f, -0.0712f), new(0.29f, 0.29f, 0.29f), new(0, -180, 0)),
        new(new(0.021f, 0.0023f, -0.0712f), new(0.31f, 0.335f, 0.31f), new(3, -180, 0)),
        new(new(0.021f, 0.0023f, -0.0712f), new(0.34f, 0.35f, 0.34f), new(3, -180, 0)),
    ];

    /// <summary>At tooth brushing, whatever the stage.</summary>
    public static Placement ModelaPranjeZuba { get; } = new(new(100, -12.6f, 21.15f), new(50, 50, 50), new(5, -180, 0));
}

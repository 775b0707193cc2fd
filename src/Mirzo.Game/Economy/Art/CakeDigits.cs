/*
 * Turns stroke outlines into tube meshes and folds them into one model, with the nought as its
 * base and a named shape for each digit from 1 to 9. Build hangs three views of that model on a
 * node and hands the same views to the caller, who picks a figure through ShapeOf.
 */
using SkiaSharp;

namespace Mirzo.Game.Economy;

/// <summary>A figure piped in icing: a nought, which blend shapes bend into the other nine.</summary>
public static class CakeDigits
{
    private const float Unit = 0.0021f;

    /// <summary>Each in one stroke, 8 wide and 14 high, with y downward.</summary>
    private static readonly string[] Strokes =
    [
        "M4 0C9.3 0 9.3 14 4 14C-1.3 14 -1.3 0 4 0",
        "M1.5 3Q5 -1 5 1L5 14",
        "M0 3.500C0 -1 8 -1 8 4C8 7 -1 13 0.5 14L8 14",
        "M0 2C3 -2 10 1 6.5 5Q5.5 6.5 3.5 6.500C11 7 8 18 0 12.5",
        "M6.5 14L6.5 1Q6.5 -0.5 5.5 1L0 9Q-0.5 10 1 10L8.5 10",
        "M7.5 0L2 0Q1.3 0 1.2 1L0.7 6.500C10 2 11 18 0 12.5",
        "M6.5 0C0 1 -2.5 14 4 14C9.5 14 9.5 5.5 4 5.500Q1.5 5.5 0.4 8.5",
        "M0 0L7 0Q8.3 0 7.7 1.200L2.5 14",
        "M4 6.500C-1 4.5 0 0 4 0C8 0 9 4.5 4 6.500C-2 8.5 -0.5 14 4 14C8.5 14 10 8.5 4 6.5",
        "M1.5 14C8 13 10.5 0 4 0C-1.5 0 -1.5 8.5 4 8.500Q6.5 8.5 7.6 5.5",
    ];

    private static readonly Model Digit =
        new(() => Enumerable.Range(1, 9).Aggregate(Piped(0), (mesh, digit) => mesh.WithShape(ShapeOf(digit), Piped(digit))));

    /// <summary>
    /// Only 1 to 9 have a shape; a nought is the model with no shape applied.
    /// </summary>
    public static string ShapeOf(int digit) => "Digit" + digit;

    /// <summary>Units, tens and hundreds, for the front of the cake's lower tier.</summary>
    public static Node Build(out IReadOnlyList<MeshView> digits)
    {
        var icing = new Material { Colour = Colour.Rgb(0x8a2f5c), Gloss = 0.3f };
        digits = [new(Digit, icing), new(Digit, icing), new(Digit, icing)];
        return new Node("Digits", 0, 0.094f, 0.061f) { digits.Select(digit => new Node("Digit") { digit }) };
    }

    private static Mesh Piped(int digit)
    {
        // The path and its measure are disposed on return, so the curve must be sampled before
        // then.
        using var path = SKPath.ParseSvgPathData(Strokes[digit]);
        using var measure = new SKPathMeasure(path, resScale: 40);
        // The same 48 and 6 for each digit keep the meshes alike point for point, which blending
        // needs.
        return Mesh.Tube(t => FromMiddle(measure.GetPosition(measure.Length * t)), _ => 1.4f * Unit, 48, 6);

        // Puts the middle of the 8 by 14 box at the origin and flips both axes: (0, 0) becomes (4,
        // 7) units.
        static Vector3 FromMiddle(SKPoint point) => new Vector3(4 - point.X, 7 - point.Y, 0) * Unit;
    }
}

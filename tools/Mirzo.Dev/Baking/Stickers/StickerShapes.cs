/*
 * Draws the backdrop of a sticker and hands its outline back for later clipping.
 * StickerBake.Compose calls Paint first, so that all else lands on top, and for a close-up passes
 * the path to OpenAbove to get the region that the cat may fill. Outline picks the path data by
 * name, either written out as curves or computed by Round, and an unknown name throws before
 * anything is drawn.
 */
using SkiaSharp;

namespace Mirzo.Dev;

/// <summary>The coloured shapes behind the stickers' cats, on a sheet of 800 by 800.</summary>
public static class StickerShapes
{
    private static readonly SKPoint Middle = new(400, 410);

    /// <summary>Paints a shape with its glow and pattern, and returns its outline.</summary>
    public static SKPath Paint(SKCanvas canvas, string name, Colour colour)
    {
        var shape = SKPath.ParseSvgPathData(Outline(name));
        using var glow = SKShader.CreateRadialGradient(Middle, 300, new SKColor[] { colour.Lighter(0.6f), colour }, SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = glow };
        using var pale = new SKPaint { IsAntialias = true, Color = Colour.White.WithAlpha(0.28f) };
        // The stroke is centred on the outline and the clip cuts off its outer half, so 8 of the
        // 16 units show.
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 16, Color = colour.Darker(0.2f) };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        canvas.DrawPaint(fill);
        if (name is "Burst" or "Star" or "Heart")
        {
            for (int angle = 0; angle < 360; angle += 30)
                canvas.DrawArc(SKRect.Create(Middle.X - 400, Middle.Y - 400, 800, 800), angle, 15, useCenter: true, pale);
        }
        else
        {
            // Ten rows of ten, every other row moved by half a step: i = 13 is column 3 of row 1,
            // at x = 252 + 42 = 294 and y = 132.
            for (int i = 0; i < 100; i++)
                canvas.DrawCircle(i % 10 * 84 + i / 10 % 2 * 42, 60 + i / 10 * 72, 13, pale);
        }
        canvas.DrawPath(shape, rim);
        return shape;
    }

    /// <summary>A shape together with everything above its lower part.</summary>
    public static SKPath OpenAbove(SKPath shape)
    {
        // The rectangle covers the sheet down to 540, so only below that does the shape's own edge
        // cut.
        using var above = SKPath.ParseSvgPathData("M0 0H800V540H0Z");
        return shape.Op(above, SKPathOp.Union);
    }

    private static string Outline(string name) => name switch
    {
        "Disc" => Round(_ => 262),
        "Flower" => Round(turn => 232 + 46 * MathF.Abs(Maths.Wave(turn * 4.5f))),
        "Burst" => Round(turn => 240 + 92 * MathF.Abs(turn * 14 % 1 - 0.5f)),
        "Star" => Round(turn => 252 + 52 * Maths.Wave(turn * 5 + 0.25f)),
        "Square" => "M215 185L560 150Q635 145 642 215L665 570Q668 640 600 646L240 668Q168 670 164 600L146 262Q144 192 215 185Z",
        "Heart" => "M400 700C40 500 80 170 280 180Q360 186 400 250Q440 186 520 180C720 170 760 500 400 700Z",
        "Cloud" => "M230 620A115 115 0 0 1 175 410A115 115 0 0 1 290 240A130 130 0 0 1 520 240A115 115 0 0 1 630 410A115 115 0 0 1 570 620"
            + "A130 130 0 0 1 400 650A130 130 0 0 1 230 620Z",
        "Bubble" => "M400 170C560 170 672 270 672 410S560 650 400 650Q320 650 270 630L140 680L185 560Q128 500 128 410C128 270 240 170 400 170Z",
        _ => throw new InvalidDataException($"There is no shape \"{name}\"."),
    };

    /// <summary>An outline from its radius at each part of a turn, counted from the top.</summary>
    private static string Round(Func<float, float> radius) => "M" + string.Join('L', Enumerable.Range(0, 504).Select(i =>
    {
        // 504 is 14 * 36, so the tips and dents of Burst fall exactly on points. Taking off 90
        // degrees starts at the top, as y grows downwards: Disc begins at 400, 148.
        var point = Maths.Direction(360f * i / 504 - 90) * radius(i / 504f);
        // A decimal comma would be read as a separator in path data, hence the invariant culture.
        return FormattableString.Invariant($"{Middle.X + point.X:0.0} {Middle.Y + point.Y:0.0}");
    })) + "Z";
}

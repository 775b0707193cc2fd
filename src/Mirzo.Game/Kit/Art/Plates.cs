/*
 * Paints buttons, panels and bar fillings with Skia, from world sizes turned into pixels. The
 * public methods choose a rounding, a margin and a painter, and Make returns the stored picture
 * for those values or creates one. The painters work from back to front, shadow first and shine
 * last, since each layer partly covers the one before. Gradient stands apart: it fills a small
 * bitmap and stores nothing, so a caller should keep its result.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Mirzo.Game.Kit;

/// <summary>The kit's rounded shapes in any size, given in world units. Each picture is a little larger than its shape, to hold the shadow.</summary>
public static class Plates
{
    /// <summary>
    /// The key leaves out the margin and the painter, so each kind must keep to one of both;
    /// otherwise the first picture made would answer for the others. Entries are not removed, which
    /// suits a settled set of sizes better than one that changes with each frame.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, float, float, float, Colour), Picture> Made = new();

    /// <summary>Glossy, with a white rim and a soft shadow; fully round at the ends unless given a rounding.</summary>
    public static Picture Button(float width, float height, Colour colour, float rounding = 10) =>
        Make(nameof(Button), width, height, rounding, colour, 22, (canvas, shape) =>
        {
            // Rim, lip, shadow and shine are all shares of the shorter side in pixels: at 100 the
            // rim is 6 wide. The cap of 190 stops them growing on large buttons and holds the
            // shadow's drop to 8.55, as the margin stays at 22.
            float unit = MathF.Min(MathF.Min(shape.Width, shape.Height), 190);
            Shadow(canvas, shape, unit * 0.045f, unit * 0.03f);
            Fill(canvas, shape, Colour.White, Colour.Rgb(0xf1e6ee));
            var lip = Inset(shape, unit * 0.06f);
            Fill(canvas, lip, colour.Darker(0.3f), colour.Darker(0.38f));
            // Ends above the lip's lower edge, so that a dark strip stays visible as the button's
            // thickness.
            var face = new SKRoundRect(lip.Rect with { Bottom = lip.Rect.Bottom - unit * 0.065f }, lip.Radii[0].X);
            Fill(canvas, face, colour.Lighter(0.22f), colour);
            Shine(canvas, face, unit);
        });

    /// <summary>
    /// The rounding is 0.24 of the shorter side up to 0.42 units: a side of 1 gives 0.24, a side of
    /// 2 is capped. Rim and lip are fixed in pixels, unlike a button's.
    /// </summary>
    public static Picture Panel(float width, float height, Colour colour) =>
        Make(nameof(Panel), width, height, MathF.Min(0.42f, MathF.Min(width, height) * 0.24f), colour, 40, (canvas, shape) =>
        {
            Shadow(canvas, shape, 12, 9);
            Fill(canvas, shape, Colour.White, Colour.White);
            var lip = Inset(shape, 11);
            Fill(canvas, lip, colour.Darker(0.1f), colour.Darker(0.16f));
            Fill(canvas, new SKRoundRect(lip.Rect with { Bottom = lip.Rect.Bottom - 12 }, lip.Radii[0].X), colour.Lighter(0.35f), colour);
        });

    /// <summary>Flat white, to be tinted.</summary>
    public static Picture Rounded(float width, float height, float rounding) =>
        Make(nameof(Rounded), width, height, rounding, Colour.White, 2, (canvas, shape) => Fill(canvas, shape, Colour.White, Colour.White));

    /// <summary>A shiny capsule without rim or margin, for the filling of a bar.</summary>
    public static Picture Gloss(float width, float height, Colour colour) => Make(nameof(Gloss), width, height, 10, colour, 0, (canvas, shape) =>
    {
        Fill(canvas, shape, colour.Lighter(0.2f), colour.Darker(0.15f));
        Shine(canvas, shape, shape.Height);
    });

    /// <summary>A plain fade from top to bottom, to be stretched over a backdrop.</summary>
    public static Picture Gradient(Colour top, Colour bottom)
    {
        var fade = new Bitmap(1, 64);
        // Row 0 takes the bottom colour and row 63 the top one, as 63 / 63f is 1. The float
        // divisor matters: whole-number division would give 0 for every row but the last.
        for (int y = 0; y < fade.Height; y++)
            fade[0, y] = Colour.Lerp(bottom, top, y / (fade.Height - 1f));
        return fade;
    }

    private static Picture Make(string kind, float width, float height, float rounding, Colour colour, float margin, Action<SKCanvas, SKRoundRect> paint) =>
        Made.GetOrAdd((kind, width, height, rounding, colour), _ =>
        {
            var rect = SKRect.Create(margin, margin, width * Screen.PixelsPerUnit, height * Screen.PixelsPerUnit);
            // Half the shorter side is the limit, so a rounding of 10 on a shape 3 by 1 becomes
            // 0.5, which makes the ends fully round.
            float radius = MathF.Min(rounding, MathF.Min(width, height) / 2) * Screen.PixelsPerUnit;
            return new DrawnPicture(rect.Right + margin, rect.Bottom + margin, canvas => paint(canvas, new SKRoundRect(rect, radius)));
        });

    /// <summary>
    /// The radius shrinks with the edges, down to 0, to keep the rim equally wide round the
    /// corners. One corner is read for all four, so shapes need equal corners.
    /// </summary>
    private static SKRoundRect Inset(SKRoundRect shape, float by) => new(SKRect.Inflate(shape.Rect, -by, -by), MathF.Max(0, shape.Radii[0].X - by));

    private static void Fill(SKCanvas canvas, SKRoundRect shape, Colour top, Colour bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, shape.Rect.Top), new(0, shape.Rect.Bottom), new SKColor[] { top, bottom }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(shape, paint);
    }

    private static void Shadow(SKCanvas canvas, SKRoundRect shape, float drop, float blur)
    {
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Plum.WithAlpha(0.3f), MaskFilter = softness };
        // Offset moves a rounded rectangle in place, so a copy is moved; the caller still paints
        // on the shape itself.
        using var dropped = new SKRoundRect(shape);
        dropped.Offset(0, drop);
        canvas.DrawRoundRect(dropped, paint);
    }

    private static void Shine(SKCanvas canvas, SKRoundRect face, float unit)
    {
        // Keeps the highlight off the rounded corners, and off the edges of a nearly square face.
        // With a unit of 100 and a radius of 14, the side gap is the larger of 6.3 and 8, and the
        // band is 30 high.
        float side = MathF.Max(face.Radii[0].X * 0.45f, unit * 0.08f), top = face.Rect.Top + unit * 0.045f;
        var shine = new SKRoundRect();
        shine.SetRect(new SKRect(face.Rect.Left + side, top, face.Rect.Right - side, top + unit * 0.3f), face.Radii[0].X * 0.6f, unit * 0.15f);
        Fill(canvas, shine, Colour.White.WithAlpha(0.5f), Colour.White.WithAlpha(0.04f));
    }
}

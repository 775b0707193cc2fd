using SkiaSharp;

namespace Mirzo.Dev;

/// <summary>Turns a picture on a clear ground into a small file: cropped to a square, and for a sticker given its border.</summary>
public static class DieCut
{
    private const int Side = 288;
    private const int Large = 3 * Side;
    private const float Margin = 44;

    public static Bitmap Cropped(Bitmap picture) => Shrunk(Fitted(picture, 6), 384);

    public static Bitmap Sticker(Bitmap picture, SKColor[] foil)
    {
        var art = Fitted(picture, Margin);
        var whole = SKRect.Create(Large, Large);
        var cut = new DrawnPicture(Large, Large, canvas =>
        {
            using var edge = new SKPaint { Color = Palette.Plum.WithAlpha(0.3f) };
            using var sheen = SKShader.CreateLinearGradient(new(0, 0), new(Large, Large), foil, SKShaderTileMode.Clamp);
            using var border = new SKPaint { Shader = sheen };
            Spread(canvas, art, edge, drop: 9);
            Spread(canvas, art, border, drop: 0);
            art.Paint(canvas, whole);
        });
        return Shrunk(cut.ToBitmap(Large, Large), Side);
    }

    /// <summary>Paints the art's silhouette, grown and rounded: a blur whose faint fringe is made solid.</summary>
    private static void Spread(SKCanvas canvas, Bitmap art, SKPaint paint, float drop)
    {
        using var blur = SKImageFilter.CreateBlur(16, 16);
        using var harden = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 60, -2.6f]);
        using var grown = SKImageFilter.CreateColorFilter(harden, blur);
        using var growing = new SKPaint { ImageFilter = grown };
        canvas.SaveLayer();
        canvas.SaveLayer(growing);
        art.Paint(canvas, SKRect.Create(0, drop, Large, Large));
        canvas.Restore();
        paint.BlendMode = SKBlendMode.SrcIn;
        canvas.DrawPaint(paint);
        canvas.Restore();
    }

    /// <summary>What is drawn in a picture, as large as fits in the middle of a square.</summary>
    private static Bitmap Fitted(Bitmap picture, float margin)
    {
        var (least, most) = (picture.Size, Vector2.Zero);
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            var at = new Vector2(i % picture.Width, picture.Height - 1 - i / picture.Width);
            if (picture.Pixels[i].A > 24)
                (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
        }
        float scale = (Large - 2 * margin) / MathF.Max(most.X - least.X, most.Y - least.Y);
        var corner = new Vector2(Large / 2f) - (least + most) / 2 * scale;
        var place = SKRect.Create(corner.X, corner.Y, picture.Width * scale, picture.Height * scale);
        return new DrawnPicture(Large, Large, canvas => picture.Paint(canvas, place)).ToBitmap(Large, Large);
    }

    /// <summary>Rounds the colours a little too, which nearly halves the file.</summary>
    private static Bitmap Shrunk(Bitmap picture, int side)
    {
        var small = picture.ToBitmap(side, side);
        foreach (ref var pixel in small.Pixels.AsSpan())
            pixel = pixel.A < 8 ? default : new(Coarse(pixel.R), Coarse(pixel.G), Coarse(pixel.B), Coarse(pixel.A));
        return small;

        static byte Coarse(byte value) => (byte)(255 - (258 - value) / 7 * 7);
    }
}

using SkiaSharp;

namespace Mirzo.Engine;

/// <summary>A picture file that ships with the game. It stays compressed, and is decoded each time it is rasterised.</summary>
internal sealed class PngPicture(string path) : Picture
{
    private readonly Lazy<Vector2> size = new(() => SKBitmap.DecodeBounds(path) is var info ? new(info.Width, info.Height) : default);

    public override Vector2 Size => size.Value;
    public override float FinestScale => 1;

    public override void Paint(SKCanvas canvas)
    {
        using var decoded = SKBitmap.Decode(path);
        using var image = SKImage.FromBitmap(decoded);
        canvas.DrawImage(image, 0, 0, Bitmap.Smooth(canvas.TotalMatrix.ScaleX));
    }
}

using SkiaSharp;

namespace Mirzo.Engine;

/// <summary>
/// A stored picture decoded once into native memory, for a screen that shows it for a while and then lets go of it: a
/// whole screen's worth of pixels in the managed heap would bring on a full collection as it is decoded, and would be
/// copied again to be rasterised. Whoever shows it disposes of it once it no longer does; a raster asked for after that
/// is left clear.
/// </summary>
public sealed class DecodedPicture : Picture, IDisposable
{
    /// <summary>The renderer may rasterise the picture on another thread while the game lets go of it.</summary>
    private readonly Lock gate = new();

    private SKBitmap? pixels;

    private DecodedPicture(SKBitmap pixels)
    {
        // Else each image of it would take a copy of its own.
        pixels.SetImmutable();
        (this.pixels, Size) = (pixels, new(pixels.Width, pixels.Height));
    }

    public override Vector2 Size { get; }
    public override float FinestScale => 1;

    /// <summary>Null for anything that <see cref="Bitmap.Decode"/> refuses.</summary>
    public static DecodedPicture? Decode(byte[]? file) => Bitmap.DecodeNative(file) is { } decoded ? new(decoded) : null;

    /// <summary>Paints as the same picture decoded to a <see cref="Bitmap"/> would, pixel for pixel.</summary>
    public override void Paint(SKCanvas canvas)
    {
        lock (gate)
        {
            if (pixels is null)
                return;
            using var image = SKImage.FromBitmap(pixels);
            canvas.DrawImage(image, 0, 0, Bitmap.Smooth(canvas.TotalMatrix.ScaleX));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            pixels?.Dispose();
            pixels = null;
        }
    }
}

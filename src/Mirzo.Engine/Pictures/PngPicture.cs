using SkiaSharp;

namespace Mirzo.Engine;

/// <summary>
/// A picture file that ships with the game. It stays compressed, and is decoded each time it is rasterised; the bands
/// of one raster, painted side by side, share one decoding.
/// </summary>
internal sealed class PngPicture(string path) : Picture
{
    private readonly Lazy<Vector2> size = new(() => SKBitmap.DecodeBounds(path) is var info ? new(info.Width, info.Height) : default);
    private readonly Lock decoding = new();
    private SKImage? decoded;
    private int leases;

    public override Vector2 Size => size.Value;
    public override float FinestScale => 1;

    public override void Paint(SKCanvas canvas)
    {
        using var lease = new Lease(this);
        canvas.DrawImage(lease.Image, 0, 0, Bitmap.Smooth(canvas.TotalMatrix.ScaleX));
    }

    public override IDisposable Ready() => new Lease(this);

    /// <summary>The decoded pixels, for as long as someone paints with them.</summary>
    private SKImage Decode()
    {
        lock (decoding)
        {
            if (decoded is null)
            {
                using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"\"{path}\" is not a picture.");

                // Else the image would take a copy of its own, which takes longer than drawing it.
                bitmap.SetImmutable();
                decoded = SKImage.FromBitmap(bitmap);
            }
            leases++;
            return decoded;
        }
    }

    private void LetGo()
    {
        lock (decoding)
        {
            if (--leases == 0)
            {
                decoded!.Dispose();
                decoded = null;
            }
        }
    }

    private sealed class Lease(PngPicture picture) : IDisposable
    {
        private bool isDisposed;

        public SKImage Image { get; } = picture.Decode();

        public void Dispose()
        {
            if (isDisposed)
                return;
            isDisposed = true;
            picture.LetGo();
        }
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mirzo.Engine;

/// <summary>
/// A capture too large to take within one step, taken over a few: what is seen is recorded at once, its pictures are
/// rasterised on other threads, then uploaded a share a step, and the last steps draw it and read it back. The pixels are
/// kept outside the managed heap, where a whole screen's worth would bring on a full collection, and are encoded from
/// there.
/// </summary>
public sealed class Snapshot : IDisposable
{
    private readonly IRenderer renderer;
    private Frame? frame;
    private SKBitmap? pixels;

    internal Snapshot(IRenderer renderer, Frame frame, int width, int height)
    {
        (this.renderer, this.frame, Width, Height) = (renderer, frame, width, height);
        frame.KeepPoses();
        renderer.Prepare(frame, width, height);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Does the next share of the work, once a step on the game's thread; true once the picture has been read back.</summary>
    public bool Develop()
    {
        if (frame is null)
            return true;
        if (!renderer.TakeUpPrepared(frame, Width, Height))
            return false;
        pixels = renderer.CaptureRaster(frame, Width, Height);
        frame = null;
        return true;
    }

    /// <summary>
    /// Encodes the picture, and lets go of its pixels, for they are changed in place on the way. Once developed it may
    /// be called on any thread, but only once.
    /// </summary>
    public byte[] ToPng(bool withAlpha = true)
    {
        var raster = Interlocked.Exchange(ref pixels, null) ?? throw new InvalidOperationException("The snapshot is not developed, or is encoded or let go of already.");
        try
        {
            // The colours are in another order than a bitmap's, which is all one to dividing them by their alpha.
            var all = MemoryMarshal.Cast<byte, Pixel>(raster.GetPixelSpan());
            Bitmap.Straighten(all);

            // Read back from the bottom up, and stored from the top down.
            Span<Pixel> row = new Pixel[Width];
            for (int top = 0, bottom = Height - 1; top < bottom; top++, bottom--)
            {
                var upper = all.Slice(top * Width, Width);
                var lower = all.Slice(bottom * Width, Width);
                upper.CopyTo(row);
                lower.CopyTo(upper);
                row.CopyTo(lower);
            }
            using var png = new SKPixmap(raster.Info.WithAlphaType(withAlpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque), raster.GetPixels(), raster.RowBytes);
            return Bitmap.Png(png);
        }
        finally
        {
            raster.Dispose();
        }
    }

    /// <summary>Lets go of the pixels, unless they are being encoded, which lets go of them itself.</summary>
    public void Dispose()
    {
        Interlocked.Exchange(ref pixels, null)?.Dispose();
        frame = null;
    }
}

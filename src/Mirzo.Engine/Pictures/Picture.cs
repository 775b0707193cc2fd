using System.Diagnostics;
using SkiaSharp;

namespace Mirzo.Engine;

/// <summary>Anything that can be painted at any size. The renderer rasterises it for the pixels that it really covers.</summary>
public abstract class Picture : IAsset
{
    internal const float DiscFill = 60f / 64;

    private volatile SKBitmap? keptRaster;

    /// <summary>Plain white, to be tinted and stretched.</summary>
    public static Picture White { get; } = new Bitmap(1, 1, new Pixel(255, 255, 255));

    /// <summary>A white disc.</summary>
    public static Picture Disc { get; } = new DrawnPicture(64, 64, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(32, 32, 32 * DiscFill, paint);
    });

    /// <summary>In pixels of the game's screen.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Goes up whenever the picture's look changes.</summary>
    public int Version { get; protected set; }

    /// <summary>The scale beyond which rasterising finds no more detail.</summary>
    public virtual float FinestScale => float.MaxValue;

    /// <summary>A resource path stands for its picture; here a missing one is a mistake in the content.</summary>
    public static implicit operator Picture(string path) =>
        Resources.Picture(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");

    /// <summary>Paints into the rectangle from (0, 0) at the top left to <see cref="Size"/>.</summary>
    public abstract void Paint(SKCanvas canvas);

    public virtual void Prepare() { }

    /// <summary>
    /// Readies what the bands of one raster, painted side by side, can share, such as a file's decoded pixels, until
    /// the lease is disposed; null if there is nothing to share.
    /// </summary>
    public virtual IDisposable? Ready() => null;

    /// <summary>Paints into a rectangle of another canvas, for pictures that are put together from others.</summary>
    public void Paint(SKCanvas canvas, SKRect into)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(into);
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / Size.X, into.Height / Size.Y);
        Paint(canvas);
    }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public SKBitmap Rasterise(int width, int height) => Rasterise(width, height, SKRectI.Create(width, height));

    /// <summary>
    /// The part of the picture rasterised at <paramref name="width"/> by <paramref name="height"/> that lies within
    /// <paramref name="part"/>; for a picture drawn far larger than what is seen of it.
    /// </summary>
    public SKBitmap Rasterise(int width, int height, SKRectI part)
    {
        var raster = Blank(part);
        RasteriseRows(raster, width, height, part, 0, part.Height);
        return raster;
    }

    /// <summary>A raster of a part, to be filled by <see cref="RasteriseRows"/>.</summary>
    public static SKBitmap Blank(SKRectI part) => new(part.Width, part.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// Paints <paramref name="rows"/> rows of a <see cref="Blank"/> raster of <paramref name="part"/> from row
    /// <paramref name="top"/>. Other threads may paint its other rows meanwhile, so that one large picture need not
    /// hold up a frame on one core. An edge that crosses from one such band into the next may come out a shade apart
    /// from the whole raster's, as each band's path is cut where the band ends.
    /// </summary>
    public void RasteriseRows(SKBitmap raster, int width, int height, SKRectI part, int top, int rows)
    {
        if (keptRaster is { } kept && kept.Width == width && kept.Height == height && part == SKRectI.Create(width, height))
        {
            int bytes = raster.RowBytes;
            kept.GetPixelSpan().Slice(top * bytes, rows * bytes).CopyTo(raster.GetPixelSpan()[(top * bytes)..]);
            return;
        }
        using var band = new SKBitmap();
        band.InstallPixels(raster.Info.WithSize(raster.Width, rows), raster.GetPixels() + top * raster.RowBytes, raster.RowBytes);
        using var canvas = new SKCanvas(band);
        canvas.Clear();
        canvas.Translate(-part.Left, -(part.Top + top));
        PaintWhole(canvas, width, height);
    }

    /// <summary>Paints the picture at a size.</summary>
    private void PaintWhole(SKCanvas canvas, int width, int height)
    {
        // Shrinking what was made ahead is far quicker than painting anew, and looks the same.
        if (keptRaster is { } larger && larger.Width >= width && larger.Height >= height)
        {
            using var pixels = larger.PeekPixels();
            using var image = SKImage.FromPixels(pixels);
            canvas.DrawImage(image, SKRect.Create(width, height), Bitmap.Smooth((float)width / larger.Width));
        }
        else
        {
            Paint(canvas, SKRect.Create(width, height));
        }
    }

    /// <summary>A copy whose pixels can be read and changed.</summary>
    public Bitmap ToBitmap(int width, int height)
    {
        using var raster = Rasterise(width, height);
        return Bitmap.From(raster);
    }

    /// <summary>The picture as a mesh wears it, at its own size. If that is slow to rasterise, the bakery does it ahead and keeps the result.</summary>
    internal sealed record AsSurface(SvgPicture Picture) : IAsset
    {
        private static readonly TimeSpan Slow = TimeSpan.FromMilliseconds(15);

        public void Prepare()
        {
            var size = Vector2.Round(Picture.Size);
            if (Picture.keptRaster is not null)
                return;
            long began = Stopwatch.GetTimestamp();
            var raster = Picture.Rasterise((int)size.X, (int)size.Y);
            if (Stopwatch.GetElapsedTime(began) > Slow)
                Picture.keptRaster = raster;
            else
                raster.Dispose();
        }
    }
}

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
    public SKBitmap Rasterise(int width, int height)
    {
        var raster = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (keptRaster is { } kept && kept.Width == width && kept.Height == height)
        {
            kept.GetPixelSpan().CopyTo(raster.GetPixelSpan());
            return raster;
        }
        using var canvas = new SKCanvas(raster);
        canvas.Clear();
        PaintWhole(canvas, width, height);
        return raster;
    }

    /// <summary>
    /// The part of the picture rasterised at <paramref name="width"/> by <paramref name="height"/> that lies within
    /// <paramref name="part"/>, pixel for pixel as in the whole raster; for a picture drawn far larger than what is seen of it.
    /// </summary>
    public SKBitmap Rasterise(int width, int height, SKRectI part)
    {
        if (part == SKRectI.Create(width, height))
            return Rasterise(width, height);
        var raster = new SKBitmap(part.Width, part.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(raster);
        canvas.Clear();
        canvas.Translate(-part.Left, -part.Top);
        PaintWhole(canvas, width, height);
        return raster;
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

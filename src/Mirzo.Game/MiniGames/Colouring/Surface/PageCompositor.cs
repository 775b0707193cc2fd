using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>
/// Flattens the page's layers into a picture, the whole page whatever the zoom. It works on the processor, where a pixel
/// that nothing covers comes through unchanged however often it is baked.
/// </summary>
public static class PageCompositor
{
    /// <summary>The page's side in world units; it lies round the origin.</summary>
    public const float PageUnits = 10;

    /// <summary>
    /// Paints a tiny page once, in every way that a page is painted, so that the compiler has made all that code while
    /// the scene loaded, and not in the step of the first fill or pattern.
    /// </summary>
    public static IAsset Rehearsal { get; } = new PageRehearsal();

    /// <summary>The bake begun aside last; null until the first.</summary>
    private static Task<Baked?>? aside;

    /// <summary>
    /// Lays the paint layer over the sprites that show through it, which are given from back to front, in the layer's
    /// own pixels: a page's worth of them is large enough that a copy at every bake keeps the collector busy.
    /// </summary>
    public static void Bake(Bitmap paint, IEnumerable<Sprite> beneath) => Blend(paint, Place(beneath, copyPixels: false))?.Into(paint);

    /// <summary>
    /// Begins a bake on another thread, since a page's ground takes longer than a frame to draw and blend. Nothing may
    /// change the paint layer's pixels until the bake is taken up or let go of; the sprites are placed as they are now.
    /// </summary>
    public static Task<Baked?> BakeAside(Bitmap paint, IEnumerable<Sprite> beneath)
    {
        var placed = Place(beneath, copyPixels: false);
        return aside = Task.Run(() => Blend(paint, placed));
    }

    /// <summary>Returns once the bake begun aside last has ended.</summary>
    public static void WaitForAside() => aside?.Wait();

    /// <summary>The rows that the paint lets anything through, blended with the ground beneath; null if there are none.</summary>
    private static Baked? Blend(Bitmap paint, IReadOnlyList<Layer> placed)
    {
        if (PagePixels.SeeThrough(paint) is not { } through)
            return null;

        // Only where the paint lets it through is the ground needed, and often that is a small part of the page. It is
        // opaque there, so its raster's pixels are straight already, and a picture of them would only be a copy.
        var (width, height) = (paint.Width, paint.Height);
        using var ground = Drawing(placed, through).Rasterise(width, width);
        var drawn = MemoryMarshal.Cast<byte, Pixel>(ground.GetPixelSpan());
        int stride = ground.RowBytes / 4;

        // Outside those rows, nothing shows through; they count from the top, and the pixels' rows from the bottom.
        var (low, high) = (height - through.Bottom, height - through.Top);
        var baked = new Baked(low * width, (high - low) * width, paint.Pixels.Length);
        for (int row = low; row < high; row++)
        {
            var own = paint.Pixels.AsSpan(row * width, width);
            var under = drawn.Slice((height - 1 - row) * stride, width);
            var into = baked.Rows.AsSpan((row - low) * width, width);
            for (int at = 0; at < width; at++)
                into[at] = own[at].A < byte.MaxValue ? Colour.Lerp(under[at].Colour, own[at].Colour, own[at].Colour.A).WithAlpha(1) : own[at];
        }
        return baked;
    }

    /// <summary>Those of the sprites that are shown, from back to front, on white.</summary>
    public static Bitmap Draw(int side, IEnumerable<Sprite> sprites) => Draw(side, Place(sprites, copyPixels: false));

    /// <summary>
    /// Where the shown sprites lie now, and how they look, for a drawing made later or on another thread: a picture of
    /// pixels is copied, since the page goes on painting into its own.
    /// </summary>
    public static IReadOnlyList<Layer> Place(IEnumerable<Sprite> sprites) => Place(sprites, copyPixels: true);

    private static IReadOnlyList<Layer> Place(IEnumerable<Sprite> sprites, bool copyPixels) =>
    [
        .. sprites.Where(sprite => sprite.IsActive).Select(sprite => new Layer(
            copyPixels && sprite.Picture is Bitmap pixels ? pixels.Copy() : sprite.Picture!, sprite.Colour, sprite.Tiling, sprite.Size,
            sprite.Node.WorldPosition, Maths.Angles(sprite.Node.WorldRotation).Z, sprite.Node.WorldScale)),
    ];

    /// <summary>
    /// Placed pictures, from back to front, on white, or only those pixels of them that lie <paramref name="within"/>
    /// (counted from the top left). Those come out just as in the whole, unless a picture drawn from its own vectors is
    /// turned or stretched unevenly, whose edges may then differ by a shade; nothing beneath the paint is. Safe on any
    /// thread.
    /// </summary>
    public static Bitmap Draw(int side, IReadOnlyList<Layer> placed, SKRectI? within = null) => Drawing(placed, within).ToBitmap(side, side);

    private static DrawnPicture Drawing(IReadOnlyList<Layer> placed, SKRectI? within) => new(PageUnits, PageUnits, canvas =>
    {
        if (within is { } area)
        {
            var placing = canvas.TotalMatrix;
            canvas.ResetMatrix();
            canvas.ClipRect(area);
            canvas.SetMatrix(placing);
        }

        // A long stroke is thousands of stamps with only a few looks between them.
        Dictionary<Look, SKImage> stamps = [];
        canvas.Clear(SKColors.White);
        canvas.Translate(PageUnits / 2, PageUnits / 2);
        foreach (var layer in placed)
            Draw(canvas, layer, stamps);
        foreach (var stamp in stamps.Values)
            stamp.Dispose();
    });

    private static void Draw(SKCanvas canvas, Layer placed, Dictionary<Look, SKImage> stamps)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var size = placed.Size;
        canvas.Translate(placed.Position.X, -placed.Position.Y);
        canvas.RotateDegrees(-placed.Turn);
        canvas.Scale(placed.Scale.X, placed.Scale.Y);
        var area = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        if (placed.Colour == Colour.White && placed.Tiling == Vector2.One)
        {
            placed.Picture.Paint(canvas, area);
            return;
        }

        var cell = size / placed.Tiling;
        var look = new Look(placed.Picture, placed.Colour, Vector2.Round(cell * canvas.TotalMatrix.ScaleX));
        if (!stamps.TryGetValue(look, out var image))
            stamps[look] = image = look.Rasterise();
        if (placed.Tiling == Vector2.One)
            Stamp(canvas, image, area);
        else
            Repeat(canvas, image, cell, area);
    }

    /// <summary>On whole pixels, where drawing is a plain copy.</summary>
    private static void Stamp(SKCanvas canvas, SKImage image, SKRect area)
    {
        var corner = canvas.TotalMatrix.MapPoint(area.Location);
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default);
    }

    /// <summary>By a shader: tiles drawn side by side would show their seams.</summary>
    private static void Repeat(SKCanvas canvas, SKImage tile, Vector2 cell, SKRect area)
    {
        var placing = SKMatrix.CreateScaleTranslation(cell.X / tile.Width, cell.Y / tile.Height, area.Left, area.Top);
        using var tiles = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), placing);
        using var paint = new SKPaint { Shader = tiles };
        canvas.DrawRect(area, paint);
    }

    /// <summary>
    /// A bake's rows of the paint layer, from the <paramref name="start"/>th pixel on, in a buffer lent for the while:
    /// a page's worth is large enough that a fresh one at every bake keeps the collector busy. The buffer is always
    /// one for the whole <paramref name="page"/>, so that bakes of any size take the same one again.
    /// </summary>
    public sealed class Baked(int start, int length, int page)
    {
        private Pixel[]? rows = ArrayPool<Pixel>.Shared.Rent(page);

        internal Pixel[] Rows => rows ?? throw new ObjectDisposedException(nameof(Baked));

        /// <summary>Writes the rows into the paint layer that they were baked from, and gives back their buffer.</summary>
        public void Into(Bitmap paint)
        {
            Rows.AsSpan(0, length).CopyTo(paint.Pixels.AsSpan(start));
            paint.Changed();
            Forget();
        }

        /// <summary>Gives back the buffer of a bake that is not wanted.</summary>
        public void Forget()
        {
            if (rows is { } lent)
                ArrayPool<Pixel>.Shared.Return(lent);
            rows = null;
        }
    }

    /// <summary>A sprite as it was when placed: its picture, tint and tiling, its size, and where its node stood, turned (in degrees) and scaled.</summary>
    public sealed record Layer(Picture Picture, Colour Colour, Vector2 Tiling, Vector2 Size, Vector3 Position, float Turn, Vector3 Scale);

    private sealed class PageRehearsal : IAsset
    {
        private const int Side = 8;

        private int isDone;

        public void Prepare()
        {
            if (Interlocked.Exchange(ref isDone, 1) == 1)
                return;
            var (paper, tile, cell) = (new Bitmap(Side, Side, new Pixel(255, 255, 255)), new Bitmap(2, 2, new Pixel(90, 180, 60)), new Vector2(PageUnits / 4));
            Layer[] placed =
            [
                new(paper, Colour.White, Vector2.One, new(PageUnits), Vector3.Zero, 0, Vector3.One),
                new(tile, Palette.Teal, new Vector2(4), new(PageUnits), Vector3.Zero, 0, Vector3.One),
                new(tile, Palette.Pink, Vector2.One, cell, Vector3.Zero, 30, Vector3.One),
            ];
            var page = paper.Copy();
            PagePixels.AddPixelsAreaToList(page, paper, 1, 1, drawn => drawn.Colour.WithAlpha(1 - PagePixels.Brightness(drawn)));
            var ground = Draw(Side, placed, PagePixels.SeeThrough(page));
            Blend(page, placed)?.Into(page);
            PagePixels.FadeEdges(ground);
            _ = (PagePixels.CountWhitePixels(ground), ground.ToPng(withAlpha: false));
        }
    }

    private readonly record struct Look(Picture Picture, Colour Tint, Vector2 Pixels)
    {
        public SKImage Rasterise()
        {
            using var raster = Picture.Rasterise((int)Pixels.X, (int)Pixels.Y);
            using (var canvas = new SKCanvas(raster))
                canvas.DrawColor((SKColor)Tint, SKBlendMode.Modulate);
            return SKImage.FromBitmap(raster);
        }
    }
}

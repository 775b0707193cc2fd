using System.Buffers;
using SkiaSharp;

namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The colouring book's work on pixels.</summary>
public static class PagePixels
{
    /// <summary>A region ends at pixels of the drawing that are this dark.</summary>
    private const float LineBrightness = 0.3f;
    private const int NearWhite = 753;
    private const int MostWhiteWhenFinished = 20;
    private const int EdgeFade = 22;

    public static float Brightness(Pixel pixel) => (pixel.R + pixel.G + pixel.B) / 765f;

    /// <summary>Turns everything as dark as the threshold pure black, so that soft edges leave no halo round a fill.</summary>
    public static void HardenLines(Bitmap drawing, float threshold)
    {
        foreach (ref var pixel in drawing.Pixels.AsSpan())
        {
            if (Brightness(pixel) <= threshold)
                pixel = new Pixel(0, 0, 0);
        }
        drawing.Changed();
    }

    /// <summary>
    /// Repaints the region of the drawing round a pixel, a run of a row at a time. Colours painted earlier do not bound
    /// it. Where a pixel above or below the region is a line, the region also takes in what lies left of that line
    /// pixel, as it always has: pages have been coloured so.
    /// </summary>
    public static void AddPixelsAreaToList(Bitmap picture, Bitmap drawing, int x, int y, Func<Pixel, Pixel> paint)
    {
        var (source, width, height) = (drawing.Pixels, drawing.Width, drawing.Height);
        // Pages are filled often, and a fresh mark for every pixel each time keeps the collector busy.
        var done = ArrayPool<bool>.Shared.Rent(source.Length);
        Array.Clear(done, 0, source.Length);
        var waiting = new Stack<(int X, int Y)>();
        waiting.Push((x, y));

        // A drawing has few shades, and most of it is plain paper.
        var (lastDrawn, lastPainted) = (source.Length > 0 ? source[0] : default, source.Length > 0 ? paint(source[0]) : default);
        while (waiting.TryPop(out var seed))
        {
            if (IsOpen(seed.X, seed.Y))
                Fill(seed.X, seed.Y);
            else if (IsOpen(seed.X - 1, seed.Y))
                Fill(seed.X - 1, seed.Y);
        }
        ArrayPool<bool>.Shared.Return(done);
        picture.Changed();

        void Fill(int column, int row)
        {
            var (left, right) = (column, column);
            while (IsOpen(left - 1, row))
                left--;
            while (IsOpen(right + 1, row))
                right++;
            for (int at = left; at <= right; at++)
            {
                var drawn = source[row * width + at];
                if (drawn != lastDrawn)
                    (lastDrawn, lastPainted) = (drawn, paint(drawn));
                picture[at, row] = lastPainted;
                done[row * width + at] = true;
            }
            Seed(left, right, row + 1);
            Seed(left, right, row - 1);
        }

        // One seed fills a whole run of the row, so only its first pixel need be one; a line pixel is a seed of its own.
        void Seed(int left, int right, int row)
        {
            for (int at = left; at <= right; at++)
            {
                if (!IsFresh(at, row))
                    continue;
                waiting.Push((at, row));
                if (!IsOpen(at, row))
                    continue;
                while (at < right && IsOpen(at + 1, row))
                    at++;
            }
        }

        bool IsFresh(int column, int row) => (uint)column < width && (uint)row < height && !done[row * width + column];

        bool IsOpen(int column, int row) => IsFresh(column, row) && Brightness(source[row * width + column]) > LineBrightness;
    }

    /// <summary>Whether the page counts as coloured all over.</summary>
    public static bool CountWhitePixels(Bitmap picture)
    {
        int white = 0;
        foreach (var pixel in picture.Pixels)
        {
            if (pixel.R + pixel.G + pixel.B >= NearWhite && ++white > MostWhiteWhenFinished)
                return false;
        }
        return true;
    }

    /// <summary>The bounds, counted from the top left, of the pixels through which what lies behind the picture shows; null if none.</summary>
    public static SKRectI? SeeThrough(Bitmap picture)
    {
        var (pixels, width) = (picture.Pixels, picture.Width);
        var (left, right, low, high) = (int.MaxValue, -1, int.MaxValue, -1);
        for (int row = 0; row < picture.Height; row++)
        {
            var line = pixels.AsSpan(row * width, width);
            int first = -1;
            for (int at = 0; at < line.Length; at++)
            {
                if (line[at].A < byte.MaxValue)
                {
                    first = at;
                    break;
                }
            }
            if (first < 0)
                continue;
            int last = line.Length - 1;
            while (line[last].A == byte.MaxValue)
                last--;
            (left, right, low, high) = (Math.Min(left, first), Math.Max(right, last), Math.Min(low, row), row);
        }

        // Rows count from the bottom.
        return right < 0 ? null : new SKRectI(left, picture.Height - 1 - high, right + 1, picture.Height - low);
    }

    /// <summary>Fades the border out. The right and top edges stop one step short of clear.</summary>
    public static void FadeEdges(Bitmap picture)
    {
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                int inward = Math.Min(Math.Min(x, picture.Width - x), Math.Min(y, picture.Height - y));
                if (inward < EdgeFade)
                    picture[x, y] = picture[x, y].Colour.WithAlpha((float)inward / EdgeFade);
            }
        }
    }
}

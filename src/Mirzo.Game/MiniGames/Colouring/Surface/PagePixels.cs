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

    /// <summary>Repaints the region of the drawing round a pixel, row by row. Colours painted earlier do not bound it.</summary>
    public static void AddPixelsAreaToList(Bitmap picture, Bitmap drawing, int x, int y, Func<Pixel, Pixel> paint)
    {
        var done = new bool[drawing.Pixels.Length];
        var waiting = new Queue<(short X, short Y)>([((short)x, (short)y)]);
        while (waiting.TryDequeue(out var point))
        {
            Scan(point.X, point.Y, 1);
            Scan(point.X - 1, point.Y, -1);
        }
        picture.Changed();

        void Scan(int column, int row, int direction)
        {
            for (; IsFresh(column, row) && Brightness(drawing[column, row]) > LineBrightness; column += direction)
            {
                picture[column, row] = paint(drawing[column, row]);
                done[row * drawing.Width + column] = true;
                if (IsFresh(column, row + 1))
                    waiting.Enqueue(((short)column, (short)(row + 1)));
                if (IsFresh(column, row - 1))
                    waiting.Enqueue(((short)column, (short)(row - 1)));
            }
        }

        bool IsFresh(int column, int row) => (uint)column < drawing.Width && (uint)row < drawing.Height && !done[row * drawing.Width + column];
    }

    /// <summary>Whether the page counts as coloured all over.</summary>
    public static bool CountWhitePixels(Bitmap picture) =>
        !picture.Pixels.Where(pixel => pixel.R + pixel.G + pixel.B >= NearWhite).Skip(MostWhiteWhenFinished).Any();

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

namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>
/// A page's bare drawing, its lines hardened, begun on another thread as soon as its box in the library is pressed, so
/// that the step that opens the page on the release takes it ready rather than draw it, together with a copy of it to
/// paint on: both are large enough that making them in that step often brought the collector into it too. The page's
/// lines are parsed there as well, for its first frame. A drawing is the same wherever and whenever it is made.
/// </summary>
public static class PageDrawing
{
    /// <summary>The drawing begun last, until the page that it is for opens; null if none is.</summary>
    private static Ahead? ahead;

    /// <summary>Begins the drawing of a page, unless it is begun already.</summary>
    public static void Begin(int page, int side, float threshold)
    {
        var order = new Order(page, side, threshold);
        if (ahead?.Order == order)
            return;
        var (art, lines) = (ColouringArt.Page(page), ColouringArt.LinesOf(page));
        ahead = new(order, Task.Run(() => Draw(art, order)), Task.Run(lines.Prepare));
    }

    /// <summary>The page's drawing and its copy: those begun, once they are done, or else made now.</summary>
    public static (Bitmap Drawing, Bitmap Copy) Take(int page, int side, float threshold)
    {
        var (order, begun) = (new Order(page, side, threshold), ahead);
        ahead = null;
        return begun?.Order == order ? begun.Drawing.GetAwaiter().GetResult() : Draw(ColouringArt.Page(page), order);
    }

    /// <summary>Lets go of a drawing begun for a page that was not opened.</summary>
    public static void Forget() => ahead = null;

    /// <summary>Returns once what was begun has ended.</summary>
    public static void WaitForAhead()
    {
        if (ahead is { } begun)
            Task.WaitAll(begun.Drawing, begun.Lines);
    }

    private static (Bitmap Drawing, Bitmap Copy) Draw(Picture art, Order order)
    {
        var drawing = art.ToBitmap(order.Side, order.Side);
        PagePixels.HardenLines(drawing, order.Threshold);
        return (drawing, drawing.Copy());
    }

    private readonly record struct Order(int Page, int Side, float Threshold);

    private sealed record Ahead(Order Order, Task<(Bitmap Drawing, Bitmap Copy)> Drawing, Task Lines);
}

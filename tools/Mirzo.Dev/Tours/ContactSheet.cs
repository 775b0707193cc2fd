/*
 * Draws captioned pictures row by row into one bitmap, whose size follows from the number of
 * pictures, the columns and the cell size.
 */
using SkiaSharp;

namespace Mirzo.Dev;

/// <summary>Pictures in a grid, each fitted to its cell above its caption.</summary>
public static class ContactSheet
{
    private const int Gap = 6;
    private const int CaptionHeight = 18;

    public static Bitmap Of(IReadOnlyList<(string Caption, Picture Picture)> pictures, int columns, int cellWidth, int cellHeight)
    {
        var pitch = new Vector2(cellWidth + Gap, cellHeight + CaptionHeight + Gap);
        // Rounds the rows up: 10 pictures in 4 columns give 13 / 4 = 3. The gap added at the end
        // closes the right and bottom edges.
        var size = pitch * new Vector2(columns, (pictures.Count + columns - 1) / columns) + new Vector2(Gap);
        return new DrawnPicture(size.X, size.Y, canvas =>
        {
            using var ink = new SKPaint { IsAntialias = true, Color = Palette.Plum };
            canvas.Clear(Colour.Rgb(0xc9d6de));
            foreach (var (i, (caption, picture)) in pictures.Index())
            {
                var cell = SKRect.Create(Gap + i % columns * pitch.X, Gap + i / columns * pitch.Y, cellWidth, cellHeight);
                picture.Paint(canvas, cell.AspectFit(new SKSize(picture.Size.X, picture.Size.Y)));
                // The typeface is chosen by the caption's highest character, the one a font is
                // likeliest to lack. An empty caption counts as a space, because Max throws on an
                // empty sequence.
                using var font = new SKFont(Fonts.WideScript.TypefaceFor(caption.DefaultIfEmpty(' ').Max()), 12);
                canvas.DrawText(caption, cell.MidX, cell.Bottom + 14, SKTextAlign.Center, font, ink);
            }
        }).ToBitmap((int)size.X, (int)size.Y);
    }
}

using Mirzo.Game.MiniGames.Colouring;
using SkiaSharp;
using static Mirzo.Game.MiniGames.Colouring.PageCompositor;

namespace Mirzo.Tests.Colouring;

public sealed class PageCompositorTests
{
    private const int Side = 512;

    /// <summary>The bake draws only the part of the ground that shows through; that part must come out as in the whole, for every kind of layer that lies beneath the paint.</summary>
    [Fact]
    public void APartOfThePageIsDrawnJustAsInTheWhole()
    {
        var paper = ColouringArt.Page(2).ToBitmap(Side, Side);
        Layer[] placed =
        [
            new(paper, Colour.White, Vector2.One, new(PageUnits), Vector3.Zero, 0, Vector3.One),
            new(ColouringArt.Pattern(4), Palette.Teal, new Vector2(6, 5), new(PageUnits), Vector3.Zero, 0, Vector3.One),
            new(ColouringArt.Sticker(3), Palette.Pink, Vector2.One, new(1.3f), new(1.2f, -0.7f, 0), 0, Vector3.One),
            new(Picture.Disc, Colour.White, Vector2.One, new(2.1f), new(-2, 1.5f, 0), 0, new(0.7f)),
            new(Picture.Disc, Palette.Violet, Vector2.One, new(0.6f), new(0.3f, 2.2f, 0), 0, new(1.4f)),
        ];
        var whole = Draw(Side, placed);
        foreach (var area in new[] { new SKRectI(0, 0, Side, Side), new SKRectI(13, 200, 14, 201), new SKRectI(100, 37, 351, 420), new SKRectI(290, 260, 512, 512) })
        {
            var part = Draw(Side, placed, area);
            for (int y = area.Top; y < area.Bottom; y++)
            {
                // Rows count from the bottom.
                int row = Side - 1 - y;
                Assert.True(whole.Pixels.AsSpan(row * Side + area.Left, area.Width).SequenceEqual(part.Pixels.AsSpan(row * Side + area.Left, area.Width)), $"{area}, row {y}");
            }
        }
    }

    /// <summary>The bounds of what shows through are counted from the top left, though a picture's rows count from the bottom.</summary>
    [Fact]
    public void WhatShowsThroughIsBoundedFromTheTopLeft()
    {
        var paint = new Bitmap(8, 6, new Pixel(200, 10, 10));
        Assert.Null(PagePixels.SeeThrough(paint));
        (paint[2, 1], paint[5, 3]) = (default, new Pixel(9, 9, 9, 254));
        Assert.Equal(new SKRectI(2, 2, 6, 5), PagePixels.SeeThrough(paint));
    }
}

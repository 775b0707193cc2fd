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

    /// <summary>The paint layer over the sprites that show through it, which are given from back to front.</summary>
    public static Bitmap Bake(Bitmap paint, IEnumerable<Sprite> beneath)
    {
        var baked = paint.Copy();
        if (!Array.Exists(paint.Pixels, pixel => pixel.A < byte.MaxValue))
            return baked;
        var ground = Draw(paint.Width, beneath);
        for (int i = 0; i < baked.Pixels.Length; i++)
        {
            var own = baked.Pixels[i];
            if (own.A < byte.MaxValue)
                baked.Pixels[i] = Colour.Lerp(ground.Pixels[i].Colour, own.Colour, own.Colour.A).WithAlpha(1);
        }
        return baked;
    }

    /// <summary>Those of the sprites that are shown, from back to front, on white.</summary>
    public static Bitmap Draw(int side, IEnumerable<Sprite> sprites) => new DrawnPicture(PageUnits, PageUnits, canvas =>
    {
        canvas.Clear(SKColors.White);
        canvas.Translate(PageUnits / 2, PageUnits / 2);
        foreach (var sprite in sprites.Where(sprite => sprite.IsActive))
            Draw(canvas, sprite);
    }).ToBitmap(side, side);

    private static void Draw(SKCanvas canvas, Sprite sprite)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var (node, size) = (sprite.Node, sprite.Size);
        canvas.Translate(node.WorldPosition.X, -node.WorldPosition.Y);
        canvas.RotateDegrees(-Maths.Angles(node.WorldRotation).Z);
        canvas.Scale(node.WorldScale.X, node.WorldScale.Y);
        var area = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);

        using var tint = SKColorFilter.CreateBlendMode(sprite.Colour, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint };
        if (sprite.Tiling == Vector2.One)
        {
            canvas.SaveLayer(area, paint);
            sprite.Picture!.Paint(canvas, area);
            return;
        }

        // One tile, repeated by a shader: tiles drawn side by side would show their seams.
        var (cell, pixels) = (size / sprite.Tiling, Vector2.Round(size / sprite.Tiling * canvas.TotalMatrix.ScaleX));
        using var tile = sprite.Picture!.Rasterise((int)pixels.X, (int)pixels.Y);
        var placing = SKMatrix.CreateScaleTranslation(cell.X / pixels.X, cell.Y / pixels.Y, area.Left, area.Top);
        using var tiles = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), placing);
        paint.Shader = tiles;
        canvas.DrawRect(area, paint);
    }
}

using SkiaSharp;

namespace Mirzo.Game.Kit;

/// <summary>
/// A soft picture that is drawn large, a glow or a sunburst stretched behind a prize, and is not worth rasterising at
/// that size: past <paramref name="finestScale"/> times its own size, its raster is stretched instead.
/// </summary>
public sealed class SoftPicture(Picture source, float finestScale = 2) : Picture
{
    public override Vector2 Size => source.Size;

    public override float FinestScale => finestScale;

    public override void Paint(SKCanvas canvas) => source.Paint(canvas);

    public override void Prepare() => source.Prepare();

    public override string ToString() => $"{source}, soft";
}

using SkiaSharp;

namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>A picture that is stretched over the screen for a moment, and is not worth rasterising at that size.</summary>
internal sealed class SoftPicture(Picture source) : Picture
{
    public override Vector2 Size => source.Size;

    public override float FinestScale => 2;

    public override void Paint(SKCanvas canvas) => source.Paint(canvas);

    public override void Prepare() => source.Prepare();
}

using SkiaSharp;

namespace Mirzo.Engine;

/// <summary>A picture painted by code, for shapes that come in many sizes and colours.</summary>
public sealed class DrawnPicture(float width, float height, Action<SKCanvas> paint) : Picture
{
    public override Vector2 Size { get; } = new(width, height);

    public override void Paint(SKCanvas canvas) => paint(canvas);
}

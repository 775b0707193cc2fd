namespace Mirzo.Desktop;

/// <summary>
/// A quad that stands upright in a target with its picture unturned, whose pixels and texture coordinates map one to
/// the other by a scale and a shift. Most of the interface is drawn so.
/// </summary>
internal readonly record struct Upright(Vector2 Corner, Vector2 CornerUv, Vector2 PixelsPerUv)
{
    /// <summary>Corners this close, in pixels, stand in one line.</summary>
    private const float Straight = 0.01f;

    public static Upright? Of(in Quad quad, Matrix4x4 toClip, Rect viewport)
    {
        if (Pixel(quad.A.Position, toClip, viewport) is not { } a || Pixel(quad.B.Position, toClip, viewport) is not { } b ||
            Pixel(quad.C.Position, toClip, viewport) is not { } c || Pixel(quad.D.Position, toClip, viewport) is not { } d)
            return null;
        var (ua, ub, uc, ud) = (quad.A.Uv, quad.B.Uv, quad.C.Uv, quad.D.Uv);
        bool upright = Near(a.Y, b.Y) && Near(b.X, c.X) && Near(c.Y, d.Y) && Near(d.X, a.X);
        bool unturned = ua.Y == ub.Y && ub.X == uc.X && uc.Y == ud.Y && ud.X == ua.X && ua.X != ub.X && ua.Y != ud.Y;
        return upright && unturned ? new Upright(a, ua, new((b.X - a.X) / (ub.X - ua.X), (d.Y - a.Y) / (ud.Y - ua.Y))) : null;

        static bool Near(float p, float q) => MathF.Abs(p - q) < Straight;
    }

    /// <summary>Where a point of the world falls in a viewport, in the target's pixels; null behind the eye.</summary>
    public static Vector2? Pixel(Vector3 position, Matrix4x4 toClip, Rect viewport)
    {
        var clip = Vector4.Transform(position, toClip);
        return clip.W <= 1e-4f ? null : viewport.Min + (new Vector2(clip.X, clip.Y) / clip.W / 2 + new Vector2(0.5f)) * viewport.Size;
    }

    public Rect ToPixels(Rect uv) => Rect.Between(Corner + (uv.Min - CornerUv) * PixelsPerUv, Corner + (uv.Max - CornerUv) * PixelsPerUv);

    public Rect ToUv(Rect pixels) => Rect.Between(CornerUv + (pixels.Min - Corner) / PixelsPerUv, CornerUv + (pixels.Max - Corner) / PixelsPerUv);
}

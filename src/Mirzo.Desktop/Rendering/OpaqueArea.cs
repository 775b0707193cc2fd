using SkiaSharp;

namespace Mirzo.Desktop;

/// <summary>
/// Finds a large rectangle of a raster where a texture sampled with linear filtering and clamped edges is fully opaque,
/// so that what lies under a quad's middle need not be drawn. Panels and cards are rounded rectangles, opaque but for
/// their rim and shadow.
/// </summary>
internal static class OpaqueArea
{
    /// <summary>Rows whose opaque run is at least this share of the middle row's make up a candidate rectangle.</summary>
    private static readonly float[] Shares = [1, 0.98f, 0.95f, 0.9f, 0.8f, 0.65f, 0.5f];

    /// <summary>In texture coordinates, whose y runs up from the raster's last row; null if its middle is not opaque.</summary>
    public static unsafe Rect? Of(SKBitmap raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        // However small a raster, it may be stretched over the whole screen, as a backdrop's gradient is; whether what
        // it covers is worth the sparing is judged by its size there.
        if (raster.ColorType != SKColorType.Rgba8888)
            return null;
        byte* pixels = (byte*)raster.GetPixels();
        int stride = raster.RowBytes;
        int middle = width / 2;
        bool IsOpaque(int x, int y) => pixels[y * stride + x * 4 + 3] == 255;

        // The opaque run through the middle column of every row, as a half-open span of texels.
        var runs = new (int Left, int Right)[height];
        for (int y = 0; y < height; y++)
        {
            if (!IsOpaque(middle, y))
            {
                runs[y] = (middle, middle);
                continue;
            }
            int left = middle, right = middle + 1;
            while (left > 0 && IsOpaque(left - 1, y))
                left--;
            while (right < width && IsOpaque(right, y))
                right++;
            runs[y] = (left, right);
        }

        int centre = height / 2;
        int centreWidth = runs[centre].Right - runs[centre].Left;
        if (centreWidth == 0)
            return null;
        (int Left, int Top, int Right, int Bottom) best = default;
        long bestArea = 0;
        foreach (float share in Shares)
        {
            int least = (int)MathF.Ceiling(centreWidth * share);
            int top = centre, bottom = centre + 1;
            while (top > 0 && runs[top - 1].Right - runs[top - 1].Left >= least)
                top--;
            while (bottom < height && runs[bottom].Right - runs[bottom].Left >= least)
                bottom++;
            int left = 0, right = width;
            for (int y = top; y < bottom; y++)
                (left, right) = (Math.Max(left, runs[y].Left), Math.Min(right, runs[y].Right));
            long area = (long)Math.Max(0, right - left) * (bottom - top);
            if (area > bestArea)
                (best, bestArea) = ((left, top, right, bottom), area);
        }
        return Sampled(best, width, height);
    }

    /// <summary>
    /// Between the centres of the outer opaque texels a sample reads only opaque ones; past a raster's edge it reads the
    /// edge again.
    /// </summary>
    private static Rect? Sampled((int Left, int Top, int Right, int Bottom) texels, int width, int height)
    {
        float left = texels.Left == 0 ? 0 : texels.Left + 0.5f;
        float right = texels.Right == width ? width : texels.Right - 0.5f;
        float top = texels.Top == 0 ? 0 : texels.Top + 0.5f;
        float bottom = texels.Bottom == height ? height : texels.Bottom - 0.5f;
        if (right <= left || bottom <= top)
            return null;
        return Rect.Between(new(left / width, 1 - bottom / height), new(right / width, 1 - top / height));
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mirzo.Engine;

/// <summary>Straight (not premultiplied) RGBA.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public Colour Colour => new(R / 255f, G / 255f, B / 255f, A / 255f);

    public static implicit operator Pixel(Colour c) => new(Colour.ToByte(c.R), Colour.ToByte(c.G), Colour.ToByte(c.B), Colour.ToByte(c.A));
}

/// <summary>Changes a picture's pixels, <paramref name="width"/> a row, rows from the top.</summary>
public delegate void PixelEdit(Span<Pixel> pixels, int width, int height);

/// <summary>A picture made of pixels that can be read and written. Rows count from the bottom.</summary>
public sealed class Bitmap : Picture
{
    private const int LargestSide = 8192;

    public Bitmap(int width, int height, Pixel fill = default)
    {
        (Width, Height, Pixels) = (width, height, new Pixel[width * height]);

        // A new array is clear already, and a whole screen's worth takes milliseconds to fill again.
        if (fill != default)
            Array.Fill(Pixels, fill);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Call <see cref="Changed"/> after writing to these.</summary>
    public Pixel[] Pixels { get; }

    public override Vector2 Size => new(Width, Height);
    public override float FinestScale => 1;

    public ref Pixel this[int x, int y] => ref Pixels[y * Width + x];

    /// <summary>Null for anything that is not a whole picture of a sane size.</summary>
    public static Bitmap? Decode(byte[]? file)
    {
        using var decoded = DecodeNative(file);
        return decoded is null ? null : From(decoded);
    }

    /// <summary>
    /// Decodes a file, lets <paramref name="edit"/> change its pixels, and encodes it as <see cref="ToPng"/> would; null
    /// for anything that <see cref="Decode"/> refuses. The pixels stay in native memory, rows from the top as in the
    /// file, and are let go of at once: a whole screen's worth is several megabytes.
    /// </summary>
    public static byte[]? Reencode(byte[]? file, PixelEdit edit)
    {
        using var decoded = DecodeNative(file);
        if (decoded is null)
            return null;
        edit(MemoryMarshal.Cast<byte, Pixel>(decoded.GetPixelSpan()), decoded.Width, decoded.Height);
        using var pixels = decoded.PeekPixels();
        return Png(pixels);
    }

    public void Changed() => Version++;

    public Bitmap Copy()
    {
        var copy = new Bitmap(Width, Height);
        Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    public Bitmap Resized(int width, int height, bool smooth = true)
    {
        using var source = ToSkia(SKAlphaType.Unpremul);
        using var resized = source.Resize(Layout(width, height), smooth ? Smooth((float)width / Width) : new SKSamplingOptions(SKFilterMode.Nearest));
        return From(resized);
    }

    public byte[] ToPng(bool withAlpha = true)
    {
        using var source = ToSkia(withAlpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque);
        using var pixels = source.PeekPixels();
        return Png(pixels);
    }

    /// <summary>Divides colours premultiplied by their alpha by it again.</summary>
    public static void Straighten(Span<Pixel> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel.A is > 0 and < 255)
                pixel = Colour.From(pixel.Colour.Vector * (255f / pixel.A)).WithAlpha(pixel.A / 255f);
        }
    }

    internal static byte[] Png(SKPixmap pixels)
    {
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, zLibLevel: 3))!;
        return data.ToArray();
    }

    public override void Paint(SKCanvas canvas)
    {
        using var source = ToSkia(SKAlphaType.Unpremul);

        // Else the image would take a copy of its own, another whole picture's worth of memory for a photo.
        source.SetImmutable();
        using var image = SKImage.FromBitmap(source);
        canvas.DrawImage(image, 0, 0, Smooth(canvas.TotalMatrix.ScaleX));
    }

    /// <summary>Mipmaps are slow to build, and needed only when shrinking to less than half.</summary>
    internal static SKSamplingOptions Smooth(float scale) => new(SKFilterMode.Linear, scale < 0.5f ? SKMipmapMode.Nearest : SKMipmapMode.None);

    internal static Bitmap From(SKBitmap source)
    {
        var bitmap = new Bitmap(source.Width, source.Height);

        // A decoded file is laid out as ours already, and a copy to convert it would be one more whole picture.
        if (source.Info == Layout(source.Width, source.Height) && source.RowBytes == source.Info.RowBytes)
        {
            CopyFlipped(MemoryMarshal.Cast<byte, Pixel>(source.GetPixelSpan()), bitmap.Pixels, bitmap.Width);
            return bitmap;
        }
        using var straight = new SKBitmap(Layout(source.Width, source.Height));
        using var pixels = source.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        CopyFlipped(MemoryMarshal.Cast<byte, Pixel>(straight.GetPixelSpan()), bitmap.Pixels, bitmap.Width);
        return bitmap;
    }

    internal static SKBitmap? DecodeNative(byte[]? file)
    {
        if (file is null or [])
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > LargestSide || codec.Info.Height > LargestSide)
            return null;
        var decoded = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) == SKCodecResult.Success)
            return decoded;
        decoded.Dispose();
        return null;
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void CopyFlipped(ReadOnlySpan<Pixel> from, Span<Pixel> to, int width)
    {
        for (int start = 0; start < from.Length; start += width)
            from.Slice(start, width).CopyTo(to[(from.Length - start - width)..]);
    }

    private SKBitmap ToSkia(SKAlphaType alpha)
    {
        var target = new SKBitmap(Layout(Width, Height).WithAlphaType(alpha));
        CopyFlipped(Pixels, MemoryMarshal.Cast<byte, Pixel>(target.GetPixelSpan()), Width);
        return target;
    }
}

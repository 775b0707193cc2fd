using SkiaSharp;

namespace Mirzo.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; channels run from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Clear => new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Reads 0xRRGGBB.</summary>
    public static Colour Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Colour Lerp(Colour from, Colour to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(t)));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Darkens towards a warm violet, which keeps shades lively where black would muddy them.</summary>
    public Colour Darker(float amount) => Lerp(this, this * new Colour(0.42f, 0.26f, 0.4f), amount);

    public static Colour operator *(Colour a, Colour b) => From(a.Vector * b.Vector);

    public static implicit operator SKColor(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    internal static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}

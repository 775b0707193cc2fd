using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Mirzo.Engine;

/// <summary>The system's font families in order of preference; each character takes the first that has it.</summary>
public sealed class Font(params string[] families) : IAsset
{
    private static readonly ConcurrentDictionary<string, Lazy<Face?>> Installed = new();

    /// <summary>What a label uses unless it is given another.</summary>
    public static Font Default { get; set; } = new("sans-serif");

    /// <summary>Whether one of the families, or failing them any installed font, can show a character.</summary>
    public bool Has(int codePoint) => FaceFor(codePoint).Has(codePoint);

    public void Prepare() => FaceFor('A');

    internal Face FaceFor(int codePoint)
    {
        foreach (string family in families)
        {
            if (Open(family) is { } face && face.Has(codePoint))
                return face;
        }
        string fallback = SKFontManager.Default.MatchCharacter(codePoint)?.FamilyName ?? SKTypeface.Default.FamilyName;
        return Open(fallback) ?? throw new InvalidOperationException("No font is installed.");
    }

    private static Face? Open(string family) => Installed.GetOrAdd(family, static name => new(() =>
        SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } typeface ? new Face(typeface) : null)).Value;
}

/// <summary>One installed typeface, at the size at which all text is shaped.</summary>
internal sealed class Face(SKTypeface typeface)
{
    public const float Em = 64;

    private readonly Lazy<SKShaper> shaper = new(() => new SKShaper(typeface));

    public SKFont Font { get; } = new(typeface, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public bool Has(int codePoint) => Font.ContainsGlyph(codePoint);

    /// <summary>Always left to right: Arabic arrives already joined and in display order, and must not be turned again.</summary>
    public SKShaper.Result Shape(string run)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        if (buffer.Direction == HarfBuzzSharp.Direction.RightToLeft)
            buffer.Script = HarfBuzzSharp.Script.Common;
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        return shaper.Value.Shape(buffer, Font);
    }
}

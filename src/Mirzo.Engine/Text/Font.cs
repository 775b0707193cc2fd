using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Mirzo.Engine;

/// <summary>
/// Font families in order of preference; each character takes the first that has it, then any shipped font that has it,
/// then the system's choice. A family is looked up among the shipped fonts before the system's, so that the game looks
/// the same on every desktop.
/// </summary>
public sealed class Font(params string[] families) : IAsset
{
    private static readonly ConcurrentDictionary<string, Lazy<Face?>> Opened = new();

    /// <summary>What a label uses unless it is given another.</summary>
    public static Font Default { get; set; } = new("sans-serif");

    /// <summary>Whether one of the families, or failing them any font at hand, can show a character. Never throws, even
    /// when there is no font at all.</summary>
    public bool Has(int codePoint) => Find(codePoint) is { } face && face.Has(codePoint);

    public void Prepare() => Find('A');

    /// <summary>The typeface that draws a character, for drawing outside labels.</summary>
    public SKTypeface TypefaceFor(int codePoint) => FaceFor(codePoint).Font.Typeface;

    internal Face FaceFor(int codePoint) => Find(codePoint) ?? throw new InvalidOperationException("No font is installed.");

    /// <summary>The face for a character; one without it when no font has it, so that it shows as a missing glyph.</summary>
    private Face? Find(int codePoint)
    {
        Face? first = null;
        foreach (string family in families)
        {
            if (Open(family) is not { } face)
                continue;
            if (face.Has(codePoint))
                return face;
            first ??= face;
        }
        if (ShippedFonts.Faces.FirstOrDefault(face => face.Has(codePoint)) is { } shipped)
            return shipped;
        if (SKFontManager.Default.MatchCharacter(codePoint)?.FamilyName is { } chosen && Open(chosen) is { } system)
            return system;
        return first ?? (ShippedFonts.Faces is [var anyShipped, ..] ? anyShipped : Open(SKTypeface.Default.FamilyName));
    }

    private static Face? Open(string family) => Opened.GetOrAdd(family, static name => new(() =>
        ShippedFonts.Family(name) ?? (SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } typeface ? new Face(typeface) : null))).Value;
}

/// <summary>One typeface, at the size at which all text is shaped.</summary>
internal sealed class Face(SKTypeface typeface)
{
    public const float Em = 64;

    /// <summary>The units of an em in which the shaper works.</summary>
    private const int ShaperUnits = 512;

    /// <summary>
    /// Arabic arrives joined and in display order, so a font's ligatures, which join a lam to the alef that follows it in
    /// reading order, would here join a lam to the alef that stands before it. Its forms are already chosen, a true
    /// lam-alef among them, and each draws as the font's glyph for that character.
    /// </summary>
    private static readonly HarfBuzzSharp.Feature[] DisplayOrderFeatures =
        [.. new[] { "-liga", "-rlig", "-clig", "-calt" }.Select(HarfBuzzSharp.Feature.Parse)];

    private readonly Lazy<HarfBuzzSharp.Font> shaper = new(() =>
    {
        using var stream = typeface.OpenStream(out int index);
        using var blob = stream.ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(ShaperUnits, ShaperUnits);
        font.SetFunctionsOpenType();
        return font;
    });

    public string Family => typeface.FamilyName;

    public int Weight => typeface.FontWeight;

    public SKFont Font { get; } = new(typeface, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public bool Has(int codePoint) => Font.ContainsGlyph(codePoint);

    /// <summary>
    /// Always left to right: Arabic arrives already joined and in display order, and must not be turned again. Shaped
    /// Arabic keeps its script, so that the font sets each mark over the letter before it; other right-to-left text is
    /// set as common script.
    /// </summary>
    public SKShaper.Result Shape(string run)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        if (buffer.Direction == HarfBuzzSharp.Direction.RightToLeft && !ArabicShaper.IsShaped(run))
            buffer.Script = HarfBuzzSharp.Script.Common;
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        shaper.Value.Shape(buffer, ArabicShaper.IsShaped(run) ? DisplayOrderFeatures : []);

        var glyphs = buffer.GlyphInfos;
        var places = buffer.GlyphPositions;
        var points = new SKPoint[glyphs.Length];
        float x = 0, y = 0, scale = Em / ShaperUnits;
        for (int i = 0; i < glyphs.Length; i++)
        {
            points[i] = new SKPoint(x + places[i].XOffset * scale, y - places[i].YOffset * scale);
            x += places[i].XAdvance * scale;
            y += places[i].YAdvance * scale;
        }
        return new SKShaper.Result([.. glyphs.Select(g => g.Codepoint)], [.. glyphs.Select(g => g.Cluster)], points, x);
    }
}

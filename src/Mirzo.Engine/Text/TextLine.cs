using System.Text;
using SkiaSharp;

namespace Mirzo.Engine;

/// <summary>One line of text, shaped run by run, each run in the face that has its script. Measures are in ems.</summary>
internal sealed class TextLine
{
    private readonly List<(Face Face, SkiaSharp.HarfBuzz.SKShaper.Result Glyphs, float Start, bool Ideographs)> runs = [];

    public TextLine(string text, Font font)
    {
        var run = new StringBuilder();
        Face? face = null;
        foreach (var rune in text.EnumerateRunes())
        {
            bool staysInRun = face is not null && (Rune.IsWhiteSpace(rune) || IsMark(rune)) && face.Has(rune.Value);
            var next = staysInRun ? face! : font.FaceFor(rune.Value);
            if (next != face)
                Close(face, run);
            face = next;
            run.Append(rune.ToString());
        }
        Close(face, run);
    }

    public float Width { get; private set; }

    /// <summary>Adds the glyphs' outlines to a path, in ems, from a point on the baseline; Chinese, Japanese and Korean go
    /// to a path of their own.</summary>
    public void AddTo(SKPathBuilder letters, SKPathBuilder ideographs, float x, float baseline)
    {
        foreach (var (face, glyphs, start, isIdeographic) in runs)
        {
            var path = isIdeographic ? ideographs : letters;
            for (int i = 0; i < glyphs.Codepoints.Length; i++)
            {
                using var outline = face.Font.GetGlyphPath((ushort)glyphs.Codepoints[i]);
                var place = SKMatrix.CreateScaleTranslation(
                    1 / Face.Em, 1 / Face.Em, x + start + glyphs.Points[i].X / Face.Em, baseline + glyphs.Points[i].Y / Face.Em);
                if (outline is not null)
                    path.AddPath(outline, in place);
            }
        }
    }

    /// <summary>Han, kana and hangul.</summary>
    private static bool IsIdeograph(Rune rune) => rune.Value is (>= 0x3040 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xac00 and <= 0xd7af) or (>= 0xf900 and <= 0xfaff);

    private static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.NonSpacingMark;

    private void Close(Face? face, StringBuilder run)
    {
        if (face is null)
            return;
        string text = run.ToString();
        var glyphs = face.Shape(text);
        runs.Add((face, glyphs, Width, text.EnumerateRunes().Any(IsIdeograph)));
        Width += glyphs.Width / Face.Em;
        run.Clear();
    }
}

using System.Text;
using SkiaSharp;

namespace Mirzo.Engine;

/// <summary>One line of text, shaped run by run, each run in the face that has its script. Measures are in ems.</summary>
internal sealed class TextLine
{
    private readonly List<(Face Face, SkiaSharp.HarfBuzz.SKShaper.Result Glyphs, float Start)> runs = [];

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

    /// <summary>Adds the glyphs' outlines to a path, in ems, from a point on the baseline.</summary>
    public void AddTo(SKPathBuilder path, float x, float baseline)
    {
        foreach (var (face, glyphs, start) in runs)
        {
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

    private static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.NonSpacingMark;

    private void Close(Face? face, StringBuilder run)
    {
        if (face is null)
            return;
        var glyphs = face.Shape(run.ToString());
        runs.Add((face, glyphs, Width));
        Width += glyphs.Width / Face.Em;
        run.Clear();
    }
}

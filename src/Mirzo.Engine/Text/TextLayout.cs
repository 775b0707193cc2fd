using System.Text.RegularExpressions;

namespace Mirzo.Engine;

/// <summary>Breaks a text into lines and finds the largest size at which they fit a box.</summary>
internal sealed partial class TextLayout
{
    public const float LineHeight = 1.28f;

    private readonly Vector2 ems;

    /// <summary>A side of the box that is 0 sets no limit.</summary>
    public TextLayout(string text, Font font, float size, Vector2 box, bool wrap)
    {
        var room = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        Dictionary<string, TextLine> shaped = [];
        string[] paragraphs = text.Replace("\r", "").Replace('\t', ' ').Split('\n');
        for (Size = size; ; Size *= 0.94f)
        {
            Lines = [.. paragraphs.SelectMany(p => wrap ? Break(p, room.X / Size, word => Shape(word).Width) : [p]).Select(Shape)];
            ems = new(Lines.Max(line => line.Width), Lines.Count * LineHeight);
            float fit = MathF.Min(room.X / MathF.Max(Extent.X, 1e-6f), room.Y / Extent.Y);
            if (fit >= 1)
                return;
            if (!wrap || fit > 0.94f)
            {
                Size *= fit;
                return;
            }
        }

        TextLine Shape(string line) => shaped.TryGetValue(line, out var known) ? known : shaped[line] = new TextLine(line, font);
    }

    public List<TextLine> Lines { get; } = [];

    /// <summary>The size of an em once the text fits.</summary>
    public float Size { get; }

    public Vector2 Extent => ems * Size;

    /// <summary>A space, one Chinese or Japanese character with the punctuation that clings to it, or a word of any other script.</summary>
    [GeneratedRegex(@" |[「『（“]*[\u3040-\u30ff\u3400-\u9fff][、。，！？：；）」』”ー…ゃゅょっャュョッ!?.,]*|[^ \u3040-\u30ff\u3400-\u9fff]+")]
    private static partial Regex Pieces { get; }

    [GeneratedRegex(@"[\u3040-\u30ff]")]
    private static partial Regex Kana { get; }

    [GeneratedRegex(@"[\u3400-\u9fff]")]
    private static partial Regex Han { get; }

    [GeneratedRegex(@" |[^ ]+")]
    private static partial Regex Phrases { get; }

    private static List<string> Break(string paragraph, float room, Func<string, float> measure)
    {
        // Arabic stands in display order, so its first word is the last.
        bool fromRight = ArabicShaper.IsShaped(paragraph);
        var pieces = Pieces.Matches(paragraph).Select(match => match.Value);
        // Japanese written with spaces between its phrases breaks between them, and inside a phrase only when it is wider than a line.
        if (paragraph.Contains(' ') && Kana.IsMatch(paragraph))
            pieces = Phrases.Matches(paragraph).SelectMany(match => match.Value == " " || measure(match.Value) <= room
                ? [match.Value]
                : Pieces.Matches(match.Value).Select(piece => piece.Value));
        List<string> lines = [];
        string line = "";
        float width = 0;
        foreach (string piece in fromRight ? pieces.Reverse() : pieces)
        {
            if (piece != " " && line != "" && width + measure(piece) > room)
            {
                lines.Add(line.Trim());
                (line, width) = ("", 0);
            }
            line = fromRight ? piece + line : line + piece;
            width += measure(piece);
        }
        lines.Add(line.Trim());
        if (!fromRight)
            KeepLastCharacterCompany(lines);
        return lines;
    }

    /// <summary>A Chinese or Japanese paragraph whose last line would be one character takes another down with it.</summary>
    private static void KeepLastCharacterCompany(List<string> lines)
    {
        if (lines.Count < 2 || !IsOneCharacter(lines[^1]))
            return;
        var above = Pieces.Matches(lines[^2]);
        if (above.Count < 3 || !IsOneCharacter(above[^1].Value))
            return;
        lines[^1] = above[^1].Value + lines[^1];
        lines[^2] = lines[^2][..above[^1].Index].TrimEnd();

        static bool IsOneCharacter(string text) => Pieces.Matches(text) is [var only] && only.Length == text.Length && (Kana.IsMatch(text) || Han.IsMatch(text));
    }
}

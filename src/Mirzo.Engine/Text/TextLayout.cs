using System.Text.RegularExpressions;

namespace Mirzo.Engine;

/// <summary>Breaks a text into lines and finds the largest size at which they fit a box.</summary>
internal sealed partial class TextLayout
{
    public const float LineHeight = 1.28f;

    /// <summary>Of the size that wrapping would give, the least at which a text that could stand on one line still does.</summary>
    private const float OneLineShare = 0.9f;

    /// <summary>A label of this many words or fewer, such as a button's, holds to one line more firmly still.</summary>
    private const int FewWords = 3;

    private const float FewWordsOneLineShare = 0.8f;

    /// <summary>A line may break after a Chinese or Japanese pause once it is this full, rather than inside a word further on.</summary>
    private const float PauseShare = 0.3f;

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
            float fit = Fit(Lines, room, Size);
            if (fit >= 1)
                break;
            if (!wrap || fit > 0.94f)
            {
                Size *= fit;
                break;
            }
        }

        // Where wrapping has had to shrink the text as well, it may read better on one line, a little smaller still.
        if (wrap && Size < size && Lines.Count > paragraphs.Length)
        {
            List<TextLine> whole = [.. paragraphs.Select(Shape)];
            float wholeSize = size * MathF.Min(1, Fit(whole, room, size));
            float share = Pieces.Matches(text).Count(piece => piece.Value != " ") <= FewWords ? FewWordsOneLineShare : OneLineShare;
            if (wholeSize >= Size * share)
                (Lines, Size) = (whole, wholeSize);
        }
        ems = new(Lines.Max(line => line.Width), Lines.Count * LineHeight);

        TextLine Shape(string line) => shaped.TryGetValue(line, out var known) ? known : shaped[line] = new TextLine(line, font);
    }

    /// <summary>How much the lines must shrink, at most 1, to fit the room at a size; above 1 they have room to spare.</summary>
    private static float Fit(List<TextLine> lines, Vector2 room, float size) =>
        MathF.Min(room.X / MathF.Max(lines.Max(line => line.Width) * size, 1e-6f), room.Y / (lines.Count * LineHeight * size));

    public List<TextLine> Lines { get; } = [];

    /// <summary>The size of an em once the text fits.</summary>
    public float Size { get; }

    public Vector2 Extent => ems * Size;

    /// <summary>A space, one Chinese or Japanese character with the punctuation that clings to it, or a word of any other script.</summary>
    [GeneratedRegex(@" |[「『（“]*[\u3040-\u30ff\u3400-\u9fff][、。，！？：；）」』”ー…ゃゅょっャュョッ!?.,]*|[^ \u3040-\u30ff\u3400-\u9fff]+")]
    private static partial Regex Pieces { get; }

    [GeneratedRegex(@"[\u3040-\u30ff]")]
    private static partial Regex Kana { get; }

    [GeneratedRegex(@" |[^ ]+")]
    private static partial Regex Phrases { get; }

    /// <summary>A Chinese or Japanese character that ends a phrase, with its punctuation.</summary>
    [GeneratedRegex(@"[\u3040-\u30ff\u3400-\u9fff][、。，！？：；）」』”…!?,]+$")]
    private static partial Regex Pause { get; }

    private static List<string> Break(string paragraph, float room, Func<string, float> measure)
    {
        // Arabic stands in display order, so its first word is the last.
        bool fromRight = ArabicShaper.IsShaped(paragraph);
        var pieces = Pieces.Matches(paragraph).Select(match => match.Value);
        // Japanese written with spaces between its phrases breaks between them, and inside a phrase only when it is wider than a line.
        bool phrased = paragraph.Contains(' ') && Kana.IsMatch(paragraph);
        if (phrased)
            pieces = Phrases.Matches(paragraph).SelectMany(match => match.Value == " " || measure(match.Value) <= room
                ? [match.Value]
                : Pieces.Matches(match.Value).Select(piece => piece.Value));
        List<string> lines = [];
        string line = "";
        float width = 0;
        // Where the line last reached the end of a Chinese or Japanese phrase, which has no spaces to break at.
        (int At, float Width) pause = (0, 0);
        foreach (string piece in fromRight ? pieces.Reverse() : pieces)
        {
            float length = measure(piece);
            if (piece != " " && line != "" && width + length > room)
            {
                if (pause.At > 0 && pause.Width >= room * PauseShare)
                {
                    lines.Add(line[..pause.At].Trim());
                    (line, width) = (line[pause.At..], width - pause.Width);
                }
                else
                {
                    string carried = fromRight ? "" : TrailingOneLetterWords(line.Trim());
                    lines.Add(line.Trim()[..^carried.Length].TrimEnd());
                    (line, width) = carried == "" ? ("", 0) : (carried + " ", measure(carried + " "));
                }
                pause = (0, 0);
            }
            line = fromRight ? piece + line : line + piece;
            width += length;
            if (!fromRight && Pause.IsMatch(piece))
                pause = (line.Length, width);
        }
        lines.Add(line.Trim());
        KeepLastWordCompany(lines, room, measure, phrased ? Phrases : Pieces, fromRight);
        return lines;
    }

    /// <summary>A paragraph whose last line would be one word, one spaced Japanese phrase or one Chinese or Japanese
    /// character takes another down with it, and a word of one letter that this leaves at a line's end as well.</summary>
    private static void KeepLastWordCompany(List<string> lines, float room, Func<string, float> measure, Regex words, bool fromRight)
    {
        if (lines.Count < 2 || words.Matches(lines[^1]) is not [_])
            return;
        // The line above keeps two words, or one whole Japanese phrase, which reads well enough alone.
        var above = words.Matches(lines[^2]).Where(piece => piece.Value != " ").ToList();
        if (above.Count < (words == Phrases ? 2 : 3))
            return;
        if (fromRight)
        {
            // Arabic stands in display order: its last word is the leftmost, and the one before it the leftmost above.
            var before = above[0];
            string whole = lines[^1] + " " + before.Value;
            if (measure(whole) > room)
                return;
            lines[^1] = whole;
            lines[^2] = lines[^2][(before.Index + before.Length)..].TrimStart();
            return;
        }
        var moved = above[^1];
        bool spaced = lines[^2][..moved.Index].EndsWith(' ');
        string kept = lines[^2][..moved.Index].TrimEnd();
        string carried = spaced ? TrailingOneLetterWords(kept) : "";
        string last = (carried == "" ? "" : carried + " ") + moved.Value + (spaced ? " " : "") + lines[^1];
        if (measure(last) > room)
            return;
        lines[^1] = last;
        lines[^2] = kept[..^carried.Length].TrimEnd();
    }

    /// <summary>The words of one letter at the end of a line of several words, such as a Russian "в" or an English "a",
    /// which read as the start of what follows and go down with it.</summary>
    private static string TrailingOneLetterWords(string line)
    {
        int end = line.Length, cut = line.Length;
        while (end > 0 && line.LastIndexOf(' ', end - 1) is var space and > 0 && end - space == 2 && line[end - 1] is var letter
            && char.IsLetter(letter) && letter is not ((>= '\u3040' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff'))
            && line[..space].TrimEnd() is { Length: > 0 } rest)
        {
            cut = space + 1;
            end = rest.Length;
        }
        return line[cut..];
    }
}

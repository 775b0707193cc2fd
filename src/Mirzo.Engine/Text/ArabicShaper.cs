using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Mirzo.Engine;

/// <summary>
/// Turns Arabic into its joined presentation forms in display order, line by line, so that it can be drawn from left
/// to right like any other text. Latin words and numbers keep their own order. Shaping twice changes nothing.
/// </summary>
public static partial class ArabicShaper
{
    private const char FirstLetter = '\u0621';
    private const char LastLetter = '\u064a';
    private const char Tatweel = '\u0640';
    private const char Lam = '\u0644';
    private const string Alefs = "\u0622\u0623\u0625\u0627";
    private const string Brackets = "()[]{}<>«»";

    /// <summary>For each letter from hamza to yeh: 1 if it never joins, 2 if only to the letter before, 4 if on both sides.</summary>
    private const string FormCounts = "12222424244444222244444444" + "000000" + "4444444224";

    /// <summary>Each letter's isolated form; its final, initial and medial forms follow it.</summary>
    private static readonly char[] Isolated = [.. FormCounts.Select((_, i) => (char)(0xfe80 + FormCounts[..i].Sum(count => count - '0')))];

    /// <summary>A run that reads from left to right, or one character with its marks.</summary>
    [GeneratedRegex(@"[A-Za-z\u00c0-\u024f\d#%+]+(?:[ .,:/\\_'’-]+[A-Za-z\u00c0-\u024f\d#%]+)*|[\ud800-\udbff].|.\p{Mn}*")]
    private static partial Regex Units { get; }

    public static bool IsShaped(string text) => text.AsSpan().ContainsAnyInRange('\ufe80', '\ufefc');

    public static string Shape(string text) => string.Join('\n', text.Split('\n').Select(line =>
        IsShaped(line) || !line.AsSpan().ContainsAnyInRange(FirstLetter, LastLetter) ? line : Reorder(Join(line))));

    /// <summary>
    /// Shaped text back in the order in which it is read, for a renderer that lays out right-to-left text itself, such
    /// as the desktop's notices: such a renderer shows it as this game draws the shaped text. Whatever else the line holds,
    /// emojis among it, moves with it, and a sequence that draws as one emoji stays whole.
    /// </summary>
    public static string InReadingOrder(string text) => string.Join('\n', text.Split('\n').Select(line =>
    {
        if (!IsShaped(line))
            return line;
        var starts = StringInfo.ParseCombiningCharacters(line).ToHashSet();
        var units = new List<string>();
        foreach (Match unit in Units.Matches(line))
        {
            if (units.Count > 0 && !starts.Contains(unit.Index))
                units[^1] += unit.Value;
            else
                units.Add(unit.Value);
        }
        return string.Concat(Enumerable.Reverse(units).Select(Mirrored));
    }));

    private static int Forms(char c) => c == Tatweel ? 4 : c is >= FirstLetter and <= LastLetter ? FormCounts[c - FirstLetter] - '0' : 0;

    private static string Join(string line)
    {
        var joined = new StringBuilder();
        bool tied = false;
        for (int i = 0; i < line.Length; i++)
        {
            char letter = line[i];
            if (IsMark(letter))
            {
                joined.Append(letter);
                continue;
            }

            char next = line.Skip(i + 1).FirstOrDefault(c => !IsMark(c));
            bool tiesOn = Forms(letter) == 4 && Forms(next) >= 2;
            if (letter == Lam && Alefs.Contains(next))
            {
                joined.Append((char)(0xfef5 + 2 * Alefs.IndexOf(next) + (tied ? 1 : 0)));
                line = line.Remove(line.IndexOf(next, i + 1), 1);
                tiesOn = false;
            }
            else
            {
                joined.Append(Forms(letter) == 0 || letter == Tatweel ? letter : (char)(Isolated[letter - FirstLetter] + (tied ? 1 : 0) + (tiesOn ? 2 : 0)));
            }
            tied = tiesOn;
        }
        return joined.ToString();
    }

    private static string Reorder(string line) => string.Concat(Units.Matches(line).Reverse().Select(unit => Mirrored(unit.Value)));

    private static string Mirrored(string unit) => unit.Length == 1 && Brackets.IndexOf(unit[0]) is >= 0 and int bracket ? Brackets[bracket ^ 1].ToString() : unit;

    private static bool IsMark(char c) => c is (>= '\u064b' and <= '\u065f') or '\u0670';
}

namespace Mirzo.Game.Texts;

/// <summary>Greedy word wrap by character count. A text that it has just wrapped passes through unchanged.</summary>
public sealed class WrapText : Component
{
    private const int maxLineCharsMiniIgre = 12;
    private const int maxLineCharsMiniIgreFortune = 25;

    private string wrappedText = "";

    /// <summary>Wraps at 12.</summary>
    public string SrediDuzinuTeksta(string text) => SrediDuzinuTekstaCustom(text, maxLineCharsMiniIgre);

    /// <summary>Wraps at 25.</summary>
    public string SrediDuzinuTekstaCookie(string text) => SrediDuzinuTekstaCustom(text, maxLineCharsMiniIgreFortune);

    /// <summary>Wraps at a given length.</summary>
    public string SrediDuzinuTekstaCustom(string text, int duzina)
    {
        if (text == wrappedText)
            return text;

        // Shaped Arabic stands in display order: its words are taken from the right, and each line grows leftward.
        bool fromRight = ArabicShaper.IsShaped(text);
        var words = text.Split('\n').Select(row => row.Split(' ', '\t')).SelectMany(row => fromRight ? Enumerable.Reverse(row) : row).Select(w => w.Trim()).ToList();
        string line = words[0];
        wrappedText = "";
        foreach (string word in words.Skip(1))
        {
            string longer = line == "" ? word : fromRight ? $"{word} {line}" : $"{line} {word}";
            if (longer.Length > duzina)
                Close(line);
            line = longer.Length > duzina ? word : longer;
        }
        if (line != "")
            Close(line);
        return wrappedText;
    }

    private void Close(string line) => wrappedText += wrappedText == "" ? line : "\n" + line;
}

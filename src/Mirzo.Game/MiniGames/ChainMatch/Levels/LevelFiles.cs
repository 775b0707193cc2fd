namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Finds the level files and splits their lines.</summary>
public static class LevelFiles
{
    public const string Folder = "Connect3/Levels/";

    /// <summary>The opening levels teach the rules, so a run that outlasts the files does not come back to them.</summary>
    private const int FirstRepeated = 11;

    public static int Count => Enumerable.Range(1, int.MaxValue).TakeWhile(level => Resources.Text(Folder + level) is not null).Count();

    /// <summary>A level's text. Beyond the last file the later ones come round again.</summary>
    public static string? Text(int level)
    {
        if (Resources.Text(Folder + level) is { } own)
            return own;
        int count = Count, first = Math.Min(FirstRepeated, count);
        return level > count ? Resources.Text(Folder + (first + (level - first) % (count - first + 1))) : null;
    }

    public static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The numbers after a keyword, or null if the line does not begin with it.</summary>
    /// <exception cref="FormatException">One is malformed, or there are too few.</exception>
    public static int[]? Payload(string line, string keyword, int least = 1)
    {
        if (!line.StartsWith(keyword, StringComparison.Ordinal))
            return null;
        int[] numbers =
        [
            .. line.Replace(keyword.TrimEnd(), "").Trim().Split('/', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => int.TryParse(word, out int number) ? number : throw new FormatException($"\"{word}\" is not a number.")),
        ];
        return numbers.Length >= least ? numbers : throw new FormatException($"\"{line}\" needs {least} numbers.");
    }
}

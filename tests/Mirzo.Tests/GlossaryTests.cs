/*
 * Finds the words in type and file names that neither pass for English nor stand in the glossary.
 * NameWords collects the names by reflection and from the source folders, EnglishWords and
 * GlossaryWords build the two sets of known words, and the test reports what is left over. The
 * sources and docs are read from the disk, at a place worked out from where this file was
 * compiled, so the repository must still be there when the test runs. Comments in the tests folder
 * feed the English words too, so a foreign word written here in lower case and without quotes
 * would count as English.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Mirzo.Tests;

/// <summary>
/// docs/glossary.md explains every word of a type or file name that is not English. A word counts as English when the
/// code's comments or docs use it in prose, when the framework's own names use it, or when it is listed here.
/// </summary>
public sealed partial class GlossaryTests
{
    /// <summary>English words that names use but prose and the framework happen not to.</summary>
    private const string MoreEnglish = """
        account ads adult align android anim arabic asset auto bag baker banana bath bitmap bodysuit buy charge clickable client
        color coloring communication compilation compositor connect contour creator critters deformer developer dice die disable
        ease economy entity escape expression extra extras facebook firebase fix garment generator gl gui hud
        implementations inert influence info init instrument internet iphone joinery keyframe kill lifecycle localization lookup map maths mic
        mob mood motions nets nook nrbf obj offscreen phase phone pin polyline prefabs prefs preloaded premium prev
        primitives puppet recovery rect regeneration rehearsal render res resonator rig rotate rotational router routes
        runner scaler scheduler sdk separating shaper shell shoot showpiece singleton situation soak songs sorter sphere spikes startup
        stone stones storage struct synth tailoring taker tally thai timer tourist trinkets tween ui usings util veil
        visual visuals writer xml your
        """;

    /// <summary>
    /// The first alternative ends a run of capitals before the one that starts the next word, so
    /// "HTTPServer" gives "HTTP" and "Server". It must come first: the second would take single
    /// capitalized words, and the last would swallow the "S" as well.
    /// </summary>
    [GeneratedRegex("[A-Z]+(?=[A-Z][a-z])|[A-Z]?[a-z]+|[A-Z]+")]
    private static partial Regex Word();

    /// <summary>
    /// Cuts references, code and quoted text out of prose, so that naming a type in a comment does
    /// not make its words English.
    /// </summary>
    [GeneratedRegex("<see[^>]*>|<paramref[^>]*>|<c>.*?</c>|\"[^\"]*\"|`[^`]*`")]
    private static partial Regex Quoted();

    /// <summary>
    /// The word boundaries demand that the whole word be in lower case. A capitalized name or a
    /// "camelCase" one yields nothing, not even its tail.
    /// </summary>
    [GeneratedRegex(@"\b[a-z]+\b")]
    private static partial Regex LowerWord();

    /// <summary>
    /// Takes the first column of a table row. The heading and the line of dashes fit as well, and
    /// GlossaryWords drops them.
    /// </summary>
    [GeneratedRegex(@"^\| (?<words>[^|]+) \|")]
    private static partial Regex GlossaryRow();

    /// <summary>
    /// The compiler fills in the path of this file when the argument is left out, so call it
    /// without one. Two folders up from tests/Mirzo.Tests is the repository's root.
    /// </summary>
    private static string Root([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../.."));

    /// <summary>
    /// Underscores, digits and the backtick of a generic type's name part the chunks, and then
    /// capitals part the words. "Sprite2D" gives "sprite" alone, since single letters are dropped.
    /// </summary>
    private static IEnumerable<string> WordsOf(string name) =>
        Regex.Split(name, @"[_\W\d`]+").SelectMany(chunk => Word().Matches(chunk)).Select(word => word.Value.ToLowerInvariant()).Where(word => word.Length > 1);

    private static IEnumerable<string> CodeFiles(params string[] folders) =>
        folders.SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Root(), folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Contains("/obj/"));

    /// <summary>Every name of a type of the game, engine, host and tools, and of their files, by word.</summary>
    private static ILookup<string, string> NameWords()
    {
        // Each of the four types stands for its whole assembly. Closures, iterators and other
        // types that the compiler makes are left out, as their names are nobody's choice.
        var types = new[] { typeof(Behaviour), typeof(MirzoGame), typeof(Desktop.GameRun), typeof(Driver) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.GetCustomAttribute<CompilerGeneratedAttribute>() is null && !type.Name.Contains('<'))
            .Select(type => type.Name);
        // A file name is split at its dots, so "Shop.Items.cs" gives "Shop" and "Items".
        var files = CodeFiles("src", "tools").SelectMany(file => Path.GetFileNameWithoutExtension(file).Split('.'));
        // Keeps the names along with each word, so that a failure can say where the word is used.
        return types.Concat(files).Distinct().SelectMany(name => WordsOf(name).Select(word => (word, name))).ToLookup(pair => pair.word, pair => pair.name);
    }

    private static HashSet<string> EnglishWords()
    {
        // The list's line breaks are those of the source file, so both kinds of break are split
        // on.
        HashSet<string> words = [.. MoreEnglish.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries)];
        foreach (string file in CodeFiles("src", "tools", "tests"))
        {
            foreach (string line in File.ReadLines(file))
            {
                // Reads from the first pair of slashes to the line's end, which covers
                // documentation comments too.
                int comment = line.IndexOf("//", StringComparison.Ordinal);
                if (comment >= 0)
                    words.UnionWith(LowerWord().Matches(Quoted().Replace(line[comment..], "")).Select(match => match.Value));
            }
        }
        foreach (string doc in Directory.EnumerateFiles(Path.Combine(Root(), "docs"), "*.md").Append(Path.Combine(Root(), "README.md")))
        {
            // The glossary must not vouch for itself: the words it explains would pass for
            // English.
            if (!doc.EndsWith("glossary.md", StringComparison.Ordinal))
                words.UnionWith(LowerWord().Matches(Quoted().Replace(File.ReadAllText(doc), "")).Select(match => match.Value));
        }
        // Public types and members of two core assemblies lend their words: "GetHashCode" makes
        // "get", "hash" and "code" English.
        var framework = typeof(object).Assembly.GetExportedTypes().Concat(typeof(Enumerable).Assembly.GetExportedTypes());
        words.UnionWith(framework.SelectMany(type => type.GetMembers().Select(member => member.Name).Append(type.Name)).SelectMany(WordsOf));
        return words;
    }

    private static HashSet<string> GlossaryWords()
    {
        HashSet<string> words = [];
        foreach (string line in File.ReadLines(Path.Combine(Root(), "docs/glossary.md")))
        {
            if (GlossaryRow().Match(line) is not { Success: true } row || row.Groups["words"].Value.Trim() is "Word" or "---")
                continue;
            // One cell may hold several entries: "a, b / c (d)" gives four.
            foreach (string entry in row.Groups["words"].Value.Split([',', '/', '(', ')'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                // An entry of several words is stored joined and apart. "Mini Game" gives
                // "minigame", for names that write it with one capital, and also "mini" and
                // "game".
                words.Add(entry.Replace(" ", "").ToLowerInvariant());
                words.UnionWith(entry.Split(' ').SelectMany(WordsOf));
            }
        }
        return words;
    }

    /// <summary>
    /// Takes off one ending and looks the rest up as it is: "rooms" passes through "room" and
    /// "used" through "use". Changed spellings are not undone, so "running" leaves "runn" and must
    /// be known by itself.
    /// </summary>
    private static bool IsEnglish(HashSet<string> english, string word) =>
        english.Contains(word) || new[] { "s", "es", "ed", "d", "ing", "er", "ers", "ly" }.Any(end => word.EndsWith(end, StringComparison.Ordinal) && english.Contains(word[..^end.Length]));

    [Fact]
    public void EveryWordOfANameThatIsNotEnglishIsInTheGlossary()
    {
        var (names, english, glossary) = (NameWords(), EnglishWords(), GlossaryWords());
        // Counts distinct words. Without this floor, a scan that found nothing would pass.
        Assert.True(names.Count > 500, $"Only {names.Count} words were read from names.");

        // Prose that used the commonest Serbian words in passing would let them pass for English.
        Assert.DoesNotContain(new[] { "soba", "ekran", "kontrola", "zvuk", "dugme", "kuhinja" }, english.Contains);
        // Shows at most three names for each word, in a stable order.
        var missing = names.Where(word => !glossary.Contains(word.Key) && !IsEnglish(english, word.Key))
            .Select(word => $"{word.Key} ({string.Join(", ", word.Take(3))})").Order().ToList();
        Assert.True(missing.Count == 0, "Not in docs/glossary.md: " + string.Join("; ", missing));
    }
}

/*
 * Checks each language's text tables against the English ones, once per language in
 * Languages.ImenaLok. English and translated tables are paired by their place in TablePaths.Of and
 * their entries by position, so the comparisons hold only while tables and entries keep one order;
 * the first test checks keys, blanks and placeholders in that order. The others look for
 * characters without a glyph, for a skip label equal to a "continue" label, and for English text
 * left in a translation. Outline and the two regexes decide what counts as a placeholder.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Mirzo.Tests.Texts;

/// <summary>Holds every language's tables against the English ones.</summary>
public sealed partial class TranslationTests
{
    public static TheoryData<string> AllLanguages => [.. Languages.ImenaLok];

    [Theory, MemberData(nameof(AllLanguages))]
    public void EveryTableHasTheEnglishKeysAndPlaceholdersAndAScaleOnEachEntry(string language)
    {
        foreach (var (english, path) in TablePaths.Of(Languages.English).Zip(TablePaths.Of(language)))
        {
            // This comes before Entries is read so that a missing table fails with its path rather
            // than with a null reference.
            Assert.True(TextTable.At(path) != null, $"{path} is missing.");
            var expected = TextTable.At(english)!.Entries;
            var actual = TextTable.At(path)!.Entries;
            if (language == Languages.Arabic)
            {
                // Arabic writes the placeholders that the game fills in bare, numbers too; only the host's path keeps its brackets.
                foreach (var (source, translation) in expected.Zip(actual))
                    Assert.All(Bracketed().Matches(source.Text), bare => Assert.Contains(bare.Groups[1].Value, translation.Text));
                // The expected texts lose their brackets only after the loop above has read them.
                // A source "[X] of %n" becomes "X of %n", so an Arabic text that still writes
                // "[X]" gives an extra placeholder in Outline and fails.
                expected = [.. expected.Select(entry => entry with { Text = Bracketed().Replace(entry.Text, "$1") })];
            }
            Assert.Equal(expected.Select(Outline), actual.Select(Outline));
            // The raw XML is read because TextTable gives an entry without a size the scale 1,
            // which would hide the omission. Here an entry without an attribute makes the cast
            // throw, and a first attribute outside 0.5 to 2 fails.
            Assert.All(XElement.Parse(Resources.Text(path)!).Elements(), entry => Assert.InRange((float)entry.FirstAttribute!, 0.5f, 2));
        }
        // The character 1 must occur exactly once: "Day 1" passes, while "Day 11" or a text with
        // the number spelt out fails.
        Assert.Single(LokalizujDane.FirstDay.In(language).Text, '1');
    }

    [Theory, MemberData(nameof(AllLanguages))]
    public void EveryCharacterHasAGlyph(string language)
    {
        var font = Fonts.For(language);
        // Arabic is shaped first because the joined forms, not the stored letters, are what the
        // font has to draw. Runes keep a surrogate pair together as one character.
        var characters = TablePaths.Entries(language).SelectMany(entry => TablePaths.Shaped(entry.Text, language).EnumerateRunes()).Distinct();
        Assert.Empty(characters.Where(character => character.Value != '\n' && !font.Has(character.Value)).ToList());
    }

    /// <summary>A child who taps what reads as "go on" must not leave the tutorial.</summary>
    [Theory, MemberData(nameof(AllLanguages))]
    public void SkipNeverReadsAsGoingOn(string language)
    {
        string skip = TutorialTexts.Skip.In(language).Text;
        Assert.DoesNotContain(skip, new[] { EconomyTexts.Continue, MiniGameTexts.Continue }.Select(entry => entry.In(language).Text));
    }

    /// <summary>
    /// Entries that rightly read as in English, with the codes of the languages that write them so. Names are the same
    /// everywhere; the rest are words that these languages share with English.
    /// </summary>
    private static readonly Dictionary<string, string> SameAsEnglish = new()
    {
        ["Mirzo"] = "*",
        ["Little Paw Games"] = "*",
        ["OK"] = "fr es pt de da it vi ms pl sr hr no sv ja cs hu ro",
        ["No"] = "es it",
        ["Open"] = "nl",
        ["Astronaut"] = "de nl da id sr hr no sv ro",
        ["Baby"] = "de nl da no",
        ["Beret"] = "ms pl",
        ["Candyfloss"] = "da",
        ["Chef"] = "fr es pt",
        ["Cloud"] = "de nl it cs ro",
        ["Clown"] = "fr de nl sv",
        ["Cowboy"] = "de nl da it no sv hu ro",
        ["Dinosaur"] = "da ms hr no",
        ["Doctor"] = "es ro",
        ["Epic"] = "ro",
        ["Expert"] = "fr",
        ["Jackpot!"] = "de nl da ms id pl hr no cs ro",
        ["Later"] = "nl",
        ["Level"] = "de nl id",
        ["Missions"] = "fr",
        ["Monocle"] = "fr nl",
        ["Ninja"] = "fr es pt de nl tr da it vi ms id pl no sv ro",
        ["Oranges"] = "fr",
        ["Panda"] = "fr es pt de nl tr da it ms id pl sr hr no sv cs hu ro",
        ["Parquet"] = "fr it",
        ["Photos"] = "fr",
        ["Pirate"] = "fr",
        ["Questions"] = "fr",
        ["Rare"] = "fr",
        ["Robot"] = "fr es nl tr da it ms id pl sr hr no sv cs hu ro",
        ["Score"] = "fr nl",
        ["Shop"] = "de",
        ["Teenager"] = "de da",
        ["Tic-Tac-Toe"] = "de ms id",
        ["Unicorn"] = "ro",
        ["Update"] = "de",
    };

    [Theory, MemberData(nameof(AllLanguages))]
    public void NothingIsLeftInEnglishButWordsThatTheLanguageShares(string language)
    {
        string code = Languages.All.Single(entry => entry.Name == language).Code;
        // Blank English entries are passed over, and a pair counts as a copy when the two entries
        // are equal as whole values. "Level" is allowed for "de", since its codes are "de nl id",
        // but would be reported for "fr". The codes are split so that whole codes are compared.
        var copies = TablePaths.Entries(Languages.English).Zip(TablePaths.Entries(language))
            .Where(pair => pair.First.Text != "" && pair.First == pair.Second)
            .Where(pair => !(SameAsEnglish.TryGetValue(pair.First.Text, out string? codes) && (codes == "*" || codes.Split(' ').Contains(code))));
        // English would match itself throughout, so it gets an empty list, and the lazy query is
        // then not run.
        Assert.Empty(language == Languages.English ? [] : copies.Select(pair => $"{pair.First.Key}: {pair.First.Text}").ToList());
    }

    /// <summary>What a translation must keep of an entry.</summary>
    private static (string Key, bool IsEmpty, string Placeholders) Outline(TextTable.Entry entry) =>
        (entry.Key, entry.Text == "", string.Join(' ', Placeholder().Matches(entry.Text).Select(match => match.Value).Order()));

    /// <summary>
    /// Matches a bracketed name, %n, %s or ###. Outline sorts the matches, so a translation may
    /// reorder its placeholders but may not drop or repeat one.
    /// </summary>
    [GeneratedRegex(@"\[[^\]]+\]|%[ns]|###")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Group 1 is the text inside the brackets. The lookahead spares "[PATH]" alone: "[PATHS]"
    /// would still match.
    /// </summary>
    [GeneratedRegex(@"\[(?!PATH\])([^\]]+)\]")]
    private static partial Regex Bracketed();
}

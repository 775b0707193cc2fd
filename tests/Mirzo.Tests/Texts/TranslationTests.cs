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
            Assert.True(TextTable.At(path) != null, $"{path} is missing.");
            var expected = TextTable.At(english)!.Entries;
            if (language == Languages.Arabic && path.Contains(nameof(TextFamily.StickersCollection)))
            {
                // The Arabic album writes its placeholders as bare numbers.
                Assert.Equal(expected.Select(Digits), TextTable.At(path)!.Entries.Select(Digits));
                expected = [.. expected.Select(entry => entry with { Text = entry.Text.Replace("[", "") })];
            }
            Assert.Equal(expected.Select(Outline), TextTable.At(path)!.Entries.Select(Outline));
            Assert.All(XElement.Parse(Resources.Text(path)!).Elements(), entry => Assert.InRange((float)entry.FirstAttribute!, 0.5f, 2));
        }
        Assert.Single(LokalizujDane.FirstDay.In(language).Text, '1');
    }

    [Theory, MemberData(nameof(AllLanguages))]
    public void EveryCharacterHasAGlyph(string language)
    {
        var font = Fonts.For(language);
        var characters = TablePaths.Entries(language).SelectMany(entry => TablePaths.Shaped(entry.Text, language).EnumerateRunes()).Distinct();
        Assert.Empty(characters.Where(character => character.Value != '\n' && !font.Has(character.Value)).ToList());
    }

    [Theory, MemberData(nameof(AllLanguages))]
    public void NoSentenceIsLeftInEnglish(string language)
    {
        var copies = TablePaths.Entries(Languages.English).Zip(TablePaths.Entries(language))
            .Where(pair => pair.First == pair.Second && pair.First.Text.Count(' ') >= 3);
        Assert.Empty(language == Languages.English ? [] : copies.Select(pair => pair.First.Key).ToList());
    }

    /// <summary>What a translation must keep of an entry.</summary>
    private static (string Key, bool IsEmpty, string Placeholders) Outline(TextTable.Entry entry) =>
        (entry.Key, entry.Text == "", string.Join(' ', Placeholder().Matches(entry.Text).Select(match => match.Value).Order()));

    private static string Digits(TextTable.Entry entry) => string.Concat(entry.Text.Where(char.IsAsciiDigit));

    [GeneratedRegex(@"\[[^\]]+\]|%[ns]|###")]
    private static partial Regex Placeholder();
}

namespace Mirzo.Tests.Texts;

public sealed class TextTests
{
    [Theory]
    [InlineData("the quick brown fox", 12, "the quick\nbrown fox")]
    [InlineData("the quick brown", 9, "the quick\nbrown")]
    [InlineData("a incomprehensibilities b", 12, "a\nincomprehensibilities\nb")]
    [InlineData("a  b", 12, "a  b")]
    [InlineData("one\ntwo\n", 12, "one two ")]
    [InlineData("", 12, "")]
    public void WrapsGreedily(string text, int length, string expected) => Assert.Equal(expected, new WrapText().SrediDuzinuTekstaCustom(text, length));

    [Theory]
    [InlineData("سلام", "\ufee1\ufefc\ufeb3")]
    [InlineData("باب 25 (Mirzo cat)", "(Mirzo cat) 25 \ufe8f\ufe8e\ufe91")]
    [InlineData("OK 1, 2", "OK 1, 2")]
    public void ArabicIsJoinedAndTurnedOnceWithLatinRunsIntact(string text, string expected)
    {
        Assert.Equal(expected, ArabicShaper.Shape(text));
        Assert.Equal(expected, ArabicShaper.Shape(expected));
    }

    /// <summary>The desktop's notices order right-to-left text themselves, so a reminder goes to them in reading order.</summary>
    [Fact]
    public void ShapedArabicGoesBackToReadingOrderWithItsEmojisWhole()
    {
        Assert.Equal("\ufeb3\ufefc\ufee1", ArabicShaper.InReadingOrder(ArabicShaper.Shape("سلام")));
        string reminder = "😼 " + ArabicShaper.Shape("باب 25 (Mirzo cat)") + "👨‍👩‍👧 🇷🇸 ";
        Assert.Equal(" 🇷🇸 👨‍👩‍👧\ufe91\ufe8e\ufe8f 25 (Mirzo cat) 😼", ArabicShaper.InReadingOrder(reminder));
        Assert.Equal("😺 100% hungry\nno Arabic", ArabicShaper.InReadingOrder("😺 100% hungry\nno Arabic"));
    }

    [Fact]
    public void ArabicWrapsAndFlattensFromItsLogicalStart()
    {
        string whole = ArabicShaper.Shape("قط صغير يحب اللعب"), broken = ArabicShaper.Shape("قط صغير\nيحب اللعب");
        Assert.Equal(broken, new WrapText().SrediDuzinuTekstaCustom(whole, 10));
        Assert.Equal(whole, TextEntry.Flatten(broken));
    }

    [Fact]
    public void EntriesGoByPositionAndADeclarationEmptiesATable()
    {
        const string Xml = "<t>\n  <b size=\"0.5\"> x &amp;\ny</b>\n  <a/>\n</t>";
        Assert.Equal([new("b", " x &\ny", 0.5f), new TextTable.Entry("a", "", 1)], new TextTable(Xml).Entries);
        Assert.Empty(new TextTable("<?xml version=\"1.0\"?>" + Xml).Entries);
    }

    [Fact]
    public void LookupsFollowTheLanguageAndFallBackToEnglishThenToNothing()
    {
        using var driver = new Driver().Launch();
        string In(string language, TextEntry entry)
        {
            PlayerPrefs.SetString(Keys.Language, language);
            return entry.Text;
        }
        Assert.Equal(["是", "Yes", ""], [In(Languages.Chinese, KitTexts.Yes), In("../Klingon", KitTexts.Yes), In(Languages.Chinese, TextEntry.Interfejs(9999))]);
    }

    [Fact]
    public void ALabelShrinksAndWrapsToItsBox()
    {
        var label = new Label("猫と一緒に遊ぼう。A rather long sentence follows.", 0.6f) { Font = Fonts.Japanese, Box = new(2, 1), Wrap = true };
        Assert.True(label.Extent.X <= 2.001f && label.Extent.Y is > 0.6f and <= 1.001f);
    }

    [Fact]
    public void JapaneseBreaksBetweenItsSpacedPhrasesAndChineseBetweenAnyCharacters()
    {
        static float Width(string text, Font font) => new Label(text, 1) { Font = font, Box = new(7.5f, 0), Wrap = true }.Extent.X;
        Assert.InRange(Width("あいうえお かきくけこ", Fonts.Japanese), 4.5f, 5.5f);
        Assert.InRange(Width("一二三四五 六七八九十", Fonts.For(Languages.Chinese)), 6.5f, 7.5f);

        // Eight characters where seven fit: the last goes down with company rather than alone.
        Assert.InRange(Width("一二三四五六七八", Fonts.For(Languages.Chinese)), 5.5f, 6.5f);
    }
}

using System.Globalization;
using System.Text;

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

    /// <summary>A figure put after a word that is already shaped is drawn where shaping the whole would put it: left of Arabic.</summary>
    [Theory]
    [InlineData("Level", " ", "17")]
    [InlineData("Score", ": ", "40")]
    [InlineData("المستوى", " ", "17")]
    [InlineData("النقاط", ": ", "40")]
    [InlineData("أفضل نتيجة", ": ", "-")]
    public void AFigureFollowsAShapedWordAsIfTheWholeWereShaped(string word, string between, string figure) =>
        Assert.Equal(ArabicShaper.Shape(word + between + figure), Languages.Followed(ArabicShaper.Shape(word), between, figure));

    /// <summary>
    /// Shaped Arabic is drawn with the forms that the shaper chose, each its own glyph, so a word is as wide as its
    /// letters drawn one by one: an alef that ends a join and the lam after it are not drawn as one, and a lam-alef is.
    /// </summary>
    [Theory]
    [InlineData("التالي", false)]
    [InlineData("متتالية", false)]
    [InlineData("تعال", false)]
    [InlineData("تالف", false)]
    [InlineData("بالونات", false)]
    [InlineData("برتقالي", false)]
    [InlineData("بالمتجر", false)]
    [InlineData("كرنفال", false)]
    [InlineData("لا", true)]
    [InlineData("سلام", true)]
    [InlineData("الألبوم", true)]
    public void ArabicIsDrawnInTheFormsThatItWasShapedInto(string word, bool hasLamAlef)
    {
        var font = Fonts.For(Languages.Arabic);
        string shaped = ArabicShaper.Shape(word);
        float Width(string text) => new Label(text, 1) { Font = font }.Extent.X;
        Assert.Equal(hasLamAlef, shaped.AsSpan().ContainsAnyInRange('\ufef5', '\ufefc'));
        Assert.Equal(shaped.Select(form => Width(form.ToString())).Sum(), Width(shaped), 0.002f);
    }

    /// <summary>
    /// An arrow that points the way of reading points the other way in Arabic, and a trade and a row of figures read from
    /// the right.
    /// </summary>
    [Theory]
    [InlineData("en", 1)]
    [InlineData("ar", -1)]
    public void ArrowsThatPointTheWayOfReadingTurnWithIt(string language, int way)
    {
        using var driver = new Driver(new DriverSettings { Language = language }).EnterTutorial();
        Assert.Equal(way, MathF.Sign(driver.Find(TutorialRoomController.SkipName).Descendant("Icon")!.Scale.X));

        var (arrow, pack) = (Widgets.Image(Icons.Right, 0.5f).At(0.25f, 0).PointsOnward(), new Node("Pack", 1.3f, 0).Turned(-8));
        Stage.Root.Add(new Node("Trade") { new Node("Copies", -1.45f, 0), arrow, pack }.ReadsAcross());
        Assert.Equal((way, way), (MathF.Sign(arrow.Scale.X), MathF.Sign(pack.Position.X)));
        Assert.Equal(-8f * way, Maths.Wrap(pack.Angles.Z + 180, 360) - 180, 0.01f);

        // A word that keeps to the side of its picture keeps to it when the row turns round.
        var (caption, figure) = (Widgets.Ink("Score", 0.3f, 1.3f, align: Align.Left), Widgets.Ink("0", 0.4f, 1.4f, align: Align.Right));
        Stage.Root.Add(new Node("Row") { Widgets.Text(caption).At(-1.1f, 0), Widgets.Text(figure).At(1.7f, 0) }.ReadsAcross());
        Assert.Equal(way > 0 ? (Align.Left, Align.Right) : (Align.Right, Align.Left), (caption.Align, figure.Align));
        Assert.Equal(-way, MathF.Sign(caption.Node.Position.X));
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

    /// <summary>Each text's widest line, in ems of a label of size 1: the break that a layout chose shows in it.</summary>
    public static TheoryData<string, string, string[]> Breaks => new()
    {
        // A short phrase stays whole, a little smaller, rather than break on a button.
        { "Nemacki", "Tippe zum Spielen", ["Tippe zum Spielen"] },
        // A last word does not stand alone.
        { "Nemacki", "Sag etwas, ich spreche es nach!", ["Sag etwas, ich spreche", "es nach!"] },
        // Nor does an Arabic one, whose last word stands leftmost.
        { Languages.Arabic, "قط صغير يحب اللعب كثيرا", ["قط صغير يحب", "اللعب كثيرا"] },
        // Nor does a spaced Japanese phrase.
        { Languages.Japanese, "このバージョンに 広告は ありません", ["このバージョンに", "広告は ありません"] },
        // A word of one letter goes down with the word that it leads.
        { Languages.Russian, "Скажи что-нибудь, а я повторю!", ["Скажи что-нибудь,", "а я повторю!"] },
        { Languages.Russian, "Картинка скопирована в буфер обмена", ["Картинка скопирована", "в буфер обмена"] },
        // Chinese breaks after a pause rather than inside a word further on.
        { Languages.Chinese, "调高音量，听听宠物的声音吧！", ["调高音量，", "听听宠物的声音吧！"] },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void LinesBreakWhereAReaderWouldBreakThem(string language, string text, string[] lines)
    {
        var font = Fonts.For(language);
        float Width(string line) => new Label(TablePaths.Shaped(line, language), 1) { Font = font }.Extent.X;
        // The button's box; for the longer texts, the room of the text but its last word or character.
        var box = lines.Length == 1 ? new Vector2(2.51f, 0.76f) : new Vector2(Width(text[..text.LastIndexOfAny([' ', '声'])]) + 0.05f, 0);
        var label = new Label(TablePaths.Shaped(text, language), lines.Length == 1 ? 0.39f : 1) { Font = font, Box = box, Wrap = true };
        float lineHeight = new Label("A", 1) { Font = font }.Extent.Y;

        Assert.Equal(lines.Length, (int)MathF.Round(label.Extent.Y / label.FittedSize / lineHeight));
        Assert.Equal(lines.Max(Width), label.Extent.X / label.FittedSize, 0.01f);
    }

    [Fact]
    public void EveryScriptButChineseJapaneseAndKoreanIsDrawnInTheFontsThatShipWithTheGame()
    {
        var shipped = ShippedFonts.Families.ToHashSet();
        Assert.Equal(["Comfortaa", "Noto Sans", "Noto Sans Arabic", "Noto Sans Thai"], shipped.Order());

        var elsewhere =
            from language in Languages.ImenaLok.Except([Languages.Chinese, Languages.Japanese, Languages.Korean])
            from entry in TablePaths.Entries(language)
            from rune in TablePaths.Shaped(entry.Text, language).EnumerateRunes()
            where !Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.OtherSymbol or UnicodeCategory.Surrogate)
            let family = Fonts.For(language).TypefaceFor(rune.Value).FamilyName
            where !shipped.Contains(family)
            select $"{language} {entry.Key}: {rune} (U+{rune.Value:x4}) in {family}";
        string report = string.Join('\n', elsewhere.Distinct());
        Assert.True(report == "", report);
    }
}

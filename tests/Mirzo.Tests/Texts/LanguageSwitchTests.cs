namespace Mirzo.Tests.Texts;

/// <summary>Starting in a language and picking its flag both leave no English behind on the screens of the main scene.</summary>
public sealed class LanguageSwitchTests
{
    public static TheoryData<int> OtherLanguages => [.. Enumerable.Range(1, Languages.All.Count - 1)];

    [Theory, MemberData(nameof(OtherLanguages))]
    public void NoEnglishIsLeftWhicheverWayTheLanguageIsChosen(int index)
    {
        var language = Languages.All[index];
        using (var started = new Driver(new() { Language = language.Code }).EnterLivingRoom())
            Assert.Empty(EnglishOnStage(language.Name, includeHidden: true));

        // The settings screen follows at once; the rest of the scene as each screen is shown again, or when it is loaded again.
        using var picked = new Driver().EnterLivingRoom();
        picked.Tap("LevelDugme").Wait(0.6).Tap("LanguageButton").Wait(0.4).Tap($"JezikDugme{index}");
        Assert.Empty(EnglishOnStage(language.Name, includeHidden: false));

        MedjuScenaLoader.LoadThrough(SceneIndex.Main);
        picked.UntilScene(SceneIndex.Loader).UntilScene(SceneIndex.Main).Wait(1);
        Assert.Equal(language.Name, picked[Keys.Language]);
        Assert.Empty(EnglishOnStage(language.Name, includeHidden: true));
    }

    /// <summary>
    /// A row whose word has an arrow after it reads from right to left in Arabic, the arrow pointing that way, and turns
    /// round at once when the language is picked, behind the open language dialog, and back again.
    /// </summary>
    [Fact]
    public void ARowWithAnArrowAfterItsWordTurnsRoundAsSoonAsTheLanguageIsPicked()
    {
        using var game = new Driver().EnterLivingRoom();
        var face = game.Tap("LevelDugme").Wait(0.6).Find("LanguageButton").Child(Widgets.Face)!;
        var (flag, word, arrow) = (face.Children[1], face.Children[^2], face.Children[^1]);
        foreach (var (flagIndex, onward) in new[] { (6, -1), (0, 1) })
        {
            game.Tap("LanguageButton").Wait(0.4).Tap($"JezikDugme{flagIndex}");
            Assert.Equal(onward, MathF.Sign(arrow.WorldScale.X));
            Assert.Equal(onward, MathF.Sign(word.WorldPosition.X - flag.WorldPosition.X));
            Assert.Equal(onward, MathF.Sign(arrow.WorldPosition.X - word.WorldPosition.X));
            game.Back();
        }
    }

    /// <summary>Labels that hold an English text which this language words otherwise; the pet's name is the player's.</summary>
    private static List<string> EnglishOnStage(string language, bool includeHidden)
    {
        var english = TablePaths.Entries(Languages.English).Select(entry => entry.Text).ToHashSet();
        english.ExceptWith([.. TablePaths.Entries(language).Select(entry => entry.Text), NameYourPat.DefaultName]);
        return [.. Stage.Root.GetAll<Label>(includeHidden).Select(label => label.Text).Where(english.Contains).Distinct()];
    }
}

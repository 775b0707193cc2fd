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

    /// <summary>Labels that hold an English text which this language words otherwise; the pet's name is the player's.</summary>
    private static List<string> EnglishOnStage(string language, bool includeHidden)
    {
        var english = TablePaths.Entries(Languages.English).Select(entry => entry.Text).ToHashSet();
        english.ExceptWith([.. TablePaths.Entries(language).Select(entry => entry.Text), NameYourPat.DefaultName]);
        return [.. Stage.Root.GetAll<Label>(includeHidden).Select(label => label.Text).Where(english.Contains).Distinct()];
    }
}

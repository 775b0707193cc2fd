using Mirzo.Game.MiniGames.DrawLines;
using static Mirzo.Dev.SettingsTour;

namespace Mirzo.Tests.Texts;

/// <summary>
/// Rows that read from left to right run from right to left in Arabic, and arrows that mean "on" point that way; a play
/// sign stays as it is. Each case is a screen of its own, in English and in Arabic.
/// </summary>
public sealed class ReadingWayTests
{
    public static TheoryData<string, int> Ways => new() { { "en", 1 }, { "ar", -1 } };

    /// <summary>1 where <paramref name="then"/> lies to the right of <paramref name="first"/>, -1 where to its left.</summary>
    private static int Way(Node first, Node then) => MathF.Sign(then.WorldPosition.X - first.WorldPosition.X);

    private static int Pointing(Node button) => MathF.Sign(button.Descendant("Icon")!.WorldScale.X);

    private static Driver In(string language) => new(new DriverSettings { Language = language });

    [Theory, MemberData(nameof(Ways))]
    public void TheHowToPagesTheirDotsAndTheirArrowsFollowOneAnotherTheWayOfReading(string language, int way)
    {
        using var driver = In(language).OpenLinesTutorial();
        var (previous, next, play) = (driver.Find(HowToPages.PreviousButton), driver.Find(HowToPages.NextButton), driver.Find(HowToPages.PlayButton));
        Assert.Equal((way, way, way, 1), (Way(previous, next), Pointing(next), Pointing(previous), Pointing(play)));

        var (first, dots) = (driver.Find("Page0"), driver.Find("Page0").Child("Dots")!.Children);
        Assert.Equal(way, Way(dots[0], dots[^1]));
        driver.Tap(HowToPages.NextButton).Wait(0.8);
        Assert.Equal(0, driver.Find("Page1").WorldPosition.X, 0.01f);
        Assert.Equal(-way, MathF.Sign(first.WorldPosition.X));
        driver.Tap(HowToPages.PreviousButton).Wait(0.8);
        Assert.Equal(0, first.WorldPosition.X, 0.01f);
    }

    /// <summary>The start screen's play sign starts the game, and stays; the level-up's Continue goes on, and turns.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void AnArrowThatGoesOnTurnsAndAPlaySignStays(string language, int way)
    {
        using var driver = In(language).EnterMainScene().Wait(0.5);
        Assert.Equal(1, Pointing(driver.Find(LazniLoaderZaReklame.ContinueButton)));
        driver.Quit().WithProgress(level: 30, points: 1501).EnterLivingRoom().Until("ContinueDugme");
        Assert.Equal(way, Pointing(driver.Find("ContinueDugme")));
    }

    [Theory, MemberData(nameof(Ways))]
    public void TheDifficultiesRunFromTheEasiest(string language, int way)
    {
        using var driver = In(language).EnterLivingRoom().OpenMiniGame(HubButton.TicTacToe).Wait(0.5);
        Assert.Equal((way, way), (Way(driver.Find("Easy"), driver.Find("Medium")), Way(driver.Find("Medium"), driver.Find("Expert"))));
    }

    /// <summary>A mission a third done: its bar fills from the reading side, its marker on the filling's end, its figure after.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void AMissionsBarFillsTheWayOfReadingWithItsFigureAfterIt(string language, int way)
    {
        using var driver = In(language).EnterLivingRoom();
        MisijeGlavnaKontrola.Report(MisijeGlavnaKontrola.imeZadatka.Mission3_Level_up_3_times);
        driver.Wait(2.5).Tap("MisijeDugme").Wait(0.8);
        var row = Stage.Root.GetAll<PodesiDugmeZaMisije>().Single(row => row.loaderBar.Fill is > 0 and < 1);
        var bar = row.progressbarNotFull;
        Assert.Equal(way, MathF.Sign(row.loaderBar.Node.WorldScale.X));
        Assert.Equal(-way, Way(bar, row.loaderBarDesno));
        Assert.Equal(way, Way(bar, row.loaderOdnos2TXT.Node));
        Assert.Equal(way, Way(row.collectDugme, row.collectDugmeAds));
    }

    [Theory, MemberData(nameof(Ways))]
    public void TheBoxOfDoNotAskAgainComesBeforeItsWords(string language, int way)
    {
        using var driver = In(language).EnterLivingRoom();
        Stage.Single<KontrolaProtokaKrozEkrane>().dijalozi.PrikaziDijalog(DialogIndex.BeforeVideo);
        var face = driver.Wait(0.5).Find("ToggleRemind").Child(Widgets.Face)!;
        Assert.Equal(way, Way(face.Child("Mark")!, face.Children[^1]));
    }

    /// <summary>A switch of the drawer reads from its picture through its words to its box, as the language row under it does.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void TheDrawersSwitchesReadFromTheirPictureToTheirBox(string language, int way)
    {
        using var driver = In(language);
        var face = OpenDrawer(driver.EnterLivingRoom()).Find("SoundButton").Child(Widgets.Face)!;
        var (emblem, word, tick) = (face.Child("Emblem")!, face.Children[2], face.Child("Tick")!);
        Assert.Equal((way, way), (Way(emblem, word), Way(word, tick)));
    }

    /// <summary>A saved game's row reads its slot number, its figures, each icon before its value, and its date in reading order.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void ASavedGamesRowReadsFromItsSlotNumber(string language, int way)
    {
        using var driver = In(language);
        OpenSlots(driver.EnterLivingRoom(), "SaveSlotsDugme").Tap("EmptyDugme1").Wait(0.5);
        var texts = Stage.Single<SaveGameEkran>().Slotovi[0].Texts;
        var (number, level, coins, time) = (driver.Find("Dugme1").Child(Widgets.Face)!.Children[1], texts[0].Node, texts[1].Node, texts[3].Node);
        Assert.Equal((way, way, way), (Way(number, level), Way(level, coins), Way(number, time)));
        Assert.Equal(way, Way(level.Parent!.Children[0], level));
        Assert.Equal(way > 0 ? Align.Left : Align.Right, texts[3].Align);
    }
}

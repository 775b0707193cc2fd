/*
 * Follows whole runs of the line puzzle: the tutorial, restarts, hints, growing boards, mission
 * counts and the merging of stored progress with the packs. Each test gets its own driver, which
 * steps the game, and then reads the game's static members and saved keys. Solving a board loads
 * the next one, and that is also when stored progress is read back in, so tests that edit the
 * store solve a board before they look at the result.
 */
using Mirzo.Game.MiniGames.DrawLines;

namespace Mirzo.Tests.DrawLines;

public sealed class RunTests : IDisposable
{
    private readonly Driver driver = new();

    private static IReadOnlyList<MisijeGlavnaKontrola.Zadaci> Missions => MisijeGlavnaKontrola.kontrolaMisija!.spisakZadataka;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AFirstVisitTeachesOnceAndEveryRestartDrawsFromTheWholePack()
    {
        driver.OpenLinesTutorial();
        // Five taps are two more than the pages allow: the position must stop at three page widths
        // and not run past the last page.
        for (int page = 0; page < 5; page++)
            driver.Tap(HowToPages.NextButton).Wait(0.6);
        Assert.Equal(-3 * TutorialScript.PageWidth, Stage.Single<TutorialScript>().currentPosition);
        Assert.Equal("sss", driver[LineKeys.TutorialSeen]);

        driver.Tap(HowToPages.PlayButton).UntilBoard();
        Assert.Equal((0, 15f, false, 3), (SelectLevelManualy.kojaTabla, NoviTajmer.sekundeDoKraja, NoviTajmer.tajmerUpaljen, GameManager.helpCount));
        HashSet<int> pages = [];
        for (int restart = 0; restart < 20; restart++)
        {
            // IDs start at 1 and a page has 12 levels, so 12 gives page 0, 13 gives page 1 and 25
            // gives page 2. The restarts together must reach all three pages.
            pages.Add((TableLevel.selectedLevel!.ID - 1) / 12);
            driver.Tap(MiniGameParts.PauseButtonName).Wait(0.5).Tap(PauseScreen.RestartButton).UntilBoard();
            Assert.Equal((0, 1), (SelectLevelManualy.kojaTabla, SelectLevelManualy.partijaPoRedu));
        }
        Assert.Equal([0, 1, 2], pages.Order());
    }

    [Fact]
    public void HintsJoinPairsForFreeUntilSpentAndAVideoBringsThemBack()
    {
        driver.OpenLinesTutorial().Tap(HowToPages.PlayButton).UntilBoard();
        for (int hint = 0; hint < GameManager.FullHelpCount; hint++)
        {
            int joined = GameManager.gridLines.Count(line => line.completedLine);
            driver.Tap(RunHud.HelpButton).Step(2);
            // A hint joins exactly one more line. If that line completes the board, the game has
            // stopped running and the count is not compared.
            Assert.True(GameManager.gridLines.Count(line => line.completedLine) == joined + 1 || !GameManager.isRunning);
            Assert.Equal(0, GameManager.movements);
            // A hint may have finished the board, so the next one is awaited before the loop
            // counts lines again.
            driver.UntilBoard();
        }
        driver.Tap(MiniGameParts.PauseButtonName).Wait(0.5).Tap(PauseScreen.RestartButton).UntilBoard();
        // A restart does not refill the hints: the spent count is saved as well as held in memory.
        Assert.Equal((0, 0), (GameManager.helpCount, driver[LineKeys.HelpCount]));
        Assert.False(driver.CanTap(RunHud.HelpButton));

        driver.Tap(RunHud.VideoButton).AcceptCard().Until(PuzzleDialogs.OkButton).Wait(0.6);
        // The clock is compared across a whole second to show that the run stands still until the
        // message is closed.
        float left = NoviTajmer.sekundeDoKraja;
        driver.Wait(1);
        Assert.Equal((left, false), (NoviTajmer.sekundeDoKraja, GameManager.isRunning));
        driver.Tap(PuzzleDialogs.OkButton).Wait(0.5);
        Assert.True(NoviTajmer.tajmerUpaljen);
        Assert.Equal((3, true), (GameManager.helpCount, GameManager.isRunning));
        Assert.True(driver.CanTap(RunHud.HelpButton));
    }

    [Fact]
    public void ALongRunGrowsItsBoardsAndReportsItsMissions()
    {
        // The hook takes the place of a plain step and runs before each one. It has to call Step
        // itself, or the game would not advance.
        driver.OpenHub().Stepper = run =>
        {
            // Finishing a mission chooses the active ones afresh.
            foreach (var mission in Missions)
                mission.aktivnaMisija = true;
            run.Step();
        };
        driver.OpenLinesTutorial().Tap(HowToPages.PlayButton).UntilBoard();
        // Each entry is the pack of the board about to be played. After eleven solved boards the
        // list has twelve entries, the last for a board not yet solved.
        List<int> packs = [SelectLevelManualy.kojaTabla];
        for (int board = 1; board < 12; board++)
        {
            driver.SolveBoard();
            packs.Add(SelectLevelManualy.kojaTabla);
        }

        Assert.Equal(0, packs[0]);
        // The range of packs widens with the run: boards 2 to 5 come from packs 0 and 1, boards 6
        // to 10 from any of the four, and later ones from packs 2 and 3 alone.
        Assert.All(packs[1..5], pack => Assert.InRange(pack, 0, 1));
        Assert.All(packs[5..10], pack => Assert.InRange(pack, 0, 3));
        Assert.All(packs[10..], pack => Assert.InRange(pack, 2, 3));
        // The last board is left out because it is unsolved. A board pays its pack index plus one,
        // so pack 3 gives 4 coins.
        int coins = packs[..^1].Sum(pack => pack + 1);
        Assert.Equal(coins, SelectLevelManualy.brojOsvojenihNovcica);
        // A mission stops counting at its target: with 20 coins won and a target of 15, 15 is
        // expected. Missions 44 and 59 are for streaks of 5 and 10 boards, both passed by the
        // eleven solved here.
        var expected = new[] { 1, 11, 20, 31 }.ToDictionary(id => id, id => Math.Min(coins, Target(id)));
        (expected[44], expected[59]) = (1, 1);
        // Comparing whole dictionaries also fails if a mission outside the expected ones has
        // moved.
        Assert.Equal(expected, Progress());

        // Missions 27, 38 and 52 count a finished game, so they move only after both offers are
        // refused and the end screen is reached.
        driver.Until(OfferScreen.NoButton, 60).Wait(0.6).Tap(OfferScreen.NoButton).Until(OfferScreen.NoButton).Wait(0.6).Tap(OfferScreen.NoButton)
            .Until(LineNames.EndScreen).Wait(0.6);
        (expected[27], expected[38], expected[52]) = (1, 1, 1);
        Assert.Equal(expected, Progress());
    }

    [Fact]
    public void TheStoreKeepsWhatStillFitsTheScene()
    {
        driver.OpenLinesTutorial().Tap(HowToPages.PlayButton).UntilBoard();
        var store = DataManager.instance!;
        Assert.True(driver.Data.Exists(store.FilePath));
        var stored = store.LoadMissions()!;
        // Three edits test the merge: a changed level must be kept, a removed level must be put
        // back, and a pack that the scene does not have must be dropped.
        stored[1].levelsData[2] = new() { ID = 3, isLocked = false, starsNumber = TableLevel.StarsNumber.TWO, bestScore = 120 };
        stored[2].levelsData.RemoveAt(0);
        stored.Add(new() { ID = 99 });
        store.SaveMissions(stored);

        // The pack list merges as it wakes, with each board.
        driver.SolveBoard();
        var merged = store.LoadMissions()!;
        Assert.Equal(PackTable.Sizes.Count, merged.Count);
        Assert.Equal((TableLevel.StarsNumber.TWO, 120f), (merged[1].levelsData[2].starsNumber, merged[1].levelsData[2].bestScore));
        // The level put back is unlocked, being the first of its pack, although the pack itself
        // stays locked.
        Assert.Equal((PackTable.LevelsInPack, false, true), (merged[2].levelsData.Count, merged[2].levelsData[0].isLocked, merged[2].isLocked));
        // With three stars to a level, 108 is the most that the 36 levels of a pack can hold.
        Assert.Equal("2 / 108", Mission.GetStarsCount(Stage.Root.GetAll<Mission>(includeHidden: true).Single(pack => pack.ID == 2)));

        int coins = PlayerPrefs.GetInt(Keys.Coins);
        PlayerPrefs.SetInt(LineKeys.HelpCount, 1);
        // The reset covers packs and levels only. Coins and hints are set beforehand to show that
        // they are left alone.
        store.ResetGameData();
        var reset = store.LoadMissions()!;
        Assert.All(reset, pack => Assert.Equal(pack.ID != 1, pack.isLocked));
        Assert.All(reset.SelectMany(pack => pack.levelsData), level =>
            Assert.Equal((level.ID != 1, TableLevel.StarsNumber.ZERO, float.PositiveInfinity), (level.isLocked, level.starsNumber, level.bestScore)));
        Assert.Equal((coins, 1), (PlayerPrefs.GetInt(Keys.Coins), PlayerPrefs.GetInt(LineKeys.HelpCount)));
    }

    [Fact]
    public void AKeyLocksOnlyWithOneAndHoldsOnlyRealStars()
    {
        driver.OpenLinesTutorial().Tap(HowToPages.PlayButton).UntilBoard();
        var store = DataManager.instance!;
        store.serilizationMethod = DataManager.SerilizationMethod.PLAYER_PREFS;
        // Only the value 1 locks, so 0 and 5 both leave their packs open. The fourth pack is given
        // no key here and stays locked.
        PlayerPrefs.SetInt("Mission2_isLocked", 0);
        PlayerPrefs.SetInt("Mission3_isLocked", 5);
        PlayerPrefs.SetInt("Mission1_Level4_starsNumber", 3);
        // There is no star value 7, so the level must read as zero stars and not hold an undefined
        // enum value.
        PlayerPrefs.SetInt("Mission1_Level5_starsNumber", 7);
        driver.SolveBoard();
        var packs = store.filterdMissionsData;
        Assert.Equal((false, false, false, true), (packs[0].isLocked, packs[1].isLocked, packs[2].isLocked, packs[3].isLocked));
        Assert.Equal((TableLevel.StarsNumber.THREE, TableLevel.StarsNumber.ZERO), (packs[0].levelsData[3].starsNumber, packs[0].levelsData[4].starsNumber));
        Assert.True(float.IsPositiveInfinity(packs[0].levelsData[3].bestScore));
    }

    /// <summary>
    /// Single throws if the id is missing or appears twice, so a wrong id cannot pass as a target
    /// of zero.
    /// </summary>
    private static int Target(int id) => Missions.Single(mission => (int)mission.idZadatka == id).brojMisijaKojeTrebaIzvrsiti;

    /// <summary>The count of every mission that has moved, by id.</summary>
    private static Dictionary<int, int> Progress() => Missions
        .Select(mission => (Id: (int)mission.idZadatka, Count: PlayerPrefs.GetInt(mission.ime_zadatka)))
        .Where(mission => mission.Count > 0 && mission.Id > 0)
        .ToDictionary(mission => mission.Id, mission => mission.Count);
}

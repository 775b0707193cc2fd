/*
 * Plays the line puzzle through a scripted driver and checks its level packs, the run clock, what
 * is paid and when, and how progress is stored. The played tests begin at FirstBoard and hold the
 * driver in a using declaration, so the game ends with the test. Results are read from the game's
 * static members and from PlayerPrefs, which change with every driver call; a value to compare
 * with later therefore has to be copied before the next call. Balances are read after a board is
 * solved but before an end screen, because the coins won reach the purse only at the end.
 */
using Mirzo.Game.MiniGames.DrawLines;

namespace Mirzo.Tests.DrawLines;

public sealed class DrawLinesTests
{
    [Fact]
    public void EveryLevelIsCoveredOnceByPathsOfNeighbours()
    {
        foreach (var pack in PackTable.Sizes.Select((_, index) => PackTable.Load(index)))
        {
            // Counting the levels that pass, instead of asserting on each one, also fails a pack
            // that holds too few levels.
            Assert.Equal(PackTable.LevelsInPack, pack.levels.Count(level => RandomLevelGenerator.IsPartitioned(level, pack)));
            // Zipping a path with itself shifted by one gives its steps: 0, 1, 4 becomes (0, 1)
            // and (1, 4).
            var steps = pack.levels.SelectMany(level => level.elementsPairs).SelectMany(pair => pair.helpPath.Zip(pair.helpPath.Skip(1)));
            Assert.All(steps, step => Assert.Equal(1, GridUtil.CalculateDistanceBetween(step.First, step.Second, pack)));
        }
    }

    [Fact]
    public void ARunPausesPaysOnceAndIsForgottenOnLeaving()
    {
        using var driver = FirstBoard().SolveBoard().Back();
        // Both are read while the run is paused. The balance does not yet hold the coin for the
        // solved board, which is why one more is expected after leaving.
        var (left, balance) = (NoviTajmer.sekundeDoKraja, PlayerPrefs.GetInt(Keys.Coins));
        driver.Wait(2);
        Assert.Equal(left, NoviTajmer.sekundeDoKraja);
        driver.Back().Until(OfferScreen.NoButton).Wait(0.6).Back().Back().Wait(0.5).Back().UntilScene(SceneIndex.Main);
        Assert.Equal(balance + 1, PlayerPrefs.GetInt(Keys.Coins));
        // Leaving sets the clock to 13, while a run that has reached its board shows 15, as the
        // visits below expect.
        Assert.Equal((0, 13f, false), (SelectLevelManualy.brojOsvojenihNovcica, NoviTajmer.sekundeDoKraja, NoviTajmer.tajmerUpaljen));
        Assert.False(driver.IsShown(LineNames.SoundHolder));

        // Coming back, and again after leaving from the pause screen, starts a fresh run with one HUD and one tune.
        for (int visit = 0; visit < 2; visit++)
        {
            driver.Until(MiniGameRoutes.Hub).OpenMiniGame(HubButton.DrawLines).UntilBoard().Wait(1);
            var kept = Stage.KeptNodes;
            Assert.Equal((0, 15f, false), (SelectLevelManualy.kojaTabla, NoviTajmer.sekundeDoKraja, NoviTajmer.tajmerUpaljen));
            Assert.Equal(("0", "0"), (HudKontrola.hudKontrola!.poeni.Text, HudKontrola.hudKontrola.novcici.Text));
            // Hidden components are counted too, so a second HUD or audio source left over from an
            // earlier visit would make a count 2 even if nobody could see or hear it.
            Assert.Equal((1, 1), (kept.Sum(node => node.GetAll<HudKontrola>(includeHidden: true).Count), kept.Sum(node => node.GetAll<AudioSources>(includeHidden: true).Count)));
            Assert.Equal(balance + 1, PlayerPrefs.GetInt(Keys.Coins));
            driver.Tap(LineRoutes.Cell(0)).Wait(0.5).Tap(MiniGameParts.PauseButtonName).Wait(0.5).Tap(PauseScreen.ExitButton).UntilScene(SceneIndex.Main);
        }
    }

    [Fact]
    public void EveryStoreMethodKeepsProgressAndRandomPlayIsSafe()
    {
        using var driver = FirstBoard();
        var store = DataManager.instance!;
        // Only the stars are changed. The best score keeps its starting value of positive
        // infinity, which each method must also bring back.
        store.filterdMissionsData[1].levelsData[2].starsNumber = TableLevel.StarsNumber.TWO;
        foreach (var method in Enum.GetValues<DataManager.SerilizationMethod>())
        {
            store.serilizationMethod = method;
            store.SaveMissions(store.filterdMissionsData);
            // Loading directly after saving by the same method makes this a round trip through
            // that method, not a look at the objects in memory.
            var level = store.LoadMissions()![1].levelsData[2];
            Assert.Equal((TableLevel.StarsNumber.TWO, float.PositiveInfinity), (level.starsNumber, level.bestScore));
        }
        // Nothing is asserted afterwards: the random play passes by ending without an exception.
        driver.Monkey(120);
    }

    [Fact]
    public void VideosDoubleAndContinueARunAndRestartWaitsForAPress()
    {
        using var driver = FirstBoard().SolveBoard();
        var (points, balance) = (SelectLevelManualy.brojOsvojenihPoena, PlayerPrefs.GetInt(Keys.Coins));
        driver.Until(OfferScreen.YesButton).Wait(0.6).Tap(OfferScreen.YesButton).AcceptCard().Until(LineNames.EndScreen).Wait(0.6);
        // The solved board won one coin, so the doubled payment is 2. The points are stored as
        // they were, since the video doubles only coins.
        Assert.Equal((balance + 2, points), (PlayerPrefs.GetInt(Keys.Coins), PlayerPrefs.GetInt(LineKeys.BestScore)));

        // Despite its name, this button leads past the card back into the run: the clock is full
        // again and the points are kept. A restart, tested next, sets them to zero.
        driver.Tap(EndScreen.LeaderboardButton).AcceptCard().Until("StartPrompt").Wait(1);
        Assert.Equal((15f, points), (NoviTajmer.sekundeDoKraja, SelectLevelManualy.brojOsvojenihPoena));

        driver.SolveBoard().Tap(MiniGameParts.PauseButtonName).Wait(0.5).Tap(PauseScreen.RestartButton).UntilBoard().Wait(1);
        Assert.Equal((15f, "0"), (NoviTajmer.sekundeDoKraja, HudKontrola.hudKontrola!.poeni.Text));
        Assert.True(AudioSources.Music is { IsPlaying: true, IsMuted: false });
    }

    [Fact]
    public void EachEndScreenPaysOnlyWhatWasWonSinceTheLastAndAVideoDoublesThatOnce()
    {
        using var driver = FirstBoard().SolveBoard();
        int balance = PlayerPrefs.GetInt(Keys.Coins);
        // Two offers come one after the other before the end screen, and both have to be refused.
        driver.Until(OfferScreen.NoButton).Wait(0.6).Tap(OfferScreen.NoButton).Until(OfferScreen.NoButton).Wait(0.6).Tap(OfferScreen.NoButton)
            .Until(LineNames.EndScreen).Wait(0.6);
        Assert.Equal(balance + 1, PlayerPrefs.GetInt(Keys.Coins));

        // Going on and timing out again without solving anything offers nothing and pays nothing, however often.
        for (int loop = 0; loop < 2; loop++)
        {
            // The tap on a cell starts the clock, which waits at the prompt. Without it the time
            // would not run out and the end screen would not come.
            driver.Tap(EndScreen.LeaderboardButton).AcceptCard().Until("StartPrompt").Wait(1).Tap(LineRoutes.Cell(0)).Until(LineNames.EndScreen, 30).Wait(0.6);
            Assert.False(driver.IsShown(OfferScreen.YesButton));
            Assert.Equal((balance + 1, "0"), (PlayerPrefs.GetInt(Keys.Coins), Stage.Single<KrajIgriceDrawLines>().Panel.Coins.Text));
        }

        // A board solved after going on is paid, and the video doubles it alone.
        driver.Tap(EndScreen.LeaderboardButton).AcceptCard().Until("StartPrompt").Wait(1).SolveBoard();
        // The run's counter still includes the first coin, which has been paid already, so it is
        // taken off. If the new board gives 1, the counter reads 2 and won is 1; the video then
        // pays 2, and the balance ends 3 above its start.
        int won = SelectLevelManualy.brojOsvojenihNovcica - 1;
        driver.Until(OfferScreen.YesButton).Wait(0.6).Tap(OfferScreen.YesButton).AcceptCard().Until(LineNames.EndScreen).Wait(0.6);
        Assert.Equal((balance + 1 + 2 * won, $"{2 * won}"), (PlayerPrefs.GetInt(Keys.Coins), Stage.Single<KrajIgriceDrawLines>().Panel.Coins.Text));
        // Doubling changes the payment but not the run's own counter.
        Assert.Equal(1 + won, SelectLevelManualy.brojOsvojenihNovcica);
    }

    [Fact]
    public void AnUnfinishedLineIsWipedAndSoIsAJoinedOneThatIsTapped()
    {
        using var driver = FirstBoard();
        // The longest path is chosen so that it still has a stretch to draw without its last cell,
        // and so that its second cell is not an end dot.
        var (index, pair) = GameManager.currentLevel!.elementsPairs.Index().MaxBy(entry => entry.Item.helpPath.Count);
        var line = GameManager.gridLines[index];
        driver.DrawLine(pair.helpPath.SkipLast(1));
        Assert.Empty(line.path);
        // The line is drawn from its other end, as either dot may start it.
        driver.DrawLine(Enumerable.Reverse(pair.helpPath));
        Assert.Equal((true, 10), (line.completedLine, SelectLevelManualy.brojOsvojenihPoena));
        driver.DrawLine([pair.helpPath[1]]);
        // This was the only line on the board, so wiping it must leave every cell free.
        Assert.DoesNotContain(GameManager.gridCells, cell => cell.currentlyUsed);
    }

    private static Driver FirstBoard() => new Driver().OpenLinesTutorial().Tap(HowToPages.PlayButton).UntilBoard();
}

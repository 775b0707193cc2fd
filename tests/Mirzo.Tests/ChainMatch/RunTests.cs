/*
 * Follows a run from level to level: a win that leads on through the banner, a loss that leads
 * through the coin offer to the end screen, and the ways to leave or restart. Most tests give a
 * level a very small limit, so that a single played chain decides it, and then press the buttons
 * of the screens that follow. Coins start at 500 and outlast a run, while the level and the global
 * score belong to the run. The last two tests play at length to find levels or input that break
 * the game.
 */
using Mirzo.Game.MiniGames.ChainMatch;
using static Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;

namespace Mirzo.Tests.ChainMatch;

public sealed class RunTests : ChainJourney
{
    [Fact]
    public void MovesLeftBecomeCoinsAndTheBannerLeadsOn()
    {
        Enter("LIMIT 0/5\nSTARS 30/9000/9100", level: 4);
        // The chain scores 30, just the first star, with four of five moves left. Those become
        // four coins, 500 to 504, enough for the mission of three moves but not for that of five.
        Play(Row(3, 3));
        Driver.Until(MenuNames.Banner).Wait(2.5).Back().Wait(0.2);
        Assert.True(Reported(Mission43_Complete_the_level_with_3_more_moves_left_in_the_Chain_Match_game)
            && !Reported(Mission47_Complete_level_with_5_more_moves_left_in_the_Chain_Match_game)
            && !Reported(Mission15_Earn_3_stars_in_the_game_Chain_Match_5_times));
        Assert.Equal((504, 0, GameState.Playing), (Coins, LevelManager.Score, Game.gameStatus));
        Assert.EndsWith(" 5", Text(Counter_.NextLevel));
        Assert.True(LevelManager.GlobalScore > 30);

        // The board is drawn on just after Back, and the chain must stay empty until the banner
        // has gone.
        Bot.Draw(Paint(Row(0, 3)));
        Assert.Empty(Game.destroyAnyway);
        Driver.Release().Wait(1.1);
        Assert.True(Logged("event_47"));
        Assert.False(Game.IsBannerUp);
    }

    [Theory]
    [InlineData(false, 9, 509)]
    [InlineData(true, 18, 518)]
    public void ALossOffersToDoubleTheCoins(bool watches, int shown, int balance)
    {
        // The stored best is far above the 30 points scored here, so the end screen must keep
        // showing 1000.
        Driver.Set(ChainKeys.HighScore, 1000);
        Enter("LIMIT 0/1");
        for (int i = 0; i < 9; i++)
            Game.EarnCoin();
        Play(Row(3, 3));
        // Back must not close the offer, as its text is read afterwards. The bonus names the
        // doubled total, 18, though accepting adds only 9 to the balance.
        Driver.Until(OfferScreen.NoButton).Wait(0.4).Back().Wait(0.4);
        Assert.Equal("+18", Text("Bonus"));
        _ = watches ? Driver.Tap(OfferScreen.YesButton).AcceptCard() : Driver.Tap(OfferScreen.NoButton);

        var panel = Driver.Until(EndScreen.RestartButton).Find("KrajEkran").Require<KrajIgriceConnect>().Panel;
        Assert.Equal(($"{shown}", "30", "1000", balance), (panel.Coins.Text, panel.Score.Text, panel.Best.Text, Coins));
    }

    [Theory]
    [InlineData(EndScreen.LeaderboardButton, 7)]
    [InlineData(EndScreen.RestartButton, 1)]
    public void TheEndScreenContinuesOrRestarts(string button, int level)
    {
        Enter("LIMIT 0/1", level: 7);
        Play(Row(3, 3));
        Driver.Until(button).Wait(0.5).Tap(button);
        if (button == EndScreen.LeaderboardButton)
            Driver.AcceptCard();
        // The condition allows for moments without a game object while the level is being started
        // again.
        Driver.Until(() => Game != null && Game.gameStatus == GameState.Playing);
        Assert.Equal((level, 0), (Game.currentLevel, LevelManager.GlobalScore));
    }

    [Fact]
    public void LeavingFromThePauseScreenEndsTheRun()
    {
        Enter(level: 7);
        Game.EarnCoin();
        Play(Row(3, 3));
        Driver.Tap(MiniGameParts.PauseButtonName).Wait(0.5).Tap(PauseScreen.ExitButton).UntilScene(SceneIndex.Main).Wait(1);
        Assert.Null(Driver[ChainKeys.OpenLevel]);
        // Entering again from the hub starts at level 1 with no global score, but the coin earned
        // before leaving is kept.
        Driver.Tap(MiniGamesScreenController.TilePrefix + (int)HubButton.ChainMatch).UntilScene(SceneIndex.ChainMatch).Wait(0.1);
        Assert.Equal((1, 0, 501), (Game.currentLevel, LevelManager.GlobalScore, Coins));
    }

    [Fact]
    public void AnInvalidLevelLeadsToTheEndScreen()
    {
        Enter();
        string[] flaws =
        [
            "LIMIT 0/x", "STARS 1/2", "1x", "10 10 10 10 10 10 10 10", "10\nSIZE 3/3", "GETSTARS 4",
            "MODE 1\nCOLLECT COUNT 1\nCOLLECT ITEMS 4",
        ];
        foreach (string flaw in flaws)
            Assert.Throws<FormatException>(() => Game.ProcessGameDataFromString(Plain + flaw));
        // Parsing a flawed level directly throws, but loading one in the scene has to end on a
        // screen the player can leave.
        Load("SIZE 9/9\n1x");
        Driver.Until(EndScreen.QuitButton).Wait(3).Tap(EndScreen.QuitButton).UntilScene(SceneIndex.Main);
    }

    [Fact]
    public void EveryLevelIsWonInOneRunWhichThenGoesOn()
    {
        var bot = Driver.EnterChainMatch();
        List<MisijeGlavnaKontrola.imeZadatka> unmet =
        [
            Mission15_Earn_3_stars_in_the_game_Chain_Match_5_times,
            Mission47_Complete_level_with_5_more_moves_left_in_the_Chain_Match_game,
            Mission55_Level_up_10_times_in_a_row_in_the_game_Chain_Match,
            Mission74_Match_15_fruits_at_once_in_the_game_Chain_Match,
            Mission80_Reach_a_score_of_14_000_in_the_game_Chain_Match,
        ];
        for (int level = 1; level <= LevelFiles.Count; level++)
        {
            // A deal can be unlucky, but no level may be hopeless.
            for (int attempt = 1; !bot.PlayLevel(); attempt++)
            {
                // The attempt number is checked after a loss, so two losses lead to another try
                // and the third fails the test.
                Assert.True(attempt < 3, $"Level {level} was lost three times.");
                Driver.JumpToChainLevel(level);
            }
            bot.GoOn();
            // Missions are struck off after each level, so it does not matter which level meets
            // them, as long as none is left at the end.
            unmet.RemoveAll(Reported);
        }
        Assert.Equal((31, true), (Game.currentLevel, Game.levelLoaded));
        Assert.Empty(unmet);
    }

    [Fact]
    public void RandomPlayBreaksNothing()
    {
        Driver.EnterChainMatch(level: 22);
        // The fixed seed makes the choice of levels repeatable. There is no assertion: the test
        // passes if nothing throws in 60 rounds.
        var whim = new Random(1);
        for (int round = 0; round < 60; round++)
        {
            // Random input may leave the scene or start a load, so the round first returns to a
            // level from 1 to 30, as Next leaves out its upper bound.
            if (Driver.Scene != SceneIndex.ChainMatch || Driver.IsShown("LoaderMiniIgre"))
                Driver.JumpToChainLevel(whim.Next(1, 31));
            if (Game.gameStatus == GameState.Playing)
                Bot.Draw(Bot.BestChain()).Release();
            Driver.Monkey(2).Step(2);
        }
    }
}

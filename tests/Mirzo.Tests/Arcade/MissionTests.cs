/*
 * Plays four arcade games and compares the missions moved with an expected string of id:count
 * pairs, sorted by id. Open installs a stepper that makes all missions active before each step,
 * then enters the game; Progress reads the counts back from the player's preferences. A mission
 * missing from the string must not have moved at all.
 */
using Mirzo.Game.MiniGames.Arcade.Shooter;
using Mirzo.Game.MiniGames.Arcade.TicTacToe;

namespace Mirzo.Tests.Arcade;

/// <summary>Each game is played with every mission active, and must move its own by the right amounts and no others.</summary>
public sealed class MissionTests : ArcadeJourney
{
    /// <summary>
    /// Read afresh through the static controller at each use, so that controller must exist before
    /// the first step runs under Open's stepper.
    /// </summary>
    private static IReadOnlyList<MisijeGlavnaKontrola.Zadaci> Missions => MisijeGlavnaKontrola.kontrolaMisija!.spisakZadataka;

    [Fact]
    public void TheShooterCountsPlaysCatchesAndItsCoinsOnce()
    {
        Open(HubButton.Shooter).Wait(0.4).Tap(TutorijalEkran.StartButton);
        for (int shot = 0; shot < 3; shot++)
        {
            Game.ShootWell();
            // Clears any bomb before the next shot, since a bomb that hits a monkey ends the play.
            kontrolaMajmuni.aktivnaBomba = false;
        }
        Game.ShootAside();
        WatchVideo();
        // The video pays the coins a second time, yet no count goes above the three shots.
        Assert.Equal("12:3 17:3 24:1 41:1 49:3 54:3 60:3", Progress());
    }

    [Fact]
    public void TheDuelCountsPlaysAndCoins()
    {
        Open(HubButton.Duel);
        for (int page = 0; page < 4; page++)
            Game.Tap(ArcadePlay.LeftHalf);
        Game.JumpWell().Wait(1).JumpWell().Wait(1);
        // Two jumps at 2 coins each give the counts of 4; the counts of 1 come from the single
        // play.
        Assert.Equal("5:1 16:4 37:1 42:4 48:4", Progress());
    }

    [Fact]
    public void TapTheColourCountsPlaysCoinsAndSteps()
    {
        Open(HubButton.TapTheColour).Tap(ArcadePlay.LeftHalf);
        for (int board = 0; board < 6; board++)
            Game.ClearFrogs();
        Assert.Equal("8:1 18:1 26:21 40:21 50:1 56:21 63:1", Progress());
    }

    /// <summary>
    /// The coin counts are wins times the pay of the strength: 4 x 2 = 8 on Easy, 5 x 3 = 15 on
    /// Medium, 2 x 5 = 10 on Expert. Mission 14 is absent after four Easy wins and appears at the
    /// fifth.
    /// </summary>
    [Theory]
    [InlineData(Strength.Easy, 4, "2:8 35:1 45:1 65:1 75:1 79:8")]
    [InlineData(Strength.Easy, 5, "2:10 14:1 35:1 45:1 65:1 75:1 79:10")]
    [InlineData(Strength.Medium, 5, "2:15 30:1 35:1 45:1 65:1 75:1 79:15")]
    [InlineData(Strength.Expert, 2, "2:10 35:1 45:1 51:2 65:1 71:2 75:1 79:10")]
    public void TicTacToeCountsPlaysCoinsAndWins(Strength strength, int wins, string progress)
    {
        Open(HubButton.TicTacToe).Tap($"{strength}");
        var board = Stage.Single<Manager>().Board;
        for (int win = 0; win < wins; win++)
        {
            // Clearing removes any move the bot has made; with X on 0 and 1, the tap on 2
            // completes the line at once.
            board.Clear();
            board[0] = board[1] = Mark.X;
            Game.Tap("Polje2").Wait(0.6).Tap(GameMode.OkButton);
        }
        Assert.Equal(progress, Progress());
    }

    /// <summary>The id and the count of every mission that has moved.</summary>
    private static string Progress() => string.Join(' ',
        from mission in Missions
        let count = PlayerPrefs.GetInt(mission.ime_zadatka)
        where count > 0 && mission.idZadatka > 0
        orderby mission.idZadatka
        select $"{(int)mission.idZadatka}:{count}");

    private Driver Open(HubButton game)
    {
        // The stepper is set between opening the hub and opening the game, so the missions are
        // already active when the game counts a play on entry.
        Game.OpenHub().Stepper = run =>
        {
            // Finishing a mission chooses the active ones afresh.
            foreach (var mission in Missions)
                mission.aktivnaMisija = true;
            run.Step();
        };
        return Game.OpenMiniGame(game);
    }
}

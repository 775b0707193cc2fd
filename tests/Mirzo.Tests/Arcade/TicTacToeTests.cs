/*
 * Checks the bot's choice of cell on its own, then whole games against it and between two players.
 * Cells are numbered 0 to 8 row by row, both on the board and in the names of the buttons. Game
 * tests set up a near win directly on the board or tap out a full one, then read the stored
 * counts.
 */
using Mirzo.Game.MiniGames.Arcade.TicTacToe;

namespace Mirzo.Tests.Arcade;

public sealed class TicTacToeTests : ArcadeJourney
{
    private static Manager Single => Stage.Single<Manager>();

    /// <summary>
    /// The bot plays O. In the first row 2 completes its own 0-1-2 while 5 would block 3-4-5, and
    /// it takes 2. On Expert a draw of 31 gives a side cell, 30 the corner.
    /// </summary>
    [Theory]
    [InlineData("OO.XX....", Strength.Expert, 0, 2)] // wins before it blocks
    [InlineData("O..XX....", Strength.Expert, 0, 5)]
    [InlineData("X...O...X", Strength.Expert, 31, 1)]
    [InlineData("X...O...X", Strength.Expert, 30, 2)] // the slip that lets it be beaten
    [InlineData("X........", Strength.Medium, 30, 4)]
    [InlineData("OO.XX....", Strength.Easy, 39, 8)] // overlooks both lines
    public void TheBotFollowsItsTable(string cells, Strength strength, int draw, int chosen)
    {
        var board = new Board();
        // IndexOf gives 0 for X, 1 for O and -1 for a dot, so a free cell is the mark of value -1.
        for (int cell = 0; cell < Board.Cells; cell++)
            board[cell] = (Mark)"XO".IndexOf(cells[cell]);

        // The fake draw is capped at limit - 1 to stay within the range the bot asks for.
        Assert.Equal(chosen, Bot.Choose(board, strength, limit => Math.Min(draw, limit - 1)));
    }

    [Theory]
    [InlineData(Strength.Easy, 2)]
    [InlineData(Strength.Medium, 3)]
    [InlineData(Strength.Expert, 5)]
    public void AWinPaysByStrengthAndIsStored(Strength strength, int coins)
    {
        Game.OpenMiniGame(HubButton.TicTacToe).Tap($"{strength}");
        Single.Board.Clear();
        Single.Board[0] = Single.Board[1] = Mark.X;
        // Quitting straight after the winning tap, before the OK button, shows that the win is
        // stored at once.
        Game.Tap("Polje2").Quit();

        Assert.Equal((coins, 1, 1), (CoinsWon, Game["brojPobedaX"], Game["brojPobedaX" + strength]));
    }

    [Fact]
    public void ChangingStrengthCancelsTheMoveThatTheBotOwes()
    {
        // The first free cell is looked up because the bot may have opened. Expert is tapped
        // before the bot's reply falls due, and the move count must then stay put.
        Game.OpenMiniGame(HubButton.TicTacToe).Tap("Polje" + Enumerable.Range(0, 9).First(Single.Board.IsFree)).Tap("Expert");
        int opening = Single.Board.brojPoteza;
        Game.Wait(1);

        Assert.Equal((opening, true), (Single.Board.brojPoteza, Single.mozeDaIgra));
    }

    [Fact]
    public void ATwoPlayerWinCountsOnceAndTheLoserOpens()
    {
        Game.OpenMiniGame(HubButton.TicTacToe).Tap(Manager.TwoPlayersButton);
        var duo = Stage.Single<Manager2P>();
        // X takes 0, 1 and 2 while O takes 3 and 4. When O has the opening move, it spends it on
        // 8, which gives it no line.
        foreach (char cell in (duo.Igrac1 ? "" : "8") + "03142")
            Game.Tap("Polje" + cell);
        // Hiding the blocker lets taps reach the finished board, where they must not count a
        // second win.
        Game.Wait(0.5).Find("Blocker").Hide();
        Game.Tap("Polje6").Tap("Polje7").Tap(GameMode.OkButton);

        Assert.Equal((1, 0, false, 0), (Game["brojPobedaXMulti"], CoinsWon, duo.Igrac1, duo.Board.brojPoteza));
        Assert.False(Game.Back().Wait(0.4).Tap(PauseScreen.ResumeButton).IsShown("PauzaDialog"));
    }
}

/*
 * Covers what a level asks for besides points: blocks, collected items, ingredients, bombs and the
 * clock. Each test writes its level as text, with MODE choosing the target and later lines setting
 * its counts, and then plays it in the scene. A target and the limit can be settled by the same
 * move while items are still flying, so several tests check the order in which the game decides.
 * Others hold a drag or a pause across that moment.
 */
using Mirzo.Game.MiniGames.ChainMatch;

namespace Mirzo.Tests.ChainMatch;

public sealed class TargetTests : ChainJourney
{
    /// <summary>
    /// Looked up anew on each read, so the squares are right even after the bombs have fallen.
    /// </summary>
    private static List<Square> Bombs => Game.GetAllExtraItems().ConvertAll(bomb => bomb.square!);

    [Fact]
    public void AMetTargetIsNoWinBelowTheFirstStar()
    {
        Enter("MODE 3\nLIMIT 0/3\nSTARS 1000/2000/3000\n60");
        Play(Row(0, 3));
        Play(Row(0, 3));
        Driver.Wait(1.5);
        // No blocks are left after two moves, but 260 points are below the first star at 1000, so
        // play goes on. The third move spends the limit and loses.
        Assert.Equal((260, 0, GameState.Playing), (LevelManager.Score, Game.TargetBlocks, Game.gameStatus));
        Play(Row(0, 3));
        Assert.Equal(GameState.GameOver, Game.gameStatus);

        Game.PopupScore(1500 - LevelManager.Score, default, 0);
        // The popup lifts the score to exactly 1500. On the stretch to the second star the bar
        // shows 1500/2000 of 0.6, which is 0.45.
        Assert.Equal(0.45f, ProgressBarScript.Instance!.slider.Fill, 3);
        Assert.Equal(1, Game.stars);
    }

    [Fact]
    public void CollectingStopsAtTheTarget()
    {
        Enter($"MODE 2\nCOLLECT COUNT 2\nCOLLECT ITEMS {Painted}");
        // Three items of the wanted colour are played but only two are asked for, so just two
        // copies may fly to the tile.
        Bot.Draw(Paint(Row(3, 3))).Release().Wait(0.5);
        Assert.Equal(2, Stage.ShownNodes().Count(node => node.Name == "Collected"));
        var tile = Driver.Find("Ingr0").Require<TargetGUI>();
        Assert.Equal(("2/2", true), (tile.text.Node.Require<Label>().Text, tile.check.IsShown));
    }

    [Fact]
    public void ATilesCountIsThereTheStepItAppearsAndWhatFliesToItPassesUnderTheCountOntoThePicture()
    {
        Enter($"MODE 2\nCOLLECT COUNT 9\nCOLLECT ITEMS {Painted}");
        Game.LevelSource = _ => Plain + $"MODE 2\nCOLLECT COUNT 7/5\nCOLLECT ITEMS {Painted}/1";
        // Setting the status prepares the new level at once. The tiles are read without a step in
        // between, so a count that came a step late would fail.
        Game.gameStatus = GameState.PrepareGame;
        var tiles = Game.ingrObject.Children.Where(icon => icon.IsShown).Select(icon => icon.Require<TargetGUI>()).ToList();
        Assert.Equal(["0/7", "0/5"], tiles.Select(tile => tile.text.Node.Require<Label>().Text));

        Driver.Until(() => Game.gameStatus == GameState.Playing, 2);
        Bot.Settle().Draw(Paint(Row(3, 3))).Release().Wait(0.4);
        var landed = Stage.ShownNodes().Where(node => node.Name == "Collected").ToDictionary(copy => copy, copy => copy.WorldPosition);
        Assert.NotEmpty(landed);
        Assert.All(landed.Keys, copy => Assert.True(copy.Require<Sprite>().Order < tiles[0].text.Node.Require<Label>().Order));
        // A copy's position cannot be read once it is gone, so it is noted on every step and the
        // last one kept is where the copy landed.
        Bounded.While(() => landed.Keys.Any(copy => copy.OrNull() is not null), () =>
        {
            foreach (var copy in landed.Keys.Where(copy => copy.OrNull() is not null).ToList())
                landed[copy] = copy.WorldPosition;
            Driver.Step();
        }, atMost: 600);

        // Across the screen only: the interface lies nearer than the board.
        var (picture, count) = (Flat(tiles[0].image.Node), Flat(tiles[0].text.Node));
        Assert.All(landed.Values, at => Assert.True(Vector2.Distance(new(at.X, at.Y), picture) < Vector2.Distance(picture, count) / 4));

        static Vector2 Flat(Node node) => new(node.WorldPosition.X, node.WorldPosition.Y);
    }

    [Fact]
    public void AnIngredientIsNeverCagedOrChainedAndIsCollectedAtTheBottom()
    {
        // Cages fill all 56 squares, which leaves no place for an ingredient, so none is dealt
        // although the level asks for them.
        Enter("MODE 1\nCAGE 5\nCOLLECT COUNT 9/9/9/9\n" + string.Concat(Enumerable.Repeat("13 13 13 13 13 13 13\n", 8)));
        Assert.Empty(Game.GetIngredients());

        Load("MODE 1\nCOLLECT COUNT 1\nCOLLECT ITEMS 2");
        var treat = Assert.Single(Game.GetIngredients());
        Bot.Draw([treat.square!]);
        Assert.Empty(Game.destroyAnyway);
        Driver.Release();
        // Clearing the bottom row beneath the ingredient lets it sink. Its column is read again
        // for each move, and starting at 4 at the latest keeps three squares within the seven
        // columns.
        Bounded.While(() => treat != null, () => Play(Row(7, 3, from: Math.Min(treat.square!.col, 4))), atMost: 10);
        Assert.Equal(0, Game.GetRestIngredients());
    }

    [Fact]
    public void ABombKeepsItsShapeAndEndsTheRunWhenItRunsOut()
    {
        Enter("MODE 5\nBOMBS 2/3");
        // Thirty seconds without a move leave both timers at 3, so they count moves and not time.
        Driver.Wait(30);
        Assert.Equal([3, 3], Bombs.Select(square => square.item!.bombTimer));
        Assert.All(Bombs, square => Assert.InRange(square.item!.Node.Scale.Y, 0.39f, 0.55f));
        // Two bombs can block at most two of the eight rows, so a chain without a bomb is found
        // for each move.
        for (int move = 0; move < 3; move++)
            Play(Enumerable.Range(0, 8).Select(row => Row(row, 3)).First(chain => !chain.Intersect(Bombs).Any()));
        Driver.Until(EndScreen.RestartButton, 4).Wait(3);
        Assert.Equal((17, GameState.GameOver, 0), (Game.Limit, Game.gameStatus, Game.TargetBombs));
    }

    [Fact]
    public void TheLastMoveWinsWithBombsThatAreStillFlying()
    {
        Enter("MODE 5\nSIZE 3/1\nCOLOR LIMIT 1\nLIMIT 0/1\nSTARS 10/20/30\nBOMBS 2/3");
        Driver.Until(() => Bombs.Count == 2, 3);
        // The chain covers the whole board of three squares, both bombs included. The limit is
        // spent while they are in flight, and the game must wait for them before it gives a
        // verdict.
        Bot.Draw(Row(0, 3)).Release().Until(MenuNames.Banner);
        Assert.False(Logged(nameof(GameState.GameOver)));
    }

    [Fact]
    public void PausingOnTheLastMoveGivesNoExtraMove()
    {
        Enter("LIMIT 0/1");
        // The limit is already spent when the pause comes, so the loss is only put off until play
        // resumes.
        Bot.Draw(Paint(Row(3, 3))).Release().Back().Wait(3);
        Assert.Equal(GameState.Pause, Game.gameStatus);
        Driver.Tap(PauseScreen.ResumeButton);
        Assert.Equal((0, GameState.GameOver), (Game.Limit, Game.gameStatus));
    }

    [Fact]
    public void TheClockRunsOnlyInPlayAndAWinInMidDragLeavesNoChain()
    {
        // A leading 1 makes the limit a time, here 65 seconds, which shows as 1:05 and counts
        // down. Elsewhere a leading 0 makes it a number of moves.
        Enter("LIMIT 1/65");
        Driver.Step(2);
        Assert.Matches(@"^1:0\d$", Text(Counter_.Limit));
        Driver.Back().Wait(0.2);
        int left = Game.Limit;
        Driver.Wait(5);
        Assert.Equal(left, Game.Limit);
        Driver.Back().Wait(2);
        Assert.Equal(left - 2, Game.Limit);

        // Two links are still held when the score wins the level, so the release comes under the
        // banner and must find no chain to keep.
        Bot.Draw(Paint(Row(3, 2)));
        Game.PopupScore(9000, default, 0);
        Driver.Until(MenuNames.Banner).Release().Wait(1.3);
        Assert.Equal(3, Game.CoinsWon);
        Assert.Empty(Game.destroyAnyway);
    }
}

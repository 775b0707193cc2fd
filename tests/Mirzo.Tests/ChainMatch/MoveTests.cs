/*
 * Plays moves in the running scene and checks what a drag and its release do to the board, the
 * score, the limit and the coins. A test enters a level, paints the squares it needs, draws over
 * them with the bot and releases. A release only starts a move, so the outcome is read after the
 * driver has waited or stepped on. Squares are given as column and row, on a board 7 wide and 8
 * high with row 0 at the top.
 */
using Mirzo.Game.MiniGames.ChainMatch;
using static Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;

namespace Mirzo.Tests.ChainMatch;

public sealed class MoveTests : ChainJourney
{
    [Fact]
    public void TheFirstLevelTeachesAChainThatCanBeDrawn()
    {
        Driver.EnterChainMatch();
        Assert.Equal((1, 1), (Driver[ChainKeys.OpenLevel], Driver[ChainKeys.NextVisitLevel]));
        Assert.True(Logged("event_53")
            && Reported(Mission30_Play_the_Chain_Match_game_5_times)
            && Reported(Mission58_Play_the_Chain_Match_game_10_times)
            && Reported(Mission69_Play_the_Chain_Match_game_20_times));

        Driver.Until("TutorialOverlay", 1.2);
        var taught = Stage.Single<TutorialManager>().items;
        // The draw waits for the first taught item's hint animation, then follows the taught
        // squares in their own order. The 30 points are three items at ten each.
        Driver.Until(() => taught[0].anim.State.Name == "Hint", 3.1);
        Bot.Draw(taught.Select(item => item.square!)).Release().Wait(1);
        Assert.False(Driver.IsShown("TutorialOverlay"));
        Assert.Equal(30, LevelManager.Score);
    }

    [Fact]
    public void OnlyThreeNeighboursOrMoreMakeAMove()
    {
        Enter();
        var chain = Paint([At(1, 4), At(2, 4), At(3, 5)]);
        Paint([At(4, 4)]);
        // The square at (4, 4) has the right colour but lies two columns from the last link at (2,
        // 4), so it must not join and the chain stays at two.
        Bot.Draw(chain.Take(2)).Move(Driver.At(Game.mainCam, At(4, 4).Node.WorldPosition), 0);
        Assert.Equal(2, Game.destroyAnyway.Count);
        Driver.Release();
        // Going back to the second square takes the third off again. The release then finds two
        // links, which is too short, so neither the limit nor the score moves.
        Bot.Draw([.. chain, chain[1]]);
        Assert.Equal(2, Game.destroyAnyway.Count);
        Driver.Release().Wait(1);
        Assert.Equal((20, 0), (Game.Limit, LevelManager.Score));

        // A tap while the move is playing out must not play it again.
        Bot.Draw(chain).Release().Tap("540,400").Wait(2);
        Assert.Equal((19, 30, 500, 56), (Game.Limit, LevelManager.Score, Coins, Game.GetItems().Count));
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(0.0)] // let go before the pause screen has come
    public void AChainThatBackCutsOffIsDroppedAndTheNextTapPlaysNothing(double heldOn)
    {
        Enter();
        var chain = Paint(Row(3, 3));
        Bot.Draw(chain);
        Driver.Back().Wait(heldOn).Release().Wait(1);
        Assert.Equal(GameState.Pause, Game.gameStatus);
        Assert.Equal((20, 0), (Game.Limit, LevelManager.Score));
        Driver.Back().Wait(0.5);
        Assert.Equal(GameState.Playing, Game.gameStatus);
        Assert.Empty(Game.destroyAnyway);
        Assert.All(chain, square => Assert.False(square.item!.light?.IsShown == true));

        // A tap on the board, away from the old chain, starts nothing and plays nothing.
        Driver.Tap(Driver.At(Game.mainCam, At(0, 7).Node.WorldPosition)).Wait(1);
        Assert.Equal((20, 0), (Game.Limit, LevelManager.Score));
    }

    [Fact]
    public void APauseAsAMoveBeginsLeavesTheMoveToPlayOut()
    {
        Enter();
        Bot.Draw(Paint(Row(3, 3)));

        // Back right after the release: the pause screen is up before the move's first item goes.
        var input = Driver.Run.World.InputQueue;
        // The release and the back press are queued together before any step runs, which puts the
        // pause as close to the start of the move as input can.
        input.SetButton(false);
        input.SetKey(Key.Back, true);
        input.SetKey(Key.Back, false);
        Driver.Step(6);
        Assert.Equal(GameState.Pause, Game.gameStatus);
        Driver.Wait(3);
        Assert.Equal((19, 30), (Game.Limit, LevelManager.Score));
    }

    [Fact]
    public void EverySixthItemSendsAFlower()
    {
        Enter();
        // The chain runs right along row 3 and back left along row 4, so links six and seven, (5,
        // 3) and (5, 4), are neighbours. Twelve links light the sixth and twelfth, score 120 and
        // leave two extra items.
        var chain = Paint([.. Row(3, 6), .. Enumerable.Reverse(Row(4, 6))]);
        Bot.Draw(chain);
        Assert.Equal([5, 11], chain.Index().Where(link => link.Item.item!.light?.IsShown == true).Select(link => link.Index));
        Driver.Release().Until(() => Game.gratzWords[2].IsShown, 3);
        Bot.Settle();
        Assert.Equal((120, 2), (LevelManager.Score, Game.GetAllExtraItems().Count));
        Assert.True(Reported(Mission36_Match_5_fruits_at_once_in_a_game_the_Chain_Match_game)
            && Reported(Mission4_Match_10_fruits_at_once_in_the_game_Chain_Match)
            && !Reported(Mission74_Match_15_fruits_at_once_in_the_game_Chain_Match));
    }

    [Fact]
    public void AFlowerThatLandsInTheNextMoveLeavesThatMoveAlone()
    {
        Enter();
        Play(Row(0, 6));
        var target = Game.GetItems().Single(item => item.nextType != ItemsTypes.NONE);
        // The second chain is drawn in the bottom row, or in the row above if the flower's target
        // is at the bottom, so it cannot play the target itself.
        Bot.Draw(Paint(Row(target.square!.row == 7 ? 6 : 7, 3))).Release();
        // With its target destroyed in flight, the flower has no item to change when it lands, and
        // its end must not unlock the move that is still resolving.
        target.Node.Destroy();
        Driver.Until(() => !Game.CheckFlowerStillFly(), 3);
        Assert.True(Game.IsMoveResolving && Game.DragBlocked);
    }

    [Fact]
    public void AStripeFiresFromTheEndOfTheChainAndPaysACoin()
    {
        Enter();
        var chain = Paint(Row(4, 3));
        Turn(chain[1], ItemsTypes.VERTICAL_STRIPPED);
        Bot.Draw(chain);
        // The stripe sits in column 1, but the lit squares are column 2, where the chain ends.
        Assert.Equal(Game.GetColumnSquare(2), Game.GetSquares().FindAll(square => square.hightlighted));
        Driver.Release().Wait(2);
        // The chain's three items and the other seven in column 2 make ten items, hence 100
        // points.
        Assert.Equal((100, 501, 1), (LevelManager.Score, Coins, Game.CoinsWon));
        Assert.True(Reported(Mission10_Earn_50_coins_by_playing_the_Chain_Match_game)
            && Reported(Mission22_Earn_70_coins_by_playing_the_game_Chain_Match)
            && Reported(Mission72_Earn_100_coins_by_playing_the_game_Chain_Match));
    }

    [Fact]
    public void MoreExplosionsThanThePoolHoldsDoNotHangTheBoard()
    {
        Enter();
        for (int col = 0; col < 7; col++)
            Turn(At(col, 4), ItemsTypes.VERTICAL_STRIPPED);
        Play(Row(4, 3));
        Assert.Equal(56, Game.GetItems().Count);
        Assert.True(LevelManager.Score > 400);
    }

    [Fact]
    public void ACageLosesAsManyPointsAsTheChainIsLong()
    {
        Enter("MODE 4\nCAGE 7\n10 10 13");
        Play(Row(0, 5));
        // Five links take the cage from 7 to 2. The caged item itself does not score, so four
        // items give 40.
        Assert.Equal((2, 40, 1), (At(2, 0).cageHPPreview, LevelManager.Score, Game.TargetCages));
        Play(Row(0, 3, from: 1));
        // Three links cover the 2 that were left, so the cage goes and its square becomes empty.
        Assert.Equal((170, 0, SquareTypes.EMPTY), (LevelManager.Score, Game.TargetCages, At(2, 0).type));
    }

    [Fact]
    public void ItemsSlideRoundObstaclesAndBreakTheirNeighbours()
    {
        Enter("10\n10 17 10 10 15");
        Play([At(1, 2), At(1, 3), At(1, 4)]);
        Assert.Equal(54, Game.GetItems().Count);
        Play(Row(0, 3, from: 3));
        Assert.Equal((160, 1), (LevelManager.Score, At(4, 1).block.Count));
    }

    [Fact]
    public void AStuckBoardIsDealtAgainWithoutTheBombsOfAnEarlierLevel()
    {
        Enter("MODE 5\nBOMBS 2/3");
        Load("");
        Driver.Wait(0.1);
        // This repeats a block of two by two with colours 0, 1 over 2, 3. No square then shares
        // its colour with any of its eight neighbours, so no chain exists and the board has to be
        // dealt again.
        Game.GetSquares().ForEach(square => square.item!.SetColor(square.col % 2 + square.row % 2 * 2));
        Driver.Until(MenuNames.NoMoreMatches, 4).Until(() => Game.gameStatus == GameState.Playing, 1.1).Wait(0.5);
        Assert.Equal(GameState.Playing, Game.gameStatus);
        // The extra seconds give a leftover bomb time to show up before the board is checked.
        Driver.Wait(5);
        Assert.Empty(Game.GetAllExtraItems());
        Assert.NotEmpty(Bot.BestChain());
    }
}

/*
 * Checks the rules that turn a level file's cells into layers, targets and tile shades. A cell
 * names a block and an obstacle; Laid joins the layers of both into one string, in the order they
 * are laid, so a row of the theory can be read at a glance.
 */
using Mirzo.Game.MiniGames.ChainMatch;
using static Mirzo.Game.MiniGames.ChainMatch.SquareTypes;

namespace Mirzo.Tests.ChainMatch;

/// <summary>What the cells of a level file lay on the board, without a scene.</summary>
public sealed class CellLayoutTests
{
    /// <summary>
    /// The obstacle is added only when the block takes one: a cage on NONE lays nothing, while one
    /// on DOUBLEBLOCK follows its two block layers.
    /// </summary>
    private static string Laid(SquareBlocks cell) =>
        string.Join(" ", CellLayout.Blocks(cell.block).Concat(CellLayout.TakesObstacle(cell.block) ? CellLayout.Obstacle(cell.obstacle) : []));

    [Theory]
    [InlineData(EMPTY, NONE, "")]
    [InlineData(NONE, WIREBLOCK, "")]
    [InlineData(BLOCK, NONE, "BLOCK")]
    [InlineData(DOUBLEBLOCK, WIREBLOCK, "BLOCK BLOCK WIREBLOCK")]
    [InlineData(EMPTY, DOUBLESOLIDBLOCK, "SOLIDBLOCK SOLIDBLOCK")]
    [InlineData(EMPTY, UNDESTROYABLE, "UNDESTROYABLE")]
    [InlineData(BLOCK, THRIVING, "BLOCK THRIVING")]
    [InlineData(SOLIDBLOCK, THRIVING, "")]
    public void ACellLaysItsBlocksAndThenItsObstacle(SquareTypes block, SquareTypes obstacle, string layers) =>
        Assert.Equal(layers, Laid(new(block, obstacle)));

    /// <summary>A double block is two layers to clear; a cage counts wherever the file puts one.</summary>
    [Fact]
    public void TheTargetsCountBlockLayersAndCages()
    {
        // Blocks: 1 for the single and 2 for the double make 3. Cages: one on the double block and
        // one on the empty cell make 2.
        SquareBlocks[] cells = [new(BLOCK), new(DOUBLEBLOCK, WIREBLOCK), new(EMPTY, WIREBLOCK), new(EMPTY, SOLIDBLOCK), new(NONE)];
        Assert.Equal((3, 2), (CellLayout.BlockTarget(cells), CellLayout.CageTarget(cells)));
    }

    [Fact]
    public void TheBoardIsAChessboard()
    {
        // The shade depends on the width too: the first square is dark on a board 8 wide and light
        // on one 7 wide.
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(col => CellLayout.IsDarkTile(col, 0, columns: 8)));
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(col => CellLayout.IsDarkTile(col, 0, columns: 7)));
    }
}

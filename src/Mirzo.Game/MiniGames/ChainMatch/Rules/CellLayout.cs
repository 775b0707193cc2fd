namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>What a cell of a level file lays on its square, layer by layer, and what the level's targets count of them.</summary>
public static class CellLayout
{
    /// <summary>The layers under the cell's item, lowest first.</summary>
    public static IReadOnlyList<SquareTypes> Blocks(SquareTypes block) => block switch
    {
        SquareTypes.BLOCK => [SquareTypes.BLOCK],
        SquareTypes.DOUBLEBLOCK => [SquareTypes.BLOCK, SquareTypes.BLOCK],
        _ => [],
    };

    /// <summary>An obstacle goes on an empty square or on blocks; a hole, or a kind of block that a cell cannot have, takes none.</summary>
    public static bool TakesObstacle(SquareTypes block) => block is SquareTypes.EMPTY or SquareTypes.BLOCK or SquareTypes.DOUBLEBLOCK;

    /// <summary>The obstacle's layers, lowest first. A double solid block is two solid layers.</summary>
    public static IReadOnlyList<SquareTypes> Obstacle(SquareTypes obstacle) => obstacle switch
    {
        SquareTypes.WIREBLOCK or SquareTypes.SOLIDBLOCK or SquareTypes.UNDESTROYABLE or SquareTypes.THRIVING => [obstacle],
        SquareTypes.DOUBLESOLIDBLOCK => [SquareTypes.SOLIDBLOCK, SquareTypes.SOLIDBLOCK],
        _ => [],
    };

    /// <summary>The block layers that a blocks level has to clear.</summary>
    public static int BlockTarget(IEnumerable<SquareBlocks> cells) => cells.Sum(cell => Blocks(cell.block).Count);

    /// <summary>The cages that a cages level has to break.</summary>
    public static int CageTarget(IEnumerable<SquareBlocks> cells) => cells.Count(cell => cell.obstacle == SquareTypes.WIREBLOCK);

    /// <summary>The board is a chessboard, which begins on the dark tile in a row of an even width.</summary>
    public static bool IsDarkTile(int col, int row, int columns) => (col + row + columns) % 2 == 0;
}

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The levels of one board size, and how they look.</summary>
public sealed class LevelsManager : Component
{
    public const int rowsLimit = 15;
    public const int colsLimit = 15;

    public enum Movements
    {
        FOUR_MOVEMENTS,
        EIGHT_MOVEMENTS,
    }

    public Picture? firstGridCellBackground { get; init; }
    public Picture? secondGridCellBackground { get; init; }
    public int numberOfCols { get; set => field = Math.Min(value, colsLimit); } = 5;
    public int numberOfRows { get; set => field = Math.Min(value, rowsLimit); } = 5;
    public bool applyColorOnSprite { get; init; }
    public bool enablePairsNumber { get; init; }

    /// <summary>The level with ID n is the n-th.</summary>
    public List<Level> levels { get; } = [];
    public Movements allowedMovements { get; init; }

    // What only the authoring tools read.
    public Picture? defaultSprite { get; init; }
    public bool randomShuffleOnBuild { get; init; }
    public bool enableSequence { get; init; } = true;
    public bool autoGenerateLevel { get; init; } = true;
    public int previousNumberOfRows { get; set; } = -1;
    public int previousNumberOfCols { get; set; } = -1;

    public int CellCount => numberOfRows * numberOfCols;
}

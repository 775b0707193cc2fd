namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>One square of the board.</summary>
public sealed class GridCell : Component
{
    public const int None = -1;

    /// <summary>The straight steps, and then the diagonal ones.</summary>
    private static readonly IReadOnlyList<(int Down, int Right)> Steps = [(0, 1), (0, -1), (-1, 0), (1, 0), (-1, 1), (-1, -1), (1, 1), (1, -1)];

    /// <summary>The dot on this cell.</summary>
    public Node? content { get; set; }

    /// <summary>Shown while a complete line passes through.</summary>
    public Sprite? cover { get; set; }
    public bool currentlyUsed { get; set; }

    /// <summary>The cell holds no dot.</summary>
    public bool isEmpty { get; set; } = true;
    public int index { get; set; }

    /// <summary>The cell of the dot that the line through this one is heading for.</summary>
    public int tragetIndex { get; set; } = None;
    public int gridLineIndex { get; set; } = None;
    public int elementPairIndex { get; set; } = None;
    public List<int> adjacents { get; } = [];

    /// <summary>The pair whose dot stands here.</summary>
    public Level.ElementsPair Pair => GameManager.currentLevel!.elementsPairs[elementPairIndex];

    public static IEnumerable<int> Neighbours(int row, int column, int rows, int columns, LevelsManager.Movements movements) => Steps
        .Take(movements switch { LevelsManager.Movements.FOUR_MOVEMENTS => 4, LevelsManager.Movements.EIGHT_MOVEMENTS => 8, _ => 0 })
        .Select(step => (Row: row + step.Down, Column: column + step.Right))
        .Where(cell => cell.Row >= 0 && cell.Row < rows && cell.Column >= 0 && cell.Column < columns)
        .Select(cell => cell.Row * columns + cell.Column);

    public void DefineAdjacents(int row, int column, LevelsManager.Movements movements) =>
        adjacents.AddRange(Neighbours(row, column, GameManager.numberOfRows, GameManager.numberOfColumns, movements));

    public bool OneOfAdjacents(int cell) => adjacents.Contains(cell);

    /// <summary>Frees the cell. A dot still belongs to its pair's line.</summary>
    public void Reset()
    {
        currentlyUsed = false;
        if (isEmpty)
            (tragetIndex, gridLineIndex) = (None, None);
        if (cover == null)
        {
            Log.Info("Undefined Cover");
            return;
        }
        cover.Colour = Colour.White;
        cover.Node.Hide();
    }

    public void SetCoverColor(Colour colour)
    {
        cover?.Colour = colour;
        cover?.Node.Show();
    }

    /// <summary>Gives the dot, if there is one, its joined or its loose picture.</summary>
    public void ShowJoined(bool joined) => content?.Require<Sprite>().Picture = joined ? Pair.connectSprite : Pair.sprite;
}

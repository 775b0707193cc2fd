/*
 * Builds the board from levelSquaresFile. ClearBoard must come first, as it empties the field and
 * makes squaresArray in the level's size. GenerateLevel then creates the squares row by row;
 * CreateSquare lays the blocks of each and, where the block allows, its obstacle, both through
 * Lay. Last, AnimateField slides the finished field in. Items are put in separately by
 * GenerateNewItems, which asks Gravity for the squares to fill.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

// Building the board.
public sealed partial class LevelManager
{
    private const string FlyIn = "appear";
    private const float FlyInDistance = 15;

    /// <summary>The pitch that the centring and the outline are made for.</summary>
    public const float DrawnPitch = 1.6f;

    /// <summary>The squares, rows counted from the top.</summary>
    public BoardCells<Square> squaresArray { get; private set; } = new(0, 0);
    public float squareWidth { get; init; } = 1.2f;
    public float squareHeight { get; init; } = 1.2f;
    public Vector2 firstSquarePosition { get; private set; }

    /// <summary>The parent of the squares and the items.</summary>
    public required Node GameField { get; init; }
    public required Func<Node> itemPrefab { get; init; }
    public required Func<Node> squarePrefab { get; init; }
    public required Func<Node> blockPrefab { get; init; }
    public required Func<Node> wireBlockPrefab { get; init; }
    public required Func<Node> solidBlockPrefab { get; init; }
    public required Func<Node> undesroyableBlockPrefab { get; init; }
    public required Func<Node> thrivingBlockPrefab { get; init; }

    /// <summary>The chessboard's other tile.</summary>
    public required Picture squareSprite1 { get; init; }
    public required Picture doubleBlock { get; init; }
    public required Picture doubleSolidBlock { get; init; }

    /// <summary>Lays an obstacle on a square; given none, the one that the level file names.</summary>
    public void CreateObstacles(int col, int row, Square square, SquareTypes type)
    {
        const float Depth = -0.5f;
        // The file holds the cells row by row: with 9 columns, column 2 of row 3 is entry 2 + 3 *
        // 9 = 29.
        var kind = type == SquareTypes.NONE ? levelSquaresFile[col + row * maxCols].obstacle : type;
        // The first layer keeps its prefab's picture. A further one is drawn above it with the
        // double picture.
        foreach (var (i, layer) in CellLayout.Obstacle(kind).Index())
        {
            var sprite = Lay(square, ObstaclePrefab(layer), layer, Depth, i == 0 ? Orders.Obstacle : Orders.Lifted);
            if (i > 0)
                sprite.Picture = doubleSolidBlock;
        }
        if (kind == SquareTypes.WIREBLOCK)
            square.SetCage(cageHP);
        // A thriving block takes the place of the item, so the item is destroyed and the square
        // must let go of it.
        if (kind == SquareTypes.THRIVING)
        {
            square.item?.Node.Destroy();
            square.item = null;
        }
    }

    /// <summary>Fills the empty squares: all of them in place, or those that a falling item can reach from the top.</summary>
    public void GenerateNewItems(bool falling)
    {
        // The list is complete before the first item is made, because GenItem changes the very
        // squares that Refills examines.
        foreach (var square in Gravity.Refills(Grid, falling).ToList())
            square.GenItem(falling);
    }

    private Func<Node> ObstaclePrefab(SquareTypes layer) => layer switch
    {
        SquareTypes.WIREBLOCK => wireBlockPrefab,
        SquareTypes.SOLIDBLOCK => solidBlockPrefab,
        SquareTypes.UNDESTROYABLE => undesroyableBlockPrefab,
        _ => thrivingBlockPrefab,
    };

    private static Sprite Lay(Square square, Func<Node> template, SquareTypes type, float depth, int order)
    {
        var layer = Stage.Spawn(template, square.Node).At(0, 0, depth);
        square.block.Add(layer);
        // The square takes the type of each layer as it is laid, so it ends with that of the last
        // one. The layer's own Square component gets the same type.
        square.type = layer.Require<Square>().type = type;
        var sprite = layer.Require<Sprite>();
        sprite.Order = order;
        return sprite;
    }

    private void ClearBoard()
    {
        foreach (var child in GameField)
            child.Hidden().Destroy();
        // The last fly-in left the field off the origin. It goes back there because the squares
        // are built, and the clip's moves counted, from that point.
        GameField.Position = Vector3.Zero;
        firstSquarePosition = GameField.Position.XY();
        squaresArray = new(maxCols, maxRows);
    }

    private void GenerateLevel()
    {
        for (int row = 0; row < maxRows; row++)
        {
            for (int col = 0; col < maxCols; col++)
                CreateSquare(col, row, chessColor: CellLayout.IsDarkTile(col, row, maxCols));
        }
        // Half the width between the first and last columns is taken off to centre the board: 9
        // columns give -8 * 1.6 / 2 = -6.4. The height grows with the rows, and collect levels sit
        // 0.3 higher.
        AnimateField(new((1 - maxCols) * DrawnPitch / 2, maxRows / 1.4f + (target == Target.COLLECT ? 0.3f : 0)));
    }

    private void CreateSquare(int col, int row, bool chessColor)
    {
        const float Depth = -0.01f;
        // Y falls as the row grows, since rows count from the top: at a pitch of 1.2, column 2 of
        // row 3 lies at (2.4, -3.6).
        var place = firstSquarePosition + new Vector2(squareWidth * col, -squareHeight * row);
        var square = Stage.Spawn(squarePrefab, GameField).At(place.X, place.Y).Require<Square>();
        squaresArray[col, row] = square;
        (square.col, square.row, square.type) = (col, row, SquareTypes.EMPTY);
        if (chessColor)
            square.Sprite.Picture = squareSprite1;

        var block = levelSquaresFile[col + row * maxCols].block;
        // A hole keeps its Square in squaresArray, so every cell has an entry. It is only made
        // invisible and typed NONE, and gets neither blocks nor an obstacle.
        if (block == SquareTypes.NONE)
        {
            square.Node.GetAll<Sprite>().ForEach(sprite => sprite.Enabled = false);
            square.type = SquareTypes.NONE;
            return;
        }
        foreach (var (i, layer) in CellLayout.Blocks(block).Index())
        {
            var sprite = Lay(square, blockPrefab, layer, Depth, i == 0 ? Orders.Square : Orders.Trim);
            if (i > 0)
                sprite.Picture = doubleBlock;
        }
        // Obstacles come after the blocks, so that the obstacle's type is the one the square
        // keeps. NONE here means that the file decides which obstacle it is.
        if (CellLayout.TakesObstacle(block))
            CreateObstacles(col, row, square, SquareTypes.NONE);
    }

    /// <summary>Slides the board in from the right. The clip's moves count from the origin, where the board is built.</summary>
    private void AnimateField(Vector2 position)
    {
        var player = GameField.Require<ClipPlayer>();
        // The clip is made for each level because its path depends on the board's size. For a goal
        // of -6.4 the field starts at 8.6, overshoots to -6.6 at 0.7 and settles at 0.8. The event
        // at 1 names the GameFieldAnim method that follows the slide.
        player.Add(new Clip(FlyIn, 1)
            .MoveX("", (0, position.X + FlyInDistance), (0.7f, position.X - 0.2f), (0.8f, position.X))
            .MoveY("", (0, position.Y), (1, position.Y))
            .Event(1, nameof(GameFieldAnim.EndAnimGamField)));
        player.Play(FlyIn);
    }
}

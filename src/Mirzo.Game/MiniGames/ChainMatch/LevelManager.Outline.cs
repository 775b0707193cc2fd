/*
 * Draws the border by hanging small picture nodes on the squares. GenerateOutline visits the four
 * edges of the board and then the inner squares, and SetOutline chooses straight pieces, inner
 * corners or outer corners from where the square lies and which neighbours are holes. It needs the
 * squares to exist and maxCols and maxRows to match them.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

// The border round the playable squares.
public sealed partial class LevelManager
{
    private const float OuterEdge = 0.83f;
    private const float HoleEdge = 0.79f;

    /// <summary>Each corner as columns to the right and rows down, with the turn of an outer corner piece that lies there.</summary>
    private static readonly (int Across, int Down, float Turn)[] Corners = [(-1, -1, 180), (1, -1, 90), (-1, 1, 270), (1, 1, 0)];

    private static readonly (int Across, int Down)[] Sides = [(0, -1), (0, 1), (-1, 0), (1, 0)];

    /// <summary>The straight piece.</summary>
    public required Picture outline1 { get; init; }

    /// <summary>The inner corner, drawn for the upper left.</summary>
    public required Picture outline2 { get; init; }

    /// <summary>The outer corner, drawn for the lower right.</summary>
    public required Picture outline3 { get; init; }

    private void GenerateOutline()
    {
        // The turn passed on matters only for a filled square on one edge, away from the board's
        // corners; other cases work out their own.
        for (int row = 0; row < maxRows; row++)
            SetOutline(0, row, 0);
        for (int col = 0; col < maxCols; col++)
            SetOutline(col, maxRows - 1, 90);
        for (int row = maxRows - 1; row >= 0; row--)
            SetOutline(maxCols - 1, row, 180);
        for (int col = maxCols - 1; col >= 0; col--)
            SetOutline(col, 0, 270);
        foreach (var square in GetSquares().Where(square => Edge(square.col, maxCols) == 0 && Edge(square.row, maxRows) == 0))
            SetOutline(square.col, square.row, 0);
    }

    /// <summary>-1 at the first place of a row or column, 1 at the last, and 0 between.</summary>
    private static int Edge(int place, int count) => place == 0 ? -1 : place == count - 1 ? 1 : 0;

    private void SetOutline(int col, int row, float zRot)
    {
        var square = Clamped(col, row);
        var (edgeAcross, edgeDown) = (Edge(col, maxCols), Edge(row, maxRows));
        if (square.IsNone())
        {
            // A hole gets an inner corner where the neighbours on both sides of that corner are
            // filled. The extra 180 converts the turns, which are meant for outer corners: upper
            // left has 180, making 360, so the piece stays as drawn.
            var inner = Corners.Where(c => Filled(c.Across, 0) && Filled(0, c.Down)).ToList();
            foreach (var corner in inner)
                CreateOutline(square, outline2, Vector2.Zero, corner.Turn + 180);
            // Straight pieces are for holes without any inner corner. Rows count downwards but
            // offsets upwards, hence the minus: a filled square above gives the offset (0, 0.79)
            // and a turn of 90.
            foreach (var (across, down) in Sides.Where(side => inner.Count == 0 && Filled(side.Across, side.Down)))
                CreateOutline(square, outline1, new Vector2(across, -down) * HoleEdge, down == 0 ? 0 : 90);
        }
        else if (edgeAcross == 0 && edgeDown == 0)
        {
            // An inner square is rounded off only where the diagonal neighbour and both beside it
            // are holes.
            foreach (var (across, down, turn) in Corners.Where(c => !Filled(c.Across, c.Down) && !Filled(c.Across, 0) && !Filled(0, c.Down)))
                CreateOutline(square, outline3, new Vector2(across, -down) * 0.015f, turn);
        }
        else if (edgeAcross != 0 && edgeDown != 0)
        {
            // Both edges are -1 or 1 here, so one entry matches: the top left square has -1 and
            // -1, which gives 180.
            float turn = Corners.First(c => c.Across == edgeAcross && c.Down == edgeDown).Turn;
            CreateOutline(square, outline3, new Vector2(edgeAcross, -edgeDown) * 0.01f, turn);
        }
        else
        {
            // The turn also decides on which side of the square the piece lies, so each edge needs
            // its own.
            CreateOutline(square, outline1, -Maths.Direction(zRot) * OuterEdge, zRot);
        }

        // Beyond the board Clamped gives the nearest square on it, so a hole at the edge meets
        // itself there and draws nothing outwards.
        bool Filled(int across, int down) => !Clamped(col + across, row + down).IsNone();
    }

    private static void CreateOutline(Square square, Picture piece, Vector2 offset, float turn) =>
        square.Node.Add(new Node("outline", offset.X, offset.Y) { new Sprite(piece) { Order = Orders.Trim } }.Scaled(2).Turned(turn));
}

/*
 * Builds the nodes of a board and takes down those of the one before. ClearTheGrid must run while
 * the static arrays still hold the old board; BuildTheGrid then fills gridCells, and
 * SettingUpPairs puts dots on those cells and makes the lines. The three are called in that order
 * by CreateNewLevel, which has set currentLevel by then, as the dots read their pair through it.
 * Pair, line and dot are tied by one number, the pair's position in its level.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

public sealed partial class GameManager
{
    private const float CellScale = 0.98f;
    private const float RestingMarkerAlpha = 120 / 255f;

    /// <summary>
    /// Made with the first board and kept for the later ones, which only give it a new size and
    /// colour.
    /// </summary>
    private Sprite? draggingElementImage;

    public required Func<Node> gridCellPrefab { get; init; }
    public required Func<Node> gridCellCoverPrefab { get; init; }
    public required Func<Node> gridLinePrefab { get; init; }

    /// <summary>Makes a dot of a size.</summary>
    public required Func<Vector2, Node> cellContentPrefab { get; init; }

    /// <summary>Makes the marker that follows the pointer.</summary>
    public required Func<Node> draggingElementPrefab { get; init; }

    public float gridCellCoverAlpha { get; init; } = 0.6f;
    public float gridCellZPosition { get; init; }
    public float gridLineZPosition { get; init; } = -2;
    public float gridLineWidthFactor { get; init; } = 0.003f;
    public float cellContentScaleFactor { get; init; } = 1;
    public float cellContentZPosition { get; init; } = -5;
    public float draggingElementZPosition { get; init; }
    public float draggingElementScaleFactor { get; init; } = 0.8f;

    public required UiRect grid { get; init; }

    /// <summary>The board's area.</summary>
    public required UiRect gridCellsRectTransform { get; init; }
    public required UiRect gridContainer { get; init; }
    public required UiRect gridCellsAttachments { get; init; }
    public required UiRect gridCellsCoverParent { get; init; }
    public required Node gridCellContentParent { get; init; }
    public required Node gridLinesTransfrom { get; init; }
    public required Node draggingElementParent { get; init; }

    /// <summary>
    /// Worked out afresh at each use from the area's present size and the static counts, so both
    /// must be set before anything is built.
    /// </summary>
    private Vector2 CellSize => gridCellsRectTransform.Size / new Vector2(numberOfColumns, numberOfRows);

    private static Node Make(Node made, string name, Node parent, Vector3 position)
    {
        (made.Name, made.Position) = (name, position);
        parent.Add(made);
        return made;
    }

    private void ClearTheGrid()
    {
        // Until this manager has built a board, the static arrays may hold cells and lines that an
        // earlier one made, and those are not its own to destroy.
        if (!isBuilt)
            return;
        // Cells without a dot have no content, hence the null check on each part.
        foreach (var part in gridCells.SelectMany(cell => new[] { cell.Node, cell.content, cell.cover?.Node }))
            part?.Destroy();
        foreach (var line in gridLines)
            line.Node.Destroy();
        // The Release that ends the building of the next board tells the suggested line's dots to
        // stop beckoning, and these have just been destroyed.
        suggestedLine = null;
    }

    private void BuildTheGrid(LevelsManager pack)
    {
        gridCells = new GridCell[numberOfRows * numberOfColumns];
        for (int index = 0; index < gridCells.Length; index++)
        {
            // Cells are numbered row by row: with 5 columns, cell 7 is in row 1, column 2.
            // GridCell.Neighbours and the help paths count the same way.
            var (row, column) = Math.DivRem(index, numberOfColumns);
            var place = new Vector3(gridCellsRectTransform.Cell(column, row, numberOfColumns, numberOfRows).Centre, gridCellZPosition);
            var node = Make(gridCellPrefab().Scaled(CellScale), "GridCell-" + index, gridCellsRectTransform.Node, place);
            node.Require<BoxCollider>().Size = new(CellSize, 0);
            var background = node.Require<Sprite>();
            background.Size = CellSize;
            // The sum of row and column alternates in both directions and makes a chequerboard.
            // The parity of the index alone would give stripes on a board with an even number of
            // columns.
            background.Picture = (row + column) % 2 == 0 ? pack.firstGridCellBackground : pack.secondGridCellBackground;

            var cell = gridCells[index] = node.Require<GridCell>();
            cell.index = index;
            cell.cover = Make(gridCellCoverPrefab(), node.Name + " Cover", gridCellsCoverParent.Node, place).Require<Sprite>();
            cell.cover.Size = CellSize;
            // The neighbours decide where a drag may go next. They are worked out from the static
            // numbers of rows and columns, not from the pack.
            cell.DefineAdjacents(row, column, pack.allowedMovements);
        }
    }

    private void SettingUpPairs(Mission pack, Level level)
    {
        // A line sits at the index of its pair, so a dot's gridLineIndex and elementPairIndex
        // start out equal.
        gridLines = new Line[level.elementsPairs.Count];
        foreach (var (index, pair) in level.elementsPairs.Index())
        {
            var (first, second) = (gridCells[pair.firstElement.index], gridCells[pair.secondElement.index]);
            // Called once each way round, so that each dot has the other as its target and a line
            // can be drawn from either end.
            PlaceDot(first, second, index, "FirstElement", pack.levelsManagerComponent);
            PlaceDot(second, first, index, "SecondElement", pack.levelsManagerComponent);

            var line = gridLines[index] =
                Make(gridLinePrefab(), $"Line {second.index}-{first.index}", gridLinesTransfrom, new(0, 0, gridLineZPosition)).Require<Line>();
            (line.firstGridCell, line.secondGridCell, line.index, line.pointZPosition) = (first, second, index, gridLineZPosition);
            line.SetWidth(CellSize.Y * CommonUtil.CanvasUnits * gridLineWidthFactor);
            line.SetColor(pair.lineColor);
        }
        draggingElementImage ??= Make(draggingElementPrefab(), "DraggingElement", draggingElementParent, Vector3.Zero).Require<Sprite>();
        draggingElementImage.Size = CellSize * draggingElementScaleFactor;
        draggingElementImage.Colour = pack.missionColor.WithAlpha(RestingMarkerAlpha);
    }

    /// <summary>
    /// Order matters here: the pair's index must be on the cell before cell.Pair is read for the
    /// colours, and the content must be set before ShowJoined can give the dot its loose picture.
    /// </summary>
    private void PlaceDot(GridCell cell, GridCell other, int pairIndex, string role, LevelsManager pack)
    {
        (cell.gridLineIndex, cell.elementPairIndex, cell.isEmpty, cell.tragetIndex) = (pairIndex, pairIndex, false, other.index);
        // This factor divides, so 2 makes a dot half the size of a cell, while
        // draggingElementScaleFactor multiplies.
        var dot = cellContentPrefab(CellSize / cellContentScaleFactor);
        dot.Require<Sprite>().Colour = pack.applyColorOnSprite ? cell.Pair.color : Colour.White;
        var number = dot.Child("Number")!.Require<Label>();
        (number.Text, number.Colour) = ($"{pairIndex + 1}", cell.Pair.numberColor);
        number.Node.SetShown(pack.enablePairsNumber);
        cell.content = Make(dot, $"Pair{pairIndex + 1}-{role}", gridCellContentParent, cell.Node.Position with { Z = cellContentZPosition });
        cell.ShowJoined(false);
    }
}

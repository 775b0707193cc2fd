/*
 * Turns the pointer into lines. Each frame OnUpdate runs GameLoop while the board takes input;
 * RayCast finds the cell under the pointer and passes it on as the start of a drag or as a move.
 * OnNewGridCell adds a cell to currentLine and makes it previousGridCell, from which the next step
 * must follow. Release ends a drag in every case, and an unfinished line is wiped by it.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

public sealed partial class GameManager
{
    private Line? currentLine;

    /// <summary>The end of the line being drawn.</summary>
    private GridCell? previousGridCell;

    private readonly PointerDrag finger = new();

    public enum ClickType
    {
        Began,
        Moved,
        Ended,
        None,
    }

    /// <summary>The marker follows the pointer.</summary>
    private bool drawDraggingElement => finger.IsOn;

    /// <summary>A line is being drawn.</summary>
    private bool clickMoving => currentLine != null;

    protected override void OnUpdate()
    {
        if (TakesInput)
            GameLoop();
        else if (drawDraggingElement)
            Release(currentLine); // A stopped board would miss the lifting of the finger.
    }

    private void GameLoop()
    {
        // The board hid in the middle of a line, and the finger that drew it is gone.
        if (clickMoving && !drawDraggingElement)
            Release(currentLine);
        if (Input.Pressed)
            RayCast(ClickType.Began);
        else if (Input.Released)
            Release(currentLine);
        // This also runs in the frame of the press. The pointer is then still on the cell just
        // begun, which is not its own neighbour, so nothing is added twice.
        if (clickMoving)
            RayCast(ClickType.Moved);
        draggingElementImage!.Node.SetShown(drawDraggingElement);
        draggingElementImage.Node.WorldPosition = Hud.Pointer with { Z = draggingElementZPosition };
    }

    private void RayCast(ClickType click)
    {
        if (Rays.FlatAt(Hud.Pointer.XY())?.Node is not { Tag: LineNames.CellTag } hit)
            return;
        if (!drawDraggingElement)
            finger.Begin(this);
        if (click == ClickType.Began)
            GridCellClickBegan(previousGridCell = hit.Require<GridCell>());
        else
            GridCellClickMoved(hit.Require<GridCell>(), currentLine!, previousGridCell!);
    }

    private void GridCellClickBegan(GridCell cell)
    {
        if (!cell.currentlyUsed)
        {
            if (!cell.isEmpty)
                OnNewGridCell(cell, cell, countsMove: false);
        }
        else if (gridLines[cell.gridLineIndex] is { completedLine: true } line)
        {
            // Pressing a cell of a complete line wipes that line. The flag has to go first,
            // because Release spares complete lines.
            line.completedLine = false;
            ShowFlows();
            Release(line);
        }
    }

    private void GridCellClickMoved(GridCell cell, Line line, GridCell previous)
    {
        StopSuggesting();
        // Drops a pointer that rests on the same cell, and one that has skipped cells; the line
        // waits until the pointer is next to its end again.
        if (!previous.OneOfAdjacents(cell.index))
            return;
        // Going back onto the line cuts it there, as one move. With 5 columns, a path 0, 1, 6, 5
        // that steps to 0 is cut back to 0 alone.
        if (cell.currentlyUsed && cell.gridLineIndex == line.index)
        {
            line.RemoveElements(cell.index);
            previousGridCell = cell;
            SetMovements(movements + 1);
            return;
        }
        if (cell.currentlyUsed)
        {
            // Crossing another line wipes the whole of it, and so frees this cell before it is
            // taken.
            gridLines[cell.gridLineIndex].ClearPath();
            ShowFlows();
        }
        // A line may enter a dot only if it is the one it is heading for.
        if (!cell.isEmpty && cell.index != previous.tragetIndex)
            return;
        OnNewGridCell(cell, previous, countsMove: true);
        if (cell.isEmpty)
            Sound(waterBubbleSFX);
        else
            OnCompletePath(line, cell.Pair.lineColor);
    }

    private void OnNewGridCell(GridCell cell, GridCell previous, bool countsMove)
    {
        // The first cell must be a dot, as an empty, unused cell has no line index to look up.
        currentLine ??= gridLines[cell.gridLineIndex];
        if (countsMove)
            SetMovements(movements + 1);
        (cell.currentlyUsed, cell.gridLineIndex, previousGridCell) = (true, previous.gridLineIndex, cell);
        // Empty cells pass the target along the line. A dot keeps its own, which it needs when a
        // line starts from it.
        if (cell.isEmpty)
            cell.tragetIndex = previous.tragetIndex;
        currentLine.path.Add(cell.index);
        currentLine.AddPoint(cell.Node.WorldPosition);
        draggingElementImage!.Colour = currentLine.firstGridCell!.Pair.color.WithAlpha(gridCellCoverAlpha);
    }

    /// <summary>Ends a drag. A line that is not complete is wiped.</summary>
    private void Release(Line? line)
    {
        finger.End();
        draggingElementImage?.Node.Hide();
        if (line is { completedLine: false })
            line.ClearPath();
        (currentLine, previousGridCell) = (null, null);
        // Stopping first leaves a single wait running, so that the suggestion comes a full second
        // after the latest release.
        StopSuggesting();
        if (enableSuggestedLine)
            Run(SetUpNewSuggestedLine());
    }
}

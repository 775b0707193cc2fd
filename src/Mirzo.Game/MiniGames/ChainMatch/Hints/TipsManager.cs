namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Looks for a chain of three and has it wave while the player is idle. When it finds none, the items are dealt anew.</summary>
public sealed class TipsManager : Behaviour
{
    /// <summary>Hint displays under way.</summary>
    private int corCount;

    public static TipsManager THIS { get; private set; } = null!;

    /// <summary>A hint has been shown since the present search began.</summary>
    public bool gotTip { get; private set; }

    /// <summary>What the last search found; none before the first.</summary>
    public List<Item>? nextMoveItems { get; private set; }

    private static LevelManager Board => LevelManager.THIS;

    public void CheckPossibleCombines() => Run(Search());

    public Square? GetSquare(int row, int col) => Board.GetSquare(col, row);

    /// <summary>Notes the square's item if it has the colour. An item that must be free to move may not be caged.</summary>
    public void CheckSquare(Square? square, int COLOR, bool moveThis = false)
    {
        if (square?.item is { } item && item.color == COLOR && (!moveThis || square.CanGoOut))
            nextMoveItems?.Add(item);
    }

    public void showTip(IEnumerable<Item> items) => Run(ShowTipCor([.. items]));

    protected override void OnCreate() => THIS = this;

    private IEnumerator<Wait> Search()
    {
        yield return Wait.Seconds(1);
        gotTip = false;

        // Freshly dealt items have no colours for a step, and would look like a stuck board.
        while (Board == null || Board.gameStatus != GameState.Playing || Board.GetItems().Exists(item => item.color == Item.Unchosen))
            yield return Wait.NextStep;

        if (!Board.DragBlocked)
        {
            if (FindHint() is { } hint)
            {
                showTip(hint);
                yield break;
            }
            Board.NoMatches();
        }
        yield return Wait.EndOfFrame;
        if (!Board.DragBlocked)
            CheckPossibleCombines();
    }

    private List<Item>? FindHint()
    {
        var found = nextMoveItems = [];
        var anchors = Board.GetSquares().Where(square => square.CanGoOut && square.item != null).OrderBy(square => square.col).ToList();
        for (int colour = 0; colour < LevelManager.MostColours; colour++)
        {
            foreach (var anchor in anchors)
            {
                foreach (var pattern in HintPattern.All)
                {
                    if (pattern.Fits(anchor, Board) && Matches(pattern, anchor, colour, found))
                        return found;
                }
                if (SurroundedOnThreeSides(anchor, colour, found))
                    return found;
            }
        }
        found.Clear();
        return null;
    }

    private bool Matches(HintPattern pattern, Square anchor, int colour, List<Item> found)
    {
        found.Clear();
        CheckSquare(At(pattern.Mover), colour, moveThis: true);
        CheckSquare(At(pattern.Second), colour);
        CheckSquare(At(pattern.Third), colour);
        return found.Count == LevelManager.ShortestChain;

        Square? At((int Down, int Across) offset) => GetSquare(anchor.row + offset.Down, anchor.col + offset.Across);
    }

    /// <summary>Exactly three of the four neighbours have the colour, and the one between the other two is not caged.</summary>
    private bool SurroundedOnThreeSides(Square anchor, int colour, List<Item> found)
    {
        found.Clear();
        foreach (var neighbour in anchor.GetAllNeghbors())
            CheckSquare(neighbour, colour);
        return found is [var first, var second, var third] && (second.square!.col == anchor.col ? third : first).square!.CanGoOut;
    }

    private IEnumerator<Wait> ShowTipCor(List<Item> items)
    {
        yield return Wait.Seconds(1);
        gotTip = true;
        if (corCount > 0)
            yield break;

        corCount++;
        yield return Wait.Seconds(1);
        if (items.TrueForAll(item => item != null))
        {
            foreach (var item in items)
                item.anim.SetTrigger(ItemCues.Hint);
            yield return Wait.NextStep;
        }

        // Even after a dropped hint: this display may have turned away the one that would have kept the searches going.
        CheckPossibleCombines();
        corCount--;
    }
}

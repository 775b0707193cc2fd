namespace Mirzo.Game.MiniGames.ChainMatch;

// The player's move: drawing a chain and letting it go.
public sealed partial class LevelManager
{
    public const int ShortestChain = 3;
    private const int NoColour = -1;

    /// <summary>Cells nearer than this are neighbours, diagonal ones included.</summary>
    private const float Reach = 2;

    /// <summary>Lengthens the lighting period for each caged item that would have been lit.</summary>
    private int extraCageAddItem;

    /// <summary>The chain in joining order; after its release, the items to destroy.</summary>
    public List<Item> destroyAnyway { get; } = [];

    /// <summary>The kinds of the chain's striped items.</summary>
    public List<ItemsTypes> gatheredTypes { get; } = [];
    public int selectedColor { get; private set; } = NoColour;

    /// <summary>Every so many items, a chain earns a flower.</summary>
    public int extraItemEvery { get; init; } = 6;

    /// <summary>The moves made in this level.</summary>
    public int moveID { get; private set; }

    /// <summary>A move is being resolved.</summary>
    public bool DragBlocked { get; private set; }
    public required LineConnect line { get; init; }

    private bool IsOutOfMoves => limitType == LIMIT.MOVES && Limit <= 0;

    private bool EndsOnLitPlace => destroyAnyway.Count % (extraItemEvery + extraCageAddItem) == 0;

    private void FollowPointer()
    {
        DrawLine();
        if (!IsPlaying || IsBannerUp)
            return;

        if (Input.Held)
        {
            OnStartPlay?.Invoke();
            if (Rays.FlatAt(mainCam.ToWorld(Input.Pointer).XY(), 1 << Item.Layer)?.Node.Get<Item>() is { } item)
                Touch(item);
        }
        else if (Input.Released)
        {
            ReleaseChain();
        }
    }

    private void DrawLine()
    {
        int points = 0;
        line.SetVertexCount(destroyAnyway.Count);
        foreach (var item in destroyAnyway)
        {
            if (item != null)
                line.AddPoint(item.Node.WorldPosition, points++);
        }
        line.SetVertexCount(points);
    }

    private void Touch(Item item)
    {
        if (item.currentType == ItemsTypes.INGREDIENT || (selectedColor != NoColour && item.color != selectedColor))
            return;
        extraCageAddItem = Math.Max(extraCageAddItem, 0);
        selectedColor = item.color;
        if (DragBlocked || IsOutOfMoves || item.square is not { } square)
            return;

        if (destroyAnyway.Contains(item))
            StepBack(item, square);
        else if (destroyAnyway is not [.., var last] || Vector2.Distance(GetPosition(last), GetPosition(square)) < Reach)
            Join(item, square);
    }

    private void Join(Item item, Square square)
    {
        destroyAnyway.Add(item);
        var notes = SoundBase.Instance.selecting;
        SoundBase.Instance.PlaySound(notes[Math.Min(destroyAnyway.Count, notes.Count) - 1]);
        if (EndsOnLitPlace)
        {
            if (square.cageHP <= 0)
                item.SetLight();
            else
                extraCageAddItem++;
        }
        if (item.IsExtraItem())
            gatheredTypes.Add(item.currentType);
        HighlightManager.SelectItem(item);
        square.SetActiveCage(true);
        item.AwakeItem();
    }

    private void StepBack(Item item, Square square)
    {
        if (EndsOnLitPlace && square.cageHP > 0)
            extraCageAddItem--;
        if (destroyAnyway is not [.., var previous, var last] || previous != item)
            return;

        if (last.IsExtraItem())
            gatheredTypes.Remove(gatheredTypes[^1]);
        last.SleepItem();
        last.square?.SetActiveCage(false);
        HighlightManager.DeselectItem(last, item);
        destroyAnyway.Remove(last);
    }

    private void ReleaseChain()
    {
        selectedColor = NoColour;

        // While a move is resolving the list is that move's, and a stray tap must neither play it again nor drop it.
        if (IsMoveResolving)
            return;
        if (destroyAnyway.Count < ShortestChain)
        {
            DropChain();
            return;
        }

        ChainMissions.Chained(destroyAnyway.Count);
        DragBlocked = true;
        FindMatches();
        if (limitType == LIMIT.MOVES)
            Limit--;
        moveID++;
        HighlightManager.StopAndClearAll();
    }

    private void DropChain()
    {
        foreach (var item in destroyAnyway.Where(item => item != null))
        {
            item.SleepItem();
            item.square?.SetActiveCage(false);
        }
        selectedColor = NoColour;
        destroyAnyway.Clear();
        gatheredTypes.Clear();
        HighlightManager.StopAndClearAll();
    }
}

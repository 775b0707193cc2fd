namespace Mirzo.Game.MiniGames.ChainMatch;

// The player's move: drawing a chain and letting it go.
public sealed partial class LevelManager
{
    public const int ShortestChain = Chain<Item>.Shortest;

    /// <summary>The chain in joining order; after its release, the items to destroy.</summary>
    public List<Item> destroyAnyway => Chained.Links;

    /// <summary>The kinds of the chain's striped items.</summary>
    public List<ItemsTypes> gatheredTypes { get; } = [];
    public int selectedColor => Chained.Colour;

    /// <summary>Every so many items, a chain earns a flower.</summary>
    public int extraItemEvery { get; init; } = 6;

    /// <summary>The moves made in this level.</summary>
    public int moveID { get; private set; }

    private Chain<Item> Chained => field ??= new(new ItemPlaces(), extraItemEvery);

    /// <summary>A move is being resolved.</summary>
    public bool DragBlocked { get; private set; }
    public required LineConnect line { get; init; }

    private bool IsOutOfMoves => limitType == LIMIT.MOVES && Limit <= 0;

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
        var change = Chained.Touch(item, mayGrow: !DragBlocked && !IsOutOfMoves && item.square is not null);
        if (change.Joined is { square: { } square } joined)
            Joined(joined, square, change.IsLit);
        else if (change.Removed is { } removed)
            TakenOff(removed, item);
    }

    private void Joined(Item item, Square square, bool isLit)
    {
        var notes = SoundBase.Instance.selecting;
        SoundBase.Instance.PlaySound(notes[Math.Min(destroyAnyway.Count, notes.Count) - 1]);
        if (isLit)
            item.SetLight();
        if (item.IsExtraItem())
            gatheredTypes.Add(item.currentType);
        HighlightManager.SelectItem(item);
        square.SetActiveCage(true);
        item.AwakeItem();
    }

    private void TakenOff(Item last, Item touched)
    {
        if (last.IsExtraItem())
            gatheredTypes.Remove(gatheredTypes[^1]);
        last.SleepItem();
        last.square?.SetActiveCage(false);
        HighlightManager.DeselectItem(last, touched);
    }

    private void ReleaseChain()
    {
        // While a move is resolving the list is that move's, and a stray tap must neither play it again nor drop it.
        switch (Chained.Release(IsMoveResolving))
        {
            case ChainRelease.Ignored:
                return;
            case ChainRelease.TooShort:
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
        Chained.Clear();
        gatheredTypes.Clear();
        HighlightManager.StopAndClearAll();
    }

    /// <summary>Items by their squares' places, as a chain sees them.</summary>
    private sealed class ItemPlaces : IChainPlaces<Item>
    {
        public int ColourOf(Item item) => item.color;

        public Vector2 PlaceOf(Item item) => new(item.square!.col, item.square.row);

        public bool IsIngredient(Item item) => item.currentType == ItemsTypes.INGREDIENT;

        public bool IsCaged(Item item) => item.square?.cageHP > 0;
    }
}

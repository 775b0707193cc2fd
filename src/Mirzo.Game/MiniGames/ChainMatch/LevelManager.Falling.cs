/*
 * Plays out a released chain as one routine, FallingDown, which FindMatches starts. Each pass
 * destroys what is on destroyAnyway, lets items drop and refills the board, and another follows
 * while items find empty squares nearby or ingredients wait to be destroyed. FinishMove then
 * judges the level, clears the move's lists and unblocks dragging. The list is shared with the
 * chain being drawn, so no new chain may use it while movesResolving is above zero.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

// Resolving a move: destruction, falling and refill.
public sealed partial class LevelManager
{
    /// <summary>
    /// A count and not a flag, because FindMatches can start a second run before the first has
    /// ended.
    /// </summary>
    private int movesResolving;

    /// <summary>The words of praise, mildest first.</summary>
    public required IReadOnlyList<Node> gratzWords { get; init; }

    /// <summary>Where this move's flowers started.</summary>
    public List<Vector3> startPosFlowers { get; } = [];

    public bool IsMoveResolving => movesResolving > 0;

    private static Wait Poll => Wait.Seconds(0.1f);

    /// <summary>Starts the falling routine.</summary>
    public void FindMatches() => Run(FallingDown());

    /// <summary>The chain's stripes fire from this item, wherever they stood themselves.</summary>
    public void DestroyGatheredExtraItems(Item item)
    {
        foreach (var line in Destruction.StripeShots(gatheredTypes))
        {
            if (line == Line.Row)
                item.DestroyHorizontal();
            else
                item.DestroyVertical();
        }
    }

    /// <summary>
    /// Asks TaggedItems because an exploding item may have left its square already, and GetItems
    /// would miss it.
    /// </summary>
    public bool IsAllDestoyFinished() => TaggedItems().TrueForAll(item => !item.destroying || item.animationFinished);

    /// <summary>
    /// In PreWinAnimations the answer is true without a look at the items, so a waiting routine
    /// goes on.
    /// </summary>
    public bool IsAllItemsFallDown() => GameStatus == GameState.PreWinAnimations || TaggedItems().TrueForAll(item => !item.falling);

    /// <summary>Puts the ingredients that have reached the bottom on the destroy list.</summary>
    public void CheckIngredient() =>
        destroyAnyway.AddRange(GetBottomRow().Select(square => square.item).OfType<Item>().Where(item => item.currentType == ItemsTypes.INGREDIENT));

    private IEnumerator<Wait> FallingDown()
    {
        movesResolving++;
        Chained.ResetLighting();
        var itemsAtStart = GetItems();
        itemsAtStart.ForEach(item => ChainClips.StopPlayback(item.anim));
        int combo;
        bool nearEmptySquareDetected = false;
        do
        {
            yield return Wait.Seconds(0.1f);
            combo = destroyAnyway.Count;
            foreach (var wait in DestroyPass())
                yield return wait;
            while (!IsAllDestoyFinished())
                yield return Poll;

            // Items must settle first, so that CheckIngredient finds those that this step brings
            // to the bottom row.
            Compact();
            if (!nearEmptySquareDetected)
                yield return Wait.Seconds(0.2f);
            CheckIngredient();
            foreach (var square in SquaresFromBelow())
                square.item?.StartFalling();
            yield return Wait.Seconds(0.2f);
            GenerateNewItems(falling: true);
            yield return Wait.Seconds(0.1f);
            while (!IsAllItemsFallDown())
                yield return Poll;

            nearEmptySquareDetected = false;
            // The |= asks every item even after one has said yes; a short-circuiting || would
            // leave the rest unasked.
            foreach (var square in SquaresFromBelow())
                nearEmptySquareDetected |= square.item?.GetNearEmptySquares() == true;
            while (!IsAllItemsFallDown())
                yield return Poll;
            // Ingredients that CheckIngredient queued in this pass need another pass to be
            // destroyed.
            nearEmptySquareDetected |= destroyAnyway.Count > 0;
        }
        while (nearEmptySquareDetected);

        FinishMove(combo, itemsAtStart.Count);
        yield return Wait.EndOfFrame;
        TickBombs();
        if (IsPlaying)
            TipsManager.THIS.CheckPossibleCombines();
    }

    private IEnumerable<Wait> DestroyPass()
    {
        // An item destroyed meanwhile, or about to change kind, is passed over.
        List<Item> doomed = [.. destroyAnyway];
        // An item without a square answers the cage question with true.
        var steps = Destruction.Pass(
            doomed, extraItemEvery, item => item == null || item.nextType != ItemsTypes.NONE, item => item.square?.IsCageGoingToBroke() ?? true);
        foreach (var (item, goes, firesStripes, sendsFlower) in steps)
        {
            if (firesStripes)
                DestroyGatheredExtraItems(item);
            if (!goes)
            {
                item.SleepItem();
                continue;
            }
            if (sendsFlower)
                SendFlower(item.Node.WorldPosition);
            yield return Wait.Seconds(0.03f);
            item.DestroyItem(showScore: true, explEffect: true);
        }
        // Emptied before CheckIngredient adds to it, so that the next pass does not meet this
        // one's items again.
        destroyAnyway.Clear();
    }

    private void SendFlower(Vector3 from)
    {
        startPosFlowers.Add(from);
        // The picked item is not used; the call only tells whether a free plain item exists.
        if (GetRandomItems(1).Count == 0)
            return;
        DragBlocked = true;
        GetFlowerFromPool()?.StartFly(from, directFly: false);
    }

    private void Compact() => Gravity.Compact(Grid);

    private void FinishMove(int combo, int itemsAtStart)
    {
        // A stray sits in one square while its own square field is unset or leads to a square that
        // does not hold it.
        foreach (var stray in GetItems().Take(itemsAtStart).Where(item => item.square?.item != item))
            stray.Node.Destroy();
        GrowThriving();

        // Must come before UnblockDrag, which keeps dragging blocked while the count is above
        // zero.
        movesResolving--;
        if (!ingredientFly)
            Judge();
        // A negative result means no praise; any other is an index into gratzWords.
        if (IsPlaying && Verdict.Praise(combo) is >= 0 and var praise)
            gratzWords[praise].Show();
        gatheredTypes.Clear();
        startPosFlowers.Clear();
        UnblockDrag();
    }

    /// <summary>Lets the next chain begin, unless a move is still being resolved.</summary>
    public void UnblockDrag() => DragBlocked &= IsMoveResolving;

    /// <summary>At most one square is overgrown in a move.</summary>
    private void GrowThriving()
    {
        var overgrown = Destruction.Overgrown(
            SquaresFromBelow().Where(square => square.type == SquareTypes.THRIVING).SelectMany(GetSquaresAround),
            near => near.CanFallInto,
            near => near is { type: SquareTypes.EMPTY, item.currentType: ItemsTypes.NONE },
            () => Dice.Range(0, Destruction.ThrivingOdds) == 0);
        if (overgrown != null)
            CreateObstacles(overgrown.col, overgrown.row, overgrown, SquareTypes.THRIVING);
    }
}

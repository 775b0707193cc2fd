namespace Mirzo.Game.MiniGames.ChainMatch;

// Dealing the items anew, and recolouring them.
public sealed partial class LevelManager
{
    public required Node noMoreMatches { get; init; }

    /// <summary>The items that the present search for lines has seen.</summary>
    public HashSet<Item> countedSquares { get; private set; } = [];

    /// <summary>The search for lines looks only at items that have not landed yet.</summary>
    public bool onlyFalling { get; private set; }

    /// <summary>The striped items whose lines a preview has lit.</summary>
    public List<Item> highlightedItems { get; } = [];

    public void NoMatches() => Run(NoMatchesCor());

    public void ReGenLevel()
    {
        DragBlocked = true;
        DropChain();
        if (!IsPlaying)
            DestroyItems(withoutEffects: GameStatus == GameState.RegenLevel);
        GenerateNewItems(falling: false);
        RechargeBombs();
        DragBlocked = false;
        gameStatus = GameState.Playing;
        OnLevelLoaded?.Invoke();
    }

    /// <summary>Removes everything but the ingredients.</summary>
    public void DestroyItems(bool withoutEffects = false)
    {
        foreach (var item in GetItems().Where(item => item.currentType != ItemsTypes.INGREDIENT))
        {
            if (withoutEffects)
                item.SmoothDestroy();
            else
                item.DestroyItem();
        }
    }

    /// <summary>Gives a third of the items one colour.</summary>
    public IEnumerator<Wait> SetColorToRandomItems()
    {
        int colour = Dice.Range(0, colorLimit);
        foreach (var item in GetRandomItems(TaggedItems().Count / 3).Where(item => item != null))
        {
            item.SetColor(colour);
            item.anim.SetTrigger(ItemCues.Appear);
            yield return Wait.Seconds(0.01f);
        }
    }

    public IEnumerator<Wait> StartIdleCor()
    {
        foreach (var item in GetItems())
            item.StartIdleAnim();
        yield return Wait.PhysicsStep;
    }

    public IEnumerator<Wait> CheckFallingAtStart()
    {
        yield return Wait.Seconds(0.5f);
        while (!IsAllItemsFallDown())
            yield return Poll;
        FindMatches();
    }

    public IEnumerator<Wait> FindMatchDelay()
    {
        yield return Wait.Seconds(0.2f);
        FindMatches();
    }

    /// <summary>The lines of one colour on the board.</summary>
    public List<List<Item>> GetMatches(FindSeparating separating = FindSeparating.NONE, int matches = ShortestChain)
    {
        countedSquares = [];
        return
        [
            .. GetSquares().Where(square => square.item is { } item && !countedSquares.Contains(item))
                .Select(square => square.FindMatchesAround(separating, matches, countedSquares)).Where(found => found.Count > 0),
        ];
    }

    /// <summary>Hands over the lines once the items made in this step have chosen their colours.</summary>
    public IEnumerator<Wait> GetMatchesCor(Action<List<List<Item>>> found, FindSeparating separating = FindSeparating.NONE)
    {
        yield return Wait.NextStep;
        found(GetMatches(separating));
    }

    /// <summary>Refills the board and recolours its lines until none is left.</summary>
    public IEnumerator<Wait> RegenMatches(bool onlyFalling = false)
    {
        (this.onlyFalling, DragBlocked) = (onlyFalling, true);
        GenerateNewItems(onlyFalling);
        List<List<Item>> lines = [];
        do
        {
            foreach (var item in lines.SelectMany(found => found).Where(item => item != null))
                item.GenColor(item.color, onlyNONEType: true);
            yield return Wait.For(Run(GetMatchesCor(found => lines = found)));
        }
        while (lines.Count > 0 && colorLimit > 1);
        (this.onlyFalling, DragBlocked) = (false, false);
        gameStatus = GameState.Playing;
    }

    /// <summary>Whether a row of one colour is crossed by a column of it.</summary>
    public bool CheckExtraPackage(IEnumerable<List<Item>> rowItems) =>
        rowItems.SelectMany(row => row).Any(item => item.square?.FindMatchesAround(FindSeparating.VERTICAL).Count > 0);

    /// <summary>Previews the chain's stripes at an item.</summary>
    public void CheckHighlightExtraItem(Item item)
    {
        ClearHighlight();
        highlightedItems.AddRange(destroyAnyway.Where(chained => chained.IsExtraItem()));
        foreach (var kind in gatheredTypes.Count > 1 ? [ItemsTypes.HORIZONTAL_STRIPPED, ItemsTypes.VERTICAL_STRIPPED] : gatheredTypes)
            item.SetHighlight(kind);
    }

    public void ClearHighlight()
    {
        highlightedItems.Clear();
        foreach (var square in GetSquares())
            square.HighLight(false);
    }

    private IEnumerator<Wait> NoMatchesCor()
    {
        if (!IsPlaying)
            yield break;
        SoundBase.Instance.PlaySound(SoundBase.Instance.noMatch);
        noMoreMatches.Show();
        gameStatus = GameState.RegenLevel;
        yield return Wait.Seconds(1);
        ReGenLevel();
    }
}

namespace Mirzo.Game.MiniGames.ChainMatch;

public sealed partial class LevelManager
{
    /// <summary>The bombs' counters after the last move, so that a new deal does not wind them up again.</summary>
    public List<int> bombTimers { get; } = [];

    public void RechargeBombs() => Run(InitBombs());

    /// <summary>Removes the bombs whose counters have run out.</summary>
    public void DestroySpentBombs()
    {
        foreach (var bomb in TaggedItems().Where(item => item is { currentType: ItemsTypes.BOMB, bombTimer: < 1 }))
            bomb.DestroyItem();
    }

    private List<Item> GetBombs() => GetItems().FindAll(item => item.currentType == ItemsTypes.BOMB);

    /// <summary>Turns plain items into as many bombs as are missing.</summary>
    private IEnumerator<Wait> InitBombs()
    {
        while (TipsManager.THIS.gotTip)
            yield return Wait.NextStep;
        yield return Wait.Seconds(1);

        // The count of bombs outlives its level, like every setting.
        if (target != Target.BOMBS)
            yield break;
        foreach (var (index, item) in GetRandomItems(Collecting.BombsMissing(bombsCollect, GetBombs().Count, TargetBombs, flights)).Index())
        {
            item.nextType = ItemsTypes.BOMB;
            if (index < bombTimers.Count)
                item.bombTimer = bombTimers[index];
            item.ChangeType();
        }
    }

    private void TickBombs()
    {
        if (GameStatus != GameState.GameOver)
            GameField.Broadcast(nameof(Item.BombTick));
        bombTimers.Clear();
        bombTimers.AddRange(GetBombs().Select(bomb => bomb.bombTimer));
    }
}

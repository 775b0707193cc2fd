/*
 * FillPools spawns PoolSize explosions and as many flowers, which are handed out again and again
 * instead of being built during play. A lookup returns the first pooled object that reports
 * IsFree, or null when there is none, as before FillPools has run. An explosion is marked as taken
 * here and freed by a routine, while a flower is handed over unmarked.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

// The pools of explosions and flowers, and the flash of a stripe.
public sealed partial class LevelManager
{
    private const int PoolSize = 20;

    private ItemAnimEvents[] itemExplPool = [];
    private Flower[] flowersPool = [];

    public required Func<Node> itemExpl { get; init; }
    public required Func<Node> flower { get; init; }
    public required Func<Node> stripesEffect { get; init; }

    /// <summary>An explosion that is taken for a second; none when all are in use.</summary>
    public ItemAnimEvents? GetExplFromPool()
    {
        if (Array.Find(itemExplPool, explosion => explosion.IsFree) is not { } free)
            return null;
        // Taken before the routine starts, so that the next lookup passes it over.
        free.Take();
        Run(HideDelayed(free));
        return free;
    }

    public Flower? GetFlowerFromPool() => Array.Find(flowersPool, pooled => pooled.IsFree);

    public bool CheckFlowerStillFly() => !Array.TrueForAll(flowersPool, pooled => pooled.IsFree);

    public void StrippedShow(Node source, bool horizontal) => Passing.Effect(stripesEffect, source.WorldPosition, 1).Turned(horizontal ? 0 : -90);

    private static IEnumerator<Wait> HideDelayed(ItemAnimEvents explosion)
    {
        yield return Wait.Seconds(1);
        explosion.Free();
    }

    private void FillPools()
    {
        itemExplPool = Pool<ItemAnimEvents>(itemExpl);
        flowersPool = Pool<Flower>(flower);

        T[] Pool<T>(Func<Node> template) where T : class =>
            [.. Enumerable.Range(0, PoolSize).Select(_ => Stage.Spawn(template, null, Node.WorldPosition).Require<T>())];
    }
}

namespace Mirzo.Game.MiniGames.ChainMatch;

// Hits on obstacles, and cages.
public sealed partial class Square
{
    public const string TumbleClip = "BrickRotate";

    public int cageHP { get; private set; }

    /// <summary>What the cage's label shows.</summary>
    public int cageHPPreview { get; private set; }

    /// <summary>The hit points before the latest damage.</summary>
    public int OldcageHP { get; private set; }

    /// <summary>The burst of a thriving obstacle.</summary>
    public required Func<Node> boomPrefab { get; init; }

    /// <summary>The burst of a cage that is hit.</summary>
    public required Func<Node> icePrefab { get; init; }

    public bool IsHaveDestroybleObstacle() => Destruction.IsBreakableObstacle(type);

    public void SetCage(int cageHP_) => cageHP = OldcageHP = cageHPPreview = cageHP_;

    public void SetActiveCage(bool active, bool _justHighlighted = false)
    {
        if (active && type == SquareTypes.WIREBLOCK)
            OldcageHP = cageHP;
    }

    /// <summary>Damages the cage. Returns whether the item is free: the cage is broken, or there is none.</summary>
    public bool CheckDamage(int damage)
    {
        var hit = Destruction.HitCage(type, cageHP, damage);
        if (!hit.Hit)
            return true;
        (OldcageHP, cageHP) = (cageHP, hit.HP);
        block[^1].Shake(new(0.3f), 0.2f);
        Passing.Effect(icePrefab, Node.WorldPosition, 1);
        SoundBase.Instance.PlaySound(SoundBase.Instance.iceCrack);
        return hit.Frees;
    }

    /// <summary>Damages the cage by the length of the chain.</summary>
    public bool IsCageGoingToBroke(int extraDamage = 0) => CheckDamage(Board.destroyAnyway.Count + extraDamage);

    /// <summary>Takes off the top layer. A square that holds items passes the hit on to the obstacles beside it.</summary>
    public void DestroyBlock()
    {
        var hit = Destruction.OnLayers(type, block.Count, cageHP);
        if (hit.PassesOn)
        {
            foreach (var neighbour in GetAllNeghbors().Where(neighbour => neighbour.IsHaveDestroybleObstacle()))
                neighbour.DestroyBlock();
        }
        if (!hit.TakesTop)
            return;

        var top = block[^1];
        Count(top);
        Break(top);
        block.Remove(top.DestroyAfter(1.5f));
        type = block is [.., var next] ? next.Require<Square>().type : SquareTypes.EMPTY;
    }

    protected override void OnLateUpdate() => cageHPPreview = cageHP;

    private void Count(Node layer)
    {
        switch (Collecting.CountOf(type))
        {
            case LayerCount.Blocks:
                Board.CheckCollectedTarget(layer);
                Board.TargetBlocks--;
                break;
            case LayerCount.Cages:
                Board.TargetCages--;
                break;
        }
        Board.PopupScore(Board.Points.ForLayer(type), Node.WorldPosition, 0);
    }

    private void Break(Node layer)
    {
        if (type != SquareTypes.BLOCK)
            SoundBase.Instance.PlaySound(SoundBase.Instance.block_destroy);
        if (type == SquareTypes.THRIVING)
            Passing.Effect(boomPrefab, Node.WorldPosition, 1);
        if (type is SquareTypes.BLOCK or SquareTypes.THRIVING)
        {
            layer.Hide();
            return;
        }

        layer.Require<ClipPlayer>().Play(TumbleClip);
        layer.Require<Sprite>().Order = Orders.Lifted;
        float sideways = Maths.Direction(Dice.Range(0f, 360)).X * MathF.Sqrt(Dice.Range(0f, 1));
        layer.Add(new Body()).AddForce(new(sideways * Dice.Range(30, 200), Dice.Range(100, 150), 0));
    }
}

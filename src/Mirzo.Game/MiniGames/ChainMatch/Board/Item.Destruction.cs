namespace Mirzo.Game.MiniGames.ChainMatch;

public sealed partial class Item
{
    private const int BlastCageDamage = 5;

    /// <summary>A blast has set this striped item off already.</summary>
    private bool extraChecked;

    public bool destroying { get; private set; }

    /// <summary>The explosion has played out.</summary>
    public bool animationFinished { get; private set; }

    /// <summary>
    /// Only a striped item that is destroyed <paramref name="directly"/> fires its own line. The middle two arguments have no effect.
    /// </summary>
    public void DestroyItem(bool showScore = false, string anim_name = "", bool explEffect = false, bool directly = false)
    {
        if (destroying || IsDestroyed)
            return;
        squash?.Stop();
        destroying = true;
        square?.item = null;
        Run(DestroyCor(showScore, directly));
    }

    /// <summary>Clears the item's row. A <paramref name="boost"/> spares the item itself.</summary>
    public void DestroyHorizontal(bool boost = false) => Run(Blast(boost, horrizontal: true));

    /// <summary>Clears the item's column. A <paramref name="boost"/> spares the item itself.</summary>
    public void DestroyVertical(bool boost = false) => Run(Blast(boost, horrizontal: false));

    /// <summary>Fades away without score or effect. From now on nothing can pick the item.</summary>
    public void SmoothDestroy()
    {
        square?.item = null;
        Node.Tag = "";
        Node.Require<Collider>().Enabled = false;
        anim.SetTrigger(ItemCues.Fade);
        Node.DestroyAfter(1);
    }

    public void SetAnimationDestroyingFinished() => animationFinished = true;

    private IEnumerator<Wait> DestroyCor(bool showScore, bool directly)
    {
        anim.SetTrigger(ItemCues.Sleep);
        if (IsExtraItem())
            Board.EarnCoin();
        if (currentType != ItemsTypes.INGREDIENT)
        {
            if (square is { type: SquareTypes.WIREBLOCK, cageHP: > 0 })
            {
                (destroying, square.item) = (false, this);
                yield break;
            }
            Explode();
        }

        if (showScore)
            Board.PopupScore(Board.scoreForItem, Node.WorldPosition, color);
        Board.CheckCollectedTarget(Node);
        while (currentType == ItemsTypes.NONE && !animationFinished)
            yield return Wait.PhysicsStep;

        square?.DestroyBlock();
        if (directly && IsExtraItem())
            Run(Blast(boost: false, horrizontal: currentType == ItemsTypes.HORIZONTAL_STRIPPED));
        if (nextType != ItemsTypes.NONE && square?.GenItem(falling: true) is { } heir)
        {
            heir.nextType = nextType;
            heir.SetColor(color);
            heir.ChangeType();
        }
        Node.Destroy();
    }

    private void Explode()
    {
        anim.SetTrigger(ItemCues.Destroy);
        if (Board.GetExplFromPool() is { } explosion)
        {
            explosion.Play(this);
            Audio.PlaySoundsRandom(Audio.pops);
        }
        else
        {
            animationFinished = true;
        }
    }

    private IEnumerator<Wait> Blast(bool boost, bool horrizontal)
    {
        Audio.PlayLimitSound(Audio.strippedExplosion);
        Board.StrippedShow(Node, horrizontal);
        foreach (var hit in square is null ? [] : Board.GetLine(square, horrizontal))
        {
            if (hit.item is not { } other)
            {
                if (hit.type == SquareTypes.BLOCK || hit.IsHaveDestroybleObstacle())
                    hit.DestroyBlock();
            }
            else if (other != this && other.currentType != ItemsTypes.INGREDIENT && hit.CheckDamage(BlastCageDamage))
            {
                other.TakeBlast();
            }
        }
        yield return Wait.PhysicsStep;
        if (!boost)
            DestroyItem(showScore: true, directly: true);
    }

    /// <summary>A striped item fires across its stripe first, and along it when it goes.</summary>
    private void TakeBlast()
    {
        if (IsExtraItem() && !extraChecked)
        {
            extraChecked = true;
            Run(Blast(boost: false, horrizontal: currentType == ItemsTypes.VERTICAL_STRIPPED));
        }
        else
        {
            DestroyItem(showScore: true, directly: true);
        }
    }
}

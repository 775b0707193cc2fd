namespace Mirzo.Game.MiniGames.ChainMatch;

public sealed partial class Item
{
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
        if (Destruction.PaysCoin(currentType))
            Board.EarnCoin();
        if (square is { } held && Destruction.IsHeld(currentType, held.type, held.cageHP))
        {
            (destroying, held.item) = (false, this);
            yield break;
        }
        if (currentType != ItemsTypes.INGREDIENT)
            Explode();

        if (showScore)
            Board.PopupScore(Board.Points.Item, Node.WorldPosition, color);
        Board.CheckCollectedTarget(Node);
        while (currentType == ItemsTypes.NONE && !animationFinished)
            yield return Wait.PhysicsStep;

        square?.DestroyBlock();
        if (directly && IsExtraItem())
            Run(Blast(boost: false, horrizontal: Destruction.Along(currentType) == Line.Row));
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
            var other = hit.item;
            switch (Destruction.OnLine(hit.type, other is not null, other == this, other?.currentType ?? ItemsTypes.NONE))
            {
                case BlastHit.TopLayer:
                    hit.DestroyBlock();
                    break;
                case BlastHit.Item when hit.CheckDamage(Destruction.BlastCageDamage):
                    other!.TakeBlast();
                    break;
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
            Run(Blast(boost: false, horrizontal: Destruction.Across(currentType) == Line.Row));
        }
        else
        {
            DestroyItem(showScore: true, directly: true);
        }
    }
}

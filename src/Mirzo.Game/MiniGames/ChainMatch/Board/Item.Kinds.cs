namespace Mirzo.Game.MiniGames.ChainMatch;

// Becoming a striped item or a bomb, and a bomb's countdown.
public sealed partial class Item
{
    private const float FailedBombSpeed = 20;

    private Label? timerText;

    public required Func<Node> stripeEffect { get; init; }

    /// <summary>The flash on becoming striped.</summary>
    public required Func<Node> appearingEffect { get; init; }
    public required Func<Node> timerTextPrefab { get; init; }
    public required Func<Node> wickBurningPrefab { get; init; }

    /// <summary>The moves left before a bomb goes off.</summary>
    public int bombTimer { get; set; }

    /// <summary>Takes the kind in <see cref="nextType"/>.</summary>
    public void ChangeType()
    {
        if (!IsDestroyed)
            Run(ChangeTypeCor());
    }

    /// <summary>Sent to the whole board after each move.</summary>
    public void BombTick()
    {
        if (!Destruction.GoesOff(--bombTimer, currentType, Board.gameStatus))
            return;
        Board.gameStatus = GameState.PreFailedBomb;
        AwakeItem();
        squash?.Stop();
        sprRenderer.Order = Orders.Lifted;
        timerText?.Node.Parent?.Hide();
        square?.item = null;
        square = null;
        AnimatorHelper.Instance.BombFailed(this, Node.WorldPosition.XY(), Vector2.Zero, FailedBombSpeed, BombFailedAnimCallBack);
    }

    protected override void OnUpdate() => timerText?.Text = bombTimer.ToString();

    private static void BombFailedAnimCallBack() => Board.gameStatus = GameState.GameOver;

    private IEnumerator<Wait> ChangeTypeCor()
    {
        if (nextType == ItemsTypes.NONE)
            yield break;
        if (nextType != ItemsTypes.BOMB)
            AddStripes();
        anim.SetTrigger(ItemCues.Appear);
        Audio.PlaySound(Audio.appearStipedColorBomb);

        while (!appeared)
            yield return Wait.PhysicsStep;
        if (nextType != ItemsTypes.NONE)
            TakePendingKind();
    }

    private void TakePendingKind()
    {
        (currentType, nextType) = (nextType, ItemsTypes.NONE);
        if (currentType == ItemsTypes.BOMB)
            SetUpBomb();
    }

    private void AddStripes()
    {
        var overlay = Stage.Spawn(stripeEffect, sprRenderer.Node).Turned(nextType == ItemsTypes.HORIZONTAL_STRIPPED ? 90 : 0);
        overlay.Require<StripesWrappEffect>().itemSprite = sprRenderer;
        sprRenderer.Order = Orders.Obstacle;
        Passing.Effect(appearingEffect, Node.WorldPosition, 2);
    }

    /// <summary>A bomb's picture is twice a fruit's, so the item shrinks by half; it stays as easy to touch.</summary>
    private void SetUpBomb()
    {
        sprRenderer.Picture = bombItems[color];
        (xScale, yScale) = (xScale / 2, yScale / 2);
        Node.Require<SphereCollider>().Radius *= 2;
        StartIdleAnim();

        anim.SetBool(ItemCues.IsBomb, true);
        if (bombTimer < 1)
            bombTimer = Board.bombTimer;
        timerText = Stage.Spawn(timerTextPrefab, Node).At(1.5f, -0.8f)[0].Require<Label>();
        Stage.Spawn(wickBurningPrefab, Node).At(0.69f, 0.85f).Scaled(0.2f);
    }
}

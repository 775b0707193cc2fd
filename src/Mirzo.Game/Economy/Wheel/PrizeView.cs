namespace Mirzo.Game.Economy;

/// <summary>Pictures a prize, on a field of the wheel or on the winner's panel.</summary>
public sealed class PrizeView : Component
{
    /// <summary>A look for each <see cref="PrizeKind"/>.</summary>
    public required IReadOnlyList<Node> Looks { get; init; }

    public required Label Coins { get; init; }
    public required Label Diamonds { get; init; }
    public required Sprite Food { get; init; }

    public void Clear() => Looks.ShowOnly(Alternatives.None);

    public void ClearFood() => Food.Picture = null;

    public void Show(WheelPrize prize)
    {
        Looks.ShowOnly((int)prize.Kind);
        Food.Picture = prize.Food?.Picture;
        if (prize.Amount is { } amount)
            (prize.Kind == PrizeKind.Coins ? Coins : Diamonds).Text = $"+ {amount}";
    }
}

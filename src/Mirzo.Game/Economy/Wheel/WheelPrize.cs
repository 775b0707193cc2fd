namespace Mirzo.Game.Economy;

/// <summary>The kinds of prize, in the order of a <see cref="PrizeView"/>'s looks.</summary>
public enum PrizeKind
{
    Coins,
    Diamonds,
    Food,
    StickerPack,
    Jackpot,
}

/// <summary>What a field of the wheel holds. Coins without an amount keep whatever figure the field showed before.</summary>
public sealed record WheelPrize(PrizeKind Kind, int? Amount = null, Food? Food = null)
{
    public const int JackpotCoins = 1000;
    public const int JackpotDiamonds = 50;
}

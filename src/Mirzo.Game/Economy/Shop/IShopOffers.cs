namespace Mirzo.Game.Economy;

/// <summary>A dialog of share or follow offers, as the shop sees it. It is asked while hidden, too.</summary>
public interface IShopOffers
{
    /// <summary>Checks which of the offers' apps are present, and returns what the open offers still pay.</summary>
    (int Coins, int Diamonds) CountOpenOffers();
}

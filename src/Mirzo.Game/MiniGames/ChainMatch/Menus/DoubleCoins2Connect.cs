namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The reminder after a refused offer.</summary>
public sealed class DoubleCoins2Connect : OfferScreen
{
    /// <summary>Shows the doubled coins.</summary>
    public required Label brojKoinaBonus { get; init; }

    /// <summary>The end screen.</summary>
    public required Node krajEkran { get; init; }

    protected override void OnShow() => brojKoinaBonus.Text = "+" + 2 * LevelManager.THIS.CoinsWon;

    protected override void Refuse() => GiveWayTo(krajEkran);
}

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The reminder after a refused offer.</summary>
public sealed class RevievEkranDrugi : OfferScreen
{
    /// <summary>The end screen.</summary>
    public required Node krajEkran { get; init; }

    /// <summary>Shows the doubled coins.</summary>
    public required Label Bonus { get; init; }

    protected override void OnShow() => Bonus.Text = "+" + 2 * SelectLevelManualy.UnpaidCoins;

    protected override void Refuse() => GiveWayTo(krajEkran);
}

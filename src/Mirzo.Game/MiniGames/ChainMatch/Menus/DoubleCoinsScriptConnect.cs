namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The first offer to double the run's coins.</summary>
public sealed class DoubleCoinsScriptConnect : OfferScreen
{
    /// <summary>The screen that follows a refusal.</summary>
    public required Node krajEkran { get; init; }

    protected override string YesEvent => "event_50";

    protected override void Refuse() => GiveWayTo(krajEkran);
}

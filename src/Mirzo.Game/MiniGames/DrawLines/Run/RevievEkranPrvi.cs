namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The first offer to double the run's coins.</summary>
public sealed class RevievEkranPrvi : OfferScreen
{
    /// <summary>The screen that follows a refusal.</summary>
    public required Node krajEkran { get; init; }

    /// <summary>The pause button.</summary>
    public required Clickable pauseDugme { get; init; }

    protected override string YesEvent => "event_52";

    protected override void OnStart() => pauseDugme.Enabled = false;

    protected override void Refuse() => GiveWayTo(krajEkran);
}

namespace Mirzo.Game.MiniGames.Arcade.Duel;

/// <summary>The duel's offer. A refusal leads to the reminder only on every other run.</summary>
public sealed class ReviveEkranWatchOut : OfferScreen
{
    /// <summary>The reminder.</summary>
    public required Node KrajEkran { get; init; }

    protected override string YesEvent => "event_61";

    protected override void Refuse()
    {
        if (Konstante.brojacPartijaMiniGames % 2 == 1)
            Stage.Single<KontrolaWatchOut>().PoginuoSigurno();
        else
            GiveWayTo(KrajEkran);
    }
}

/// <summary>The duel's reminder.</summary>
public sealed class ReviveEkranWatchOut2 : OfferScreen
{
    public required Label brojKoinaBonus { get; init; }
    public required Node krajIgreEkran { get; init; }

    protected override void OnShow() => brojKoinaBonus.Text = $"{Stage.Single<KontrolaWatchOut>().broj * 2}";

    protected override void Refuse() => GiveWayTo(krajIgreEkran);
}

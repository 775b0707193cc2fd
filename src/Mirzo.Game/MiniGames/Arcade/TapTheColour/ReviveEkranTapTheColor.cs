namespace Mirzo.Game.MiniGames.Arcade.TapTheColour;

/// <summary>Either of tap-the-colour's two offer screens.</summary>
public sealed class ReviveEkranTapTheColor : OfferScreen
{
    /// <summary>The run's coins.</summary>
    public static int brojOsvojenihnovcica;

    /// <summary>The second screen; only the first has one.</summary>
    public Node? missingBonus { get; init; }

    /// <summary>The doubled coins, on the second screen.</summary>
    public Label? brojKoinaBonus { get; init; }

    protected override string YesEvent => "event_65";

    protected override void OnShow() => brojKoinaBonus?.Text = $"+{brojOsvojenihnovcica * 2}";

    protected override void Refuse()
    {
        if (missingBonus is null)
            Stage.Single<TapTheColorKontroler>().PoginuoSigurno();
        else
            GiveWayTo(missingBonus);
    }
}

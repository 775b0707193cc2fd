namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>Either of the shooter's two offer screens.</summary>
public sealed class ReviveEkranMajmuni : OfferScreen
{
    /// <summary>The second screen; only the first has one.</summary>
    public Node? missingBonus { get; init; }

    /// <summary>The doubled coins, on the second screen.</summary>
    public Label? brojKoinaBonus { get; init; }

    public required kontrolaZvukaMajmuni pustiZvuk { get; init; }
    public required Node shakeEfekat { get; init; }

    protected override string YesEvent => "event_63";

    private static kontrolaEkrana ekrani => Stage.Single<kontrolaEkrana>();

    protected override void OnShow()
    {
        // Whichever screen is up stands for the offer, so that the next switch hides it.
        ekrani.ekraniSvi[(int)ShooterScreen.Offer] = Node;
        brojKoinaBonus?.Text = $"+{kontrolaMajmuni.coinsBroj * 2}";
        shakeEfekat.Hide();
        pustiZvuk.ZaustaviZvuk(ShooterSound.Fuse);
        kontrolaMajmuni.pauza = true;
    }

    protected override void Refuse()
    {
        if (missingBonus is null)
            ekrani.KrajIgreMajmuni();
        else
            GiveWayTo(missingBonus);
    }
}

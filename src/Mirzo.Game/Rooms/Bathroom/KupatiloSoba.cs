/*
 * Runs the bathroom: it shows what the pet needs and leads to the toilet, the sink and the tub. On
 * showing, the flags in Konstante decide which pointing hand appears, and they are read again
 * twice soon after. A press on the belly or head is held in touched until release and then handled
 * as a click, while an empty name starts the head following. Clicks on things and on buttons go
 * through two switches, and kontrolaProtoka opens the next room or shop.
 */
using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>The bathroom, from which the toilet, the shower and tooth brushing are opened.</summary>
public sealed class KupatiloSoba() : MainRoom(RoomIndex.Bathroom)
{
    /// <summary>
    /// These names are the cases of KlikNa3DObjekat, so they must equal the names that the clicked
    /// things report.
    /// </summary>
    public const string ToiletSign = "WC_Znak";
    public const string Tub = "Kade";
    public const string Sink = "lavaboiKupatiloSoba";
    public const string SignBlinks = "TrepkajZnak";

    /// <summary>The belly's or the head's collider, while a press that began there is down.</summary>
    private string? touched;

    public required HeadFollow Follow { get; init; }

    /// <summary>The flies round the toilet sign.</summary>
    public Node? Muve { get; init; }

    /// <summary>The hands that point at the toilet sign, the sink and the tub.</summary>
    public required Node rukaNaWC { get; init; }
    public required Node rukaNaLavabo { get; init; }
    public required Node rukaNaKadu { get; init; }

    /// <summary>The toilet sign's animator.</summary>
    public required Animator animacijaWCZnak { get; init; }

    public override void PodesiModel() => podModela.PodesiModelKupatilo();

    protected override void OnShow()
    {
        energije.ProveriEnergijuKupatilo();
        base.OnShow();
        PlayEntryReaction();
        PodesiTutorijalWC();

        // After a visit to the toilet its need is still rising.
        Run(ProveriPonovoRuke());
    }

    /// <summary>
    /// A press still held is forgotten, so it cannot count as a tap at the next showing. The click
    /// sound starts after ZaustaviSveZvuke so that this call does not cut it off.
    /// </summary>
    protected override void OnLeave()
    {
        touched = null;
        zvuci.ZaustaviSveZvuke();
        Sounds.Play(Sounds.Click);
    }

    protected override void OpenDecor() => kontrolaProtoka.UpaliDecorSobuKupatilo();

    /// <summary>
    /// Any other name, such as Tub, starts nothing here.
    /// </summary>
    protected override void BeginGesture(string name)
    {
        if (name is PetColliders.Belly or PetColliders.Head)
            touched = name;
        else if (name == "")
            Follow.Begin(() => PetRow.Follows);
    }

    /// <summary>
    /// A press on the belly or head counts as handled, and gives true, even if zabranaKlika then
    /// keeps the pet from reacting. Otherwise the answer is that of Follow.
    /// </summary>
    protected override bool EndGesture()
    {
        if (touched is not { } part)
            return Follow.End();
        touched = null;
        KlikNa3DObjekat(part);
        return true;
    }

    /// <summary>
    /// Unlike EndGesture, this drops the press without a reaction.
    /// </summary>
    protected override void CancelGesture()
    {
        touched = null;
        Follow.End();
    }

    /// <summary>
    /// While zabranaKlika is set nothing responds. The belly has no case of its own and reaches
    /// ReactToBody by the default.
    /// </summary>
    protected override void KlikNa3DObjekat(string imeObjekta)
    {
        if (Konstante.zabranaKlika)
            return;
        switch (imeObjekta)
        {
            case PetColliders.Head: animacije.SamoUdaracUGlavu(); break;
            case ToiletSign: ProveriWC(); break;
            case Tub: kontrolaProtoka.UpaliKupanjeSobu(); break;
            case Sink: kontrolaProtoka.PranjeZubaSoba(); break;
            default: ReactToBody(imeObjekta); break;
        }
    }

    /// <summary>
    /// The sound comes before the switch, so a refused camera press is heard too. The guarded
    /// camera case must stand above the plain one, which would otherwise take every such press.
    /// </summary>
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        PlayButtonSound(imeObjekta);
        switch (imeObjekta)
        {
            case HudNames.Record: TellBridge("PozoviSnimanje"); break;
            case "SlikanjeKameromDugme" when Konstante.blokirajPaljenjeKamereZbogSnimanja: Log.Info("Zabranjenon pokretanje kamere"); break;
            case "SlikanjeKameromDugme": kontrolaProtoka.UgasiSveBubblove(); break;
            case "ShopCoinsDugme": kontrolaProtoka.UpaliShopZaCoins(); break;
            case "DijamantHolderDugme":
                TellBridge("LogujFlurryDogadjaj", "ShopZaDijamanteIzKupatilaSobe");
                kontrolaProtoka.UpaliShopZaDijamante();
                break;
            default: OpenShared(imeObjekta); break;
        }
    }

    /// <summary>Points at the one fixture that serves the most urgent need.</summary>
    private void PodesiTutorijalWC()
    {
        // The order is toilet, teeth, bath: with dirty teeth and a dirty body only the sink's hand
        // shows. With no need the hand is null, which matches none of the three, and all are
        // hidden. The sign and the flies heed the toilet need alone.
        var hand = Konstante.pishkiMuSe ? rukaNaWC : Konstante.prljaviZubi ? rukaNaLavabo : Konstante.prljavJe ? rukaNaKadu : null;
        animacijaWCZnak.SetBool(SignBlinks, Konstante.pishkiMuSe);
        Muve?.SetShown(Konstante.pishkiMuSe);
        foreach (var each in (Node[])[rukaNaWC, rukaNaLavabo, rukaNaKadu])
            each.SetShown(each == hand);
    }

    /// <summary>
    /// Looks again 1 and 2 seconds after the showing, and then stops.
    /// </summary>
    private IEnumerator<Wait> ProveriPonovoRuke()
    {
        for (int check = 0; check < 2; check++)
        {
            yield return Wait.Seconds(1);
            PodesiTutorijalWC();
        }
    }

    /// <summary>Opens the toilet if it is needed.</summary>
    private void ProveriWC()
    {
        if (!Konstante.pishkiMuSe)
            return;
        Muve?.Hide();
        kontrolaProtoka.UpaliSobuGdePisa();
    }
}

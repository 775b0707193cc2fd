namespace Mirzo.Game.Pet;

// What the pet does when left alone, as IdleCycles chooses it, and listening after it.
public sealed partial class KontrolaAnimacija
{
    /// <summary>The cross-promotion check's answer when there is no app to promote.</summary>
    public const string NothingToPromote = "nema";

    /// <summary>How many of the maker's other apps take part in that check.</summary>
    public const int SiblingCount = 4;

    private readonly IdleCycles idle = new();

    /// <summary>The chances that a promotion has had.</summary>
    private int brojacZaNativeAd;

    /// <summary>The kitchen's plates, which rattle when the pet bangs on the table.</summary>
    public Animator? lupanjeTanjiri { get; set; }

    /// <summary>Those of the maker's other apps that are configured, in the order of promotion.</summary>
    public IReadOnlyList<(string Key, string PackageId)> SiblingApps { get; init; } = [];

    /// <summary>The bathroom, the kitchen and the bedroom. The pet does not ask for the room that it is in.</summary>
    public required Node kupanjeSoba { get; init; }
    public required Node kuhinjaSoba { get; init; }
    public required Node spavacaSoba { get; init; }

    private bool InBathroom => kupanjeSoba.IsShown;

    /// <summary>Chooses and plays the next idle. The argument says who asks; a few origins have an effect of their own.</summary>
    public void PustiIdle(string odakle)
    {
        RattlePlates(false);
        objekatZaSlushanje.Hide();
        if (odakle is IdleOrigin.RoomChange or IdleOrigin.Plates)
            StopirajKorutineZaAnimacije();
        if (odakle is IdleOrigin.Plates)
            ResetujIdleBrojace();

        Perform(idle.Next(new(
            Konstante.uPranjeZubaJe, Konstante.pishkiMuSe, Konstante.gladanJe, Konstante.prljaviZubi, Konstante.umoranJe, Konstante.smorenJe,
            Konstante.prljavJe, InBathroom, kuhinjaSoba.IsShown, spavacaSoba.IsShown)), odakle);
        blokirajSlusanje = false;
    }

    /// <summary>Starts listening if that is wanted, which is every time or every other time, and allowed.</summary>
    public void UpaliSlusanje(string odakle, bool svakiPutSlusa)
    {
        bool wanted = idle.ListensNow(svakiPutSlusa && odakle != IdleOrigin.SoapingDone);
        bool allowed = !Konstante.spavaAvatar && trideSve.IsShown && !blokirajSlusanje
            && odakle is not (IdleOrigin.TalkBack or IdleOrigin.Recording) && !Konstante.blokirajPaljenjeKamereZbogSnimanja;
        if (wanted && allowed && Komunikacija.CheckMicPermision())
            objekatZaSlushanje.Show();
    }

    /// <summary>The key of the first sibling app that is not installed, or <see cref="NothingToPromote"/>.</summary>
    public string ProveriBubbleZaEksterneIgre() =>
        SiblingApps.FirstOrDefault(app => Komunikacija.instance?.IsAppInstalled(app.PackageId) != true).Key
        ?? NothingToPromote;

    /// <summary>Restarts every idle cycle but the brushing room's.</summary>
    public void ResetujIdleBrojace() => idle.Restart();

    /// <summary>Has the brushing room's next idle show off the teeth.</summary>
    public void ResetujZubiBrojac() => idle.ShowTeethNext();

    /// <summary>Restarts the dirty-teeth cycle.</summary>
    public void PodesiIdlePranjeZuba() => idle.RestartDirtyTeeth();

    /// <summary>A bubble comes with its pose, and the row, if it is another, follows that.</summary>
    private void Perform(IdleChoice choice, string odakle)
    {
        if (choice.RattlesPlates)
            RattlePlates(true);
        if (choice.Bubble is { } bubble)
            Ask(bubble);
        if (choice.AskToPlayPercent > 0)
            AskToPlay(choice.AskToPlayPercent);
        else if (choice.Bubble is null || choice.Row != PetRow.BubblePose)
            Interrupt(choice.Row);
        if (choice.Listen != Listening.No)
            UpaliSlusanje(odakle, choice.Listen == Listening.EveryTime);
    }

    private void Ask(int bubble)
    {
        kontrolaProtoka.UpaliBubble(bubble);
        Interrupt(PetRow.BubblePose);
    }

    /// <summary>The rest of the time a promotion may take the bubble's place.</summary>
    private void AskToPlay(int percentSure)
    {
        if (Dice.Range(0, 100) < percentSure || !PromotionTakesTurn())
            Ask(Bubble.Play);
        else
            Interrupt(PetRow.BubblePose);
    }

    private bool PromotionTakesTurn()
    {
        bool advertReady = Komunikacija.instance is { unifiedNativeAdFullyLoadedBubble: true };
        bool siblingsTurn = brojacZaNativeAd++ % 4 == 1 || !advertReady;
        return !siblingsTurn || ProveriBubbleZaEksterneIgre() != NothingToPromote;
    }

    private void RattlePlates(bool rattling) => lupanjeTanjiri?.SetInt(CatRig.RowParameter, rattling ? 1 : 0);
}

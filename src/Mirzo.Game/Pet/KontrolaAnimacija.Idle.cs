namespace Mirzo.Game.Pet;

// What the pet does when left alone: each need has a short cycle of idles, and the most pressing need's cycle runs.
public sealed partial class KontrolaAnimacija
{
    /// <summary>The cross-promotion check's answer when there is no app to promote.</summary>
    public const string NothingToPromote = "nema";

    /// <summary>How many of the maker's other apps take part in that check.</summary>
    public const int SiblingCount = 4;

    // Where each cycle stands: standard, toilet, hungry, tired, dirty teeth, brushing room, bored and listening.
    private int brojIdleStandardan, brojIdlePiski, brojIdleGladan, brojIdleUmoran;
    private int brojIdlePrljaviZubi, brojIdlePranjeZuba, brojIdleSmoren, brojIdleSlusanje;

    /// <summary>The chances that a promotion has had.</summary>
    private int brojacZaNativeAd;

    /// <summary>Licking is the standard idle's next variant.</summary>
    private bool oblizivanje;

    /// <summary>The scene's first idle does not listen.</summary>
    private bool prviPutNemojDaSlusas = true;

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

        if (Konstante.uPranjeZubaJe)
            BrushingRoomIdle(odakle);
        else if (NeedyIdle(odakle))
            brojIdleStandardan = 0;
        else
            StandardIdle(odakle);
        blokirajSlusanje = false;
    }

    /// <summary>Starts listening if that is wanted, which is every time or every other time, and allowed.</summary>
    public void UpaliSlusanje(string odakle, bool svakiPutSlusa)
    {
        bool wanted = brojIdleSlusanje++ % 2 == 1 || (svakiPutSlusa && odakle != IdleOrigin.SoapingDone);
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
    public void ResetujIdleBrojace() =>
        brojIdleStandardan = brojIdlePiski = brojIdleGladan = brojIdleUmoran = brojIdlePrljaviZubi = brojIdleSmoren = brojIdleSlusanje = 0;

    /// <summary>Has the brushing room's next idle show off the teeth.</summary>
    public void ResetujZubiBrojac() => brojIdlePranjeZuba = 1;

    /// <summary>Restarts the dirty-teeth cycle.</summary>
    public void PodesiIdlePranjeZuba() => brojIdlePrljaviZubi = 0;

    private bool NeedyIdle(string odakle)
    {
        if (Konstante.pishkiMuSe)
            ToiletIdle();
        else if (Konstante.gladanJe)
            HungryIdle(odakle);
        else if (Konstante.prljaviZubi)
            DirtyTeethIdle(odakle);
        else if (Konstante.umoranJe)
            TiredIdle(odakle);
        else if (Konstante.smorenJe)
            BoredIdle(odakle);
        else
            return false;
        return true;
    }

    private void BrushingRoomIdle(string odakle)
    {
        int step = brojIdlePranjeZuba;
        brojIdlePranjeZuba = (step + 1) % 4;
        if (step == 1)
            Interrupt(Konstante.prljaviZubi ? PetRow.ShowsDirtyTeeth : PetRow.TeethClean);
        else if (step == 3)
            Interrupt(PetRow.Wink);
        else
            ListenAfterFirstIdle(PetRow.BrushingIdle, odakle);
    }

    private void ToiletIdle()
    {
        int step = brojIdlePiski;
        brojIdlePiski = (step + 1) % 4;
        if (step == 1 && !InBathroom)
            Ask(Bubble.Toilet);
        else
            Interrupt(step == 3 ? PetRow.NeedsToiletBadly : PetRow.NeedsToilet);
    }

    private void HungryIdle(string odakle)
    {
        int step = brojIdleGladan;
        brojIdleGladan = (step + 1) % 4;
        if (step is 1 or 3 && kuhinjaSoba.IsShown)
        {
            brojIdleGladan = 0;
            RattlePlates(true);
            Interrupt(PetRow.BangsPlates);
        }
        else if (step == 1 && !InBathroom)
            Ask(Bubble.Food);
        else if (step >= 2)
            Interrupt(step == 2 ? PetRow.HungryRumble : PetRow.HungryPlea);
        else
            Listen(PetRow.Hungry, odakle, everyTime: true);
    }

    private void DirtyTeethIdle(string odakle)
    {
        int step = brojIdlePrljaviZubi;
        brojIdlePrljaviZubi = (step + 1) % 4;
        if (step == 1 && !InBathroom)
            Ask(Bubble.Teeth);
        else if (step >= 2)
            Interrupt(step == 2 ? PetRow.DirtyTeeth : PetRow.DirtyTeethAgain);
        else
            Listen(PetRow.Idle, odakle, everyTime: false);
    }

    private void TiredIdle(string odakle)
    {
        if (brojIdleUmoran == 1 && !spavacaSoba.IsShown && !InBathroom)
        {
            Ask(Bubble.Sleep);
            brojIdleUmoran = 2;
        }
        int step = brojIdleUmoran;
        brojIdleUmoran = (step + 1) % 3;
        if (step == 2)
            Interrupt(PetRow.Yawn);
        else
            Listen(PetRow.Tired, odakle, everyTime: false);
    }

    private void BoredIdle(string odakle)
    {
        if (brojIdleSmoren == 0)
        {
            brojIdleSmoren = 1;
            Listen(PetRow.Bored, odakle, everyTime: false);
        }
        else if (InBathroom)
            Interrupt(PetRow.Idle);
        else
        {
            brojIdleSmoren = 0;
            AskToPlay(percentSure: 30);
        }
    }

    private void StandardIdle(string odakle)
    {
        int step = brojIdleStandardan++;
        if (step == 2 && !InBathroom)
        {
            Interrupt(oblizivanje ? PetRow.Licking : PetRow.IdleVariant);
            oblizivanje = !oblizivanje;
        }
        else if (step == 4 && !InBathroom)
        {
            brojIdleStandardan = 0;
            if (Konstante.prljavJe)
                Ask(Bubble.Bath);
            else
                AskToPlay(percentSure: 20);
        }
        else
            ListenAfterFirstIdle(PetRow.Idle, odakle);
    }

    private void Listen(int row, string odakle, bool everyTime)
    {
        Interrupt(row);
        UpaliSlusanje(odakle, everyTime);
    }

    private void ListenAfterFirstIdle(int row, string odakle)
    {
        Interrupt(row);
        if (!prviPutNemojDaSlusas)
            UpaliSlusanje(odakle, svakiPutSlusa: true);
        prviPutNemojDaSlusas = false;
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

namespace Mirzo.Game.Rooms;

/// <summary>Walks a new player through the house. Each need that is served reveals the button of the next room.</summary>
public sealed class KontrolaProtokaKrozEkraneTut : Behaviour
{
    /// <summary>The preference that marks a skipped tutorial.</summary>
    public const string SkippedKey = "NameYourPet";

    /// <summary>The steps, each of which has a speech bubble.</summary>
    private enum Step
    {
        Pet,
        GoToKitchen,
        Feed,
        GoToBathroom,
        UseToilet,
        GoToBedroom,
    }

    public required KontrolaEkrana3DTut ekrani3d { get; init; }
    public required KontrolaEkranaHUDTut hudEkrani { get; init; }
    public required KontrolaAnimacijaTut animacije { get; init; }

    /// <summary>The buttons of the four rooms, by <see cref="TutorialRoom"/>.</summary>
    public required IReadOnlyList<Node> ZajednickoZaSobe { get; init; }

    public required IReadOnlyList<Node> SpeechBubbles { get; init; }

    /// <summary>The tap-to-continue overlay.</summary>
    public required Node lazniLoader { get; init; }

    /// <summary>Showing it leaves the tutorial.</summary>
    public required Node lodaer { get; init; }

    /// <summary>What draws the eye to the toilet sign; the second's first child is a hand.</summary>
    public required Node animacijaZaWC1 { get; init; }
    public required Node animacijaZaWC2 { get; init; }

    /// <summary>The hands that point at the buttons of the kitchen, the bathroom and the bedroom.</summary>
    public required Node rukaKuhinja { get; init; }
    public required Node rukaKupatilo { get; init; }
    public required Node rukaSpavaca { get; init; }

    /// <summary>Begins in the living room.</summary>
    public void UpaliSobuDnevnu()
    {
        ZajednickoZaSobe[TutorialRoom.Living].Show();
        Run(UpaliBubblesDnevna());
        Enter(TutorialRoom.Living);
    }

    /// <summary>The player needs no prompt to pet.</summary>
    public void StopirajKorutinuMazenjeDnevna() => Stop(nameof(UpaliBubblesDnevna));

    /// <summary>Reveals the way to the kitchen.</summary>
    public void UpaliDugmeKuhinja()
    {
        animacije.ZavrshioGolicanje();
        rukaKuhinja.Show();
        Reveal(TutorialRoom.Kitchen, Step.GoToKitchen, TutorialIdle.Hungry);
    }

    public void UpaliSobuKuhinju()
    {
        rukaKuhinja.Hide();
        Say(Step.Feed);
        Enter(TutorialRoom.Kitchen);
    }

    /// <summary>Reveals the way to the bathroom.</summary>
    public void UpaliDugmeKupatilo()
    {
        rukaKupatilo.Show();
        Reveal(TutorialRoom.Bathroom, Step.GoToBathroom, TutorialIdle.NeedsToilet);
    }

    public void UpaliSobuKupatilo()
    {
        EnterBathroom(pointAtToilet: true);
        Say(Step.UseToilet);
    }

    /// <summary>Goes to the toilet.</summary>
    public void UpaliSobuGdePisa() => Enter(TutorialRoom.Toilet);

    /// <summary>Comes back from the toilet, and reveals the way to the bedroom.</summary>
    public void UpaliSobuKupatiloDrugiPut()
    {
        EnterBathroom(pointAtToilet: false);
        rukaSpavaca.Show();
        UpaliDugmeSpavaca();
    }

    /// <summary>Reveals the way to the bedroom.</summary>
    public void UpaliDugmeSpavaca() => Reveal(TutorialRoom.Bedroom, Step.GoToBedroom, TutorialIdle.Tired);

    public void UpaliSobuSpavacu() => Enter(TutorialRoom.Bedroom);

    /// <summary>The tutorial has no brushing room; its place is the toilet's.</summary>
    public void PranjeZubaSoba() => Enter(TutorialRoom.Toilet);

    /// <summary>Skips the rest of the tutorial.</summary>
    public void PreskociTutorijal()
    {
        PlayerPrefs.SetString(SkippedKey, "ssss");
        Komunikacija.instance?.LogujFlurryDogadjaj("Tutorijal_Skip");
        IzadjiIzTutorijala();
    }

    /// <summary>Finishes the tutorial.</summary>
    public void IzadjiIzTutorijala()
    {
        PlayerPrefs.SetString(Keys.TutorialDone, "");
        lodaer.Show();
    }

    protected override void OnStart()
    {
        if (Konstante.jednomPrikaziLazniLoader && !Konstante.bioUTutorijal)
        {
            (Konstante.bioUTutorijal, Konstante.jednomPrikaziLazniLoader) = (true, false);
            lazniLoader.Show();
        }
        Konstante.omoguciLevelUpPosleTutorijala = false;
        Time.Scale = 1;

        // Nothing here would lift a block left over from the main scene, and the toilet sign and the lamp obey it.
        Konstante.zabranaKlika = false;

        ZajednickoZaSobe.HideAll();
        SpeechBubbles.HideAll();
        UpaliSobuDnevnu();
    }

    private void Enter(int room)
    {
        ekrani3d.PromeniSobu(room);
        hudEkrani.PromeniSobu(room);
    }

    private void EnterBathroom(bool pointAtToilet)
    {
        animacijaZaWC1.Require<Animator>().Enabled = animacijaZaWC2.Require<Animator>().Enabled = pointAtToilet;
        animacijaZaWC2[0].SetShown(pointAtToilet);
        rukaKupatilo.Hide();
        Enter(TutorialRoom.Bathroom);
    }

    private void Reveal(int room, Step step, string idle)
    {
        ZajednickoZaSobe[room].Show();
        Say(step);
        animacije.PustiIdle(idle);
    }

    private void Say(Step step)
    {
        SpeechBubbles.HideAll(except: (int)step);
        SpeechBubbles[(int)step].Show();
    }

    private IEnumerator<Wait> UpaliBubblesDnevna()
    {
        yield return Wait.Seconds(0.5f);
        Say(Step.Pet);
    }
}

namespace Mirzo.Game.Rooms;

/// <summary>The tutorial's bedroom: the lamp puts the pet to sleep and, once it has woken, ends the tutorial.</summary>
public sealed class SpavacaSobaTut() : TutorialRoomController(TutorialRoom.Bedroom)
{
    public const string ObjectName = "3SobaSpavaca2d";

    /// <summary>The lamp's places in the tutorial's own sound table.</summary>
    public const int LampOffSound = 14, LampOnSound = 15;

    private const float WakingSeconds = 1.5333333f;

    /// <summary>The light is off; the lamp cannot be tapped.</summary>
    private bool UgasenoSvetlo, OnemoguciKlik;

    /// <summary>The speech bubbles that ask for the light to go off, and on.</summary>
    public required IReadOnlyList<Node> bubbles { get; init; }

    /// <summary>The hand that pointed the way here.</summary>
    public required Node rukaSpavaca { get; init; }

    public required Node sleepDijalog { get; init; }

    /// <summary>The row of room buttons.</summary>
    public required Node zajednickoZaSobe { get; init; }

    /// <summary>The naming dialog.</summary>
    public required Node upaliNameYourPat { get; init; }

    public override void PodesiModel()
    {
        podModela.PodesiModelSpavaca();
        rukaSpavaca.Hide();
    }

    public void KlikNaLampu()
    {
        bubbles.HideAll();
        Sounds.Play(UgasenoSvetlo ? LampOnSound : LampOffSound);
        if (!UgasenoSvetlo)
        {
            Zaspi();
            return;
        }
        animacije.PustiIdle(TutorialIdle.Plain);
        (Stage.Ambient, UgasenoSvetlo) = (Colour.White, false);
        kontrolaProtokaKrozEkrane.IzadjiIzTutorijala();
    }

    /// <summary>Falls asleep.</summary>
    public void Zaspi()
    {
        (Stage.Ambient, OnemoguciKlik, UgasenoSvetlo) = (Colour.Grey, true, true);
        animacije.PripremaSpavanja();
        sleepDijalog.Show();
        zajednickoZaSobe.Hide();
    }

    /// <summary>Wakes the rested pet; the light stays off.</summary>
    public void ProbudiAvataraKadaSeNaspava() => Run(Budjenje());

    /// <summary>Asks for the pet's name in a second.</summary>
    public IEnumerator<Wait> NameYourPet()
    {
        yield return Wait.Seconds(1);
        upaliNameYourPat.Show();
    }

    protected override void OnShow()
    {
        base.OnShow();
        OnemoguciKlik = UgasenoSvetlo = false;
    }

    protected override void OnHide()
    {
        base.OnHide();
        Stage.Ambient = Colour.White;
    }

    protected override void KlikNa3DObjekat(string imeObjekta)
    {
        if (imeObjekta == SpavacaSoba.Lamp && !OnemoguciKlik && !Konstante.zabranaKlika)
            KlikNaLampu();
    }

    private IEnumerator<Wait> Budjenje()
    {
        sleepDijalog.Hide();
        zajednickoZaSobe.Show();
        animacije.NaspavaoSe();
        bubbles[0].Hide();
        bubbles[1].Show();
        OnemoguciKlik = false;
        yield return Wait.Seconds(WakingSeconds);
        animacije.PustiIdle(TutorialIdle.Plain);
    }
}

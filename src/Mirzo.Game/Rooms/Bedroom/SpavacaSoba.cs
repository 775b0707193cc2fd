using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>The bedroom: the lamp puts the pet to sleep and wakes it.</summary>
public sealed class SpavacaSoba() : MainRoom(RoomIndex.Bedroom)
{
    public const string Lamp = "Lampe2";

    private const float Rested = 100;
    private const float ExhaustedBelow = 10;
    private const float FallingAsleep = 3;

    /// <summary>The light is off.</summary>
    private bool UgasenoSvetlo;

    /// <summary>The HUD is deaf, because the pet sleeps.</summary>
    private bool OnemoguciKlik;

    public required KontrolaTajmeraSpavanje kontrolaTajmeraSpavanje { get; init; }

    /// <summary>The stars over the sleeping pet.</summary>
    public Node? zvezdiceSpavanje { get; init; }

    /// <summary>The hand that points at the lamp.</summary>
    public required Node rukaZaLampu { get; init; }

    private static float Sleep => energije.energijaSpavacaSoba;

    public override void PodesiModel() => podModela.PodesiModelSpavaca();

    /// <summary>The pet has slept its fill.</summary>
    public void ProbudiAvataraKadJeEnergijaPuna() => ProbudiAvataraKadPopijePotion();

    /// <summary>Wakes the pet at once, with the light on.</summary>
    public void ProbudiAvataraKadPopijePotion() => Wake(rested: true);

    /// <summary>Does nothing in this edition.</summary>
    public void ProbudiAvataraKadMenjasSobu() { }

    /// <summary>Does nothing in this edition.</summary>
    public void UpaliBubble() { }

    /// <summary>Hides the bedroom's bubbles.</summary>
    public static void UgasiBubble() => kontrolaProtoka.UgasiSveBubbloveZaSpavacu();

    /// <summary>Tells the bridge that an interstitial would suit now.</summary>
    public static void PozoviReklame() => TellBridge("Reklame", "Sleep");

    protected override void OnShow()
    {
        base.OnShow();
        ProveriSpavanje();
        PaliGasiTutorijal(true);
    }

    protected override void OnLeave()
    {
        UgasiBubble();
        SetLight(on: true);
        if (!Konstante.spavaAvatar)
            PlayerPrefs.SetString(Keys.LeftAsleep, Keys.No);
        zvezdiceSpavanje?.Hide();
        animacije.StopirajKoritinuKodPrekidaSpavanja();
    }

    protected override void OpenDecor() => kontrolaProtoka.UpaliDecorSobuSpavacu();

    protected override void OnPress()
    {
        PaliGasiTutorijal(false);
        base.OnPress();
    }

    protected override void KlikNa3DObjekat(string imeObjekta)
    {
        if (Konstante.zabranaKlika)
            return;
        if (imeObjekta == Lamp)
            KlikNaLampu();
        else if (!Konstante.spavaAvatar)
            ReactToEar(imeObjekta);
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (CrossPromotion.IsExempt(imeObjekta))
            Sounds.Play(Sounds.Click);
        else if (!OnemoguciKlik || imeObjekta == SleepTajmerNormal.PayName)
            PlayButtonSound(imeObjekta);
        else
            return;

        if (imeObjekta == HudNames.Friends)
            kontrolaProtoka.UpaliFacebookEkran();
        else
            OpenShared(imeObjekta);
    }

    /// <summary>Points at the lamp if the pet is ready for bed, or stops pointing.</summary>
    private void PaliGasiTutorijal(bool show) =>
        rukaZaLampu.SetShown(show && Konstante.umoranJe && !Konstante.spavaAvatar && !Konstante.pishkiMuSe);

    /// <summary>Takes up the state in which the pet was left.</summary>
    private void ProveriSpavanje()
    {
        bool wasAsleep = PlayerPrefs.GetString(Keys.LeftAsleep) == Keys.Yes;
        UgasiBubble();
        SetLight(on: !wasAsleep);
        SetAsleep(wasAsleep && Sleep < Rested);
        zvezdiceSpavanje?.SetShown(Konstante.spavaAvatar);
        if (Konstante.spavaAvatar)
            animacije.SpavaLoop();
        else if (wasAsleep)
            animacije.NaspavaoSe();
        else if (Sleep == Rested)
            animacije.PustiIdle(IdleOrigin.RoomChange);
        else
            PlayEntryReaction();
    }

    private void KlikNaLampu()
    {
        if (UgasenoSvetlo)
        {
            Sounds.Play(Sounds.LampOn);
            Wake(rested: Sleep >= ExhaustedBelow);
            return;
        }

        Sounds.Play(Sounds.LampOff);
        SetLight(on: false);
        if (Sleep < Rested && !Konstante.pishkiMuSe)
            Run(Zaspi());
        PozoviReklame();
    }

    /// <summary>Falling asleep.</summary>
    private IEnumerator<Wait> Zaspi()
    {
        PlayerPrefs.SetString(Keys.LeftAsleep, Keys.Yes);
        SetAsleep(true);
        animacije.PripremaSpavanja();
        yield return Wait.Seconds(FallingAsleep);
        zvezdiceSpavanje?.Show();
    }

    private void Wake(bool rested)
    {
        bool wasAsleep = Konstante.spavaAvatar;
        Stop(nameof(Zaspi));
        SetLight(on: true);
        SetAsleep(false);
        PlayerPrefs.SetString(Keys.LeftAsleep, Keys.No);
        zvezdiceSpavanje?.Hide();
        if (wasAsleep && rested)
            animacije.NaspavaoSe();
        else if (wasAsleep)
            animacije.NijeSeNaspavao();
    }

    /// <summary>The countdown runs, and the HUD is deaf, exactly while the pet sleeps.</summary>
    private void SetAsleep(bool asleep)
    {
        Konstante.spavaAvatar = OnemoguciKlik = asleep;
        kontrolaTajmeraSpavanje.UkljuciTajmer(asleep);
    }

    private void SetLight(bool on)
    {
        UgasenoSvetlo = !on;
        Stage.Ambient = on ? Colour.White : Colour.Grey;
    }
}

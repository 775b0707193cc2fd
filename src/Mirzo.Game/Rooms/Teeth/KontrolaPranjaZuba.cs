using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>Tooth brushing: the crumbs are sucked away first, and then the teeth are scrubbed clean.</summary>
public sealed partial class KontrolaPranjaZuba : Behaviour
{
    public const int Clean = 35;

    private const int DirtyBelow = 20;
    private const int CleanedPerTouch = 2;
    private const int Experience = 35;
    private const float PromptDelay = 3;

    /// <summary>The teeth were dirty on entry and are not yet clean.</summary>
    private bool prljaviSuMuZubi;

    /// <summary>They have just become clean, and the next release completes the visit.</summary>
    private bool completionIsDue;

    /// <summary>The coins for clearing the crumbs are still to be had.</summary>
    private bool prviPutSisaljka = true;

    /// <summary>The crumbs.</summary>
    public required IReadOnlyList<Node> komadiciHrane { get; init; }

    /// <summary>The dirt on the teeth, which is its alpha.</summary>
    public required Material strokaMaterijal { get; init; }

    /// <summary>The effects for clean teeth and for coins.</summary>
    public required Node efekatKadOpereZube { get; init; }
    public required Node novcicEfekat { get; init; }

    /// <summary>The hints for the brush and for the suction tool.</summary>
    public required Node Hand { get; init; }
    public required Node HandSisaljka { get; init; }

    /// <summary>How clean the teeth are, up to <see cref="Clean"/>.</summary>
    public int cistoca { get; private set; }

    /// <summary>Crumbs remain.</summary>
    public bool DaLiSisaljka => komadiciHrane.Any(crumb => crumb.IsShownSelf);

    /// <summary>Nothing is left to do.</summary>
    public bool DaLiJeZavrsioPranjeZuba => cistoca == Clean && !DaLiSisaljka;

    /// <summary>The hint for the next thing to do.</summary>
    public Node? DueHand() => DaLiJeZavrsioPranjeZuba ? null : DaLiSisaljka ? HandSisaljka : Hand;

    /// <summary>A crumb has reached the suction tool.</summary>
    public void ProveriKomadice()
    {
        PayForCrumbs();
        Run(ProveriKomadicePonovo());
    }

    /// <summary>The pet shows off its clean teeth.</summary>
    public void PrikaziDaSuCistiZubiIPustiZvuk()
    {
        efekatKadOpereZube.Replay();
        animacije.OpraoZube();
    }

    protected override void OnShow()
    {
        zvuci.ZaustaviSveZvuke();
        efekatKadOpereZube.Hide();
        novcicEfekat.Hide();
        TellBridge("LogujFlurryDogadjaj", "UsaoUPranjeZuba");
        PodesiPrljavostZubaNaPocetku();
        animacije.PustiIdle("pranje");
        Run(AnimirajCetkicuEnum());
    }

    protected override void OnHide()
    {
        zvuci.ZaustaviSveZvuke();
        Sounds.Play(Sounds.Click);
        foreach (var crumb in komadiciHrane)
            crumb.Hide();
        TellBridge("Reklame", "PranjeZuba");
        PutToolBack();
        ZavrsiAnimacijuCetkice();
    }

    protected override void OnUpdate()
    {
        if (held == Brush)
            CarryBrush();
        else if (held == Suction)
            CarrySuction();

        if (Input.Pressed)
            Press();
        else if (Input.Released)
            Release();
    }

    private void Press()
    {
        ZavrsiAnimacijuCetkice();
        efekatKadOpereZube.Hide();
        var pressed = Tap.Under(Hud.Camera);
        if (pressed == Brush.Grip.Node)
            Take(Brush);
        else if (pressed == Suction.Grip.Node)
            Take(Suction);
    }

    private void Release()
    {
        Run(AnimirajCetkicuEnum());
        if (held is null)
            return;
        PutToolBack();
        PayForCrumbs();
        if (completionIsDue)
            Complete();
        animacije.ResetujZubiBrojac();
        animacije.PustiIdle("pranje3");

        // After the idle, which would otherwise replace the grin before it is seen.
        if (DaLiJeZavrsioPranjeZuba)
            PrikaziDaSuCistiZubiIPustiZvuk();
    }

    /// <summary>Sets the mouth up by the stored state of the teeth.</summary>
    private void PodesiPrljavostZubaNaPocetku()
    {
        prljaviSuMuZubi = PlayerPrefs.GetInt(NeedKeys.Teeth, Clean) < DirtyBelow;
        prviPutSisaljka &= prljaviSuMuZubi;
        completionIsDue = false;
        SetCleanliness(prljaviSuMuZubi ? 0 : Clean);
        foreach (var crumb in komadiciHrane)
            crumb.SetShown(prljaviSuMuZubi);
    }

    /// <summary>One counted touch of the brush.</summary>
    private void PogodjeniZubi()
    {
        if (DaLiSisaljka)
            return;
        SetCleanliness(Math.Min(cistoca + CleanedPerTouch, Clean));
        energije.trenutnaVrednostCistoceZuba = cistoca;
        energije.ProveriEnergijuCistoceZuba();
        if (cistoca < Clean || !prljaviSuMuZubi)
            return;
        (prljaviSuMuZubi, completionIsDue) = (false, true);
        DodajNovcice(novcicEfekat);
    }

    private void SetCleanliness(int value)
    {
        cistoca = value;
        strokaMaterijal.Colour = strokaMaterijal.Colour.WithAlpha(1 - (float)cistoca / Clean);
    }

    private void Complete()
    {
        (completionIsDue, Konstante.prljaviZubi) = (false, false);
        PlayerPrefs.SetInt(NeedKeys.Teeth, Clean);
        Stage.Single<LevelKontroler>().PovecajPoene(Experience);
        TellBridge("LogujFlurryDogadjaj", "ZavrsioPranjeZuba");
    }

    private IEnumerator<Wait> ProveriKomadicePonovo()
    {
        yield return Wait.Seconds(0.3f);
        PayForCrumbs();
    }

    private void PayForCrumbs()
    {
        if (DaLiSisaljka || !prviPutSisaljka)
            return;
        prviPutSisaljka = false;
        DodajNovcice(novcicEfekat);
    }

    /// <summary>Has the tool that is needed next call attention to itself, after a while.</summary>
    private IEnumerator<Wait> AnimirajCetkicuEnum()
    {
        yield return Wait.Seconds(PromptDelay);
        if (prljaviSuMuZubi)
            (DaLiSisaljka ? Suction : Brush).Prompt(true);
    }

    private void ZavrsiAnimacijuCetkice()
    {
        Stop(nameof(AnimirajCetkicuEnum));
        zvuci.ZaustaviJedanZvuk(Sounds.ToolPrompt);
        Brush.Prompt(false);
        Suction.Prompt(false);
    }
}

using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>The shower: the pet is soaped, then rinsed, and a dirty one pays coins for each.</summary>
public sealed partial class TusiranjeSoba : RoomController
{
    public const string CloseName = "CloseDuggme";
    public const string SoapName = "Sapunce";
    public const string ShowerHeadName = "TUSSS";
    public const string HeadName = "GlavaColider";

    private const int DirtyBelow = 10;

    /// <summary>The pet was dirty on entry.</summary>
    private bool prljavJe;

    /// <summary>The coins for soaping, and those for rinsing, were paid in this visit.</summary>
    private bool dodajNovciceZaSapun;
    private bool dodatiNovcicZaTusiranje;
    private bool washed;

    public required HeadFollow Follow { get; init; }
    public required Lather Lather { get; init; }

    /// <summary>The coins' effect.</summary>
    public required Node novcicEfekat { get; init; }

    /// <summary>The hints for the soap and for the shower head.</summary>
    public required Node Hand1 { get; init; }
    public required Node Hand2 { get; init; }

    /// <summary>Asks for more foam before the soaping coins are paid.</summary>
    public bool velikoKuceTusiranje { get; init; }

    /// <summary>The pet is soaped.</summary>
    public bool nasapunjan { get; private set; }

    protected override float RoomReach => float.PositiveInfinity;

    private int FoamForCoins => velikoKuceTusiranje ? 36 : 21;

    /// <summary>The hint for the next thing to do.</summary>
    public Node? DueHand() => washed ? null : nasapunjan && TusCeoTransform.IsShown ? Hand2 : Hand1;

    protected override void OnCreate() => RememberRest();

    protected override void OnShow()
    {
        novcicEfekat.Hide();
        Stage.SingleOrNull<DressCharacter>()?.DisableAllEllements();
        (washed, nasapunjan, dodajNovciceZaSapun, dodatiNovcicZaTusiranje, SundjerVan) = (false, false, false, false, false);
        Stage.Ambient = Colour.White;
        PodesiModel();
        animacije.PustiIdle("tusiranjeSoba");
        prljavJe = energije.trenutnaVrednostCistoce < DirtyBelow;
    }

    protected override void OnHide()
    {
        base.OnHide();
        Stage.SingleOrNull<DressCharacter>()?.GetActiveData();
        Lather.Clear();
        PutSoapBack();
        PutShowerHeadBack();

        // An abandoned rinse would otherwise hold the toilet and cleanliness needs still.
        energije.StaoPranje();
    }

    protected override void OnUpdate()
    {
        if (PoceoSapun)
            CarrySoap();
        else if (PoceoTus)
            CarryShowerHead();
        base.OnUpdate();
        if (prljavJe)
            PayWhatIsDue();
    }

    protected override void OnBack()
    {
        if (Stage.Find("7ShareSlikeEkran") != null)
            Stage.Find("TakeScreenShotDrugeScene")?.Send("UgasiShareEkran", "dsds");
        else
            UpaliKupatiloSobu();
    }

    protected override void BeginGesture(string name)
    {
        if (name == SoapName)
            PoceoSapunF();
        else if (name == ShowerHeadName)
            PranjeKrece();
        else if (name == "" && !nasapunjan)
            Follow.Begin(() => Konstante.gladanJe ? PetRow.Unwilling : Konstante.smorenJe ? PetRow.FollowsGlumly : PetRow.Follows);
    }

    protected override bool EndGesture()
    {
        if (PoceoSapun)
            EndSoaping();
        else if (PoceoTus)
            EndRinsing(letGo: true);
        else
            return Follow.End();
        return true;
    }

    // Only letting go of the shower head washes the pet.
    protected override void CancelGesture()
    {
        if (PoceoTus)
            EndRinsing(letGo: false);
        else
            EndGesture();
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == CloseName)
        {
            UpaliKupatiloSobu();
        }
        else if (imeObjekta == HudNames.Photo)
        {
            animacije.PustiIdle("");
            Sounds.Play(Sounds.Shutter);
            TakePhoto();
        }
    }

    protected override void KlikNa3DObjekat(string imeObjekta)
    {
        if (imeObjekta == HeadName && !Konstante.zabranaKlika && Lather.Count == 0)
            animacije.KlikNaGlavu();
    }

    /// <summary>Leaves for the bathroom.</summary>
    private static void UpaliKupatiloSobu()
    {
        TellBridge("Reklame", "TusiranjeSoba");
        zvuci.ZaustaviSveZvuke();
        Sounds.Play(Sounds.Click);
        kontrolaProtoka.UpaliSobuKupatilo();
    }

    private void PodesiModel()
    {
        podModela.PodesiModelTusiranje();
        Lather.Fit(Konstante.ModelaTusiranje[PetStage - 1]);
    }

    /// <summary>Raises the pet out of the water for rinsing.</summary>
    private void PodigniModelZaTushiranje()
    {
        podModela.PodesiModelIznadTushiranje();
        Lather.Fit(Konstante.ModelaTusiranje[PetStage - 1] with { pozModela = Konstante.pozModelaTusiranjeGore[PetStage - 1] });
    }

    private void PayWhatIsDue()
    {
        if (PoceoTus && nasapunjan && Lather.Count == 0 && !dodatiNovcicZaTusiranje)
            dodatiNovcicZaTusiranje = true;
        else if (PoceoSapun && Lather.Count >= FoamForCoins && !dodajNovciceZaSapun)
            dodajNovciceZaSapun = true;
        else
            return;
        DodajNovcice(novcicEfekat);
    }
}

namespace Mirzo.Game.Decor;

/// <summary>A strip of buttons that is dragged and flicked sideways, glides, snaps to whole steps and springs back from its ends.</summary>
public sealed partial class Slajder_i_Kliker : Behaviour
{
    public const float RightEnd = 1.5f;
    public const int ButtonsInView = 4;

    /// <summary>The step.</summary>
    private const float korak = 1;

    /// <summary>The left end.</summary>
    private float levo_kraj;

    // Dragging, gliding, and whether the press may still be a tap.
    private readonly PointerDrag prst_dole = new();
    private bool bool_prst_dole => prst_dole.IsOn;
    private bool bool_prst_gore;
    private bool potencijalni_klik;

    // The pointer and the strip at the press, and the drag's target.
    private Vector3 pocetna_pozicija_misa;
    private float pocetna_pozicija_objekta_koji_se_pomera;
    private float trenutna_pozicija_objekta_koji_se_pomera;

    /// <summary>The arrow pressed last.</summary>
    private Node? temp_transform;

    /// <summary>What moves.</summary>
    public required Node objekat_koji_se_pomera { get; init; }

    /// <summary>The buttons' parent.</summary>
    public required Node parent_od_dugmica { get; init; }

    /// <summary>Catches drags between the buttons.</summary>
    public required Node pozadina_za_kliktanje { get; init; }

    /// <summary>The left and right arrows.</summary>
    public required Node strelicaLevoKategorije { get; init; }
    public required Node strelicaDesnoKategorije { get; init; }

    /// <summary>The travel that turns a tap into a drag.</summary>
    public float granica_za_klik { get; init; } = 0.2f;

    /// <summary>A new start position is applied at once, not at the next showing.</summary>
    public bool setujSamVrednost { get; init; }

    /// <summary>The start position.</summary>
    public float zadnja_zabelezena_pozicija { get; private set; } = RightEnd;

    /// <summary>The next release bounces the arrow pressed last.</summary>
    public bool pustena_animacija_dugmeta { get; set; }

    private float X
    {
        get => objekat_koji_se_pomera.Position.X;
        set => objekat_koji_se_pomera.Position = objekat_koji_se_pomera.Position with { X = value };
    }

    /// <summary>Records the start position.</summary>
    public void Zadnja_pozicija(float x)
    {
        zadnja_zabelezena_pozicija = x;
        if (setujSamVrednost)
            Setuj_Vrednosti(parent_od_dugmica.Children.Count);
    }

    /// <summary>Sets the ends for a number of buttons, and goes to the start position.</summary>
    public void Setuj_Vrednosti(int n)
    {
        levo_kraj = RightEnd + ButtonsInView - n;
        X = pocetna_pozicija_objekta_koji_se_pomera = trenutna_pozicija_objekta_koji_se_pomera = zadnja_zabelezena_pozicija;
        krajnja_pozicija_objekta_koji_se_pomera = X;
        Log.Info($"Strip of {n} buttons, left end {levo_kraj}");
    }

    /// <summary>The left arrow's step.</summary>
    public void KliknutoLevoKategorije() => StepBy(korak);

    /// <summary>The right arrow's step.</summary>
    public void KliknutoDesnoKategorije() => StepBy(-korak);

    /// <summary>A tap on a button; the screen that owns the buttons acts on it.</summary>
    public void Kliknuto_Dugme(int i) => Log.Info("Kliknuto dugme sa indeksom : " + i);

    /// <summary>Remembers the pressed arrow.</summary>
    public void Klik_na_dole_na_dugme(Node t) => temp_transform = t;

    // These do nothing in this edition.
    public void Prst_Dole_Na_Dugme(int i) { }

    public void Prst_Gore_Dugme() { }

    public void Dugme_Selektovano(int i) { }

    public void Deselektuj_Sve_Dugmice() { }

    public void Kliknuto_OK() { }

    public void Kliknuto_Back() { }

    public void Kliknuto_Unlock() { }

    public void Kliknuto_Get_It_Sivo() { }

    public void Kliknuto_Get_It_Zeleno() { }

    protected override void OnShow()
    {
        if (!setujSamVrednost)
            Setuj_Vrednosti(parent_od_dugmica.Children.Count);
    }

    /// <summary>A glide that hiding cut off does not go on when the strip comes back.</summary>
    protected override void OnHide() => bool_prst_gore = false;

    protected override void OnUpdate()
    {
        if (Input.Pressed && Tap.Under(Hud.Camera) is { } hit)
            Press(hit);
        else if (Input.Released)
            Release();

        if (bool_prst_dole)
            Drag();
        else if (bool_prst_gore)
            Glide();
    }

    private void Press(Node hit)
    {
        if (hit.Parent == parent_od_dugmica || hit == pozadina_za_kliktanje)
        {
            (potencijalni_klik, bool_prst_gore) = (!bool_prst_gore, false);
            prst_dole.Begin(this);
            pocetna_pozicija_misa = Hud.Pointer;
            pocetna_pozicija_objekta_koji_se_pomera = trenutna_pozicija_objekta_koji_se_pomera = X;
        }
        else if (hit == strelicaLevoKategorije || hit == strelicaDesnoKategorije)
        {
            (potencijalni_klik, bool_prst_gore) = (true, false);
            prst_dole.End();
            Klik_na_dole_na_dugme(hit);
        }
    }

    private void Release()
    {
        if (pustena_animacija_dugmeta)
            temp_transform?.Get<ClipPlayer>()?.Play("Bounce3");
        pustena_animacija_dugmeta = false;

        var hit = Tap.Under(Hud.Camera);
        if (prst_dole.End())
        {
            bool_prst_gore = true;
            if (!potencijalni_klik)
                Flick();
            else if (hit?.Parent == parent_od_dugmica)
                Kliknuto_Dugme(hit!.SiblingIndex);
        }
        else if (potencijalni_klik && hit != null && hit == temp_transform)
        {
            StepBy(hit == strelicaLevoKategorije ? korak : -korak);
        }
    }

    private void Drag()
    {
        var travel = Hud.Pointer - pocetna_pozicija_misa;
        potencijalni_klik &= MathF.Abs(travel.X) <= granica_za_klik && MathF.Abs(travel.Y) <= granica_za_klik;
        if (potencijalni_klik)
            return;
        float target = pocetna_pozicija_objekta_koji_se_pomera + travel.X;
        trenutna_pozicija_objekta_koji_se_pomera =
            target < levo_kraj - 0.25f ? levo_kraj - 0.1f : target > RightEnd + 0.25f ? RightEnd + 0.1f : target;
        X = float.Lerp(X, trenutna_pozicija_objekta_koji_se_pomera, 0.1f);
    }
}

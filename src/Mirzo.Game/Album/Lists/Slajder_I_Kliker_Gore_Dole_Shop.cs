namespace Mirzo.Game.Album;

/// <summary>A list that is dragged up and down with rubber-band ends, coasts, snaps to its rows, and tells a tap from a drag.</summary>
public sealed class Slajder_I_Kliker_Gore_Dole_Shop : Behaviour
{
    /// <summary>The snap step.</summary>
    public const float korak = 2.17f;
    public const string BounceClip = "Bounce3";

    /// <summary>How far a tap may wander.</summary>
    private const float granica_za_klik = 0.3f;

    /// <summary>The speed below which snapping starts.</summary>
    private const float granicna_brzina = 2;

    /// <summary>The near end of the range.</summary>
    private const float levo_kraj = 0;

    /// <summary>The finger that holds a list; there is one.</summary>
    private static PointerDrag prst_dole = new();

    /// <summary>A finger holds the list.</summary>
    public static bool bool_prst_dole => prst_dole.IsOn;

    /// <summary>The list coasts.</summary>
    private bool bool_prst_gore;

    /// <summary>The touch may still be a tap.</summary>
    private bool potencijalni_klik;

    /// <summary>This coast's snap point is chosen.</summary>
    private bool prosao_kroz_petlju;

    /// <summary>The last coast went towards the near end.</summary>
    private bool prethodno_isao_na_desno = true;

    /// <summary>The coasting speed.</summary>
    private float brzina_kretanja;

    // The pointer and the list at the press, then the drag's target and the coast's.
    private Vector3 pocetna_pozicija_misa;
    private float pocetna_pozicija_objekta_koji_se_pomera;
    private float trenutna_pozicija_objekta_koji_se_pomera;
    private float krajnja_pozicija_objekta_koji_se_pomera;

    /// <summary>What bounces at the next release.</summary>
    private Node? transform_koji_se_animira;

    /// <summary>What moves.</summary>
    public required Node objekat_koji_se_pomera { get; init; }

    /// <summary>The parent of the entries.</summary>
    public required Node parent_od_dugmica { get; init; }

    /// <summary>The background, which also starts a drag.</summary>
    public required Node pozadina_za_kliktanje { get; init; }

    /// <summary>The far end of the range.</summary>
    public float granica_ { get; set; }

    /// <summary>A bounce is pending.</summary>
    public bool pustena_animacija_dugmeta { get; set; }

    private float Y
    {
        get => objekat_koji_se_pomera.Position.Y;
        set => objekat_koji_se_pomera.Position = objekat_koji_se_pomera.Position with { Y = value };
    }

    private ref float Goal => ref krajnja_pozicija_objekta_koji_se_pomera;

    /// <summary>Puts the list at its near end.</summary>
    public void Setuj_Vrednosti() =>
        Y = Goal = pocetna_pozicija_objekta_koji_se_pomera = trenutna_pozicija_objekta_koji_se_pomera = brzina_kretanja = levo_kraj;

    /// <summary>Brings the list back within a range that may have shrunk.</summary>
    public void Settle() => CoastTo(Math.Clamp(Y, levo_kraj, granica_));

    /// <summary>A tap on an entry.</summary>
    public void Kliknuto_Dugme(int index)
    {
        if (Node.Get<StickersMultiples>() is { } duplicates)
            duplicates.ClickedDuplicate(index);
        else
            Node.Get<StickersAlbumMain>()?.ClickedButton(index);
    }

    /// <summary>Remembers the object to bounce.</summary>
    public void Klik_na_dole_na_dugme(Node button) => transform_koji_se_animira = button;

    protected override void OnShow() => Setuj_Vrednosti();

    protected override void OnHide()
    {
        bool_prst_gore = true;
        ReportScrolling(false);
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed && ListUnderPointer() is { } hit)
            Grab(hit);
        else if (Input.Released)
            LetGo();
        else if (bool_prst_dole)
            Drag();
        else if (Input.Wheel != 0 && ListUnderPointer() is not null)
            CoastTo(Math.Clamp(Goal - Input.Wheel * korak, levo_kraj, granica_));
        else if (bool_prst_gore)
            Coast();
    }

    private Node? ListUnderPointer() =>
        Tap.Under(Hud.Camera) is { } hit && (hit.Parent == parent_od_dugmica || hit == pozadina_za_kliktanje) ? hit : null;

    private void ReportScrolling(bool scrolling) => Node.Get<StickersMultiples>()?.AktivanSlajder(scrolling);

    private void Grab(Node hit)
    {
        (potencijalni_klik, bool_prst_gore) = (!bool_prst_gore, false);
        prst_dole.Begin(this);
        pocetna_pozicija_misa = Hud.Pointer;
        trenutna_pozicija_objekta_koji_se_pomera = pocetna_pozicija_objekta_koji_se_pomera = Y;
        Klik_na_dole_na_dugme(hit);
        pustena_animacija_dugmeta = potencijalni_klik;
        if (!potencijalni_klik)
            ReportScrolling(true);
    }

    private void LetGo()
    {
        if (pustena_animacija_dugmeta)
            transform_koji_se_animira?.Get<ClipPlayer>()?.Play(BounceClip);
        pustena_animacija_dugmeta = false;
        if (!prst_dole.End())
            return;

        bool_prst_gore = true;
        if (!potencijalni_klik)
            Fling();
        else if (Tap.Under(Hud.Camera) is { } hit && hit.Parent == parent_od_dugmica)
            Kliknuto_Dugme(hit.SiblingIndex);
    }

    private void Drag()
    {
        var moved = Hud.Pointer - pocetna_pozicija_misa;
        if (potencijalni_klik)
        {
            if (MathF.Max(MathF.Abs(moved.X), MathF.Abs(moved.Y)) <= granica_za_klik)
                return;
            potencijalni_klik = pustena_animacija_dugmeta = false;
            ReportScrolling(true);
        }
        float wanted = pocetna_pozicija_objekta_koji_se_pomera + moved.Y;
        trenutna_pozicija_objekta_koji_se_pomera = wanted < levo_kraj - 1.25f ? levo_kraj - 1 : wanted > granica_ + 1.25f ? granica_ + 1 : wanted;
        Y = float.Lerp(Y, trenutna_pozicija_objekta_koji_se_pomera, 0.2f);
    }

    private void Fling()
    {
        ReportScrolling(false);
        prosao_kroz_petlju = false;
        float thrown = (trenutna_pozicija_objekta_koji_se_pomera - Y) * 0.05f / Time.Step;
        (Goal, brzina_kretanja) = Y < levo_kraj ? (levo_kraj, 0.1f) : Y > granica_ ? (granica_, -0.1f) : (Y + thrown, thrown);
        if (brzina_kretanja != 0)
            prethodno_isao_na_desno = brzina_kretanja < 0;
    }

    private void CoastTo(float goal) => (Goal, brzina_kretanja, prosao_kroz_petlju, bool_prst_gore) = (goal, goal - Y, true, true);

    private void Coast()
    {
        brzina_kretanja *= 0.9f;
        Y = float.Lerp(Y, Goal, 0.17f);
        float pace = MathF.Abs(brzina_kretanja), inside = Math.Clamp(Y, levo_kraj, granica_), overshoot = Y - inside;

        if (pace < granicna_brzina && !prosao_kroz_petlju && Goal > levo_kraj && Goal < granica_)
            ChooseSnapPoint();
        else if (pace < 0.15f && MathF.Abs(overshoot) > 0.001f)
            Goal = inside;
        else if (pace < 0.15f)
            (Y, brzina_kretanja, bool_prst_gore) = (Goal = Math.Clamp(Goal, levo_kraj, granica_), 0, false);

        if (MathF.Abs(overshoot) > 2)
            (Y, Goal) = (inside + MathF.CopySign(2, overshoot), inside);
    }

    private void ChooseSnapPoint()
    {
        bool isForward = brzina_kretanja == 0 ? !prethodno_isao_na_desno : brzina_kretanja > 0;
        if (MathF.Abs(brzina_kretanja) <= 0.2f)
            brzina_kretanja = isForward ? 1.5f : -1.5f;
        Goal = isForward
            ? levo_kraj + korak * MathF.Ceiling((Goal - levo_kraj) / korak)
            : granica_ - korak * MathF.Ceiling((granica_ - Goal) / korak);
        prosao_kroz_petlju = true;
    }
}

namespace Mirzo.Game.Decor;

public sealed partial class SliderClickerRotational
{
    // Held, still turning, and whether the press may yet be a tap.
    private readonly PointerDrag prst_dole = new();
    private bool bool_prst_dole => prst_dole.IsOn;
    private bool bool_prst_gore;
    private bool potencijalni_klik;

    /// <summary>The tapped button that the wheel is turning to, or -1.</summary>
    private int indeksKliknutogDugmeta = -1;

    private Vector3 pocetna_pozicija_misa;
    private float startRotation;

    /// <summary>Degrees a step.</summary>
    private float brzina_kretanja;

    /// <summary>Bounces at the next release, if <see cref="pustena_animacija_dugmeta"/> is set.</summary>
    public Node? transform_koji_se_animira { get; private set; }

    public bool pustena_animacija_dugmeta { get; set; }
    public Vector3 centerPoint { get; init; } = new(Hud.CentreX, -9.45f, 0);

    // A coasting wheel loses the first share of its speed above the threshold, and the second below it.
    public float koeficijent_smanjenja_brzine { get; init; } = 0.02f;
    public float koeficijent_smanjenja_brzine_2 { get; init; } = 0.07f;
    public float granicna_vrednost_za_smanjenje_brzine { get; init; } = 4;

    /// <summary>The speed at which it snaps.</summary>
    public float granicna_brzina_za_snep { get; init; } = 0.5f;

    /// <summary>The travel that turns a tap into a drag.</summary>
    public float granica_za_klik { get; init; } = 0.3f;

    private float PointerAngle => MathF.Atan2(Hud.Pointer.Y - centerPoint.Y, Hud.Pointer.X - centerPoint.X) / Maths.Radians;

    /// <summary>Sets the wheel turning from a button's side towards the top.</summary>
    public void Kliknuto_Dugme(int indeks_dugmeta, Vector3 pozicijaDugmeta) =>
        (brzina_kretanja, bool_prst_gore) = (pozicijaDugmeta.X < Hud.CentreX ? -1 : 1, true);

    /// <summary>Remembers what to bounce.</summary>
    public void Klik_na_dole_na_dugme(Node dugme) => transform_koji_se_animira = dugme;

    protected override void OnUpdate()
    {
        if (indeksiBoja.Count == 0)
            return;
        if (Input.Pressed && Tap.Under(Hud.Camera) is { } hit)
            Press(hit);
        else if (Input.Released)
            Release();

        if (bool_prst_dole)
            Drag();
        else if (bool_prst_gore)
            Coast();
    }

    private void Press(Node hit)
    {
        bool onButton = hit.Parent == parent_od_dugmica;
        if (!onButton && hit != pozadina_za_kliktanje)
            return;
        if (onButton)
            Log.Info("if(hit.transform == parent_od_dugmica.GetChild(i))");
        potencijalni_klik |= onButton || !bool_prst_gore;
        prst_dole.Begin(this);
        (bool_prst_gore, pocetna_pozicija_misa, startRotation) = (false, Hud.Pointer, PointerAngle);
        ResetujSveDugmiceNaPocetniPolozaj();
    }

    private void Release()
    {
        if (pustena_animacija_dugmeta)
            transform_koji_se_animira?.Get<ClipPlayer>()?.Play("Bounce3");
        (pustena_animacija_dugmeta, indeksKliknutogDugmeta) = (false, -1);
        if (!prst_dole.End())
            return;
        bool_prst_gore = true;
        if (!potencijalni_klik)
            return;
        Log.Info("OVO JE KLIK");
        if (Tap.Under(Hud.Camera) is { } hit && hit.Parent == parent_od_dugmica)
        {
            Log.Info("OVO JE KLIK " + hit.SiblingIndex);
            Kliknuto_Dugme(indeksKliknutogDugmeta = hit.SiblingIndex, hit.WorldPosition);
        }
    }

    private void Drag()
    {
        var travel = Vector3.Abs(Hud.Pointer - pocetna_pozicija_misa);
        potencijalni_klik &= travel.X <= granica_za_klik && travel.Y <= granica_za_klik;
        if (potencijalni_klik)
            return;
        float razlikaUglova = PointerAngle - startRotation;
        (brzina_kretanja, startRotation) = (razlikaUglova * 100 * Time.Delta, PointerAngle);
        Turn(razlikaUglova);
    }

    private void Coast()
    {
        bool isTapped = indeksKliknutogDugmeta >= 0;
        if (!isTapped)
            brzina_kretanja *= 1 - (MathF.Abs(brzina_kretanja) > granicna_vrednost_za_smanjenje_brzine
                ? koeficijent_smanjenja_brzine : koeficijent_smanjenja_brzine_2);
        Turn(brzina_kretanja);
        bool_prst_gore = isTapped ? VratiIndeksNajviseg() != indeksKliknutogDugmeta : MathF.Abs(brzina_kretanja) >= granicna_brzina_za_snep;
        if (!bool_prst_gore)
            NormalizujKrug();
    }
}

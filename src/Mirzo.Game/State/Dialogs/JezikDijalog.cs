using System.Globalization;

namespace Mirzo.Game.State;

/// <summary>The language dialog: a flag for each language, and a marker on the chosen one.</summary>
public sealed class JezikDijalog : DialogScreen
{
    /// <summary>A flag's name is this and its language's index.</summary>
    public const string FlagName = "JezikDugme";

    private string prethodniJezik = "";

    /// <summary>The flags' objects, in the order of <see cref="Languages.All"/>.</summary>
    public required IReadOnlyList<Node> zastaveDrzava { get; init; }

    /// <summary>The marker.</summary>
    public required Node Obelezivac { get; init; }

    /// <summary>The colours of the flags that are not chosen, and of the one that is.</summary>
    public Colour Providna { get; init; } = Colour.White.WithAlpha(0.8f);
    public Colour Neprovidna { get; init; } = Colour.White;

    private static KontrolaProtokaKrozEkrane kontrolaProtoka => Stage.Single<KontrolaProtokaKrozEkrane>();

    /// <summary>Makes a language the chosen one. The dialog stays open.</summary>
    public void PromeniJezik(int jezikBroj)
    {
        PlayerPrefs.SetString(Keys.Language, Languages.ImenaLok[jezikBroj]);
        MarkCurrent();
        Log.Info("Menja jezik na: " + Languages.Current);
        Caption.RefreshAll();
        Drawer.drawerInstance.OrNull()?.Content?.OsveziPosleLoad();
    }

    protected override void OnShow()
    {
        kontrolaProtoka.ZabraniKlikNaInputField(true);
        MarkCurrent();
        base.OnShow();
    }

    protected override void OnHide()
    {
        Stage.SingleOrNull<KontrolaProtokaKrozEkrane>()?.ZabraniKlikNaInputField(false);
        base.OnHide();
    }

    protected override void OnBack() => kontrolaProtoka.UgasiSveDijalogeBezPustanjeAnimcije();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "xDugme")
        {
            Sounds.Play(Sounds.Click);
            OnBack();
        }
        else if (imeObjekta.StartsWith(FlagName, StringComparison.Ordinal))
        {
            Sounds.Play(Sounds.Click);
            Pick(int.Parse(imeObjekta[FlagName.Length..], CultureInfo.InvariantCulture));
        }
    }

    private void Pick(int index)
    {
        Log.Info("Prethodni Jezik je " + prethodniJezik);
        Log.Info("Kliknuti Jezik je " + Languages.ImenaLok[index]);
        if (Languages.ImenaLok[index] != prethodniJezik)
            PromeniJezik(index);
    }

    private void MarkCurrent()
    {
        prethodniJezik = Languages.Current;
        foreach (var (i, flag) in zastaveDrzava.Index())
        {
            bool chosen = Languages.ImenaLok[i] == prethodniJezik;
            flag.GetBelow<Sprite>()!.Colour = chosen ? Neprovidna : Providna;
            if (!chosen)
                continue;

            // Shown afresh, so that it pops in.
            Obelezivac.Hide();
            Obelezivac.SetParent(flag, keepWorldPlace: false);
            Obelezivac.Show();
        }
    }
}

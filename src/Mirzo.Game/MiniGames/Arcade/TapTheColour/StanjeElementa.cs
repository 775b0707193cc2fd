namespace Mirzo.Game.MiniGames.Arcade.TapTheColour;

/// <summary>One frog: which of the two colours it has, and its look, which is its first child.</summary>
public sealed class StanjeElementa : Behaviour
{
    public const string First = "plavo";
    public const string Second = "crveno";

    // The look's children: three of skin, four spots, and the bow.
    private const int FirstSpot = 3;
    private const int Tinted = 7;
    private const int Bow = 11;

    private bool aktivanElement;
    private bool plavoStanje;

    public ClipPlayer Look => Node[0].Require<ClipPlayer>();

    public void PodesiStanje(string state) => plavoStanje = state == First;

    /// <summary>Whether it has the first colour.</summary>
    public bool VratiAktivnoStanjeElementa() => plavoStanje;

    /// <summary>Colours skin and spots alike.</summary>
    public void PodesiBojuElemntaNaPocetku(Colour colour) => Paint(0, Tinted, colour);

    /// <summary>Colours the bow.</summary>
    public void PodesiBojuMasne(Colour colour) => Paint(Bow, Bow + 1, colour);

    /// <summary>Colours the spots at once, and the skin a moment later.</summary>
    public void PodesiBojuElemnta(Colour skin, Colour spots)
    {
        Paint(FirstSpot, Tinted, spots);
        Stop(nameof(PromeniBojeSaKasnjenjem));
        Run(PromeniBojeSaKasnjenjem(skin));
    }

    public void AktivirajElement(bool active) => aktivanElement = active;

    public bool VratiDaLiJeAktivan() => aktivanElement;

    protected override void OnShow()
    {
        aktivanElement = true;
        Run(StartIdling());
    }

    protected override void OnHide() => aktivanElement = false;

    /// <summary>Each frog starts at its own moment, so that they do not breathe in step.</summary>
    private IEnumerator<Wait> StartIdling()
    {
        yield return Wait.Seconds(Dice.Range(0.1f, 0.4f));
        if (!Look.IsPlaying)
            Look.Play(FrogArt.Idle.Name);
    }

    private IEnumerator<Wait> PromeniBojeSaKasnjenjem(Colour skin)
    {
        yield return Wait.Seconds(0.2f);
        Paint(0, FirstSpot, skin);
    }

    private void Paint(int from, int until, Colour colour)
    {
        for (int i = from; i < until; i++)
            Node[0][i].Require<Sprite>().Colour = colour;
    }
}

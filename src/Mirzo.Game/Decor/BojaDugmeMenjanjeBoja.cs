namespace Mirzo.Game.Decor;

/// <summary>The colour swatch: each tap steps to the palette's next colour.</summary>
public sealed class BojaDugmeMenjanjeBoja : Behaviour
{
    public const string ButtonName = "BojaDuggme";

    private readonly Tap tap = new();
    private Colour[] nizBoja1 = [];
    private int trenutniIndeks;

    /// <summary>Carries the editor to report to.</summary>
    public required Node InterfejsSkripta { get; init; }

    /// <summary>Shows the colour.</summary>
    public required Sprite bojaIkonice { get; init; }

    /// <summary>Takes a palette and the colour now chosen.</summary>
    public void Setuj_Vrednosti(IReadOnlyList<Colour> nizBoja, int selectedColorIndex) =>
        (nizBoja1, trenutniIndeks, bojaIkonice.Colour) = ([.. nizBoja], selectedColorIndex, nizBoja[selectedColorIndex]);

    public void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta != ButtonName || nizBoja1.Length == 0)
            return;
        trenutniIndeks = (trenutniIndeks + 1) % nizBoja1.Length;
        bojaIkonice.Colour = nizBoja1[trenutniIndeks];
        ObojiElement();
        Sounds.Play(Sounds.Click);
    }

    /// <summary>Acts as a tap would.</summary>
    public void SimulirajKlikNaProzor() => KlikNa2DObjekat(ButtonName);

    /// <summary>Reports the colour.</summary>
    public void ObojiElement() => InterfejsSkripta.Get<DecorEditor>()?.ColorStuff(trenutniIndeks);

    protected override void OnUpdate()
    {
        if (tap.Poll(Hud.Camera) is { } tapped)
            KlikNa2DObjekat(tapped);
    }
}

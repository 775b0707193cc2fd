namespace Mirzo.Game.Bridge;

/// <summary>Says that an update is ready. Nothing opens it in this edition.</summary>
public sealed class SoftwareCheck : TapScreen
{
    public const string LoweredFlag = "DijalogSpusten";

    public required Animator dijalogSlideAnim { get; init; }

    /// <summary>Slides in.</summary>
    public void ImaUpdate() => dijalogSlideAnim.SetBool(LoweredFlag, true);

    protected override void OnShow() => ImaUpdate();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "DugmeUpdateGame")
            Komunikacija.instance?.RazneFunkcije("RateUS");
        if (imeObjekta is "DugmeUpdateGame" or "xDugmeUpdate")
            Run(SlideOut());
    }

    private IEnumerator<Wait> SlideOut()
    {
        dijalogSlideAnim.SetBool(LoweredFlag, false);
        yield return Wait.Seconds(1);
        Stage.Single<KontrolaProtokaKrozEkrane>().UgasiSveDijalogeBezPustanjeAnimcije();
    }
}

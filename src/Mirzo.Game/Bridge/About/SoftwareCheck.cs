namespace Mirzo.Game.Bridge;

/// <summary>Says that an update is ready, and opens the update's address if one is configured.</summary>
public sealed class SoftwareCheck : TapScreen
{
    public const string LoweredFlag = "DijalogSpusten";

    /// <summary>The maker's screen's update button, whose address this one opens too.</summary>
    public const string UpdateButton = "UpdateDugme";

    public required Animator dijalogSlideAnim { get; init; }

    /// <summary>Slides in.</summary>
    public void ImaUpdate() => dijalogSlideAnim.SetBool(LoweredFlag, true);

    protected override void OnShow() => ImaUpdate();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "DugmeUpdateGame")
        {
            Komunikacija.instance?.RazneFunkcije("RateUS");
            AboutDeveloper.OpenAddressOf(UpdateButton);
        }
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

/*
 * Shows the start hint and keeps kontrolaMajmuni.tutorijal raised meanwhile. Tapping the start
 * button has kontrolaEkrana switch to the play, which hides this screen and so lowers the flag.
 */
namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>The shooter's start hint.</summary>
public sealed class TutorijalEkran : MiniGameScreen
{
    public const string StartButton = "xDugmeTutEkran";

    protected override bool BackActsOnPress => true;

    /// <summary>
    /// Going back counts as a tap on the start button, so it begins the play too.
    /// </summary>
    protected override void GoBack() => KlikNa2DObjekat(StartButton);

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        Click();
        if (imeObjekta == StartButton)
            Stage.Single<kontrolaEkrana>().UpaliEkran(ShooterScreen.Play);
    }

    protected override void OnShow() => kontrolaMajmuni.tutorijal = true;

    protected override void OnHide()
    {
        base.OnHide();
        kontrolaMajmuni.tutorijal = false;
    }

    protected override void OnUpdate()
    {
        if (!Konstante.Chartboost)
            base.OnUpdate();
    }
}

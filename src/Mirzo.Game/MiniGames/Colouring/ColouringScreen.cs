/*
 * Routes taps for the colouring book's screens: KlikNa2DObjekat gets the tapped object's name,
 * plays the click if Clicks accepts it, then hands the name to ClickOn, where the subclass acts. A
 * name that makes no click still reaches ClickOn.
 */
namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>A screen or dialog of the colouring book, on which anything named "Button" clicks.</summary>
public abstract class ColouringScreen : TapScreen
{
    /// <summary>
    /// These look their target up in the stage on each use and keep no reference.
    /// </summary>
    protected static CommunicationColoringPages com => Stage.Single<CommunicationColoringPages>();
    protected static ScreensControl screenControl => Stage.Single<ScreensControl>();
    protected static DialogsControl dialogCon => Stage.Single<DialogsControl>();
    protected static SoundControl soundCtrl => Stage.Single<SoundControl>();

    public abstract void ClickOn(string name);

    protected virtual bool Clicks(string name) => name.Contains("Button");

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (Clicks(imeObjekta))
            soundCtrl.PustiZvuk(SoundControl.Click);
        ClickOn(imeObjekta);
    }
}

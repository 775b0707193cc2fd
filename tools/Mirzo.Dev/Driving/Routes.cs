namespace Mirzo.Dev;

/// <summary>Ways through the game that many tours and tests share, all of them played.</summary>
public static class Routes
{
    /// <summary>Launches, sits through the intro and confirms the age screen.</summary>
    public static Driver PassAgeScreen(this Driver driver) => driver.Launch().Until("OkDugme").Wait(0.5).Tap("OkDugme");

    public static Driver PassAgeScreenAsReturningPlayer(this Driver driver) =>
        driver.Set(Keys.IntroSeen, "aaa").Set(Keys.TutorialDone, 1).Set(notifPermisijaDijalog.ConfirmedKey, "sss").PassAgeScreen();

    /// <summary>Launches as a player who has been through the tutorial, and goes on until the main scene has started.</summary>
    public static Driver EnterMainScene(this Driver driver) =>
        driver.PassAgeScreenAsReturningPlayer().UntilScene(SceneIndex.Main).Step(2);

    /// <summary>Leaves a returning player in the idle living room, with no overlay, dialog or panel in the way.</summary>
    public static Driver EnterLivingRoom(this Driver driver) =>
        driver.Set(KontrolaProtokaKrozEkrane.VolumeNoticeKey, "ssss").EnterMainScene().PassOverlay();

    /// <summary>Taps the tap-to-continue overlay away, if it is up.</summary>
    public static Driver PassOverlay(this Driver driver) => driver.IsShown(TapToContinue.Name)
        ? driver.Tap(LazniLoaderZaReklame.ContinueButton).Until(() => !driver.IsShown(TapToContinue.Name), 2)
        : driver;

    /// <summary>Waits for the host's card, such as the one that stands in for a rewarded video, and accepts it.</summary>
    public static Driver AcceptCard(this Driver driver) => driver.Until(HostCard.Accept, 2).Wait(0.35).Tap(HostCard.Accept).Step(2);

    public static Driver CancelCard(this Driver driver) => driver.Until(HostCard.Accept, 2).Back();
}

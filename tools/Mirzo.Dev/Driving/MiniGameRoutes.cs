namespace Mirzo.Dev;

/// <summary>Ways into the mini games.</summary>
public static class MiniGameRoutes
{
    public const string Hub = "4MiniGamesScreenController";

    /// <summary>Launches if need be, and opens the hub.</summary>
    public static Driver OpenHub(this Driver driver)
    {
        if (!driver.IsRunning)
            driver.EnterLivingRoom();
        if (!driver.IsShown(Hub))
            Stage.Single<KontrolaProtokaKrozEkrane>().UpaliMiniGames(); // TODO play there
        return driver.Until(Hub).Wait(0.6);
    }

    /// <summary>Taps a tile of the hub, and goes on until the game's scene has started.</summary>
    public static Driver OpenMiniGame(this Driver driver, HubButton button) =>
        driver.OpenHub().Tap(MiniGamesScreenController.TilePrefix + (int)button).Until(() => driver.Scene != SceneIndex.Main).Step(2);

    public static Driver OpenSpinner(this Driver driver)
    {
        driver.EnterLivingRoom();
        Stage.Single<KontrolaProtokaKrozEkrane>().UpaliSobuFidget(); // TODO play there
        return driver.UntilScene(SceneIndex.Spinner).Step(2);
    }

    public static Driver OpenFortuneCookie(this Driver driver)
    {
        driver.EnterLivingRoom();
        Stage.Single<KontrolaProtokaKrozEkrane>().UhvatiSlikuZaFortuneCookie(); // TODO play there
        return driver;
    }
}

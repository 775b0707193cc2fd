using Mirzo.Game.MiniGames.Arcade.Fortune;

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
            driver.Tap("MiniGamesDugme");
        return driver.Until(Hub).Wait(0.6);
    }

    /// <summary>Taps a tile of the hub, and goes on until the game's scene has started.</summary>
    public static Driver OpenMiniGame(this Driver driver, HubButton button) =>
        driver.OpenHub().Tap(MiniGamesScreenController.TilePrefix + (int)button).Until(() => driver.Scene != SceneIndex.Main).Step(2);

    public static Driver OpenSpinner(this Driver driver) =>
        driver.EnterLivingRoom().Tap("FidgetDugme").UntilScene(SceneIndex.Spinner).Step(2);

    /// <summary>Taps the cookie, and goes on until its card has been written.</summary>
    public static Driver OpenFortuneCookie(this Driver driver) =>
        driver.EnterLivingRoom().Tap("FortuneCookieDugme").Until(() => driver.Data.Exists(fortuneCookieScreenShootControler.PictureFile));
}

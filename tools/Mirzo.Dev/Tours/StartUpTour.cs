/*
 * Films the launch with the tutorial marked done, then photographs the age screen before and after
 * a change, and the loader.
 */
namespace Mirzo.Dev;

public sealed class StartUpTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.Set(Keys.TutorialDone, 1).Launch().Wait(1.2);
        // The first frame waits 0, so twelve frames span 5.5 seconds.
        tourist.Film("intro", frames: 12, secondsApart: 0.5);
        driver.Until("OkDugme").Wait(0.5);
        tourist.Shot("age");
        driver.Tap("TogglePol").Tap("StrelicaDoleDugme").Wait(0.5);
        tourist.Shot("age-changed");
        driver.Tap("OkDugme").UntilScene(SceneIndex.Loader).Wait(0.6);
        tourist.Shot("loader");
    }
}

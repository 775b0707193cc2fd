/*
 * Shows the pet's party and growth on the way to the level-up screen, then quits and shows that
 * screen for level 30.
 */
namespace Mirzo.Dev;

public sealed class LevelUpTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.WithProgress(level: 19, points: 651).Set(Keys.PetSize, 5).EnterLivingRoom().Until("Party").Wait(7.6);
        tourist.Shot("cake");
        // Six frames two seconds apart span ten seconds, from the first to the last.
        tourist.Film("growth", frames: 6, secondsApart: 2);
        driver.Until(LevelUpEkran.NormalName);
        tourist.Film("arrival", frames: 6, secondsApart: 0.12);
        driver.Wait(3.9);
        tourist.Shot("screen");

        driver.Quit().WithProgress(level: 30, points: 1501).EnterLivingRoom().Until("ContinueDugme").Wait(4.5);
        tourist.Shot("top-screen");
        tourist.Sounds("sounds", EconomySounds.Rows.Select(row => ($"{row.Index}", row.Clip)));
    }
}

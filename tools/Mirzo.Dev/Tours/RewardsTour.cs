/*
 * Visits the daily rewards at several points of their run, then the missions, the gift box and its
 * wheel. Each Quit is followed by a change of the stored day or time and a new entry, so days pass
 * without waiting. The missions and the wheel play on in the last of these sessions.
 */
namespace Mirzo.Dev;

public sealed class RewardsTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.EnterLivingRoom().Tap(HudNames.DailyRewards).Wait(2.5);
        tourist.Shot("daily-first-visit");
        driver.Quit().WithDayDue(4).EnterLivingRoom().Until("RukaHolder").Wait(0.4);
        tourist.Shot("daily");
        // The names only label the pictures; each pass taps the same button, so their order must
        // follow the order of the rewards.
        foreach (string step in new[] { "coins", "food", "diamonds", "item", "done" })
        {
            driver.Tap("ClaimDugme").Wait(1);
            tourist.Shot("daily-" + step);
        }

        driver.Tap("ComeBackTommorow").Wait(0.5);
        driver.Tap(HudNames.DailyRewards).Wait(2.5);
        tourist.Shot("daily-claimed");
        driver.Back().Wait(0.5);

        driver.Quit().WithDayDue(29).EnterLivingRoom().Until("RukaHolder").DealDailyCards().Wait(1);
        tourist.Shot("daily-last-day-done");
        driver.Quit().Away(25 * RewardRoutes.Hour).EnterLivingRoom().Tap(HudNames.DailyRewards).Wait(2.5);
        tourist.Shot("daily-finished");
        driver.Back().Wait(0.5);
        // Progress is reported directly instead of being played for.
        MisijeGlavnaKontrola.Report(MisijeGlavnaKontrola.imeZadatka.Mission3_Level_up_3_times);
        MisijeGlavnaKontrola.Report(MisijeGlavnaKontrola.imeZadatka.Mission23_Cuddle_your_pet_for_5_seconds);
        driver.Wait(2.5);
        tourist.Shot("gift-box");
        driver.Tap("MisijeDugme").Wait(0.6);
        tourist.Shot("missions");
        driver.Tap("CollectDugme0");
        tourist.Film("missions-collect", frames: 6, secondsApart: 0.22);

        driver.Back().OpenGiftBox();
        tourist.Shot("wheel");
        driver.SpinWheel();
        tourist.Shot("wheel-jackpot");
        // The first prize is collected before the box is opened for the second spin.
        driver.Tap("CollectTocakDugme").OpenGiftBox().SpinWheel();
        tourist.Shot("wheel-prize");
    }
}

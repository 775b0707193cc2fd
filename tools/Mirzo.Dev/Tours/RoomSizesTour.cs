/*
 * Starts the game once for each size, walks through the rooms, the toilet and the shower, and
 * quits before the next size. The tutorial comes last because it sets no size and so takes the one
 * from the final pass. Picture names begin with the size and the step, which keeps them in order
 * when sorted.
 */
namespace Mirzo.Dev;

/// <summary>Every room at each of the pet's sizes, and the tutorial at the largest.</summary>
public sealed class RoomSizesTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        for (int stage = 1; stage <= Konstante.Modela.Count; stage++)
        {
            // The needs are set again on each pass, since the previous one used the toilet and the
            // shower.
            driver.Set(Keys.PetSize, stage).Set(NeedKeys.Food, 5).Set(NeedKeys.Toilet, 5).Set(NeedKeys.Body, 5).EnterLivingRoom().Wait(3.5);
            tourist.Shot($"{stage}-1-living");
            driver.Tap(HudNames.Kitchen).Wait(3.5);
            tourist.Shot($"{stage}-2-kitchen");
            driver.Tap(HudNames.Bedroom).Wait(3.5);
            tourist.Shot($"{stage}-3-bedroom");
            driver.Tap(HudNames.Bathroom).Wait(3.5);
            tourist.Shot($"{stage}-4-bathroom");
            // The sign is tapped only once zabranaKlika is false; the tub below waits for the same
            // flag.
            driver.Until(() => !Konstante.zabranaKlika).Tap(KupatiloSoba.ToiletSign).Wait(2);
            tourist.Shot($"{stage}-5-toilet");
            driver.Until(HudNames.Teeth).Until(() => !Konstante.zabranaKlika).Tap(KupatiloSoba.Tub).Wait(0.3).Soap(22).Release().Wait(0.5);
            tourist.Shot($"{stage}-6-shower");
            driver.Quit();
        }

        driver.Prepare(() => PlayerPrefs.DeleteKey(Keys.TutorialDone)).EnterTutorial().Wait(1);
        tourist.Shot("tutorial-1-living");
        driver.TickleAndGoToKitchen().Wait(1);
        tourist.Shot("tutorial-2-kitchen");
        driver.FeedAndGoToBathroom().Wait(1);
        tourist.Shot("tutorial-3-bathroom");
        driver.UseToiletAndGoToBedroom().Wait(1);
        tourist.Shot("tutorial-4-bedroom");
    }
}

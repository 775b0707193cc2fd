/*
 * Plays the tutorial from the greeting to naming the pet, with a picture after each step. Each
 * step starts from the state the last one left, so their order matters.
 */
namespace Mirzo.Dev;

public sealed class TutorialTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.EnterTutorial();
        tourist.Shot("01-hello");
        Look("02-tickled", driver.Press(PetColliders.Belly));
        // The belly stays pressed through the previous picture, and Release ends that press before
        // the wait for the kitchen button.
        Look("03-hungry", driver.Release().Until(HudNames.Kitchen));
        Look("04-kitchen", driver.Tap(HudNames.Kitchen));
        Look("05-eating", driver.OfferFood(0));
        Look("06-bursting", driver.Until(HudNames.Bathroom));
        Look("07-bathroom", driver.Tap(HudNames.Bathroom));
        Look("08-toilet", driver.Tap(KupatiloSoba.ToiletSign));
        Look("09-relieved", driver.Wait(6));
        Look("10-tired", driver.Until(HudNames.Bedroom));
        Look("11-bedroom", driver.Tap(HudNames.Bedroom));
        Look("12-asleep", driver.Tap(SpavacaSoba.Lamp).Wait(3));
        Look("13-skipping", driver.Tap(SleepTajmerNormal.PayName));
        Look("14-awake", driver.Wait(3));
        Look("15-microphone", driver.Tap(SpavacaSoba.Lamp));
        Look("16-naming", driver.Tap("OkDugme").Until("ImePolje"));
        Look("17-named", driver.Type("T").Type("o").Type("m"));

        // The driver calls in the argument run before Look does, so it only adds a second of play
        // and takes the picture. Wait(6) thus gives seven seconds.
        void Look(string name, Driver moment)
        {
            moment.Wait(1);
            tourist.Shot(name);
        }
    }
}

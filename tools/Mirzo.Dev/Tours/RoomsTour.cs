/*
 * Plays through the rooms in one session: the kitchen and its fridge, the bathroom with toilet,
 * shower and teeth, then the bedroom. A second session starts tired and with one diamond, to reach
 * the refusals. Kitchen and Bathroom each take over the driver where the last step left it, so
 * their order matters.
 */
namespace Mirzo.Dev;

public sealed class RoomsTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        // The needs are lowered before the room is entered, so that the visits below have
        // something to restore.
        driver.Set(NeedKeys.Food, 30).Set(NeedKeys.Body, 5).Set(NeedKeys.Teeth, 5)
            .Set(NeedKeys.Toilet, 9).Set(NeedKeys.Sleep, 50f).EnterLivingRoom();
        tourist.Shot("living");
        Kitchen(driver, tourist);
        Bathroom(driver, tourist);

        driver.Tap(HudNames.Bedroom).Wait(0.5).Tap(SpavacaSoba.Lamp).Wait(5);
        tourist.Shot("asleep");
        tourist.Film("breathing", frames: 6, secondsApart: 0.55);
        driver.Tap(SleepTajmerNormal.PayName).Wait(1);
        tourist.Shot("skip");
        // LeftAsleep is reset because the first session was quit with the pet asleep.
        driver.Quit().Set(NeedKeys.Sleep, 5f).Set(Keys.Diamonds, 1).Set(Keys.LeftAsleep, Keys.No).EnterLivingRoom();
        driver.Tap(HudNames.Bedroom).Wait(0.5).Tap(SpavacaSoba.Lamp).Wait(4);
        tourist.Shot("no-diamonds");
        // The second tap on the lamp undoes the first, and each step waits for zabranaKlika to
        // clear before the next tap.
        driver.Tap(SpavacaSoba.Lamp).Until(() => !Konstante.zabranaKlika).Tap(HudNames.Living).Until(() => !Konstante.zabranaKlika);
        driver.Tap(HudNames.MiniGames).Wait(0.6).Tap(MiniGamesScreenController.TilePrefix + (int)HubButton.ChainMatch).Wait(0.5);
        tourist.Shot("too-tired");
    }

    private static void Kitchen(Driver driver, Tourist tourist)
    {
        driver.Tap(HudNames.Kitchen).Wait(0.5).Tap(HudNames.Fridge).Wait(0.7);
        tourist.Shot("potions");
        driver.Tap(FrizideriSvi.TabName(FoodKind.Sweets)).Wait(0.7).Tap("Hrana2").Tap("Hrana5").Wait(0.25);
        tourist.Shot("fridge");
        // The food stays held over the pet for the picture; Release comes after it.
        driver.Back().Wait(0.6).Press("HranaFast0").Move("640,1000").Wait(0.3);
        tourist.Shot("feeding");
        driver.Release();
    }

    private static void Bathroom(Driver driver, Tourist tourist)
    {
        driver.Tap(HudNames.Bathroom).Wait(0.6);
        tourist.Shot("bathroom");
        driver.Tap(KupatiloSoba.ToiletSign).Wait(1.5);
        tourist.Film("toilet", frames: 3, secondsApart: 4);
        // Soap leaves the press held, so the picture is taken before the Release below.
        driver.Until(HudNames.Teeth).Wait(1).Tap(KupatiloSoba.Tub).Wait(0.3).Soap(22);
        tourist.Shot("soap");
        driver.Release().Press(TusiranjeSoba.ShowerHeadName).Move("540,300", 0.6);
        tourist.Shot("rinse");
        driver.Release().Rinse().Release().Tap(TusiranjeSoba.CloseName).Wait(0.3).Tap(HudNames.Teeth).Wait(0.6);
        tourist.Shot("teeth");
        tourist.Film("breath", frames: 6, secondsApart: 0.4);
        // The controller is looked up only now, with the teeth screen open, and its state decides
        // when each tool has done enough.
        var teeth = Stage.Single<KontrolaPranjaZuba>();
        driver.WorkOnTeeth("Sisaljka", () => !teeth.DaLiSisaljka);
        tourist.Shot("suction");
        // Brushing stops as soon as cistoca passes 26, so the picture shows the work under way.
        driver.Release().WorkOnTeeth("Cetkica", () => teeth.cistoca > 26);
        tourist.Shot("brush");
        driver.Release().Back();
    }
}

namespace Mirzo.Dev;

/// <summary>Ways through the care rooms.</summary>
public static class RoomRoutes
{
    public static Driver EnterRoom(this Driver driver, string button) => driver.EnterLivingRoom().Tap(button).Wait(0.5);

    /// <summary>Carries a food from its plate to the mouth, and lets go.</summary>
    public static Driver Feed(this Driver driver, string food) => driver.Press(food).Move("PozicijaUsta").Release().Wait(0.2);

    /// <summary>Rubs the pet with the soap until there is so much foam, and keeps hold of the soap.</summary>
    public static Driver Soap(this Driver driver, int pieces)
    {
        driver.Press(TusiranjeSoba.SoapName);
        for (int rub = 0; Stage.Single<Lather>().Count < pieces && rub < 100; rub++)
            driver.Move($"{(rub % 2 == 0 ? 330 : 680)},{1000 + rub % 5 * 100}", 0.37);
        return driver;
    }

    /// <summary>Sweeps the shower head until the foam is gone, and keeps hold of it.</summary>
    public static Driver Rinse(this Driver driver)
    {
        driver.Press(TusiranjeSoba.ShowerHeadName);
        for (int sweep = 0; Stage.Single<Lather>().Count > 0 && sweep < 20; sweep++)
            driver.Move(sweep % 2 == 0 ? "280,300" : "760,300", 0.8);
        return driver;
    }

    /// <summary>Sweeps a tool along both rows of teeth until something is so, and keeps hold of it.</summary>
    public static Driver WorkOnTeeth(this Driver driver, string tool, Func<bool> done)
    {
        int[] rows = tool == "Sisaljka" ? [1290, 1490] : [1170, 1350];
        driver.Press(tool);
        for (int sweep = 0; !done() && sweep < 16; sweep++)
            driver.Move($"{(sweep % 2 == 0 ? 800 : 330)},{rows[sweep / 2 % 2]}", 0.7);
        return driver;
    }
}

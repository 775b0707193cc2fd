namespace Mirzo.Dev;

/// <summary>Ways from any of the four main rooms into the editors.</summary>
public static class DecorRoutes
{
    public static Driver OpenEditor(this Driver driver, int room)
    {
        var flow = Stage.Single<KontrolaProtokaKrozEkrane>();
        new[] { flow.UpaliDecorSobuDnevnu, flow.UpaliDecorSobuKuhinju, flow.UpaliDecorSobuKupatilo, flow.UpaliDecorSobuSpavacu }[room]();
        return driver.Wait(0.5);
    }

    public static Driver OpenDressUp(this Driver driver)
    {
        Stage.Single<KontrolaProtokaKrozEkrane>().UpaliDressUpSobu();
        return driver.Wait(0.5);
    }
}

namespace Mirzo.Dev;

/// <summary>Ways from any of the four main rooms into the editors.</summary>
public static class DecorRoutes
{
    private static readonly IReadOnlyList<string> RoomButtons = [HudNames.Living, HudNames.Kitchen, HudNames.Bathroom, HudNames.Bedroom];

    public static Driver OpenEditor(this Driver driver, int room) => driver.TapWhenFree(RoomButtons[room]).TapWhenFree(HudNames.Decor);

    public static Driver OpenDressUp(this Driver driver) => driver.TapWhenFree(HudNames.Wardrobe);

    /// <summary>The living room ignores its buttons while the pet reacts to a change.</summary>
    private static Driver TapWhenFree(this Driver driver, string button) => driver.Until(() => !Konstante.zabranaKlika).Tap(button).Wait(0.6);
}

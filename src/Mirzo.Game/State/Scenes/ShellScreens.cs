namespace Mirzo.Game.State;

/// <summary>What the main scene has whatever its features: the wallet, the shared HUD, the overlay and the interface's sounds.</summary>
public static class ShellScreens
{
    public static IReadOnlyList<SoundRow> SoundRows { get; } =
    [
        new(Sounds.Click, KitSounds.Click),
        new(Sounds.Refused, KitSounds.Refusal),
        new(Sounds.Arrow, KitSounds.Tick),
        new(Sounds.Purchase, KitSounds.Purchase),
        new(Sounds.Coin, KitSounds.Coin),
        new(Sounds.ScreenOpens, KitSounds.Open),
    ];

    public static void AddTo(MainLayout main)
    {
        main.AddSounds(SoundRows);
        main.Services.Add(CoinsKontroler.Build());
        main.SharedHud.Add(SharedHud.Build());
        main.Overlays.Add(TapToContinue.Build());
    }
}

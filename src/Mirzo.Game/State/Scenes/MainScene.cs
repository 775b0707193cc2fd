using Mirzo.Game.MiniGames.Arcade.Fortune;

namespace Mirzo.Game.State;

/// <summary>The pet's home. Each feature adds itself, and may wire itself to those above it.</summary>
public static class MainScene
{
    public static Node Build()
    {
        var main = new MainLayout("Main");
        ShellScreens.AddTo(main);

        // The pet.
        PetScreens.AddTo(main);

        // The rooms' sets, their editors and the wardrobe.
        var decor = DecorScreens.AddTo(main);

        // The rooms' controllers and HUDs.
        RoomScreens.AddTo(main, decor);

        // Levels, shop, missions and rewards.
        EconomyScreens.AddTo(main, decor);

        // The mini-games hub.
        HubPanel.AddTo(main);
        FortuneCard.AddTo(main);

        // Settings, saved games and photos.
        SettingsScreens.AddTo(main);

        CommonDialogs.AddTo(main);
        var root = main.Finish();
        main.Services.Add(ScreenFlow(main));
        return root;
    }

    /// <summary>The last of the services, so that the others have started when it opens the first screen.</summary>
    private static Node ScreenFlow(MainLayout main) => new("KontrolaProtokaKrozEkrane")
    {
        new WaitShowMiniGameObj
        {
            miniGameObj = main.Root.Descendant("Konzole"),
            drawGameObj = main.Root.Descendant("Kanvasi"),
        }.As(out var shortcuts),
        new KontrolaProtokaKrozEkrane
        {
            ekrani3d = main.Find<KontrolaEkrana3D>(),
            hudEkrani = main.Find<KontrolaEkranaHUD>(),
            fullscreenEkrani = main.Find<KontrolaFullScreenEkrana>(),
            dijalozi = main.Find<KontrolaDijaloga>(),
            ZajednickoZaSobe = main.SharedHud,
            lazniLoader = main.Find(TapToContinue.Name),
            miniGameObj = shortcuts.miniGameObj,
            drawGameObj = shortcuts.drawGameObj,
            notifStikeri = main.Find("NotifStikeri"),
            notifStikeriText = main.Find("NotifStikeri").GetBelow<Label>(),
            fortuneCookie = main.Root.Descendant("FortuneCookie"),
        },
    };
}

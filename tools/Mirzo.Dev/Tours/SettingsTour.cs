/*
 * Walks through the drawer, saved games, gallery, offers and fortune cookie, then opens by hand
 * the screens that play does not reach, and ends with a second launch whose buttons have links.
 * The static helpers open common screens and return the driver, so they can be chained or passed
 * to Shot. ShowNativeBubble and ShowNativeAdvert fill in what a host would supply before they
 * build their views. The session is continuous up to Quit, so each step depends on the screen left
 * open before it.
 */
namespace Mirzo.Dev;

public sealed class SettingsTour : ITour
{
    public const string OffersButton = "DugmeShopItemFollow";

    /// <summary>Every button that opens an address, for a look at the screens as a configured edition has them.</summary>
    private static readonly string[] LinkedButtons =
    [
        "MoreGamesButton", "PrivacyDugme", "CreditsDugme", "FAQDugme", "DisableAdsDugme", "RateUsDugme", "MoreGamesDugme", "MailDugme", "ShareDugme",
        "PlayStoreDugme", "WebDugme", "FacebookDugme", "YoutubeDugme", SoftwareCheck.UpdateButton,
    ];

    /// <summary>
    /// Needs a screen where LevelDugme can be tapped; the wait lets the drawer open before the next
    /// tap.
    /// </summary>
    public static Driver OpenDrawer(Driver driver) => driver.Tap("LevelDugme").Wait(0.6);

    /// <summary>
    /// The button chooses which list of slots opens, for saving or for loading.
    /// </summary>
    public static Driver OpenSlots(Driver driver, string button) => OpenDrawer(driver).Tap("ProgressSyncButton").Wait(0.4).Tap(button).Wait(0.4);

    /// <summary>Ends in the gallery.</summary>
    public static Driver TakePhoto(Driver driver) => FromTheStrip(driver, "ScreenshotDugme").Until("DeleteDugme").Wait(0.5);

    /// <summary>
    /// OptionsDugme is tapped only when the wanted button cannot be, so this works whether the
    /// strip is open or shut.
    /// </summary>
    public static Driver FromTheStrip(Driver driver, string button) => (driver.CanTap(button) ? driver : driver.Tap("OptionsDugme").Wait(0.6)).Tap(button);

    public void Take(Driver driver, Tourist tourist)
    {
        // The second parameter is there for its evaluation: the chain passed as an argument runs
        // in full before the body waits and takes the picture.
        void Shot(string name, Driver _)
        {
            driver.Wait(0.5);
            tourist.Shot(name);
        }

        Shot("drawer", OpenDrawer(driver.EnterLivingRoom()));
        Shot("drawer-name", driver.Tap("ChangeNameButton"));
        Shot("legal", driver.Tap("LegalAndSupportButton"));
        Shot("about", driver.Tap("AboutDeveloperDugme"));
        Shot("saved-games", driver.Back().Back().Tap("ProgressSyncButton"));
        Shot("nothing-to-load", driver.Tap("LoadSlotsDugme"));
        // Both empty slots are filled here: the first so that tapping it again asks about
        // overwriting, the second for the load further down.
        Shot("save", driver.Tap("xDugmeSaveLoad").Wait(0.4).Tap("SaveSlotsDugme").Wait(0.4).Tap("EmptyDugme1").Tap("EmptyDugme2"));
        Shot("overwrite", driver.Tap("Dugme1"));
        driver.Tap("NoDugme").Wait(0.4).Tap("xDugmeSaveLoad").Wait(0.4);
        // The desktop builds no cloud buttons, so the notice that a cloud save would end in is opened directly.
        Stage.Single<KontrolaProtokaKrozEkrane>().ProveriNetIliClaud();
        Shot("no-cloud", driver.Until("OKDugme"));
        Shot("load", driver.Tap("OKDugme").Tap("ProgressSyncButton").Wait(0.4).Tap("LoadSlotsDugme").Wait(0.4).Tap("Dugme2"));
        // The file is spoilt while the question about loading is still open, so that Yes meets
        // data it cannot read.
        driver.Data.Write("playerInfo2.dat", [0]);
        Shot("damaged", driver.Tap("YesDugme"));
        driver.Tap("OkDugme").Back().Wait(0.6);
        // The inner call runs first. Its gallery is closed and the kitchen entered before the
        // outer call takes the second photo, so the gallery holds pictures of two rooms.
        Shot("gallery", TakePhoto(TakePhoto(driver).Tap("xDugme").Wait(0.5).Tap("KuhinjaSobaDugme").Wait(0.5)));
        Shot("gallery-share", driver.Tap("TwitterDugme").Until(HostCard.AsideName, 2));
        driver.AcceptCard();
        Shot("offers", driver.Back().Wait(0.5).Tap("CoinsHolderDugme").Wait(0.8).Tap(OffersButton).Wait(0.4).Tap("Polje3"));
        Shot("fortune", driver.Back().Wait(0.3).Back().Wait(0.5).Tap("DnevnaSobaDugme").Wait(1).Tap("FortuneCookieDugme").Until("11.FortuneShareEkran"));
        Shot("fortune-share", driver.Tap("TwitterDugme").Until(HostCard.AsideName, 2));
        driver.AcceptCard();

        // Nothing in this edition opens the rest.
        driver.Back().Wait(0.3).Find("TakeScreenShotDrugeScene").Get<ScreenShotKontrolerDrugeScene>()!.Slikaj();
        Shot("other-gallery", driver.Until("xDugmeShare", 3));
        driver.Tap("xDugmeShare").Wait(0.3);
        Stage.Single<KontrolaDijaloga>().PrikaziDijalog(DialogIndex.Update);
        Shot("update", driver);
        // The list is filled before the view, because Build makes its rows from it.
        Konstante.listaSkorova = [new("7", "", "12", "0", "9"), new("8", "", "3", "1", "21")];
        driver.Tap("xDugmeUpdate").Wait(1.2).Find("Overlays").Add(FriendViews.Build(Konstante.listaSkorova).As(out var friends));
        friends[0].Show();
        Shot("friends", driver);
        Shot("friend", driver.Tap("DugmeFacebook7"));
        driver.Tap("xDugme");
        ShowNativeAdvert(driver);
        var advert = driver.Find("NativeInterstitial").Require<NativeInterstitialController>();
        // One controller serves both layouts, so the dialogs are put out before each is laid.
        foreach (var (name, layout) in new (string, Action)[] { ("native-advert", advert.PodesiDijalog2), ("native-advert-card", advert.PodesiDijalog1) })
        {
            advert.UgasiDijaloge();
            layout();
            Shot(name, driver);
        }

        advert.ZatvoriOvajOglas();
        ShowNativeBubble(driver.Wait(0.6));
        Shot("native-bubble", driver);
        driver.Back().Wait(0.3);
        // This replaces the game's scene, so the steps that need its rooms and overlays come
        // before it.
        Stage.Load(MainPanel.MainScene);
        Shot("sdk-main", driver.Step(2));
        Shot("sdk-panels", driver.Tap("GoToADPanel").Until("AdsButton").Tap("AdsButton"));
        EventManager.Instance.DispatchClientEvent(ClientEventType.ShowBanner);
        Shot("sdk-banner", driver.Tap("OtherMethodsButton"));
        EventManager.Instance.DispatchClientEvent(ClientEventType.ShowVideo);
        Shot("sdk-video", driver);

        driver.Quit();
        // The edition is changed between Quit and the next entry, so that the new launch has the
        // links. Each button gets a sample address that ends in its own name.
        driver.Edition = driver.Edition with { Configuration = new() { Links = LinkedButtons.ToDictionary(name => name, name => "https://example.org/" + name) } };
        Shot("drawer-linked", OpenDrawer(driver.EnterLivingRoom()));
        Shot("legal-linked", driver.Tap("LegalAndSupportButton"));
        Shot("about-linked", driver.Tap("AboutDeveloperDugme"));
    }

    /// <summary>Plays the part of a host that has a native advert for the bubble over the room.</summary>
    public static void ShowNativeBubble(Driver driver)
    {
        // The bridge must already exist, so the game has to be running. Its callback and textures
        // are set before the view is built.
        var bridge = Komunikacija.instance!;
        (bridge.Bubble.Register, bridge.Bubble.textures) = (_ => true, ["ResourcesColoring/Default/0"]);
        (Konstante.adtitleFace, Konstante.adCalltoActionFace) = ("Rainbows", "Install now");
        driver.Find("Overlays").Add(NativeAdvertViews.Bubble().As(out var bubble));
        bubble.Show();
    }

    /// <summary>Plays the part of a host that has a native advert.</summary>
    public static void ShowNativeAdvert(Driver driver)
    {
        var bridge = Komunikacija.instance!;
        (bridge.Interstitial.Register, bridge.Interstitial.textures) = (_ => true, ["ResourcesColoring/Default/0"]);
        bridge.PodesiAdTitleInterstitial("Rainbows");
        bridge.PodesiDescriptionInterstitial("A sample, as a host would supply it.");
        // The view is handed to the bridge as well as to the stage, because the bridge shows it
        // through nativeInterstitialObject.
        driver.Find("Overlays").Add(bridge.nativeInterstitialObject = NativeAdvertViews.Interstitial());
        bridge.nativeInterstitialObject.Show();
    }
}

/*
 * Drives the running game through its buttons, dialogs and settings drawer as a player would, and
 * checks what is shown, stored or flagged afterwards. xUnit builds the class anew for every test,
 * so each one starts with its own driver in the living room and disposes it at the end. Some tests
 * only tap and type, while others call the flow object or a component directly to reach a state
 * quickly. The waits between taps matter, because input during a slide can be ignored.
 */
namespace Mirzo.Tests.Shell;

/// <summary>The HUD, the drawer and the common dialogs.</summary>
public sealed class ScreenTests : IDisposable
{
    private const string Quit = "12.QuitDijalog";

    private readonly Driver driver = new Driver().EnterLivingRoom();

    private static KontrolaProtokaKrozEkrane Flow => Stage.Single<KontrolaProtokaKrozEkrane>();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void BackOpensTheQuitDialogAndOnlyAWholeTapOnYesQuits()
    {
        Assert.True(driver.Back().IsShown(Quit));
        Assert.False(driver.Back().IsShown(Quit));
        // The press lands on Yes but the release on No, so it is no tap and the dialog stays.
        Assert.True(driver.Back().Wait(0.4).Press("YesDugme").Move("NoDugme").Release().IsShown(Quit));

        // After this call neither the tap on Yes nor Back changes anything. The same tap quits
        // once ZakasniChartboost has run and a quarter of a second has passed.
        Komunikacija.instance!.Prikazan_Chartboost("prikazan");
        Assert.True(driver.Tap("YesDugme").Back().IsShown(Quit));
        Komunikacija.instance.ZakasniChartboost();
        driver.Wait(0.25).Tap("YesDugme").Until(() => !driver.IsRunning, 3);
    }

    /// <summary>A click whose press and release arrive together, as a touchpad's tap sends them, is a tap like any other,
    /// and a close button over the options button shuts its panel and nothing behind it.</summary>
    [Fact]
    public void AClickThatHoldsTheButtonForNoTimeIsOneTap()
    {
        var options = driver.Find(HudNames.Options).Require<OptionsButton>();
        bool Toggled()
        {
            driver.Click(HudNames.Options).Wait(0.5);
            return options.spusteneOptions;
        }
        // The values must alternate: a click counted twice would leave the panel as it was, and a
        // lost one would too.
        Assert.Equal([true, false, true, false], [Toggled(), Toggled(), Toggled(), Toggled()]);

        foreach (var (opener, close) in new[] { (HudNames.Missions, "CloseDuggme"), (HudNames.DailyRewards, "CloseDugmeDnevneNagrade") })
        {
            // The close button lies over the options button, so a click that fell through would
            // show as spusteneOptions turning true.
            driver.Tap(opener).Wait(2.5).Click(close).Wait(0.5);
            Assert.Equal((false, false), (driver.IsShown(close), options.spusteneOptions));
        }
    }

    [Fact]
    public void GoingToADialogWithALowerIndexLeavesItMarkedAsOpen()
    {
        Flow.UpaliQuitDijalog();
        // The second dialog replaces the first, and closing the first must not clear the flag that
        // the second still needs.
        Flow.UpaliNotEnoughCoinsDijalog();
        Assert.True(Konstante.dialogActive && !driver.IsShown(Quit));
    }

    [Fact]
    public void TheDrawerIgnoresThePlayerWhileItSlidesAndStoresTheName()
    {
        // Back comes with no wait after the tap, while the drawer is still moving, so it must not
        // close it.
        driver.Tap("OptionsDugme").Wait(0.5).Tap("SettingsDugme").Back().Wait(0.6);
        Assert.True(Konstante.drawerActive);

        // Only the last letter is replaced. Back then closes the drawer and must not also open the
        // quit dialog.
        driver.Tap("ChangeNameButton").Strike(Key.LineEnd).Strike(Key.Backspace).Type("a").Back().Wait(0.6);
        Assert.Equal("Mirza", driver[Keys.PetName]);
        Assert.False(Konstante.drawerActive || driver.IsShown(Quit));

        driver.Tap("LevelDugme").Wait(0.6).Tap("IspredGlavneKamere").Wait(0.6);
        Assert.False(Konstante.drawerActive);
    }

    [Fact]
    public void AFlagChangesTheLanguageForTheRestOfTheRun()
    {
        driver.Tap("LevelDugme").Wait(0.6).Tap("LanguageButton");
        Assert.Equal(Languages.Thai, driver.Wait(0.4).Tap("JezikDugme14")[Keys.Language]);
        Assert.Equal(Languages.Arabic, driver.Tap("JezikDugme6")[Keys.Language]);
        // The marker is a child of the chosen flag's button, so its parent tells which language is
        // marked.
        Assert.Equal("JezikDugme6", driver.Find("Obelezivac").Parent!.Name);
        Assert.True(ArabicShaper.IsShaped(driver.Find("JezikDugme6").GetBelow<Label>()!.Text));
        Assert.True(driver.Back().CanTap("ChangeNameButton"));

        // Reloading the main scene through the loader shows that the choice outlives the scene it
        // was made in.
        MedjuScenaLoader.LoadThrough(SceneIndex.Main);
        driver.UntilScene(SceneIndex.Loader).UntilScene(SceneIndex.Main).Wait(1);
        Assert.Equal(Languages.Arabic, driver[Keys.Language]);
    }

    [Fact]
    public void TheShopIsToldWhichEditorLackedTheCoins()
    {
        Flow.UpaliDecorSobuKuhinju();
        Flow.UpaliNotEnoughCoinsDijalog();
        driver.Wait(0.4).Tap("GoDugme");
        Assert.Equal((true, false, true), (Konstante.shopIzKuhinje, Konstante.shopIzDnevne, Konstante.coinsShop));
        Assert.False(Konstante.dialogActive);
    }

    [Fact]
    public void TheInstallDialogOpensTheStorePageOfTheAppOnOffer()
    {
        var host = new FakeHost().Install();
        Edition.Current = Edition.Current with { Configuration = new() { StoreAddress = "https://store.example/" } };
        Konstante.paketiEksternihIgara = ["first", "second"];
        // The number counts from one: 2 goes with InstallDugme2 and the second entry of the list,
        // whose name is appended to the store address.
        Flow.DijalogZaInstallGame(2);
        driver.Wait(0.4).Tap("InstallDugme2");
        Assert.Contains("open https://store.example/second", host.Calls);
    }

    [Fact]
    public void AGaugeRipplesOnlyWhenItsNeedRises()
    {
        var gauge = Stage.Single<RoomButtons>()[RoomIndex.Kitchen];
        var wave = gauge.imageTalas!.Require<Animator>();
        // The order of the levels matters, as each is compared with the one before: 40.5 is a rise
        // from 0 and ripples, 40 is a fall and does not. The fill uses whole percents, so 40.5
        // gives 0.40.
        foreach (var (level, ripples) in new[] { (0f, false), (40.5f, true), (40f, false) })
        {
            // Cleared first, so that the flag read below can only come from this call.
            wave.SetBool(DugmeSoba.Ripple, false);
            gauge.PodesiProgress(level);
            Assert.Equal(ripples, wave.GetBool(DugmeSoba.Ripple));
            Assert.Equal(MathF.Floor(level) / 100, gauge.progressGame.Fill, 4);
            // The icon's own offset makes up for the wave's height, so their sum stays the same at
            // every level.
            Assert.Equal(DugmeSoba.IconHeight, gauge.imageTalas.Position.Y + gauge.imageIcoIspredTalas!.Position.Y, 3);
        }
    }

    [Fact]
    public void ATallScreenIsLetterboxed()
    {
        (FixIphoneXCamera.procitao, FixIphoneXCamera.width, FixIphoneXCamera.height) = (true, 1125, 2436);
        // At a width of 1125 a 9 to 16 picture is 2000 high, and 2000 / 2436 is 0.821 of the
        // screen. The remaining 0.179 is split evenly, which puts the lower edge at 0.0895.
        Stage.Root.Add(new Node("Tall") { new Camera { Enabled = false }.As(out var camera), new FixIphoneXCamera() });
        Assert.Equal((0.821f, 0.0895f), (MathF.Round(camera.Viewport.Height, 3), MathF.Round(camera.Viewport.Y, 4)));
    }

    [Fact]
    public void RandomPlayThrowsNothing() => driver.Monkey(60);
}

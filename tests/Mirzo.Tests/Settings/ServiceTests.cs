/*
 * Checks what reaches beyond the pet's rooms: photos and sharing, outside links, offers, the
 * version check, adverts and the friends card. A driver plays the game, while FakeHost records
 * what the game asks of the device, SwitchedDisk makes writes fail, and a local socket answers the
 * version request. What the edition is configured with is set before the game or room is started,
 * as it decides which buttons appear. Several results are static, such as Konstante and the
 * mixer's volume, and are read directly after the step that should change them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Mirzo.Tests.Shell;
using static Mirzo.Dev.SettingsTour;

namespace Mirzo.Tests.Settings;

public sealed class ServiceTests : IDisposable
{
    private readonly Driver driver = new();

    /// <summary>
    /// A version check is only made when the update button has somewhere to lead, so the tests that
    /// expect one need this link.
    /// </summary>
    private static readonly Dictionary<string, string> UpdateLink = new() { [SoftwareCheck.UpdateButton] = "https://example.org/update" };

    private static int Shown => Stage.Single<ShareScreenController>().trenutnoPrikazan;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheGalleryGoesRoundWhatIsLeftAndNumbersAreNeverReused()
    {
        // The counter and the files are set up together: four photos exist and the next number is
        // five.
        driver.Set(Photos.CounterKey, 4);
        for (int number = 1; number <= 4; number++)
            driver.Data.Write($"Zorvakimble/Photo0{number}.png", new Bitmap(9, 16).ToPng());
        Driver Delete() => driver.Tap("DeleteDugme").Wait(0.4).Tap("YesDugme");

        // The gallery opens at photo 4, and the left arrow goes to 3, which is deleted next.
        FromTheStrip(driver.EnterLivingRoom(), "GalleryDugme").Tap("StrelicaLevoDugme");
        Delete();
        // After 3 is gone the gallery shows 2. Stepping on gives 1 and then wraps round to 4. The
        // array is filled from left to right, so the order of these calls matters.
        Assert.Equal([2, 1, 4], new[] { Shown, Older(), Older() });
        // Photo 4 is deleted as well, so reopening the gallery must start at 2, the highest one
        // left.
        FromTheStrip(Delete().Back().Wait(0.5), "GalleryDugme");
        Assert.Equal(2, Shown);
        TakePhoto(driver.Back().Wait(0.5));
        // The new photo is number 5 although 3 and 4 are free, and it is stored at full screen
        // size.
        Assert.Equal((5, Screen.Size), (Shown, Photos.Read(Photos.PathOf(5))!.Size));
        driver.Tap("TwitterDugme").AcceptCard();

        // Steps to the next older photo and returns the number then shown.
        int Older()
        {
            driver.Tap("StrelicaLevoDugme");
            return Shown;
        }
    }

    [Fact]
    public void TheOtherCameraDeletesAtOnceAndClosesWhenNothingIsLeft()
    {
        // This camera is called directly instead of through the strip of buttons.
        var camera = driver.EnterLivingRoom().Find("TakeScreenShotDrugeScene").Get<ScreenShotKontrolerDrugeScene>()!;
        camera.Slikaj();
        driver.Until("xDugmeShare", 3).Wait(0.5).Tap("xDugmeShare").Wait(0.3);
        camera.Slikaj();
        driver.Until("xDugmeShare", 3).Wait(0.5);
        // With two photos there is somewhere to step to, so the arrow can be tapped; it must
        // vanish when one is left.
        Assert.Equal((2, true), (Stage.Single<ShareSlikeEkranDrugeScene>().trenutnoPrikazan, driver.CanTap("StrelicaLevoDugme")));

        // No yes is tapped here, unlike in the main gallery, and the photo must be gone all the
        // same.
        driver.Tap("DeleteDugme").Wait(0.3);
        Assert.Equal((1, false, false), (Stage.Single<ShareSlikeEkranDrugeScene>().trenutnoPrikazan, Photos.Exists(2), driver.IsShown("StrelicaLevoDugme")));
        driver.Tap("DeleteDugme").Wait(0.3);
        Assert.False(driver.IsShown("7ShareSlikeEkran") || Photos.Exists(1));
        // Deleting both photos does not lower the counter, so their numbers stay used.
        Assert.Equal(2, driver[Photos.CounterKey]);
    }

    /// <summary>A full disk, and a failure that is nobody's to mend, such as a disk that cannot be read back.</summary>
    [Theory]
    [InlineData(28)]
    [InlineData(5)]
    public void APhotoThatCannotBeWrittenIsToldAndGivesTheControlsBack(int error)
    {
        // Failures are limited to the photo folder, so the game's other writes go through and the
        // notice can only be about the picture.
        var disk = new SwitchedDisk { OnlyIn = Photos.Folder, FailsWith = error };
        using var full = new Driver(new() { Disk = disk });
        full.EnterLivingRoom();
        disk.IsFull = true;
        FromTheStrip(full, "ScreenshotDugme").Wait(1).Until(HostCard.Accept, 2);
        // Error 28 has a text of its own about the full disk, and the other case gets the general
        // one about a failed write.
        string reason = (error == 28 ? HostTexts.DiskFull : HostTexts.WriteFailed).Raw;
        Assert.Equal(HostTexts.PhotoNotKept.With(TextEntry.Placeholder(HostTexts.Why), reason), full.Find("HostCardDialog").GetBelow<Label>()!.Text);
        full.AcceptCard().Wait(0.5);
        // The capture takes the controls away for a while. After a failure they must return, with
        // the HUD camera active and no share screen left open.
        Assert.True(full.CanTap("LevelDugme") && Hud.Camera.IsActive && !full.IsShown("DeleteDugme"));
        FromTheStrip(full, "GalleryDugme").Wait(0.5);
        // The failed attempt still used up number 1, yet the gallery has no picture to delete.
        Assert.Equal((1, false), (full[Photos.CounterKey], full.IsShown("DeleteDugme")));
    }

    [Fact]
    public void APhotoThatCannotBeStampedForSharingIsToldAsNotSharedAndIsKept()
    {
        var disk = new SwitchedDisk { OnlyIn = Photos.Folder };
        using var full = new Driver(new() { Disk = disk });
        TakePhoto(full.EnterLivingRoom());
        // Taken while writing still works, to compare with the file after the failed stamp.
        byte[] kept = full.Data.Read(Photos.PathOf(1))!;
        disk.IsFull = true;
        full.Tap("TwitterDugme").Until(HostCard.Accept, 2);
        Assert.Equal(HostTexts.PhotoNotShared.With(TextEntry.Placeholder(HostTexts.Why), HostTexts.DiskFull.Raw), full.Find("HostCardDialog").GetBelow<Label>()!.Text);
        Assert.Equal(kept, full.Data.Read(Photos.PathOf(1)));
    }

    /// <summary>
    /// In the second case the stamp is larger than the picture, so the corner it covers is the
    /// whole picture and nothing may be written outside it.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 300, 120)]
    [InlineData(108, 192, 500, 500)]
    public void AWatermarkChangesOnlyTheBottomRightCorner(int width, int height, int stampWidth, int stampHeight)
    {
        driver.Launch().Data.Write("a.png", new Bitmap(width, height, new Pixel(255, 0, 0)).ToPng());
        Photos.AddWatermark("a.png", new Bitmap(stampWidth, stampHeight, new Pixel(255, 255, 255, 128)));
        var stamped = Photos.Read("a.png")!;
        // Height counts from the bottom, so low Y values are the corner. White at alpha 128 over
        // opaque red gives 128 for green and blue, and the same blend on alpha gives 128 × 128 /
        // 255 + 127, about 191.
        var wrong = Enumerable.Range(0, width * height).Select(i => (X: i % width, Y: i / width)).Where(at =>
            stamped[at.X, at.Y] != (at.X >= width - stampWidth && at.Y < stampHeight ? new Pixel(255, 128, 128, 191) : new Pixel(255, 0, 0)));
        // Five wrong pixels are enough for the message, where a full list could run to millions.
        Assert.Empty(wrong.Take(5));
    }

    [Fact]
    public void TheFortuneCardIsSavedOnlyWhereTheDeviceHasAGalleryAndItsShareButtonOtherwiseStandsAlone()
    {
        driver.OpenFortuneCookie().Until("11.FortuneShareEkran");
        // Without a gallery the save button is gone and the share button moves to the centre, at
        // zero.
        Assert.Equal((false, 0f), (driver.IsShown("SaveDugme"), driver.Find("TwitterDugme").Position.X));

        // A host whose device has a gallery: the card's save button keeps its place beside the share button.
        new FakeHost().Install();
        Stage.Load(SceneIndex.Main);
        driver.UntilScene(SceneIndex.Main).Step(2).PassOverlay();
        driver.Tap("FortuneCookieDugme").Until("11.FortuneShareEkran", 5).Wait(0.5).Tap("SaveDugme");
        // The click sound proves that the tap reached the button, and the card has to stay open
        // after saving.
        Assert.True(Stage.Single<KontrolaZvuka>().IsPlaying(Sounds.Click) && driver.IsShown("11.FortuneShareEkran"));
        Assert.InRange(driver.Find("TwitterDugme").Position.X - driver.Find("SaveDugme").Position.X, 1.9f, 2.6f);
    }

    [Fact]
    public void AnOfferPaysOnceOnComingBack()
    {
        // The last tap lands on a bare screen position, and the offers must stay open after it.
        driver.EnterLivingRoom().Tap("CoinsHolderDugme").Wait(0.8).Tap(OffersButton).Wait(1.5).Tap("60,960");
        Assert.True(Stage.Single<KontrolaZvuka>().IsPlaying(Sounds.Click) && driver.IsShown("3.FollowPonude"));
        // Leaving the game and coming back is what earns the reward, 200 coins on top of 500.
        driver.Tap("Polje3").Minimise(5).Wait(0.5);
        Assert.Equal((700, true), (Konstante.brojKoina, Konstante.dialogActive));
        driver.Minimise(5);
        // Even calling the success handler directly must not pay for the same offer again.
        Stage.Single<ShareFollowPonude>().UspesanYTSubscribe();
        Assert.Equal(700, Konstante.brojKoina);
    }

    [Fact]
    public void OnlyButtonsWithSomethingBehindThemAreShownCloseTogetherAndEachOpensItsAddress()
    {
        string[] drawer = ["SaveButton", "LoadButton", "LogInButton", "LogOutButton", "MoreGamesButton"];
        string[] cloud = ["SaveDugme", "LoadDugme", "LoadDugmeNeAktivno"];
        string[] legal = ["AboutDeveloperDugme", "PrivacyDugme", "CreditsDugme", "FAQDugme", "DisableAdsDugme"];
        string[] about = ["RateUsDugme", "MoreGamesDugme", "MailDugme", "ShareDugme", "PlayStoreDugme", "WebDugme"];
        string[] aboutRows = [.. about, "UpToDate"];
        // Keeps the names whose controls are visible, in the order given.
        string[] Shown(string[] names) => [.. names.Where(driver.IsShown)];

        // First pass, with no links configured: the visible buttons are gathered screen by screen,
        // along with the gaps between them.
        OpenDrawer(driver.EnterLivingRoom());
        var shipped = new List<string[]> { Shown(drawer) };
        Assert.Equal(0f, driver.Find("xSettingsDugme").Position.X);
        driver.Tap("ProgressSyncButton").Wait(0.4);
        (var slots, shipped) = (Spacing("17.SaveLoadEkran", "SaveSlotsDugme", "LoadSlotsDugme"), [.. shipped, Shown(cloud)]);
        driver.Back().Wait(0.4).Tap("LegalAndSupportButton").Wait(0.4);
        (var shippedLegal, shipped) = (Spacing("1.LegalAndSupport", legal), [.. shipped, Shown(legal)]);
        driver.Tap("AboutDeveloperDugme").Wait(0.4);
        (var shippedAbout, shipped) = (Spacing("16.AboutDeveloper", aboutRows), [.. shipped, Shown(aboutRows)]);

        driver.Quit();
        // The first legal button is left out because it opens a screen of the game and needs no
        // link.
        string[] linked = ["MoreGamesButton", .. legal[1..], .. about, SoftwareCheck.UpdateButton];
        driver.Edition = driver.Edition with { Configuration = new() { Links = linked.ToDictionary(name => name, name => "https://example.org/" + name) } };
        OpenDrawer(driver.EnterLivingRoom());
        // Installed before the taps so that it records the addresses they open.
        var host = new FakeHost().Install();
        Assert.Equal(["MoreGamesButton"], Shown(drawer));
        Assert.False(driver.Tap("MoreGamesButton").Wait(0.8).IsShown("25.CheckInternet"));
        driver.Tap("LegalAndSupportButton").Wait(0.4);
        var configuredLegal = Spacing("1.LegalAndSupport", legal);
        Array.ForEach(legal[1..], name => driver.Tap(name));
        driver.Tap("AboutDeveloperDugme").Wait(0.4);
        var configuredAbout = Spacing("16.AboutDeveloper", aboutRows);
        Array.ForEach(about, name => driver.Tap(name));

        // Without links the drawer and the cloud rows are empty, the legal screen keeps its way to
        // the about screen, and that one keeps only its version line.
        Assert.Equal([[], [], ["AboutDeveloperDugme"], ["UpToDate"]], shipped);
        // The taps followed the order of the linked names, so the calls can be compared one to
        // one. The update button comes last and is dropped, as nothing here taps it.
        Assert.Equal(linked[..^1].Select(name => "open https://example.org/" + name), host.Calls.Where(call => call.StartsWith("open")));
        // The first value is the gap between the two slot buttons and the second is the space
        // below them, which must be the smaller.
        Assert.True(slots[1] < slots[0], "The saved games keep room for a cloud that is not there.");
        // The margin under the last item must be the same however many items are shown.
        Assert.Equal((shippedLegal[^1], shippedAbout[^1]), (configuredLegal[^1], configuredAbout[^1]));
        // Apart from that margin, the gaps between the legal buttons must be equal.
        Assert.Single(configuredLegal[..^1].Distinct());
    }

    /// <summary>How far each shown item lies below the one above it, and the last one above the card's bottom edge.</summary>
    private float[] Spacing(string dialog, params string[] items)
    {
        float bottom = driver.Find(dialog).Child(Widgets.Card)!.Child("Panel")!.Get<Sprite>()!.WorldBounds.Min.Y;
        // Hidden items are skipped, so the names must be given from top to bottom. The card's edge
        // is added as the last height.
        float[] heights = [.. items.Where(driver.IsShown).Select(name => driver.Find(name).WorldPosition.Y), bottom];
        // Pairs each height with the next one. Heights 3 and 1 over an edge at -2 give 2 and 3.
        // Rounding to two places lets the results be compared exactly.
        return [.. heights.Zip(heights.Skip(1), (above, below) => MathF.Round(above - below, 2))];
    }

    [Fact]
    public void TheAboutScreenMakesRoomOnceRatedAndBackStepsOutOfIt()
    {
        driver.Edition = driver.Edition with { Configuration = new() { Links = new Dictionary<string, string> { ["RateUsDugme"] = "https://a.example/", ["MoreGamesDugme"] = "https://b.example/" } } };
        OpenDrawer(driver.EnterLivingRoom()).Tap("LegalAndSupportButton").Wait(0.4).Tap("AboutDeveloperDugme").Wait(0.4);
        // With both links the two buttons share a row, so this one stands off centre.
        Assert.Equal((true, 1.335f, true), (driver.IsShown("RateUsDugme"), driver.Find("MoreGamesDugme").Position.X, driver.IsShown("UpToDate")));
        driver.Back().Wait(0.4);
        Assert.True(driver.IsShown("1.LegalAndSupport") && !driver.IsShown("16.AboutDeveloper"));

        // Set while the about screen is closed, because the layout is expected to follow when it
        // opens again.
        PlayerPrefs.SetString("Rejtovao", "sss");
        driver.Tap("AboutDeveloperDugme").Wait(0.4);
        Assert.Equal((false, 0f), (driver.IsShown("RateUsDugme"), driver.Find("MoreGamesDugme").Position.X));
        driver.Back().Wait(0.4).Back().Wait(0.4);
        Assert.False(driver.IsShown("1.LegalAndSupport") || Konstante.dialogActive);
    }

    /// <summary>
    /// The game's own build number is 1, so only 2 is newer. The other cases are an equal number, a
    /// page that is not JSON, an error status with a tempting body, and a connection closed without
    /// an answer.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "{\"app_version_goole_play\": 2}", true)]
    [InlineData("200 OK", "{\"app_version_goole_play\": 1}", false)]
    [InlineData("200 OK", "<html>", false)]
    [InlineData("500 Oops", "{\"app_version_goole_play\": 2}", false)]
    [InlineData(null, "", false)]
    public async Task TheVersionCheckBelievesOnlyANewerNumber(string? status, string body, bool expected)
    {
        // Port 0 lets the system choose a free port, which is then written into the version
        // address before the launch.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        driver.Edition = driver.Edition with { Configuration = new() { VersionAddress = $"http://{server.LocalEndpoint}/", BuildNumber = 1, Links = UpdateLink } };
        driver.Launch().Wait(0.5);
        using (var client = await server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(20)))
        {
            // The request is read first, so that the reply answers one that has actually arrived.
            _ = await client.GetStream().ReadAsync(new byte[4096]);
            if (status is not null)
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            server.Stop();
        }

        // Steps the game until one of the possible outcomes is logged, for up to 2000 rounds of 10
        // ms or about 20 seconds. The flag is checked only then, since false is also its value
        // before an answer.
        for (int i = 0; i < 2000 && !driver.Step().LogLines.ToArray().Any(line => line.Contains("Jsona") || line.Contains("ERROR") || line.Contains("version file")); i++)
            await Task.Delay(10);
        Assert.Equal(expected, Konstante.imaUpdate);
    }

    [Fact]
    public void NoUpdateIsLookedForThatNoButtonCouldOpen()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The version address is set but there is no link for the update button, which alone must
        // stop the check.
        driver.Edition = driver.Edition with { Configuration = new() { VersionAddress = $"http://{server.LocalEndpoint}/", BuildNumber = 1 } };
        driver.Launch().Wait(1.5);
        // Real time passes here, so that a connection attempt could reach the listener before it
        // is asked for one.
        Thread.Sleep(200);
        Assert.False(server.Pending());
        Assert.Contains(driver.LogLines, line => line.Contains("No update is looked for"));
    }

    [Fact]
    public void ANativeAdvertBlocksTheGameOnlyIfTheHostTakesIt()
    {
        // No host is there to take the advert yet, so showing it must leave the game unblocked and
        // the sound on.
        driver.EnterLivingRoom().Find("Overlays").Add(NativeAdvertViews.Interstitial().As(out var refused));
        refused.Show();
        Assert.Equal((false, false, 1f), (refused.IsShown, Konstante.Chartboost, Mixer.ListenerVolume));

        ShowNativeAdvert(driver.Wait(0.3));
        // Once the advert is taken, the game is blocked and muted until the close button is
        // tapped.
        Assert.Equal((true, 0f), (Konstante.Chartboost, Mixer.ListenerVolume));
        driver.Wait(0.1).Tap("xDugmeNativeInterstitial").Wait(1);
        Assert.Equal((false, 1f), (Konstante.Chartboost, Mixer.ListenerVolume));
        // The width is the tighter limit: 1000 × 500 scaled by 0.923 gives 923 × 461.5, and the
        // height is cut to 461.
        Assert.Equal(new(923, 461), NativeInterstitialController.Fit(new(1000, 500), new(923, 512)));

        // A host that takes the views but sends no picture gets its words shown without one.
        Komunikacija.instance!.Interstitial.textures = [];
        driver.Find("Overlays").Add(NativeAdvertViews.Interstitial().As(out var bare));
        bare.Show();
        Assert.True(Konstante.Chartboost && bare.IsShown);
        // The advert still blocks the game, but no layout may hold a picture left from the one
        // before.
        Assert.All(bare.Get<NativeInterstitialController>()!.dijalozi, layout => Assert.Null(layout.slikaBigNative.Picture));
    }

    [Fact]
    public void AFriendsCardShowsNoNameThatTheNetworkDoesNotKnowAndTakesOneLikeADay()
    {
        driver.EnterLivingRoom();
        // One friend with the id 7, an empty name and 12 likes.
        Konstante.listaSkorova = [new("7", "", "12", "0", "9")];
        driver.Find("Overlays").Add(FriendViews.Build(Konstante.listaSkorova).As(out var friends));
        friends.Child("FacebookEkran")!.Show();
        driver.Wait(0.6).Tap("DugmeFacebook7").Wait(0.5);
        var card = driver.Find("FacebookEkranPrikazPrijatelja");
        Assert.DoesNotContain(card.GetAll<Label>(), label => label.Text.Contains(FacebookSve.UnknownName, StringComparison.Ordinal));
        // The plate behind the name is hidden too, so no blank plate remains.
        Assert.False(card.Descendant("NamePlate")!.IsShown);

        // The second tap falls on the same day and must not count, so 12 becomes 13 and not 14.
        driver.Tap("LikeDugme").Wait(0.2).Tap("LikeDugme").Wait(0.2);
        Assert.Equal("13", Konstante.listaSkorova[0].likes);
    }

    [Fact]
    public void TheTestScenesTabsSwitchPanelsAndAStandInAdvertGoesAwayWhenTapped()
    {
        driver.EnterLivingRoom();
        Stage.Load(MainPanel.MainScene);
        driver.Step(2).Tap("GoToADPanel").UntilScene(SceneIndex.SdkAdverts).Step(2);
        // The two buttons stand on different tabs, so being able to tap one and not the other
        // tells which tab is open.
        Assert.True(driver.CanTap("LoginButton") && !driver.CanTap("ShowBannerAD"));
        driver.Tap("AdsButton").Step(2);
        Assert.True(driver.CanTap("ShowBannerAD") && !driver.CanTap("LoginButton"));

        // The event puts the advert over the panel. After the tap the button beneath must be
        // within reach again, which shows that the advert has gone.
        EventManager.Instance.DispatchClientEvent(ClientEventType.ShowInter);
        driver.Step(2).Tap("Advert").Step(2);
        Assert.True(driver.CanTap("ShowBannerAD"));
    }
}

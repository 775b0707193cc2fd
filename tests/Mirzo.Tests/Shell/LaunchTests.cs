/*
 * Checks what a launch writes, counts and shows, from clean data, after earlier runs, with a
 * failing host and with a damaged store. Quit followed by Launch starts another run over the same
 * data, which is how launches are told apart. The later tests need no running game: they parse
 * configurations and hand a renderer to a game that is already waiting for one. xUnit builds the
 * class anew for each test, so each has its own Driver.
 */
using Mirzo.Desktop;

namespace Mirzo.Tests.Shell;

public sealed class LaunchTests : IDisposable
{
    private readonly Driver driver = new(new() { Language = "zh" });

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ACleanLaunchWritesItsDefaultsAndLoadsTheTutorialOnce()
    {
        driver.Launch().Wait(3.5);
        Assert.Equal([1, 500, 20, "Kineski"], new[] { Keys.LaunchCount, Keys.Coins, Keys.Diamonds, Keys.Language }.Select(key => driver[key]));
        Assert.All(["ponudaFollow0", "ponudaFollow1", "ponudaShare1", "ponudaShare4"], key => Assert.Equal("sss", driver[key]));

        driver.Until("OkDugme").Wait(0.5).Tap("OkDugme").UntilScene(SceneIndex.Tutorial).Wait(3);
        Assert.Contains("PosaljiGodineIPol: 1996   2", driver.LogLines);
        // Single also proves that the three seconds after the tutorial's start bring no second
        // load.
        Assert.EndsWith("_13", Assert.Single(driver.LogLines, line => line.StartsWith("Ucitana Scena")));
        Assert.NotNull(driver[Keys.IntroSeen]);
    }

    [Fact]
    public void LaunchesAreCountedToFourAndOnlyTheSecondTriesToSignIn()
    {
        List<(object?, int)> launches = [];
        for (int i = 0; i < 5; i++)
        {
            driver.Launch().Wait(6);
            // The log is counted per run: the sign-in line of the second launch is no longer there
            // in the third, which counts 0.
            launches.Add((driver[Keys.LaunchCount], driver.LogLines.Count(line => line == "krece logovanje")));
            Assert.False(Konstante.podrzanoSnimanje || Konstante.prijavljenNaGoogle || driver.IsShown(HostCard.Accept));
            driver.Quit();
        }
        Assert.Equal([(1, 0), (2, 1), (3, 0), (4, 0), (4, 0)], launches);
    }

    [Fact]
    public void AHostWhoseEveryCallFailsHarmsNothing()
    {
        // With the intro seen, the way leads to the main scene. A stored count of 1 makes this the
        // second launch, the one that tries to sign in, so that call fails as well.
        driver.Set(Keys.IntroSeen, "aaa").Set(Keys.LaunchCount, 1).Launch();
        new FakeHost { Fails = true }.Install();
        driver.Until("OkDugme").Wait(0.5).Tap("OkDugme").UntilScene(SceneIndex.Main).Step(2).PassOverlay();

        Komunikacija.instance!.PustiVideoReklame("shop");
        Komunikacija.OpenAppOrStorePage("some.app");
        driver.Back().Wait(3).Minimise(1).Wait(2);
        // A network question that throws must count as no network.
        Assert.False(Konstante.ImaNet);
        Assert.Contains(driver.LogLines, line => line.Contains("The host failed."));
    }

    [Fact]
    public void ADamagedStoreIsOwnedUpToBeforeTheGameGoesOn()
    {
        // The first run is there to leave a store behind that can be damaged.
        driver.Launch().Wait(1).Quit();
        File.WriteAllText(driver.Data.PathOf(PreferenceStore.FileName)!, "{");
        driver.Launch().AcceptCard().Until("OkDugme");
    }

    [Fact]
    public void TheMicrophoneTitleIsShapedForArabicWithTheNameInIt()
    {
        driver.Launch().Step(3);
        PlayerPrefs.SetString(Keys.Language, Languages.Arabic);
        driver.Find(Host.Bridge).Send("PrikaziPrviDijalog", "microphone");
        string title = driver.Step().Find("MikrofonEkranAndroid").Require<NeedsToHearAndroid>().dialogTitleText.Text;
        // The name goes in before shaping. Shaping first and inserting afterwards would leave the
        // name itself unshaped.
        Assert.Equal(ArabicShaper.Shape(ShellTexts.NeedsToHear.Raw.Replace("###", ShellTexts.GameName.Raw)), title);
    }

    [Fact]
    public void SaveFilesAreCountedUpToTheFirstGap()
    {
        driver.Launch().Step();
        // Files of the first round stay. Slots 1, 2 and 4 count as 2 because 3 is missing; adding
        // 3 closes the gap and gives 4.
        foreach (var (slots, count) in new (int[], int)[] { ([1, 2, 4], 2), ([3], 4) })
        {
            Array.ForEach(slots, slot => driver.Data.Write($"playerInfo{slot}.dat", [0]));
            driver.Find(Host.Bridge).Send("SnimljeniSuFajloviSaClauda", "");
            Assert.Equal(count, driver[Komunikacija.SaveCountKey]);
        }
    }

    [Fact]
    public void TheShippedConfigurationNamesNoOutsideAddress()
    {
        var shipped = Configuration.Shipped;
        Assert.Equal((5, 20), (shipped.LeaderboardIds.Count, shipped.AchievementIds.Count));
        Assert.Equal("", shipped.StoreAddress + shipped.VersionAddress + shipped.Partner(0) + shipped.Partner(1));
        // The first text lacks its closing brace and the second gives null; both must read as
        // empty rather than throw.
        Assert.All(["""{ "storeAddress": null """, """{ "storeAddress": null }"""], text => Assert.Equal("", Configuration.Parse(text).StoreAddress));
        // What a file leaves out, or a missing file, is empty, as it is in a configuration made anew.
        Assert.All(["{}", """{ "buildNumber": 7 }"""], text =>
        {
            var read = Configuration.Parse(text);
            // Assert.Empty also fails on null, so these have to be real empty strings.
            Assert.All([read.StoreAddress, read.OwnPackage, read.VersionAddress, read.Partner(0), read.Promoted("x"), read.Link("x")], Assert.Empty);
            Assert.False(read.HasLink("x"));
            Assert.Empty(read.LeaderboardIds.Concat(read.AchievementIds));
        });
        // An address given as null is none, and its button is not shown.
        var nulls = Configuration.Parse("""{ "links": { "PrivacyDugme": null, "WebDugme": "https://example.org" }, "promotedPackages": { "ExternaIgra1Dugme": null } }""");
        Assert.Equal((false, true, ""), (nulls.HasLink("PrivacyDugme"), nulls.HasLink("WebDugme"), nulls.Promoted("ExternaIgra1Dugme")));
        Assert.Contains("zh", Assert.Throws<StartUpException>(() => Options.EditionFor("xx")).Message);
    }

    /// <summary>The game is built while the window opens: what it asks of the renderer meanwhile waits for the window's,
    /// and fails, rather than waiting for ever, once the window could not be opened.</summary>
    [Fact]
    public async Task AGameBuiltBeforeTheWindowIsOpenGetsItsRendererOrAFailure()
    {
        var coming = new RendererToCome();
        // Runs on another thread because the call blocks until a renderer arrives. If that thread
        // starts late, the check after the sleep still holds, so a slow machine cannot fail it.
        var released = Task.Run(coming.ReleaseUnused);
        Thread.Sleep(50);
        Assert.False(released.IsCompleted);
        var window = new CountingRenderer();
        coming.Arrive(window);
        // The time limit turns a call that is never let go into a failure instead of a hanging
        // test.
        await released.WaitAsync(Bounded.Patience);
        coming.ReleaseUnused();
        // One for the call that was held back and one for the call made after the arrival.
        Assert.Equal(2, window.Released);

        var failing = new RendererToCome();
        var asked = Task.Run(failing.ReleaseUnused);
        failing.Fail();
        await Assert.ThrowsAsync<InvalidOperationException>(() => asked.WaitAsync(Bounded.Patience));
    }

    private sealed class CountingRenderer : IRenderer
    {
        public int Released { get; private set; }

        public Bitmap Capture(Frame frame, int width, int height, bool smoothEdges) => new(width, height);

        public SkiaSharp.SKBitmap CaptureRaster(Frame frame, int width, int height) => new(width, height);

        public void ReleaseUnused() => Released++;
    }
}

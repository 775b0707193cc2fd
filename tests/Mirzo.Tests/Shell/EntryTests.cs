/*
 * Drives the game through a Driver and checks which room, panel, dialog or overlay stands once the
 * main scene has loaded. Static flags in Konstante and stored preferences decide that, so a test
 * sets them before the scene loads. Reenter loads the scene again in the same run, and what one
 * entry leaves in the flags then shapes the next.
 */
namespace Mirzo.Tests.Shell;

/// <summary>What the main scene opens with.</summary>
public sealed class EntryTests : IDisposable
{
    private readonly Driver driver = new();

    /// <summary>
    /// Looked up anew at each use, because Reenter loads the scene again and a kept reference could
    /// belong to the earlier load.
    /// </summary>
    private static KontrolaProtokaKrozEkrane Flow => Stage.Single<KontrolaProtokaKrozEkrane>();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheShortcutsAppearOnEnteringTheLivingRoomFiveMinutesAfterTheLogin()
    {
        driver.EnterLivingRoom();
        var due = ShortcutsTime.Stored!.Value;
        // The due time is stored as a moment, and the clock may have run on since, so slightly
        // less than 300 seconds can remain.
        Assert.InRange((due - driver.Clock.Now).TotalSeconds, 295, 300);

        // The bound is inclusive: one second early shows nothing, the due moment itself shows
        // both. Each round counts from due, so waiting does not add up.
        foreach (var (seconds, shown) in new[] { (-1, false), (0, true) })
        {
            driver.Clock.Now = due.AddSeconds(seconds);
            Flow.UpaliSobuDnevnu();
            Assert.Equal((shown, shown), (driver.IsShown("Konzole"), driver.IsShown("Kanvasi")));
            Assert.True(driver.Wait(0.6).CanTap("MiniGamesDugme") && driver.CanTap("BojankaDugme"));
        }

        Reenter();
        Assert.True(driver.IsShown("Konzole"));
    }

    /// <summary>
    /// The bound is 168 hours inclusive: 168 pays, 167 does not, and a pet left asleep gets nothing
    /// even at 168.
    /// </summary>
    [Theory]
    [InlineData(7 * 24, false, true)]
    [InlineData(7 * 24 - 1, false, false)]
    [InlineData(7 * 24, true, false)]
    public void AWeekAwayPaysAPetThatIsAwake(int hours, bool asleep, bool paid)
    {
        driver.Prepare(() =>
        {
            PlayerPrefs.SetString(Keys.FirstRunDone, "sad");
            PlayerPrefs.SetString(KontrolaProtokaKrozEkrane.TimesSetKey, "sss");
            PlayerPrefs.SetString(Keys.LeftAsleep, asleep ? Keys.Yes : Keys.No);
            PlayerPrefs.SetInt(Keys.Coins, 500);
            StoredTime.Write(Keys.ExitTime, Time.WallClock.AddHours(-hours));
        }).PassAgeScreenAsReturningPlayer();
        Konstante.diamondsShop = true;
        driver.UntilScene(SceneIndex.Main).Step(2);

        Assert.Equal(asleep ? RoomIndex.Bedroom : RoomIndex.Living, Konstante.kojaSoba);
        Assert.Equal(paid ? 700 : 500, driver[Keys.Coins]);
        Assert.Equal(paid, driver.IsShown("IcoCoin"));
        if (!paid)
            return;
        Assert.Equal("+200", driver.Find("Amount").Require<Label>().Text);

        // The overlay lay over the dialog, and must not take its mark away with it.
        driver.PassOverlay();
        Assert.True(Konstante.dialogActive);
        driver.Back();
        Assert.False(Konstante.dialogActive);
    }

    [Fact]
    public void TheDailyRewardGoesBeforeTheMicrophoneAndAMiniGameBeforeEverything()
    {
        driver.PassAgeScreenAsReturningPlayer();
        Konstante.upaliDnevnenagradeEkran = Konstante.upaliMikrofonGlavnaScena = true;
        driver.UntilScene(SceneIndex.Main).Step(2);
        Assert.Equal([PanelIndex.DailyRewards], Shown(Flow.fullscreenEkrani.ekraniFullScreen));

        // The microphone flag from before is still waiting. This entry uses up the mini-game flag
        // only, so the next one reaches the microphone with no flag set again.
        Konstante.izMiniIgrica = true;
        Reenter();
        Assert.Equal([PanelIndex.MiniGames], Shown(Flow.fullscreenEkrani.ekraniFullScreen));
        Assert.Empty(Shown(Flow.dijalozi.dijaloziSvi).Concat(Shown(Flow.ekrani3d.sobe3D)));

        Reenter();
        Assert.Equal([DialogIndex.Microphone], Shown(Flow.dijalozi.dijaloziSvi));
    }

    [Fact]
    public void TheVolumeNoticeComesOnceAtTheSecondLaunch()
    {
        List<bool> seen = [];
        // Quit ends the run but keeps the stored data, so the four rounds are launches one to
        // four.
        for (int i = 0; i < 4; i++)
        {
            seen.Add(driver.EnterMainScene().IsShown("11.VolumeDijalog"));
            driver.Quit();
        }
        Assert.Equal([false, true, false, false], seen);
    }

    [Fact]
    public void TheOverlayGoesOnOnceHoweverOftenItIsTapped()
    {
        driver.EnterMainScene().Tap("AgeTips").Wait(0.4);
        Assert.False(driver.CanTap(LazniLoaderZaReklame.ContinueButton));
        // The second tap comes with no Wait between, yet only one click may be logged.
        driver.Tap("AgeTipsOk").Tap(LazniLoaderZaReklame.ContinueButton).Tap(LazniLoaderZaReklame.ContinueButton).Wait(1);

        Assert.False(driver.IsShown(TapToContinue.Name) || Konstante.dialogActive);
        Assert.Single(driver.LogLines, "KlikNaTapToContinue");
        Assert.Equal(2, driver.LogLines.Count(line => line == "host: event event_1"));
        Reenter();
        Assert.False(driver.IsShown(TapToContinue.Name));
    }

    /// <summary>
    /// Gives the positions of the shown nodes, with an empty slot counting as hidden: empty,
    /// hidden, shown gives 2.
    /// </summary>
    private static IEnumerable<int> Shown(IReadOnlyList<Node?> slots) =>
        slots.Index().Where(slot => slot.Item is { IsShown: true }).Select(slot => slot.Index);

    private void Reenter()
    {
        Stage.Load(SceneIndex.Main);
        driver.Step(3);
    }
}

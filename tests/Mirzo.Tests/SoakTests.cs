/*
 * Runs brief versions of the long trials: random play, killed processes, damaged data and unusable
 * folders. Each of these returns its failures as texts, and AssertNone wants none. The last test
 * instead lets a bot live three days and looks for its traces in the stored data.
 */
namespace Mirzo.Tests;

/// <summary>A short, seeded slice of each long trial.</summary>
public sealed class SoakTests
{
    [Fact]
    public void RandomPlayAllOverTheGameRaisesNothing() => AssertNone(RandomPlay.Run(new(), TimeSpan.FromMinutes(25), SoakPart.Whole));

    [Fact]
    public void AKilledProcessLeavesItsLastFlush() => AssertNone(KillTrial.Run(new(), kills: 4));

    [Fact]
    public void DamagedDataDoesNotStopTheGame() => AssertNone(DamageTrial.Run(new(), share: 0.012, SoakPart.Whole));

    [Fact]
    public void AFullOrReadOnlyFolderLosesNothing() => AssertNone(FolderTrial.Run(new()));

    [Fact]
    public void ThreeDaysOfALifeMoveEveryKindOfGoal()
    {
        using var driver = new Driver();
        var log = new StringWriter();
        new LifeBot(driver, log).Live(mostDays: 3);
        var store = new PreferenceStore(driver.Data);
        // The bot's log is the failure message, as it shows how far the bot came.
        Assert.True(store.Get(Keys.Level, 1) >= 4, log.ToString());
        Assert.True(store[EconomyKeys.DayClaimed(1)] is not null, log.ToString());
        Assert.True(store[EconomyKeys.MissionCollected(1)] is not null, log.ToString());
        Assert.Contains(true, PlayerPrefsX.GetBoolArray(AlbumKeys.Placed));
    }

    /// <summary>
    /// Comparing the joined text with an empty one prints the failures themselves when the test
    /// fails.
    /// </summary>
    private static void AssertNone(IEnumerable<string> failures) => Assert.Equal("", string.Join('\n', failures));
}

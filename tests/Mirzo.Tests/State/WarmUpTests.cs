using Mirzo.Game.MiniGames.DrawLines;

namespace Mirzo.Tests.State;

/// <summary>What the bakery runs ahead, while scenes load, runs cleanly and leaves the player's game as it was.</summary>
public sealed class WarmUpTests
{
    [Fact]
    public void TheWarmUpsOfSavedGamesAndPuzzleProgressRunCleanlyAndSetNothingAside()
    {
        var bakery = new Bakery();
        using var driver = new Driver { Bakery = bakery };
        driver.Stepper = run =>
        {
            Bounded.Sleep(() => bakery.Waiting > 0);
            run.Step();
        };
        driver.EnterLivingRoom().OpenLinesTutorial();
        Bounded.Sleep(() => bakery.Waiting > 0);

        Assert.DoesNotContain(driver.LogLines, line => line.Contains("Could not prepare"));
        Assert.False(driver.Data.Exists(DataManager.ProgressName + ".bin.damaged-1"));
    }
}

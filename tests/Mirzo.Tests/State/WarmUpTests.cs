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
            while (bakery.Waiting > 0)
                Thread.Sleep(5);
            run.Step();
        };
        driver.EnterLivingRoom().OpenLinesTutorial();
        while (bakery.Waiting > 0)
            Thread.Sleep(5);

        Assert.DoesNotContain(driver.LogLines, line => line.Contains("Could not prepare"));
        Assert.False(driver.Data.Exists(DataManager.ProgressName + ".bin.damaged-1"));
    }
}

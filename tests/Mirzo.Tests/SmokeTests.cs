/*
 * Starts the game as a returning and as a new player, lets it run briefly and quits; any exception
 * fails the test.
 */
namespace Mirzo.Tests;

public sealed class SmokeTests
{
    [Fact]
    public void AReturningPlayerReachesTheMainSceneAndQuits()
    {
        using var driver = new Driver();
        driver.EnterMainScene().Wait(5).Quit();
    }

    [Fact]
    public void ANewPlayerReachesTheTutorialAndQuits()
    {
        using var driver = new Driver();
        driver.PassAgeScreen().UntilScene(SceneIndex.Tutorial).Wait(5).Quit();
    }
}

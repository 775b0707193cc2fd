/*
 * Checks that the bakery leaves a waiting asset unprepared while the game is minimised and takes
 * it up on restoring.
 */
namespace Mirzo.Tests.State;

/// <summary>A minimised game does no work of its own that it can put off.</summary>
public sealed class MinimisedTests
{
    [Fact]
    public void AMinimisedGameBeginsNoArtUntilItIsRestored()
    {
        var bakery = new Bakery();
        using var driver = new Driver { Bakery = bakery }.Launch();
        // The start's own art must be finished first, or the count of one below would not be the
        // new piece alone.
        Assert.True(SpinWait.SpinUntil(() => bakery.Waiting == 0, TimeSpan.FromMinutes(1)), $"{bakery.Waiting} pieces of the start's art were still waiting after a minute.");

        driver.Run.IsMinimised = true;
        var made = new Made();
        bakery.Add(made);
        Thread.Sleep(200);
        Assert.False(made.IsDone);
        Assert.Equal(1, bakery.Waiting);

        driver.Run.IsMinimised = false;
        Assert.True(SpinWait.SpinUntil(() => made.IsDone, TimeSpan.FromSeconds(10)));
    }

    private sealed class Made : IAsset
    {
        /// <summary>
        /// Volatile because the test's thread polls it while another may set it.
        /// </summary>
        private volatile bool isDone;

        public bool IsDone => isDone;

        public void Prepare() => isDone = true;
    }
}

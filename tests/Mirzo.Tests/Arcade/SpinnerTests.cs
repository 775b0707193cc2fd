/*
 * Spins the fidget spinner by swipes and checks its direction, its stop and its reward. Three
 * tests open the scene through the driver; FlingTenTimes makes the ten swipes that a reward takes
 * and hands back the coins won so far. The spin's rate is read from the component on the stage.
 */
using Mirzo.Game.MiniGames.Arcade.Spinner;

namespace Mirzo.Tests.Arcade;

public sealed class SpinnerTests : ArcadeJourney
{
    private static AutoMoveAndRotate Spin => Stage.Single<AutoMoveAndRotate>();

    [Fact]
    public void AFlingGoesOnTheWayOfTheDragAndATapStopsIt()
    {
        Game.OpenSpinner();
        Spin.NoviSpin(10);
        Assert.Equal(500, Spin.rotateDegreesPerSecond);

        // Rightward across the top is clockwise.
        Game.Press("380,650").Move("700,650", 0.15).Release();
        // Clockwise is a negative rate, so the faster limit, -TopRate, is the lower bound.
        Assert.InRange(Spin.rotateDegreesPerSecond, -AutoMoveAndRotate.TopRate, -100);
        Assert.Equal("0/min", Game.Tap("380,650").Find("Brzina").GetBelow<Label>()!.Text);
    }

    [Fact]
    public void EveryTenthFlingPaysButOnlyOnceInFiveMinutes()
    {
        // A stored time that cannot be parsed must not hold back the first reward.
        Game.Set(SkriptaFidgetScena.NextRewardKey, "not a time").OpenSpinner();
        Assert.Equal(3, FlingTenTimes());

        // The second ten pay nothing even after a restart, so the total stays 3. After 300 seconds
        // away the next ten bring it to 6.
        Game.Quit().OpenSpinner();
        Assert.Equal(3, FlingTenTimes());

        Game.Minimise(300);
        Assert.Equal(6, FlingTenTimes());
        Game.Tap(SkriptaFidgetScena.CloseButton).UntilScene(SceneIndex.Main);
    }

    [Fact]
    public void TheRewardsCoinsFlyRoundTheSpeed()
    {
        Game.OpenSpinner();
        FlingTenTimes();
        var (coins, speed) = (Game.Find("Novcici"), Areas.Covered(Game.Find("Brzina")));
        int frames = 0;
        Bounded.While(() => coins.IsShown, () =>
        {
            // The speed's box was measured once before the loop, while each shown coin is measured
            // anew at each frame.
            Assert.All(coins.Children.Where(coin => coin.IsShown), coin => Assert.False(Areas.Overlap(Areas.Covered(coin), speed), coin.Name));
            frames++;
            Game.Step();
        }, atMost: 600);
        Assert.InRange(frames, 60, 100);
    }

    /// <summary>
    /// Returns the total since the test began, not what these ten flings paid.
    /// </summary>
    private int FlingTenTimes()
    {
        for (int fling = 0; fling < 10; fling++)
            Game.SwipeStand();
        return CoinsWon;
    }
}

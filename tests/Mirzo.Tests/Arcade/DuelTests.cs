/*
 * Plays the duel through the driver and checks its pay, its speed, its pause screen and its
 * offers. The constructor opens the game and taps through four opening pages, so a test begins
 * where jumping can start. State is read from the controller on the stage and from the stored
 * keys.
 */
using Mirzo.Game.MiniGames.Arcade.Duel;

namespace Mirzo.Tests.Arcade;

public sealed class DuelTests : ArcadeJourney
{
    public DuelTests()
    {
        Game.OpenMiniGame(HubButton.Duel);
        for (int page = 0; page < 4; page++)
        {
            // The seen key must still be unset before each of the four taps, so leaving early does
            // not mark the pages as seen.
            Assert.Null(Game[ObjasnjenjeWatch.SeenKey]);
            Game.Tap(ArcadePlay.LeftHalf);
        }
    }

    private static KontrolaWatchOut Duel => Stage.Single<KontrolaWatchOut>();

    [Fact]
    public void FourJumpsPayEightAndTheVideoPaysThemAgain()
    {
        // A good jump pays 2, whatever its lead here: four make 8, and the video adds 8 more for
        // 16.
        foreach (float early in (float[])[0.3f, 0.45f, 0.6f, 0.72f])
            Game.JumpWell(early).Wait(1);
        Assert.Equal(3.6, Duel.Brzina * KontrolaWatchOut.Mnozi, 3);

        Game.Until(() => Duel.Kraj);
        Assert.Equal((8, 8), (CoinsWon, Game[KontrolaWatchOut.BestKey]));
        WatchVideo();
        Assert.Equal((16, "16"), (CoinsWon, End.Coins.Text));
    }

    [Fact]
    public void ACrashUnderThePauseScreenTakesThatScreenAway()
    {
        // Pausing once the runners are less than 0.6 apart puts the pause screen up just before
        // they collide.
        Game.JumpWell().Until(() => MathF.Abs(Duel.Desno.Runner.WorldPosition.X - Duel.Levo.Runner.WorldPosition.X) < 0.6f).Back();
        Assert.True(Game.IsShown("PauzaEkran"));
        Assert.False(Game.Until(() => Duel.Kraj, 1).IsShown("PauzaEkran"));
    }

    [Fact]
    public void AGoodPlayerLastsForMinutes()
    {
        for (int pass = 0; pass < 60; pass++)
            Game.JumpWell(0.4f).Wait(0.6);
        Assert.Equal((false, 120), (Duel.Kraj, Duel.broj));
    }

    [Fact]
    public void TheReminderComesOnEveryOtherRun()
    {
        // One jump earns 2 and the refused offer then shows 4. In the second run the same refusal
        // leads straight to the quit button.
        Game.JumpWell();
        Answer(OfferScreen.NoButton);
        Assert.Equal("4", Bonus());
        Game.Back();

        Answer(EndScreen.LeaderboardButton).Wait(0.1).Tap(ArcadePlay.LeftHalf).JumpWell();
        Assert.True(Answer(OfferScreen.NoButton).IsShown(EndScreen.QuitButton));
    }

    [Fact]
    public void JumpingWithTheHippoSavesNobodyAndEarnsNoOffer()
    {
        // LevoVeliki is read after the wait of 1.4, because the receiver is evaluated before the
        // argument, so the tap matches the side at that moment.
        Game.Wait(1.4).Tap(Duel.LevoVeliki ? ArcadePlay.LeftHalf : ArcadePlay.RightHalf).Until(EndScreen.QuitButton, 2);
        Assert.Equal(0, CoinsWon);
    }
}

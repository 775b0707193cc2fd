/*
 * Plays the frog game and checks its pay, its clock and the sound switch on its pause screen. The
 * constructor opens the game and makes the tap that begins play, so the clock is running when a
 * test starts. Boards are cleared by the driver or, for the first one, by tapping a single frog.
 */
using Mirzo.Game.MiniGames.Arcade.TapTheColour;

namespace Mirzo.Tests.Arcade;

public sealed class TapTheColourTests : ArcadeJourney
{
    /// <summary>
    /// One tap on this frog is enough to clear the first board, after which tezina is 2.
    /// </summary>
    private const string FirstFrog = "Zaba5";

    public TapTheColourTests() => Game.OpenMiniGame(HubButton.TapTheColour).Tap(ArcadePlay.LeftHalf);

    private static TapTheColorKontroler Frogs => Stage.Single<TapTheColorKontroler>();

    /// <summary>
    /// The seven boards pay the same 26 in both rows; watching the video pays it again, 52 in all.
    /// </summary>
    [Theory]
    [InlineData(false, 26)]
    [InlineData(true, 52)]
    public void SevenBoardsPayTwentySix(bool video, int paid)
    {
        Game.Wait(0.8).ClearFrogs();
        Assert.Equal(4, Frogs.score);
        for (int board = 1; board < 7; board++)
            Game.ClearFrogs();
        Assert.Equal((8, 1.1f), (Frogs.tezina, Frogs.faktorUbrzanja));

        if (video)
            WatchVideo();
        else
            Answer(OfferScreen.CloseButton).Back();
        Assert.Equal((paid, Frogs.score), (CoinsWon, Game[TapTheColorKontroler.BestKey]));
    }

    [Fact]
    public void ABoardClearedUnderThePauseScreenLeavesTheClockStopped()
    {
        // Back follows the tap at once, so the pause screen is up while the cleared board gives
        // way to the next.
        Game.Wait(3).Tap(FirstFrog).Back().Wait(1);
        float frozen = Frogs.timer;
        Game.Wait(15);
        Assert.Equal((2, frozen), (Frogs.tezina, Frogs.timer));

        Assert.False(Game.Back().Wait(1).IsShown("PauzaEkran"));
        // One second after resuming, the clock has lost one second: the 16 paused ones cost
        // nothing.
        Assert.Equal(frozen - 1, Frogs.timer, 0.1f);
    }

    [Fact]
    public void ABoardClearedAsTimeRunsOutChangesNothing()
    {
        // With under 0.15 left, time runs out before the cleared board can pay, and the quit
        // button comes with no offer to answer.
        Game.Until(() => Frogs.timer < 0.15f).Tap(FirstFrog).Wait(12);
        Assert.Equal((0, 0, true), (Frogs.brojNovcica, CoinsWon, Game.IsShown(EndScreen.QuitButton)));
    }

    [Fact]
    public void TheSoundSwitchMutesAndRestores()
    {
        Game.Back().Wait(0.4).Tap(PauseScreen.SoundButton);
        Assert.Equal((Keys.Off, 0f, true, false), (Game[Keys.SoundOn], Mixer.ListenerVolume, Game.IsShown("SoundOFF"), Game.IsShown("SoundON")));
        Game.Tap(PauseScreen.SoundButton);
        Assert.Equal((Keys.On, 1f), (Game[Keys.SoundOn], Mixer.ListenerVolume));
    }
}

/*
 * Plays the shooter from its tutorial's start button and checks speed, pay, offers, pausing and
 * the monkeys' movement. Load fixes what kind of shot comes next through two static flags, and the
 * driver then shoots at a monkey or aside. Tests read the running score and coins from the
 * controller's statics, and the final sums from the end panel and the stored balance.
 */
using Mirzo.Game.MiniGames.Arcade.Shooter;

namespace Mirzo.Tests.Arcade;

public sealed class ShooterTests : ArcadeJourney
{
    public ShooterTests() => Game.OpenMiniGame(HubButton.Shooter).Wait(0.4).Tap(TutorijalEkran.StartButton);

    private static kontrolaMajmuni Shooter => Stage.Single<kontrolaMajmuni>();

    [Fact]
    public void TenHitsAndAMissLeadThroughBothOffersToTheEnd()
    {
        Hit(5);
        // Five more hits raise the speed by 17.5, from 145.6 to 163.1.
        Assert.Equal(145.6, Shooter.brzinaOkretanja, 1);
        Hit(5);
        Assert.Equal(163.1, Shooter.brzinaOkretanja, 1);
        Assert.Equal(1.8f, Shooter.MajmunGore.Speed);

        Load().ShootAside();
        Answer(OfferScreen.NoButton);
        Assert.Equal("+20", Bonus());
        // After Back the quit button is still hidden at 1.8 seconds and must be up within another
        // 0.3.
        Assert.False(Game.Back().Wait(1.8).IsShown(EndScreen.QuitButton));
        Game.Until(EndScreen.QuitButton, 0.3);
        // Ten hits give 11 points but 10 coins, as points and coins are counted apart.
        Assert.Equal(("11 PT", 11, 10), (End.Score.Text, Game[KrajIgreEkran.BestKey], CoinsWon));

        Answer(EndScreen.RestartButton).Wait(0.1);
        Assert.Equal((true, false, 0), (kontrolaMajmuni.gamePlay, kontrolaMajmuni.tutorijal, kontrolaMajmuni.scoreBroj));
    }

    [Fact]
    public void EachKindOfShotPaysItsOwnAndTheVideoDoublesTheSum()
    {
        // The first hit shrinks the lower monkey and the next one restores its size; together they
        // pay 3. A bomb shot aside adds 2 for 5, which the video doubles to 10.
        Load(shrinks: true).ShootWell();
        Assert.True(Shooter.MajmunDole.smanjen);
        Load().ShootWell();
        Assert.Equal((false, 3), (Shooter.MajmunDole.smanjen, kontrolaMajmuni.coinsBroj));
        Load(bomb: true).ShootAside();
        Assert.Equal((false, 5), (kontrolaMajmuni.krajIgre, kontrolaMajmuni.coinsBroj));

        // A bomb on a monkey ends the play and pays nothing.
        Load(bomb: true).Until(() => MathF.Abs(Shooter.sfera.Angles.Z - 90) < 3).Tap(ArcadePlay.LeftHalf);
        Assert.False(Game.Wait(1.4).IsShown(OfferScreen.YesButton));
        WatchVideo();
        Assert.Equal(10, CoinsWon);
    }

    [Fact]
    public void AShotThatLandsDuringAPauseCountsAndPlayGoesOn()
    {
        // Minimising right after the tap catches the shot in flight. Its coin and that of the
        // later hit make the 2 expected below.
        Game.Until(() => MathF.Abs(Shooter.sfera.Angles.Z - 90) < 3).Tap(ArcadePlay.LeftHalf).Minimise(5).Wait(1);
        Assert.True(Game.IsShown("PauzaEkran"));

        Game.Back();
        Hit(1);
        Assert.Equal(2, kontrolaMajmuni.coinsBroj);
    }

    [Fact]
    public void TheMonkeysNeverStallOrStray()
    {
        Hit(10);
        for (int second = 0; second < 30; second++)
        {
            var before = Places();
            Game.Wait(1);
            Assert.NotEqual(before, Places());
            // Both monkeys must stay within 2.3 of the centre line in each of the 30 samples.
            Assert.InRange(MathF.Max(MathF.Abs(before.X), MathF.Abs(before.Y)), 0, 2.3f);
        }

        static Vector2 Places() => new(Shooter.MajmunGore.Node.Position.X, Shooter.MajmunDole.Node.Position.X);
    }

    /// <summary>
    /// Sets both flags on each call, so a call without arguments clears them and the next shot is a
    /// plain one.
    /// </summary>
    private Driver Load(bool bomb = false, bool shrinks = false)
    {
        (kontrolaMajmuni.aktivnaBomba, kontrolaMajmuni.aktivnoSmanjivanje) = (bomb, shrinks);
        return Game;
    }

    private void Hit(int times)
    {
        for (int i = 0; i < times; i++)
            Load().ShootWell();
    }
}

/*
 * Scripted visits to the arcade hub and its games, one class for each, recorded as named shots,
 * films and sound lists. Each tour opens its game through the driver, plays with the helpers for
 * good or bad play until a wanted state comes, and records it. Where chance decides when that is,
 * a tour waits on the game's own state and not on a fixed time. The steps of a tour follow on from
 * each other, so their order matters.
 */
using Mirzo.Game.MiniGames.Arcade.Duel;
using Mirzo.Game.MiniGames.Arcade.Fortune;
using Mirzo.Game.MiniGames.Arcade.Shooter;
using Mirzo.Game.MiniGames.Arcade.Spinner;
using Mirzo.Game.MiniGames.Arcade.TapTheColour;
using Mirzo.Game.MiniGames.Arcade.TicTacToe;

namespace Mirzo.Dev;

public sealed class ArcadeHubTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.OpenHub();
        tourist.Shot("tiles");
        Type[] holders =
            [typeof(MiniGameSounds), typeof(ShooterSounds), typeof(DuelArt), typeof(FrogArt), typeof(TicTacToeArt), typeof(SpinnerArt)];
        // Finds the clips by reflection, so a new public SoundClip property on a listed type joins
        // the sheet by itself. GetValue(null) reads static properties only; an instance property
        // of that type on one of these classes would make it throw.
        tourist.Sounds("sounds",
            from type in holders
            from member in type.GetProperties()
            where member.PropertyType == typeof(SoundClip)
            select (member.Name, (SoundClip)member.GetValue(null)!));
    }
}

public sealed class ArcadeShooterTour : ITour
{
    /// <summary>Ample for a good shot to bring what the tour waits for.</summary>
    private const double ShootingSeconds = 600;

    public void Take(Driver driver, Tourist tourist)
    {
        driver.OpenMiniGame(HubButton.Shooter).Wait(0.5);
        tourist.Shot("hint");
        driver.Tap(TutorijalEkran.StartButton).ShootWell().Wait(0.15);
        tourist.Shot("catch");
        // Keeps shooting well until a bomb is active, for at most the 600 seconds allowed. The
        // wait needs the shots, because they are what moves the game on.
        driver.Until(() => kontrolaMajmuni.aktivnaBomba, () => driver.ShootWell(), ShootingSeconds);
        tourist.Shot("bomb");
        // Two things can end this wait: the lower monkey's smanjen flag, or a score of 30. The
        // score keeps the tour going when the flag does not come first.
        driver.Until(() => Stage.Single<kontrolaMajmuni>().MajmunDole.smanjen || kontrolaMajmuni.scoreBroj >= 30, () => driver.ShootWell(), ShootingSeconds);
        driver.Wait(0.5);
        tourist.Shot("small");
        driver.Back().Wait(0.5);
        tourist.Shot("pause");
        driver.Back();
        // Plays on until no bomb is active, so that the shot aside that follows is an ordinary
        // miss, the one that brings the offer.
        driver.Until(() => !kontrolaMajmuni.aktivnaBomba, () => driver.ShootWell(), ShootingSeconds);
        driver.ShootAside().Until(OfferScreen.NoButton).Wait(0.5);
        tourist.Shot("offer");
        // Refusing takes two taps on the same button: the first leads to the reminder, the second
        // past it.
        driver.Tap(OfferScreen.NoButton).Wait(0.5);
        tourist.Shot("reminder");
        driver.Tap(OfferScreen.NoButton).Wait(0.5);
        tourist.Shot("missed");
        driver.Until(EndScreen.QuitButton).Wait(1.2);
        tourist.Shot("end");
    }
}

public sealed class ArcadeDuelTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.OpenMiniGame(HubButton.Duel);
        // Each tap turns one of the four how-to pages, so after the loop the game itself is
        // running and the jump can be filmed.
        for (int page = 1; page <= 4; page++)
        {
            driver.Wait(0.7);
            tourist.Shot("how-to-" + page);
            driver.Tap(ArcadePlay.LeftHalf);
        }
        driver.JumpWell();
        tourist.Film("jump", frames: 6, secondsApart: 0.18);
        driver.Back().Wait(0.5);
        tourist.Shot("pause");
        driver.Tap(PauseScreen.HowToButton).Wait(0.8);
        tourist.Shot("pause-how-to");
        // Back leaves the how-to, and from then on nobody jumps, so the round runs to its end and
        // Kraj becomes true.
        driver.Back().Until(() => Stage.Single<KontrolaWatchOut>().Kraj);
        tourist.Film("crash", frames: 6, secondsApart: 0.22);
        // Takes the offer, unlike the shooter's tour, so the host's card has to be accepted before
        // the end screen can come.
        driver.Tap(OfferScreen.YesButton).AcceptCard().Until(EndScreen.QuitButton).Wait(1.2);
        tourist.Shot("end");
    }
}

public sealed class ArcadeFrogsTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.OpenMiniGame(HubButton.TapTheColour).Wait(1.6);
        tourist.Shot("hint");
        driver.Tap(ArcadePlay.LeftHalf).Wait(0.5);
        tourist.Shot("first");
        for (int board = 0; board < 7; board++)
            driver.ClearFrogs();
        driver.Wait(2).Tap("Zaba5").Wait(0.6);
        tourist.Shot("full");
        driver.Back().Wait(0.5).Tap(PauseScreen.HowToButton).Wait(0.6);
        tourist.Shot("how-to");
        // After the how-to is closed nothing more is tapped, and the round runs out by itself
        // until the offer appears. The two Backs then go past the offer and what follows it, where
        // the shooter's tour taps the No button twice.
        driver.Back().Until(OfferScreen.NoButton).Wait(0.5).Back().Back().Wait(1.2);
        tourist.Shot("end");
    }
}

public sealed class ArcadeTicTacToeTour : ITour
{
    /// <summary>A bot that wins or draws this many games in a row against the strongest play is at fault.</summary>
    private const int MostGames = 20;

    public void Take(Driver driver, Tourist tourist)
    {
        driver.OpenMiniGame(HubButton.TicTacToe).Wait(0.5);
        tourist.Shot("start");
        // The game is played inside the condition: PlayBot finishes one, and the loop ends if that
        // one won coins. The body thus runs only after a game without a win, so the exception
        // comes when the 20th has been played, and otherwise OkButton starts the next.
        for (int game = 1; !driver.PlayBot().IsShown("WonCoins"); game++)
        {
            if (game == MostGames)
                throw new DriverException($"The bot was never beaten in {MostGames} games.");
            driver.Tap(GameMode.OkButton);
        }
        tourist.Shot("won");
        driver.Tap(GameMode.OkButton).Tap("Expert").PlayBot();
        tourist.Shot("expert");
        // The taps alternate between the two players: the first takes 0 and 1, the second 3 and 4.
        // The shot shows both with two in a row, and Polje2 below then completes 0, 1, 2 for the
        // first.
        driver.Tap(GameMode.OkButton).Tap(Manager.TwoPlayersButton).Tap("Polje0").Tap("Polje3").Tap("Polje1").Tap("Polje4").Wait(0.5);
        tourist.Shot("two-players");
        driver.Tap("Polje2").Wait(0.6);
        tourist.Shot("two-players-won");
    }
}

public sealed class ArcadeSpinnerTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.OpenSpinner().Wait(0.6);
        tourist.Shot("still");
        for (int fling = 0; fling < 10; fling++)
            driver.SwipeStand();
        driver.Wait(0.5);
        tourist.Shot("reward");
    }
}

public sealed class ArcadeFortuneTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.OpenFortuneCookie().Wait(0.3);
        // Reads the card back from the driver's stored data, so the sheet shows the saved file and
        // not the screen. It has to come after the cookie is opened.
        var card = Bitmap.Decode(driver.Data.Read(fortuneCookieScreenShootControler.PictureFile))!;
        tourist.Sheet("card", [("Fortune", card)], columns: 1, cellWidth: 540, cellHeight: 720);
        tourist.Film("cookie", frames: 6, secondsApart: 1.1);
    }
}

using Mirzo.Game.MiniGames.Arcade.TicTacToe;
using Mirzo.Game.MiniGames.DrawLines;

namespace Mirzo.Dev;

// The care and the games of a day.
public sealed partial class LifeBot
{
    /// <summary>A sitting at a mini game; every ten seconds of it is a point of fun, and so of experience, for the pet.</summary>
    private const double SittingSeconds = 5 * 60;

    private const double ShortSittingSeconds = 40;

    private const int SittingsADay = 8;

    private static readonly string[] WayOut = [OfferScreen.NoButton, EndScreen.QuitButton, "ExitDugme", "HomeDugme", "QuitButton"];

    /// <summary>Feeds what is on the plates, buying four large meals whenever they are bare, until the pet is full.</summary>
    private void FeedUntilFull()
    {
        var needs = Stage.Single<KontrolaEnergija>();
        if (needs.energijaKuhinjaSoba >= 100)
            return;
        Settle();
        driver.Tap(HudNames.Kitchen).Wait(0.8).Until(() => driver.CanTap(HudNames.Fridge), 20);
        for (int meal = 0; meal < 20 && needs.energijaKuhinjaSoba < 100 && Konstante.brojKoina >= 15; meal++)
        {
            var plate = driver.List().Select(hit => hit.Name).FirstOrDefault(name => Foods.OnPlate(name) is { IsPotion: false });
            if (plate is null)
            {
                driver.Tap(HudNames.Fridge).Wait(0.6).Tap("MealsDugme").Wait(0.6);
                for (int bought = 0; bought < 4; bought++)
                    driver.Tap("Hrana7").Wait(0.2);
                driver.Wait(1.2).Back().Wait(0.8);
                continue;
            }
            driver.Until(() => !Konstante.zabranaKlika, 10).Feed(plate).Wait(2.5);
        }
        if (driver.CanTap(HudNames.Living))
            driver.Tap(HudNames.Living).Wait(0.8);
    }

    /// <summary>Sittings at the games of the open missions, the first open mission first, or at the puzzle, which pays best.</summary>
    private void PlayForMissions()
    {
        for (int sitting = 0; sitting < SittingsADay && Stage.Single<KontrolaEnergija>().energijaSpavacaSoba > KontrolaEnergija.Low + 5; sitting++)
        {
            var open = OpenMissions();
            if (open.Any(key => key.StartsWith("missionCuddle", StringComparison.Ordinal)))
                Cuddle();
            var games = open.Select(key => (Game: GameOf(key), Key: key)).Where(game => game.Game is not null).ToList();
            var (game, mission) = games.Count > 0 ? games[sitting % games.Count] : ("Chain", "");

            // A mission of plays counts each visit, so its sittings are short.
            Play(game!, mission.EndsWith("Plays", StringComparison.Ordinal) ? ShortSittingSeconds : SittingSeconds);
            FeedUntilFull();

            // Only a pet that lacks nothing listens, so the talk comes after the games and the meal.
            if (open.Contains("missionTalkBack"))
            {
                Wash();
                Attempt(TalkBack, always: true);
            }
        }
    }

    private static List<string> OpenMissions()
    {
        var rows = MisijeGlavnaKontrola.kontrolaMisija!.spisakZadataka;
        return [.. rows.Index().Where(row => row.Item.aktivnaMisija && !MisijeGlavnaKontrola.DaLiJeIspunjenaMisija(row.Index)).Select(row => row.Item.ime_zadatka)];
    }

    private static string? GameOf(string mission) =>
        new[] { "Chain", "Lines", "TicTacToe", "Duel", "Shooter", "Colour" }.FirstOrDefault(game => mission.StartsWith("mission" + game, StringComparison.Ordinal));

    private void Play(string game, double seconds)
    {
        var end = driver.Clock.Now.AddSeconds(seconds);
        bool Sitting() => driver.Clock.Now < end && driver.IsRunning;
        switch (game)
        {
            case "Shooter":
                PlayArcade(HubButton.Shooter, () => driver.Wait(0.4).Tap(Mirzo.Game.MiniGames.Arcade.Shooter.TutorijalEkran.StartButton), () => driver.ShootWell(), Sitting);
                break;
            case "Duel":
                // Four taps turn the pages of the rules; once they are known, the taps are only jumps.
                PlayArcade(HubButton.Duel, () => Enumerable.Range(0, 4).ToList().ForEach(_ => driver.Tap(ArcadePlay.LeftHalf)), () => driver.JumpWell().Wait(1), Sitting);
                break;
            case "Colour":
                PlayArcade(HubButton.TapTheColour, () => driver.Tap(ArcadePlay.LeftHalf), () => driver.ClearFrogs(), Sitting);
                break;
            case "TicTacToe":
                PlayTicTacToe(Sitting);
                break;
            case "Lines":
                driver.OpenMiniGame(HubButton.DrawLines).Until(() => driver.IsShown(HowToPages.PlayButton) || driver.IsShown("GridCell-0"));
                if (driver.IsShown(HowToPages.PlayButton))
                    driver.Wait(0.3).Tap(HowToPages.PlayButton);
                driver.UntilBoard();
                // The longest streak that a mission asks for is forty boards.
                while ((Sitting() || SelectLevelManualy.partijaPoRedu <= 40) && driver.IsShown("GridCell-0"))
                    driver.SolveBoard();

                // A run is counted as played when its clock runs out.
                driver.Until(() => driver.IsShown(EndScreen.QuitButton) || driver.IsShown(OfferScreen.NoButton), 300);
                break;
            default:
                PlayChain(Sitting);
                break;
        }
        Leave();
    }

    /// <summary>Starts an arcade game, and plays it move by move, game after game, while the sitting lasts.</summary>
    private void PlayArcade(HubButton game, Action start, Action move, Func<bool> sitting)
    {
        driver.OpenMiniGame(game);
        start();
        while (sitting())
        {
            if (driver.IsShown(EndScreen.QuitButton) || driver.IsShown(OfferScreen.NoButton))
                Again(game, start);
            else
                Attempt(move);
        }
    }

    /// <summary>Strength by the first open mission that asks for one; wins at the expert level come as the bot allows.</summary>
    private void PlayTicTacToe(Func<bool> sitting)
    {
        var rows = MisijeGlavnaKontrola.kontrolaMisija!.spisakZadataka;
        string? wanted = rows.Where(row => row.aktivnaMisija && row.ime_zadatka.StartsWith("missionTicTacToe", StringComparison.Ordinal))
            .Select(row => row.ime_zadatka).FirstOrDefault();
        string strength = wanted switch
        {
            { } key when key.Contains("Hard", StringComparison.Ordinal) => "Expert",
            { } key when key.Contains("Medium", StringComparison.Ordinal) => "Medium",
            _ => "Easy",
        };
        driver.OpenMiniGame(HubButton.TicTacToe).Tap(strength).Wait(0.3);
        var manager = Stage.Single<Manager>();
        while (sitting())
        {
            if (manager.mozeDaIgra)
                PlayToFork(manager);
            driver.Until(() => driver.CanTap(GameMode.OkButton) || manager.mozeDaIgra, 6);
            if (driver.CanTap(GameMode.OkButton))
                driver.Tap(GameMode.OkButton).Wait(0.5);
        }
    }

    /// <summary>
    /// Plays one game for a fork: a corner first and then the opposite corner, which wins whenever the bot answers the
    /// second corner with a corner; otherwise it plays as the strongest bot would.
    /// </summary>
    private void PlayToFork(Manager game)
    {
        for (int moves = 0; game.mozeDaIgra; moves++)
        {
            if (moves == Board.Cells)
                throw new DriverException($"The game still goes on after {Board.Cells} moves.");
            var board = game.Board;
            var swapped = new Board();
            for (int cell = 0; cell < Board.Cells; cell++)
                swapped[cell] = board[cell] switch { Mark.X => Mark.O, Mark.O => Mark.X, _ => Mark.Free };
            int move = board.brojPoteza switch
            {
                0 => 0,
                2 when board[0] == Mark.X && board[4] == Mark.O => 8,
                _ => Bot.Choose(swapped, Strength.Expert, limit => limit - 1),
            };
            driver.Tap(GameMode.CellPrefix + move);
            driver.Until(() => game.mozeDaIgra || game.Message.Poruka.IsShown);
        }
        driver.Wait(0.5);
    }

    /// <summary>Plays level after level; a lost level ends the sitting, as the run would begin it again.</summary>
    private void PlayChain(Func<bool> sitting)
    {
        driver.OpenMiniGame(HubButton.ChainMatch).UntilScene(SceneIndex.ChainMatch);
        var bot = new ChainBot(driver).Settle();
        while (sitting() && bot.PlayLevel())
            bot.GoOn();
        driver.Wait(3);
    }

    /// <summary>A move that a lost game may cut short; the loop then sees the end screen.</summary>
    private void Attempt(Action move, bool always = false)
    {
        try
        {
            move();
        }
        catch (DriverException failure) when (always || (driver.IsRunning && (driver.IsShown(EndScreen.QuitButton) || driver.IsShown(OfferScreen.NoButton))))
        {
            if (always)
                log.WriteLine($"day {day}: {failure.Message.Split('\n')[0]}");
        }
    }

    /// <summary>Declines the offers of a lost game, and starts another.</summary>
    private void Again(HubButton game, Action start)
    {
        Leave();
        driver.OpenMiniGame(game);
        start();
    }

    /// <summary>Walks out of a mini game by its own buttons, or by Back.</summary>
    private void Leave()
    {
        for (int tries = 0; tries < 30 && driver.IsRunning && driver.Scene != SceneIndex.Main; tries++)
        {
            string? button = WayOut.FirstOrDefault(driver.CanTap);
            _ = button is null ? driver.Back().Wait(0.6) : driver.Tap(button).Wait(1);
        }
        driver.Until(() => !driver.IsRunning || driver.Scene == SceneIndex.Main, 30).Step(2);
        Settle();
        if (driver.IsShown(MiniGameRoutes.Hub))
            driver.Back().Wait(0.6);
    }

    /// <summary>Strokes the pet's head to and fro for twelve seconds.</summary>
    private void Cuddle()
    {
        driver.Until(() => !Konstante.zabranaKlika, 20).Wait(2);
        driver.Press(PetColliders.Head);
        var head = Input.Pointer;
        for (int stroke = 0; stroke < 18; stroke++)
            driver.Move($"{Maths.Round(head.X) + (stroke % 2 == 0 ? 40 : -40)},{Maths.Round(Screen.Height - head.Y)}", 0.7);
        bool petted = Konstante.mazisAvatara;
        driver.Release().Wait(3);
        if (!petted)
            log.WriteLine($"day {day}: the pet would not be stroked");
        Settle();
    }

    /// <summary>Says something to the pet while it listens, and lets it answer.</summary>
    private void TalkBack()
    {
        var speech = new SoundClip([.. Enumerable.Range(0, 3 * MicControlC.Rate / 2).Select(i => 0.3f * Maths.Wave(i * 220f / MicControlC.Rate))], MicControlC.Rate);
        for (int line = 0; line < 3; line++)
        {
            // The game asks once before it first listens.
            driver.Until(() => Microphone.IsRecording || driver.CanTap("OkDugme"), 60);
            if (driver.CanTap("OkDugme"))
                driver.Tap("OkDugme").Wait(0.6).Until(() => Microphone.IsRecording, 60);
            driver.Say(speech).Wait(4);
        }
    }
}

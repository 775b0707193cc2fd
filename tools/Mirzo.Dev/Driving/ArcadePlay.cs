using Mirzo.Game.MiniGames.Arcade.Duel;
using Mirzo.Game.MiniGames.Arcade.Shooter;
using Mirzo.Game.MiniGames.Arcade.TapTheColour;
using Mirzo.Game.MiniGames.Arcade.TicTacToe;

namespace Mirzo.Dev;

/// <summary>Plays the arcade games as a player would: by watching, and tapping at the right moment.</summary>
public static class ArcadePlay
{
    public const string LeftHalf = "270,1680";
    public const string RightHalf = "810,1680";

    /// <summary>Fires at where a monkey's basket will be, or safely aside if a bomb is loaded.</summary>
    public static Driver ShootWell(this Driver driver)
    {
        if (kontrolaMajmuni.aktivnaBomba)
            return driver.ShootAside();

        var game = Stage.Single<kontrolaMajmuni>();
        var (monkey, lastX) = (game.MajmunDole.kolMajmun, game.MajmunDole.Node.Position.X);
        return driver.FireWhen(() =>
        {
            var (toBasket, x) = (monkey.WorldBounds.Centre - game.sfera.WorldPosition, monkey.Node.Position.X);
            float drift = MathF.Sign(x - lastX) * game.MajmunDole.Speed * 0.25f;
            lastX = x;
            return MathF.Abs(x) < 1.2f && Points(MathF.Atan2(toBasket.Y, toBasket.X + drift) / Maths.Radians);
        });
    }

    public static Driver ShootAside(this Driver driver) => driver.FireWhen(() => Points(180));

    /// <summary>Waits for the runners to close in, and jumps with the small one that long before they would meet.</summary>
    public static Driver JumpWell(this Driver driver, float early = 0.5f)
    {
        var game = Stage.Single<KontrolaWatchOut>();
        return driver
            .Until(() => Gap() > 0 && Gap() < 2 * game.Brzina * KontrolaWatchOut.Mnozi * early)
            .Tap(game.LevoVeliki ? RightHalf : LeftHalf);

        float Gap() => game.Desno.Runner.WorldPosition.X - game.Levo.Runner.WorldPosition.X;
    }

    /// <summary>Taps the frogs of the rarer colour, and waits for the next board.</summary>
    public static Driver ClearFrogs(this Driver driver)
    {
        var game = Stage.Single<TapTheColorKontroler>();
        int coins = game.brojNovcica;
        var rarer = game.holder.Where(frog => frog.IsActive).GroupBy(frog => frog.VratiAktivnoStanjeElementa()).MinBy(group => group.Count())!;
        foreach (var frog in rarer)
            driver.Tap(frog.Node.Name);
        return driver.Until(() => game.brojNovcica > coins, 1);
    }

    /// <summary>Plays one game against the bot, as well as its strongest level does.</summary>
    public static Driver PlayBot(this Driver driver)
    {
        var game = Stage.Single<Manager>();
        for (int move = 0; game.mozeDaIgra; move++)
        {
            if (move == Board.Cells)
                throw new DriverException($"The game still goes on after {Board.Cells} moves.");
            var swapped = new Board();
            for (int cell = 0; cell < Board.Cells; cell++)
                swapped[cell] = game.Board[cell] switch { Mark.X => Mark.O, Mark.O => Mark.X, _ => Mark.Free };
            driver.Tap(GameMode.CellPrefix + Bot.Choose(swapped, Strength.Expert, limit => limit - 1));
            driver.Until(() => game.mozeDaIgra || game.Message.Poruka.IsShown);
        }
        return driver.Wait(0.5);
    }

    /// <summary>Swipes across the spinner's stand, from left to right.</summary>
    public static Driver SwipeStand(this Driver driver) => driver.Press(LeftHalf).Move(RightHalf, 0.2).Release();

    /// <summary>Whether the launcher is about to turn through an angle.</summary>
    private static bool Points(float degrees) =>
        MathF.Abs(Maths.Wrap(Stage.Single<kontrolaMajmuni>().sfera.Angles.Z - degrees + 180, 360) - 184) < 4;

    private static Driver FireWhen(this Driver driver, Func<bool> aimed) =>
        driver.Until(aimed, 60).Tap(LeftHalf).Until(() => !kontrolaMajmuni.blokirajPucanje, 2);
}

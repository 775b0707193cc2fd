/*
 * Holds the shooter still while it is shown: the raised pauza flag stops the monkeys' normal
 * movement, and the music, fuse and shake are quieted. Resume reverses this.
 */
namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>The shooter's pause screen.</summary>
public sealed class PauzaEkranMajmuni : PauseScreen
{
    public required kontrolaZvukaMajmuni zvuci { get; init; }
    public required Node shakeEfekat { get; init; }

    protected override bool BackActsOnPress => true;

    protected override void OnShow()
    {
        shakeEfekat.Hide();
        zvuci.PuzirajLoop(ShooterSound.Music);
        zvuci.ZaustaviZvuk(ShooterSound.Fuse);
        kontrolaMajmuni.pauza = true;
    }

    protected override void Resume()
    {
        kontrolaMajmuni.pauza = false;
        zvuci.PustiLoop(ShooterSound.Music);
        Stage.Single<kontrolaEkrana>().UpaliEkran(ShooterScreen.Play);
        // Fuse and shake belong to a live bomb, so neither returns without one or after the play
        // has ended.
        if (kontrolaMajmuni.aktivnaBomba && !kontrolaMajmuni.krajIgre)
        {
            zvuci.PustiZvuk(ShooterSound.Fuse);
            shakeEfekat.Show();
        }
    }

    protected override void Restart()
    {
        // Makes kontrolaEkrana.OnStart open on the play instead of the hint.
        kontrolaMajmuni.restart = true;
        base.Restart();
    }
}

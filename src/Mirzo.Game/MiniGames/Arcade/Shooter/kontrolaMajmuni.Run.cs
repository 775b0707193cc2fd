namespace Mirzo.Game.MiniGames.Arcade.Shooter;

// The state of the run, which every class of the scene shares.
public sealed partial class kontrolaMajmuni
{
    /// <summary>The game screen is shown.</summary>
    public static bool gamePlay;

    /// <summary>A pause or offer screen holds the game.</summary>
    public static bool pauza;

    /// <summary>The play has ended.</summary>
    public static bool krajIgre;

    /// <summary>The start hint is shown.</summary>
    public static bool tutorijal;

    /// <summary>The next load is a replay, which skips the hint.</summary>
    public static bool restart;

    /// <summary>The targets move.</summary>
    public static bool KretanjeMajmuna;

    /// <summary>The loaded or flying projectile is a bomb.</summary>
    public static bool aktivnaBomba;

    /// <summary>The loaded or flying projectile shrinks its target.</summary>
    public static bool aktivnoSmanjivanje;

    /// <summary>A projectile is in flight.</summary>
    public static bool blokirajPucanje;

    /// <summary>A target has touched a border since the upper one last crossed the middle.</summary>
    public static bool prviUdario;

    /// <summary>The targets may halt after the upper one reaches the left border.</summary>
    public static bool StartStopNivo;

    /// <summary>Both targets are halted.</summary>
    public static bool zastaniStartStop;

    /// <summary>The targets are running off.</summary>
    public static bool animacijaZaKrajIgre;

    public static int scoreBroj;
    public static int coinsBroj;

    public static void ResetRun()
    {
        pauza = krajIgre = gamePlay = aktivnaBomba = blokirajPucanje = aktivnoSmanjivanje = false;
        prviUdario = zastaniStartStop = KretanjeMajmuna = animacijaZaKrajIgre = false;
        scoreBroj = coinsBroj = 0;
    }
}

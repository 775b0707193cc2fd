namespace Mirzo.Game.State;

/// <summary>Asks whether to leave the game.</summary>
public sealed class QuitDijalog : QuestionDialog
{
    protected override void OnYes()
    {
        Close();
        Stage.Single<KontrolaEnergija>().IzlaziIzIgreSigurno();
    }
}

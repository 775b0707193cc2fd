namespace Mirzo.Game.MiniGames.Arcade.TicTacToe;

/// <summary>Tic-tac-toe's menu: it starts the single-player mode, and Back opens and closes the pause dialog.</summary>
public sealed class GamePlay : TapScreen
{
    public required Node Manager { get; init; }
    public required Node pauza { get; init; }

    protected override void OnStart() => Manager.Show();

    protected override void OnBack() => pauza.SetShown(!pauza.IsShownSelf);

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta is "Stats" or "Themes")
            Stage.Find("GLAVNI")?.Send(nameof(GlavnaSve.UkljuciEkran), imeObjekta == "Stats" ? "0" : "2");
    }
}

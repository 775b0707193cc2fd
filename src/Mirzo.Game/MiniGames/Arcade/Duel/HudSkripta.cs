namespace Mirzo.Game.MiniGames.Arcade.Duel;

/// <summary>A pause button that sends "Pauziraj" to an object of the scene's choosing. The duel's controller handles its own.</summary>
public sealed class HudSkripta : TapScreen
{
    public required SoundSource dugme { get; init; }
    public required string Receiver { get; init; }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        Log.Info(imeObjekta);
        if (imeObjekta != MiniGameParts.PauseButtonName)
            return;
        dugme.Play();
        Stage.Find(Receiver)?.Send("Pauziraj");
    }
}

namespace Mirzo.Game.MiniGames.Arcade.Duel;

/// <summary>Pauses the duel on Back. It sits on the HUD, and so is deaf whenever that is hidden.</summary>
public sealed class HUDSpikes : Behaviour
{
    public required Node pauzaGame { get; init; }

    protected override void OnUpdate()
    {
        if (!Tap.Back())
            return;
        Node.Hide();
        pauzaGame.Show();
    }
}

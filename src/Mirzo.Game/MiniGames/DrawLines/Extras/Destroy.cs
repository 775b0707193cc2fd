namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Removes its object after a time.</summary>
public sealed class Destroy : Behaviour
{
    public float time { get; init; }

    protected override void OnStart() => CallLater(Node.Destroy, time);
}

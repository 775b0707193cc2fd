namespace Mirzo.Game.MiniGames.Arcade.Duel;

/// <summary>On a small character: ends the run when it touches a big one.</summary>
public sealed class TriggerMali : Behaviour
{
    public required Node Efekat { get; init; }

    protected override void OnContact(Collider other)
    {
        if (!other.Node.Name.Contains("Veliki"))
            return;
        Efekat.Show();
        Stage.Find(KontrolaWatchOut.ObjectName)?.Send(nameof(KontrolaWatchOut.Poginuo));
        Stage.Find("PustiEfekat")?.Send("PustiEff", Node.WorldPosition);
        Node.Hide();
    }
}

/// <summary>The finishing line: any contact ends the pass.</summary>
public sealed class SkriptaOpet : Behaviour
{
    protected override void OnContact(Collider other) => Stage.Find(KontrolaWatchOut.ObjectName)?.Send(nameof(KontrolaWatchOut.KrajJedne));
}

/// <summary>Lets an animation end the pass.</summary>
public sealed class ZavrshioSkok : Behaviour
{
    public void Hop() => Stage.Find(KontrolaWatchOut.ObjectName)?.Send(nameof(KontrolaWatchOut.KrajJedne));
}

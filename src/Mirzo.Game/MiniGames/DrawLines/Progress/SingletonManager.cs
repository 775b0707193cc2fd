namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Makes sure that the objects which outlive a board exist.</summary>
public sealed class SingletonManager : Behaviour
{
    public required IReadOnlyList<(string Name, Func<Node> Template)> managers { get; init; }

    protected override void OnCreate()
    {
        foreach (var (name, template) in managers)
        {
            if (Stage.Find(name) == null)
                Stage.Spawn(template).Name = name;
        }
    }
}

namespace Mirzo.Game.State;

/// <summary>Spreads the need buttons evenly from one edge of the screen to the other.</summary>
public sealed class DugmiciSredina : Behaviour
{
    private const float Margin = 0.57f;

    /// <summary>At least two buttons, from the left.</summary>
    public required IReadOnlyList<Node> dugmiciEnergija { get; init; }

    protected override void OnStart()
    {
        float first = Hud.Camera.WorldXAt(0) + Margin, last = Hud.Camera.WorldXAt(Screen.Width) - Margin;
        for (int i = 0; i < dugmiciEnergija.Count; i++)
            dugmiciEnergija[i].SetWorldX(first + i * (last - first) / (dugmiciEnergija.Count - 1));
    }
}

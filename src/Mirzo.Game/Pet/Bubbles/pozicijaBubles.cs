namespace Mirzo.Game.Pet;

/// <summary>Lifts a bubble to the pet's height whenever it is shown.</summary>
public sealed class pozicijaBubles : Component
{
    /// <summary>The kitchen and the bedroom, where the pet stands higher on the screen.</summary>
    public required Node kuhinjaSoba { get; init; }
    public required Node spavacaSoba { get; init; }

    protected override void OnShow() => Node.Position = Node.Position with { Y = Height(PodesavanjeModela.GrowthStage) };

    private float Height(int stage)
    {
        if (kuhinjaSoba.IsShown)
            return stage switch { < 3 => -0.61f, 3 => -0.15f, 4 => 0.15f, 5 => 0.2f, _ => 0.23f };
        if (spavacaSoba.IsShown)
            return stage <= 3 ? -0.18f : 0.17f;
        return stage * 0.44f - 2.5f;
    }
}

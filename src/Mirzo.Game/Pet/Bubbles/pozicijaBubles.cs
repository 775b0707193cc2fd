namespace Mirzo.Game.Pet;

/// <summary>Lifts a bubble to the pet's height whenever it is shown.</summary>
public sealed class pozicijaBubles : Component
{
    private static Node? kuhinjaSoba => null; // TODO room
    private static Node? spavacaSoba => null; // TODO room

    protected override void OnShow() => Node.Position = Node.Position with { Y = Height(PodesavanjeModela.GrowthStage) };

    private static float Height(int stage)
    {
        if (kuhinjaSoba is { IsShown: true })
            return stage switch { < 3 => -0.61f, 3 => -0.15f, 4 => 0.15f, 5 => 0.2f, _ => 0.23f };
        if (spavacaSoba is { IsShown: true })
            return stage <= 3 ? -0.18f : 0.17f;
        return stage * 0.44f - 2.5f;
    }
}

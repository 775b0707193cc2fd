namespace Mirzo.Game.Rooms;

/// <summary>A hint hand that makes its fixture glimmer while it is shown.</summary>
public abstract class FixtureHand : Component
{
    public required IReadOnlyList<Node> Highlights { get; init; }

    /// <summary>The fixture's models, of which the decor shows one, and the hand's position for each.</summary>
    public IReadOnlyList<Node> Models { get; init; } = [];
    public IReadOnlyList<Vector3> pozicije { get; init; } = [];

    protected override void OnShow()
    {
        ShowHighlights(true);
        Node.Position = pozicije.Where((_, i) => Models[i].IsShown).FirstOrDefault(Node.Position);
    }

    protected override void OnHide() => ShowHighlights(false);

    private void ShowHighlights(bool shown)
    {
        foreach (var highlight in Highlights)
            highlight.SetShown(shown);
    }
}

/// <summary>The hand at the sink.</summary>
public sealed class PodesiRukuLavabo : FixtureHand;

/// <summary>The hand at the tub.</summary>
public sealed class PodesiRukuZaKadu : FixtureHand;

/// <summary>The hand at the lamp.</summary>
public sealed class RukaLampa : FixtureHand;

namespace Mirzo.Game.Economy;

/// <summary>Shows one of several reward icons.</summary>
public sealed class PodesiTekstureReward : Behaviour
{
    public required IReadOnlyList<Node> ikonice { get; init; }

    /// <summary>The one to show.</summary>
    public int ikonica { get; init; }

    protected override void OnShow() => ikonice.ShowOnly(ikonica);
}

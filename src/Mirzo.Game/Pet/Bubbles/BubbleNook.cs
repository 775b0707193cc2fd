namespace Mirzo.Game.Pet;

/// <summary>Moves a bubble aside in the rooms where its usual place is taken.</summary>
public sealed class BubbleNook : Component
{
    /// <summary>In bed the pet sits high and to the right, so there the bubble goes to his left, mirrored.</summary>
    private static readonly Vector3 BesideBed = new(-0.8f, -0.25f, 0);

    /// <summary>In the tub he sits low, and the shower head hangs where the bubble would be.</summary>
    private static readonly Vector3 UnderShower = new(0.6f, -1.15f, 0);

    /// <summary>The highest that a bubble may stand elsewhere: a grown pet's would lift it against the counters at the top.</summary>
    private const float Ceiling = 0.05f;

    public required Node Bedroom { get; init; }
    public required Node Shower { get; init; }

    /// <summary>Mirrored once more, so that it stays readable.</summary>
    public required Node Content { get; init; }

    protected override void OnShow()
    {
        Node.Position = Bedroom.IsShown ? BesideBed : Shower.IsShown ? UnderShower : new(0, -MathF.Max(0, Node.Parent!.Position.Y - Ceiling), 0);
        Node.Scale = Content.Scale = new(Bedroom.IsShown ? -1 : 1, 1, 1);
    }
}

namespace Mirzo.Game.Pet;

/// <summary>In bed the pet sits high and to the right, so there its bubble goes up to the left, mirrored.</summary>
public sealed class BedsideBubble : Component
{
    private static readonly Vector3 Shift = new(-1.4f, 0.62f, 0);

    public required Node Bedroom { get; init; }

    /// <summary>Mirrored once more, so that it stays readable.</summary>
    public required Node Content { get; init; }

    protected override void OnShow()
    {
        Node.Position = Bedroom.IsShown ? Shift : Vector3.Zero;
        Node.Scale = Content.Scale = new(Bedroom.IsShown ? -1 : 1, 1, 1);
    }
}

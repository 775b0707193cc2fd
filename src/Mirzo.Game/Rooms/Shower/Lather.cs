namespace Mirzo.Game.Rooms;

/// <summary>The foam on the pet. Its object stands at the pet's feet, in the plane of the water.</summary>
public sealed class Lather : Component
{
    /// <summary>The pet's half width by its height, at scale 1, a little within its outline.</summary>
    private static readonly Keyframe[] Outline = [(0.05f, 0.055f), (0.18f, 0.06f), (0.25f, 0.105f), (0.31f, 0.1f), (Crown, 0.06f)];
    private const float Crown = 0.36f;

    private Vector3 petScale;

    /// <summary>The holder of the pieces.</summary>
    public required Node drzacPene { get; init; }

    /// <summary>What has to match the pet's size, such as the collider of its head.</summary>
    public required Node PetSized { get; init; }

    public required IReadOnlyList<Func<Node>> Templates { get; init; }

    public int Count => drzacPene.Children.Count;

    /// <summary>Follows the pet to a placement.</summary>
    public void Fit(Placement pet)
    {
        Node.Position = pet.pozModela with { Z = TusiranjeSoba.ShowerHeadZ };
        petScale = pet.velModela;
        PetSized.Scale = petScale with { Z = 1 };
    }

    /// <summary>Adds a piece at a point of the world. One that misses a small pet slides on to it.</summary>
    public void Add(Vector2 point)
    {
        var piece = Stage.Spawn(Dice.Pick(Templates), drzacPene, new(point, drzacPene.WorldPosition.Z));
        piece[0].Scale = new(Dice.Range(3.5f, 4.5f));
        float height = MathF.Min(piece.Position.Y / petScale.Y, Crown);
        float reach = Keyframe.Sample(Outline, height).X * petScale.X;
        piece.MoveTo(new(Math.Clamp(piece.Position.X, -reach, reach), height * petScale.Y, 0), 0.25f);
    }

    public void Clear()
    {
        foreach (var piece in drzacPene)
            piece.Destroy();
    }
}

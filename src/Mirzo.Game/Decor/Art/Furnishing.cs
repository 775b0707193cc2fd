namespace Mirzo.Game.Decor;

/// <summary>Where a piece goes in its room. One above the floor hangs on the wall.</summary>
public readonly record struct RoomSpot(float X, float Y, float Z, float Turn = 0)
{
    public static RoomSpot OnWall(float x, float y) => new(x, y, RoomShell.WallZ);

    public Vector3 Position => new(X, Y, Z);

    public Mesh Place(Mesh mesh) => mesh.Turned(0, Turn, 0).At(Position);
}

/// <summary>
/// A piece of furniture in its place, with the shadow that it casts and, for a window or a frame, a pane that takes a picture.
/// </summary>
public sealed class Furnishing
{
    private readonly Model body;
    private readonly Model shadow;
    private readonly Model? pane;
    private readonly string? view;

    public Furnishing(RoomSpot spot, Func<Mesh> body, Func<Mesh>? pane = null, string? view = null)
    {
        this.body = new(() => WithoutBack(spot.Place(body())).Sunlit());
        this.pane = pane is null ? null : new(() => WithoutBack(spot.Place(pane()).Sunlit()));
        this.view = view;
        shadow = new(() => CastShadow.Of(this.body.Mesh, isHung: spot.Y > 0));
    }

    private static Vector3 Eye => new(0, 1.45f, -3.5f);

    /// <summary>Every room is seen from about the same place, so what faces away from there need not be drawn.</summary>
    public static Mesh WithoutBack(Mesh mesh)
    {
        int[] kept =
            [.. mesh.Indices.Chunk(3).Where(corners => corners.Any(i =>
                Vector3.Dot(mesh.Vertices[i].Normal, (mesh.Vertices[i].Position - Eye).Unit()) < 0.2f)).SelectMany(corners => corners)];
        int[] used = [.. kept.Distinct().Order()];
        return new Mesh(Array.ConvertAll(used, i => mesh.Vertices[i]), Array.ConvertAll(kept, i => Array.BinarySearch(used, i)));
    }

    /// <summary>The pane shows the piece's own view unless it is given a material.</summary>
    public Node Build(string name, Material? paneMaterial = null)
    {
        var node = new Node(name)
        {
            new MeshView(body, new() { Gloss = 0.16f }),
            new MeshView(shadow, new() { IsUnlit = true, IsDecal = true }) { Order = -1 },
        };
        if (pane is not null)
            node.Add(new MeshView(pane, paneMaterial ?? new() { Picture = "Decor/Views/" + view, Gloss = 0 }));
        return node;
    }
}

using Category = Mirzo.Game.Decor.ElementModel.Category;
using Element = Mirzo.Game.Decor.ElementModel.Element;

namespace Mirzo.Game.Decor;

/// <summary>A furnished room with its camera, built round the place where the pet stands in it and showing its starting elements.</summary>
public abstract class RoomSet
{
    /// <summary>The editors move things in units of their own; this many of them make one of the room's.</summary>
    private const float EditorUnits = 0.3f;

    private readonly IReadOnlyList<ElementRow> rows;

    /// <param name="petInWorld">Where the placement tables put the pet's feet.</param>
    /// <param name="petInRoom">The same point in the room's own units.</param>
    /// <param name="scale">World units to one of the room's.</param>
    protected RoomSet(string name, IReadOnlyList<ElementRow> rows, Vector3 petInWorld, Vector3 petInRoom, float scale,
        Vector3 eye, float pitch)
    {
        this.rows = rows;
        Camera = new Camera { FieldOfView = 37, Near = 0.5f * scale, Far = 12 * scale, Background = Palette.Sand };
        Body = Movable(name, Vector3.Zero, Space);
        Root = new Node(name + "Set", petInWorld - petInRoom * scale)
        {
            new Node("MainCamera", eye) { Camera }.Turned(pitch, 0, 0),
            Body.Parent!,
        }.Scaled(scale);
    }

    public Node Root { get; }
    public Camera Camera { get; }

    /// <summary>The whole room but its camera, which the editor lifts.</summary>
    public Node Body { get; }

    /// <summary>The parent of the furniture, in the units of <see cref="RoomShell"/>.</summary>
    public Node Space { get; } = new("Space");

    /// <summary>A round rug.</summary>
    public static Node Rug(Material material, float x, float z, float width, float depth) =>
        new Node("Tepih", x, 0, z) { new MeshView(RoomShell.Rug, material) }.Scaled(width / 2, 1, depth / 2);

    /// <summary>A surface that no editor changes.</summary>
    public static Material Patterned(string picture, float across = 1, float up = 1) =>
        new() { Picture = picture, Tiling = new(across, up), Gloss = 0.02f };

    /// <summary>
    /// A holder for an editor to move, whose content is where it was built while the holder is at <paramref name="home"/>.
    /// The holder's parent is what goes into the scene; a tilt turns the editor's downward moves into forward ones.
    /// </summary>
    protected static Node Movable(string name, Vector3 home, Node content, float tilt = 0)
    {
        var holder = new Node(name, home) { new Node("Content", -home) { content }.Turned(-tilt, 0, 0).Scaled(EditorUnits) };
        _ = new Node(name + "Mount") { holder }.Turned(tilt, 0, 0).Scaled(1 / EditorUnits);
        return holder;
    }

    /// <summary>What a tap on any piece of a category hits. It stands on the spot, so that hints can be placed by it.</summary>
    protected static Node Tappable(string name, RoomSpot spot, Vector3 size, out Node pieces) => new(name, spot.Position)
    {
        new BoxCollider(size.X, size.Y, size.Z) { Centre = new(0, size.Y / 2, 0) },
        (pieces = new Node("Pieces", -spot.Position)),
    };

    /// <summary>Puts a model of every element of a category under a parent.</summary>
    protected Category Furniture(int category, Category.Type type, Node parent, IReadOnlyList<Furnishing> models, Material? pane = null) =>
        Objects(category, type, parent, row => models[row.Index].Build(row.Key, pane));

    protected Category Objects(int category, Category.Type type, Node parent, Func<ElementRow, Node> build)
    {
        Element[] elements = [.. rows.Where(row => row.Category == category).Select(row => new Element(row) { Object1 = build(row) })];
        parent.Add(elements.Select(element => element.Object1!));
        return new(type, elements);
    }

    protected Category Patterns(int category, Category.Type type) =>
        new(type, [.. rows.Where(row => row.Category == category).Select(row => new Element(row))]);

    protected void Furnish(RoomModel model, Material floor, IEnumerable<Furnishing> fixtures)
    {
        Furnish(model.ZidoviMat, floor, fixtures);
        model.DisplayStartingElements();
    }

    protected void Furnish(Material wall, Material floor, IEnumerable<Furnishing> fixtures)
    {
        Space.Add(fixtures.Select(fixture => fixture.Build("Fixture")));
        Space.Add(new Node("Pod") { new MeshView(RoomShell.Floor, floor) });
        Space.Add(new Node("Zid") { new MeshView(RoomShell.Wall, wall) });
    }
}

namespace Mirzo.Engine;

/// <summary>Draws a model. A skinned one follows the objects named after its bones, below the nearest object above that has the first of them.</summary>
public sealed class MeshView(Model model, Material? material = null) : Visual
{
    private readonly Dictionary<string, float> shapes = [];
    private Deformer? deformer;

    public Model Model { get; set; } = model;
    public Material Material { get; set; } = material ?? new();

    protected internal override IEnumerable<IAsset?> Assets => [Model, Material.Picture is SvgPicture vector ? new Picture.AsSurface(vector) : null];

    /// <summary>Sets a blend shape's weight, 0 to 1. A shape that the mesh lacks has no effect.</summary>
    public void SetShape(string name, float weight) => shapes[name] = weight;

    public float GetShape(string name) => shapes.GetValueOrDefault(name);

    internal override void Draw(Painter painter)
    {
        if (Material.Colour.A <= 0)
            return;
        var mesh = Model.Mesh;
        if (!mesh.Deforms)
        {
            painter.Mesh(mesh, null, Material, Node.Matrix, mesh.Bounds);
            return;
        }

        if (deformer?.Mesh != mesh)
            deformer = new Deformer(mesh, Node);

        // A pose may reach well beyond the rest pose's box.
        var (matrix, reach) = (deformer.Root.Matrix, mesh.Bounds.Grown(deformer.Reach));
        if (painter.Sees(reach, matrix))
            painter.Mesh(mesh, deformer.Apply(shapes), Material, matrix, reach, shown: deformer.Posed);
    }
}

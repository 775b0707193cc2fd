namespace Mirzo.Engine;

/// <summary>The recipe of a mesh, followed once, when the mesh is first drawn or baked. Keep models in static fields, so that scenes share them.</summary>
public sealed class Model(Func<Mesh> recipe) : IAsset
{
    private readonly Lazy<Mesh> mesh = new(recipe);

    public Mesh Mesh => mesh.Value;

    public void Prepare() => _ = Mesh;
}

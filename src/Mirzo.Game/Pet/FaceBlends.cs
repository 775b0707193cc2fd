namespace Mirzo.Game.Pet;

// Keepers of numbered blend shapes, for a face whose parts are separate meshes.

/// <summary>Has a mouth part follow the mouth.</summary>
public sealed class PratiUstaBlend : Behaviour
{
    public required MeshView ustaSkin { get; init; }

    protected override void OnLateUpdate() =>
        Node.Require<MeshView>().SetShape("0", MathF.Max(ustaSkin.GetShape("19"), ustaSkin.GetShape("17")));
}

/// <summary>Keeps a blend shape from overshooting its full weight.</summary>
public sealed class TestSrediBlend : SrediBlendOko
{
    protected override void OnUpdate() => Limit();

    protected override void OnLateUpdate() => Limit();

    protected override void OnPhysicsStep() => Limit();

    private void Limit()
    {
        if (Skin?.GetShape("1") > 1)
            Skin.SetShape("1", 0.999f);
    }
}

/// <summary>Finds its mesh.</summary>
public class SrediBlendOko : Behaviour
{
    protected MeshView? Skin { get; private set; }

    protected override void OnStart() => Skin = Node.Get<MeshView>();
}

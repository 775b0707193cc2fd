namespace Mirzo.Game.Decor;

/// <summary>Keeps the parts of the cat that would poke through a hat out of sight while it is worn.</summary>
public sealed class CoveredParts(IReadOnlyList<MeshView> parts) : Component
{
    protected override void OnShow() => SetDrawn(false);

    protected override void OnHide() => SetDrawn(true);

    private void SetDrawn(bool drawn)
    {
        foreach (var part in parts)
            part.Enabled = drawn;
    }
}

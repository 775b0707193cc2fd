namespace Mirzo.Game.Pet;

/// <summary>The balloon of a potion gag. Its first child is the burst.</summary>
public sealed class BalonPinjata : Component
{
    /// <summary>Bursts.</summary>
    public void Pukni() => SetBurst(true);

    protected override void OnShow() => SetBurst(false);

    private void SetBurst(bool burst)
    {
        Node.Require<MeshView>().Enabled = !burst;
        Node[0].SetShown(burst);
    }
}

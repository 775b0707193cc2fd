namespace Mirzo.Game.Rooms;

/// <summary>A piece of foam, which three drops of water wash away.</summary>
public sealed class proveraKolizijePena : Behaviour
{
    public const string MeltClip = "PenaReverse";
    public const float MeltSeconds = 0.1f;

    private const int DropsToMelt = 3;

    /// <summary>Drops so far.</summary>
    private int brojKolizija;

    protected override void OnParticleHit(Particles source)
    {
        // Later drops leave it to finish shrinking.
        if (++brojKolizija != DropsToMelt)
            return;
        Node.Require<ClipPlayer>().Play(MeltClip);
        Run(UnistiObjekat());
    }

    private IEnumerator<Wait> UnistiObjekat()
    {
        yield return Wait.Seconds(MeltSeconds);
        Node.Destroy();
    }
}

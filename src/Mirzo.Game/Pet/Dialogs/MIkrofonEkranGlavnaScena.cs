namespace Mirzo.Game.Pet;

/// <summary>The main scene's notice that the pet listens through the microphone.</summary>
public sealed class MIkrofonEkranGlavnaScena : DialogScreen
{
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        Sounds.Play(Sounds.Click);
        if (imeObjekta is "OkDugme" or "xDugme")
            Stage.Single<KontrolaProtokaKrozEkrane>().UgasiSveDijaloge();
    }
}

using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>The sleep dialog for a player short of diamonds, which leads to the shop.</summary>
public sealed class SleepTajmerBezDijamanata : DialogScreen
{
    public const string ShopName = "ShopDugme";

    /// <summary>Sounds of the pet that may still be playing.</summary>
    private static readonly int[] Silenced = [47, 73];

    private Vector3 pocetnaKutija;

    /// <summary>Where the gift box stands, within its parent, beside this dialog.</summary>
    public static Vector3 GiftBoxPlace => new(0.0691f, 0.1278f, -0.062f);

    /// <summary>The bedroom's gift box.</summary>
    public required Node kutijaVideo { get; init; }

    /// <summary>The flash that draws the eye to the shop's button.</summary>
    public required Node dugmeEfektBljesak { get; init; }

    protected override void OnShow()
    {
        base.OnShow();
        (pocetnaKutija, kutijaVideo.Position) = (kutijaVideo.Position, GiftBoxPlace);
        dugmeEfektBljesak.Hide();
    }

    protected override void OnHide()
    {
        base.OnHide();
        kutijaVideo.Position = pocetnaKutija;
    }

    protected override void OnBack() => energije.IzlaziIzIgreSigurno();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        Sounds.Play(Sounds.Click);
        if (imeObjekta != ShopName)
        {
            Stop(nameof(EfekatBljesak));
            Run(EfekatBljesak());
            return;
        }

        foreach (int sound in Silenced)
            zvuci.ZaustaviJedanZvuk(sound);
        Konstante.vratiMeNaDijalogSpavanja = true;
        kontrolaProtoka.UgasiSveDijaloge();
        kontrolaProtoka.UpaliShopZaDijamante();
    }

    private IEnumerator<Wait> EfekatBljesak()
    {
        dugmeEfektBljesak.Replay();
        yield return Wait.Seconds(5);
        dugmeEfektBljesak.Hide();
    }
}

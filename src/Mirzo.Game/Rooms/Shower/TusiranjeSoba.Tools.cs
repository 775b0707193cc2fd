using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

// The soap and the shower head. Places and depths are in the world.
public sealed partial class TusiranjeSoba
{
    public const float ShowerHeadZ = 108.3f;
    private const float ShowerHeadDepth = 124.9336f;
    private const float SoapZ = 66.3f;
    private const float SoapDepth = 86.38271f;

    // Where the soap makes foam.
    private const float FoamReach = 4.5f;
    private const float minVisinaPena = -22;
    private const float maxVisinaPena = -3.5f;

    private const int StepsPerFoam = 10;
    private const int MostFoam = 100;

    /// <summary>The pet stands well behind the soap, so the spot that the soap covers is this much lower.</summary>
    private const float FoamDrop = 8;

    /// <summary>The soap is held; the shower head is held; the soap is away from the pet.</summary>
    private bool PoceoSapun;
    private bool PoceoTus;
    private bool SundjerVan;

    /// <summary>Steps of soaping.</summary>
    private int brojac;

    /// <summary>The soap has moved since the last foam. A slow display reports the pointer less often than the game steps.</summary>
    private bool rubbed;

    /// <summary>Where the tools rest.</summary>
    private Vector3 pocetnaPozSapun;
    private Quaternion pocetRot;
    private Vector3 pocetnaPozTus;

    /// <summary>The soap.</summary>
    public required Node SapunCeoTransform { get; init; }

    /// <summary>The shower head, and its water.</summary>
    public required Node TusCeoTransform { get; init; }
    public required Node vodaTus { get; init; }

    private static Vector2 ShowerHeadReach => new(6, 3);

    private void RememberRest() =>
        (pocetnaPozSapun, pocetRot, pocetnaPozTus) = (SapunCeoTransform.Position, SapunCeoTransform.Rotation, TusCeoTransform.Position);

    /// <summary>The soap was taken.</summary>
    private void PoceoSapunF()
    {
        zvuci.ZaustaviSveZvuke();
        PoceoSapun = true;
        animacije.TrljaSapunom();
    }

    private void CarrySoap()
    {
        var soap = SapunCeoTransform;
        var place = MainCamera.ToWorld(Input.Pointer, SoapDepth) with { Z = SoapZ };
        var tilt = SundjerVan ? Maths.Euler(348.6f, 191.2015f, 90.00001f)
            : place.X < 1 ? Maths.Euler(349.7001f, 199.9f, 102.6f)
            : Maths.Euler(341.4028f, 149.5203f, 98.85759f);
        rubbed |= place != soap.Position;
        (soap.Position, soap.Rotation) = (place, Quaternion.Lerp(soap.Rotation, tilt, 0.1f));

        if (MathF.Abs(place.X) >= FoamReach || place.Y is <= minVisinaPena or >= maxVisinaPena)
        {
            SundjerVan = true;
            zvuci.ZaustaviJedanZvuk(Sounds.Soaping);
        }
        else if (++brojac % StepsPerFoam == 0 && rubbed && Lather.Count < MostFoam)
        {
            (SundjerVan, rubbed) = (false, false);
            Lather.Add(new(place.X, place.Y - FoamDrop));
            zvuci.PustiLoop(Sounds.Soaping);
        }
    }

    private void EndSoaping()
    {
        PutSoapBack();
        nasapunjan |= Lather.Count > 0;
        animacije.ResetujIdleBrojace();
        animacije.PustiIdle(IdleOrigin.SoapingDone);
    }

    private void PutSoapBack()
    {
        PoceoSapun = false;
        (SapunCeoTransform.Position, SapunCeoTransform.Rotation) = (pocetnaPozSapun, pocetRot);
        zvuci.ZaustaviJedanZvuk(Sounds.Soaping);
    }

    /// <summary>The shower head was taken.</summary>
    private void PranjeKrece()
    {
        zvuci.ZaustaviSveZvuke();
        PoceoTus = true;
        PodigniModelZaTushiranje();
        animacije.TusiraSe();
        energije.KrecePranje();
        vodaTus.Show();
        zvuci.PustiLoop(Sounds.Water);
    }

    private void CarryShowerHead()
    {
        var wanted = MainCamera.ToWorld(Input.Pointer, ShowerHeadDepth).XY();
        TusCeoTransform.Position = new(Vector2.Clamp(wanted, -ShowerHeadReach, ShowerHeadReach), ShowerHeadZ);
    }

    /// <param name="letGo">The player let go of the shower head, which alone completes a wash.</param>
    private void EndRinsing(bool letGo)
    {
        PodesiModel();
        PutShowerHeadBack();
        if (letGo && nasapunjan && Lather.Count == 0)
            PranjeOpran();
        else
            PranjeStao();
    }

    /// <summary>The rinse was broken off.</summary>
    private static void PranjeStao() => animacije.PrekinuoTusiranjeIliSapunjanje();

    /// <summary>The wash is complete.</summary>
    private void PranjeOpran()
    {
        (nasapunjan, washed) = (false, true);
        animacije.KadSeOkupa();
        energije.Opran();
    }

    private void PutShowerHeadBack()
    {
        PoceoTus = false;
        TusCeoTransform.Position = pocetnaPozTus;
        vodaTus.Hide();
        zvuci.ZaustaviJedanZvuk(Sounds.Water);
        zvuci.ZaustaviJedanZvuk(Sounds.Drain);
    }
}

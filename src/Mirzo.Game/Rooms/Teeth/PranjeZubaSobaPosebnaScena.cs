/*
 * Runs the screen by the names of tapped objects: KlikNa2DObjekat handles the close and photo
 * buttons, and passes other names on to KlikNa3DObjekat, which picks the pet's reaction. Showing
 * the screen sets the close-up flags that hiding it clears. Both the close button and the back
 * action leave through UpaliKupatiloGlavnaScena. Photograph hides the controls for the picture and
 * brings them back afterwards.
 */
using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>The room round tooth brushing: its buttons, and taps on the pet's face. The HUD's camera sees all of it.</summary>
public sealed class PranjeZubaSobaPosebnaScena : TapScreen
{
    public const string CloseName = "CloseDugme";
    public const string LeftEye = "LevoOkoKoliderZaKlik";
    public const string RightEye = "DesnoOkoKoliderZaKlik";
    public const string Bite = "GrizZaKlik";

    public required CatRig Pet { get; init; }

    /// <summary>What a photo leaves out.</summary>
    public required IReadOnlyList<Node> stvariZaSlikanje { get; init; }

    protected override float Reach => 50;

    protected override void OnShow()
    {
        // Photograph hides these, so each visit begins by showing them again.
        ShowControls(true);
        kontrolaProtoka.UgasiSveBubblove();
        Konstante.uPranjeZubaJe = Pet.IsCloseUp = true;
        animacije.PustiIdle("presao u pranje");
        podModela.PodesiModelPranjeZuba();
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Undoes what OnShow set, so both flags hold only while this screen is shown.
        Konstante.uPranjeZubaJe = Pet.IsCloseUp = false;
    }

    protected override void OnBack() => UpaliKupatiloGlavnaScena();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == CloseName)
            UpaliKupatiloGlavnaScena();
        else if (imeObjekta == HudNames.Photo)
            Run(Photograph());
        else
            KlikNa3DObjekat(imeObjekta);
    }

    /// <summary>Leaves for the bathroom.</summary>
    private static void UpaliKupatiloGlavnaScena()
    {
        Sounds.Play(Sounds.Click);
        kontrolaProtoka.UpaliSobuKupatilo();
    }

    private static void KlikNa3DObjekat(string imeObjekta)
    {
        Log.Info(imeObjekta);
        switch (imeObjekta)
        {
            case RightEye: animacije.BrknuoUDesnoOko(); break;
            case LeftEye: animacije.BrknuoULevoOko(); break;
            case PetColliders.Head: animacije.SamoUdaracUGlavu(); break;
            case PetColliders.LeftEar: animacije.LevoUvo(); break;
            case PetColliders.RightEar: animacije.DesnoUvo(); break;
            case Bite:
            // Zones and crumbs are matched by a part of their names, as there are several of each:
            // "UstaKolDoleLevo" contains "UstaKol" and so counts as the mouth.
            case var _ when imeObjekta.Contains(KontrolaPranjaZuba.ZonePart) || imeObjekta.Contains(KomadiciHraneKretanje.NamePart):
                animacije.PipanjeUsta();
                break;
        }
    }

    private IEnumerator<Wait> Photograph()
    {
        animacije.PustiIdle("ScreenshotDugmepranje");
        Sounds.Play(Sounds.Shutter);
        ScreenShotKontroler.izPranjaZuba = true;
        // Must come before TakePhoto, or the buttons would be in the picture.
        ShowControls(false);
        TakePhoto();

        // A photo that cannot be stored opens no gallery, and the player is still here.
        yield return Wait.Until(() => Stage.Single<ScreenShotKontroler>().mozeSlika);
        ShowControls(true);
    }

    private void ShowControls(bool shown)
    {
        foreach (var thing in stvariZaSlikanje)
            thing.SetShown(shown);
    }
}

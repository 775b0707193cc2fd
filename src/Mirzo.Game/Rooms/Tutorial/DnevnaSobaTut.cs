/*
 * Handles touch in the tutorial's living room. BeginGesture starts a tickle, which feeds the fun
 * gauge and plays the animation, and EndGesture ends it; PoceoStomak carries the state between the
 * two. The gauge's own coroutine, not this class, later reveals the kitchen button to which
 * OnButton responds.
 */
namespace Mirzo.Game.Rooms;

/// <summary>The tutorial's living room, where any press on the pet's belly or head tickles it.</summary>
public sealed class DnevnaSobaTut() : TutorialRoomController(TutorialRoom.Living)
{
    /// <summary>A tickle is under way.</summary>
    private bool PoceoStomak;

    /// <summary>The speech bubble that asks for a tickle.</summary>
    public required Node BubbleMazenja { get; init; }

    /// <summary>The canvas.</summary>
    public required Material platno { get; init; }

    public override void PodesiModel() => podModela.PodesiModel();

    protected override void OnStart() => animacije.PustiIdle("dnevnaTut");

    protected override void OnShow()
    {
        base.OnShow();
        if (PlayerPrefs.GetString(Keys.CanvasPicture) == "")
            Log.Info("******************* Jos uvek nije shreovao sliku *****************************");
        WallCanvas.PodesiPlatnoNaKanvasu(platno);
    }

    protected override void OnButton(string name)
    {
        if (name == HudNames.Kitchen)
            kontrolaProtokaKrozEkrane.UpaliSobuKuhinju();
    }

    protected override void BeginGesture(string name)
    {
        // The pattern's "or" binds before the &&, so the limit covers both colliders: with fun at
        // 100, a press on either starts nothing.
        if (name is PetColliders.Belly or PetColliders.Head && energije.VratiEnergijuDnevna() < 100)
            PoceoStomakGolicanje();
    }

    protected override bool EndGesture()
    {
        if (!PoceoStomak)
            return false;
        ZavrsiStomakGolicanje();
        return true;
    }

    private void PoceoStomakGolicanje()
    {
        // The bubble appears half a second after the room opens. Without this stop, an earlier
        // press would hide it below, only for the coroutine to show it again.
        kontrolaProtokaKrozEkrane.StopirajKorutinuMazenjeDnevna();
        Log.Info("Poceo stomak ili glava mazenje");
        PoceoStomak = true;
        animacije.PoceoGolicanje();
        // Only the first call starts the filling; later tickles just animate.
        energije.Mazenje();
        BubbleMazenja.Hide();
    }

    private void ZavrsiStomakGolicanje()
    {
        Log.Info("Zavrshio stomak ili glava mazenje");
        PoceoStomak = false;
        animacije.ZavrshioGolicanje();
    }
}

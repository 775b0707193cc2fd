namespace Mirzo.Game.Rooms;

/// <summary>The tutorial's bathroom, where only the toilet sign works, and only once.</summary>
public sealed class KupatiloSobaTut() : TutorialRoomController(TutorialRoom.Bathroom)
{
    /// <summary>The toilet has not been visited yet.</summary>
    private bool jednomPisajUTutorijal = true;

    public override void PodesiModel() => podModela.PodesiModelKupatilo();

    protected override void OnButton(string name)
    {
        if (name == HudNames.Bedroom)
            kontrolaProtokaKrozEkrane.UpaliSobuSpavacu();
    }

    protected override void KlikNa3DObjekat(string imeObjekta)
    {
        Log.Info(imeObjekta);
        if (imeObjekta != KupatiloSoba.ToiletSign || !jednomPisajUTutorijal || Konstante.zabranaKlika)
            return;
        jednomPisajUTutorijal = false;
        Sounds.Play(Sounds.Click);
        kontrolaProtokaKrozEkrane.UpaliSobuGdePisa();
    }
}

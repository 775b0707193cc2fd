namespace Mirzo.Game.Rooms;

/// <summary>A room of the tutorial. It teaches one thing, and offers only the way onward and the way out.</summary>
public abstract class TutorialRoomController(int room) : RoomController
{
    public const string SkipName = "SkipDugme";

    protected static KontrolaProtokaKrozEkraneTut kontrolaProtokaKrozEkrane => Stage.Single<KontrolaProtokaKrozEkraneTut>();
    protected static KontrolaAnimacijaTut animacije => Stage.Single<KontrolaAnimacijaTut>();
    protected static KontrolaEnergijaTut energije => Stage.Single<KontrolaEnergijaTut>();
    protected static PodesavanjeModela podModela => Stage.Single<PodesavanjeModela>();

    /// <summary>What marks this room's button as the current one.</summary>
    private Node? AktivnoDugmeZaSobu;

    /// <summary>Puts the pet in its place.</summary>
    public abstract void PodesiModel();

    /// <summary>Each room has a camera of its own, so only the pet is placed.</summary>
    public void PodesiModelIKameru() => PodesiModel();

    /// <summary>A tap on a button other than the one that skips.</summary>
    protected virtual void OnButton(string name) { }

    protected override void OnCreate() => AktivnoDugmeZaSobu = Stage.Single<RoomButtons>()[room].AktivnoDugme;

    protected override void OnShow()
    {
        Stage.Ambient = Colour.White;
        PodesiModel();
        AktivnoDugmeZaSobu?.Show();
    }

    protected override void OnHide()
    {
        base.OnHide();
        AktivnoDugmeZaSobu?.Hide();
    }

    protected override void OnBack()
    {
        if (!Konstante.dialogActive)
            kontrolaProtokaKrozEkrane.PreskociTutorijal();
    }

    protected sealed override void KlikNa2DObjekat(string imeObjekta)
    {
        Sounds.Play(Sounds.Click);
        if (imeObjekta == SkipName)
            kontrolaProtokaKrozEkrane.PreskociTutorijal();
        else
            OnButton(imeObjekta);
    }
}

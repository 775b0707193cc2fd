namespace Mirzo.Game.State;

/// <summary>The usual dialog of the main scene: any tap on something clicks, and Back closes it.</summary>
public abstract class MainDialog : DialogScreen
{
    protected static KontrolaProtokaKrozEkrane kontrolaProtoka => Stage.Single<KontrolaProtokaKrozEkrane>();

    /// <summary>Whether closing sends the pet back to its idle.</summary>
    protected virtual bool ResumesIdle => true;

    /// <summary>A tap on the object of that name, after the click.</summary>
    protected abstract void OnTap(string name);

    protected virtual void Close()
    {
        if (ResumesIdle)
            kontrolaProtoka.UgasiSveDijaloge();
        else
            kontrolaProtoka.UgasiSveDijalogeBezPustanjeAnimcije();
    }

    protected override void OnBack() => Close();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "")
            return;
        Sounds.Play(Sounds.Click);
        OnTap(imeObjekta);
    }
}

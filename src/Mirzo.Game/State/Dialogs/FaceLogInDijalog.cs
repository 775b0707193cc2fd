namespace Mirzo.Game.State;

/// <summary>Offers the social login. In this edition both of its buttons only close it, and nothing else on it clicks.</summary>
public sealed class FaceLogInDijalog : MainDialog
{
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta is "LogInButton" or "xDugme")
            base.KlikNa2DObjekat(imeObjekta);
    }

    protected override void OnTap(string name) => Close();
}

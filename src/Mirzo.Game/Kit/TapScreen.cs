namespace Mirzo.Game.Kit;

/// <summary>A screen that handles Back and dispatches its taps by name.</summary>
public abstract class TapScreen : Behaviour
{
    protected Tap Tap { get; } = new();

    protected virtual Camera HudCamera => Hud.Camera;

    protected virtual float Reach => Tap.UsualReach;

    /// <summary>A tap on the object of that name.</summary>
    protected abstract void KlikNa2DObjekat(string imeObjekta);

    /// <summary>Back was released, with no advert up.</summary>
    protected virtual void OnBack() { }

    protected override void OnUpdate()
    {
        if (Tap.Back())
            OnBack();
        else if (Tap.Poll(HudCamera, Reach) is { } tapped)
            KlikNa2DObjekat(tapped);
    }

    protected override void OnHide() => Tap.Cancel();
}

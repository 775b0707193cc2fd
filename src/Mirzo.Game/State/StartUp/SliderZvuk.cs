namespace Mirzo.Game.State;

/// <summary>Ticks as the rows of the year list pass the selection.</summary>
public sealed class SliderZvuk : Behaviour
{
    private float zadnjaPozicijaOkidanja;
    private bool prviPut = true;

    /// <summary>The tick.</summary>
    public required SoundSource dugme { get; init; }

    /// <summary>Ticks if a row is in line now and has not ticked already. The first, on being put in place, is silent.</summary>
    public void ProveriSlider()
    {
        float y = Node.Position.Y;
        if (MathF.Abs(y % SnapujSlider.velicinaJednog) is >= 3 and <= SnapujSlider.velicinaJednog - 3 || MathF.Abs(zadnjaPozicijaOkidanja - y) <= 30)
            return;
        zadnjaPozicijaOkidanja = y;
        if (!prviPut)
        {
            Log.Info("OkiniSlider");
            dugme.Play();
        }
        prviPut = false;
    }

    protected override void OnUpdate() => ProveriSlider();

    protected override void OnLateUpdate() => ProveriSlider();

    protected override void OnPhysicsStep() => ProveriSlider();
}

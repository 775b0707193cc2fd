namespace Mirzo.Game.State;

/// <summary>Hides a bubble after a while. For as long as it shows, <see cref="Konstante.aktivanBubble"/> is set.</summary>
public sealed class UgasiGameObjekatNaVreme : Behaviour
{
    /// <summary>Seconds.</summary>
    public float vreme { get; init; } = 1;

    protected override void OnShow()
    {
        Konstante.aktivanBubble = true;
        CallLater(Node.Hide, vreme);
    }

    protected override void OnHide()
    {
        CancelCalls();
        Konstante.aktivanBubble = false;
    }
}

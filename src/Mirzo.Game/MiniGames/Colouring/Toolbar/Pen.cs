namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>A pen, or a tool's button, that stands out while it is the chosen one, also after its row has been hidden.</summary>
public sealed class Pen : Component
{
    public required Animator Animator { get; init; }
    public required Node Marker { get; init; }

    public bool IsRaised
    {
        get;
        set
        {
            field = value;
            OnShow();
        }
    }

    protected override void OnShow()
    {
        Animator.SetBool(PenCarousel.RaisedFlag, IsRaised);
        Marker.SetShown(IsRaised);
    }
}

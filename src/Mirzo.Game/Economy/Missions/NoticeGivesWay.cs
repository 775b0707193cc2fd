namespace Mirzo.Game.Economy;

/// <summary>
/// Keeps the mission notice and the pet's need bubbles apart. Both take the room above his head, under the counters, so the
/// notice waits while a bubble is up, and leaves early when one comes.
/// </summary>
public sealed class NoticeGivesWay : Behaviour
{
    /// <summary>The notice's animator, and its state of being down with the moment at which it leaves.</summary>
    public required Animator Notice { get; init; }
    public required string DownState { get; init; }
    public required float LeavesAt { get; init; }

    /// <summary>Looked at every step of the idle rooms, so it walks the lists by hand, allocating nothing.</summary>
    private static bool IsBubbleUp
    {
        get
        {
            if (Stage.SingleOrNull<KontrolaBubbles>() is not { } bubbles)
                return false;
            for (int i = 0; i < bubbles.bubbles.Count; i++)
            {
                if (bubbles.bubbles[i].OrNull()?.IsShown == true)
                    return true;
            }

            for (int i = 0; i < bubbles.bubblesZaSpavacu.Count; i++)
            {
                if (bubbles.bubblesZaSpavacu[i].OrNull()?.IsShown == true)
                    return true;
            }

            return false;
        }
    }

    protected override void OnUpdate()
    {
        bool isDown = Notice.State.Name == DownState, bubbleUp = IsBubbleUp;
        Notice.Enabled = isDown || !bubbleUp;
        if (isDown && bubbleUp && Notice.StateTime < LeavesAt)
            Notice.Hold(DownState, LeavesAt);
    }
}

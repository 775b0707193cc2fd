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

    private static bool IsBubbleUp => Stage.SingleOrNull<KontrolaBubbles>() is { } bubbles
        && bubbles.bubbles.Concat(bubbles.bubblesZaSpavacu).Any(bubble => bubble.OrNull()?.IsShown == true);

    protected override void OnUpdate()
    {
        bool isDown = Notice.State.Name == DownState, bubbleUp = IsBubbleUp;
        Notice.Enabled = isDown || !bubbleUp;
        if (isDown && bubbleUp && Notice.StateTime < LeavesAt)
            Notice.Hold(DownState, LeavesAt);
    }
}

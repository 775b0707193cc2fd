namespace Mirzo.Game.Album;

/// <summary>The hand that shows how a sticker is dragged to its slot, or stands on it when another page is open.</summary>
public sealed class StickersTutorial : Behaviour
{
    // The values of the hand's animator.
    public const int Idle = 0, Press = 1, Hold = 2, Release = 3;

    private const float Pause = 0.1f;

    private Vector3 startPosition;
    private Vector3 endPosition;
    private float movingSpeed = 5;

    /// <summary>The hand is travelling.</summary>
    private bool activeHand;

    /// <summary>From the middle of the hand to its fingertip.</summary>
    public static Vector3 Fingertip => new(0.385f, 0.42f, 0);

    public required Node StickersTutHandMoving { get; init; }

    /// <summary>The moving demonstration is on.</summary>
    public bool mainActiveHand { get; private set; }

    /// <summary>Aims the demonstration; one pass takes a second.</summary>
    public void SetStartAndEndPosition(Vector3 start, Vector3 end)
    {
        float z = StickersTutHandMoving.WorldPosition.Z;
        (startPosition, endPosition) = ((start - Fingertip) with { Z = z }, (end - Fingertip) with { Z = z });
        movingSpeed = Vector3.Distance(start, end);
    }

    public void ActivateHand() => Begin(ClickAndHold(), isMoving: true);

    public void ActivateStandingHand() => Begin(StandingHand(), isMoving: false);

    public void DeactivateHand()
    {
        StopAllRoutines();
        StickersTutHandMoving.Hide();
        (activeHand, mainActiveHand) = (false, false);
    }

    public void DeactivateStandingHand() => Stop(nameof(StandingHand));

    /// <summary>The overview hides the hand, which ends its routine.</summary>
    protected override void OnShow()
    {
        if (StickersTutHandMoving.IsShownSelf)
            Begin(mainActiveHand ? ClickAndHold() : StandingHand(), mainActiveHand);
    }

    protected override void OnUpdate()
    {
        if (!mainActiveHand || !activeHand)
            return;
        var hand = StickersTutHandMoving;
        hand.WorldPosition = Maths.MoveTowards(hand.WorldPosition, endPosition, movingSpeed * Time.Delta);
        activeHand = Vector3.Distance(hand.WorldPosition, endPosition) >= 0.1f;
        if (!activeHand)
            Run(HoldAndRelease());
    }

    private void Begin(IEnumerator<Wait> routine, bool isMoving)
    {
        StopAllRoutines();
        (StickersTutHandMoving.WorldPosition, activeHand, mainActiveHand) = (startPosition, false, isMoving);
        StickersTutHandMoving.Show();
        if (Node.IsShown)
            Run(routine);
    }

    private IEnumerator<Wait> ClickAndHold()
    {
        yield return Act(Press);
        Act(Hold);
        activeHand = true;
    }

    private IEnumerator<Wait> HoldAndRelease()
    {
        yield return Act(Release);
        Act(Idle);
        yield return Wait.Seconds(Pause);
        ActivateHand();
    }

    private IEnumerator<Wait> StandingHand()
    {
        while (true)
        {
            yield return Act(Press);
            Act(Hold);
            yield return Wait.Seconds(1.5f);
            Act(Idle);
            yield return Wait.Seconds(Pause);
        }
    }

    /// <summary>Sets the hand's pose, and gives the wait for it.</summary>
    private Wait Act(int pose)
    {
        var animator = StickersTutHandMoving.Require<Animator>();
        animator.SetInt(StickersMain.Param, pose);
        return Wait.Seconds(animator.State.Length + Pause);
    }
}

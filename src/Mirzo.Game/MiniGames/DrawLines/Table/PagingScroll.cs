/*
 * Scrolls a row of pages so that one stands in the middle. Init collects pages and markers by tag,
 * lays the pages out and starts the updates; until then OnUpdate does nothing. Turns by drag, key
 * or NextGroup and PreviousGroup end in GoTo and GoToCurrentGroup, which sets the target position,
 * the markers and the buttons and notifies callBackHolder. While isLerping is set, OnUpdate calls
 * SnapToGroup to move the content towards that target; a drag clears the flag, and its release
 * picks a page and sets it again.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Turns a horizontal scroll view a page at a time, by drag, buttons, markers or arrow keys.</summary>
public abstract class PagingScroll : Behaviour
{
    private const float FlingSpeed = 350 / CommonUtil.CanvasUnits;
    private const float SnapDistance = 5 / CommonUtil.CanvasUnits;
    /// <summary>
    /// Used for the first snap after Init, so that the opening page is not seen scrolling in. At 60
    /// updates a second its step is 256 / 60, about 4.3 times the remaining way, against 8 / 60,
    /// about 0.13, for the default lerpSpeed.
    /// </summary>
    private const float InstantLerpSpeed = 256;
    public const float DimmedAlpha = 0.3f;

    private const float FadedButton = 0.45f;

    private Vector2 groupAnchoredPosition;
    private bool isLerping;
    private bool isRunning;
    private float initialAspectRatio;
    private float tempLerpSpeed;

    public required GridLayout groupsGridLayout { get; init; }
    public required ScrollView scrollRect { get; init; }

    /// <summary>Hangs on the left edge of the slider's own rectangle.</summary>
    public required UiRect scrollContent { get; init; }
    public Clickable? nextButton { get; init; }
    public Clickable? previousButton { get; init; }
    public float lerpSpeed { get; init; } = 8;
    public float groupWidthRatio { get; init; } = 1;
    public float groupHeightRatio { get; init; } = 1;
    public float groupSpacingRatio { get; init; } = 0.3f;
    public bool InitOnStart { get; init; } = true;
    public bool loop { get; init; } = true;
    /// <summary>
    /// Must be in page order, since GoTo uses a Group's Index as a position in this array.
    /// </summary>
    public Node[] groups { get; private set; } = [];
    public Node[] pointers { get; private set; } = [];
    public int currentGroupIndex { get; set; }

    /// <summary>Is sent <see cref="changeGroupCallBack"/> with the index of each page turned to.</summary>
    public Node? callBackHolder { get; init; }
    public string changeGroupCallBack { get; init; } = nameof(Missions.OnChangeGroup);

    private static float Aspect => Hud.Camera.Viewport.Width * Screen.Width / (Hud.Camera.Viewport.Height * Screen.Height);

    private UiRect rectTransform => Node.Require<UiRect>();

    public void Init()
    {
        (pointers, groups) = (CommonUtil.FindGameObjectsOfTag(LineNames.MarkerTag), CommonUtil.FindGameObjectsOfTag(LineNames.PageTag));
        (initialAspectRatio, isLerping) = (Aspect, true);
        if (groups.Length == 0)
            Log.Info("No groups found");
        BeforeFirstSnap();
        // Comes before GoToCurrentGroup because it arranges the pages, and the target is worked
        // out from where they stand. The instant speed is set last, as GoToCurrentGroup resets it
        // to lerpSpeed.
        SnapToGroup();
        GoToCurrentGroup();
        (tempLerpSpeed, isRunning) = (InstantLerpSpeed, true);
    }

    public virtual void CalculateGridLayoutsValues()
    {
        // With the default ratios, a rectangle 5 wide gives a spacing of 1.5 and a cell 5 wide, so
        // pages stand 6.5 apart.
        groupsGridLayout.Spacing = new(rectTransform.Size.X * groupSpacingRatio, 0);
        groupsGridLayout.CellSize = rectTransform.Size * new Vector2(groupWidthRatio, groupHeightRatio);
    }

    public void SnapToGroup()
    {
        if (groups.Length == 0)
            return;
        groupsGridLayout.Arrange();
        // The content may move left as far as the last page's offset: three pages 6.5 apart give a
        // range of 0 to -13. Max would throw on no pages, hence the early return.
        scrollRect.Range = (0, -groups.Max(page => page.Position.X));
        scrollContent.AnchoredPosition = new(Maths.Lerp(scrollContent.AnchoredPosition.X, groupAnchoredPosition.X, tempLerpSpeed * Time.Delta), 0);
        // Each step covers only a part of the remaining way, so the movement is ended once it is
        // close enough.
        if (Vector2.Distance(scrollContent.AnchoredPosition, groupAnchoredPosition) <= SnapDistance)
            DisableLerping();
    }

    public virtual void GoToCurrentGroup()
    {
        if (groups.Length == 0)
            return;
        // An index outside the pages lands on the nearest end, so without loop a turn past the
        // last page stays there.
        currentGroupIndex = Math.Clamp(currentGroupIndex, 0, groups.Length - 1);
        tempLerpSpeed = lerpSpeed;
        DisableFarGroups(currentGroupIndex);
        SetInteractable(previousButton, currentGroupIndex > 0);
        SetInteractable(nextButton, currentGroupIndex < groups.Length - 1);
        // Stops the speed left from a drag, which would otherwise work against the snap.
        scrollRect.Velocity = 0;
        // The content hangs on the left edge, so half the width is added to bring the page to the
        // middle. For a page 6.5 to the right of the content's origin and a width of 5, the target
        // is -6.5 + 2.5 = -4.
        groupAnchoredPosition = CalcualteGroupAnchoredPosition(groups[currentGroupIndex]);
        EnableCurrentPointer();
        EnableLerping();
        if (changeGroupCallBack != "")
            callBackHolder?.Send(changeGroupCallBack, currentGroupIndex);
    }

    public void GoTo(int page)
    {
        // The old marker is dimmed before the index changes; afterwards this call would dim the
        // new page's marker.
        DisableCurrentPointer();
        currentGroupIndex = page;
        GoToCurrentGroup();
    }

    public void NextGroup() => Turn(1);

    public void PreviousGroup() => Turn(-1);

    /// <summary>Where the content stands when a page is in the middle.</summary>
    public Vector2 CalcualteGroupAnchoredPosition(Node group) =>
        (scrollRect.Node.ToLocal(scrollContent.Node.WorldPosition) - scrollRect.Node.ToLocal(group.WorldPosition)).XY()
        + new Vector2(rectTransform.Size.X / 2, 0);

    public void DisableFarGroups(int page)
    {
        if (page < 0 || page >= groups.Length)
            return;
        foreach (var (index, group) in groups.Index())
        {
            if (Math.Abs(index - page) <= 1)
                CommonUtil.EnableChildern(group);
            else
                CommonUtil.DisableChildern(group);
        }
    }

    public void EnableCurrentPointer() => pointers.ElementAtOrDefault(currentGroupIndex)?.Opacity = 1;

    public void DisableCurrentPointer() => pointers.ElementAtOrDefault(currentGroupIndex)?.Opacity = DimmedAlpha;

    public void EnableNextButton() => SetInteractable(nextButton, true);

    public void DisableNextButton() => SetInteractable(nextButton, false);

    public void EnablePreviousButton() => SetInteractable(previousButton, true);

    public void DisablePreviousButton() => SetInteractable(previousButton, false);

    public void EnableLerping() => isLerping = true;

    public void DisableLerping() => isLerping = false;

    public void OnDragBegin() => DisableLerping();

    public void OnDragEnd()
    {
        // A fast release turns one page against the sign of the velocity: content flung to the
        // right brings the previous page. A slow one settles on the page nearest to the slider's
        // middle, and with no pages MinBy gives null and nothing happens.
        if (MathF.Abs(scrollRect.Velocity) > FlingSpeed)
            Turn(-MathF.Sign(scrollRect.Velocity));
        else if (groups.MinBy(page => MathF.Abs(page.WorldPosition.X - Node.WorldPosition.X)) is { } nearest)
            GoTo(nearest.Require<Group>().Index);
    }

    protected virtual void BeforeFirstSnap() { }

    /// <summary>A button that cannot be used is shown faded.</summary>
    private static void SetInteractable(Clickable? button, bool interactable)
    {
        if (button is null)
            return;
        button.Enabled = interactable;
        button.Node.Opacity = interactable ? 1 : FadedButton;
    }

    protected override void OnCreate() => (scrollRect.DragBegan, scrollRect.DragEnded) = (OnDragBegin, OnDragEnd);

    protected override void OnStart()
    {
        // Turned off where the pages are spawned later, in which case their maker has to call
        // Init.
        if (InitOnStart)
            Init();
    }

    protected override void OnUpdate()
    {
        if (!isRunning)
            return;
        if (Aspect != initialAspectRatio)
        {
            CalculateGridLayoutsValues();
            initialAspectRatio = Aspect;
        }
        if (isLerping)
            SnapToGroup();
        if (Input.KeyPressed(Key.Right))
            NextGroup();
        else if (Input.KeyPressed(Key.Left))
            PreviousGroup();
    }

    private void Turn(int pages)
    {
        // Adding the length keeps the remainder from going negative: with 5 pages, one back from 0
        // gives (0 - 1 + 5) % 5 = 4, and one on from 4 gives 0. The check also prevents a
        // remainder by zero. Without loop, GoToCurrentGroup clamps the result.
        if (groups.Length > 0)
            GoTo(loop ? (currentGroupIndex + pages + groups.Length) % groups.Length : currentGroupIndex + pages);
    }
}

/*
 * Turns the album's pages by sliding their common parent sideways, and measures the screen those
 * slides depend on. A turn starts in GoToAppropriatePage, MovePages brings the parent nearer with
 * each call, and GoToAppropriatePageInstant ends it by snapping to the exact place and reporting
 * the arrival. A swipe moves the same parent directly and, when let go, becomes an ordinary turn.
 * CheckSettings must run before the corners or the screen's width are read, as they are zero until
 * then.
 */
namespace Mirzo.Game.Album;

public sealed partial class StickersMain
{
    /// <summary>The flag of a page's animator: it is the one on show.</summary>
    public const string ActiveFlag = "aktivan";

    /// <summary>The swipe that turns a page.</summary>
    private const float edge_x = 1;
    private const float sppedFarFarAway = 120, speedFarAway = 50, speedAway = 20;

    /// <summary>How near a moving thing must come before it snaps to its goal.</summary>
    private const float Snap = 0.1f;

    /// <summary>
    /// Differs from currentPageIndex while a turn is under way; the two agree again on arrival.
    /// </summary>
    private int targetPageIndex;
    private bool moving;
    private float speed = speedAway;
    private readonly PointerDrag pageSwipe = new();
    private Vector3 mouseStartPos;
    private Vector3 startPosMovingObj;

    /// <summary>Classes of screen shape.</summary>
    public enum AspecRatio
    {
        _9_16,
        _9_15,
        _10_16,
        _10_15,
        _3_4,
    }

    /// <summary>
    /// Static, like the corners below, and as old as the last CheckSettings; a changed screen or
    /// camera needs another call.
    /// </summary>
    public static AspecRatio myAspectRatio { get; private set; }

    /// <summary>The screen's height over its width.</summary>
    public static float kolicnik { get; private set; }

    // The screen's corners in the world: bottom left, top right, top left and bottom right.
    public static Vector3 Donje_Levo_Cose { get; private set; }
    public static Vector3 Gornje_Desno_Cose { get; private set; }
    public static Vector3 Gornje_Levo_Cose => Donje_Levo_Cose with { Y = Gornje_Desno_Cose.Y };
    public static Vector3 Donje_Desno_Cose => Donje_Levo_Cose with { X = Gornje_Desno_Cose.X };

    public required IReadOnlyList<Node> pages { get; init; }

    public int currentPageIndex { get; private set; }

    private static float ScreenWidth => Gornje_Desno_Cose.X - Donje_Levo_Cose.X;

    /// <summary>
    /// Taken from the first page, so the list may not be empty and the pages must share this parent
    /// to move together.
    /// </summary>
    private Node PagesParent => pages[0].Parent!;

    private float PagesX
    {
        get => PagesParent.Position.X;
        set => PagesParent.Position = PagesParent.Position with { X = value };
    }

    /// <summary>Measures the screen.</summary>
    public static void CheckSettings()
    {
        kolicnik = (float)Screen.Height / Screen.Width;
        // The limits lie a little under the true ratios: 1920 by 1080 gives 1.78 and is _9_16, 1.6
        // is _10_16, and 1.33 falls through to _3_4. Screens taller than 16:9 also count as _9_16.
        myAspectRatio = kolicnik switch
        {
            > 1.71f => AspecRatio._9_16,
            > 1.61f => AspecRatio._9_15,
            > 1.51f => AspecRatio._10_16,
            > 1.41f => AspecRatio._10_15,
            _ => AspecRatio._3_4,
        };
        (Donje_Levo_Cose, Gornje_Desno_Cose) = (Hud.Camera.ToWorld(Vector2.Zero), Hud.Camera.ToWorld(Screen.Size));
    }

    public void GoToAppropriatePage(int page)
    {
        // Exact equality works because an arrival assigns this very XOf value. A page already in
        // place is still reported, so its flags and the tutorial are brought up to date.
        if (PagesX == XOf(page))
            GoToAppropriatePageInstant(page);
        else
            (targetPageIndex, moving) = (page, true);
    }

    public void GoToAppropriatePageInstant(int page)
    {
        (PagesX, currentPageIndex, targetPageIndex, moving) = (XOf(page), page, page, false);
        // Comes after the assignment, because CheckAnimatorsAgain reads currentPageIndex and not
        // the argument.
        PageMovedTo(page);
    }

    public void MoveToLeftPage()
    {
        // Counts from the page last arrived at, so a second press during a turn aims at the same
        // page again.
        if (currentPageIndex > 0)
            GoToAppropriatePage(currentPageIndex - 1);
    }

    public void MoveToRightPage()
    {
        if (currentPageIndex < pages.Count - 1)
            GoToAppropriatePage(currentPageIndex + 1);
    }

    public void PageMovedTo(int page)
    {
        PageInfoDialog.pageInfoNumber = page;
        CheckAnimatorsAgain();
        if (tutorialOn)
            TutorialPageMovedTo(page);
    }

    /// <summary>Tells every page's animator whether it is on show; hiding the pages makes them forget.</summary>
    public void CheckAnimatorsAgain()
    {
        foreach (var (i, page) in pages.Index())
            page.Require<Animator>().SetBool(ActiveFlag, i == currentPageIndex);
    }

    /// <summary>
    /// Later pages lie to the right, so showing them takes the parent to the left, into negative X.
    /// </summary>
    private static float XOf(int page) => -AlbumPage.Pitch * page;

    private void MovePages()
    {
        PagesX = Maths.MoveTowards(PagesX, XOf(targetPageIndex), speed * Time.Delta);
        float left = MathF.Abs(PagesX - XOf(targetPageIndex));
        speed = left > 2 * ScreenWidth && speed != sppedFarFarAway ? sppedFarFarAway
            : left > ScreenWidth && speed != speedFarAway ? speedFarAway
            : speedAway;
        if (left < Snap)
            GoToAppropriatePageInstant(targetPageIndex);
    }

    private void BeginSwipe()
    {
        TutorialLeftPage(isAutomatic: false);
        (mouseStartPos, startPosMovingObj) = (Hud.Pointer, PagesParent.Position);
        pageSwipe.Begin(this);
    }

    private bool fingerMovingPages => pageSwipe.IsOn;

    /// <summary>
    /// Follows the finger from where the swipe began, and stops at 0 on the first page's side and
    /// at ScreenWidth * (1 - pages.Count) on the last's.
    /// </summary>
    private void Swipe() => PagesX = Math.Clamp(startPosMovingObj.X + Hud.Pointer.X - mouseStartPos.X, ScreenWidth * (1 - pages.Count), 0);

    private void EndSwipe()
    {
        pageSwipe.End();
        float moved = PagesX - startPosMovingObj.X;
        // Pulling the parent left shows the next page, hence the minus: a move of -1.4 turns by
        // +1, while 0.6 is within edge_x and slides back to the current page.
        int turn = MathF.Abs(moved) > edge_x ? -MathF.Sign(moved) : 0;
        GoToAppropriatePage(Math.Clamp(currentPageIndex + turn, 0, pages.Count - 1));
    }
}

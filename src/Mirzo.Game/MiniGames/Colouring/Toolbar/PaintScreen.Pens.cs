namespace Mirzo.Game.MiniGames.Colouring;

// Pens, their pages and the locks on them.
public sealed partial class PaintScreen
{
    private const float DotsY = -4.176f;
    private const float ShortestSwipe = Screen.Width / 5f;

    private static readonly Vector2 PatternRepeats = new(7, 6);

    private int PenLastOpen = 6;
    private int PenPatternLastOpen = 5;
    private float StartMousePos;

    public required IReadOnlyList<Colour> penColors { get; init; }
    public required PenCarousel Colours { get; init; }
    public required PenCarousel Patterns { get; init; }
    public required PenCarousel Stickers { get; init; }

    /// <summary>The parent of the page dots. Each holds the plain dot and the marker of the page that is showing.</summary>
    public required Node nav { get; init; }

    /// <summary>The overlay on a locked page, and its price.</summary>
    public required Node katanacNaSve { get; init; }
    public required Label cenaPalete { get; init; }

    private PenCarousel Carousel => tool == Tool.Pattern ? Patterns : tool == Tool.Sticker ? Stickers : Colours;

    /// <summary>The lock is that of the pen's own page, which while the row slides is not yet the one counted as showing.</summary>
    public void ClickOnPen(string name)
    {
        int pen = int.Parse(name[PenCarousel.PenName.Length..]);
        if (Carousel.IsOpen(Carousel.PageOf(pen)))
            PickUp(pen);
        else
            OpenBuyFullGameAds(Carousel, Carousel.PageOf(pen));
        if (EraseModeBool)
            CheckAndSetActiveMod();
    }

    public void SetActivePen(int pen)
    {
        Carousel.Raise(pen);
        if (tool == Tool.Pattern)
            SetUpPatternTexture(pen);
        else if (tool == Tool.Sticker)
            SetActiveSticker(pen);
    }

    public void SetAllPensToInActive() => Carousel.Raise(null);

    public void SetUpPatternTexture(int pattern) =>
        (paintControl.patternObject.Picture, paintControl.patternObject.Tiling) = (ColouringArt.Pattern(pattern), PatternRepeats);

    public void RightClickORSwipe() => TurnPage(1);

    public void LeftClickORSwipe() => TurnPage(-1);

    public void CheckSwipe()
    {
        float leftward = StartMousePos - Input.Pointer.X;
        if (MathF.Abs(leftward) > ShortestSwipe)
            TurnPage(MathF.Sign(leftward));
    }

    /// <summary>Shows a dot for each of the tool's pages, centred.</summary>
    public void SetUpNavButtons()
    {
        foreach (var dot in nav.Children)
            dot.SetShown(dot.SiblingIndex < Carousel.PageCount);
        nav.At(-(nav[0].Position.X + nav[Carousel.PageCount - 1].Position.X) / 2, DotsY);
    }

    public void SetUpNavigation(int page)
    {
        foreach (var dot in nav.Children)
            dot[1].SetShown(dot.SiblingIndex == page);
        if (Carousel.IsOpen(page))
            UnLockPallete();
        else
            LockPallete(Carousel, page);
    }

    public void LockPallete(PenCarousel carousel, int page)
    {
        katanacNaSve.Show();
        cenaPalete.Text = $"{carousel.Prices[page - carousel.FreePages]}";
    }

    public void UnLockPallete() => katanacNaSve.Hide();

    /// <summary>Unlocks a page after a video.</summary>
    public void OpenBuyFullGameAds(PenCarousel carousel, int page) => SDKManager.ShowRewardFor(() =>
    {
        carousel.Unlock(page);
        SetUpNavigation(Carousel.arrowCount);
        if (carousel == Patterns)
            PickUp(page);
    });

    protected override void OnUpdate()
    {
        if (paintControl.IsLeaving)
            return;

        // A drag that ends on another pen is a swipe; one that ends on the same is a tap, and far too short for one.
        if (Input.Released && IsPen(Tap.rez2dKamera) && IsPen(Kit.Tap.NameUnder(HudCamera)))
            CheckSwipe();
        base.OnUpdate();
        if (Input.Pressed)
            StartMousePos = Input.Pointer.X;
    }

    private static bool IsPen(string? name) => name?.StartsWith(PenCarousel.PenName, StringComparison.Ordinal) ?? false;

    private void PickUp(int pen)
    {
        if (tool == Tool.Pattern)
            PenPatternLastOpen = pen;
        else if (tool != Tool.Sticker)
            paintControl.SetColor(penColors[PenLastOpen = pen]);
        SetActivePen(pen);
    }

    private void TurnPage(int pages)
    {
        Carousel.Turn(pages);
        SetUpNavigation(Carousel.arrowCount);
    }
}

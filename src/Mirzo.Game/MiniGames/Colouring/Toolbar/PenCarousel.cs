namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>
/// An endless ring of pages of pens, the later ones locked. The colours have three rows that turn together; the
/// patterns and the stickers have one each.
/// </summary>
public sealed class PenCarousel : Behaviour
{
    public const float PageWidth = 7;
    public const string PenName = "Pen";
    public const string RaisedFlag = "penPressed";

    private float IdlePosition;
    private bool setPalet;

    /// <summary>The start of the keys that record its unlocked pages.</summary>
    public required string Kind { get; init; }

    /// <summary>The sliding parents; their children are the pages.</summary>
    public required IReadOnlyList<Node> Sliders { get; init; }

    /// <summary>The pens of each row, by number.</summary>
    public required IReadOnlyList<IReadOnlyList<Node>> Pens { get; init; }

    /// <summary>The padlocks of all rows, by page.</summary>
    public required ILookup<int, Node> Padlocks { get; init; }

    public required int FreePages { get; init; }

    /// <summary>The price shown on each locked page, from the first.</summary>
    public required IReadOnlyList<int> Prices { get; init; }

    /// <summary>A page that leaves this span of world x comes round from the other side.</summary>
    public required (float Low, float High) Bounds { get; init; }

    /// <summary>The page that is showing.</summary>
    public int arrowCount { get; private set; }

    public int PageCount => Sliders[0].Children.Count;

    public int PageOf(int pen) => pen * PageCount / Pens[0].Count;

    public bool IsOpen(int page) => page < FreePages || PlayerPrefs.HasKey(Kind + page);

    public void Unlock(int page)
    {
        ColouringKeys.Mark(Kind + page);
        RefreshPadlocks();
    }

    /// <summary>Goes on by one page, or back for -1.</summary>
    public void Turn(int pages)
    {
        setPalet = true;
        IdlePosition -= pages * PageWidth;
        arrowCount = (arrowCount + pages + PageCount) % PageCount;
    }

    /// <summary>Raises one pen in every row and sets the others back; with none, all are set back.</summary>
    public void Raise(int? number)
    {
        foreach (var row in Pens)
        {
            for (int i = 0; i < row.Count; i++)
                row[i].Require<Pen>().IsRaised = i == number;
        }
    }

    public void CheckPalletPosition()
    {
        foreach (var slider in Sliders)
        {
            foreach (var page in slider.Children)
            {
                int laps = page.WorldPosition.X < Bounds.Low ? 1 : page.WorldPosition.X > Bounds.High ? -1 : 0;
                page.Position += Vector3.UnitX * laps * PageCount * PageWidth;
            }
        }
    }

    protected override void OnShow() => RefreshPadlocks();

    protected override void OnUpdate()
    {
        if (!setPalet)
            return;
        foreach (var slider in Sliders)
            slider.Position = slider.Position with { X = Maths.Lerp(slider.Position.X, IdlePosition, Time.Delta * 5) };
        CheckPalletPosition();
        setPalet = MathF.Abs(Sliders[0].Position.X - IdlePosition) >= 0.01f;
    }

    private void RefreshPadlocks()
    {
        foreach (var page in Padlocks)
        {
            foreach (var padlock in page)
                padlock.SetShown(!IsOpen(page.Key));
        }
    }
}

namespace Mirzo.Game.Album;

/// <summary>Lays things out three to a row.</summary>
public abstract class ThreeColumns : Behaviour
{
    protected const int Columns = 3;
    protected const float CardPitch = 1.675f;

    protected IReadOnlyList<Node> ShownChildren => [.. Node.Children.Where(child => child.IsShownSelf)];

    protected static void Place(IReadOnlyList<Node> cells, float across, float top, float down)
    {
        foreach (var (i, cell) in cells.Index())
            cell.Position = cell.Position with { X = (i % Columns - 1) * across, Y = top - i / Columns * down };
    }
}

/// <summary>The grid of the duplicates list.</summary>
public sealed class StickersMultiplesLayout : ThreeColumns
{
    private const int RowsInView = 4;
    private const float HintGap = 0.1f;

    /// <summary>The height of the hint's panel.</summary>
    public const float HintHeight = 2.75f;

    private const float Top = 2.97f;

    private IReadOnlyList<int> backgrounds = [];

    /// <summary>Laid out under the last row, and scrolled into view with it.</summary>
    public Node? Hint { get; init; }

    /// <summary>Gives each entry one of its backgrounds.</summary>
    public void SetListBckg(IReadOnlyList<int> variants) => backgrounds = variants;

    /// <summary>Closes up the shown entries, and lets the list scroll just far enough for them.</summary>
    public void Arrange()
    {
        var entries = ShownChildren;
        const float pitch = Slajder_I_Kliker_Gore_Dole_Shop.korak;
        Place(entries, CardPitch, Top, pitch);
        foreach (var (entry, variant) in Node.Children.Zip(backgrounds))
            entry[2].Children.ShowOnly(variant);

        var list = Node.GetAbove<Slajder_I_Kliker_Gore_Dole_Shop>()!;
        int rows = (entries.Count + Columns - 1) / Columns;
        float extra = 0;
        if (Hint is not null)
        {
            Hint.SetShown(rows > 0);
            float hintTop = Top - (rows - 0.5f) * pitch - HintGap;
            Hint.Position = Hint.Position with { Y = hintTop - HintHeight / 2 };
            extra = HintHeight + HintGap;
        }
        list.granica_ = rows == 0 ? 0 : MathF.Max(0, (rows - RowsInView) * pitch + extra);
        list.Settle();
    }
}

/// <summary>The grid of a traded pack's cards.</summary>
public sealed class StickersTradedDuplicatesLayout : ThreeColumns
{
    protected override void OnShow() => Place(ShownChildren, CardPitch, 3.3f, 1.5f);
}

/// <summary>The grid of the overview's pages.</summary>
public sealed class StickersAlbumPagesLayout : ThreeColumns
{
    public required IReadOnlyList<Node> Pages { get; init; }

    private static float Spacing => StickersMain.myAspectRatio switch
    {
        StickersMain.AspecRatio._9_16 => 1.79f,
        StickersMain.AspecRatio._9_15 => 1.89f,
        StickersMain.AspecRatio._10_16 => 1.94f,
        _ => 2,
    };

    // On showing, or the pages would lie in a heap for the one step until the start.
    protected override void OnShow() => Place(Pages, Spacing, 2.5f, 2.5f);
}

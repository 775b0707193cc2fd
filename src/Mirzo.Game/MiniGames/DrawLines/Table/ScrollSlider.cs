namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The level table's paging scroll, with rows of markers and a page counter.</summary>
public sealed class ScrollSlider : PagingScroll
{
    private const float MarkersInRow = 12;

    public GridLayout? pointersGridLayout { get; init; }
    public Label? currentGroupText { get; init; }

    public override void CalculateGridLayoutsValues()
    {
        float rows = MathF.Ceiling(groups.Length / MarkersInRow);
        if (rows > 0)
            pointersGridLayout?.Columns = (int)MathF.Ceiling(groups.Length / rows);
        pointersGridLayout?.Arrange();
        base.CalculateGridLayoutsValues();
    }

    public override void GoToCurrentGroup()
    {
        base.GoToCurrentGroup();
        if (groups.Length > 0)
            currentGroupText?.Text = $"{currentGroupIndex + 1}/{groups.Length}";
    }
}

/// <summary>A lighter paging scroll, which sizes its pages as it starts.</summary>
public sealed class ScrollSlider1 : PagingScroll
{
    protected override void BeforeFirstSnap() => CalculateGridLayoutsValues();
}

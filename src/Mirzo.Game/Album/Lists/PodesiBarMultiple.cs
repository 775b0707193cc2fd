namespace Mirzo.Game.Album;

/// <summary>The bar of a duplicates entry, which fills towards a trade.</summary>
public sealed class PodesiBarMultiple : Component
{
    public const float MarkerY = -3.5f;

    /// <summary>The marker's x for one to four copies, in its holder's own small units.</summary>
    public static IReadOnlyList<float> MarkerStops { get; } = [-24.606f, -17.517f, -10.45f, -3.323f];

    public required Node Running { get; init; }
    public required Node Full { get; init; }
    public required Sprite Fill { get; init; }
    public required Node Marker { get; init; }
    public required Label Count { get; init; }

    /// <summary>Shows a number of copies, one or more.</summary>
    public void PodesiProgress(int copies)
    {
        bool isFull = copies >= StickersMultiples.CopiesForAPack;
        Running.SetShown(!isFull);
        Full.SetShown(isFull);
        Count.Text = $"{copies} / {StickersMultiples.CopiesForAPack}";
        if (!isFull)
            (Fill.Fill, Marker.Position) = ((copies - 1f) / MarkerStops.Count, new(MarkerStops[copies - 1], MarkerY, 0));
    }
}

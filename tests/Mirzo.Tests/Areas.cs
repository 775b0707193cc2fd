namespace Mirzo.Tests;

/// <summary>Where the pictures of a shown piece of interface lie, in its camera's plane, for tests that keep two pieces apart.</summary>
internal static class Areas
{
    /// <summary>The box round every shown picture of a piece and of what it holds.</summary>
    public static Bounds Covered(Node piece)
    {
        var covered = piece.IsShown && piece.Get<Sprite>() is { } sprite ? sprite.WorldBounds : Bounds.Empty;
        return piece.Children.Where(child => child.IsShown).Aggregate(covered, (sum, child) => sum.With(Covered(child)));
    }

    /// <summary>The components of a kind on the shown objects of a piece.</summary>
    public static IEnumerable<T> Shown<T>(Node piece) where T : Component => piece.IsShown
        ? piece.Children.SelectMany(Shown<T>).Prepend(piece.Get<T>()).OfType<T>()
        : [];

    /// <summary>Whether two boxes share any of the screen, whatever their depths.</summary>
    public static bool Overlap(Bounds a, Bounds b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}

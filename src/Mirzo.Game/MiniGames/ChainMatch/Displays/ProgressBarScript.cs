namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The bar that fills towards the three stars.</summary>
public sealed class ProgressBarScript : Behaviour
{
    private const float maxWidth = 1;

    /// <summary>The bar that was shown last.</summary>
    public static ProgressBarScript? Instance { get; private set; }

    public required Sprite slider { get; init; }

    /// <summary>The first child of each is its lit look.</summary>
    public required IReadOnlyList<Node> stars { get; init; }

    public void UpdateDisplay(float fraction) => slider.Fill = Maths.Clamp01(maxWidth * fraction);

    public void ResetBar() => UpdateDisplay(0);

    public void PrepareStars()
    {
        if (LevelManager.THIS == null)
            return;
        foreach (var star in stars)
            star[0].Hide();
    }

    protected override void OnShow()
    {
        Instance = this;
        ResetBar();
        PrepareStars();
    }
}

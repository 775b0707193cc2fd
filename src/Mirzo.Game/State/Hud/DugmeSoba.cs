namespace Mirzo.Game.State;

/// <summary>A room's button, which is also the gauge of that room's need: a glass ball that fills from below.</summary>
public sealed class DugmeSoba : Behaviour
{
    public const string Ripple = "talasaj";

    // The wave and the icon are placed in the gauge's own units, up from the bottom of the ball.
    public const float BallHeight = 181;
    public const float IconHeight = 77.37107f;

    private float prethodniProgres;

    /// <summary>The look of the current room's button.</summary>
    public required Node AktivnoDugme { get; init; }

    /// <summary>The gauge's colour, from empty at 0 to full at 1.</summary>
    public required Func<float, Colour> gradColor { get; init; }

    /// <summary>The filling.</summary>
    public required Sprite progressGame { get; init; }

    /// <summary>The wave on the filling, and the icon that hangs on it.</summary>
    public Node? imageTalas { get; init; }
    public Node? imageIcoIspredTalas { get; init; }

    /// <summary>Marks the button as the current room's, or not.</summary>
    public void PodesiStanjeDugmeta(bool shown) => AktivnoDugme.SetShown(shown);

    /// <summary>Shows a level from 0 to 100.</summary>
    public void PodesiProgress(float p)
    {
        var colour = gradColor(p / 100);
        (progressGame.Colour, progressGame.Fill) = (colour, 0.01f * Maths.Round(p));
        if (imageTalas is null || imageIcoIspredTalas is null)
            return;

        float y = 1.71f * p + 5;
        imageTalas.Position = new(0.0001878738f, y, 0);
        imageIcoIspredTalas.Position = new(0.2403909f, IconHeight - y, 0);
        if (imageTalas.GetBelow<Sprite>() is { } surface)
        {
            // As wide as the ball is at this height, and nothing when it is empty or full.
            float width = 2 * MathF.Sqrt(MathF.Max(0, p * (100 - p))) / 100 * BallHeight * 0.97f + 0.01f;
            (surface.Colour, surface.Size) = (colour.Lighter(0.45f), new(width, width * 0.17f));
        }
        if (p > prethodniProgres)
            imageTalas.Get<Animator>()?.SetTrigger(Ripple);
        prethodniProgres = p;
    }
}

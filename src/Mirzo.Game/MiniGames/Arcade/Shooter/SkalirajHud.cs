namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>Pins the HUD's pieces to the screen's edges, and scales them to its shape.</summary>
public sealed class SkalirajHud : Behaviour
{
    /// <summary>1 on a screen of 3 by 4.</summary>
    public const float ShapeScale = 1.3333334f * Screen.Width / Screen.Height;

    public required Node ZalepiDesno { get; init; }
    public required Node ZalepiLevoCoins { get; init; }
    public required Node ZalepiLevoScore { get; init; }

    protected override void OnShow()
    {
        Pin(ZalepiDesno, Screen.Width);
        Pin(ZalepiLevoCoins, 0);
        Pin(ZalepiLevoScore, 0);
    }

    private static void Pin(Node piece, float screenX)
    {
        piece.WorldPosition = piece.WorldPosition with { X = Hud.Camera.ToWorld(new(screenX, 0)).X };
        piece.Scaled(ShapeScale, ShapeScale);
    }
}

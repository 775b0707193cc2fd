namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>What is drawn over what on the board.</summary>
public static class Orders
{
    public const int Backdrop = -1;
    public const int Square = 0;
    /// <summary>The outline, the chain's line, glows and a second block layer.</summary>
    public const int Trim = 1;
    public const int Item = 2;
    /// <summary>Also striped items and the tutorial's shade.</summary>
    public const int Obstacle = 3;
    public const int Lifted = 4;
    public const int Effect = 5;
    public const int Hand = 7;

    /// <summary>The sorting layer of the interface and of what flies to it.</summary>
    public const int UiLayer = 1;

    /// <summary>On the interface's layer: what flies to a target's tile, and the tile's count, which stays readable over it.</summary>
    public const int Flying = 1;
    public const int OverFlying = 2;
}

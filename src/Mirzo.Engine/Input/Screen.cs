namespace Mirzo.Engine;

/// <summary>The portrait screen that the game sees, whatever the window's real size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>How many pixels of a picture make one unit of the world, unless a sprite is given a size.</summary>
    public const float PixelsPerUnit = 192;

    public static Vector2 Size => new(Width, Height);
}

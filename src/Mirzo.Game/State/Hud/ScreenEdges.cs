namespace Mirzo.Game.State;

/// <summary>For whatever lines itself up with the screen.</summary>
public static class ScreenEdges
{
    public const float Aspect = (float)Screen.Width / Screen.Height;

    /// <summary>The world's x at a screen x.</summary>
    public static float WorldXAt(this Camera camera, float screenX) => camera.ToWorld(new(screenX, 0)).X;

    public static void SetWorldX(this Node node, float x) => node.WorldPosition = node.WorldPosition with { X = x };
}

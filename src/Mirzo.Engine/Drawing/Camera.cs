namespace Mirzo.Engine;

/// <summary>A view along its object's +z. Cameras are drawn in rising order of depth, each over the last.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of an orthographic view, in world units; 0 for a view in perspective.</summary>
    public float HalfHeight { get; set; }

    /// <summary>The vertical angle of a view in perspective.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 60;
    public int Depth { get; set; }
    public int LayerMask { get; set; } = Rays.AllLayers;

    /// <summary>The colour to clear to; without one, the cameras beneath show through.</summary>
    public Colour? Background { get; set; }

    /// <summary>The part of the screen that the view fills, in fractions of it.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public bool IsOrthographic => HalfHeight > 0;

    /// <summary>From the world to the camera's space. The object's scale plays no part.</summary>
    internal Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.WorldPosition) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.WorldRotation));

    private float ScreenAspect => Screen.Width * Viewport.Width / (Screen.Height * Viewport.Height);

    /// <summary>The cameras that the player can act through.</summary>
    public static List<Camera> Active()
    {
        List<Camera> cameras = [];
        World.Current.CollectReachable(cameras);
        cameras.RemoveAll(c => !c.IsActive);
        return cameras;
    }

    /// <summary>The point of the world seen at a screen point, at a distance in front of the camera.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float distance = 0)
    {
        var across = (screenPoint / Screen.Size - Viewport.Centre) / Viewport.Size * 2;
        var local = new Vector3(across * HalfSizeAt(distance, ScreenAspect), distance);
        return Node.WorldPosition + Vector3.Transform(local, Node.WorldRotation);
    }

    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint, View);
        return (local.XY() / HalfSizeAt(local.Z, ScreenAspect) / 2 * Viewport.Size + Viewport.Centre) * Screen.Size;
    }

    /// <summary>The ray through a screen point, from the near plane on.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ToWorld(screenPoint, Near);
        return new Ray(origin, IsOrthographic ? Node.Forward : (ToWorld(screenPoint, Near + 10) - origin).Unit());
    }

    /// <summary>From the camera's space to a cube from -1 to 1.</summary>
    internal Matrix4x4 Projection(float aspect)
    {
        var half = HalfSizeAt(1, aspect);
        float range = Far - Near;
        return IsOrthographic
            ? new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(Far + Near) / range, 1)
            : new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, (Far + Near) / range, 1, 0, 0, -2 * Far * Near / range, 0);
    }

    private Vector2 HalfSizeAt(float distance, float aspect) =>
        new Vector2(aspect, 1) * (IsOrthographic ? HalfHeight : distance * MathF.Tan(FieldOfView / 2 * Maths.Radians));
}

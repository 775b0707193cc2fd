namespace Mirzo.Dev;

/// <summary>Portraits of posed cats and of anything else, outside any scene.</summary>
public static class Studio
{
    private const float FieldOfView = 24;

    /// <summary>A cat who faces the camera, held at a moment of the clip that an animator value plays.</summary>
    public static CatRig Cat(int value, float time, float turn = 0)
    {
        var cat = new CatRig();
        cat.Root.Turned(0, 180 + turn, 0);
        cat.Animator.Hold(CatClips.Of(value).Name, time);
        return cat;
    }

    /// <summary>A camera that looks slightly down at a point and sees a given height there.</summary>
    public static Node Camera(Vector3 centre, float height, Colour? background = null, float pitch = 6)
    {
        float distance = height / 2 / MathF.Tan(FieldOfView / 2 * Maths.Radians);
        var camera = new Camera { FieldOfView = FieldOfView, Near = distance / 10, Far = distance * 10, Background = background };
        return new Node("Camera", centre - Vector3.Transform(Vector3.UnitZ, Maths.Euler(pitch, 0, 0)) * distance) { camera }.Turned(pitch, 0, 0);
    }

    /// <summary>The subjects on a clear ground, framed as by <see cref="Camera"/>.</summary>
    public static Bitmap Portrait(int width, int height, Vector3 centre, float seenHeight, params IEnumerable<Node> subjects) =>
        Capture.Portrait(new Node("Studio") { Camera(centre, seenHeight), subjects }, width, height);
}

namespace Mirzo.Engine;

/// <summary>Small sums that games need. Space is left-handed: x right, y up, z into the screen. Angles are degrees.</summary>
public static class Maths
{
    public const float Radians = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, and an S-curve between.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Rounds halves to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>The remainder that is never negative.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>A sine that completes one cycle per unit of <paramref name="turns"/>.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    public static float MoveTowards(float from, float to, float step) => MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>The unit vector at an angle counted anticlockwise from +x.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Radians), MathF.Sin(degrees * Radians));

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees) => Quaternion.CreateFromYawPitchRoll(degrees.Y * Radians, degrees.X * Radians, degrees.Z * Radians);

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle in 0..360.</summary>
    public static Vector3 Angles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var radians = new Vector3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new(Wrap(radians.X / Radians, 360), Wrap(radians.Y / Radians, 360), Wrap(radians.Z / Radians, 360));
    }

    /// <summary>The rotation that points +z along <paramref name="forward"/> and keeps +y upward.</summary>
    public static Quaternion Facing(Vector3 forward) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, new Vector2(forward.X, forward.Z).Length()), 0);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The unit vector, or zero for a vector without length.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > 1e-24f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>Divides by a scale; a flattened axis gives 0 in place of infinity.</summary>
    internal static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        new(scale.X == 0 ? 0 : v.X / scale.X, scale.Y == 0 ? 0 : v.Y / scale.Y, scale.Z == 0 ? 0 : v.Z / scale.Z);
}

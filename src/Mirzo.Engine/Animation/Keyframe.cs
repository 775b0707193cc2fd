namespace Mirzo.Engine;

/// <summary>
/// A value at a time, and the pace at which it is reached from the key before. Written as a tuple:
/// <c>(time, value)</c> or <c>(time, x, y, z)</c>, with an <see cref="Engine.Ease"/> last if wanted.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, float Value) k) => new(k.Time, new(k.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) k) => new(k.Time, new(k.Value), k.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) k) => new(k.Time, new(k.X, k.Y, k.Z, 1));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) k) => new(k.Time, new(k.X, k.Y, k.Z, 1), k.Ease);

    public static implicit operator Keyframe((float Time, Colour Colour) k) => new(k.Time, k.Colour.Vector);

    /// <summary>Reads a curve of keys in rising order of time, holding the first and the last beyond its ends.</summary>
    public static Vector4 Sample(ReadOnlySpan<Keyframe> keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

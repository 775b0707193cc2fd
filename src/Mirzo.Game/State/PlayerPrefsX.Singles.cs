/*
 * Stores single values that the preference store has no type for. A flag becomes one integer and a
 * long becomes two, each under a suffixed key, while vectors, quaternions and colours go through
 * the float arrays of the class's other half. A getter of those returns its fallback only for an
 * absent key; an array that is refused or too short gives the type's default, or the identity
 * rotation.
 */
namespace Mirzo.Game.State;

public static partial class PlayerPrefsX
{
    private const string LowBits = "_lowBits";
    private const string HighBits = "_highBits";

    public static bool SetBool(string key, bool value)
    {
        PlayerPrefs.SetInt(key, value ? 1 : 0);
        return true;
    }

    public static bool GetBool(string key, bool fallback = false) => PlayerPrefs.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetLong(string key, long value)
    {
        PlayerPrefs.SetInt(key + LowBits, (int)value);
        PlayerPrefs.SetInt(key + HighBits, (int)(value >> 32));
    }

    /// <summary>
    /// The cast to uint stops a negative low half from spreading its sign over the high one:
    /// 4294967295 is stored as low -1 and high 0. Each half falls back by itself if its key is
    /// absent.
    /// </summary>
    public static long GetLong(string key, long fallback = 0) =>
        (long)PlayerPrefs.GetInt(key + HighBits, (int)(fallback >> 32)) << 32 | (uint)PlayerPrefs.GetInt(key + LowBits, (int)fallback);

    public static bool SetVector2(string key, Vector2 v) => SetFloatArray(key, [v.X, v.Y]);

    public static bool SetVector3(string key, Vector3 v) => SetFloatArray(key, [v.X, v.Y, v.Z]);

    public static bool SetQuaternion(string key, Quaternion q) => SetFloatArray(key, [q.X, q.Y, q.Z, q.W]);

    public static bool SetColor(string key, Colour c) => SetFloatArray(key, [c.R, c.G, c.B, c.A]);

    public static Vector2 GetVector2(string key, Vector2 fallback = default) =>
        !PlayerPrefs.HasKey(key) ? fallback : GetFloatArray(key) is [var x, var y, ..] ? new(x, y) : default;

    public static Vector3 GetVector3(string key, Vector3 fallback = default) =>
        !PlayerPrefs.HasKey(key) ? fallback : GetFloatArray(key) is [var x, var y, var z, ..] ? new(x, y, z) : default;

    public static Quaternion GetQuaternion(string key, Quaternion? fallback = null) =>
        !PlayerPrefs.HasKey(key) ? fallback ?? Quaternion.Identity
        : GetFloatArray(key) is [var x, var y, var z, var w, ..] ? new(x, y, z, w)
        : Quaternion.Identity;

    public static Colour GetColor(string key, Colour fallback = default) =>
        !PlayerPrefs.HasKey(key) ? fallback : GetFloatArray(key) is [var r, var g, var b, var a, ..] ? new(r, g, b, a) : default;
}

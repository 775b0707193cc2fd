/*
 * Turns arrays into text for PlayerPrefs and back. Numeric types share SetNumbers and GetNumbers,
 * which copy the elements' memory, little-endian, behind the type byte; flags are packed as bits
 * after a count, and strings keep their characters outside the Base64. A reader answers an absent
 * key with as many fallbacks as the size asks for, and otherwise checks type and length before it
 * builds an array.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mirzo.Game.State;

/// <summary>
/// Arrays in the preference store, as Base64 text of a layout whose first byte names the type. Bad data is logged and
/// reads as an empty array; a default is used only for an absent key.
/// </summary>
public static partial class PlayerPrefsX
{
    /// <summary>
    /// One type byte and a four-byte count; the packed bits start after them.
    /// </summary>
    private const int BoolHeader = 5;

    /// <summary>
    /// These numbers are written as the first byte of stored arrays, so reordering the members or
    /// inserting one would make existing data read as another type.
    /// </summary>
    [SuppressMessage("Naming", "CA1720", Justification = "The kinds of a stored array are named for the value types.")]
    public enum ArrayType : byte
    {
        Float,
        Int32,
        Bool,
        String,
        Vector2,
        Vector3,
        Quaternion,
        Color,
    }

    public static bool SetIntArray(string key, int[] array) => SetNumbers(key, ArrayType.Int32, array);

    public static bool SetFloatArray(string key, float[] array) => SetNumbers(key, ArrayType.Float, array);

    public static bool SetVector2Array(string key, Vector2[] array) => SetNumbers(key, ArrayType.Vector2, array);

    public static bool SetVector3Array(string key, Vector3[] array) => SetNumbers(key, ArrayType.Vector3, array);

    public static bool SetQuaternionArray(string key, Quaternion[] array) => SetNumbers(key, ArrayType.Quaternion, array);

    public static bool SetColorArray(string key, Colour[] array) => SetNumbers(key, ArrayType.Color, array);

    /// <summary>Each element is brought into the key's range (<see cref="StoredRanges"/>).</summary>
    public static int[] GetIntArray(string key, int fallback = 0, int size = 0) =>
        [.. GetNumbers(key, ArrayType.Int32, fallback, size).Select(value => StoredRanges.Clamp(key, value))];

    /// <summary>
    /// Unlike the integers, these elements are not clamped to the key's range.
    /// </summary>
    public static float[] GetFloatArray(string key, float fallback = 0, int size = 0) => GetNumbers(key, ArrayType.Float, fallback, size);

    public static Vector2[] GetVector2Array(string key, Vector2 fallback = default, int size = 0) => GetNumbers(key, ArrayType.Vector2, fallback, size);

    public static Vector3[] GetVector3Array(string key, Vector3 fallback = default, int size = 0) => GetNumbers(key, ArrayType.Vector3, fallback, size);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion fallback = default, int size = 0) =>
        GetNumbers(key, ArrayType.Quaternion, fallback, size);

    public static Colour[] GetColorArray(string key, Colour fallback = default, int size = 0) => GetNumbers(key, ArrayType.Color, fallback, size);

    public static bool SetBoolArray(string key, bool[] array)
    {
        // Adding 7 rounds up to whole bytes: 9 flags need 2 bytes after the header, 7 in all.
        var bytes = new byte[BoolHeader + (array.Length + 7) / 8];
        bytes[0] = (byte)ArrayType.Bool;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), array.Length);
        // Flag i is bit i % 8 of byte i / 8, lowest bit first, so flag 10 is bit 2 of the second
        // data byte.
        for (int i = 0; i < array.Length; i++)
            bytes[BoolHeader + i / 8] |= (byte)(array[i] ? 1 << i % 8 : 0);
        return Store(key, bytes);
    }

    public static bool[] GetBoolArray(string key, bool fallback = false, int size = 0)
    {
        // Far above any array of the game's; a damaged count must not ask for gigabytes.
        const int MostElements = 1 << 20;

        if (!PlayerPrefs.HasKey(key))
            return [.. Enumerable.Repeat(fallback, size)];
        byte[] bytes = Decode(PlayerPrefs.GetString(key));
        if (bytes.Length < BoolHeader)
            return Corrupt<bool>(key);
        if (bytes[0] != (byte)ArrayType.Bool)
            return Refuse<bool>(key + " is not a boolean array");
        int count = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1));
        // The count is checked before anything is allocated from it. Flags beyond the end of the
        // stored bytes read as false.
        return count is < 0 or > MostElements
            ? Corrupt<bool>(key)
            : [.. Enumerable.Range(0, count).Select(i => (bytes.ElementAtOrDefault(BoolHeader + i / 8) >> i % 8 & 1) != 0)];
    }

    /// <summary>
    /// Each length must fit in one byte, so a null or overlong string rejects the whole array and
    /// leaves the stored value untouched.
    /// </summary>
    public static bool SetStringArray(string key, string?[] array)
    {
        foreach (string? text in array)
        {
            if (text is { Length: <= byte.MaxValue })
                continue;
            Log.Error((text is null ? "Can't save null entries in the string array when setting " : "Strings cannot be longer than 255 characters when setting ") + key);
            return false;
        }
        // For "ab" and "c" the bytes are 3, 2, 1 and the stored text is "AwIB|abc". Base64 has no
        // bar, so the first one ends the header even if the strings contain bars.
        return Store(key, [(byte)ArrayType.String, .. array.Select(text => (byte)text!.Length)], "|" + string.Concat(array));
    }

    public static string[] GetStringArray(string key, string fallback = "", int size = 0)
    {
        if (!PlayerPrefs.HasKey(key))
            return [.. Enumerable.Repeat(fallback, size)];
        string stored = PlayerPrefs.GetString(key);
        // The position just after the bar, or 0 without one. Even a lone type byte takes four
        // Base64 characters, so a valid position is at least 5.
        int next = stored.IndexOf('|') + 1;
        if (next < 5 || Decode(stored[..(next - 1)]) is not [var type, .. var lengths])
            return Corrupt<string>(key);
        if (type != (byte)ArrayType.String)
            return Refuse<string>(key + " is not a string array");
        // The sum is checked first so that no slice runs past the text. Each slice then moves the
        // position on: "AwIB|abc" gives 5..7, then 7..8.
        return next + lengths.Sum(length => length) > stored.Length ? Corrupt<string>(key) : [.. lengths.Select(length => stored[next..(next += length)])];
    }

    /// <summary>
    /// The element type must consist of four-byte fields only, because the byte swap works in
    /// groups of four.
    /// </summary>
    private static bool SetNumbers<T>(string key, ArrayType type, T[] array) where T : unmanaged
    {
        byte[] bytes = [(byte)type, .. MemoryMarshal.AsBytes(array.AsSpan())];
        SwapIfBigEndian(bytes.AsSpan(1));
        return Store(key, bytes);
    }

    private static T[] GetNumbers<T>(string key, ArrayType type, T fallback, int size) where T : unmanaged
    {
        if (!PlayerPrefs.HasKey(key))
            return [.. Enumerable.Repeat(fallback, size)];
        // Text that fails to decode arrives as no bytes and does not match the pattern. The
        // remainder test rejects a partial last element, which the cast below would silently drop.
        if (Decode(PlayerPrefs.GetString(key)) is not [var storedType, .. var values] || values.Length % Unsafe.SizeOf<T>() != 0)
            return Corrupt<T>(key);
        if (storedType != (byte)type)
            return Refuse<T>($"{key} is not a {type} array");
        SwapIfBigEndian(values);
        return MemoryMarshal.Cast<byte, T>(values).ToArray();
    }

    /// <summary>
    /// On a little-endian machine the loop ends at once; elsewhere it reverses each four-byte field
    /// in place, both for writing and for reading.
    /// </summary>
    private static void SwapIfBigEndian(Span<byte> values)
    {
        for (int i = 0; !BitConverter.IsLittleEndian && i < values.Length; i += 4)
            values.Slice(i, 4).Reverse();
    }

    /// <summary>The store is in memory until it is flushed, so it never refuses a write.</summary>
    private static bool Store(string key, byte[] bytes, string tail = "")
    {
        PlayerPrefs.SetString(key, Convert.ToBase64String(bytes) + tail);
        return true;
    }

    /// <summary>
    /// Decoded bytes are fewer than the characters, so the buffer is large enough. Invalid text
    /// gives an empty array, which callers report as corrupt.
    /// </summary>
    private static byte[] Decode(string base64)
    {
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, bytes, out int count) ? bytes[..count] : [];
    }

    private static T[] Corrupt<T>(string key) => Refuse<T>("Corrupt preference file for " + key);

    private static T[] Refuse<T>(string reason)
    {
        Log.Error(reason);
        return [];
    }
}

using System.Formats.Nrbf;

namespace Mirzo.Engine;

/// <summary>Reads MS-NRBF as plain data. No type that a file names is ever loaded, and no length that it claims is trusted.</summary>
public static class NrbfReader
{
    private const int MostItems = 100_000;

    /// <summary>Hands the root record to <paramref name="read"/>. Anything truncated, foreign or not as that expects is logged and gives null.</summary>
    public static T? Read<T>(byte[]? bytes, Func<ClassRecord, T> read) where T : class
    {
        try
        {
            return bytes is null ? null : read(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));
        }
        catch (Exception error) when (error is System.Runtime.Serialization.SerializationException or IOException or InvalidDataException
            or InvalidOperationException or InvalidCastException or NotSupportedException or ArgumentException or KeyNotFoundException or FormatException)
        {
            Log.Error("A stored record was refused: " + error.Message);
            return null;
        }
    }

    public static ClassRecord Expect(this ClassRecord record, string typeName) =>
        record.TypeName.FullName == typeName ? record : throw new InvalidDataException($"It is not a {typeName}.");

    /// <summary>A member that is a growable list of strings, ints, floats or records, none of them missing.</summary>
    public static List<T> GetList<T>(this ClassRecord record, string member)
    {
        var list = record.GetClassRecord(member) ?? throw new InvalidDataException($"{member} is missing.");
        var (array, size) = (list.GetArrayRecord("_items"), list.GetInt32("_size"));
        if (array is not { Rank: 1 } || array.Lengths[0] > MostItems || size < 0 || size > array.Lengths[0])
            throw new InvalidDataException($"{member} is not a list of a sane length.");
        Array items = array is SZArrayRecord<SerializationRecord> records ? records.GetArray() : ((SZArrayRecord<T>)array).GetArray();
        return [.. items.Cast<object?>().Take(size).Select(item => item is T typed ? typed : throw new InvalidDataException($"{member} holds a stranger."))];
    }
}

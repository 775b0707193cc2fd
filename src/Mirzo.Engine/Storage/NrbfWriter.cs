/*
 * Turns a tree of records into the bytes of one MS-NRBF stream. Callers build the tree from named
 * members, with lists wrapped as records of their own, and hand its root to the writer. Numbers,
 * flags and texts are written where they occur, while nested records and arrays leave a reference
 * there and join a queue that is drained until nothing is left. A single counter gives out the ids
 * that tie each reference to its object, so ids must be taken in the order the bytes are written.
 */
namespace Mirzo.Engine;

/// <summary>An object to be written. A member's value is a string, int, float, bool or <see cref="NrbfRecord"/>.</summary>
public sealed record NrbfRecord(string TypeName, params IReadOnlyList<(string Name, object Value)> Members)
{
    internal const string Library = "Mirzo";

    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// Decides the record kind, and with it whether a library id is written. A list counts as a
    /// system type even when its items do not, since its own name begins with "System.".
    /// </summary>
    internal bool IsSystemType => TypeName.StartsWith("System.", StringComparison.Ordinal);

    /// <summary>A growable list of strings, ints or floats, in the format's standard form.</summary>
    public static NrbfRecord List<T>(IEnumerable<T> items) => ListOf($"{typeof(T).FullName}, {CoreLibrary}", items.ToArray(), items.Count());

    /// <summary>A growable list of records of one type.</summary>
    public static NrbfRecord List(string itemType, IReadOnlyList<NrbfRecord> items) => ListOf($"{itemType}, {Library}", new RecordArray(itemType, items), items.Count);

    /// <summary>
    /// The array holds no spare room, so items 4 and 5 give an _items of length 2 and a _size of 2.
    /// </summary>
    private static NrbfRecord ListOf(string itemType, object items, int count) =>
        new($"System.Collections.Generic.List`1[[{itemType}]]", ("_items", items), ("_size", count), ("_version", 0));

    /// <summary>
    /// Carries the item type beside the items, so that an empty array can still name it.
    /// </summary>
    internal sealed record RecordArray(string ItemType, IReadOnlyList<NrbfRecord> Items);
}

/// <summary>Writes the published MS-NRBF record format, for which the framework has only a reader.</summary>
public sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter output;
    private readonly Queue<(int Id, object Value)> referenced = new();
    /// <summary>
    /// The root and the library hold 1 and 2, so the first text or nested object gets 3.
    /// </summary>
    private int nextId = LibraryId + 1;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    /// <summary>
    /// These numbers go into the file as they stand, so a member may be renamed but not renumbered.
    /// </summary>
    private enum Kind : byte
    {
        Header = 0,
        SystemClass = 4,
        Class = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
        StringArray = 17,
    }

    private enum MemberType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static byte[] Write(NrbfRecord root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteAll(root);
        return stream.ToArray();
    }

    /// <summary>
    /// The system case must come before the general record case, which would match it too. A value
    /// of an unsupported type throws here.
    /// </summary>
    private static MemberType TypeOf(object value) => value switch
    {
        bool or int or float => MemberType.Primitive,
        string => MemberType.String,
        string[] => MemberType.StringArray,
        int[] or float[] => MemberType.PrimitiveArray,
        NrbfRecord { IsSystemType: true } => MemberType.SystemClass,
        NrbfRecord or NrbfRecord.RecordArray => MemberType.Class,
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be written."),
    };

    /// <summary>
    /// Called only for what TypeOf finds primitive, so the last case is a float or an array of
    /// floats.
    /// </summary>
    private static byte PrimitiveCode(object value) => value switch { bool => 1, int or int[] => 8, _ => 11 };

    private void WriteAll(NrbfRecord root)
    {
        Begin(Kind.Header, RootId, -1, 1, 0);
        Begin(Kind.Library, LibraryId);
        output.Write(NrbfRecord.Library);
        referenced.Enqueue((RootId, root));
        // Writing one object may queue more. A root with a text and a list gives them ids 3 and 4;
        // the list, written next, queues its array as 5.
        while (referenced.TryDequeue(out var next))
        {
            if (next.Value is NrbfRecord record)
                WriteRecord(next.Id, record);
            else
                WriteArray(next.Id, next.Value);
        }
        Begin(Kind.End);
    }

    private void Begin(Kind kind, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)kind);
        foreach (int number in numbers)
            output.Write(number);
    }

    private void WriteRecord(int id, NrbfRecord record)
    {
        Begin(record.IsSystemType ? Kind.SystemClass : Kind.Class, id);
        output.Write(record.TypeName);
        output.Write(record.Members.Count);
        foreach (var member in record.Members)
            output.Write(member.Name);
        // A reader needs the whole run of type bytes before any details, so these loops cannot be
        // merged.
        foreach (var member in record.Members)
            output.Write((byte)TypeOf(member.Value));
        foreach (var member in record.Members)
            WriteTypeDetails(member.Value);
        if (!record.IsSystemType)
            output.Write(LibraryId);
        foreach (var member in record.Members)
            WriteValue(member.Value);
    }

    private void WriteTypeDetails(object value)
    {
        var type = TypeOf(value);
        if (type is MemberType.Primitive or MemberType.PrimitiveArray)
            output.Write(PrimitiveCode(value));
        if (type is MemberType.SystemClass or MemberType.Class)
            output.Write(value is NrbfRecord record ? record.TypeName : ((NrbfRecord.RecordArray)value).ItemType + "[]");
        if (type is MemberType.Class)
            output.Write(LibraryId);
    }

    private void WriteArray(int id, object array)
    {
        if (array is NrbfRecord.RecordArray records)
        {
            const byte SingleDimension = 0;
            Begin(Kind.Array, id);
            output.Write(SingleDimension);
            output.Write(1);
            output.Write(records.Items.Count);
            output.Write((byte)MemberType.Class);
            // The empty record only lends its type name, which is written here without the "[]"
            // that a member holding the array gets.
            WriteTypeDetails(new NrbfRecord(records.ItemType));
            array = records.Items;
        }
        else
        {
            Begin(array is string[]? Kind.StringArray : Kind.PrimitiveArray, id, ((Array)array).Length);
            WriteTypeDetails(array);
        }
        foreach (object item in (System.Collections.IEnumerable)array)
            WriteValue(item);
    }

    private void WriteValue(object value)
    {
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case int whole:
                output.Write(whole);
                break;
            case float fraction:
                output.Write(fraction);
                break;
            case string text:
                Begin(Kind.String, nextId++);
                output.Write(text);
                break;
            default:
                // The id is queued before it is raised, so the reference below carries the same
                // one. Objects already met are not remembered: a record reached twice is written
                // twice, under two ids.
                referenced.Enqueue((nextId, value));
                Begin(Kind.Reference, nextId++);
                break;
        }
    }
}

using System.Formats.Nrbf;
using System.Xml;
using System.Xml.Serialization;

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Saves and loads the progress files. Every failure is logged, and a failed load gives null.</summary>
public static class FileManager
{
    private const int MostRecords = 1000;
    private const string EmptyPath = "Null or Empty file path";
    private const string Failure = "Exception : ";

    public static string GetCurrentPlatformFileFolder() => DataFolder.Current.Root;

    public static string GetAndroidFileFolder() => GetCurrentPlatformFileFolder();

    public static string GetIPhoneFileFolder() => GetCurrentPlatformFileFolder();

    public static string GetOthersFileFolder() => Resources.Folder;

    public static NrbfRecord ListRecord<T>(List<T> items) where T : IBinaryRecord<T> =>
        NrbfRecord.List(T.TypeName, items.ConvertAll(item => item.ToRecord()));

    public static void SaveDataToBinaryFile<T>(List<T>? data, string path) where T : IBinaryRecord<T> =>
        Save(data, path, EmptyPath, items => NrbfWriter.Write(ListRecord(items)));

    public static void SaveDataToXMLFile<T>(T? data, string path) where T : class => Save(data, path, "Null or Empty path", value =>
    {
        using var stream = new MemoryStream();
        new XmlSerializer(typeof(T)).Serialize(stream, value);
        return stream.ToArray();
    });

    /// <summary>The records that can be read. A file that cannot be read at all, or only in part, is set aside first.</summary>
    public static List<T>? LoadDataFromBinaryFile<T>(string path) where T : class, IBinaryRecord<T>
    {
        int lost = 0;
        var loaded = Load(path, bytes => Records<T>(bytes, out lost) ?? throw new InvalidDataException($"{path} is not a list of {T.TypeName}."));
        if (lost > 0 && loaded is not null)
        {
            Log.Error($"{Failure}{lost} records of {path} could not be read.");
            DataFolder.Current.PutAside(path);
        }
        return loaded;
    }

    /// <summary>Writes a list of one record and reads it back, as a progress file is.</summary>
    public static WarmUp WarmUp<T>(T sample) where T : class, IBinaryRecord<T> => new(() => Records<T>(NrbfWriter.Write(ListRecord([sample])), out _));

    /// <summary>The records of a list that can be read, counting those that cannot.</summary>
    private static List<T>? Records<T>(byte[] bytes, out int lost) where T : class, IBinaryRecord<T>
    {
        int unreadable = 0;
        var records = NrbfReader.Read(bytes, list => ItemsOf(list).Select(Readable).OfType<T>().ToList());
        lost = unreadable;
        return records;

        T? Readable(SerializationRecord? item)
        {
            try
            {
                return T.From(item as ClassRecord ?? throw new InvalidDataException("A record is missing."));
            }
            catch (Exception error) when (error is InvalidDataException or InvalidOperationException or InvalidCastException or KeyNotFoundException
                or System.Runtime.Serialization.SerializationException or ArgumentException or FormatException)
            {
                unreadable++;
                return null;
            }
        }
    }

    public static T? LoadDataFromXMLFile<T>(string path) where T : class =>
        Load(path, bytes => (T?)new XmlSerializer(typeof(T)).Deserialize(XmlReader.Create(new MemoryStream(bytes))));

    /// <summary>The records of a list that is the file's root.</summary>
    private static IEnumerable<SerializationRecord?> ItemsOf(ClassRecord list) =>
        list.GetArrayRecord("_items") is SZArrayRecord<SerializationRecord> { Length: <= MostRecords } items
            ? items.GetArray().Take(list.GetInt32("_size"))
            : throw new InvalidDataException("It is not a list of a sane length.");

    private static void Save<T>(T? data, string path, string emptyPathMessage, Func<T, byte[]> convert) where T : class
    {
        if (path == "")
            Log.Info(emptyPathMessage);
        else if (data is null)
            Log.Info("Data is Null");
        else if (!DataFolder.Current.Write(path, convert(data)))
            Log.Error($"{Failure}{path} could not be written.");
    }

    /// <summary>A file that is there but cannot be made sense of is set aside, so that the defaults saved next do not overwrite it.</summary>
    private static T? Load<T>(string path, Func<byte[], T?> convert) where T : class
    {
        if (path == "" || !DataFolder.Current.Exists(path))
        {
            Log.Info(path == "" ? EmptyPath : path + " is not exists");
            return null;
        }
        return DataFolder.Current.ReadOrSetAside(path, bytes =>
        {
            try
            {
                return convert(bytes);
            }
            catch (Exception error) when (error is IOException or InvalidDataException or InvalidOperationException or XmlException)
            {
                Log.Error(Failure + error.Message);
                return null;
            }
        });
    }
}

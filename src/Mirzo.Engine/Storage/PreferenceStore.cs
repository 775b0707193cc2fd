using System.Globalization;
using System.Text.Json;

namespace Mirzo.Engine;

/// <summary>What had to be done to open the store.</summary>
public enum StoreRecovery
{
    None,
    UsedLastGoodCopy,
    StartedAfresh,
}

/// <summary>Integers, floats and texts by key, kept in one file and a spare copy. A value of another type reads as the fallback.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    public const string SpareName = "preferences.good.json";

    private readonly DataFolder folder;
    private readonly Dictionary<string, object> values;
    private bool changed;

    public PreferenceStore(DataFolder folder)
    {
        this.folder = folder;
        bool isNew = !folder.Exists(FileName) && !folder.Exists(SpareName);
        var stored = Load(FileName);
        if (stored is null && !isNew)
        {
            stored = Load(SpareName);
            Recovery = stored is null ? StoreRecovery.StartedAfresh : StoreRecovery.UsedLastGoodCopy;
            changed = true;
        }
        values = stored ?? [];
    }

    public static PreferenceStore Current => World.Current.Preferences;

    /// <summary>Raised before each flush, as the last chance to add to it.</summary>
    public event Action? Flushing;

    public StoreRecovery Recovery { get; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The int, float or string under a key, if any.</summary>
    public object? this[string key] => values.GetValueOrDefault(key);

    public T Get<T>(string key, T fallback) => this[key] is T value ? value : fallback;

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Returns whether the disk now holds everything. After a failure the next flush tries again.</summary>
    public bool Flush()
    {
        Flushing?.Invoke();
        if (!changed)
            return true;
        byte[] bytes = Serialise();
        if (!folder.Write(FileName, bytes))
            return false;
        changed = !folder.Write(SpareName, bytes);
        return true;
    }

    private void Put<T>(string key, T value) where T : IEquatable<T>
    {
        if (this[key] is T old && old.Equals(value))
            return;
        values[key] = value;
        changed = true;
    }

    /// <summary>Reads a file; a damaged one is set aside under a name of its own.</summary>
    private Dictionary<string, object>? Load(string name)
    {
        if (!folder.Exists(name))
            return null;
        if (folder.Read(name) is { } bytes && Parse(bytes) is { } parsed)
            return parsed;

        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(candidate => !folder.Exists(candidate));
        if (!folder.Rename(name, aside))
            throw new IOException($"\"{folder.PathOf(name)}\" is damaged and could not be set aside.");
        Log.Error($"\"{name}\" is damaged and was set aside as \"{aside}\".");
        return null;
    }

    private static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            Dictionary<string, object> parsed = [];
            foreach (var entry in document.RootElement.GetProperty("ints").EnumerateObject())
                parsed[entry.Name] = entry.Value.GetInt32();
            foreach (var entry in document.RootElement.GetProperty("floats").EnumerateObject())
                parsed[entry.Name] = float.Parse(entry.Value.GetString() ?? "", CultureInfo.InvariantCulture);
            foreach (var entry in document.RootElement.GetProperty("texts").EnumerateObject())
                parsed[entry.Name] = entry.Value.GetString() ?? "";
            return parsed;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private byte[] Serialise()
    {
        using var stream = new MemoryStream();
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        WriteSection<int>("ints", (key, value) => json.WriteNumber(key, value));

        // As text, because JSON has no numbers for the infinities.
        WriteSection<float>("floats", (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
        WriteSection<string>("texts", (key, value) => json.WriteString(key, value));
        json.WriteEndObject();
        json.Flush();
        return stream.ToArray();

        void WriteSection<T>(string section, Action<string, T> write)
        {
            json.WriteStartObject(section);
            foreach (var (key, value) in values)
            {
                if (value is T typed)
                    write(key, typed);
            }
            json.WriteEndObject();
        }
    }
}

using System.Globalization;
using System.Text.Json;

namespace Mirzo.Engine;

/// <summary>What had to be done to open the store.</summary>
public enum StoreRecovery
{
    None,
    UsedLastGoodCopy,

    /// <summary>Some values could not be read and read as absent; the rest is kept.</summary>
    LostSomeValues,
    StartedAfresh,
}

/// <summary>Integers, floats and texts by key, kept in one file and a spare copy. A value of another type reads as the fallback.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    public const string SpareName = "preferences.good.json";

    /// <summary>The most play that a crash may cost.</summary>
    public const double FlushEverySeconds = 10;

    private readonly DataFolder folder;
    private readonly Dictionary<string, object> values;
    private readonly Lock writeGate = new();
    private bool changed;
    private bool isDue;
    private double flushedAt;
    private Task writing = Task.CompletedTask;

    /// <summary>Set by a write aside that failed, so that the next flush tries again.</summary>
    private volatile bool writeFailed;

    public PreferenceStore(DataFolder folder)
    {
        this.folder = folder;
        bool isMissing = !folder.Exists(FileName), isNew = isMissing && !folder.Exists(SpareName);
        var (stored, lost) = Load(FileName);
        if (!isNew && (stored is null || lost.Count > 0))
        {
            // A store that is missing, as when deleted by hand, was not damaged: its good copy is all of it, and is used untold.
            var (spare, spareLost) = Load(SpareName);
            var whole = isMissing ? StoreRecovery.None : StoreRecovery.UsedLastGoodCopy;
            if (spare is not null && (spareLost.Count == 0 || stored is null))
                (stored, lost, Recovery) = (spare, spareLost, spareLost.Count == 0 ? whole : StoreRecovery.LostSomeValues);
            else
                Recovery = stored is null ? StoreRecovery.StartedAfresh : StoreRecovery.LostSomeValues;
            if (Recovery == StoreRecovery.None)
                Log.Info($"\"{FileName}\" is missing, and its good copy is used.");
            changed = true;
        }
        else if (!isNew && folder.Exists(SpareName) && Load(SpareName) is not (not null, { Count: 0 }))
        {
            // A damaged spare would be written over at the next flush; it is set aside like any other, and made again.
            changed = true;
        }
        Unreadable = lost.ToHashSet();
        values = stored ?? [];
    }

    public static PreferenceStore Current => World.Current.Preferences;

    /// <summary>Raised on the main thread before each flush, as the last chance to add to it.</summary>
    public event Action? Flushing;

    public StoreRecovery Recovery { get; }

    /// <summary>The keys whose stored values could not be read when the store was opened, and so read as absent.</summary>
    public IReadOnlySet<string> Unreadable { get; }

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
        // A write aside still going may yet fail, and only once it has ended is it known whether this one must retry it.
        WaitForWrites();
        var entries = Prepare();
        return entries is null || Write(Serialise(entries));
    }

    /// <summary>Has the store flushed at the end of this step, as after a payment, so that what was paid and what it bought reach the disk together.</summary>
    public void FlushSoon() => isDue = true;

    /// <summary>Called at the end of every step: flushes aside when one is due, or when it has been long enough since the last.</summary>
    public void Tick(double playSeconds)
    {
        if (!isDue && playSeconds - flushedAt < FlushEverySeconds)
            return;
        (isDue, flushedAt) = (false, playSeconds);
        FlushAside();
    }

    /// <summary>
    /// Takes what is to be written now, and turns it into the file and writes it on another thread, since a synced write
    /// can take longer than a frame.
    /// </summary>
    public void FlushAside()
    {
        if (Prepare() is not { } entries)
            return;

        // Writes aside run one after another, so the files only ever move forward.
        lock (writeGate)
            writing = writing.ContinueWith(_ => WriteAside(entries), TaskScheduler.Default);
    }

    /// <summary>Returns once every flush that was begun aside has ended.</summary>
    public void WaitForWrites()
    {
        Task pending;
        lock (writeGate)
            pending = writing;
        pending.Wait();
    }

    /// <summary>What to write, as it is now, or null if the disk holds everything already.</summary>
    private KeyValuePair<string, object>[]? Prepare()
    {
        Flushing?.Invoke();
        if (!changed && !writeFailed)
            return null;
        (changed, writeFailed) = (false, false);
        return [.. values];
    }

    /// <summary>
    /// Writes both copies; the spare even when the store could not be written, since it is then the only copy that can
    /// move forward, and the store itself still holds the last that was written whole.
    /// </summary>
    private bool Write(byte[] bytes)
    {
        bool wrote = folder.Write(FileName, bytes);
        writeFailed |= !folder.Write(SpareName, bytes) || !wrote;
        return wrote;
    }

    /// <summary>A failure that nobody waits for must not end the game later, when somebody does wait.</summary>
    private void WriteAside(KeyValuePair<string, object>[] entries)
    {
        try
        {
            Write(Serialise(entries));
        }
        catch (Exception error)
        {
            writeFailed = true;
            Log.Error($"The store could not be written aside: {error}");
        }
    }

    private void Put<T>(string key, T value) where T : IEquatable<T>
    {
        if (this[key] is T old && old.Equals(value))
            return;
        values[key] = value;
        changed = true;
    }

    /// <summary>
    /// Reads a file; a damaged one is set aside under a name of its own. A value that cannot be read costs only itself:
    /// the rest is returned, with the keys of what was lost.
    /// </summary>
    private (Dictionary<string, object>? Values, List<string> Lost) Load(string name)
    {
        if (!folder.Exists(name))
            return (null, []);
        var (parsed, lost) = folder.Read(name) is { } bytes ? Parse(bytes) : (null, []);
        if (parsed is not null && lost.Count == 0)
            return (parsed, []);
        if (folder.PutAside(name) is null)
            throw new IOException($"\"{folder.PathOf(name)}\" is damaged and could not be set aside.");
        if (parsed is not null)
            Log.Error($"{lost.Count} values in \"{name}\" could not be read and were left out.");
        return (parsed, lost);
    }

    /// <summary>The values and the keys of those that could not be read; no values at all if the file is not a store.</summary>
    private static (Dictionary<string, object>? Values, List<string> Lost) Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            Dictionary<string, object> parsed = [];
            List<string> lost = [];
            Section("ints", value => value.GetInt32());
            Section("floats", value => float.Parse(TextOf(value), CultureInfo.InvariantCulture));
            Section("texts", TextOf);
            return (parsed, lost);

            static string TextOf(JsonElement value) => value.GetString() ?? throw new FormatException("It is null.");

            void Section(string section, Func<JsonElement, object> read)
            {
                foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
                {
                    // A name that is not text, such as a lone surrogate, is lost under no name at all.
                    string? name = null;
                    try
                    {
                        name = entry.Name;
                        parsed[name] = read(entry.Value);
                    }
                    catch (Exception error) when (error is InvalidOperationException or FormatException)
                    {
                        Log.Error($"A stored {section[..^1]} could not be read and is left out: {error.Message}");
                        lost.Add(name ?? "");
                    }
                }
            }
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return (null, []);
        }
    }

    private static byte[] Serialise(KeyValuePair<string, object>[] entries)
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
            foreach (var (key, value) in entries)
            {
                if (value is T typed)
                    write(key, typed);
            }
            json.WriteEndObject();
        }
    }
}

using System.Text.Json.Nodes;

namespace Mirzo.Dev;

/// <summary>
/// Gives each stored key each wrong type and each wild value in turn, in the store's file as an editor would leave it
/// and in a saved game, spoils each stored file, and puts a folder, a pipe, a device or a link in each file's place.
/// The game must start, tell the player where it should, lose nothing but what was damaged, and write nothing through
/// a link.
/// </summary>
public static class DamageTrial
{
    /// <summary>Values of the right kind for the store that no game writes.</summary>
    private static readonly IReadOnlyList<object> WildValues = [-7, int.MinValue, int.MaxValue, 1.5f, float.NaN, float.PositiveInfinity, "nonsense"];

    /// <summary>Values that the store's file cannot hold where they stand: too large, of another type, or not text at all.</summary>
    private static readonly IReadOnlyList<string> UnreadableValues = ["99999999999", AText, "1.5", "null", "{}", "\"\\ud800\""];

    private const string AText = "\"text\"";

    private static readonly IReadOnlyList<Func<byte[], byte[]>> Spoilers =
        [bytes => bytes[..(bytes.Length / 2)], bytes => new byte[bytes.Length], bytes => [.. bytes.Select(b => (byte)(b * 31))]];

    /// <summary>What may stand where a file should: none of it holds the file's bytes, and none may be read, followed or waited on.</summary>
    private static readonly IReadOnlyList<string> NotFiles = ["a folder", "a pipe", "a link to /dev/zero", "a link to /dev/urandom", "a link outside", "a link to nowhere"];

    /// <summary>Longer than any case takes; a case that hangs ends the trial, since the game's thread cannot be got back.</summary>
    private static readonly TimeSpan MostPerCase = TimeSpan.FromMinutes(2);

    /// <summary>Keys that play itself may remove, such as the colouring book's modes; their absence afterwards is no loss.</summary>
    private const int MostRemovedByPlay = 3;

    private const string Placeholder = "@@unreadable@@";

    /// <summary>A whole trial takes the best part of an hour: it says how far it has come this often.</summary>
    private const int ProgressEvery = 250;

    private enum Kind
    {
        Wild,
        Unreadable,
        SlotValue,
        Spoilt,
        NotAFile,
    }

    private sealed record Damage(string What, Kind Kind, string? Key, Action Do, string? Spoilt = null);

    public static IEnumerable<string> Run(DriverSettings settings, double share, SoakPart part)
    {
        using var driver = new Driver(settings);
        driver.EnterLivingRoom().Monkey(600 * Math.Max(share, 0.1));
        SaveLoadControll.control!.SaveGame(1);
        driver.Quit();
        var files = Directory.GetFiles(driver.Data.Root, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
        var keys = new PreferenceStore(driver.Data).Keys.Where(key => !key.StartsWith(PlayerPrefs.RegistryPrefix, StringComparison.Ordinal)).ToList();
        var slot = SaveLoadControll.PlayerPrefsData.From(driver.Data.Read(SaveLoadControll.FileOf(1)))!;
        List<string> slotKeys = [.. slot.Ints.Select(entry => entry.Key).Concat(slot.Texts.Select(entry => entry.Key)).Concat(slot.Floats.Select(entry => entry.Key))];
        byte[] store = driver.Data.Read(PreferenceStore.FileName)!;
        string outside = Directory.CreateTempSubdirectory("mirzo-outside-").FullName;

        // A text is readable text wherever it stands, and so no damage to a text key.
        var texts = JsonNode.Parse(store)!["texts"]!.AsObject().Select(entry => entry.Key).ToHashSet();

        var damages = keys.SelectMany(key => WildValues.Select(value => new Damage($"{key} = {value}", Kind.Wild, key, () => driver.Set(key, value))))
            .Concat(keys.SelectMany(key => UnreadableValues.Where(raw => !(raw == AText && texts.Contains(key)))
                .Select(raw => new Damage($"{key} = {raw} in the file", Kind.Unreadable, key, () => WriteUnreadable(driver.Data, store, key, raw)))))
            .Concat(slotKeys.SelectMany(key => WildValues.Select(value => new Damage($"{key} = {value} in the slot", Kind.SlotValue, key,
                    () => driver.Data.Write(SaveLoadControll.FileOf(1), WithValue(slot, key, value).ToBytes())))))
            .Concat(files.SelectMany(file => Spoilers.Select(spoil => new Damage(file.Key, Kind.Spoilt, null, () => File.WriteAllBytes(file.Key, spoil(file.Value)), file.Key))))
            .Concat(OperatingSystem.IsWindows() ? [] : files.Keys.SelectMany(path => NotFiles.Select(odd => new Damage($"{odd} as {driver.Data.NameOf(path)}", Kind.NotAFile, null,
                () => Plant(path, odd, outside), path))));

        var whim = new Random(settings.Seed);
        Dictionary<Kind, (int Tried, int Told)> counts = [];
        string theirs = Path.Combine(outside, "theirs");
        // Every part draws the same cases, and takes its own share of them.
        var drawn = damages.Where(_ => whim.NextDouble() < share).Where((_, index) => part.Takes(index)).ToList();
        foreach (var (done, damage) in drawn.Index())
        {
            if (done > 0 && done % ProgressEvery == 0)
                Console.WriteLine($"damage: {done} of {drawn.Count} cases");
            Restore(driver.Data, files);
            File.WriteAllText(theirs, "theirs");
            damage.Do();
            bool told = false;
            string? failure;
            using (new Timer(_ => Hung(damage.What), null, MostPerCase, Timeout.InfiniteTimeSpan))
                failure = Soak.Attempt(damage.What, () => Play(driver, damage.Kind == Kind.SlotValue, ref told));
            if (failure is not null)
                yield return failure;
            if (driver.IsRunning)
                driver.Kill();
            var (tried, toldCount) = counts.GetValueOrDefault(damage.Kind);
            counts[damage.Kind] = (tried + 1, toldCount + (told ? 1 : 0));
            if (damage.Kind == Kind.Unreadable && !told)
                yield return $"{damage.What}: the player was not told";

            // The store is read at every start, so whatever stands in its place is met, set aside and told at once.
            if (damage.Kind == Kind.NotAFile && Path.GetFileName(damage.Spoilt) is PreferenceStore.FileName or PreferenceStore.SpareName && !told)
                yield return $"{damage.What}: the player was not told";
            if (Directory.GetFileSystemEntries(outside).Length != 1 || File.ReadAllText(theirs) != "theirs")
                yield return $"{damage.What}: a file outside the data folder was written";
            if (Lost(driver.Data, damage, keys, slotKeys) is { } loss)
                yield return $"{damage.What}: {loss}";
        }
        Restore(driver.Data, files);
        Directory.Delete(outside, recursive: true);
        Console.WriteLine($"damage: drawn from {keys.Count} keys with {WildValues.Count} wild values and {UnreadableValues.Count} unreadable ones each, "
            + $"{slotKeys.Count} keys of a saved game, and {files.Count} files spoilt in {Spoilers.Count} ways and replaced by {NotFiles.Count} things that are not files");
        foreach (var (kind, (tried, told)) in counts.OrderBy(entry => entry.Key))
            Console.WriteLine($"damage: {tried} cases of {kind}, {told} of them told with a card");
    }

    /// <summary>Puts every file back as it was, and takes away whatever was set aside.</summary>
    private static void Restore(DataFolder data, Dictionary<string, byte[]> files)
    {
        foreach (string aside in Directory.GetFileSystemEntries(data.Root, "*.damaged-*", SearchOption.AllDirectories))
        {
            if (data.KindOf(aside) == EntryKind.Folder)
                Directory.Delete(aside, recursive: true);
            else
                File.Delete(aside);
        }
        foreach (var (path, bytes) in files)
            data.Write(path, bytes);
    }

    /// <summary>Puts something that is not a file in a file's place.</summary>
    private static void Plant(string path, string odd, string outside)
    {
        File.Delete(path);
        switch (odd)
        {
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a pipe":
                using (var made = System.Diagnostics.Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                break;
            default:
                File.CreateSymbolicLink(path, odd switch
                {
                    "a link outside" => Path.Combine(outside, "theirs"),
                    "a link to nowhere" => Path.Combine(outside, "nowhere"),
                    _ => odd["a link to ".Length..],
                });
                break;
        }
    }

    private static void Hung(string what)
    {
        Console.Error.WriteLine($"{what}: the game hung for {MostPerCase.TotalMinutes} minutes, and the trial ends");
        Environment.Exit(1);
    }

    /// <summary>The store, with one value written as no game writes it, in both copies.</summary>
    public static void WriteUnreadable(DataFolder data, byte[] store, string key, string raw)
    {
        var json = JsonNode.Parse(store)!.AsObject();
        foreach (var (_, section) in json)
        {
            if (section is JsonObject values && values.ContainsKey(key))
                values[key] = Placeholder;
        }
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(json.ToJsonString().Replace($"\"{Placeholder}\"", raw, StringComparison.Ordinal));
        data.Write(PreferenceStore.FileName, bytes);
        data.Write(PreferenceStore.SpareName, bytes);
    }

    /// <summary>The saved game, with one key's value replaced by one of any type.</summary>
    private static SaveLoadControll.PlayerPrefsData WithValue(SaveLoadControll.PlayerPrefsData slot, string key, object value) => slot with
    {
        Ints = [.. slot.Ints.Where(entry => entry.Key != key), .. value is int whole ? [(key, whole)] : Array.Empty<(string, int)>()],
        Floats = [.. slot.Floats.Where(entry => entry.Key != key), .. value is float fraction ? [(key, fraction)] : Array.Empty<(string, float)>()],
        Texts = [.. slot.Texts.Where(entry => entry.Key != key), .. value is string text ? [(key, text)] : Array.Empty<(string, string)>()],
    };

    /// <summary>What else went missing: the store, any key but the damaged one, or the saved game, unless that was what was spoilt.</summary>
    private static string? Lost(DataFolder data, Damage damage, List<string> keys, List<string> slotKeys)
    {
        string name = Path.GetFileName(damage.Spoilt ?? "");
        if (name is not (PreferenceStore.FileName or PreferenceStore.SpareName))
        {
            var store = new PreferenceStore(data);
            if (store.Recovery != StoreRecovery.None)
                return $"the store had to be repaired ({store.Recovery})";
            // A saved game holds what was stored when it was saved, and restoring it removes the rest, as it should; random
            // play may restore it too, so only the keys that a restore keeps must be kept.
            var missing = keys.Intersect(slotKeys).Where(key => key != damage.Key && store[key] is null).ToList();
            if (missing.Count > (damage.Spoilt is null ? MostRemovedByPlay : keys.Count / 10))
                return $"the store lost {missing.Count} keys besides the damaged one: {string.Join(", ", missing.Take(5))}";
        }
        bool isSlot = damage.Kind == Kind.SlotValue || (damage.Spoilt is not null && data.PathOf(SaveLoadControll.FileOf(1)) == damage.Spoilt);
        return isSlot || SaveLoadControll.PlayerPrefsData.From(data.Read(SaveLoadControll.FileOf(1))) is not null ? null : "the saved game cannot be read";
    }

    /// <summary>Plays a little, and notes whether the player was shown a card about the files, even if play then fails.</summary>
    private static void Play(Driver driver, bool loadSlot, ref bool told)
    {
        driver.Launch().Wait(1);
        told = Soak.DismissCards(driver);
        driver.Until("OkDugme").Wait(0.5).Tap("OkDugme").UntilScene(SceneIndex.Main).Wait(4);
        if (loadSlot)
        {
            if (!SaveLoadControll.control!.LoadGame(1))
                throw new DriverException("The saved game was refused.");
            driver.UntilScene(SceneIndex.SaveLoad).UntilScene(SceneIndex.Main).Wait(4);
        }
        told |= Soak.DismissCards(driver);
        driver.Monkey(20);
    }
}

namespace Mirzo.Dev;

/// <summary>Gives each stored key a wrong type or a wild value in turn, and spoils each stored file; the game must start and play on.</summary>
public static class DamageTrial
{
    private static readonly IReadOnlyList<object> WildValues = [-7, int.MaxValue, "nonsense", float.NaN];

    private static readonly IReadOnlyList<Func<byte[], byte[]>> Spoilers =
        [bytes => bytes[..(bytes.Length / 2)], bytes => new byte[bytes.Length], bytes => [.. bytes.Select(b => (byte)(b * 31))]];

    public static IEnumerable<string> Run(DriverSettings settings, double share)
    {
        using var driver = new Driver(settings);
        driver.EnterLivingRoom().Monkey(600 * Math.Max(share, 0.1));
        SaveLoadControll.control!.SaveGame(1);
        driver.Quit();
        var files = Directory.GetFiles(driver.Data.Root, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
        var keys = new PreferenceStore(driver.Data).Keys.Where(key => !key.StartsWith(PlayerPrefs.RegistryPrefix, StringComparison.Ordinal)).ToList();

        var whim = new Random(settings.Seed);
        var damages = keys.SelectMany(key => WildValues.Select(value => (What: $"{key} = {value}", Spoilt: (string?)null, Do: (Action)(() => driver.Set(key, value)))))
            .Concat(files.SelectMany(file => Spoilers.Select(spoil => (What: file.Key, Spoilt: (string?)file.Key, Do: (Action)(() => File.WriteAllBytes(file.Key, spoil(file.Value)))))));
        int tried = 0;
        foreach (var damage in damages.Where(_ => whim.NextDouble() < share))
        {
            tried++;
            foreach (var (path, bytes) in files)
                driver.Data.Write(path, bytes);
            damage.Do();
            if (Soak.Attempt(damage.What, () => Play(driver)) is { } failure)
                yield return failure;
            if (driver.IsRunning)
                driver.Kill();
            if (Lost(driver.Data, damage.Spoilt, keys.Count) is { } loss)
                yield return $"{damage.What}: {loss}";
        }
        Console.WriteLine($"damage: {tried} cases, drawn from {keys.Count} keys with {WildValues.Count} wrong values each and {files.Count} files spoilt in {Spoilers.Count} ways");
    }

    /// <summary>What else went missing: the store, most of its keys, or the saved game, unless that was what was spoilt.</summary>
    private static string? Lost(DataFolder data, string? spoilt, int keys)
    {
        string name = Path.GetFileName(spoilt ?? "");
        if (name is not (PreferenceStore.FileName or PreferenceStore.SpareName))
        {
            var store = new PreferenceStore(data);
            if (store.Recovery != StoreRecovery.None)
                return $"the store had to be repaired ({store.Recovery})";
            if (store.Keys.Count < keys * 9 / 10)
                return $"the store kept {store.Keys.Count} of {keys} keys";
        }
        bool isSlot = spoilt is not null && data.PathOf(SaveLoadControll.FileOf(1)) == spoilt;
        return isSlot || SaveLoadControll.PlayerPrefsData.From(data.Read(SaveLoadControll.FileOf(1))) is not null ? null : "the saved game cannot be read";
    }

    private static void Play(Driver driver)
    {
        driver.Launch().Wait(1);
        if (driver.Run.World.Overlay is not null)
            driver.Back();
        driver.Until("OkDugme").Wait(0.5).Tap("OkDugme").UntilScene(SceneIndex.Main).Wait(4).Monkey(20);
    }
}

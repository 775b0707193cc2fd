using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Mirzo.Game.State;

/// <summary>A registered key, with the type of its first write.</summary>
[SuppressMessage("Naming", "CA1720", Justification = "The kinds of a stored value are named for the value types.")]
public readonly record struct PrefsPodatak(string key, int tip)
{
    public const int Float = 1;
    public const int Int = 2;
    public const int Text = 3;
}

/// <summary>The game's way to the preference store. It registers every key that it writes, so that a whole game can be copied into a save file.</summary>
public static class PlayerPrefs
{
    public const string RegistryPrefix = "LISTA";
    public const string RegistrySeparator = "###";

    private static List<PrefsPodatak> registry = [];
    private static HashSet<string> registered = [];

    /// <summary>How many entries of the registry the store holds as they are; the registry only grows, so a flush writes only the rest.</summary>
    private static int stored;

    /// <summary>The key registry, in the order of first writing.</summary>
    public static IReadOnlyList<PrefsPodatak> listaItemaPrefs => registry;

    private static PreferenceStore Store => PreferenceStore.Current;

    /// <summary>Loads the registry and has it written with every flush, so that no key on the disk is ever missing from it.</summary>
    public static void Attach(PreferenceStore store)
    {
        UcitajListu();
        store.Flushing += SacuvajCeluListu;
    }

    public static void SetInt(string key, int value) => Store.Set(Register(key, PrefsPodatak.Int), value);

    public static void SetFloat(string key, float value) => Store.Set(Register(key, PrefsPodatak.Float), value);

    public static void SetString(string key, string value) => Store.Set(Register(key, PrefsPodatak.Text), value);

    /// <summary>The stored value, brought into the key's range (<see cref="StoredRanges"/>), or the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? StoredRanges.Clamp(key, value) : fallback;

    /// <summary>The stored value, brought into the key's range (<see cref="StoredRanges"/>), or the fallback.</summary>
    public static float GetFloat(string key, float fallback = 0) => Store[key] is float value ? StoredRanges.Clamp(key, value, fallback) : fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static bool HasKey(string key) => Store[key] is not null;

    /// <summary>The key stays registered.</summary>
    public static void DeleteKey(string key)
    {
        Store.Delete(key);
        if (key.StartsWith(RegistryPrefix, StringComparison.Ordinal))
            stored = 0;
    }

    /// <summary>The registry in memory stays as it is.</summary>
    public static void DeleteAll()
    {
        Store.Clear();
        stored = 0;
    }

    /// <summary>Flushes the store, and returns whether it reached the disk.</summary>
    public static bool Save() => Store.Flush();

    /// <summary>Has the store flushed at the end of this step, aside from the main thread; for payments, whose goods are stored later in the step.</summary>
    public static void SaveSoon() => Store.FlushSoon();

    /// <summary>Whether a key is registered.</summary>
    public static bool ProveriKljuc(string key) => registered.Contains(key);

    /// <summary>Writes the registry into the store.</summary>
    public static void SacuvajCeluListu()
    {
        for (int i = stored; i < registry.Count; i++)
            Store.Set(RegistryPrefix + i, registry[i].key + RegistrySeparator + registry[i].tip);
        stored = registry.Count;
    }

    /// <summary>
    /// Reads the registry from the store. Keys registered since the last flush are written there first, so none is lost.
    /// An entry whose value could not be read is skipped like a malformed one, rather than taken for the end of the list,
    /// which would leave every key after it out of the games saved from now on.
    /// </summary>
    public static void UcitajListu()
    {
        SacuvajCeluListu();
        (registry, registered, stored) = ([], [], 0);
        for (int i = 0; HasKey(RegistryPrefix + i) || Store.Unreadable.Contains(RegistryPrefix + i); i++)
        {
            if (GetString(RegistryPrefix + i).Split(RegistrySeparator) is [var key, var type] && int.TryParse(type, CultureInfo.InvariantCulture, out int tip))
                Register(key, tip);
            else
                Log.Error($"Skipped the malformed registry entry {RegistryPrefix}{i}.");
        }
    }

    private static string Register(string key, int tip)
    {
        if (registered.Add(key))
            registry.Add(new PrefsPodatak(key, tip));
        return key;
    }
}

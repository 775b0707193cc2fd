namespace Mirzo.Game.State;

public sealed partial class SaveLoadControll
{
    /// <summary>A saved game: who saved it and when, a summary, and every preference by type.</summary>
    public sealed record PlayerPrefsData(string DeviceID, string vremeFajla, int lvl_igraca, int brojKoina, int brojDijamanata)
    {
        private const string TypeName = $"{nameof(SaveLoadControll)}+{nameof(PlayerPrefsData)}";

        /// <summary>A whole game has a few hundred keys; a record with far more is not one of ours.</summary>
        private const int MostKeys = 10_000;

        /// <summary>The longest value of a real game is an array of a few hundred flags as Base64.</summary>
        private const int LongestText = 64 << 10;

        public IReadOnlyList<(string Key, string Value)> Texts { get; init; } = [];
        public IReadOnlyList<(string Key, int Value)> Ints { get; init; } = [];
        public IReadOnlyList<(string Key, float Value)> Floats { get; init; } = [];

        /// <summary>Null for anything but a whole record of this kind.</summary>
        public static PlayerPrefsData? From(byte[]? bytes) => NrbfReader.Read(bytes, record =>
        {
            record.Expect(TypeName);
            var (device, time) = (record.GetString(nameof(DeviceID)) ?? "", record.GetString(nameof(vremeFajla)) ?? "");
            if (device.Length > LongestText || time.Length > LongestText)
                throw new InvalidDataException("Its summary is far too long.");
            return new PlayerPrefsData(
                device,
                time,
                record.GetInt32(nameof(lvl_igraca)),
                record.GetInt32(nameof(brojKoina)),
                record.GetInt32(nameof(brojDijamanata)))
            {
                Texts = Pairs<string>("String", "brojStringova"),
                Ints = Pairs<int>("Int", "brojIntova"),
                Floats = Pairs<float>("Float", "brojFloatova"),
            };

            List<(string, T)> Pairs<T>(string kind, string count)
            {
                var (keys, values) = (record.GetList<string>("kljucevi" + kind), record.GetList<T>("vrednosti" + kind));
                if (keys.Count != values.Count || keys.Count != record.GetInt32(count))
                    throw new InvalidDataException($"Its lists do not agree with {count}.");
                if (keys.Count > MostKeys || keys.Concat(values.OfType<string>()).Any(text => text.Length > LongestText))
                    throw new InvalidDataException("It holds far more than a game.");
                return [.. keys.Zip(values)];
            }
        });

        public byte[] ToBytes() => NrbfWriter.Write(new NrbfRecord(
            TypeName,
            (nameof(DeviceID), DeviceID),
            (nameof(vremeFajla), vremeFajla),
            (nameof(lvl_igraca), lvl_igraca),
            (nameof(brojKoina), brojKoina),
            (nameof(brojDijamanata), brojDijamanata),
            ("brojStringova", Texts.Count),
            ("brojIntova", Ints.Count),
            ("brojFloatova", Floats.Count),
            ("kljuceviString", NrbfRecord.List(Texts.Select(entry => entry.Key))),
            ("vrednostiString", NrbfRecord.List(Texts.Select(entry => entry.Value))),
            ("kljuceviInt", NrbfRecord.List(Ints.Select(entry => entry.Key))),
            ("vrednostiInt", NrbfRecord.List(Ints.Select(entry => entry.Value))),
            ("kljuceviFloat", NrbfRecord.List(Floats.Select(entry => entry.Key))),
            ("vrednostiFloat", NrbfRecord.List(Floats.Select(entry => entry.Value)))));

        /// <summary>Makes a small game into bytes and reads it back, as the saved games' screen does with a whole one.</summary>
        internal static readonly WarmUp WarmUp = new(() =>
        {
            var sample = new Dictionary<string, object> { ["text"] = "", ["whole"] = 0, ["fraction"] = 0f };
            From(new PlayerPrefsData("", "", 0, 0, 0).WithValues([.. sample.Keys], key => sample[key]).ToBytes());
        });

        /// <summary>The same record, holding those registered keys that pass a test and still have a value.</summary>
        internal PlayerPrefsData WithKeys(Func<string, bool> wanted) =>
            WithValues(PlayerPrefs.listaItemaPrefs.Select(entry => entry.key).Where(wanted).ToList(), key => PreferenceStore.Current[key]);

        private PlayerPrefsData WithValues(List<string> keys, Func<string, object?> valueOf)
        {
            return this with { Texts = Stored<string>(), Ints = Stored<int>(), Floats = Stored<float>() };

            List<(string, T)> Stored<T>() => [.. keys.Where(key => valueOf(key) is T).Select(key => (key, (T)valueOf(key)!))];
        }

        internal void WriteToStore()
        {
            foreach (var (key, value) in Floats)
                PlayerPrefs.SetFloat(key, value);
            foreach (var (key, value) in Ints)
                PlayerPrefs.SetInt(key, value);
            foreach (var (key, value) in Texts)
                PlayerPrefs.SetString(key, value);
        }
    }
}

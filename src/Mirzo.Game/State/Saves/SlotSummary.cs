/*
 * Keeps the five texts of each slot's row in the preference store: Of makes them from a record,
 * Store writes them, and StoredTexts reads them back, so that a list is drawn without opening the
 * saved files.
 */
namespace Mirzo.Game.State;

/// <summary>What a slot's row says, as it is kept in the preference store.</summary>
public sealed record SlotSummary(string Level, string Coins, string Diamonds, string Time, string Device)
{
    /// <summary>
    /// The order must match that of Texts, because Store pairs the two by position; slot 3's level
    /// goes under "TrenutniLevelZaLoadSave3".
    /// </summary>
    private static readonly IReadOnlyList<string> KeyStarts =
        ["TrenutniLevelZaLoadSave", "brojKoinaZaLoadSave", "brojDijamanataZaLoadSave", "VremeCuvanja", "imeUredjaja"];

    public IReadOnlyList<string> Texts => [Level, Coins, Diamonds, Time, Device];

    /// <summary>A slot whose file cannot be read shows question marks.</summary>
    public static SlotSummary Of(SaveLoadControll.PlayerPrefsData? record) => record is null
        ? new("?", "?", "?", "", "")
        : new($"{StoredRanges.Clamp(Keys.Level, record.lvl_igraca)}", $"{StoredRanges.Clamp(Keys.Coins, record.brojKoina)}",
            $"{StoredRanges.Clamp(Keys.Diamonds, record.brojDijamanata)}", record.vremeFajla, record.DeviceID);

    public static IEnumerable<string> StoredTexts(int slot) => KeyStarts.Select(start => PlayerPrefs.GetString(start + slot));

    public void Store(int slot)
    {
        foreach (var (start, text) in KeyStarts.Zip(Texts))
        {
            PlayerPrefs.SetString(start + slot, text);
            Log.Info($"{start} {text}");
        }
    }
}

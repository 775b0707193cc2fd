using System.Globalization;

namespace Mirzo.Game.State;

/// <summary>Copies the whole game into numbered files and back. It lives on the bridge's object, so that it outlasts the restart after a restore.</summary>
public sealed partial class SaveLoadControll : Behaviour
{
    /// <summary>A whole game takes some tens of kilobytes.</summary>
    private const int MostBytes = 1 << 20;

    /// <summary>What belongs to this device and not to a game: the lists of promoted apps, and the colouring book's pages.</summary>
    private static readonly IReadOnlyList<string> DeviceKeyParts =
        ["GameNames", "GamesKey", "GamesLink", "GamesType", "unlocked", "progres", "CheckFinish", "SavedOriginal", Keys.CanvasPicture];

    public static SaveLoadControll? control;

    /// <summary>The slot last written or read.</summary>
    public static int brojZaUcitavanjeVremenaFajla;

    /// <summary>The record read last.</summary>
    private PlayerPrefsData? loadovani_podaci;

    private const string SlotStart = "playerInfo", SlotEnding = ".dat";

    public static string FileOf(int slot) => $"{SlotStart}{slot}{SlotEnding}";

    /// <summary>
    /// Whether a file, named below the data folder, is a slot: a save into one tells its own failure. Only the name that
    /// the game gives a slot is one, so that a copy made by hand, such as "playerInfo01.dat", is not taken for slot 1.
    /// </summary>
    public static bool IsSlot(string name) => NumberOf(name) > 0;

    /// <summary>How many slots are filled, counting from 1 up to the first gap.</summary>
    public static int CountSlots() => Enumerable.Range(1, int.MaxValue - 1).TakeWhile(slot => DataFolder.Current.Exists(FileOf(slot))).Count();

    /// <summary>
    /// Moves the slots down, in their order, over any gap, such as a file deleted by hand: the screens count only up to
    /// the first gap, and would hide every game saved beyond it.
    /// </summary>
    public static void CloseGaps()
    {
        var data = DataFolder.Current;
        var filled = data.NamesIn("").Select(NumberOf).Where(slot => slot > 0).Order().ToList();
        for (int at = 0; at < filled.Count; at++)
        {
            if (filled[at] != at + 1 && !data.Exists(FileOf(at + 1)) && data.Rename(FileOf(filled[at]), FileOf(at + 1)))
                Log.Info($"The saved game {filled[at]} is now {at + 1}, so that no gap hides it.");
        }
    }

    /// <summary>The slot that a file is, or 0 if it is none.</summary>
    private static int NumberOf(string name) =>
        name.StartsWith(SlotStart, StringComparison.Ordinal) && name.EndsWith(SlotEnding, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(SlotStart.Length, Math.Max(0, name.Length - SlotStart.Length - SlotEnding.Length)), NumberStyles.None, CultureInfo.InvariantCulture, out int slot)
        && FileOf(slot) == name ? slot : 0;

    /// <summary>Whether a key is left out of every record.</summary>
    public static bool DaLiDaSkipujeKljuc(string key) => key is Keys.ExitTime or "NumOfGames" or "versionMiniGames" || DeviceKeyParts.Any(key.Contains);

    /// <summary>The time now, as "March 11th, 2027 @ 14:00:00".</summary>
    public static string VratiFormatiranoVreme()
    {
        var now = Time.WallClock;
        string suffix = now.Day is >= 11 and <= 13 ? "th" : (now.Day % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
        return string.Create(CultureInfo.InvariantCulture, $"{now:MMMM} {now.Day}{suffix}, {now:yyyy} @ {now:T}");
    }

    /// <summary>Returns whether the slot now holds the game; if not, it holds what it held before.</summary>
    public bool SaveGame(int slot)
    {
        brojZaUcitavanjeVremenaFajla = slot;
        Log.Info("pocinje cuvanje fajla");

        // A damaged game in the slot is set aside rather than written over, as a damaged file always is.
        if (DataFolder.Current.Exists(FileOf(slot)) && Read(slot) is null && DataFolder.Current.PutAside(FileOf(slot)) is null)
            return false;
        if (!DataFolder.Current.Write(FileOf(slot), GetPlayerData()))
            return false;
        Log.Info("sacuvao fajl");
        PodesiLoadSaveEkranNaPocetku(slot);
        return true;
    }

    public byte[] GetPlayerData()
    {
        Stage.SingleOrNull<KontrolaEnergija>()?.SacuvajEnergijeIvremeIzlaz();
        PlayerPrefs.SacuvajCeluListu();
        var summary = new PlayerPrefsData(Environment.MachineName, VratiFormatiranoVreme(), Konstante.level, Konstante.brojKoina, Konstante.brojDijamanata);
        var record = summary.WithKeys(key => !DaLiDaSkipujeKljuc(key));
        foreach (string key in record.Texts.Select(entry => entry.Key).Concat(record.Ints.Select(entry => entry.Key)).Concat(record.Floats.Select(entry => entry.Key)))
            Log.Info(key);
        return record.ToBytes();
    }

    /// <summary>Restores a slot and restarts the game. A file that cannot be read changes nothing, and gives false.</summary>
    public bool LoadGame(int slot)
    {
        if (Read(slot) is not { } record)
            return false;
        Run(SacekajIUcitaj(loadovani_podaci = record, language: null));
        return true;
    }

    /// <summary>Restores a record that came from the cloud.</summary>
    public void SetPlayerData(byte[] bytes)
    {
        loadovani_podaci = bytes.Length <= MostBytes ? PlayerPrefsData.From(bytes) : null;
        LoadGameFromGoogle();
    }

    /// <summary>Restores the record read last, keeping this device's language.</summary>
    public void LoadGameFromGoogle()
    {
        if (loadovani_podaci is { } record)
            Run(SacekajIUcitaj(record, Languages.Current is "" ? Languages.English : Languages.Current));
    }

    /// <summary>Counts the slots, and refreshes the summaries of those up to a number from their files.</summary>
    public void PodesiLoadSaveEkranNaPocetku(int lastSlot)
    {
        int count = CountSlots();
        Log.Info("Broj nadjenih fajlova je " + count);
        PlayerPrefs.SetInt(Komunikacija.SaveCountKey, count);
        foreach (int slot in Enumerable.Range(1, lastSlot).Where(slot => DataFolder.Current.Exists(FileOf(slot))))
        {
            (brojZaUcitavanjeVremenaFajla, loadovani_podaci) = (slot, Read(slot));
            Zapamti_U_Player_PrefsNaPocetku();
        }
    }

    /// <summary>From the host: a file was saved.</summary>
    public void CallBackSnimljenFajlOsvezi(string text) => PodesiLoadSaveEkranNaPocetku(brojZaUcitavanjeVremenaFajla);

    /// <summary>Stores the summary of the record read last, and has the save screen redraw.</summary>
    public void Zapamti_U_Player_PrefsNaPocetku()
    {
        SlotSummary.Of(loadovani_podaci).Store(brojZaUcitavanjeVremenaFajla);
        Stage.Find(SaveGameEkran.Name)?.Get<SaveGameEkran>()?.OsveziEkran();
    }

    /// <summary>Does nothing in this edition.</summary>
    public void AutoSave() { }

    /// <summary>Writes a line into a text file, unless that exists.</summary>
    public void SnimiStringUFajl(string text)
    {
        const string FileName = "MyFile.txt";
        if (DataFolder.Current.Exists(FileName))
            Log.Info(DataFolder.Current.PathOf(FileName) + " already exists.");
        else
            DataFolder.Current.Write(FileName, System.Text.Encoding.UTF8.GetBytes(text + "\n"));
    }

    protected override IEnumerable<IAsset?> Assets => [PlayerPrefsData.WarmUp];

    protected override void OnCreate()
    {
        if (control == null)
            control = this;
        else
            Node.Destroy();
        PlayerPrefs.UcitajListu();
    }

    private static PlayerPrefsData? Read(int slot) => PlayerPrefsData.From(DataFolder.Current.Read(FileOf(slot), MostBytes));

    /// <summary>The main scene is left first, because its wallet and needs store themselves as it unloads.</summary>
    private static IEnumerator<Wait> SacekajIUcitaj(PlayerPrefsData record, string? language)
    {
        Stage.Load(SceneIndex.SaveLoad);
        yield return Wait.Seconds(0.7f);

        var ofThisDevice = record.WithKeys(key => key != Keys.ExitTime && DaLiDaSkipujeKljuc(key));
        PlayerPrefs.DeleteAll();
        record.WriteToStore();
        ofThisDevice.WriteToStore();
        if (language is not null)
            PlayerPrefs.SetString(Keys.Language, language);
        PlayerPrefs.Save();
        Komunikacija.instance?.ProveraDozvola();

        yield return Wait.Seconds(0.2f);
        MedjuScenaLoader.sceneForLoadMedjuscena = SceneIndex.Main;
        Stage.Load(SceneIndex.Loader);
    }
}

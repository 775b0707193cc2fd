namespace Mirzo.Game.MiniGames.Hub;

/// <summary>What every mini game asks of the rest of the app. Whatever is absent is skipped.</summary>
public static class MiniGame
{
    private const string VideoPlace = "minigames";

    /// <summary>Sends a message to the bridge.</summary>
    public static void Tell(string message, object? argument = null) => Stage.Find("Komunikacija")?.Send(message, argument);

    public static void CheckForVideo() => Tell("ProveriVideoReklame", VideoPlace);

    /// <summary>Asks for the double-coins video. The bridge delivers the reward by name, to an object that must be shown by then.</summary>
    public static void PlayVideo() => Tell("PustiVideoReklame", VideoPlace);

    /// <summary>Names the end of a run as a place for an advert.</summary>
    public static void PustiReklame() => Tell("Reklame", "KrajMiniIgrice" + Stage.SceneName);

    /// <summary>Sends an analytics event.</summary>
    public static void Event(string id, string note) => ZuvoAdsManager.Report(id, note);

    /// <summary>Adds the same progress to each of the missions.</summary>
    public static void Progress(int amount, params ReadOnlySpan<MisijeGlavnaKontrola.imeZadatka> missions)
    {
        foreach (var mission in missions)
            MisijeGlavnaKontrola.Report(mission, amount);
    }

    /// <summary>Adds progress to the mission of that id.</summary>
    public static void Progress(int amount, int mission) => Progress(amount, (MisijeGlavnaKontrola.imeZadatka)mission);

    /// <summary>Pays a run's coins; the main scene's wallet reads them when it is next created.</summary>
    public static void AddCoins(int amount) => CoinsKontroler.Earn(amount);

    /// <summary>Raises the best score under a key, and returns the best.</summary>
    public static int RecordBest(string key, int score)
    {
        if (score > PlayerPrefs.GetInt(key))
            PlayerPrefs.SetInt(key, score);
        return PlayerPrefs.GetInt(key);
    }

    /// <summary>Notes a finished run, so that its time is credited to the pet.</summary>
    public static void CountRun()
    {
        Konstante.odigraoMiniIgricu = true;
        Konstante.brojacPartijaMiniGames++;
    }

    public static void Reload() => Stage.Load(Stage.SceneIndex);
}

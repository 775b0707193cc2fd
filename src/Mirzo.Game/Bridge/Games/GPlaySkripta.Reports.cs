/*
 * Passes achievements and scores to the host's games service, and keeps the cloud save's state.
 * Two flags steer it: reports and prompts go by Konstante.prijavljenNaGoogle, while Save goes by
 * Logovan. Saving and loading here only set mSaving and log; bytes that arrive through
 * ProcessCloudData go on to SaveLoadControll.
 */
namespace Mirzo.Game.Bridge;

// Scores, achievements and the cloud. What is reported while signed out is dropped, and this edition opens no screen of the service.
public sealed partial class GPlaySkripta
{
    /// <summary>The last cloud request was to save.</summary>
    public bool mSaving { get; private set; }

    private static IReadOnlyList<string> LeaderBoardIds => Configuration.Current.LeaderboardIds;
    private static IReadOnlyList<string> AchIDs => Configuration.Current.AchievementIds;

    /// <summary>Completes an achievement.</summary>
    public void OtkljucajAch(int ach)
    {
        Log.Info("PozivaFunkciju Otkljucavam ACH " + ach);
        if (!Konstante.prijavljenNaGoogle)
            return;
        Log.Info("Ako je logovan Otkljucavam ACH " + ach);
        // The number is a position in the configured list, so 0 completes its first entry. The
        // service's answer is ignored.
        Host.Tell(host => host.Games.ReportProgress(AchIDs[ach], 100, _ => { }));
    }

    /// <summary>Progress towards an achievement, which is only logged.</summary>
    public void PodesiProgress(int steps, int ach)
    {
        Log.Info($"PozivaFunkciju PodesiProgress ACH {ach} za koraka: {steps}");
        if (Konstante.prijavljenNaGoogle)
            Log.Info($"achGGG: {ach} prog: {steps}");
    }

    public void PublishScore(int leaderBoardID, int score)
    {
        Log.Info($"GP Publish Score id:{leaderBoardID} Score:{score}");
        if (Konstante.prijavljenNaGoogle)
        {
            // The board is also a position: ScoreZaConnect publishes to 0, the first configured
            // id, so reordering that list redirects scores.
            Host.Tell(host => host.Games.ReportScore(
                score, LeaderBoardIds[leaderBoardID], success => Log.Info("-------Logovan Sam i saljem skor success: " + success)));
        }
    }

    public void ShowLeaderBoard(int leaderBoardID)
    {
        Log.Info($"PrikaziLeaderBoard za igricu {leaderBoardID} Logovan je: {Logovan}");
        MarkHandOff();
        // A signed-out player who then signs in marks the hand-off a second time; one already
        // signed in marks it just once.
        PromptIfSignedOut(MarkHandOff);
    }

    /// <summary>The way to the achievements.</summary>
    public void PrikaziAchivmente()
    {
        PromptIfSignedOut();
        Log.Info(" Prikazuje se Achivmente ");
    }

    public void _SaveToCloud()
    {
        // The hand-off is marked even if Save then stops because Logovan is false.
        MarkHandOff();
        Save();
    }

    public void _LoadFromCloud()
    {
        MarkHandOff();
        Log.Info("Loading game progress from the cloud.");
        mSaving = false;
    }

    public void AutoSave()
    {
        Log.Info("Pozvana Autosave funkcija");
        // Both flags must hold, since Save checks Logovan itself. Unlike _SaveToCloud, this marks
        // no hand-off, so reminders stay as they were.
        if (Konstante.prijavljenNaGoogle)
            Save();
    }

    /// <summary>Hands a saved game from the cloud to the save controller.</summary>
    public void ProcessCloudData(byte[]? cloudData)
    {
        // The pattern fails for null as well as for an empty array, so the controller receives at
        // least one byte.
        if (cloudData is not { Length: > 0 })
        {
            Log.Info("No data saved to the cloud yet...");
            return;
        }
        Log.Info("Decoding cloud data from bytes. cloudData lenght = " + cloudData.Length);
        SaveLoadControll.control?.SetPlayerData(cloudData);
        Log.Info("Merging with existing game progress.");
    }

    private static void MarkHandOff() => Komunikacija.instance?.OnemoguciResume();

    private void PromptIfSignedOut(Action? then = null)
    {
        if (Konstante.prijavljenNaGoogle)
            return;
        Authenticate(succeeded =>
        {
            if (!succeeded)
                return;
            // The follow-up runs only on success, and before Logovan is set, so it must not rely
            // on that flag.
            then?.Invoke();
            Logovan = true;
        });
    }

    private void Save()
    {
        // When this returns early, mSaving keeps the value of the previous request.
        if (!Logovan)
            return;
        Log.Info("Saving progress to the cloud...");
        mSaving = true;
    }
}

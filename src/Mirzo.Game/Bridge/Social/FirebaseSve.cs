/*
 * Keeps a shared instance and turns two flags into work during OnUpdate: storing the device
 * segment that has arrived, or walking the table of device models. Nothing here raises either
 * flag, so a caller must do it, and must set claudFunctionResult before
 * cloudFunctionFetchComplete, because TakeSegment reads the text as soon as the flag is seen. The
 * cloud operations have empty bodies, so the walk sends nothing.
 */
namespace Mirzo.Game.Bridge;

/// <summary>The facade of remote configuration and the cloud database, neither of which this edition uses.</summary>
public sealed class FirebaseSve : Behaviour
{
    public static FirebaseSve? firebaseSve;

    /// <summary>Walks the list of device models once.</summary>
    public bool populateFirestoreDatabase { get; set; }

    /// <summary>The answer about the device's segment has come, and its text.</summary>
    public bool cloudFunctionFetchComplete { get; set; }
    public string claudFunctionResult { get; set; } = "";

    /// <summary>Requests counted.</summary>
    public int brojacZahteva { get; set; }

    public void InitializeFirebase()
    {
        Log.Info("FireBaseSVE zove start");
        Log.Info("FireBaseSVE zove KRAJ start");
    }

    /// <summary>Begins counting requests.</summary>
    public void PoceoBrojanje() => brojacZahteva = 0;

    public void FetchComplete(Task fetch)
    {
        // Canceled and faulted tasks count as completed too, hence the inner tests; a task still
        // running logs nothing here.
        if (fetch.IsCompleted)
            Log.Info(fetch.IsCanceled ? "Fetch canceled." : fetch.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        FetchRemoteConfigData();
        Log.Info("Fetch failed for unknown reason");
        Log.Info("Latest Fetch call still pending.");
    }

    public void FetchRemoteConfigData()
    {
        Note("User country ---->> " + Konstante.countryType);
        Note("User churn ---->> " + Konstante.userIsChurn);
    }

    public void PozoviEclipse(string function, string parameter) { }
    public void CallCloudFunction() { }
    public void PosaljiLevelNaFirebase(string id) { }
    public void PosaljiNaFirebase(string id, string data) { }
    public void VratiSaFirebase(string id) { }
    public void NapuniBazu() { }
    public void PosaljiLajkoveNaFirebase(string id, string likes, string dislikes) { }
    public void CallPopulateDatabaseFunction(string deviceId) { }

    protected override void OnCreate() => firebaseSve = this;

    protected override void OnStart() => InitializeFirebase();

    protected override void OnUpdate()
    {
        // One job is taken per update, the answer first: if both flags are up, the walk waits for
        // the next one. Each flag is lowered before its work, so one raising gives one run.
        if (cloudFunctionFetchComplete)
        {
            cloudFunctionFetchComplete = false;
            TakeSegment();
        }
        else if (populateFirestoreDatabase)
        {
            populateFirestoreDatabase = false;
            Run(PopulateDatabaseWithDeviceModels());
        }
    }

    private static void Note(string text) => Log.Info($"<color=white>{text}</color>");

    private void TakeSegment()
    {
        Note("Result is --->> " + claudFunctionResult);
        // The match heeds case and may fall anywhere in the text: {"high":true} counts as high,
        // True does not.
        Konstante.highLtvDevice = claudFunctionResult.Contains("true");
        PlayerPrefs.SetString("DeviceSegmentationComplete", Konstante.highLtvDevice ? "true" : "false");
        Note("High Ltv Devices ====>>>> " + Konstante.highLtvDevice);
        // The "or" joins the two countries only, so both need a high device. In high_country that
        // logs device_high_ltv_buyer, in low_country device_high_ltv_world, and elsewhere nothing.
        if (Konstante.highLtvDevice && Konstante.countryType is "high_country" or "low_country")
            Komunikacija.instance?.LogujFlurryDogadjaj(Konstante.countryType == "high_country" ? "device_high_ltv_buyer" : "device_high_ltv_world");
    }

    private IEnumerator<Wait> PopulateDatabaseWithDeviceModels()
    {
        // A missing table is walked as an empty one. The pause follows each device, the last
        // included, so ten take about twenty seconds.
        foreach (var device in TextTable.At("Devices")?.Entries ?? [])
        {
            CallPopulateDatabaseFunction(device.Text);
            yield return Wait.Seconds(2);
        }
        Note("PopulateDatabaseWithDeviceModels finished ----->> ");
    }
}

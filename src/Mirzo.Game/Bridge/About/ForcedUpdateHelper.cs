using System.Text.Json;

namespace Mirzo.Game.Bridge;

/// <summary>Asks a configured address whether a newer build has been published.</summary>
public sealed class ForcedUpdateHelper : Behaviour
{
    /// <summary>The published build's number; -1 until it is known.</summary>
    public static int verzijaIgreIzJsona = -1;

    /// <summary>An update that no button could open is not looked for, so that none is announced with a button that does nothing.</summary>
    public void InitializeUpdateCheck()
    {
        if (Configuration.Current.HasLink(SoftwareCheck.UpdateButton))
            Run(GetAppVersion());
        else
            Log.Info("No update is looked for: there is no address to get one from.");
    }

    /// <summary>A text that is not such a file is logged, and changes nothing.</summary>
    public void ParseGooglePlayVersion(string jsonString)
    {
        try
        {
            verzijaIgreIzJsona = (JsonSerializer.Deserialize<JsonKlasa>(jsonString) ?? new()).app_version_goole_play;
            Log.Info("---> Verzija igre iz Jsona: " + verzijaIgreIzJsona);
            Konstante.imaUpdate = CheckUpdateRequired();
        }
        catch (JsonException error)
        {
            Log.Error("The version file cannot be read: " + error.Message);
        }
    }

    public bool CheckUpdateRequired() => Konstante.trenutnaVerzijaIgre >= 0 && Konstante.trenutnaVerzijaIgre < verzijaIgreIzJsona;

    private IEnumerator<Wait> GetAppVersion()
    {
        yield return Wait.Seconds(0.1f);
        Host.Tell(host => host.Download(Configuration.Current.VersionAddress, answer =>
        {
            if (answer.Error is { } error)
                Log.Info("************************************* ERROR: " + error);
            else
                ParseGooglePlayVersion(answer.Text);
        }));
    }

    /// <summary>The version file.</summary>
    private sealed record JsonKlasa(int app_version_goole_play = -1, int app_version_ios = -1);
}

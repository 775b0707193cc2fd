namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Counts app runs, and asks for a rating on the fourth.</summary>
public sealed class SceneStartup : Behaviour
{
    private const int RatePromptRun = 4;

    /// <summary>None has started yet in this app run.</summary>
    public static bool prviUlaz = true;

    /// <summary>The rate prompt.</summary>
    public required Node rate1ekran { get; init; }

    public static void ShowAd() { }

    protected override void OnStart()
    {
        if (!prviUlaz)
            return;
        prviUlaz = false;
        int run = PlayerPrefs.GetInt(LineKeys.AppRuns, 1);
        if (run == RatePromptRun && PlayerPrefs.GetInt(LineKeys.Rated) == 0)
            rate1ekran.Show();
        PlayerPrefs.SetInt(LineKeys.AppRuns, run + 1);
    }
}

/*
 * Listens for LevelManager.OnWin while shown and raises the stored open level by one at each win.
 * A tap on the banner reports certain levels, then runs a routine that plays the hiding clip and
 * removes the banner a second later.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Moves the stored level on after a win, and takes the level-complete banner away.</summary>
public sealed class EventsListener : Behaviour
{
    public const string HideClip = "bannerCompleteHide";

    private Routine? hiding;

    /// <summary>The level that was won last.</summary>
    public int currentLevel { get; private set; }

    /// <summary>The tap on the banner.</summary>
    public void KlikaNaBaner()
    {
        // Further taps are ignored while the banner is leaving, so the event and the PustiReklame
        // call are not repeated.
        if (hiding is { IsRunning: true })
            return;
        SoundBase.Instance.PlaySound(SoundBase.Instance.click);
        Log.Info("KlikaNaBaner");
        int level = PlayerPrefs.GetInt(ChainKeys.OpenLevel);
        // The stored number is already raised if the win came first: winning level 4 stores 5,
        // which sends event_47.
        if (level is 5 or 10)
            MiniGame.Event(level == 5 ? "event_47" : "event_48", "Reached chain-match level " + level);
        hiding = Run(HideBanner(LevelManager.THIS.preCompleteBanner));
    }

    /// <summary>
    /// The event is static, so subscribing and unsubscribing must stay paired; a leftover
    /// subscription would raise the level twice for one win.
    /// </summary>
    protected override void OnShow() => LevelManager.OnWin += OnWin;

    protected override void OnHide() => LevelManager.OnWin -= OnWin;

    private static IEnumerator<Wait> HideBanner(Node banner)
    {
        banner.Require<Animator>().Play(HideClip);
        MiniGame.PustiReklame();
        // Gives the clip a second to play before its node is hidden.
        yield return Wait.Seconds(1);
        banner.Hide();
    }

    private void OnWin()
    {
        currentLevel = PlayerPrefs.GetInt(ChainKeys.OpenLevel);
        Log.Info("currentlevel = " + currentLevel);
        PlayerPrefs.SetInt(ChainKeys.OpenLevel, currentLevel + 1);
    }
}

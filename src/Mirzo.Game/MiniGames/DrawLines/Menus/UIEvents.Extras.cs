/*
 * Stores the player's volumes, rating and language, and moves between the menu scenes. A slider's
 * value goes to its text and its preference before the volumes are applied, while a flag press is
 * passed to the components on the language screen. Scene changes go through Load, which runs
 * SceneLoader's routine on this object without a delay.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

// The handlers of the settings and menu screens, which the timed run does not show.
public sealed partial class UIEvents
{
    public static void ChangeMusicLevel(AudioSourceSlider? control) => ChangeLevel(control, LineKeys.MusicVolume);

    public static void ChangeEffectsLevel(AudioSourceSlider? control) => ChangeLevel(control, LineKeys.EffectsVolume);

    public static void LoadHowToPlayScene() => Stage.Find("UICanvas")?.Child("TutorialHolder")?.Show();

    public static void OpenLink(string link)
    {
        if (link != "")
            Host.Tell(host => host.OpenAddress(link));
    }

    public static void RateUsButtonEvent(string appId) => OpenLink(Configuration.Current.StorePage(appId));

    /// <summary>Takes the rate button away for good, and closes the gap that it leaves.</summary>
    public static void RateUs()
    {
        // Without the button on the stage, nothing moves and no rating is stored.
        if (Stage.Find("RateUsButton") is not { } button)
            return;
        button.Hide();
        Stage.Find("VisitOurPageButton")?.At(1.6f, -185);
        Stage.Find("PrivacyPolicyButton")?.At(1.6f, -255);
        // While this is 1, SetFlagIconSettings calls RateUs again as it starts, and SceneStartup
        // leaves its prompt hidden.
        PlayerPrefs.SetInt(LineKeys.Rated, 1);
    }

    /// <summary>
    /// The index counts in LocalizationScript.languages, from 0 to 25: 1 marks and stores the
    /// second flag, then applies "French".
    /// </summary>
    public static void LanguageFlagPressed(int index)
    {
        var screen = Stage.Find("LanguageScene");
        screen?.Get<LanguageSelected>()?.ChangeFlag(index);
        screen?.Get<LocalizationScript>()?.ChangeLanguage(LocalizationScript.languages[index]);
    }

    public static void ExitConfirmDialogEvent() { }

    public static void NeedHelpDialogEvent() { }

    public static void VisiotOurPage() { }

    public static void PrivacyPolicy() { }

    public static void ShowAchievements() { }

    public static void ShowLeaderboard() { }

    public void LoadGameScene() => Load("Game");

    public void LoadMainScene() => Load("Main");

    public void AdMobLoaded() => LoadMainScene();

    public void LoadOptionsScene() => Load("Options");

    public void LoadLevelsScene() => Load("Levels");

    public void LoadLanguageScene() => Load("Language");

    public void LoadMissionsScene()
    {
        if (Stage.SceneIndex == 1)
            PlayButtonSound();
        Load("Missions");
    }

    private static void ChangeLevel(AudioSourceSlider? control, string key)
    {
        if (control?.slider is not { } slider)
            return;
        control.SetVolumePercentageText(slider.Value);
        // Stored first, because ApplyVolumes is handed the audio object and not the new value.
        PlayerPrefs.SetFloat(key, slider.Value);
        AudioNovi.ApplyVolumes(AudioSources.audioSourcesInstance.OrNull()?.Node);
    }

    /// <summary>
    /// Run needs a live behaviour, so the methods that call this directly cannot be static.
    /// </summary>
    private void Load(string scene) => Run(SceneLoader.LoadSceneAsync(scene, 0));
}

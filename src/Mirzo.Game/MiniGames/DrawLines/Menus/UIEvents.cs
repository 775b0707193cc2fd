/*
 * Turns button presses into calls on the board, the dialogs, and the choice of mission and level.
 * The static handlers look their targets up on the stage when pressed, so they hold no references
 * that a scene change could leave stale. Pausing clears GameManager.isRunning and shows the pause
 * screen; play goes on through GameManager.Resume, which closing the reward or no-connection
 * dialog also calls.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>What the puzzle's buttons do.</summary>
public sealed partial class UIEvents : Behaviour
{
    /// <summary>The pause screen.</summary>
    public required Node pauzaEkran { get; init; }

    private static GameManager Board => Stage.Single<GameManager>();

    public static void ResumeGameButtonEvent()
    {
        AudioSources.Music?.IsMuted = false;
        GameManager.Resume();
    }

    public static void GameNextButtonEvent() => Board.NextLevel();

    public static void GameBackButtonEvent() => Board.PreviousLevel();

    public static void GameRefreshButtonEvent() => Board.RefreshGrid();

    public static void GameHelpButtonEvent() => Board.Help();

    /// <summary>Has a reward of its own, because the bridge's would end the run.</summary>
    public static void HelpVideoButtonEvent() => SDKManager.ShowRewardFor(() => Stage.SingleOrNull<GameManager>()?.ResetHelpCount("video"));

    public static void RewaradsDialog() => Named(LineNames.RewardDialog)?.Show();

    public static void OkRewardsDialog() => CloseAndResume(LineNames.RewardDialog);

    public static void CloseNoConnectionDialog() => CloseAndResume(LineNames.NoConnectionDialog);

    public static void CloseLockedDialog() => Named(LineNames.LockedDialog)?.Hide();

    public static void ShowResetGameConfirmDialog() => Named(LineNames.ResetDialog)?.Show();

    public static void ShowExitConfirmDialog() => Named(LineNames.ExitDialog)?.Show();

    /// <summary>
    /// YesButton resets the data before the dialog closes; any other button only closes it, and
    /// null leaves it open.
    /// </summary>
    public static void ResetGameConfirmDialogEvent(Node? button)
    {
        if (button == null)
            return;
        if (button.Name == LineNames.YesButton)
            DataManager.instance.OrNull()?.ResetGameData();
        Named(LineNames.ResetDialog)?.Hide();
    }

    public static void WinDialogNextButtonEvent()
    {
        BlackArea.Hide();
        // Hiding the dialog also stops its routines and, if it has effects, unmutes the music, so
        // this comes before the next board.
        Stage.SingleOrNull<WinDialog>()?.Hide();
        Board.NextLevel();
    }

    [SuppressMessage("Naming", "CA1720", Justification = "The draw-lines game's fixed name for its page markers.")]
    public static void PointerButtonEvent(Pointer? pointer)
    {
        if (pointer?.group is { } page)
            Stage.SingleOrNull<ScrollSlider>()?.GoTo(page.Index);
    }

    /// <summary>
    /// A locked mission changes nothing, and the earlier selection stays.
    /// </summary>
    public static void MissionButtonEvent(Mission? mission)
    {
        if (mission == null)
            Log.Info("Mission event parameter is undefined");
        else if (!mission.isLocked)
            Mission.selectedMission = mission;
    }

    public static void LevelButtonEvent(TableLevel? level)
    {
        if (level == null)
        {
            Log.Info("TableLevel Event parameter is undefined");
        }
        else if (level.isLocked)
        {
            // A locked level only makes a sound; the selection and the scene stay as they are.
            Zvuci.Play(Stage.Single<Zvuci>().zvuk1);
        }
        else
        {
            PlayButtonSound();
            // Set before the load begins, so that the choice is in place when the Game scene comes
            // up.
            TableLevel.selectedLevel = level;
            Stage.Single<UIEvents>().LoadGameScene();
        }
    }

    /// <summary>
    /// EscapeEvent calls this too, for Back and when the app is put away.
    /// </summary>
    public void PauseButtonEvent()
    {
        GameManager.isRunning = false;
        pauzaEkran.Show();
    }

    private static Dialog? Named(string name) => Stage.Find(name)?.Get<Dialog>();

    /// <summary>
    /// Play resumes even if no dialog of that name is found.
    /// </summary>
    private static void CloseAndResume(string dialog)
    {
        Named(dialog)?.Hide();
        GameManager.Resume();
    }

    private static void PlayButtonSound()
    {
        // The clip must be set before Play; without an interface source both steps are skipped.
        AudioSources.Interface?.Clip = Stage.Single<Zvuci>().playButtonSound;
        AudioSources.Interface?.Play();
    }
}

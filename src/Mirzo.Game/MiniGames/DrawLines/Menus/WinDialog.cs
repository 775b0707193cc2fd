namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The dialog for a won level. The timed run goes straight on to the next board instead.</summary>
public sealed class WinDialog : Behaviour
{
    private static readonly IReadOnlyList<string> Stars = ["Stars/FirstStarFading", "Stars/SecondStarFading", "Stars/ThirdStarFading"];

    public bool visible { get; private set; }

    private Animator? WinDialogAnimator => Node.Get<Animator>();
    private Label? levelTitle => Node.Child("Level")?.Get<Label>();
    private Label? levelScore => Node.Child("Score/Value")?.Get<Label>();
    private Label? levelBestScore => Node.Child("BestScore/Value")?.Get<Label>();

    /// <summary>A score as text; infinity, which means none, is a dash.</summary>
    public static string Figure(float score) => float.IsPositiveInfinity(score) ? "-" : $"{score}";

    public void Show()
    {
        if (WinDialogAnimator is not { } animator)
            return;
        animator.SetTrigger(LineNames.Running);
        visible = true;
        AudioSources.Music?.IsMuted = true;
    }

    public void Hide()
    {
        StopAllRoutines();
        foreach (var part in Stars.Select(Node.Child).Append(Node))
            part?.Get<Animator>()?.SetBool(LineNames.Running, false);
        visible = false;
        AudioSources.Music?.IsMuted = false;
    }

    public void SetLevelTitle(string title)
    {
        if (title != "")
            levelTitle?.Show(title);
    }

    public void SetScore(float score) => levelScore?.Show($"{LocalizationScript.scoreText}: {Figure(score)}");

    public void SetBestScore(float score) => levelBestScore?.Show($"{LocalizationScript.bestScoreText}: {Figure(score)}");
}

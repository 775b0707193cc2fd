namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The dialog for a won level. The timed run goes straight on to the next board instead.</summary>
public sealed class WinDialog : Behaviour
{
    private static readonly IReadOnlyList<string> StarNames = ["FirstStarFading", "SecondStarFading", "ThirdStarFading"];

    public bool visible { get; private set; }

    // Each part that the scene leaves unset is found by its name.
    public Animator? WinDialogAnimator { get; set; }
    public Animator? firstStarFading { get; set; }
    public Animator? secondStarFading { get; set; }
    public Animator? thirdStarFading { get; set; }
    public Label? levelTitle { get; set; }
    public Label? levelScore { get; set; }
    public Label? levelBestScore { get; set; }
    public Timer? timer { get; set; }
    public bool HasEffects { get; private set; }

    /// <summary>A score as text; infinity, which means none, is a dash.</summary>
    public static string Figure(float score) => float.IsPositiveInfinity(score) ? "-" : $"{score}";

    public void Show()
    {
        if (WinDialogAnimator is { } animator)
        {
            animator.SetTrigger(LineNames.Running);
            visible = true;
        }
        MuteMusic(true);
    }

    public void Hide()
    {
        StopAllRoutines();
        foreach (var part in new[] { WinDialogAnimator, firstStarFading, secondStarFading, thirdStarFading })
            part?.SetBool(LineNames.Running, false);
        visible = false;
        MuteMusic(false);
    }

    public void SetLevelTitle(string title)
    {
        if (title != "")
            levelTitle?.Text = title;
    }

    public void SetScore(float score) => levelScore?.Text = Languages.Followed(LocalizationScript.scoreText, ": ", Figure(score));

    public void SetBestScore(float score) => levelBestScore?.Text = Languages.Followed(LocalizationScript.bestScoreText, ": ", Figure(score));

    protected override void OnStart()
    {
        visible = false;
        WinDialogAnimator ??= Node.Get<Animator>();
        var stars = Node.Child("Stars");
        firstStarFading ??= stars?.Child(StarNames[0])?.Get<Animator>();
        secondStarFading ??= stars?.Child(StarNames[1])?.Get<Animator>();
        thirdStarFading ??= stars?.Child(StarNames[2])?.Get<Animator>();
        HasEffects = AudioSources.Effects is not null;
        levelTitle ??= Node.Child("Level")?.Get<Label>();
        levelScore ??= Node.Child("Score/Value")?.Get<Label>();
        levelBestScore ??= Node.Child("BestScore/Value")?.Get<Label>();
        timer ??= Stage.Find("Time")?.Get<Timer>();
    }

    /// <summary>The dialog has sounds of its own, so the tune is muted under it.</summary>
    private void MuteMusic(bool muted)
    {
        if (HasEffects)
            AudioSources.Music?.IsMuted = muted;
    }
}

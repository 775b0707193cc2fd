namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The count of hints left, or the video button when there are none. It stays on screen between boards.</summary>
public sealed class HintButtons : Behaviour
{
    public required Label helpCountText { get; init; }
    public required Node coutner { get; init; }
    public required Node video { get; init; }

    public void ShowCount(int hints)
    {
        helpCountText.Text = $"{hints}";
        coutner.SetShown(hints > 0);
        video.SetShown(hints <= 0);
    }

    protected override void OnCreate() => ShowCount(PlayerPrefs.GetInt(LineKeys.HelpCount, GameManager.FullHelpCount));
}

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>A splash that waits to hear whether an advert has loaded.</summary>
public sealed class Logo : Behaviour
{
    private const string NoAdvert = "false";

    public float sleepTime { get; init; } = 5;
    public required Node adMobContinueButton { get; init; }
    public required Node loadingText { get; init; }

    /// <summary>No host answers an editor's preview, so there it moves on by itself.</summary>
    public bool IsPreview { get; init; }

    public void LoadedCommercialsChecked(string loaded)
    {
        if (loaded == NoAdvert)
        {
            Run(SceneLoader.LoadSceneAsync("Main", 0));
            return;
        }
        loadingText.Hide();
        adMobContinueButton.Show();
    }

    protected override void OnStart()
    {
        if (IsPreview)
            CallLater(() => LoadedCommercialsChecked(NoAdvert), sleepTime);
    }
}

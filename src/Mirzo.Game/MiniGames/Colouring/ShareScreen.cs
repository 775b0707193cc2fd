namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>Shows a finished picture, with the ways to share it and to go on.</summary>
public sealed class ShareScreen : ColouringScreen
{
    private const float RowY = -1.25f;
    private const float RowMargin = 0.15f;
    private const int FullFun = 100;

    /// <summary>For each button of the row, the key that says its app is installed; the first and the last always show.</summary>
    private static readonly IReadOnlyList<string?> AppKeys = [null, "ImaFacebook", "ImaTwitter", "ImaInstagram", null];

    private string sharePath = "";

    /// <summary>The finished picture.</summary>
    public required Sprite sharePlaneMat { get; init; }

    public required IReadOnlyList<Node> Buttons { get; init; }

    public void AddButtonsToArray()
    {
        foreach (var (button, key) in Buttons.Zip(AppKeys))
            button.SetShown(key is null || PlayerPrefs.HasKey(key));
        SetUpButtons();
    }

    /// <summary>Spreads the shown buttons evenly across the screen.</summary>
    public void SetUpButtons()
    {
        var shown = Buttons.Where(button => button.IsShownSelf).ToList();
        float slot = (Hud.Width - 2 * RowMargin) / shown.Count;
        for (int i = 0; i < shown.Count; i++)
            shown[i].At(RowMargin - Hud.Width / 2 + slot * (i + 0.5f), RowY);
    }

    public void SetUpShareImage()
    {
        // The newest finished picture is known once it is written.
        FilesAside.Settle();
        sharePath = DataFolder.Current.PathOf(ColouringFiles.Finished(PlayerPrefs.GetInt(ColouringKeys.NewestFinished)))!;
        sharePlaneMat.Picture = ColouringFiles.Read(sharePath) ?? sharePlaneMat.Picture;
    }

    public override void ClickOn(string name)
    {
        Action? action = name switch
        {
            "BackButton" => () => screenControl.EnableScreen(ScreensControl.Paint),
            "HomeButton" => ScreensControl.Reload,
            "NextButton" => GoToNextPage,
            "FaceShareButton" => () => com.FaceImageShare(sharePath),
            "TwitterShareButton" => () => com.TwitterImageShare(sharePath),
            "InstagramButton" => () => com.InstagramImageShare(sharePath),
            "DefaultShareButton" => () => com.DefaultImageShare(sharePath),
            "SaveShareButton" => () => com.SaveImage(sharePath),
            "VKShareButton" => () => com.VKImageShare(sharePath),
            _ => null,
        };
        action?.Invoke();
    }

    protected override void OnShow()
    {
        PlayerPrefs.SetInt(ColouringKeys.Fun, FullFun);
        AddButtonsToArray();
        SetUpShareImage();
        com.InterstitialAds("MiniIgrica");
        com.TurnOnBanner();
    }

    protected override void OnBack()
    {
        if (!DialogsControl.dialogActive)
            screenControl.EnableScreen(ScreensControl.Paint);
    }

    private static void GoToNextPage()
    {
        com.LogFlurryEvent("Klik: NextDugme");
        ScreensControl.nextImage = true;
        ScreensControl.Reload();
    }
}

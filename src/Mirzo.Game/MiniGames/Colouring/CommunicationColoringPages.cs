namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The colouring scene's entry point and its way to the bridge; without a bridge, every call does nothing.</summary>
public sealed class CommunicationColoringPages : Behaviour
{
    public const int numOfImages = 10;

    /// <summary>Pages are 512 pixels a side, in place of 1024.</summary>
    public static bool smallScreen = true;

    /// <summary>Where the library was scrolled to when it was last hidden.</summary>
    public static float verScrollPoz;

    /// <summary>The order in which Next walks the pages.</summary>
    public static IReadOnlyList<int> imagesArrangeArray = new int[numOfImages];

    public static IReadOnlyList<int> OriginalImagesArrangeArray { get; } = [.. Enumerable.Range(0, numOfImages)];

    public required Node loader { get; init; }

    private static Komunikacija? kom => Stage.SingleOrNull<Komunikacija>();

    public void LogFlurryEvent(string text) => kom?.LogujFlurryDogadjaj(text);

    public void InterstitialAds(string placement) => kom?.Reklame("Bojanka");

    public void TurnOnBanner() => kom?.UpaliBanerBojanke("yes");

    public void TurnOffBanner() => kom?.UgasiBanerBojanke("no");

    public void FaceImageShare(string path) => kom?.FaceShareSlike(path);

    public void TwitterImageShare(string path) => kom?.TwitterShareSlike(path);

    public void InstagramImageShare(string path) => kom?.InstagramShareSlike(path);

    public void DefaultImageShare(string path) => kom?.DefaultShareSlike(path);

    public void SaveImage(string path) => kom?.OsveziGaleriju(path);

    /// <summary>Asks the host for a brief notice.</summary>
    public void Toastuj(string text) => kom?.Toastuj();

    /// <summary>Does nothing in this edition.</summary>
    public void VKImageShare(string path) { }

    /// <summary>Does nothing in this edition.</summary>
    public void VideoWatchReaward(string text) { }

    /// <summary>Leaves for the main scene.</summary>
    public void QuitFromApp() => loader.Show();

    protected override void OnStart()
    {
        Stage.Single<ScreensControl>().SetUPScreensStart();
        LogFlurryEvent("MiniIgrice:Ulaz Bojanka");
    }
}

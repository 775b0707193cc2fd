namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>Shows one of the colouring book's screens at a time, knows which page is open, and keeps the coin counters.</summary>
public sealed class ScreensControl : Behaviour
{
    public const int Library = 0;
    public const int Paint = 1;
    public const int Share = 2;
    public const int RoomDecor = 3;

    private const int CoinsWhenMissing = 1000;

    /// <summary>The page being opened or coloured.</summary>
    public static int textureNum;

    /// <summary>The next load of the scene is to open the page after this one.</summary>
    public static bool nextImage;

    public required IReadOnlyList<Node> screens { get; init; }
    public required IReadOnlyList<Label> coinsNum { get; init; }

    private static int Coins => PlayerPrefs.GetInt(Keys.Coins, CoinsWhenMissing);

    /// <summary>The library is destroyed when a page opens, so the way back to it is to load the scene anew.</summary>
    public static void Reload() => Stage.Load(Stage.SceneName);

    public void SetUPScreensStart()
    {
        OsveziBrojCoina();
        TurnOffAllScreens();
        if (nextImage)
            GoToNextPage();
        else
            EnableScreen(Library);
        Stage.Single<SoundControl>().PustiZvuk(SoundControl.Music);
    }

    /// <summary>Refreshes the coin counters.</summary>
    public void OsveziBrojCoina()
    {
        foreach (var counter in coinsNum)
            counter.Text = $"{Coins}";
    }

    public void TurnOffAllScreens()
    {
        foreach (var screen in screens)
            screen.OrNull()?.Hide();
    }

    public void EnableScreen(int index)
    {
        TurnOffAllScreens();
        screens[index].OrNull()?.Show();
    }

    /// <summary>Only a page that is recorded as unlocked opens; any other is reached through the library.</summary>
    public void OpenNextImage()
    {
        nextImage = false;
        if (PlayerPrefs.HasKey(ColouringKeys.Unlocked(textureNum)))
            OpenImageFromLibrary();
        else
            EnableScreen(Library);
    }

    public void OpenImageFromLibrary()
    {
        EnableScreen(Paint);
        Stage.Single<PaintControlLogic>().SetUpPaintPlane(PaintControlLogic.FromLibrary);
    }

    public void DestroyInActiveScreens()
    {
        screens[Library].Destroy();
        Resources.ReleaseUnused();
    }

    public bool BuyWithCoins(int price)
    {
        if (!CoinsKontroler.Spend(price))
            return false;
        OsveziBrojCoina();
        return true;
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            OsveziBrojCoina();
    }

    private void GoToNextPage()
    {
        var order = CommunicationColoringPages.imagesArrangeArray.ToList();
        int next = Math.Max(0, order.IndexOf(textureNum)) + 1;
        if (next < order.Count)
        {
            textureNum = order[next];
            OpenNextImage();
            return;
        }
        (textureNum, nextImage) = (0, false);
        Reload();
    }
}

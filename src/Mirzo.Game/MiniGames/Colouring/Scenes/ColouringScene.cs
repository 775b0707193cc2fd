/*
 * Builds the colouring book's node tree and wires its controllers together. Build first makes the
 * screens, dialogs and loader, because the controllers need references to them, and then assembles
 * everything under one root. The names given to buttons here are the strings that the screens'
 * ClickOn methods compare, so a button renamed on one side alone stops working.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The colouring book. Three cameras lie over one another: the backdrop's, the page's and the interface's.</summary>
public static class ColouringScene
{
    public const float TopBarY = 4.42f;

    /// <summary>
    /// The backdrop and its camera share this offset, which keeps the picture far to the side of
    /// the interface laid out around zero.
    /// </summary>
    private const float BackdropX = 50;

    public static Node Build()
    {
        // The layout also hands back its list, which DialogsControl needs in order to stop it
        // under a dialog.
        var library = LibraryLayout.Build(CoinCounter(out var libraryCoins), out var list);
        // Kept in a variable because two places need the same node: the paint screen shows it, and
        // the reset dialog hides it while open.
        var paintCounter = CoinCounter(out var paintCoins);
        Node[] screens = [library, PaintLayout.Build(paintCounter), ShareLayout.Build(), ShareLayout.RoomDecorOffer()];
        // The order is fixed by DialogsControl: AreYouSure is 0 and LowMemory is 1.
        Node[] dialogs = [ResetDialog(paintCounter), LowMemoryDialog()];
        var loader = LoaderScene.Cover("Loader", new LoaderMiniIgre());
        return new Node("Colouring")
        {
            new Node("BackdropCamera", BackdropX, 0, -1) { new Camera { HalfHeight = Hud.Height / 2 } },
            Backdrop(ColouringArt.Backdrop).At(BackdropX, 0),
            Hud.BuildCamera(),
            Sounds(),
            new Node("CommunicationColoringPages")
            {
                new CommunicationColoringPages { loader = loader },
                new ScreensControl { screens = screens, coinsNum = [libraryCoins, paintCoins] },
                new DialogsControl { dialogs = dialogs, rectScrol = [list] },
            },
            screens,
            Hud.Root("Dialogs").With([.. dialogs, loader]),
        };
    }

    public static Node BackButton() => RoundButton("BackButton", Icons.Back, Palette.Orange, 0.82f).At(-2.25f, TopBarY);

    /// <summary>
    /// Each call makes a separate counter with an empty label, returned through count so that
    /// ScreensControl can fill it in. The name lacks "Button", so the default Clicks test plays no
    /// click for it.
    /// </summary>
    private static Node CoinCounter(out Label count) => Button(
        "CoinsHolderDugme",
        1.6f,
        0.7f,
        Patch(1.5f, 0.5f, Colour.White, 1).At(0.05f, 0),
        Image(Icons.Coin, 0.6f).At(-0.55f, 0),
        Text(Ink("", 0.26f, 0.9f).As(out count)).At(0.25f, 0));

    private static Node Sounds()
    {
        // One dictionary serves twice: its values become components of the node, and SoundControl
        // finds them by key. A new sound therefore needs only an entry here. Sources marked Loop
        // go on sounding until they are stopped.
        Dictionary<int, SoundSource> sources = new()
        {
            [SoundControl.Click] = new(KitSounds.Click),
            [SoundControl.Fill] = new(ColouringSounds.Fill),
            [SoundControl.Erase] = new(ColouringSounds.Erase, 0.7f),
            [SoundControl.Music] = new(ColouringSounds.Music, 0.45f) { Loop = true },
            [SoundControl.Refusal] = new(KitSounds.Refusal),
            [SoundControl.PageOpens] = new(KitSounds.Open),
            [SoundControl.Celebration] = new(ColouringSounds.Celebration, 0.55f) { Loop = true },
            [SoundControl.CrayonStroke] = new(ColouringSounds.CrayonStroke, 0.3f) { Loop = true },
            [SoundControl.WashStroke] = new(ColouringSounds.WashStroke, 0.35f) { Loop = true },
        };
        return new Node("Sounds").With([.. sources.Values, new SoundControl { Sounds = sources }]);
    }

    /// <summary>
    /// Yes, No and Close all shut the dialog, and only Yes wipes the page. The counter passed in
    /// must be the paint screen's, the one in view behind this dialog.
    /// </summary>
    private static Node ResetDialog(Node coinCounter) => Dialog(
        "AreYouSureDialog",
        new DialogLook(4, ColouringTexts.ResetTitle) { CloseName = "CloseButton" },
        Image(ColouringArt.Tool("Eraser"), 1.1f).At(0, 0.85f).With(new Animator(Motions.Sway(degrees: 12, seconds: 1))),
        Text(ColouringTexts.ResetQuestion, 0.29f, 4, 0.95f).At(0, -0.22f),
        TextButton("YesButton", KitTexts.Yes, Palette.Green, Icons.Check, 1.95f).At(-1.05f, -1.25f),
        TextButton("NoButton", KitTexts.No, Palette.Red, Icons.Close, 1.95f).At(1.05f, -1.25f))
        .With(new AreYouSureDialog { coinsHolderDugme = coinCounter });

    private static Node LowMemoryDialog() => Dialog(
        "LowMemoDialog",
        new DialogLook(3.2f, ColouringTexts.LowMemoryTitle) { CloseName = "CloseButton" },
        Text(ColouringTexts.LowMemory, 0.29f, 4, 1.3f).At(0, 0.35f),
        TextButton("OkButton", KitTexts.Ok, Palette.Green, Icons.Check).At(0, -0.85f))
        .With(new LowMemoDialog());
}

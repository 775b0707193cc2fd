/*
 * Builds the empty views that native adverts are shown in: an interstitial with two alternative
 * layouts, and a small bubble. Labels start blank and sprites without a picture, and the
 * controllers are handed references to them to fill in. Layout builds both interstitial layouts
 * from the same parts, and Places, the ground and the sizes make the difference between them.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Bridge;

/// <summary>The views of native adverts, hidden, for a parent at the middle of the screen. No scene holds them, since no desktop host loads one.</summary>
public static class NativeAdvertViews
{
    /// <summary>
    /// The parent and both layouts start hidden, so showing the parent alone brings up the blocker
    /// but no advert; a layout's root has to be shown too. The controller gets the card first and
    /// the full screen second.
    /// </summary>
    public static Node Interstitial()
    {
        NativeInterstitialController.Layout[] layouts = [Card(), FullScreen()];
        return new Node("NativeInterstitial", 0, 0, Hud.LoaderZ)
        {
            Blocker(),
            layouts.Select(layout => layout.Root),
            new NativeInterstitialController { dijalozi = layouts },
            new PosaljiPoziciju { tipNativa = PosaljiPoziciju.TipNativa.NativeInterstitialDialog },
        }.OnSortingLayer(Hud.LoaderLayer).Hidden();
    }

    public static Node Bubble()
    {
        // These nodes are both children of the bubble and the controller's Views, so the two uses
        // must share this one array.
        Node[] views =
        [
            PillButton("nativeAdDugme", Palette.Green, 1.7f, 0.55f, Text(Outlined("", 0.2f, 1.4f).As(out var action))).At(0.4f, -0.3f),
            Button("ImageNativeButt", 0.8f, 0.8f, new Sprite(null, 0.8f, 0.8f).As(out var icon)).At(-0.95f, 0),
            RoundButton("adchoiceDugme", Icons.Info, Palette.Blue, 0.36f).At(1.45f, 0.68f),
        ];
        // The small square turned by 45 degrees is the bubble's pointer. It lies behind the panel,
        // whose lower edge is at -0.75, and its corner reaches about -1.08, so just the tip shows.
        return new Node("NativeBubble", 0, 2.6f, -1)
        {
            Patch(0.4f, 0.4f, Colour.White, 0.06f).At(0.35f, -0.8f, 0.01f).Turned(45),
            Panel(3.1f, 1.5f, Colour.White),
            Tag().At(-0.95f, 0.75f, -0.02f),
            Text(Ink("", 0.22f, 1.7f).As(out var title)).At(0.4f, 0.3f),
            views,
            new PodesiBubbleZaNativeAd { titleTXT = title, callToActionTXT = action, ikonica = icon, Views = views },
        }.Hidden();
    }

    /// <summary>The pale tag that tells an advert from the game's own screens.</summary>
    public static Node Tag() => new("Tag") { Patch(1.2f, 0.42f, Palette.Sand, 1), Text(SettingsTexts.Advert, 0.2f, 1.05f) };

    /// <summary>The layout like a dialog, on a panel over the dimmed game.</summary>
    private static NativeInterstitialController.Layout Card() => Layout(
        "Install1Dugme",
        new(923, 512),
        1,
        new() { Top = 2.85f, Picture = 0.62f, Description = -1.3f, Install = -2.35f, Tag = -3.2f, Close = new(2.45f, 3.5f) },
        Panel(5.3f, 7.4f));

    /// <summary>The layout that fills the screen, on a bright ground of its own.</summary>
    private static NativeInterstitialController.Layout FullScreen() => Layout(
        "Install2Dugme",
        new(1536, 642),
        0.66f,
        new() { Top = 3.2f, Picture = 0.7f, Description = -1.3f, Install = -3.3f, Tag = 4.42f, Close = new(2.3f, 4.45f) },
        new Node("Ground")
        {
            Image(Plates.Gradient(Palette.Teal.Lighter(0.55f), Palette.Cream), Hud.Width + 1, Hud.Height + 1),
            Sparks.Sunburst(6.5f, Colour.White.WithAlpha(0.55f)).At(0, 0.7f),
            Sparks.Twinkle(5, 8),
        });

    /// <summary>
    /// The install button's name differs between the layouts, while the close and info buttons have
    /// the same names in both. Heights come from Places, but the columns are fixed here.
    /// </summary>
    private static NativeInterstitialController.Layout Layout(string installName, Vector2 bigBox, float bigScale, Places at, Node ground)
    {
        // Kept out of views and handed over by itself, so the controller can treat closing apart
        // from the advert's own buttons.
        var close = CloseButton("xDugmeNativeInterstitial").At(at.Close.X, at.Close.Y, -0.05f);
        Node[] views =
        [
            PillButton(installName, Palette.Green, 3.4f, 1, Text(Outlined("", 0.36f, 2.9f).As(out var action))).At(0, at.Install),
            new Node("Icon", -1.85f, at.Top) { Patch(1.1f, 1.1f, Colour.White, 0.25f), new Node("Picture", 0, 0, -0.01f) { new Sprite(null, 0.9f, 0.9f).As(out var small) } },
            RoundButton("adchoicesDugme", Icons.Info, Palette.Blue, 0.42f).At(-1.05f, at.Tag),
        ];
        // The advert's big picture lies just in front of its frame. Only the picture's node is
        // scaled here; the frame's scale is passed on as FrameScale.
        var root = new Node("Layout")
        {
            ground,
            Tag().At(-1.95f, at.Tag),
            Text(Ink("", 0.36f, 3.2f, 0.9f, Align.Left).As(out var title)).At(-1.1f, at.Top),
            new Node("Frame", 0, at.Picture) { new Sprite().As(out var frame) },
            new Node("Big", 0, at.Picture, -0.01f) { new Sprite().As(out var big) }.Scaled(bigScale),
            Text(Ink("", 0.26f, 4.8f, 0.8f)).As(out var description).At(0, at.Description),
            views,
            close,
        }.Hidden();
        // The description was captured as its node, after Text had wrapped it, so its label has to
        // be looked up; title and action were captured as labels.
        return new(root, small, big, bigBox, title, description.Require<Label>(), action, close, views) { Frame = frame, FrameScale = bigScale };
    }

    /// <summary>Where a layout's rows sit, from the middle of the screen.</summary>
    private readonly record struct Places(float Top, float Picture, float Description, float Install, float Tag, Vector2 Close);
}

using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Bridge;

/// <summary>The views of native adverts, hidden, for a parent at the middle of the screen. No scene holds them, since no desktop host loads one.</summary>
public static class NativeAdvertViews
{
    public static Node Interstitial()
    {
        NativeInterstitialController.Layout[] layouts = [Layout("Install1Dugme", 5.3f, 6.6f, new(923, 512), 1), Layout("Install2Dugme", 6.4f, 11, new(1536, 642), 0.66f)];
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
        Node[] views =
        [
            PillButton("nativeAdDugme", Palette.Green, 1.7f, 0.55f, Text(Outlined("", 0.2f, 1.4f).As(out var action))).At(0.4f, -0.3f),
            Button("ImageNativeButt", 0.8f, 0.8f, new Sprite(null, 0.8f, 0.8f).As(out var icon)).At(-0.95f, 0),
            RoundButton("adchoiceDugme", Icons.Info, Palette.Blue, 0.36f).At(1.45f, 0.68f),
        ];
        return new Node("NativeBubble", 0, 2.6f, -1)
        {
            Panel(3.1f, 1.5f, Colour.White),
            Text(Ink("", 0.22f, 1.7f).As(out var title)).At(0.4f, 0.3f),
            views,
            new PodesiBubbleZaNativeAd { titleTXT = title, callToActionTXT = action, ikonica = icon, Views = views },
        }.Hidden();
    }

    private static NativeInterstitialController.Layout Layout(string installName, float width, float height, Vector2 bigBox, float bigScale)
    {
        var close = CloseButton("xDugmeNativeInterstitial").At(2.25f, MathF.Min(height / 2 - 0.2f, 4.4f));
        Node[] views =
        [
            PillButton(installName, Palette.Green, 3.2f, 0.95f, Text(Outlined("", 0.34f, 2.7f).As(out var action))).At(0, -2.45f),
            new Node("Icon", -1.85f, 2.3f) { new Sprite(null, 0.9f, 0.9f).As(out var small) },
            RoundButton("adchoicesDugme", Icons.Info, Palette.Blue, 0.45f).At(2.15f, -2.75f),
        ];
        var root = new Node("Layout")
        {
            Panel(width, height),
            Text(SettingsTexts.Advert, 0.18f, 0.8f).At(-2.1f, -2.85f),
            Text(Ink("", 0.36f, 3.1f, align: Align.Left).As(out var title)).At(-1.2f, 2.3f),
            new Node("Big", 0, 0.35f) { new Sprite().As(out var big) }.Scaled(bigScale),
            Text(Ink("", 0.24f, 4.6f, 0.75f).As(out var description)).At(0, -1.45f),
            views,
            close,
        }.Hidden();
        return new(root, small, big, bigBox, title, description, action, close, views);
    }
}

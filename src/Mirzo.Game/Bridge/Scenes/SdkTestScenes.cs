using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Bridge;

/// <summary>Two scenes for developers, to which no screen of the game leads. Their buttons are labelled with their operations.</summary>
public static class SdkTestScenes
{
    /// <summary>
    /// The distance between the centres of neighbouring buttons. The pills are 0.7 high, so 0.1 is
    /// left between them.
    /// </summary>
    private const float Row = 0.8f;
    private const float TabY = 4.15f;
    private const float TabWidth = 1.75f;

    /// <summary>What each operation does, by the start of its name; the first match holds.</summary>
    private static readonly (string Start, Picture Icon)[] Meanings =
    [
        ("Login", ShellArt.Smile), ("Logout", ShellArt.Door), ("Exit", ShellArt.Door), ("Switch", Icons.Replay),
        ("Show", Icons.Play), ("Hide", Icons.Close), ("GoTo", Icons.Right), ("Back", Icons.Back),
        ("Get", Icons.Question), ("get", Icons.Question), ("set", Icons.Check), ("clear", Icons.Trash),
        ("Um", Icons.StarMark), ("request", Icons.Info),
    ];

    public static Node Main() => Scene(Card(new MainPanel(), -0.3f, withEmblem: true));

    public static Node Adverts()
    {
        (string Tab, Picture Icon, TestPanel Panel)[] tabs =
        [
            ("LoginTab", ShellArt.Smile, new LoginPanel()),
            ("AdsButton", Icons.Video, new AdsPanel()),
            ("OtherMethodsButton", Icons.Gear, new OtherPanel()),
        ];
        // The index sets both the place of the tab's mark and which card begins visible, so the
        // order of the tabs array matters here and again where the icons are looked up.
        var panels = tabs.Select((tab, i) => (tab.Tab, Shown(Card(tab.Panel, -0.3f, chosenTab: TabX(i)), i == 0))).ToArray();
        // The manager needs its panels before its Buttons are read below. Those buttons must come
        // in the order of the tabs, because each takes its icon from tabs[i].
        var manager = new CanvasManager { GamePanel = panels };
        var switcher = new Node(nameof(CanvasManager))
        {
            manager,
            manager.Buttons.Select((button, i) => PillButton(button.Item1, Palette.Violet, TabWidth, 0.95f,
                Image(tabs[i].Icon, 0.42f).At(0, 0.16f),
                Text(Outlined(button.Item1, 0.15f, TabWidth - 0.25f)).At(0, -0.25f)).At(TabX(i), TabY).OnClick(button.Item2)),
        };
        return Scene([switcher, .. panels.Select(panel => panel.Item2)]);
    }

    /// <summary>
    /// Centres a row of three: indices 0, 1 and 2 give -1.87, 0 and 1.87. With another number of
    /// tabs the 1 has to change, or the row sits off centre.
    /// </summary>
    private static float TabX(int i) => (i - 1) * (TabWidth + 0.12f);

    private static Node Shown(Node node, bool shown) => shown ? node : node.Hidden();

    private static Node Scene(params Node[] panels)
    {
        // The order is a contract with the ADManager below, which takes its banner, inter, video
        // and bigNative by index. The same nodes are also children of the scene, so the manager
        // works on what is drawn.
        Node[] adverts =
        [
            Banner().At(0, -4.45f, -1),
            StandIn(8, Gift()),
            StandIn(9, Video()),
            StandIn(4, Image(ShellArt.Photo, 1.6f)),
        ];
        return new Node("SdkTest")
        {
            Hud.BuildCamera(Palette.Cream, centreX: 0),
            new Node("Ground", 0, 0, 1) { Image(Plates.Gradient(Palette.Violet.Lighter(0.6f), Palette.Cream), Hud.Width + 1, Hud.Height + 1), Sparks.Twinkle(5, 9, 2) },
            panels,
            adverts,
            new ADManager { banner = adverts[0], inter = adverts[1], video = adverts[2], bigNative = adverts[3] },
        };
    }

    /// <summary>A panel's buttons on a card, one under another; a chosen tab gets a mark at the card's top.</summary>
    private static Node Card(TestPanel panel, float y, bool withEmblem = false, float? chosenTab = null)
    {
        // The emblem adds 0.5 to the height, and moving the buttons down by half of that keeps the
        // lower margin the same. Five buttons without an emblem begin at 1.6 on a card 4.7 high;
        // with one they begin at 1.35 on a card 5.2 high. The last button's centre is 0.75 above
        // the lower edge both times.
        float top = (panel.Buttons.Count - 1) * Row / 2 - (withEmblem ? 0.25f : 0);
        float height = panel.Buttons.Count * Row + (withEmblem ? 1.2f : 0.7f);
        var card = new Node(panel.GetType().Name, 0, y)
        {
            panel,
            Panel(5, height),
            panel.Buttons.Select((button, i) => Action(button.Name).At(0, top - i * Row).OnClick(button.Run)),
        };
        if (withEmblem)
            card.Add(new Node("Emblem", 0, height / 2) { Image(Plates.Button(1.3f, 1.3f, Palette.Teal), name: "Plate"), Image(Icons.Gear, 0.75f).At(0, 0, -0.01f) });
        // Subtracting y turns the tabs' height on the screen into the card's own coordinates. For
        // y = -0.3 the mark is at 3.83 within the card, which is 3.53 on the screen and 0.62 under
        // the tabs' centres.
        if (chosenTab is { } x)
            card.Add(Patch(TabWidth - 0.5f, 0.14f, Palette.Violet.Darker(0.2f), 1).At(x, TabY - y - 0.62f));
        return card;
    }

    private static Node Action(string name)
    {
        // The comparison is case-sensitive, which is why "Get" and "get" both have entries.
        // Without a match FirstOrDefault gives an empty tuple with a null icon, and the paw takes
        // its place: "getVideoFlag" gets the question mark, "checkBigNative" the paw.
        var icon = Meanings.FirstOrDefault(meaning => name.StartsWith(meaning.Start, StringComparison.Ordinal)).Icon ?? Icons.PawMark;
        return PillButton(name, Palette.Teal, 4.4f, 0.7f,
            Image(icon, 0.36f).At(-1.85f, 0.01f),
            Text(Outlined(name, 0.26f, 3.4f)).At(0.2f, 0));
    }

    /// <summary>A stand-in for an advert over the dimmed screen, which a tap puts away.</summary>
    private static Node StandIn(float height, Node picture)
    {
        float top = height / 2;
        // Made before its contents, because the click handler below hides this outer node and so
        // takes the blocker away together with the picture.
        var advert = new Node("StandIn", 0, 0, -1.5f).Hidden();
        advert.Add(Blocker(0.45f));
        advert.Add(Button("Advert", 5.2f, height,
                Panel(5.2f, height, Colour.White),
                Patch(4.7f, height - 1.4f, Palette.Sand, 0.3f).At(0, -0.2f),
                picture.At(0, -0.2f, -0.01f),
                NativeAdvertViews.Tag().At(-1.85f, top - 0.42f),
                Closer().At(2.2f, top - 0.4f))
            .OnClick(advert.Hide));
        return advert;
    }

    /// <summary>
    /// As has to come before OnClick in the chain, since it assigns the variable whose Hide is the
    /// handler. The handler belongs to the whole button, and the closer is only a picture on it.
    /// </summary>
    private static Node Banner() => Button("Advert", 5.2f, 1,
            Panel(5.2f, 1, Colour.White),
            NativeAdvertViews.Tag().At(-1.85f, 0),
            Image(Icons.Star, 0.6f).At(0.2f, 0),
            Closer().At(2.2f, 0))
        .Hidden().As(out var banner).OnClick(banner.Hide);

    private static Node Closer() => new("Closer") { Image(Plates.Button(0.5f, 0.5f, Palette.Red)), Image(Icons.Close, 0.26f).At(0, 0, -0.01f) };

    private static Node Gift() => new("Gift")
    {
        Sparks.Sunburst(4.5f, Colour.White.WithAlpha(0.7f)),
        Image(ShellArt.Gift, 2.4f).At(0, 0, -0.01f),
        Sparks.Twinkle(4, 5, 3).At(0, 0, -0.02f),
    };

    private static Node Video() => new("Video")
    {
        Sparks.Sunburst(4.5f, Colour.White.WithAlpha(0.7f)),
        Image(Plates.Button(2.2f, 2.2f, Palette.Teal)).At(0, 0, -0.01f),
        Image(Icons.Video, 1.2f).At(0, 0, -0.02f),
        Sparks.Twinkle(4, 5, 3).At(0, 0, -0.03f),
    };
}

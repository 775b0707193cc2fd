using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Bridge;

/// <summary>Two scenes for developers, to which no screen of the game leads. Their buttons are labelled with their operations.</summary>
public static class SdkTestScenes
{
    public static Node Main() => Scene(Column(new MainPanel(), 3));

    public static Node Adverts()
    {
        (string, Node)[] panels =
        [
            ("LoginTab", Column(new LoginPanel(), 1.6f)),
            ("AdsButton", Column(new AdsPanel(), 1.6f).Hidden()),
            ("OtherMethodsButton", Column(new OtherPanel(), 1.6f).Hidden()),
        ];
        return Scene([Column(new CanvasManager { GamePanel = panels }, 4.4f, Palette.Violet), .. panels.Select(panel => panel.Item2)]);
    }

    private static Node Scene(params Node[] panels)
    {
        Node[] adverts = [StandIn(1).At(0, -4.5f, -1), StandIn(8), StandIn(9), StandIn(4)];
        return new Node("SdkTest")
        {
            Hud.BuildCamera(Palette.Cream, centreX: 0),
            panels,
            adverts,
            new ADManager { banner = adverts[0], inter = adverts[1], video = adverts[2], bigNative = adverts[3] },
        };
    }

    private static Node StandIn(float height) =>
        Button("Advert", 5.2f, height, Panel(5.2f, height, Palette.Pink), Text(SettingsTexts.Advert, 0.4f, 4)).At(0, 0, -1).Hidden().As(out var advert).OnClick(advert.Hide);

    private static Node Column(TestPanel panel, float top, Colour? colour = null) => new(panel.GetType().Name)
    {
        panel,
        panel.Buttons.Select((button, i) =>
            PillButton(button.Name, colour ?? Palette.Teal, 4.4f, 0.7f, Text(Outlined(button.Name, 0.26f, 4))).At(0, top - i * 0.8f).OnClick(button.Run)),
    };
}

using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>What the reward panels have in common.</summary>
public static class PanelParts
{
    public const float TopY = 4.45f;

    /// <summary>One of the paw-printed backdrops, by its colour's name.</summary>
    public static Node Wallpaper(string colour) => Backdrop("Economy/Backdrop" + colour);

    /// <summary>The balances, and the button that leaves.</summary>
    public static Node TopBar(Node exit) => new("TopBar", 0, TopY, -0.3f)
    {
        CoinCounter("Coins", plus: false).At(-1.72f, 0),
        DiamondCounter("Diamonds", plus: false).At(0.1f, 0),
        exit.At(2.25f, 0),
    };

    public static Node Title(TextEntry title, Colour colour, float y = 3.55f) => Ribbon(title, 3.9f, colour).At(0, y).PoppingIn();

    /// <summary>Grows from nothing whenever it is shown. The pop is on a wrapper, which takes over the object's place.</summary>
    public static Node PoppingIn(this Node node, float delay = 0)
    {
        var wrapper = new Node(node.Name + "Pop", node.Position) { new Animator(Motions.PopIn(delay: delay)) };
        return wrapper.With(node.At(0, 0));
    }

    public static Node ConfettiRain(float rate) => new("ConfettiRain", 0, Hud.Height / 2 + 0.2f)
    {
        new Particles(Plates.Rounded(0.2f, 0.11f, 0.03f), Picture.Disc, Icons.StarMark)
        {
            Colours = Palette.Confetti,
            Rate = rate,
            Area = new(Hud.Width, 0, 0),
            Life = (4, 6),
            Size = (0.1f, 0.2f),
            Speed = (1.2f, 2),
            Heading = (255, 285),
            Roll = (0, 360),
            Spin = (-200, 200),
        },
    };

    /// <summary>How far behind the wallpaper of a panel with a shower lies, so that the shower shows in front of it.</summary>
    public const float WallpaperBehindShower = 1;

    /// <summary>A fountain of a reward, for code to play. It lies behind what it would cover, so that no word or row is hidden.</summary>
    public static Node Shower(Picture picture, out Particles particles) => new("Shower", 0, 0, 0.3f)
    {
        new Particles(picture, Icons.Sparkle)
        {
            PlayOnShow = false,
            Burst = 26,
            Life = (0.6f, 0.85f),
            Size = (0.3f, 0.5f),
            Speed = (4, 9),
            Heading = (20, 160),
            Gravity = new(0, -16, 0),
            Spin = (-250, 250),
        }.As(out particles),
    };

    /// <summary>An amount beside its picture, on a pale pill.</summary>
    public static Node Chip(Picture picture, out Label amount, float width = 1.7f, float height = 0.66f) => new("Chip")
    {
        Image(Plates.Button(width, height, Palette.Cream)),
        Image(picture, height * 1.2f).At(height * 0.4f - width / 2, 0.02f),
        Text(Ink("", height * 0.56f, width - height * 1.3f).As(out amount)).At(height * 0.38f, 0.02f),
    };
}

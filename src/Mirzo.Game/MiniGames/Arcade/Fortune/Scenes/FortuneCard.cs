/*
 * Adds the hidden fortune card to the main layout's services; showing it makes its controller fill
 * in the text, capture the card to a file and hide it again.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Arcade.Fortune;

/// <summary>The fortune card, which stands far from every room with a camera of its own.</summary>
public static class FortuneCard
{
    public static void AddTo(MainLayout main) => main.Services.Add(new Node("FortuneCookie", -100, 100)
    {
        new Node("CardCamera", 0, 0, -1)
        {
            // Sees 4 units of height, just the 3 by 4 card, which matches the 768 by 1024 picture.
            new Camera { HalfHeight = 2, Far = 2, Background = Palette.Cream, Enabled = false }.As(out var camera),
        },
        Image("MiniGames/FortuneCard", 3, 4),
        Text(Ink("", 0.19f, 2.15f, 1).As(out var fortune), "Fortune").At(0, 0.82f).Turned(3),
        new Node("xmlParser") { new xmlParserKojiVracaTekst(), new WrapText() }.As(out var parser),
        new fortuneCookieScreenShootControler { CardCamera = camera, xmlParser = parser, tekst = fortune },
    }.Hidden());
}

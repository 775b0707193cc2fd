namespace Mirzo.Game.Kit;

public static partial class Widgets
{
    /// <summary>The coin balance, kept up by the scene's wallet. With a plus it is a button.</summary>
    public static Node CoinCounter(string name = "CoinsHolderDugme", bool plus = true, float width = 1.85f) =>
        Counter(name, diamonds: false, plus, width);

    /// <summary>The diamond balance, kept up by the scene's wallet. With a plus it is a button.</summary>
    public static Node DiamondCounter(string name = "DiamondsHolderDugme", bool plus = true, float width = 1.55f) =>
        Counter(name, diamonds: true, plus, width);

    private static Node Counter(string name, bool diamonds, bool plus, float width)
    {
        float left = -width / 2 + 0.58f, right = width / 2 - (plus ? 0.44f : 0.14f);
        var number = Ink("", 0.3f, right - left);
        var icon = Image(diamonds ? Icons.Diamond : Icons.Coin, 0.6f, name: "Icon").At(-width / 2 + 0.27f, 0.01f);
        List<Entity> look =
        [
            Image(Plates.Button(width - 0.1f, 0.52f, Palette.Cream.Lighter(0.3f)), name: "Plate").At(0.05f, 0),
            Text(number, "Number").At((left + right) / 2, 0.01f).With(new WalletCounter { CountsDiamonds = diamonds, Icon = icon }).As(out var text),
            icon.With(new ClipPlayer(Motions.Bounce(WalletCounter.Bounce))),
        ];
        if (!diamonds)
            text.Add(new PodesiVelicinuTekstaCoins());
        if (!plus)
            return new Node(name).With(look);

        look.Add(new Node("Plus", width / 2 - 0.22f) { Image(Plates.Button(0.46f, 0.46f, Palette.Green)), Image(Icons.Plus, 0.26f).At(0, 0.01f) });
        return Button(name, width, 0.7f, look);
    }
}

/*
 * Builds the shop screen: two scrolling currency pages, a page of chests, and the tab buttons
 * above them. An instance lives only for one Build call, gathering labels and scroll views while
 * the parts are made. Assemble makes the pages first, then the ShopZaCoinsEkran that receives
 * them, and then ties the scroll views to it. The pages start hidden, and the tab buttons are
 * outside them, so they stay whichever page is shown.
 */
using static Mirzo.Game.Economy.PanelParts;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>A market stall: three tabs under an awning, and a page of rows under each.</summary>
public sealed class ShopPanel
{
    private const float TabY = 2.7f;
    private const float ListTop = 2.05f;
    /// <summary>
    /// Reaches from ListTop down to the screen's lower edge, which is at -Hud.Height / 2.
    /// </summary>
    private const float ListHeight = ListTop + Hud.Height / 2;
    /// <summary>
    /// Rows are 1.68 high, so 0.14 is left between them; chests, 2.15 high, have 0.15 at their own
    /// pitch.
    /// </summary>
    private const float ItemPitch = 1.82f;
    private const float ChestPitch = 2.3f;
    private const float TabPitch = 1.78f;

    /// <summary>A handful bursts up from behind the tabs, in front of the awning and behind every row and word.</summary>
    private const float ShowerY = TabY - 0.3f, ShowerZ = 0.05f;

    /// <summary>
    /// Filled by Words alone, so a label made directly with Outlined, such as a chest's price, is
    /// not in it.
    /// </summary>
    private readonly List<Label> outlined = [];
    private readonly List<ScrollView> lists = [];

    /// <summary>
    /// A fresh instance each time keeps labels and lists of an earlier screen out of this one.
    /// </summary>
    public static Node Build() => new ShopPanel().Assemble();

    private Node Assemble()
    {
        var coins = CurrencyPage("CoinsDeo", 0, Icons.Coin, EconomyIcons.Coins, EconomyTexts.CoinHandful, ShopZaCoinsEkran.CoinHandful);
        var diamonds = CurrencyPage("DiamondsDeo", 1, Icons.Diamond, EconomyIcons.Diamonds,
            EconomyTexts.DiamondHandful, ShopZaCoinsEkran.DiamondHandful);
        // Must exist before the shop is made, because ChestRow adds each row to this page as a
        // side effect. The spread below runs the Select at once, which is what puts the rows
        // there.
        var chests = Page("ChestsDeo", 2);
        var shop = new ShopZaCoinsEkran
        {
            coinsDeo = coins,
            diamondsDeo = diamonds,
            chestsDeo = chests,
            kovcezi = [.. ShopChest.All.Select(chest => ChestRow(chests, chest))],
            textsToFix = outlined,
        };
        // Comes after the shop is made because the handlers call it: true when a drag begins,
        // false when it ends.
        foreach (var list in lists)
            (list.DragBegan, list.DragEnded) = (() => shop.AktivanSlajder(true), () => shop.AktivanSlajder(false));

        // Larger z lies farther back: wallpaper at 0.25, awning at 0.15, shower at 0.05, rows at
        // 0. The Tab calls below still add to outlined, after the shop was given that list, so
        // handing over a copy would lose the tab titles.
        return new Node("6ShopEkran")
        {
            Wallpaper("Peach").At(0, 0, ShowerZ + 0.2f),
            Image("Economy/Awning", Hud.Width).At(0, 4.16f, ShowerZ + 0.1f),
            TopBar(CloseButton("CloseDuggme")),
            Ribbon(EconomyTexts.Shop, 2.8f, Palette.Violet).At(0, 3.66f).Scaled(0.85f, 0.85f),
            coins.Node,
            diamonds.Node,
            chests,
            Tab("CoinsShopDugme", 0, Image(Icons.Coin, 0.5f), EconomyTexts.Coins),
            Tab("DiamondsShopDugme", 1, Image(Icons.Diamond, 0.5f), EconomyTexts.Diamonds),
            Tab("PremiumShopDugme", 2, new Node("Icon") { ChestProp.Still(0, 0.6f, isOpen: false).At(0, -0.22f) }, EconomyTexts.Chests),
            shop,
            new ShopAds(),
        };
    }

    /// <summary>Each page brings the plates of all three tabs, with its own one lit.</summary>
    private static Node Page(string name, int tab) => new Node(name)
    {
        Enumerable.Range(0, 3).Select(i => Image(TabPlate(isLit: i == tab)).At((i - 1) * TabPitch, TabY)),
    }.Hidden();

    private static Picture TabPlate(bool isLit) =>
        isLit ? Plates.Button(1.72f, 1.1f, Palette.Teal, 0.3f) : Plates.Button(1.72f, 0.98f, Palette.Sand.Darker(0.12f), 0.3f);

    /// <summary>
    /// Uses the same x and y as the plates in Page, so a button stays on its plate: tabs 0, 1 and 2
    /// stand at -1.78, 0 and 1.78.
    /// </summary>
    private Node Tab(string name, int tab, Node icon, TextEntry title) =>
        Button(name, 1.72f, 1.05f, icon.At(0, 0.19f), Words(title, 0.22f, 1.4f).At(0, -0.23f)).At((tab - 1) * TabPitch, TabY);

    /// <summary>
    /// The handful's amount is known and written here. The share and follow labels start at 0 and
    /// go out with the page to be filled in later.
    /// </summary>
    private ShopZaCoinsEkran.Page CurrencyPage(string name, int tab, Picture currency, Picture pile, TextEntry handfulName, int handful)
    {
        Node[] rows =
        [
            Item("DugmeShopItemHandfull", pile, handfulName,
                Action(EconomyTexts.Watch, Icons.Video, Palette.Green), Amount(currency, out var amount)),
            Item("DugmeShopItemWatch", EconomyIcons.Wheel, EconomyTexts.Wheel,
                Action(EconomyTexts.Spin, Icons.Video, Palette.Green), Image(EconomyIcons.Gift, 0.62f)),
            Item("DugmeShopItemShare", "Economy/Letter", EconomyTexts.Share,
                Action(EconomyTexts.OpenOffers, Icons.Share, Palette.Blue), Amount(currency, out var share)),
            Item("DugmeShopItemFollow", "Economy/Friends", EconomyTexts.Follow,
                Action(EconomyTexts.OpenOffers, Icons.PawMark, Palette.Blue), Amount(currency, out var follow)),
        ];
        amount.Text = $"{handful}";
        // Row centres are at -(i + 0.52) * 1.82, so the first is at about -0.95 and the fourth at
        // -6.41. That one ends near -7.25, within the content height of 4.1 * 1.82 = 7.46. Each
        // row pops in 0.05 seconds after the one above.
        var content = new Node("Content") { rows.Select((row, i) => row.At(0, -(i + 0.52f) * ItemPitch).PoppingIn(0.05f * i)) };
        // Placed by its centre, so half the height is taken off to bring its upper edge to
        // ListTop.
        var list = ScrollList("Scroll", Hud.Width, ListHeight, (rows.Length + 0.1f) * ItemPitch, content).At(0, ListTop - ListHeight / 2);
        lists.Add(list.Require<ScrollView>());
        return new(Page(name, tab).With(list, Shower(currency, out var shower).At(0, ShowerY, ShowerZ)), share, follow, shower);
    }

    /// <summary>
    /// The whole row is the button, so a tap need not hit the action pill.
    /// </summary>
    private static Node Item(string name, Picture picture, TextEntry title, Node action, Node gain) => Button(name, 5.2f, 1.68f,
        Panel(5.2f, 1.68f),
        Patch(1.4f, 1.3f, Palette.Sand, 0.26f).At(-1.72f, 0.03f),
        Image(picture, 1.22f).At(-1.72f, 0.05f),
        Text(title, 0.29f, 3.2f, 0.5f, Align.Left).At(-0.82f, 0.42f),
        gain.At(-0.25f, -0.26f),
        action.At(1.48f, -0.26f));

    private static Node Amount(Picture currency, out Label amount) => new("Amount")
    {
        Image(currency, 0.48f).At(-0.34f, 0),
        Text(Ink("0", 0.34f, 0.8f, align: Align.Left).As(out amount)).At(-0.03f, 0),
    };

    private Node Action(TextEntry text, Picture icon, Colour colour) =>
        Pill("Action", colour, 1.76f, 0.7f, Image(icon, 0.36f).At(-0.52f, 0.02f), Words(text, 0.25f, 0.95f).At(0.2f, 0.02f));

    /// <summary>The buying button lies under the closed look, so that a bought chest cannot be paid for again.</summary>
    private static ShopZaCoinsEkran.ChestLooks ChestRow(Node page, ShopChest chest)
    {
        var price = Outlined("", 0.36f, 1);
        // Holds three tints, so a chest whose Index is not 0 to 2 throws here.
        var tint = new[] { Palette.Orange, Palette.Teal, Palette.Violet }[chest.Index];
        // Index sets the place, tint and model, while Number goes into the name and the button.
        // The centres come to about 0.85, -1.45 and -3.75.
        page.Add(new Node("Chest", 0, ListTop - (chest.Index + 0.52f) * ChestPitch)
        {
            Panel(5.2f, 2.15f),
            Patch(1.95f, 1.78f, tint.Lighter(0.55f), 0.28f).At(-1.45f, 0.03f),
            Text(EconomyTexts.ChestName(chest.Number), 0.32f, 2.6f, 0.5f).At(1, 0.66f),
            new Node("Otvoren")
            {
                ChestProp.Still(chest.Index, 1.75f, isOpen: true).At(-1.45f, -0.7f),
                Image(Icons.Check, 0.5f, colour: Palette.Green).At(0.2f, -0.25f),
                Text(EconomyTexts.ChestOpened, 0.3f, 1.6f, align: Align.Left).At(0.55f, -0.25f),
            }.As(out var opened),
            new Node("Zatvoren")
            {
                Button(ShopZaCoinsEkran.ChestPrefix + chest.Number, 5.2f, 2.15f,
                    ChestProp.Still(chest.Index, 1.8f, isOpen: false).At(-1.45f, -0.66f),
                    Sparks.Twinkle(1.7f, 1.4f, 1 + chest.Number).At(-1.45f, 0.1f),
                    Pill("Price", Palette.Green, 2.1f, 0.72f, Image(Icons.Diamond, 0.48f).At(-0.5f, 0.02f), Text(price).At(0.28f, 0.02f)).At(1, -0.53f)),
            }.As(out var closed),
            new Node("Rewards", 1, 0.13f)
            {
                Image("Economy/CardBack", 0.33f).At(-0.46f, 0).Turned(12),
                Image("Economy/CardBack", 0.33f).At(-0.34f, 0).Turned(-8),
                Text(Ink($"x{chest.Cards}", 0.32f, 1, align: Align.Left)).At(-0.05f, 0),
            }.As(out var rewards),
        }.PoppingIn(0.05f * chest.Index));
        // Both looks are still shown at this point; the receiver chooses between them and writes
        // the price, which is empty until then.
        return new(opened, closed, rewards, price);
    }

    /// <summary>
    /// Shows the very label it records, so a later change to an entry in outlined is seen on
    /// screen.
    /// </summary>
    private Node Words(TextEntry text, float size, float width)
    {
        outlined.Add(Outlined("", size, width));
        return Text(text, outlined[^1]);
    }
}

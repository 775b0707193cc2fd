/*
 * Builds the fridge panel and its controller, FrizideriSvi. Build lays out a hidden page for each
 * kind of food, with the tabs, shelves and basket around them, and hands the controller the pages,
 * the spots and the Falling factory. Place is the one source of shelf positions: both the offers
 * on the pages and the empty spots come from it, so a picture and its spot coincide.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Rooms;

/// <summary>The inside of the fridge: tabs, four shelves of two foods, and the basket.</summary>
public static class FridgeScreen
{
    private const float TabsY = 3.62f;
    private const float TopShelfY = 1.62f;
    /// <summary>
    /// Going down from 1.62, the four boards lie at 1.62, 0.18, -1.26 and -2.7.
    /// </summary>
    private const float ShelfStep = 1.44f;
    private const float FoodSize = 1.12f;
    private const int Shelves = 4;

    // The falling food passes over the shelves and behind the basket's front.
    private const float FallingZ = -0.1f;

    /// <summary>The food whose picture stands for each tab.</summary>
    private static readonly int[] TabFoods = [2, 6, 0, 3, 4, 0];

    /// <summary>
    /// Offer indexes this by the potion's number, so the order must follow those numbers, and a
    /// potion beyond the third needs a name here or ElementAt throws.
    /// </summary>
    private static IEnumerable<TextEntry> PotionNames => [RoomTexts.HungerPotion, RoomTexts.BabyPotion, RoomTexts.GrownUpPotion];

    public static Node Build(out FrizideriSvi fridge)
    {
        Node[] pages = [.. Foods.Kinds.Select(Page)];
        // Place looks only at a food's number and at whether it is a potion, so the spots of the
        // drinks fit equally numbered foods of the other ordinary kinds.
        Node[] foodSpots = [.. Foods.Of(FoodKind.Drinks).Select(Spot)];
        Node[] potionSpots = [.. Foods.Of(FoodKind.Potions).Select(Spot)];
        var screen = new Node("FrizideriSvi")
        {
            Backdrop("Rooms/Fridge"),
            new Node("NonPotionStuff") { Sparks.Twinkle(4.4f, 5.6f, 2).At(0, 0.2f) }.As(out var frost),
            new Node("PotionStuff")
            {
                Image(Icons.Glow, 6, 7.5f, Palette.Violet.WithAlpha(0.45f)).At(0, -0.3f),
                Sparks.Twinkle(4.4f, 5.6f, 9).At(0, 0.2f),
                Ribbon(RoomTexts.Potions, 3.6f, Palette.Violet).At(0, TopShelfY + 0.62f),
            }.As(out var magic),
            Enumerable.Range(0, Shelves).Select(shelf => Image("Rooms/Shelf", 5.04f).At(0, TopShelfY - shelf * ShelfStep)),
            TabFoods.Select((_, page) => Tab((FoodKind)page)),
            pages,
            new Node("Spots", 0, 0, FallingZ) { foodSpots, potionSpots },
            Image("Rooms/BasketBack", 3.4f).At(0, -4.1f),
            new Node("KupljenaHrana", 0, 0, FallingZ).As(out var falling),
            Image("Rooms/BasketFront", 3.4f).At(0, -4.1f, FallingZ * 2),
            RoundButton(HudNames.LeftArrow, Icons.Left, Palette.Orange, 0.85f).At(-2.22f, -4.2f),
            RoundButton(HudNames.RightArrow, Icons.Right, Palette.Orange, 0.85f).At(2.22f, -4.2f),
            CoinCounter(FrizideriSvi.CoinsName).At(-1.7f, 4.52f),
            DiamondCounter().At(0.2f, 4.52f),
            CloseButton(FrizideriSvi.CloseName).At(2.28f, 4.52f),
        };
        // The controller is added once the tree stands, since it needs the nodes caught while the
        // tree was built. FallingFood gets the method itself, so a falling food is made only when
        // it is called for.
        fridge = screen.Add(new FrizideriSvi
        {
            TipoviHrane = pages,
            nonPotionStuff = frost,
            potionStuff = magic,
            holderZaKupljenuHranu = falling,
            hraneZaPozicije = foodSpots,
            hraneZaPozicijePotions = potionSpots,
            FallingFood = Falling,
        });
        return screen;
    }

    /// <summary>Where a food's picture stands. Potions have a shelf each, under their title.</summary>
    private static Vector3 Place(Food food)
    {
        // Ordinary foods go two to a shelf: number 3 gives x = 1 * 2.3 - 1.68 = 0.62 on shelf 1.
        // Potions start one shelf lower, number 0 on shelf 1, which leaves the top shelf to the
        // title.
        var (x, shelf) = food.IsPotion ? (-1.35f, food.Number + 1) : (food.Number % 2 * 2.3f - 1.68f, food.Number / 2);
        return new(x, TopShelfY - shelf * ShelfStep + FoodSize * 0.52f, 0);
    }

    private static Node Spot(Food food) => new("Spot", Place(food));

    /// <summary>
    /// 2.5 is the middle of the indices 0 to 5, so the six tabs run evenly from -2.25 to 2.25.
    /// Another tab would need a new middle.
    /// </summary>
    private static float TabX(FoodKind page) => ((int)page - 2.5f) * 0.9f;

    private static Picture TabPicture(FoodKind page) => Foods.Of(page, TabFoods[(int)page]).Picture;

    private static Node Tab(FoodKind page) => RoomHud.IconButton(FrizideriSvi.TabName(page), TabPicture(page), 0.76f).At(TabX(page), TabsY);

    private static Node Page(FoodKind kind)
    {
        var page = new Node($"{kind}Page") { Foods.Of(kind).Select(Offer) }.Hidden();
        // The marker of the chosen tab is a child of its page, at the tab's own place, so it shows
        // and hides with the page. The potions page goes without one.
        if (kind != FoodKind.Potions)
        {
            page.Add(new Node("ChosenTab", TabX(kind), TabsY)
            {
                Image(Plates.Button(0.9f, 0.9f, Palette.Yellow)),
                Image(TabPicture(kind), 0.7f).At(0, 0.03f),
                new Animator(Motions.Bounce()),
            });
        }
        return page;
    }

    /// <summary>The food with its price beside it, and what it does.</summary>
    private static Node Offer(Food food)
    {
        // Positions are relative to the middle of the button. For an ordinary food left is 0.56 -
        // 1.1 = -0.54 and tagX is 0.55; for a potion they are -1.39 and 0.52.
        float width = food.IsPotion ? 3.9f : 2.2f, left = FoodSize / 2 - width / 2, tagX =
            left + FoodSize / 2 + (food.IsPotion ? 1.35f : 0.53f);
        var button = Button(food.ShelfName, width, 1.3f,
            Image(Icons.Glow, 1.2f, 0.26f, Palette.Teal.Darker(0.6f).WithAlpha(0.5f)).At(left, -0.5f),
            Image(food.Picture, FoodSize).At(left, 0),
            (food.IsPotion ? Text(PotionNames.ElementAt(food.Number), 0.3f, 2.4f) : Energy(food)).At(tagX, 0.3f),
            PriceTag(food).At(tagX, -0.2f));
        // Taking left away from the place cancels the picture's offset within the button, so the
        // picture itself lands on Place. The delay grows with the number: food 4 pops in 0.1 after
        // food 0.
        return new Node("Offer", Place(food) - new Vector3(left, 0, 0)) { button, new Animator(Motions.PopIn(delay: food.Number * 0.025f)) };
    }

    private static Node Energy(Food food) => new Node("Energy")
    {
        Image(RoomIcons.Energy, 0.26f).At(-0.36f, 0),
        Text(Ink($"+{food.Energy}%", 0.22f, 0.7f)).At(0.15f, 0),
    }.ReadsAcross();

    private static Node PriceTag(Food food)
    {
        // The icon keeps 0.27 from the left edge at either width, and the number may fill the
        // width less 0.55, which is 0.47 for an ordinary food and 0.85 for a potion.
        float width = food.IsPotion ? 1.4f : 1.02f;
        return Pill("Price", Palette.Green, width, 0.52f,
            Image(food.CostsDiamonds ? Icons.Diamond : Icons.Coin, 0.36f).At(0.27f - width / 2, 0.01f),
            Text(Outlined($"{food.Price}", 0.27f, width - 0.55f, outline: Palette.Green.Darker(0.8f))).At(0.16f, 0.01f));
    }

    /// <summary>
    /// Makes a new node at each call, apart from the offer's own picture, which stays on its shelf.
    /// </summary>
    private static Node Falling(Food food) => new(food.ShelfName)
    {
        Image(food.Picture, FoodSize),
        new Animator(RoomClips.Tumble),
        new PadajHrano(food.Number),
    };
}

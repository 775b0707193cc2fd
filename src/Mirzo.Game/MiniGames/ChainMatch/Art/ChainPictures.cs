/*
 * Gives the puzzle's pictures their paths under one folder. Named puts the folder in front, and
 * EachFruit adds a look such as "Awake" to every fruit's name, so its lists share the order of
 * FruitNames. The lists are built once, while the properties with an arrow make their value at
 * each read.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The puzzle's pictures. Each list of fruits has an entry for every colour.</summary>
public static class ChainPictures
{
    private const string Folder = "Connect3/";

    /// <summary>
    /// The position is the colour's number: Lemon, at 3, goes with the fourth juice colour and with
    /// "Connect3/Fruit/LemonBomb" in Bombs. A new order must be repeated in JuiceColours. The names
    /// must also stay above the lists built from them, as static initialisers run from top to
    /// bottom.
    /// </summary>
    private static readonly string[] FruitNames = ["Strawberry", "Pear", "Blueberry", "Lemon", "Grapes", "Orange"];
    private static readonly string[] IngredientNames = ["Milk", "Cupcake", "Honey", "Cheese"];

    /// <summary>
    /// ChainClips makes one explosion state for each entry, numbered by its place here.
    /// </summary>
    public static IReadOnlyList<Colour> JuiceColours { get; } =
        [.. new uint[] { 0xff4b55, 0x8fdc45, 0x4aa3f7, 0xffe03a, 0xb070f2, 0xff9a26 }.Select(Colour.Rgb)];

    public static IReadOnlyList<Picture> Fruits { get; } = EachFruit("");
    public static IReadOnlyList<Picture> AwakeFruits { get; } = EachFruit("Awake");
    public static IReadOnlyList<Picture> Bombs { get; } = EachFruit("Bomb");

    /// <summary>
    /// Zip pairs by index, so entry 0 holds StrawberryHorizontal and StrawberryVertical.
    /// </summary>
    public static IReadOnlyList<StripedItem> StripedFruits { get; } =
        [.. EachFruit("Horizontal").Zip(EachFruit("Vertical"), (horizontal, vertical) => new StripedItem(horizontal, vertical))];

    /// <summary>The tiles of the spray, which have an order of their own.</summary>
    public static IReadOnlyList<Picture> JuiceDrops { get; } = [.. FruitNames.Select((_, tile) => Named($"Effects/Juice{tile}"))];

    public static Picture Orchard => Named("Orchard");
    public static Picture TileLight => Named("Board/TileLight");
    public static Picture TileDark => Named("Board/TileDark");
    public static Picture Jam => Named("Board/Jam");
    public static Picture JamThick => Named("Board/JamThick");
    public static Picture Ice => Named("Board/Ice");
    public static Picture Crate => Named("Board/Crate");
    public static Picture CrateBound => Named("Board/CrateBound");
    public static Picture Stone => Named("Board/Stone");
    public static Picture Bramble => Named("Board/Bramble");
    public static Picture Edge => Named("Board/Edge");
    public static Picture InnerCorner => Named("Board/InnerCorner");
    public static Picture OuterCorner => Named("Board/OuterCorner");
    public static Picture IngredientArrow => Named("Ingredients/Arrow");
    public static Picture Splash => Named("Effects/Splash");
    /// <summary>
    /// Wrapped once and kept, so that each read gives the same SoftPicture; Streak does likewise.
    /// </summary>
    public static Picture Halo { get; } = new SoftPicture(Named("Effects/Halo"));
    public static Picture StripeArrow => Named("Effects/StripeArrow");
    public static Picture Streak { get; } = new SoftPicture(Named("Effects/Streak"));
    public static Picture Flower => Named("Effects/Flower");
    public static Picture Shard => Named("Effects/Shard");
    public static Picture Leaf => Named("Effects/Leaf");

    /// <summary>What only templates use, and the scene's tree therefore does not show.</summary>
    public static IEnumerable<Picture> MadeInPlay =>
    [
        .. Fruits, .. AwakeFruits, .. Bombs, .. JuiceDrops, .. Catalogue().Select(kind => kind.sprite!),
        TileLight, TileDark, Jam, JamThick, Ice, Crate, CrateBound, Stone, Bramble, Edge, InnerCorner, OuterCorner,
        IngredientArrow, Splash, Halo, StripeArrow, Streak, Flower, Shard, Leaf,
    ];

    /// <summary>
    /// Each call makes a new list with new entries, all with check set, so callers don't share one.
    /// MadeInPlay calls it only to read the sprites.
    /// </summary>
    public static List<CollectedIngredients> Catalogue() =>
        [.. IngredientNames.Select(name => new CollectedIngredients(name, Named("Ingredients/" + name), check: true))];

    private static Picture Named(string name) => Folder + name;

    private static Picture[] EachFruit(string look) => [.. FruitNames.Select(name => Named($"Fruit/{name}{look}"))];
}

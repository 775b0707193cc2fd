/*
 * Builds the node trees of the board's squares, their layers, the items and the segments of the
 * drawn line. Each call makes a new tree, and ChainMatchScene hands the methods themselves to
 * LevelManager and LineConnect, so a template is built whenever one is asked for. The layers share
 * Layer, which joins a picture, a tumble clip and a Square component from SquareRules. Components
 * that need a sibling, such as Item and Cage, get it through As(out ...) while the tree is being
 * put together.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The templates of the squares, their layers and the items.</summary>
public static class BoardPrefabs
{
    /// <summary>Small enough for a diagonal drag to pass between two neighbours.</summary>
    private const float TouchRadius = 0.72f;

    /// <summary>Shows through the tiles, which are half transparent.</summary>
    private static Colour Wood => Colour.Rgb(0xe2a66c);

    /// <summary>
    /// The wood is a white picture tinted and set 0.1 behind the tile. It is one DrawnPitch wide
    /// and high, the same spacing that LevelManager gets for its squares, so neighbouring pieces
    /// meet without a gap.
    /// </summary>
    public static Node Square() => new("Square")
    {
        new Sprite(ChainPictures.TileLight) { Colour = ChainMatch.Square.PlainTint },
        new Node("Backing", 0, 0, 0.1f) { new Sprite(Picture.White, LevelManager.DrawnPitch, LevelManager.DrawnPitch) { Colour = Wood } },
        SquareRules(),
    };

    public static Node Block() => Layer("Block", ChainPictures.Jam);

    public static Node SolidBlock() => Layer("SolidBlock", ChainPictures.Crate);

    public static Node UndestroyableBlock() => Layer("UndestroyableBlock", ChainPictures.Stone);

    public static Node ThrivingBlock() => Layer("ThrivingBlock", ChainPictures.Bramble)
        .With(new Animator(Motions.PopIn()) { Overlays = [Motions.Pulse(amount: 0.04f, seconds: 1.8f)] });

    /// <summary>
    /// The label must come before the Cage, which takes it as HP: arguments are evaluated from left
    /// to right, and hitPoints is set by the earlier one.
    /// </summary>
    public static Node WireBlock() => Layer("WireBlock", ChainPictures.Ice).With(
        Disc(0.62f, Palette.Blue, Orders.Lifted).At(0.45f, -0.45f),
        Text(Figure(0.38f, 0.46f, Palette.Blue, Orders.Lifted).As(out var hitPoints)).At(0.45f, -0.44f),
        new Cage { HP = hitPoints });

    /// <summary>
    /// The sprite and animator are captured on the way down and used by the Item component, which
    /// therefore has to stay below them. The effects, arrow and timer are passed as methods, so
    /// building an item does not build them.
    /// </summary>
    public static Node Item() => new Node("Item")
    {
        new Node(ChainClips.Body) { new Sprite { Order = Orders.Item }.As(out var sprite) },
        new SphereCollider(TouchRadius) { IsFlat = true },
        new Animator(ChainClips.Item) { Overlays = [ChainClips.BombSway] }.As(out var animator),
        new Item
        {
            items = ChainPictures.Fruits,
            itemsAnimation = ChainPictures.AwakeFruits,
            stripedItems = ChainPictures.StripedFruits,
            bombItems = ChainPictures.Bombs,
            sprRenderer = sprite,
            anim = animator,
            bombSelection = EffectPrefabs.Glow,
            stripeEffect = EffectPrefabs.StripeEffect,
            appearingEffect = EffectPrefabs.AppearFlash,
            wickBurningPrefab = EffectPrefabs.Wick,
            ingredientArrow = IngredientArrow,
            timerTextPrefab = BombTimer,
        },
    }.Tagged(ChainMatch.Item.Tag).OnLayer(ChainMatch.Item.Layer);

    public static Node LineSegment() => new("Segment") { new Polyline { Width = 0.42f } };

    private static Square SquareRules() => new() { boomPrefab = EffectPrefabs.LeafBurst, icePrefab = EffectPrefabs.IceBurst };

    private static Node Layer(string name, Picture picture) => new(name) { new Sprite(picture), new ClipPlayer(ChainClips.Tumble), SquareRules() };

    /// <summary>
    /// Bob finds what it moves by the name "Arrow", so the child's name and the clip's argument
    /// must change together.
    /// </summary>
    private static Node IngredientArrow() => new("arrow_ingredients")
    {
        new Node("Arrow", -0.15f, 0) { new Sprite(ChainPictures.IngredientArrow) { Order = Orders.Obstacle } },
        new Animator(Motions.Bob("Arrow", 0.12f, 0.9f)),
    };

    /// <summary>In a bomb's units, which are twice the board's.</summary>
    private static Node BombTimer() => new("BombTimer")
    {
        Text(Figure(0.95f, 1.1f, Palette.Red, Orders.Lifted)).At(-0.42f, -0.23f, -0.01f),
        Disc(1.5f, Palette.Red, Orders.Lifted).At(-0.42f, -0.25f),
    };

    private static Node Disc(float size, Colour colour, int order) => new("Disc") { new Sprite(Plates.Button(size, size, colour)) { Order = order } };

    private static Label Figure(float size, float width, Colour ground, int order) =>
        new("", size) { Outline = ground.Darker(0.85f), Box = new(width, 0), Order = order };
}

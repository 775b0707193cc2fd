/*
 * Builds the kitchen's HUD, the carousel of plates and the fridge panel, and connects them through
 * KuhinjaSoba. AddTo first makes the parts that others refer to, then passes them on: the plates
 * and the shop to the room, the mouth marker to FoodDrag, and the rattle animator to
 * KontrolaAnimacija. Carousel makes one node for each food and keeps them in a hidden pantry,
 * while Plate and Helping build a single plate and a single food.
 */
using static Mirzo.Game.Kit.Widgets;
using static Mirzo.Game.Rooms.RoomHud;

namespace Mirzo.Game.Rooms;

public static class KitchenScreen
{
    public const float PlatesY = -2.7f;
    private const float FoodSize = 1.2f;

    public static void AddTo(MainLayout main, KitchenSet set)
    {
        // KontrolaAnimacija must already be in the main layout. FoodDrag and KuhinjaSoba share
        // this one animator of the pet.
        var pet = main.Find<KontrolaAnimacija>().avatarAnimator;
        var fridge = IconButton(HudNames.Fridge, RoomIcons.Fridge, 1.05f);
        // The button sits in a node of its own that carries the animator and the position, and the
        // room later takes that animator from it. The hint hand is placed from the same node, at
        // 1.98 across and 0.15 up.
        var blinking = new Node("Fridge", 2.18f, 0.35f) { fridge, new Animator(RoomClips.Blinking(KuhinjaSoba.FridgeBlinks)) };
        var carousel = Carousel(out var plates, out var rattle);
        main.Find<KontrolaAnimacija>().lupanjeTanjiri = rattle;
        // The panel is built before the HUD because KuhinjaSoba needs the shop that comes out of
        // it.
        main.AddPanel(PanelIndex.Fridge, FridgeScreen.Build(out var shop));
        main.Hud(RoomIndex.Kitchen).With(
            OtherApps(),
            Common(set.Model, out _),
            IconButton(HudNames.Wheel, EconomyIcons.Wheel).OnLeft(2),
            blinking,
            carousel,
            Crumbs().As(out var crumbs),
            HintHand.Tapping("RukaZaHranu", blinking.Position - new Vector3(0.2f, 0.2f, 0)).As(out var hand),
            MouthOver(set.Camera, Konstante.ModelaKuh, out var mouth),
            new FoodDrag { pozicijaUsta = mouth, avatarAnim = pet }.As(out var drag),
            new KuhinjaSoba
            {
                MainCamera = set.Camera,
                Decor = set.Model,
                avatarAnim = pet,
                kontrolaHrane = plates,
                tanjiriAnim = [.. plates.tanjiriSvi.Select(plate => plate.Node.Require<Animator>())],
                frizideri = shop,
                friziderDugme = blinking.Require<Animator>(),
                rukaZaHranu = hand,
                FoodDrag = drag,
                efekatHrana = crumbs,
            });
    }

    /// <summary>An empty plate, with the holder in which a food stands on it.</summary>
    public static Node Plate(out Node holder) => new("Tanjir")
    {
        Image("Rooms/Plate", 1.7f),
        new Node("Holder", 0, FoodSize * 0.42f, -0.02f).As(out holder),
    };

    /// <summary>A food that can be picked up from a plate.</summary>
    public static Node Helping(Food food) => new(food.PlateName)
    {
        new BoxCollider(FoodSize + 0.15f, FoodSize + 0.15f),
        Image(food.Picture, FoodSize),
        new Animator(Motions.PopIn("Image")),
    };

    private static Node Carousel(out KontrolaHraneNova carousel, out Animator rattle)
    {
        // The dictionary and the pantry hold the same nodes, one for each food, so Foods.All must
        // not list a food twice: ToDictionary throws on a repeated key.
        var foods = Foods.All.ToDictionary(food => food, Helping);
        var pantry = new Node("Pantry") { foods.Values }.Hidden();
        Node[] plates = [.. Enumerable.Range(0, KontrolaHraneNova.PlateCount).Select(TurningPlate)];
        var arrows = new Node("Strelice", 0, 1.4f, -0.04f)
        {
            RoundButton(HudNames.LeftArrow, Icons.Left, Palette.Teal, 0.7f).At(-2.38f, 0),
            RoundButton(HudNames.RightArrow, Icons.Right, Palette.Teal, 0.7f).At(2.38f, 0),
        };
        carousel = new KontrolaHraneNova
        {
            tanjiriSvi = [.. plates.Select(plate => plate.Require<ProveraHranaNaTanjiru>())],
            strelice = arrows,
            FoodObjects = foods,
            Pantry = pantry,
        };
        // The rattle animator is on the ring, which holds the plates alone; the arrows and the
        // pantry are outside it.
        return new Node("Tanjiri", 0, PlatesY)
        {
            new Node("Ring") { plates, new Animator(RoomClips.Rattle).As(out rattle) },
            arrows,
            pantry,
            carousel,
        };
    }

    /// <summary>
    /// Place counts from 0. AddTo and Carousel require an Animator and a ProveraHranaNaTanjiru on
    /// the node returned, so both must stay on it.
    /// </summary>
    private static Node TurningPlate(int place)
    {
        // The same text object is drawn on the badge and handed to ProveraHranaNaTanjiru, so a new
        // number set there shows on the plate.
        var count = Outlined("0", 0.24f, 0.4f, outline: Palette.Orange.Darker(0.75f));
        // Names count from 1, so place 0 ends in 1. Without the inner brackets the digits would be
        // joined as text and place 0 would end in 01.
        var empty = Button(KuhinjaSoba.EmptyPlate + (place + 1), 1.4f, 1.2f,
            Image(Plates.Button(0.62f, 0.62f, Palette.Green)), Image(Icons.Plus, 0.34f).At(0, 0.01f));
        return Plate(out var holder).With(
            empty.At(0, 0.25f),
            new Node("Count", 0, -0.36f, -0.03f) { Image(Plates.Button(0.62f, 0.42f, Palette.Orange)), Text(count).At(0, 0.01f) },
            new Animator(RoomClips.Plate(place)),
            new ProveraHranaNaTanjiru { tanjir = holder, prazno = empty, brojHraneNaTanjiru = count });
    }

    /// <summary>
    /// Begins hidden; KuhinjaSoba holds it as efekatHrana.
    /// </summary>
    private static Node Crumbs() => new Node("EfekatHrana") { Sparks.Burst(0.8f), Sparks.Burst(0.6f, Icons.Heart, 5) }.Hidden();
}

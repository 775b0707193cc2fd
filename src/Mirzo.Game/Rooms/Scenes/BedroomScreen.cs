using static Mirzo.Game.Rooms.RoomHud;

namespace Mirzo.Game.Rooms;

public static class BedroomScreen
{
    public static void AddTo(MainLayout main, BedroomSet set)
    {
        var hud = main.Hud(RoomIndex.Bedroom);
        var giftBox = new Node("KutijaVideo");
        var timer = SleepDialogs.AddTo(main, giftBox);
        var buttons = Common(set.Model, out _);
        var lamp = Over(set.Camera, set.Root.Descendant(SpavacaSoba.Lamp)!) + new Vector3(0, 0.4f, 0);
        main.Find<CatRig>().Props.TuckIn(set.Model.PosteljinaMat);

        // The box's parent is so placed that the dialog without diamonds lifts the box from the floor onto the bed.
        var besideDialog = new Node("GiftBoxHolder", SleepDialogs.GiftBoxPlace - SleepTajmerBezDijamanata.GiftBoxPlace) { giftBox };
        giftBox.Position = new Vector3(1.9f, -3.2f, 0) - besideDialog.Position;
        hud.With(
            OtherApps(),
            buttons,
            besideDialog,
            Stars().As(out var stars),
            BathroomScreen.Highlight(lamp).As(out var glow),
            HintHand.Tapping("RukaZaLampu", lamp).With(new RukaLampa { Highlights = [glow] }).As(out var hand),
            new SpavacaSoba
            {
                MainCamera = set.Camera,
                Decor = set.Model,
                kontrolaTajmeraSpavanje = timer,
                zvezdiceSpavanje = stars,
                rukaZaLampu = hand,
            },
            new ShownWhile(buttons, () => !Konstante.spavaAvatar));
    }

    /// <summary>Stars that drift up from the sleeping pet, behind every button and word of the interface.</summary>
    public static Node Stars() => new Node("Zvezdice", 0, 2)
    {
        new Particles(Icons.Star, Icons.Sparkle, Icons.Sparkle)
        {
            Colours = [Colour.White, Palette.Cream],
            Rate = 4,
            Area = new(4.8f, 3.6f, 0),
            Life = (2.5f, 4),
            Size = (0.14f, 0.42f),
            Speed = (0.1f, 0.3f),
            Heading = (70, 110),
            Spin = (-25, 25),
            Growth = [(0, 0), (0.3f, 1), (0.55f, 0.75f), (0.75f, 1), (1, 0)],
        },
    }.OnSortingLayer(BehindTheInterface).Hidden();

    /// <summary>Beneath the interface's own layer, which its nodes share unless they name another.</summary>
    private const int BehindTheInterface = -1;
}

/*
 * Builds the shower once: AddTo puts the camera, cabin, soap, shower head and foam holder into the
 * room, then the buttons, hints and controller into the HUD. The helpers hand their parts back
 * through out variables for TusiranjeSoba to take, so the room has to be built before the HUD.
 * From then on TusiranjeSoba moves the soap and the shower head, while Lather adds foam pieces
 * made from the templates given here.
 */
using static Mirzo.Game.Kit.Widgets;
using static Mirzo.Game.Rooms.RoomHud;

namespace Mirzo.Game.Rooms;

/// <summary>The shower's set and HUD. The camera stands where the soap and the foam that it leaves line up on the pet.</summary>
public static class ShowerScreen
{
    /// <summary>What the water hits.</summary>
    private const int FoamLayer = 9;

    private static readonly IReadOnlyList<Picture> Foams = ["Rooms/Foam0", "Rooms/Foam1", "Rooms/Foam2", "Rooms/Foam3"];

    public static void AddTo(MainLayout main)
    {
        var pet = Konstante.ModelaTusiranje[0].pozModela with { Y = 0 };
        var camera = new Camera { FieldOfView = 21, Near = 20, Far = 200, Background = Palette.Teal };
        // The controller stores this position and turn when it is created and puts the soap back
        // to them, so they are its resting place.
        var soap = new Node(TusiranjeSoba.SoapName, pet + new Vector3(-8.6f, ShowerArt.WaterY + 3, -9.8f))
        {
            new MeshView(ShowerArt.Soap, new() { Gloss = 0.5f }),
            new BoxCollider(5, 6.5f, 2),
            Bubbles(1.2f, new(2, 3, 0)),
        }.Turned(348.6f, 191.2f, 90);
        // Hangs at ShowerHeadZ, the depth at which Lather.Fit also puts the foam, so that falling
        // drops can meet the pieces.
        var head = new Node(TusiranjeSoba.ShowerHeadName, 6, 0.5f, TusiranjeSoba.ShowerHeadZ)
        {
            new MeshView(ShowerArt.ShowerHead, new() { Gloss = 0.5f }),
            new BoxCollider(8, 6.5f, 4) { Centre = new(0, 1.5f, 0) },
            Water().As(out var water),
        };
        main.Room(RoomIndex.Shower)
            .With(new Node("MainCamera", pet.X, 0, -19) { camera }.Turned(7.5f, 0, 0), Cabin(pet), soap, head, Lather(out var lather));

        // Projected only now, since the camera gets its place and tilt from the node built just
        // above.
        var (soapPlace, headPlace, belly) = (Over(camera, soap), Over(camera, head), Over(camera, pet with { Y = -27 }));
        main.Hud(RoomIndex.Shower).With(
            CloseAndPhoto(TusiranjeSoba.CloseName),
            CoinReward(Home.CareReward).At(0, 1.8f).As(out var coins),
            HintHand.Dragging("Hand1", soapPlace, belly + new Vector3(0.5f, 0.2f, 0), belly + new Vector3(-0.5f, 0.7f, 0),
                belly + new Vector3(0.5f, 1.2f, 0)).As(out var soapHand),
            HintHand.Dragging("Hand2", headPlace, headPlace with { X = -0.9f }, headPlace with { X = 0.5f }).As(out var headHand),
            MouthOver(camera, Konstante.ModelaTusiranje, out var mouth),
            new HeadFollow { pozicijaUsta = mouth }.As(out var follow),
            new TusiranjeSoba
            {
                MainCamera = camera,
                Follow = follow,
                Lather = lather,
                SapunCeoTransform = soap,
                TusCeoTransform = head,
                vodaTus = water,
                novcicEfekat = coins,
                Hand1 = soapHand,
                Hand2 = headHand,
            }.As(out var shower),
            new HintHands { Due = shower.DueHand });
    }

    private static Node Cabin(Vector3 pet) => new("Cabin", pet)
    {
        new MeshView(ShowerArt.Wall, new() { Picture = "Rooms/Tile", Tiling = new(10, 15), Gloss = 0.2f }),
        new MeshView(ShowerArt.Floor, new() { Picture = "Rooms/Tile", Tiling = new(8, 12) }),
        new MeshView(ShowerArt.Tray, new() { Gloss = 0.3f }),
        new MeshView(ShowerArt.Fittings, new() { Gloss = 0.4f }),
        new Node("Duck", 8, ShowerArt.WaterY + 1, -7.5f)
        {
            new MeshView(ShowerArt.Duck, new() { Gloss = 0.4f }),
            new Animator(Motions.Sway(degrees: 7)),
        },
        Bubbles(1.5f, new(22, 1, 8)).At(0, ShowerArt.WaterY + 1),
    };

    private static Node Lather(out Lather lather)
    {
        // Lather counts the foam by this node's children, so nothing but foam pieces may go in
        // here.
        var holder = new Node("DrzacPene").OnLayer(FoamLayer);
        // Kept apart from the pieces because Lather.Fit scales it by the pet's size; the head's
        // box is therefore given in fractions of that size.
        var petSized = new Node("PetSized") { new Node(TusiranjeSoba.HeadName, 0, 0.275f, -1) { new BoxCollider(0.24f, 0.19f) } };
        lather = new Lather
        {
            drzacPene = holder,
            PetSized = petSized,
            Templates = [.. Foams.Select(picture => (Func<Node>)(() => Foam(picture)))],
        };
        return new Node("Lather") { holder, petSized, lather };
    }

    /// <summary>
    /// The Size node has to stay the first child: Lather.Add scales piece[0] by 3.5 to 4.5, which
    /// makes the picture about 4 to 5.2 wide and leaves the collider's radius at 1.5.
    /// </summary>
    private static Node Foam(Picture picture) => new("Pena")
    {
        new Node("Size", 0, 0, -1) { Image(picture, 1.15f, name: "Foam") },
        new SphereCollider(1.5f),
        new ClipPlayer(RoomClips.FoamGrows, RoomClips.FoamMelts) { PlayOnShow = RoomClips.FoamGrows.Name },
        new proveraKolizijePena(),
    };

    private static Node Water() => new Node("VodaTus")
    {
        new Particles("Rooms/Drop")
        {
            // A drop falls about 26 * 0.72 + 25 * 0.72 * 0.72 = 32 units at the slowest and 36 at
            // the fastest, with some 110 * 0.72 = 79 drops in the air.
            Rate = 110,
            Area = new(5, 0.5f, 0),
            Life = 0.72f,
            Size = (0.35f, 0.65f),
            Speed = (26, 32),
            Heading = (265, 275),
            Gravity = new(0, -50, 0),
            Opacity = [(0.9f, 0.9f), (1, 0)],
            HitMask = 1 << FoamLayer,
        },
    }.Hidden();

    private static Node Bubbles(float rate, Vector3 area) => new("Bubbles")
    {
        new Particles("Rooms/Bubble")
        {
            // The upward gravity makes the bubbles rise faster the longer they live.
            Rate = rate,
            Area = area,
            Life = (2, 5),
            Size = (0.7f, 2),
            Speed = (0.3f, 1),
            Gravity = new(0, 1.6f, 0),
            Opacity = [(0.92f, 1), (1, 0)],
        },
    };
}

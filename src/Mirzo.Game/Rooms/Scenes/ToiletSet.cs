/*
 * Builds the toilet cubicle as one node at the first placement in Konstante.ModelaSranje, lowered
 * to the floor. Build assembles the back with its bowl, the hinged door and the stool, and gives
 * the same nodes to the Cubicle that it hands out, so that component can reach them without a
 * search.
 */
namespace Mirzo.Game.Rooms;

public static class ToiletSet
{
    public const string DoorName = "Vrata1";

    /// <summary>
    /// Shrinks the whole set, the camera's place included: its 43 units of distance become 0.43,
    /// between Near and Far.
    /// </summary>
    private const float Scale = 0.01f;
    /// <summary>
    /// The hinge's turn at rest. The frame inside it is turned by -270, so the two cancel and the
    /// door stands as built.
    /// </summary>
    private const float HingeRest = 270;

    /// <summary>The cubicle and its camera, round the place where the pet sits.</summary>
    public static Node Build(Material wall, Material floor, out Cubicle cubicle)
    {
        var bowl = new Node("Bowl") { new MeshView(ToiletArt.Toilet, new() { Gloss = 0.45f }), Shadow(8).At(0.3f, 0.03f, 0.8f) };
        var back = new Node("Back")
        {
            new MeshView(ToiletArt.Wall, wall),
            new MeshView(ToiletArt.Trimmings),
            new MeshView(ToiletArt.Print, new() { Picture = "Rooms/DuckPicture" }),
            bowl,
        };
        // The door's origin is its hinged edge, so the box is centred half a door's width along.
        var door = new Node(DoorName)
        {
            new MeshView(ToiletArt.Door, new() { Gloss = 0.2f }),
            new BoxCollider(ToiletArt.DoorWidth, 9.4f, 0.7f) { Centre = new(ToiletArt.DoorWidth / 2, 6, 0) },
            new Animator(RoomClips.Door),
        };
        var hinge =
            new Node("VrataPivot", -ToiletArt.DoorWidth / 2, 0, ToiletArt.DoorZ) { new Node("Frame") { door }.Turned(0, -HingeRest, 0) };
        var stool = new Node("Hoklica") { new MeshView(ToiletArt.Stool), Shadow(6).At(0, 0.04f) };
        cubicle = new Cubicle { vrataWCAnimator = door.Require<Animator>(), vrataPivot = hinge, hoklica = stool, Back = back, Bowl = bowl };
        return new Node("KlonjaSet", Konstante.ModelaSranje[0].pozModela with { Y = 0 })
        {
            new Node("MainCamera", 0, 13.5f, -43) { new Camera { FieldOfView = 35, Near = 0.05f, Far = 2, Background = Palette.Sand } }
                .Turned(7.5f, 0, 0),
            new MeshView(ToiletArt.Floor, floor),
            new MeshView(ToiletArt.Stall),
            RoomSet.Rug(RoomSet.Patterned("Decor/BedsideRug"), 0.4f, -9.4f, 9, 6),
            back,
            hinge.Turned(0, HingeRest, 0),
            stool,
            cubicle,
        }.Scaled(Scale);
    }

    /// <summary>
    /// Turned by 90 to lie flat; the callers lift it by 0.03 or 0.04 to keep it off the floor's own
    /// plane.
    /// </summary>
    private static Node Shadow(float size) => Widgets.Image(Icons.Glow, size, size, Palette.Plum.WithAlpha(0.55f)).Turned(90, 0, 0);
}

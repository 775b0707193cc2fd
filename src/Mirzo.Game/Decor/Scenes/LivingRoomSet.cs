/*
 * Builds the living room, whose canvases and consoles sit in holders that the editor moves. The
 * constructor wraps the two groups in holders, fills them while making the model, then adds the
 * holders' parents to the room and shows the starting elements.
 */
using static Mirzo.Game.Decor.ElementModel.Category.Type;

namespace Mirzo.Game.Decor;

public sealed class LivingRoomSet : RoomSet
{
    public LivingRoomSet()
        : base("dnevnaSoba3D", Catalogue.LivingRoom, Konstante.Modela[0].pozModela, new(0, 0.012f, 0), scale: 1,
            eye: new(0, 1.5f, -3.5f), pitch: 13.2f)
    {
        var (canvases, consoles) = (WithShortcut("Kanvasi", LivingRoomArt.CanvasSpot), WithShortcut("Konzole", LivingRoomArt.ConsoleSpot));
        // The content is offset by minus this home, so it starts where it was built. The holder
        // works in editor units: a move of 0.03 shifts it 0.1 in the room.
        Canvases = Movable("kanvasiHolder", new(-0.1816f, 0.1271f, -0.165f), canvases);
        Consoles = Movable("konzoleHolder", new(0.2057f, 0.1334f, -0.158f), consoles);
        // Canvas is set by its initialiser before this body runs, so the easels can share that one
        // material. Wall choices also bring a fence, picked by the row's index.
        Model = new DecorDnevna
        {
            catArray =
            [
                Furniture(0, KonzolaSlike, canvases, LivingRoomArt.Canvases, Canvas),
                Furniture(1, KonzolaGames, consoles, LivingRoomArt.Consoles),
                Patterns(2, Pod),
                Objects(3, Zid, Space, row => new Node("Ograda") { new MeshView(LivingRoomArt.Fences[row.Index]) }),
                Patterns(4, Tepih),
            ],
        };
        Space.With(Canvases.Parent!, Consoles.Parent!, Rug(Model.TepihMat, 0, 0.03f, 1.2f, 1.15f));
        Furnish(Model, Model.PodMat, LivingRoomArt.Fixtures);
    }

    public DecorDnevna Model { get; }

    /// <summary>What every easel shows.</summary>
    public Material Canvas { get; } = new() { Picture = Resources.Picture("ResourcesColoring/Default/0"), Gloss = 0 };

    // The holders that the editor moves.
    public Node Canvases { get; }
    public Node Consoles { get; }

    /// <summary>The screen flow hides a shortcut until its time has come, so the furniture stands beside it and not below it.</summary>
    private static Node WithShortcut(string name, RoomSpot spot) => new("Pieces") { Tappable(name, spot, new(0.46f, 0.8f, 0.3f), out _) };
}

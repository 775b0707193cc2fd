/*
 * Builds the bathroom from holders that its editor can shift, a model of the choices by category,
 * and fixed pieces. The constructor makes the holders first, because the basin and tub nodes
 * inside them receive the furniture built for the model. The model's materials then cover the rug,
 * floor and wall, and the starting elements are shown last.
 */
using static Mirzo.Game.Decor.ElementModel.Category.Type;

namespace Mirzo.Game.Decor;

public sealed class BathroomSet : RoomSet
{
    /// <summary>The soap bubbles behind the tub: where each floats, and its radius.</summary>
    private static readonly IReadOnlyList<(float X, float Y, float Radius)> Floating =
    [
        (0.3f, 0.72f, 0.05f), (0.8f, 0.66f, 0.06f), (0.5f, 0.62f, 0.03f),
        (-0.2f, 0.7f, 0.04f), (0.36f, 1.02f, 0.035f), (-0.28f, 0.95f, 0.028f),
    ];

    public BathroomSet()
        : base("kupatiloSoba3D", Catalogue.Bathroom, Konstante.ModelaKup[0].pozModela, new(0, 0.012f, 0), 1 / 5.6f,
            eye: new(0, 1.5f, -3.5f), pitch: 12.2f)
    {
        // Furniture later fills basins, which lies at minus the spot's position, so the models
        // keep their room coordinates while the tap target stands on the spot.
        BasinHolder = Movable("lavaboiHolder", DecorKupatiloInterfejs.Basins.Home,
            Tappable("lavaboiKupatiloSoba", BathroomArt.BasinSpot, new(0.48f, 1.05f, 0.36f), out var basins), 90);
        TubHolder = Movable("kadeHolder", DecorKupatiloInterfejs.Tubs.Home,
            Tappable("Kade", BathroomArt.TubSpot, new(1.06f, 0.75f, 0.6f), out var tubs), 90);
        // Floating needs an entry for every shift, or Bubble would index past its end; names count
        // from izaKade1.
        BehindTub = [.. DecorKupatiloInterfejs.BehindTub.Select((shift, i) => Movable($"izaKade{i + 1}", shift.Home, Bubble(i)))];
        Model = new DecorKupatilo
        {
            catArray =
            [
                Furniture(0, Lavaboi, basins, BathroomArt.Basins),
                Furniture(1, Kade, tubs, BathroomArt.Tubs),
                Patterns(2, Pod),
                Patterns(3, Tepih),
                Patterns(4, Zid),
            ],
        };
        // The parents go in, not the holders, because they carry the tilt and scale that turn
        // editor moves into room moves.
        Space.Add(BehindTub.Append(BasinHolder).Append(TubHolder).Select(holder => holder.Parent!));
        Space.With(
            new Node("WC_Znak", BathroomArt.SignSpot.Position)
            {
                new BoxCollider(0.38f, 0.38f, 0.14f),
                BathroomArt.Sign.Build("Sign").At(0, 0, -RoomShell.WallZ),
            },
            new Node("Plocice") { new MeshView(BathroomArt.Tiles, new() { Gloss = 0.25f }) },
            Rug(Model.TepihMat, 0, 0, 1, 0.9f));
        Furnish(Model, Model.PodMat, BathroomArt.Fixtures);
    }

    public DecorKupatilo Model { get; }

    // The holders that the editor moves.
    public Node BasinHolder { get; }
    public Node TubHolder { get; }
    public IReadOnlyList<Node> BehindTub { get; }

    /// <summary>
    /// Later bubbles bob more slowly, which keeps them out of step: index 0 takes 2.6 seconds,
    /// index 5 takes 4.35.
    /// </summary>
    private static Node Bubble(int index) => new Node("Bubble", Floating[index].X, Floating[index].Y, 1.3f)
    {
        new MeshView(BathroomArt.Bubble, new() { IsTransparent = true, Gloss = 1 }),
        new Animator(Motions.Bob(height: 0.025f, seconds: 2.6f + index * 0.35f)),
    }.Scaled(Floating[index].Radius);
}

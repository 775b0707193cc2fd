/*
 * Builds the bedroom round a pet placed on the bed, with a lamp that can be tapped and glows. The
 * lamp's node comes first since the model hangs the lamps in it; the linen and walls then take
 * their materials from the model.
 */
using static Mirzo.Game.Decor.ElementModel.Category.Type;

namespace Mirzo.Game.Decor;

public sealed class BedroomSet : RoomSet
{
    public BedroomSet()
        : base("spavacaSoba3D", Catalogue.Bedroom, Konstante.ModelaSpav[1].pozModela,
            new(BedroomArt.BedSpot.X, BedroomArt.MattressHeight - 0.05f, 1), 1 / 7.4f, eye: new(0, 1.6f, -3.1f), pitch: 13.8f)
    {
        var lamp = Tappable("Lampe2", BedroomArt.LampSpot, new(0.42f, 0.88f, 0.34f), out var lamps);
        var halo = new Sprite(Icons.Glow, 0.95f, 0.95f) { Colour = Colour.Rgb(0xffd98a).WithAlpha(0.36f), Effects = Effects.Additive };
        // The halo hangs from the lamp's node and not from its pieces, so its offset counts from
        // the lamp's spot.
        lamp.Add(new Node("Halo", 0, BedroomArt.BedsideHeight + 0.3f, -0.02f) { halo, new LampLight(halo) });
        Model = new DecorSpavaca
        {
            catArray =
            [
                Furniture(0, Lampe, lamps, BedroomArt.Lamps),
                Furniture(1, Kreveti, Space, BedroomArt.Beds),
                Patterns(2, Zid),
                Patterns(3, Posteljina),
                Furniture(4, Slike, Space, BedroomArt.Pictures),
            ],
        };
        Space.With(
            lamp,
            new Node("Posteljina") { new MeshView(BedroomArt.Linen, Model.PosteljinaMat) },
            new Node("Ograda") { new MeshView(BedroomArt.Panelling) },
            Rug(Patterned("Decor/BedsideRug"), 0.05f, -0.22f, 0.95f, 0.55f));
        // No category here covers the floor, so it gets a fixed pattern.
        Furnish(Model, Patterned("MenjanjeSoba/PaterniPodoviZajednicki/2", 4, 6), BedroomArt.Fixtures);
    }

    public DecorSpavaca Model { get; }
}

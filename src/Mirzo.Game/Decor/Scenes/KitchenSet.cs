/*
 * Builds the kitchen, with the pet at seat height and a table whose mat and cloth take their
 * materials from the model, which must therefore exist first.
 */
using static Mirzo.Game.Decor.ElementModel.Category.Type;

namespace Mirzo.Game.Decor;

public sealed class KitchenSet : RoomSet
{
    public KitchenSet()
        : base("kuhinjaSoba3D", Catalogue.Kitchen, Konstante.ModelaKuh[0].pozModela, new(0, KitchenArt.SeatHeight, 0), 1 / 2.15f,
            eye: new(0, 1.6f, -3.5f), pitch: 12.2f)
    {
        // The numbers select catalogue rows by category and must match the entries' positions. The
        // palette's size also sets how many buttons the colour wheel gets.
        Model = new DecorKuhinja
        {
            palette = KitchenArt.MatColours,
            catArray =
            [
                Furniture(0, Elementi, Space, KitchenArt.Units),
                Furniture(1, Frizideri, Space, KitchenArt.Fridges),
                Furniture(2, Prozor, Space, KitchenArt.Windows),
                Patterns(3, Zid),
                Patterns(4, Stoljnak),
            ],
        };
        Space.Add(new Node("Sto")
        {
            new MeshView(KitchenArt.TableMat, Model.StoljnakMatOdozgo),
            new MeshView(KitchenArt.Cloth, Model.StoljnakMat),
        });
        Furnish(Model, Patterned("MenjanjeSoba/PaterniPodoviZajednicki/4", 4, 6), KitchenArt.Fixtures);
    }

    public DecorKuhinja Model { get; }
}

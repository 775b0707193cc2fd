/*
 * Builds a stage whose wall, floor and fence stay fixed; with no catalogue rows and no room model,
 * it uses the Furnish overload that displays no starting elements.
 */
namespace Mirzo.Game.Decor;

/// <summary>A little stage to try clothes on.</summary>
public sealed class DressUpSet : RoomSet
{
    public DressUpSet()
        : base("dressUpSoba3D", [], new(0, -1.15f, 0.93f), new(0, DressUpArt.PodiumHeight, 0), scale: 1,
            eye: new(0, 1.45f, -3.75f), pitch: 12.4f)
    {
        Space.Add(new Node("Ograda") { new MeshView(LivingRoomArt.Fences[4]) });
        Furnish(Patterned("MenjanjeSoba/ZidoviDnevna/9", 6, 6), Patterned("MenjanjeSoba/PaterniPodoviZajednicki/3", 4, 6),
            DressUpArt.Fixtures);
    }
}

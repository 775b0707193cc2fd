/*
 * Builds the four room sets without playing and renders each with its elements swapped in turn, so
 * that every element appears at least once. The captions give the picture's number and the
 * triangles of the furnished room.
 */
namespace Mirzo.Dev;

/// <summary>Every element of every room, in place. Picture n of a room shows element n of all five categories.</summary>
public sealed class CatalogueTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.Launch();
        var (living, kitchen, bathroom, bedroom) = (new LivingRoomSet(), new KitchenSet(), new BathroomSet(), new BedroomSet());
        Sheet("living-room", living, living.Model);
        Sheet("kitchen", kitchen, kitchen.Model);
        Sheet("bathroom", bathroom, bathroom.Model);
        Sheet("bedroom", bedroom, bedroom.Model);

        // The category with the most elements decides how many pictures a room gets.
        void Sheet(string name, RoomSet set, RoomModel model) => tourist.Sheet(
            name,
            Enumerable.Range(0, model.catArray.Max(category => category.elements.Count)).Select(e => Furnished(set, model, e)),
            columns: 5,
            cellWidth: 360,
            cellHeight: 640);
    }

    private static (string, Picture) Furnished(RoomSet set, RoomModel model, int e)
    {
        // Shorter categories start again: one with 3 elements shows 0, 1, 2, 0, 1 over five
        // pictures. A category must have at least one element, since the remainder by zero throws.
        foreach (var (c, category) in model.catArray.Index())
            model.ViewElement(c, e % category.elements.Count);
        int triangles = set.Root.GetAll<MeshView>().Sum(view => view.Model.Mesh.TriangleCount);
        return ($"{e}: {triangles} triangles", Capture.Portrait(set.Root, 360, 640));
    }
}

/*
 * Photographs each wardrobe element on the living-room cat through one shared camera, then poses a
 * separately made studio cat, dressed in one of two outfits, for the animation sheet.
 */
namespace Mirzo.Dev;

/// <summary>The whole wardrobe, worn in the dress-up room, and one set of clothes through some of the wilder animations.</summary>
public sealed class WardrobeTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.EnterLivingRoom().OpenDressUp();
        var (wardrobe, cat) = (Stage.Single<DressCharacter>(), Stage.Single<CatRig>());
        var lens = Studio.Camera(cat.Root.ToWorld(new(0, 0.25f, 0)), 0.56f * cat.Root.Scale.Y, Palette.Sand).Hidden();
        Stage.Root.Add(lens);

        // The position of a name is its index into catArray, so this order must match the order
        // there.
        foreach (var (c, name) in new[] { "eyes", "furs", "costumes", "outfits", "glasses", "hats" }.Index())
            tourist.Sheet(name, Enumerable.Range(0, wardrobe.catArray[c].elements.Count).Select(e => Worn(c, e)), columns: 7,
                cellWidth: 220, cellHeight: 280);

        // Nine rows at two moments each make 18 pictures, three lines of six.
        int[] rows = [2, 17, 24, 41, 46, 49, 51, 55, 66];
        tourist.Sheet("moving", rows.SelectMany(row => new[] { 0.3f, 0.6f }.Select(moment => Moving(row, moment))), columns: 6,
            cellWidth: 240, cellHeight: 280);

        (string, Picture) Worn(int c, int e)
        {
            wardrobe.PrikaziSamoJedanElement(c, e);
            return (wardrobe.GetElementName(c, e), Capture.View(lens.Require<Camera>(), 220, 280));
        }
    }

    private static (string, Picture) Moving(int row, float moment)
    {
        var cat = Studio.Cat(row, CatClips.Of(row).Length * moment);
        var wardrobe = Wardrobe.For(cat);
        // Moment 0.3 wears outfit 3 and moment 0.6 wears outfit 4, so each animation shows both.
        wardrobe.PodesiOutFite(moment < 0.5f ? 3 : 4);
        wardrobe.PodesiNaocare(1);
        wardrobe.PodesiKose(1);
        return ($"{row} at {moment:0%}", Studio.Portrait(240, 280, new(0, 0.24f, 0), 0.6f, cat.Root));
    }
}

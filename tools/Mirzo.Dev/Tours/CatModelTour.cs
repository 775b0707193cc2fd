/*
 * Poses cat rigs in a studio and captures them as contact sheets, then lists the cat's sounds in
 * groups of 48. Take asks for a new rig for each picture, because the helpers change the rig they
 * are given. Whole, Face and CloseUp differ in camera and framing, and each renders at the size of
 * the cells its sheets use.
 */
namespace Mirzo.Dev;

/// <summary>The cat from all sides, clean and dirty, his face from close by, and his sounds.</summary>
public sealed class CatModelTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.Launch();
        tourist.Sheet("sides", new[] { 0, 35, 90, 160 }.Select(turn => ($"{turn}°", Whole(Studio.Cat(0, 0, turn)))), columns: 4,
            cellWidth: 480, cellHeight: 640);
        tourist.Sheet("faces", new[] { 0, 20, 300, 72, 73, 45, 2, 26, 1001 }.Select(value =>
            (CatClips.Of(value).Name, Face(Studio.Cat(value, 0.5f)))), columns: 3, cellWidth: 520, cellHeight: 450);
        tourist.Sheet("dirty", new[] { 300, 70 }.Select(value => (CatClips.Of(value).Name, Whole(Dirty(Studio.Cat(value, 0))))), columns: 2,
            cellWidth: 480, cellHeight: 640);
        tourist.Sheet("teeth", [("Dirty", CloseUp(Dirty(Studio.Cat(70, 0.5f)))), ("Brushed", CloseUp(Studio.Cat(72, 0))),
            ("Clean", CloseUp(Studio.Cat(73, 2)))], 3, 540, 960);
        foreach (var (page, rows) in CatSounds.Rows.Chunk(48).Index())
            tourist.Sounds($"sounds-{page + 1}", rows.Select(row => ($"{row.Index}:", row.Clip)));
    }

    /// <summary>
    /// Changes the given rig and returns the same one, so that it can be wrapped around Studio.Cat
    /// inside an expression.
    /// </summary>
    private static CatRig Dirty(CatRig cat)
    {
        cat.BodyDirt.Colour = cat.TeethDirt.Colour = Colour.White;
        return cat;
    }

    private static Picture CloseUp(CatRig cat)
    {
        // Takes the pose from the game's own constants for brushing teeth, so a change to them
        // shows up in this sheet too.
        var (position, scale, angles) = Konstante.ModelaPranjeZuba;
        (cat.Root.Position, cat.Root.Scale, cat.Root.Angles, cat.IsCloseUp) = (position, scale, angles, true);
        return Capture.Portrait(new Node("Mirror") { Hud.BuildCamera(Palette.Teal), cat.Root }, 540, 960);
    }

    private static Picture Whole(CatRig cat) => Studio.Portrait(480, 640, new(0, 0.21f, 0), 0.5f, cat.Root);

    private static Picture Face(CatRig cat) => Studio.Portrait(520, 450, new(0, 0.28f, 0), 0.32f, cat.Root);
}

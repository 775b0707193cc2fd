namespace Mirzo.Dev;

/// <summary>The cat from all sides, clean and dirty, and his face from close by.</summary>
public sealed class CatModelTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.Launch();
        tourist.Sheet("sides", new[] { 0, 35, 90, 160 }.Select(turn => ($"{turn}°", Whole(Studio.Cat(0, 0, turn)))), columns: 4, cellWidth: 480, cellHeight: 640);
        tourist.Sheet("faces", new[] { 0, 33, 3, 72, 73, 45 }.Select(value => (CatClips.Of(value).Name, Face(Studio.Cat(value, 0.5f)))), columns: 3, cellWidth: 600, cellHeight: 520);
        Console.WriteLine(Studio.Cat(0, 0).Root.GetAll<MeshView>().Sum(view => view.Model.Mesh.TriangleCount));
    }

    private static Picture Whole(CatRig cat) => Studio.Portrait(480, 640, new(0, 0.21f, 0), 0.5f, cat.Root);

    private static Picture Face(CatRig cat) => Studio.Portrait(600, 520, new(0, 0.29f, 0), 0.3f, cat.Root);
}

namespace Mirzo.Desktop;

/// <summary>
/// Tiny frames, each with a few items in the states in which the game draws. A software renderer builds its shaders
/// anew for every state and kind of texture it meets, a texture's sides each a power of two or not among it, and the
/// first furnished room would meet them all in one frame. Drawn on another thread in a context of their own, they fill
/// the driver's cache of built shaders, and drawn a few after each of the first frames, they take from it what the game
/// will want, and run the first use of this code with it.
/// </summary>
internal static class WarmUp
{
    /// <summary>Where the items are drawn, in texels; the state is all that matters.</summary>
    public const int Side = 8;

    private const int ItemsAFrame = 2;

    /// <summary>
    /// A side that is a power of two and one that is not, and stays not in the smaller surfaces of a window down to a
    /// quarter of the game's screen.
    /// </summary>
    private const int Even = 16, Odd = 24;

    public static Queue<Frame> Frames()
    {
        var grey = new Pixel(128, 128, 128, 128);
        Picture[] shapes = [.. new[] { (Even, Even), (Odd, Odd), (Even, Odd), (Odd, Even) }.Select(side => (Picture)new Bitmap(side.Item1, side.Item2, grey))];
        var box = Mesh.Box(1, 1, 1);

        // An interface pass has no solids, and so no depth test, whatever it holds. What a first frame draws comes first.
        List<Action<Frame>> flat = [frame => AddQuad(frame, Picture.White, repeats: false)];
        flat.AddRange(shapes.Select(picture => (Action<Frame>)(frame => AddQuad(frame, picture, repeats: false))));
        flat.AddRange(shapes.Select(picture => (Action<Frame>)(frame => AddQuad(frame, picture, repeats: true))));
        flat.Add(frame => AddMesh(frame, box, new Material { IsTransparent = true }, isSolid: false));
        flat.AddRange(shapes.Select(picture => (Action<Frame>)(frame => AddMesh(frame, box, new Material { Picture = picture, IsTransparent = true }, isSolid: false))));
        List<Action<Frame>> solid =
        [
            frame => AddMesh(frame, box, new Material(), isSolid: true),
            frame => AddMesh(frame, box, new Material { IsTransparent = true }, isSolid: false),
            frame => AddQuad(frame, Picture.White, repeats: false),
        ];
        foreach (var picture in shapes)
        {
            solid.AddRange(
            [
                frame => AddMesh(frame, box, new Material { Picture = picture }, isSolid: true),
                frame => AddMesh(frame, box, new Material { Picture = picture, IsTransparent = true }, isSolid: false),
                frame => AddQuad(frame, picture, repeats: false),
                frame => AddQuad(frame, picture, repeats: true),
            ]);
        }

        var frames = new Queue<Frame>();
        foreach (var (items, hasSolids) in new[] { (flat, false), (solid, true) })
        {
            for (int first = 0; first < items.Count; first += ItemsAFrame)
            {
                var frame = new Frame();
                if (hasSolids)
                    AddMesh(frame, box, new Material(), isSolid: true);
                foreach (var add in items.Skip(first).Take(ItemsAFrame))
                    add(frame);

                // Solid items come first in a pass.
                var sorted = frame.Items.OrderBy(item => !item.IsSolid).ToList();
                frame.Items.Clear();
                frame.Items.AddRange(sorted);
                var projection = Matrix4x4.CreateOrthographicOffCenter(-1, 1, -1, 1, -10, 10);
                frame.Passes.Add(new Pass(Matrix4x4.Identity, projection, Rect.Unit, Colour.Clear, Colour.White, 0, frame.Items.Count));
                frames.Enqueue(frame);
            }
        }
        return frames;
    }

    private static void AddQuad(Frame frame, Picture picture, bool repeats)
    {
        var colour = Colour.White;
        frame.Items.Add(new DrawItem { FirstQuad = frame.Quads.Count, QuadCount = 1, Clip = Rect.Unit });
        frame.Quads.Add(new Quad(
            new(new(-1, -1, 0), new(0, 0), colour), new(new(1, -1, 0), new(1, 0), colour),
            new(new(1, 1, 0), new(1, 1), colour), new(new(-1, 1, 0), new(0, 1), colour),
            picture, Density: 1, Effects.None, repeats));
    }

    private static void AddMesh(Frame frame, Mesh mesh, Material material, bool isSolid) =>
        frame.Items.Add(new DrawItem { Mesh = mesh, Material = material, Matrix = Matrix4x4.Identity, Bounds = mesh.Bounds, Tint = Colour.White, Clip = Rect.Unit, IsSolid = isSolid });
}

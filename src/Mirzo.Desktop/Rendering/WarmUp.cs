namespace Mirzo.Desktop;

/// <summary>
/// Tiny frames, each with a few items in the states in which the game draws. A software renderer builds its shaders
/// anew for every state and kind of texture it meets, and the first furnished room would meet them all in one frame;
/// drawn aside, a few after each of the first frames, they spread that out, and the first use of this code with it.
/// </summary>
internal static class WarmUp
{
    /// <summary>Where the items are drawn, in texels; the state is all that matters.</summary>
    public const int Side = 8;

    private const int ItemsAFrame = 2;

    public static Queue<Frame> Frames()
    {
        // Power-of-two sides are sampled by shaders of their own.
        Picture even = new Bitmap(2, 2, new Pixel(128, 128, 128, 128)), odd = new Bitmap(3, 3, new Pixel(128, 128, 128, 128));
        var box = Mesh.Box(1, 1, 1);
        List<Action<Frame>> flat =
        [
            frame => AddQuad(frame, odd, repeats: false),
            frame => AddQuad(frame, even, repeats: false),
            frame => AddQuad(frame, odd, repeats: true),
            frame => AddQuad(frame, even, repeats: true),
            frame => AddQuad(frame, Picture.White, repeats: false),
        ];
        List<Action<Frame>> solid =
        [
            frame => AddMesh(frame, box, new Material(), isSolid: true),
            frame => AddMesh(frame, box, new Material { Picture = odd }, isSolid: true),
            frame => AddMesh(frame, box, new Material { Picture = even }, isSolid: true),
            frame => AddMesh(frame, box, new Material { Picture = odd, IsTransparent = true }, isSolid: false),
            frame => AddMesh(frame, box, new Material { Picture = even, IsTransparent = true }, isSolid: false),
            frame => AddMesh(frame, box, new Material { IsTransparent = true }, isSolid: false),
            frame => AddQuad(frame, odd, repeats: false),
            frame => AddQuad(frame, even, repeats: false),
        ];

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

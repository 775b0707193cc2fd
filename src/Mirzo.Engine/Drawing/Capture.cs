namespace Mirzo.Engine;

/// <summary>Renders to pictures.</summary>
public static class Capture
{
    private static IRenderer Renderer => World.Current.Devices.Renderer ?? throw new InvalidOperationException("There is no renderer.");

    /// <summary>The screen as it stands now, through every active camera.</summary>
    public static Bitmap WholeScreen(int width = Screen.Width, int height = Screen.Height, bool smoothEdges = false)
    {
        var frame = new Frame();
        frame.Record(World.Current, width, height);
        return Renderer.Capture(frame, width, height, smoothEdges);
    }

    /// <summary>What one camera sees of the scene, in full light. It may be switched off, and so never seen on the screen.</summary>
    public static Bitmap View(Camera camera, int width, int height) => Render(camera, [World.Current.Kept, Stage.Root], width, height, smoothEdges: false);

    /// <summary>A snapshot of the screen as it stands now, developed over the next steps.</summary>
    public static Snapshot WholeScreenLater(int width = Screen.Width, int height = Screen.Height)
    {
        var frame = new Frame();
        frame.Record(World.Current, width, height);
        return new Snapshot(Renderer, frame, width, height);
    }

    /// <summary>What <see cref="View"/> would give now, developed over the next steps.</summary>
    public static Snapshot ViewLater(Camera camera, int width, int height)
    {
        var frame = new Frame();
        frame.Record(camera, [World.Current.Kept, Stage.Root], width, height);
        return new Snapshot(Renderer, frame, width, height);
    }

    /// <summary>A tree that is in no scene and holds its own camera: a posed model, say. None of its callbacks run.</summary>
    public static Bitmap Portrait(Node tree, int width, int height) =>
        Render(tree.GetBelow<Camera>() ?? throw new ArgumentException($"\"{tree}\" holds no camera."), [tree], width, height, smoothEdges: true);

    private static Bitmap Render(Camera camera, Node[] trees, int width, int height, bool smoothEdges)
    {
        var frame = new Frame();
        frame.Record(camera, trees, width, height);
        return Renderer.Capture(frame, width, height, smoothEdges);
    }
}

namespace Mirzo.Desktop;

/// <summary>The real renderer without a display. It starts OpenGL when it is first asked to draw, and can be used from any one thread at a time.</summary>
public sealed class OffscreenRenderer : IRenderer
{
    private GlContext? context;
    private GlRenderer? renderer;

    private OffscreenRenderer() { }

    public static OffscreenRenderer Shared { get; } = new();

    public Bitmap Capture(Frame frame, int width, int height) => With(gl => gl.Capture(frame, width, height));

    /// <summary>Draws a frame just as the window would, waits until it is done, and throws it away.</summary>
    public void Rehearse(Frame frame, int width, int height)
    {
        var gl = Begin();
        gl.Rehearse(frame, width, height);
        context!.SetCurrent(false);
    }

    public void ReleaseUnused() => renderer?.ReleaseUnused();

    private T With<T>(Func<GlRenderer, T> work)
    {
        try
        {
            return work(Begin());
        }
        finally
        {
            context?.SetCurrent(false);
        }
    }

    private GlRenderer Begin()
    {
        if (context is null)
        {
            GlContext.StartVideo(offscreen: OperatingSystem.IsLinux());
            context = new GlContext("", 16, 16, SDL.SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        }
        context.SetCurrent(true);
        return renderer ??= new GlRenderer(context.Gl);
    }
}

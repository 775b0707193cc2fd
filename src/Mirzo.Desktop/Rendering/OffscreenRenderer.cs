using System.Diagnostics;
using SDL;
using SkiaSharp;

namespace Mirzo.Desktop;

/// <summary>The real renderer without a player. It starts OpenGL when it is first asked to draw, and can be used from any one thread at a time.</summary>
public sealed unsafe class OffscreenRenderer : IRenderer, IDisposable
{
    private GlContext? context;
    private GlRenderer? renderer;
    private Rect window;
    private bool isWindowed;

    private OffscreenRenderer() { }

    public static OffscreenRenderer Shared { get; } = new();

    /// <summary>Opens a real window to present frames in. It must come before any drawing.</summary>
    public void OpenWindow(int width, int height)
    {
        GlContext.StartVideo();
        Dispose();
        context = new GlContext("Benchmark", width, height, 0);
        SDL3.SDL_GL_SetSwapInterval(0);
        window = new Rect(0, 0, width, height);
        isWindowed = true;
    }

    /// <summary>Returns once a software renderer has warmed up aside, as it does in the time that a player spends on the first screens.</summary>
    public void WaitForWarmUp() => Current(renderer => renderer.WaitForWarmUpAside());

    public Bitmap Capture(Frame frame, int width, int height, bool smoothEdges) => Current(renderer => renderer.Capture(frame, width, height, smoothEdges));

    /// <summary>What the window would show of a frame, drawn as it draws one; see <see cref="GlRenderer.CaptureAsShown"/>.</summary>
    public Bitmap CaptureAsShown(Frame frame, int width, int height) => Current(renderer => renderer.CaptureAsShown(frame, width, height));

    public SKBitmap CaptureRaster(Frame frame, int width, int height) => Current(renderer => renderer.CaptureRaster(frame, width, height));

    public void Prepare(Frame frame, int width, int height) => Current(renderer => renderer.Prepare(frame, width, height));

    public bool TakeUpPrepared(Frame frame, int width, int height) => Current(renderer => renderer.TakeUpPrepared(frame, width, height));

    /// <summary>A step of the script driver is instant, and the pictures begun aside for a capture are done within it too.</summary>
    public void WaitForPrepared() => renderer?.WaitForPrepared();

    /// <summary>Draws and shows a frame just as the game's window does, and waits until that is done.</summary>
    public void Present(Frame frame)
    {
        Begin().DrawToWindow(frame, window);
        long began = Stopwatch.GetTimestamp();
        SDL3.SDL_GL_SwapWindow(context!.Window);
        context.Gl.Finish();
        Costs.Finished(began);
    }

    public void ReleaseUnused() => renderer?.ReleaseUnused();

    /// <summary>Those of the last frame drawn; none before the first.</summary>
    public FrameCosts Costs => renderer?.Costs ?? new();

    /// <summary>Closes OpenGL. Drawing again starts it anew.</summary>
    public void Dispose()
    {
        context?.SetCurrent(true);
        renderer?.Dispose();
        context?.Dispose();
        (renderer, context, isWindowed) = (null, null, false);
    }

    private void Current(Action<GlRenderer> work) => Current(renderer =>
    {
        work(renderer);
        return true;
    });

    private T Current<T>(Func<GlRenderer, T> work)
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
            context = new GlContext("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        }
        context.SetCurrent(true);
        return renderer ??= new GlRenderer(context.Gl, isWindowed ? GlRenderer.BeginWarmingUpAside() : null);
    }
}

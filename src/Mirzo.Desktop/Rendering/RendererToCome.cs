using SkiaSharp;

namespace Mirzo.Desktop;

/// <summary>
/// The window's renderer, for a game that is built while the window is still being opened. A call that comes before the
/// renderer is there waits for it; once the window could not be opened, it fails.
/// </summary>
public sealed class RendererToCome : IRenderer
{
    private readonly TaskCompletionSource<IRenderer> coming = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private IRenderer Renderer => coming.Task.GetAwaiter().GetResult();

    public void Arrive(IRenderer renderer) => coming.TrySetResult(renderer);

    public void Fail() => coming.TrySetException(new InvalidOperationException("The window could not be opened."));

    public Bitmap Capture(Frame frame, int width, int height, bool smoothEdges) => Renderer.Capture(frame, width, height, smoothEdges);

    public SKBitmap CaptureRaster(Frame frame, int width, int height) => Renderer.CaptureRaster(frame, width, height);

    public void Prepare(Frame frame, int width, int height) => Renderer.Prepare(frame, width, height);

    public bool TakeUpPrepared(Frame frame, int width, int height) => Renderer.TakeUpPrepared(frame, width, height);

    public void ReleaseUnused() => Renderer.ReleaseUnused();
}

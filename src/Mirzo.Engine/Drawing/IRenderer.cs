using SkiaSharp;

namespace Mirzo.Engine;

/// <summary>The back end, as far as the engine needs it; drawing to the window is the host's own affair.</summary>
public interface IRenderer
{
    /// <summary>Draws a frame into a new picture that begins clear. Unless asked for, edges are smoothed only where that is cheap.</summary>
    Bitmap Capture(Frame frame, int width, int height, bool smoothEdges);

    /// <summary>As <see cref="Capture"/>, into a new raster of blue, green, red and alpha, premultiplied, its rows from the bottom.</summary>
    SKBitmap CaptureRaster(Frame frame, int width, int height);

    /// <summary>Begins, on other threads, the work that a capture of the frame at this size will need, so that the capture itself is quicker.</summary>
    void Prepare(Frame frame, int width, int height) { }

    /// <summary>Does a share of what a capture of a frame prepared at this size needs before it can be read back; true, having done nothing, once nothing is left.</summary>
    bool TakeUpPrepared(Frame frame, int width, int height) => true;

    /// <summary>Lets go of what has not been drawn lately. Cheap enough to call often.</summary>
    void ReleaseUnused();
}

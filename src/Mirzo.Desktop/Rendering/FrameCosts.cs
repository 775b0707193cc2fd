/*
 * Adds up where a frame's time goes, for one line of text. The renderer clears the sums as it
 * begins to draw a frame; then each stage takes a Stopwatch timestamp before its work and hands it
 * to the method here that adds the time since. Stages that run once a pass add up over the frame.
 * The sums are not exclusive, so they need not add up to the frame's length.
 */
using System.Diagnostics;

namespace Mirzo.Desktop;

/// <summary>What the last frame spent on making things that it had not had before, to find what makes a frame long.</summary>
public sealed class FrameCosts
{
    public int Pictures { get; private set; }
    public double Megapixels { get; private set; }
    public double RasterisingMs { get; private set; }
    public double UploadingMs { get; private set; }
    public int Meshes { get; private set; }
    public double MeshUploadingMs { get; private set; }
    public double DrawingMs { get; private set; }
    public double FinishingMs { get; private set; }
    public double SettingUpMs { get; private set; }
    public double NotingMs { get; private set; }

    /// <summary>Reviewing the scenery's picture, painting it anew if it was, and laying it down.</summary>
    public double SceneryMs { get; private set; }
    public bool SceneryPainted { get; private set; }
    public (string Name, double Milliseconds) Slowest { get; private set; } = ("", 0);

    /// <summary>What the textures kept hold now, over frames.</summary>
    public double TextureMegabytes { get; internal set; }

    public override string ToString() =>
        $"{Pictures} pictures, {Megapixels:0.##} Mpx: raster {RasterisingMs:0.#} ms, upload {UploadingMs:0.#} ms; {Meshes} meshes {MeshUploadingMs:0.#} ms; setting up {SettingUpMs:0.#} ms, scenery {SceneryMs:0.#} ms{(SceneryPainted ? " painted anew" : "")}, noting {NotingMs:0.#} ms, drawing {DrawingMs:0.#} ms, finishing {FinishingMs:0.#} ms; slowest picture {Slowest.Name} {Slowest.Milliseconds:0.#} ms";

    /// <summary>
    /// TextureMegabytes is left out, since it tells what is held now and not what one frame spent.
    /// </summary>
    internal void Clear() =>
        (Pictures, Megapixels, RasterisingMs, UploadingMs, Meshes, MeshUploadingMs, DrawingMs, FinishingMs, SettingUpMs, NotingMs, SceneryMs, SceneryPainted, Slowest) =
        (0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, false, ("", 0));

    internal void PaintedScenery() => SceneryPainted = true;

    /// <summary>
    /// Comes twice in a frame with scenery, after the review and after the copy. A review that
    /// paints anew also draws items, whose time is counted under noting and drawing too.
    /// </summary>
    internal void LaidScenery(long began) => SceneryMs += Stopwatch.GetElapsedTime(began).TotalMilliseconds;

    internal void SetUp(long began) => SettingUpMs += Stopwatch.GetElapsedTime(began).TotalMilliseconds;

    internal void Noted(long began) => NotingMs += Stopwatch.GetElapsedTime(began).TotalMilliseconds;

    /// <summary>
    /// Covers the warm-up frame, if one is drawn, as well as the copy to the window.
    /// </summary>
    internal void Finished(long began) => FinishingMs += Stopwatch.GetElapsedTime(began).TotalMilliseconds;

    internal void Drew(long began) => DrawingMs += Stopwatch.GetElapsedTime(began).TotalMilliseconds;

    /// <summary>Notes one picture's own time; called from any thread.</summary>
    internal void RasterisedOne(object picture, long began)
    {
        // Measured before the lock, so that waiting for another thread is not counted as the
        // picture's time.
        double milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        lock (this)
        {
            // The comparison and the change are under one lock, so a slower picture can't be
            // overwritten by a quicker one, nor a name be paired with another's time.
            if (milliseconds > Slowest.Milliseconds)
                Slowest = (picture.ToString() ?? "", milliseconds);
        }
    }

    /// <summary>
    /// Takes a whole batch: one picture of 1024 by 1024 pixels adds about 1.05 megapixels.
    /// </summary>
    internal void Rasterised(int pictures, long pixels, long began) =>
        (Pictures, Megapixels, RasterisingMs) = (Pictures + pictures, Megapixels + pixels / 1e6, RasterisingMs + Stopwatch.GetElapsedTime(began).TotalMilliseconds);

    internal void Uploaded(long began) => UploadingMs += Stopwatch.GetElapsedTime(began).TotalMilliseconds;

    internal void MeshUploaded(long began) => (Meshes, MeshUploadingMs) = (Meshes + 1, MeshUploadingMs + Stopwatch.GetElapsedTime(began).TotalMilliseconds);
}

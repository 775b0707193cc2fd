using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mirzo.Desktop;

/// <summary>Draws frames with OpenGL. All colour is premultiplied by its alpha.</summary>
public sealed unsafe class GlRenderer : IRenderer, IDisposable
{
    private const int SmoothSamples = 4;

    /// <summary>About as many as a software driver uploads in ten milliseconds.</summary>
    private const long PreparedTexelsAStep = 1 << 20;

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly QuadDrawer quads;
    private readonly MeshDrawer meshes;
    private readonly SceneryCache scenery;
    private readonly Cover cover;
    private readonly bool isSoftware;
    private readonly Queue<Frame> warmUps = WarmUp.Frames();

    /// <summary>Where the scenery's depth is wanted in this frame.</summary>
    private readonly List<Rect> depthTested = [];
    private RenderTarget? windowTarget;
    private RenderTarget? warmUpTarget;
    private int warmUpSamples;

    /// <summary>Made a step ahead of the capture prepared, which draws into it.</summary>
    private RenderTarget? captureTarget;

    /// <summary>The frame drawn into <see cref="captureTarget"/> already, to be read back.</summary>
    private Frame? drawnAhead;
    private readonly Task? warmingAside;
    private bool hasShownOne;
    private bool mayBand;

    /// <summary><paramref name="warmingAside"/>: the warm-up begun aside for the window that this draws into, if it does.</summary>
    internal GlRenderer(GL gl, Task? warmingAside)
        : this(gl)
    {
        Log.Info("Drawing with " + gl.GetStringS(StringName.Renderer));
        this.warmingAside = isSoftware ? warmingAside : null;
    }

    private GlRenderer(GL gl)
    {
        this.gl = gl;
        string name = gl.GetStringS(StringName.Renderer);
        isSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software") || name.Contains("Basic Render");
        textures = new TextureCache(gl, Costs);
        quads = new QuadDrawer(gl, textures);
        meshes = new MeshDrawer(gl, textures, Costs);
        scenery = new SceneryCache(gl);
        cover = new Cover(textures);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Those of the last frame drawn.</summary>
    public FrameCosts Costs { get; } = new();

    public Bitmap Capture(Frame frame, int width, int height, bool smoothEdges)
    {
        var bitmap = new Bitmap(width, height);
        var target = Draw(frame, width, height, smoothEdges);
        Read(target, MemoryMarshal.AsBytes(bitmap.Pixels.AsSpan()), PixelFormat.Rgba);
        LetGoOf(target);
        Bitmap.Straighten(bitmap.Pixels);
        return bitmap;
    }

    /// <summary>
    /// Draws a frame as the window does, over the scenery's picture, and reads it back, so that what the window shows
    /// can be held against a capture. A window with smoothed edges is resolved first, as it is when shown.
    /// </summary>
    internal Bitmap CaptureAsShown(Frame frame, int width, int height)
    {
        var target = WindowTarget(width, height);
        Draw(frame, target.Handle, target.Area, Colour.Black, isLive: true, hasSamples: target.Samples > 0);
        using var plain = target.Samples > 0 ? new RenderTarget(gl, width, height, 0) : null;
        if (plain is not null)
            target.CopyTo(plain.Handle, plain.Area);
        var bitmap = new Bitmap(width, height);
        Read(plain ?? target, MemoryMarshal.AsBytes(bitmap.Pixels.AsSpan()), PixelFormat.Rgba);
        Bitmap.Straighten(bitmap.Pixels);
        return bitmap;
    }

    /// <summary>
    /// The driver keeps what was last drawn with, a capture's target and textures among it, until it next draws, which
    /// on a screen where nothing moves may be a while: a clear of the window has it let go of them at once.
    /// </summary>
    private void LetGoOf(RenderTarget target)
    {
        target.Dispose();
        Clear(0, Colour.Black);
        gl.Finish();
    }

    /// <summary>
    /// The textures made for the capture are let go of before the raster is made, rather than after, which keeps a photo's
    /// peak memory lower by the smaller of the two. A software driver reads its own order of the channels several times
    /// faster than the one that a bitmap keeps.
    /// </summary>
    public SKBitmap CaptureRaster(Frame frame, int width, int height)
    {
        var target = drawnAhead == frame && captureTarget is { } drawn ? drawn : Draw(frame, width, height, smoothEdges: false);
        (captureTarget, drawnAhead) = (null, null);
        textures.DropAside();
        gl.Finish();
        textures.LetGoOfCapture(height);
        var raster = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Read(target, raster.GetPixelSpan(), PixelFormat.Bgra);
        LetGoOf(target);
        NativeHeap.GiveBack();
        return raster;
    }

    /// <summary>Draws a capture into a target without samples, the one made ahead for it if it has been.</summary>
    private RenderTarget Draw(Frame frame, int width, int height, bool smoothEdges)
    {
        // Without samples to resolve, a second target would only double a photo's memory for an exact copy.
        int samples = smoothEdges || !isSoftware ? SmoothSamples : 0;
        var plain = captureTarget?.Area.Size == new Vector2(width, height) ? captureTarget : new RenderTarget(gl, width, height, 0);
        captureTarget = null;
        if (samples == 0)
            Draw(frame, plain.Handle, plain.Area, Colour.Clear, isLive: false, hasSamples: false);
        else
        {
            using var smooth = new RenderTarget(gl, width, height, samples);
            Draw(frame, smooth.Handle, smooth.Area, Colour.Clear, isLive: false, hasSamples: smooth.Samples > 0);
            smooth.CopyTo(plain.Handle, plain.Area);
        }
        textures.DropAside();
        return plain;
    }

    private void Read(RenderTarget target, Span<byte> pixels, PixelFormat order)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Handle);
        gl.ReadPixels(0, 0, (uint)target.Area.Width, (uint)target.Area.Height, order, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Rasterises aside the pictures that a capture of the frame at this size will want. Nothing here waits for them.</summary>
    public void Prepare(Frame frame, int width, int height)
    {
        textures.BeginPreparing(height);
        var area = new Rect(0, 0, width, height);
        foreach (var pass in frame.Passes)
        {
            var viewport = Within(area, pass.Viewport);
            var toClip = pass.View * pass.Projection;
            for (int i = pass.FirstItem; i < pass.FirstItem + pass.ItemCount; i++)
                Note(frame, frame.Items[i], toClip, viewport);
        }
        textures.RasteriseNotedAside();
    }

    /// <summary>
    /// Uploads a share of the pictures rasterised aside, then makes the target, then draws, each in a step of its own.
    /// A software driver takes ten milliseconds over a target the size of a photo, and as long again over drawing
    /// it, which its threads do while the game goes on.
    /// </summary>
    public bool TakeUpPrepared(Frame frame, int width, int height)
    {
        if (textures.HasAside)
        {
            textures.TakeUpAside(height, PreparedTexelsAStep);
            return false;
        }
        if (captureTarget?.Area.Size != new Vector2(width, height))
        {
            captureTarget?.Dispose();
            captureTarget = new RenderTarget(gl, width, height, 0);
            drawnAhead = null;
            return false;
        }
        if (drawnAhead == frame)
            return true;
        Draw(frame, captureTarget.Handle, captureTarget.Area, Colour.Clear, isLive: false, hasSamples: false);
        gl.Flush();
        drawnAhead = frame;
        return false;
    }

    /// <summary>Returns once every picture that <see cref="Prepare"/> began is rasterised.</summary>
    public void WaitForPrepared() => textures.WaitForAside();

    public void ReleaseUnused()
    {
        textures.Hurry();
        meshes.Hurry();
    }

    /// <summary>Returns once the warm-up drawn aside is done, if there is one.</summary>
    internal void WaitForWarmUpAside() => warmingAside?.Wait();

    /// <summary>Frees the targets of its own; the context's other objects go with the context. The context must be current.</summary>
    public void Dispose()
    {
        // The driver is not to be torn down under the thread that is warming it up.
        warmingAside?.Wait(TimeSpan.FromSeconds(5));
        windowTarget?.Dispose();
        windowTarget = null;
        warmUpTarget?.Dispose();
        warmUpTarget = null;
        captureTarget?.Dispose();
        captureTarget = null;
        scenery.Dispose();
    }

    /// <summary>Goes through a target of our own, because depth can be copied only between like formats and the window's is the driver's choice.</summary>
    internal void DrawToWindow(Frame frame, Rect area)
    {
        var target = WindowTarget((int)area.Width, (int)area.Height);
        if (captureTarget is not null && !textures.HoldsCapture)
        {
            captureTarget.Dispose();
            (captureTarget, drawnAhead) = (null, null);
        }
        Draw(frame, target.Handle, target.Area, Colour.Black, isLive: true, hasSamples: target.Samples > 0);
        long began = Stopwatch.GetTimestamp();
        DrawWarmUp();
        Clear(0, Colour.Black);
        target.CopyTo(0, area);
        Costs.Finished(began);
    }

    /// <summary>
    /// Copies the window's target, cleared, to the window once before the first frame. A software driver builds the
    /// shaders of that copy when it first makes it, which took the first frame 40 to 90 ms, and keeps none of them on
    /// disk; the game is built on another thread meanwhile.
    /// </summary>
    internal void ReadyWindow(Rect area)
    {
        var target = WindowTarget((int)area.Width, (int)area.Height);
        Clear(target.Handle, Colour.Black);
        target.CopyTo(0, area);
    }

    internal static Rect Within(Rect outer, Rect fraction) =>
        Rect.Between(Vector2.Round(outer.Min + fraction.Min * outer.Size), Vector2.Round(outer.Min + fraction.Max * outer.Size));

    private RenderTarget WindowTarget(int width, int height)
    {
        if (windowTarget?.Area.Size != new Vector2(width, height))
        {
            windowTarget?.Dispose();

            // Smooth edges would double a software renderer's work, so only real hardware gets them.
            windowTarget = new RenderTarget(gl, width, height, isSoftware ? 0 : SmoothSamples);
        }
        return windowTarget;
    }

    /// <summary>
    /// Draws all the frames that warm a software renderer up, on a thread and in a context of their own, while the window
    /// opens and the game starts: on a machine where the driver has never run, building its shaders takes 20 to 80 ms
    /// each, which the window's thread would otherwise spend in the first frame and in the first frames of the first
    /// room. Once they are in the driver's cache, the window finds them there. A driver that is not software has no need.
    /// </summary>
    /// <returns>Whether it drew them.</returns>
    public static Task<bool> BeginWarmingUpAside() => Task.Factory.StartNew(() =>
    {
        try
        {
            using var context = SurfacelessContext.TryOpen();
            if (context is null)
                return false;
            using var renderer = new GlRenderer(context.Gl) { hasShownOne = true };
            if (!renderer.isSoftware)
                return false;
            renderer.textures.BeginFrame(Screen.Height, mayPostpone: false);
            while (renderer.warmUps.Count > 0)
                renderer.DrawWarmUp();

            // Captures with smooth edges draw into a target with samples, which has shaders of its own.
            renderer.warmUpSamples = SmoothSamples;
            foreach (var frame in WarmUp.Frames())
                renderer.warmUps.Enqueue(frame);
            while (renderer.warmUps.Count > 0)
                renderer.DrawWarmUp();
            context.Gl.Finish();
            return true;
        }
        catch (Exception error)
        {
            Log.Info("The renderer could not warm up aside: " + error.Message);
            return false;
        }
    }, TaskCreationOptions.LongRunning);

    /// <summary>
    /// Draws the next of the frames that warm the renderer up, with the textures of the frame just drawn; none with the
    /// very first, which the player waits for, nor before the warm-up drawn aside is done.
    /// </summary>
    private void DrawWarmUp()
    {
        if (!hasShownOne)
        {
            hasShownOne = true;
            return;
        }
        if (warmingAside is { IsCompleted: false })
            return;
        if (!warmUps.TryDequeue(out var frame))
            return;
        warmUpTarget ??= new RenderTarget(gl, WarmUp.Side, WarmUp.Side, warmUpSamples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, warmUpTarget.Handle);
        quads.Upload(frame.Quads);
        cover.Find(frame, warmUpTarget.Area);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var pass in frame.Passes)
        {
            Begin(frame, pass, warmUpTarget.Area);
            DrawItems(frame, pass, warmUpTarget.Area, onlyScenery: null);
        }
        if (warmUps.Count == 0)
        {
            // The scenery's picture is copied as a room's frame copies it, its colour and a part of its depth within the
            // scissor, which the driver may do with shaders of its own.
            Scissor(warmUpTarget.Area);
            using (var copy = new RenderTarget(gl, WarmUp.Side, WarmUp.Side, 0))
                SceneryCache.Copy(warmUpTarget, copy.Handle, copy.Area, [new Rect(0, 0, WarmUp.Side / 2, WarmUp.Side / 2)]);
            warmUpTarget.Dispose();
            warmUpTarget = null;
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Clear(uint framebuffer, Colour ground)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(ground.R, ground.G, ground.B, ground.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Draw(Frame frame, uint framebuffer, Rect area, Colour ground, bool isLive, bool hasSamples)
    {
        // A software renderer clips the samples of a pixel one by one, and bands would meet unevenly in between.
        mayBand = !hasSamples;
        Costs.Clear();
        long began = Stopwatch.GetTimestamp();
        textures.BeginFrame(area.Height, mayPostpone: isLive);
        meshes.BeginFrame();
        quads.Upload(frame.Quads);
        cover.Find(frame, area);
        Costs.SetUp(began);
        var overScenery = isLive && isSoftware ? SceneryPass(frame, area, ground) : null;

        // The scenery's picture, or the clear that stands in for it, paints every pixel of a pass that fills the target,
        // over this clear and whatever the passes before it drew, such as a camera that only clears the screen; and a
        // software renderer would wait for those to be done before it could lay the picture down. Until the screen has a
        // picture, its frames are drawn as they always were, in the states that the warm-up has met.
        bool hasPicture = overScenery is { } reviewed && ReviewScenery(frame, frame.Passes[reviewed.Pass], Within(area, frame.Passes[reviewed.Pass].Viewport), reviewed.Under);
        bool fillsTarget = hasPicture && Within(area, frame.Passes[overScenery!.Value.Pass].Viewport) == area;
        if (!fillsTarget)
            Clear(framebuffer, ground);
        gl.Enable(EnableCap.ScissorTest);
        for (int p = fillsTarget ? overScenery!.Value.Pass : 0; p < frame.Passes.Count; p++)
        {
            var pass = frame.Passes[p];
            var viewport = Within(area, pass.Viewport);
            if (p == overScenery?.Pass)
                DrawOverScenery(frame, pass, framebuffer, viewport, overScenery.Value.Under);
            else
            {
                Begin(frame, pass, viewport);
                DrawItems(frame, pass, viewport, onlyScenery: null);
            }
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>The first pass that draws solids over nothing but one colour, which it returns too: the pass whose still meshes the scenery's picture keeps.</summary>
    private static (int Pass, Colour Under)? SceneryPass(Frame frame, Rect area, Colour ground)
    {
        Colour? plain = ground;
        for (int p = 0; p < frame.Passes.Count; p++)
        {
            var pass = frame.Passes[p];
            if ((pass.Background ?? plain) is { } under && HasSolids(frame, pass))
                return (p, under);
            plain = StillPlain(plain, pass, Within(area, pass.Viewport) == area);
        }
        return null;
    }

    /// <summary>
    /// The one colour that the whole target holds after a pass, if it holds one: as a room's camera that only clears
    /// the screen leaves it for the interface's pass, whose still meshes the scenery can then keep too.
    /// </summary>
    internal static Colour? StillPlain(Colour? before, in Pass pass, bool coversAll) => pass switch
    {
        { ItemCount: > 0 } => null,
        { Background: { } ground } => coversAll ? ground : null,
        _ => before,
    };

    /// <summary>Notes the pictures that an item will want, for the cache to make them together.</summary>
    private void Note(Frame frame, in DrawItem item, Matrix4x4 toClip, Rect viewport)
    {
        if (item.Mesh is null)
            quads.Note(frame.Quads, item.FirstQuad, item.QuadCount, new Sight(toClip, viewport, Within(viewport, item.Clip)));
        else if (item.Material?.Picture is { } picture)
            textures.NoteForMaterial(picture);
    }

    /// <summary>Solid items come first in a pass.</summary>
    internal static bool HasSolids(Frame frame, in Pass pass) => pass.ItemCount > 0 && frame.Items[pass.FirstItem].IsSolid;

    /// <summary>Draws a pass over the picture of its still meshes, which are drawn over <paramref name="under"/>, the colour that the pass has under it.</summary>
    private void DrawOverScenery(Frame frame, in Pass pass, uint framebuffer, Rect viewport, Colour under)
    {
        long began = Stopwatch.GetTimestamp();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Scissor(viewport);
        NoteDepthTested(frame, pass, viewport);
        Begin(frame, pass, viewport, clears: !scenery.CopyTo(framebuffer, viewport, CollectionsMarshal.AsSpan(depthTested)), under: under);
        Costs.LaidScenery(began);
        DrawItems(frame, pass, viewport, onlyScenery: false);
    }

    /// <summary>Notes what stands still in a pass and paints the scenery's picture anew if it has to be; false if there is no picture.</summary>
    private bool ReviewScenery(Frame frame, in Pass pass, Rect viewport, Colour under)
    {
        long began = Stopwatch.GetTimestamp();
        if (scenery.Review(frame, pass, viewport.Size, under) is { } stale)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, stale.Handle);
            gl.Enable(EnableCap.ScissorTest);
            Begin(frame, pass, stale.Area, under: under);
            DrawItems(frame, pass, stale.Area, onlyScenery: true);
            gl.Disable(EnableCap.ScissorTest);
            Costs.PaintedScenery();
        }
        Costs.LaidScenery(began);
        return scenery.HasPicture;
    }

    /// <summary>
    /// Notes where, in the viewport's own pixels, what is drawn over the scenery's picture may test its depth: the
    /// pet and what moves round him, and not the rest of the room, whose depth a software renderer would copy for nothing.
    /// </summary>
    private void NoteDepthTested(Frame frame, in Pass pass, Rect viewport)
    {
        depthTested.Clear();
        var toClip = pass.View * pass.Projection;
        var quads = CollectionsMarshal.AsSpan(frame.Quads);
        for (int i = pass.FirstItem; i < pass.FirstItem + pass.ItemCount; i++)
        {
            if (IsLeftOut(frame.Items[i], i, onlyScenery: false))
                continue;
            if (Cover.Extent(frame.Items[i], quads, toClip, viewport) is not { } reach)
            {
                depthTested.Clear();
                depthTested.Add(new Rect(0, 0, viewport.Width, viewport.Height));
                return;
            }
            var whole = Rect.Between(new(MathF.Floor(reach.X), MathF.Floor(reach.Y)), new(MathF.Ceiling(reach.Max.X), MathF.Ceiling(reach.Max.Y))).Intersect(viewport);
            if (whole.Width > 0 && whole.Height > 0)
                AddDepthTested(whole with { X = whole.X - viewport.X, Y = whole.Y - viewport.Y });
        }
    }

    /// <summary>Adds a part, joined with those that it overlaps, so that no pixel is copied twice.</summary>
    private void AddDepthTested(Rect part)
    {
        for (int k = depthTested.Count - 1; k >= 0; k--)
        {
            var other = depthTested[k];
            if (part.X < other.Max.X && other.X < part.Max.X && part.Y < other.Max.Y && other.Y < part.Max.Y)
            {
                part = Rect.Between(Vector2.Min(part.Min, other.Min), Vector2.Max(part.Max, other.Max));
                depthTested.RemoveAt(k);
                k = depthTested.Count;
            }
        }
        depthTested.Add(part);
    }

    private void Begin(Frame frame, in Pass pass, Rect viewport, bool clears = true, Colour? under = null)
    {
        gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        Scissor(viewport);
        if (clears && (pass.Background ?? under) is { } ground)
        {
            gl.ClearColor(ground.R * ground.A, ground.G * ground.A, ground.B * ground.A, ground.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        // A pass without solids, as the interface mostly is, needs no depth buffer.
        gl.Switch(EnableCap.DepthTest, HasSolids(frame, pass));
        gl.DepthMask(true);
        if (clears && HasSolids(frame, pass))
            gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Draws the items that the scenery's picture holds, those that it does not, or with null all.</summary>
    private void DrawItems(Frame frame, in Pass pass, Rect viewport, bool? onlyScenery)
    {
        long noting = Stopwatch.GetTimestamp();
        var toClip = pass.View * pass.Projection;
        for (int i = pass.FirstItem; i < pass.FirstItem + pass.ItemCount; i++)
        {
            if (!IsLeftOut(frame.Items[i], i, onlyScenery))
                Note(frame, frame.Items[i], toClip, viewport);
        }
        Costs.Noted(noting);
        textures.RasteriseNoted();

        long began = Stopwatch.GetTimestamp();
        var clip = Rect.Unit;
        for (int i = pass.FirstItem; i < pass.FirstItem + pass.ItemCount; i++)
        {
            var item = frame.Items[i];
            if (IsLeftOut(item, i, onlyScenery))
                continue;
            if (item.Clip != clip)
                Scissor(Within(viewport, clip = item.Clip));
            gl.Switch(EnableCap.Blend, !item.IsSolid);
            gl.DepthMask(item.IsSolid);
            var sight = new Sight(toClip, viewport, Within(viewport, item.Clip));
            if (item.Mesh is not null)
                meshes.Draw(item, pass);
            else if (mayBand && onlyScenery != true && cover.Spared(i) is { } spared)
                DrawRound(frame, item, pass, sight, spared, ref clip);
            else
                quads.Draw(frame.Quads, item.FirstQuad, item.QuadCount, pass, sight);
        }
        Costs.Drew(began);
    }

    /// <summary>Draws quads in the bands of their clip round pixels that a later opaque quad paints over anyway.</summary>
    private void DrawRound(Frame frame, in DrawItem item, in Pass pass, in Sight sight, Rect spared, ref Rect clip)
    {
        var (outer, inner) = (sight.Clip, spared);
        ReadOnlySpan<Rect> bands =
        [
            Rect.Between(outer.Min, new(outer.Max.X, inner.Y)),
            Rect.Between(new(outer.X, inner.Max.Y), outer.Max),
            Rect.Between(new(outer.X, inner.Y), new(inner.X, inner.Max.Y)),
            Rect.Between(new(inner.Max.X, inner.Y), new(outer.Max.X, inner.Max.Y)),
        ];
        foreach (var band in bands)
        {
            if (band.Width <= 0 || band.Height <= 0)
                continue;
            Scissor(band);
            quads.Draw(frame.Quads, item.FirstQuad, item.QuadCount, pass, sight);
        }

        // Whatever the next item's clip, it sets its own.
        Scissor(outer);
        clip = item.Clip;
    }

    /// <summary>What is hidden is left out of the live frame, but the scenery's picture outlasts what hides it.</summary>
    private bool IsLeftOut(in DrawItem item, int index, bool? onlyScenery) =>
        onlyScenery is { } wanted ? scenery.Holds(item) != wanted || (!wanted && cover.Hides(index)) : cover.Hides(index);

    private void Scissor(Rect area) => gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
}

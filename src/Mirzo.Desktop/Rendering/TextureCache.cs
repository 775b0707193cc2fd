using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mirzo.Desktop;

/// <summary>
/// Keeps each picture rasterised at the sizes at which it is really drawn. Sizes come in steps of half an octave, called
/// levels, counted from the size at which an unscaled picture meets the target's pixels one for one. So a texture is
/// never stretched and never shrunk by much. Textures that go unused are dropped.
/// </summary>
internal sealed unsafe class TextureCache(GL gl, FrameCosts costs)
{
    private const int MaterialLevel = int.MaxValue;
    private const int LargestSide = 4096;
    private const long RoomyBytes = 48 << 20;
    private const int IdleFrames = 1800;
    private const int HurriedIdleFrames = 20;

    /// <summary>How long a texture may go unused once they hold more than half of what is roomy.</summary>
    private const int CrowdedIdleFrames = 300;

    /// <summary>A capture prepared and never taken stops holding its textures after this many frames on the screen.</summary>
    private const int HeldFrames = 600;

    /// <summary>
    /// Deleting the textures of a screen left behind takes milliseconds, and the game asks for it as the next screen
    /// opens, so on the screen a sweep that is due waits for a frame after one that rasterised nothing; but no longer
    /// than this. A capture sweeps at once, as what it finds kept may stand in for what it would make.
    /// </summary>
    private const int LongestPostponement = 10;

    /// <summary>A picture with more pixels than this at the size drawn is rasterised only round what is seen of it, as a zoomed page is.</summary>
    private const long LargeRaster = 1 << 19;

    /// <summary>
    /// A raster with twice as many pixels as this or more, such as a backdrop as large as the window, is painted in
    /// bands of about this many, side by side. Where a band is cut, an edge may come out a shade apart from the whole
    /// raster's; smaller pictures, such as pages of fine lines, gain too little to be worth that.
    /// </summary>
    private const long BandPixels = 160_000;

    /// <summary>What is rasterised round what is seen, as a share of that on every side, so that a little panning needs no new raster.</summary>
    private const float PartMargin = 0.25f;

    /// <summary>Once a frame has spent this long rasterising, a picture that has a texture of another size makes do with it.</summary>
    private static readonly TimeSpan FrameAllowance = TimeSpan.FromMilliseconds(6);

    /// <summary>
    /// Half the cores, and no more than seven: a screen that opens brings a hundred small pictures at times, but every
    /// thread that rasterises keeps memory of its own in the C library's allocator.
    /// </summary>
    private static readonly ParallelOptions Rasterisers = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 7) };

    private readonly Dictionary<(Picture Picture, int Level, float Unit), Texture> textures = [];
    private readonly List<Wanted> noted = [];

    /// <summary>Rasters begun on other threads for a capture to come, each for one version of a picture at one size.</summary>
    private readonly Dictionary<Wanted, Task<(SKBitmap? Raster, Rect? Opaque)>> aside = [];

    private TimeSpan allowance;
    private bool mayPostpone;
    private float unit;
    private long frame;
    private long bytes;
    private bool isHurried;

    private long sweepDueSince = -1;
    private long hurryAgainAt = -1;
    private bool hasRasterised;

    /// <summary>The size of the frames on the screen, and whether a frame drawn off it since may have made textures of another.</summary>
    private float liveUnit;
    private bool hasCaptureSizes;

    /// <summary>Frames on the screen since a capture was prepared, during which its textures are kept; null with none prepared.</summary>
    private int? framesHeld;

    /// <summary>
    /// Has a frame soon sweep out everything that is not on the screen, if memory is getting tight. The game asks as it
    /// leaves a screen, whose textures were drawn a frame ago and so are not idle yet: they go in a second sweep, once
    /// the next screen has been drawn for as long as a texture may wait in a hurry.
    /// </summary>
    public void Hurry()
    {
        isHurried = bytes > RoomyBytes / 2;
        hurryAgainAt = frame + HurriedIdleFrames + 1;
    }

    public void BeginFrame(float targetHeight, bool mayPostpone)
    {
        unit = targetHeight / Screen.Height;
        this.mayPostpone = mayPostpone;
        allowance = mayPostpone ? FrameAllowance : TimeSpan.MaxValue;
        if (mayPostpone)
            LetGoOfCaptures();
        else if (unit != liveUnit)
            hasCaptureSizes = true;
        bool wasQuiet = !hasRasterised;
        hasRasterised = false;
        if (++frame == hurryAgainAt)
            (isHurried, hurryAgainAt) = (true, -1);
        if ((frame % 30 == 0 || isHurried) && sweepDueSince < 0)
            sweepDueSince = frame;
        if (sweepDueSince < 0 || (mayPostpone && frame - sweepDueSince < LongestPostponement && (frame == sweepDueSince || !wasQuiet)))
            return;
        sweepDueSince = -1;
        int idleLimit = isHurried || bytes > RoomyBytes ? HurriedIdleFrames : bytes > RoomyBytes / 2 ? CrowdedIdleFrames : IdleFrames;
        bool wasHurried = isHurried;
        isHurried = false;
        LetGo(idleLimit);

        // The game has just let go of a screen's art, and what that left in the allocator may as well go too.
        if (wasHurried)
            NativeHeap.GiveBack();
    }

    /// <summary>
    /// A photo is taken at a size of its own, larger than the window's, and what was rasterised for it would keep tens
    /// of megabytes that no frame on the screen can use. The next frame on the screen lets them go.
    /// </summary>
    private void LetGoOfCaptures()
    {
        liveUnit = unit;
        if (framesHeld is { } held)
        {
            if (held < HeldFrames)
            {
                framesHeld = held + 1;
                return;
            }
            DropAside();
        }
        if (!hasCaptureSizes)
            return;
        hasCaptureSizes = false;
        LetGo(idleFrames: null);
        NativeHeap.GiveBack();
    }

    /// <summary>Deletes the textures left unused for longer than <paramref name="idleFrames"/>; with none, those of sizes other than the screen's.</summary>
    private void LetGo(int? idleFrames) =>
        LetGo(idleFrames is { } limit ? (key, texture) => frame - texture.UsedInFrame > limit : (key, _) => key.Unit != liveUnit);

    /// <summary>
    /// Lets go at once of the textures made for a capture of this height, unless the screen is of the same size. A
    /// capture prepared ahead has no more use for them, and they would otherwise add to what the next screen makes.
    /// The memory that they leave is the caller's to give back.
    /// </summary>
    public void LetGoOfCapture(float targetHeight)
    {
        float size = targetHeight / Screen.Height;
        if (size == liveUnit)
            return;
        LetGo((key, _) => key.Unit == size);
    }

    private void LetGo(Func<(Picture, int, float Unit), Texture, bool> goes)
    {
        foreach (var (key, texture) in textures)
        {
            if (!goes(key, texture))
                continue;
            gl.DeleteTexture(texture.Handle);
            bytes -= texture.Bytes;
            costs.TextureMegabytes = bytes / (double)(1 << 20);
            NativeHeap.Freed(texture.Bytes);
            textures.Remove(key);
        }
    }

    /// <summary>Has the pictures noted from now on rasterised aside, at the size at which a capture of this height will want them.</summary>
    public void BeginPreparing(float targetHeight)
    {
        BeginTakingUp(targetHeight);
        framesHeld = 0;
    }

    /// <summary>Textures made between frames are of a capture's size, and are kept until the capture has been drawn.</summary>
    private void BeginTakingUp(float targetHeight)
    {
        unit = targetHeight / Screen.Height;
        mayPostpone = false;
        hasCaptureSizes |= unit != liveUnit;
    }

    /// <summary>
    /// Starts the noted pictures on other threads, to be taken up by the capture that notes them again or, a share at a
    /// time, by <see cref="TakeUpAside(float, long)"/>. They touch nothing of the cache's own, since the game goes on
    /// meanwhile, and a picture changed since is rasterised anew.
    /// </summary>
    public void RasteriseNotedAside()
    {
        List<(Wanted Wanted, TaskCompletionSource<(SKBitmap?, Rect?)> Raster)> starting = [];
        foreach (var wanted in noted)
        {
            if (aside.ContainsKey(wanted))
                continue;
            var raster = new TaskCompletionSource<(SKBitmap?, Rect?)>(TaskCreationOptions.RunContinuationsAsynchronously);
            aside[wanted] = raster.Task;
            starting.Add((wanted, raster));
        }
        noted.Clear();

        // Side by side on as many threads as a frame's own pictures take, largest first, so that a photo's pictures are
        // ready in about the time its largest takes.
        if (starting.Count > 0)
        {
            Task.Run(() => Parallel.ForEach(
                Partitioner.Create(starting.OrderByDescending(start => start.Wanted.Part.Width * start.Wanted.Part.Height), EnumerablePartitionerOptions.NoBuffering),
                Rasterisers,
                start => start.Raster.SetResult(RasteriseAside(start.Wanted))));
        }
    }

    /// <summary>
    /// Uploads, largest first, the pictures rasterised aside that are done by now, until about <paramref name="texels"/>
    /// have been and at least one. So a capture's uploads, which a software driver takes tens of milliseconds over, are
    /// spread over several steps.
    /// </summary>
    public void TakeUpAside(float targetHeight, long texels)
    {
        BeginTakingUp(targetHeight);
        foreach (var (wanted, rasterising) in aside.Where(entry => entry.Value.IsCompleted).OrderByDescending(entry => entry.Key.Part.Width * entry.Key.Part.Height).ToList())
        {
            if (texels <= 0)
                break;
            aside.Remove(wanted);
            texels -= (long)wanted.Part.Width * wanted.Part.Height;
            if (rasterising.Result is not ({ } raster, var opaque))
                continue;
            try
            {
                Keep(wanted, raster).Opaque = opaque;
            }
            finally
            {
                Discard(raster);
            }
        }

        // The rasters were made on threads of their own, whose heaps would keep the room that they leave.
        if (aside.Count == 0)
            NativeHeap.GiveBack();
    }

    /// <summary>Whether pictures begun aside wait to be taken up.</summary>
    public bool HasAside => aside.Count > 0;

    /// <summary>Whether a capture has been prepared and not drawn yet.</summary>
    public bool HoldsCapture => framesHeld is not null;

    /// <summary>Returns once every picture begun aside is done.</summary>
    public void WaitForAside() => Task.WaitAll([.. aside.Values]);

    /// <summary>Lets go of what was rasterised aside and not taken up, and lets the next frame on the screen have the capture's textures go too.</summary>
    public void DropAside()
    {
        foreach (var raster in aside.Values)
        {
            if (raster.Result.Raster is { } unused)
                Discard(unused);
        }
        aside.Clear();
        framesHeld = null;
    }

    private static (SKBitmap?, Rect?) RasteriseAside(Wanted wanted)
    {
        try
        {
            var raster = wanted.Picture.Rasterise(wanted.Width, wanted.Height, wanted.Part);
            return (raster, IsWhole(wanted) ? OpaqueArea.Of(raster) : null);
        }
        catch (Exception)
        {
            return (null, null);
        }
    }

    /// <summary>Uploads the noted pictures that were rasterised aside, waiting for those not done yet.</summary>
    private void TakeUpAside()
    {
        for (int i = noted.Count - 1; i >= 0; i--)
        {
            var wanted = noted[i];
            if (!aside.Remove(wanted, out var rasterising) || rasterising.Result is not ({ } raster, var opaque))
                continue;
            try
            {
                Keep(wanted, raster).Opaque = opaque;
            }
            finally
            {
                Discard(raster);
            }
            noted.RemoveAt(i);
        }
    }

    /// <summary>Notes a picture that is about to be drawn, so that <see cref="RasteriseNoted"/> can make its texture together with others.</summary>
    /// <param name="seen">What is seen of it, in texture coordinates; null for all of it.</param>
    public void NoteForQuad(Picture picture, float density, Rect? seen)
    {
        int level = QuadLevel(picture, density);
        if (Fitting(picture, level, seen) is null && Fitting(picture, level + 1, seen) is null && !(mayPostpone && HasStandIn(picture, level, seen)))
            Note(picture, level, QuadScale(picture, level), seen);
    }

    public void NoteForMaterial(Picture picture)
    {
        if (Current(picture, MaterialLevel) is null)
            Note(picture, MaterialLevel, MaterialScale, seen: null);
    }

    /// <summary>
    /// Rasterises the noted pictures side by side on the processor's cores, and uploads each as it is done. A screen
    /// that opens brings dozens of new pictures, and one after the other they would hold up its first frame.
    /// </summary>
    public void RasteriseNoted()
    {
        if (aside.Count > 0 && !mayPostpone)
            TakeUpAside();
        if (noted.Count == 0)
            return;
        hasRasterised = true;
        long began = Stopwatch.GetTimestamp();
        RasteriseSideBySide();
        costs.Rasterised(noted.Count, noted.Sum(wanted => (long)wanted.Part.Width * wanted.Part.Height), began);
        noted.Clear();
        allowance -= Stopwatch.GetElapsedTime(began);
    }

    private void RasteriseSideBySide()
    {
        // Bounded, so that rasters wait for their upload in small numbers.
        using var done = new BlockingCollection<(Wanted Wanted, SKBitmap? Raster, Rect? Opaque)>(Rasterisers.MaxDegreeOfParallelism);
        var rasterising = Task.Run(() =>
        {
            // Handed out one at a time, so that no thread is left with a large picture when the others are done.
            Parallel.ForEach(Partitioner.Create(Jobs(), EnumerablePartitionerOptions.NoBuffering), Rasterisers, job =>
            {
                if (job.Raster.Do(job.Band, costs) is { } finished)
                    done.Add(finished);
            });
            done.CompleteAdding();
        });
        try
        {
            foreach (var (wanted, raster, opaque) in done.GetConsumingEnumerable())
            {
                // One that fails is left to the frame, which reports it as it would any other.
                if (raster is null)
                    continue;
                try
                {
                    Keep(wanted, raster).Opaque = opaque;
                }
                finally
                {
                    Discard(raster);
                }
            }
        }
        finally
        {
            foreach (var (_, raster, _) in done.GetConsumingEnumerable())
                raster?.Dispose();
            rasterising.Wait();
        }
    }

    /// <summary>
    /// The noted pictures largest first, a large one cut into bands. Such a one is readied first, as a file is decoded,
    /// and its bands are handed out once it is, so that no thread waits for that while others could be painting.
    /// </summary>
    private IEnumerable<(SharedRaster Raster, int Band)> Jobs()
    {
        List<SharedRaster> readying = [];
        foreach (var wanted in noted.OrderByDescending(wanted => wanted.Part.Width * wanted.Part.Height))
        {
            int count = (int)Math.Clamp((long)wanted.Part.Width * wanted.Part.Height / BandPixels, 1, Math.Min(wanted.Part.Height, Rasterisers.MaxDegreeOfParallelism));
            var raster = new SharedRaster(wanted, count);
            if (count == 1)
            {
                yield return (raster, 0);
            }
            else
            {
                readying.Add(raster);
                yield return (raster, SharedRaster.Readying);
            }
            foreach (var ready in readying.Where(raster => raster.IsReady).ToList())
            {
                readying.Remove(ready);
                for (int band = 0; band < ready.Bands; band++)
                    yield return (ready, band);
            }
        }
        foreach (var raster in readying)
        {
            raster.WaitUntilReady();
            for (int band = 0; band < raster.Bands; band++)
                yield return (raster, band);
        }
    }

    public void BindForQuad(Picture picture, float density, bool repeats, Rect? seen)
    {
        int level = QuadLevel(picture, density);
        var texture = Fitting(picture, level, seen) ?? Fitting(picture, level + 1, seen);
        for (int away = 1; texture is null && allowance < TimeSpan.Zero && away < 8; away++)
            texture = Fitting(picture, level + away, seen) ?? Fitting(picture, level - away, seen);
        Bind(texture ?? Rasterise(picture, level, QuadScale(picture, level), seen), repeats);
    }

    /// <summary>
    /// Where the texture that <see cref="BindForQuad"/> would take first is fully opaque, in texture coordinates; null if
    /// nowhere or if there is none yet.
    /// </summary>
    public Rect? OpaqueForQuad(Picture picture, float density)
    {
        int level = QuadLevel(picture, density);
        return (Fitting(picture, level, seen: null) ?? Fitting(picture, level + 1, seen: null))?.Opaque;
    }

    /// <summary>Whether a picture drawn so is large enough to be rasterised only round what is seen of it.</summary>
    public bool IsLarge(Picture picture, float density)
    {
        var (width, height) = RasterSize(picture, QuadScale(picture, QuadLevel(picture, density)));
        return (long)width * height > LargeRaster;
    }

    /// <summary>A surface is seen at every distance at once, so it gets the picture at its own size, with mipmaps.</summary>
    public void BindForMaterial(Picture picture) => Bind(Current(picture, MaterialLevel) ?? Rasterise(picture, MaterialLevel, MaterialScale, seen: null), repeats: true);

    /// <summary>
    /// In a target a half or less of the game's screen, the surface is drawn that much smaller, and the largest mipmaps
    /// that the sampler would no longer take are left out. Whole halvings, so the rest are the very mipmaps it took before.
    /// </summary>
    private float MaterialScale => MathF.Min(1, MathF.Pow(2, MathF.Ceiling(MathF.Log2(unit))));

    private int QuadLevel(Picture picture, float density) =>
        (int)MathF.Ceiling(2 * MathF.Log2(Math.Clamp(MathF.Min(density, picture.FinestScale) / unit, 1f / 64, 64)) - 0.15f);

    private float QuadScale(Picture picture, int level) => MathF.Min(picture.FinestScale, unit * MathF.Pow(2, level / 2f));

    /// <summary>Whether a texture of another size could stand in, once the frame has spent its allowance.</summary>
    private bool HasStandIn(Picture picture, int level, Rect? seen)
    {
        for (int away = 1; away < 8; away++)
        {
            if (Fitting(picture, level + away, seen) is not null || Fitting(picture, level - away, seen) is not null)
                return true;
        }
        return false;
    }

    /// <summary>Skips what a texture noted earlier in the frame will serve, as it would if each were made when it is drawn.</summary>
    private void Note(Picture picture, int level, float scale, Rect? seen)
    {
        foreach (var other in noted)
        {
            if (other.Picture == picture && (other.Level == level || (level != MaterialLevel && other.Level == level + 1)))
                return;
        }
        var (width, height) = RasterSize(picture, scale);
        noted.Add(new Wanted(picture, level, picture.Version, width, height, Part(width, height, seen)));
    }

    /// <summary>The texels of a raster of the whole picture to make: all of them, or those round what is seen of a large one.</summary>
    private static SKRectI Part(int width, int height, Rect? seen)
    {
        var whole = SKRectI.Create(width, height);
        if (seen is not { } part || (long)width * height <= LargeRaster)
            return whole;
        var grown = new Rect(part.X - part.Width * PartMargin, part.Y - part.Height * PartMargin, part.Width * (1 + 2 * PartMargin), part.Height * (1 + 2 * PartMargin));

        // A texel more on every side, for the filtering at the edge of what is seen.
        var texels = SKRectI.Intersect(whole, new SKRectI(
            (int)MathF.Floor(grown.X * width) - 1, (int)MathF.Floor(grown.Y * height) - 1,
            (int)MathF.Ceiling(grown.Max.X * width) + 1, (int)MathF.Ceiling(grown.Max.Y * height) + 1));
        return texels.IsEmpty || (long)texels.Width * texels.Height * 2 > (long)width * height ? whole : texels;
    }

    private static Rect Window(SKRectI part, int width, int height) =>
        new((float)part.Left / width, (float)part.Top / height, (float)part.Width / width, (float)part.Height / height);

    private static void Discard(SKBitmap raster)
    {
        NativeHeap.Freed(raster.ByteCount);
        raster.Dispose();
    }

    /// <summary>Whether a raster is the whole of a picture drawn on quads, whose opaque middle may hide what lies under it.</summary>
    private static bool IsWhole(Wanted wanted) => wanted.Level != MaterialLevel && wanted.Part == SKRectI.Create(wanted.Width, wanted.Height);

    private static (int Width, int Height) RasterSize(Picture picture, float scale)
    {
        var size = Vector2.Clamp(Vector2.Round(picture.Size * scale), Vector2.One, new(LargestSide));
        return ((int)size.X, (int)size.Y);
    }

    private (Picture, int, float) Key(Picture picture, int level) => (picture, level, unit);

    private Texture? Current(Picture picture, int level) =>
        textures.TryGetValue(Key(picture, level), out var texture) && texture.Version == picture.Version ? texture : null;

    /// <summary>The current texture of a level if it holds all that is seen.</summary>
    private Texture? Fitting(Picture picture, int level, Rect? seen)
    {
        var texture = Current(picture, level);
        var (window, part) = (texture?.Window ?? Rect.Unit, seen ?? Rect.Unit);
        bool holds = part.X >= window.X && part.Y >= window.Y && part.Max.X <= window.Max.X && part.Max.Y <= window.Max.Y;
        return holds ? texture : null;
    }

    private void Bind(Texture texture, bool repeats)
    {
        texture.UsedInFrame = frame;
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
        if (texture.Repeats == repeats)
            return;
        texture.Repeats = repeats;
        int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    private Texture Rasterise(Picture picture, int level, float scale, Rect? seen)
    {
        hasRasterised = true;
        long began = Stopwatch.GetTimestamp();
        var (width, height) = RasterSize(picture, scale);
        var part = Part(width, height, seen);
        var raster = picture.Rasterise(width, height, part);
        try
        {
            var texture = Keep(new Wanted(picture, level, picture.Version, width, height, part), raster);
            texture.Opaque = level == MaterialLevel || texture.Window != Rect.Unit ? null : OpaqueArea.Of(raster);
            return texture;
        }
        finally
        {
            Discard(raster);
            costs.RasterisedOne(picture, began);
            costs.Rasterised(1, (long)part.Width * part.Height, began);
            allowance -= Stopwatch.GetElapsedTime(began);
        }
    }

    /// <summary>The raster is the wanted part.</summary>
    private Texture Keep(Wanted wanted, SKBitmap raster)
    {
        var (picture, level) = (wanted.Picture, wanted.Level);
        if (!textures.TryGetValue(Key(picture, level), out var texture))
            textures[Key(picture, level)] = texture = new Texture(gl.GenTexture());
        int partBytes = wanted.Part.Width * wanted.Part.Height * sizeof(uint);
        bytes += partBytes - texture.Bytes;
        costs.TextureMegabytes = bytes / (double)(1 << 20);
        (texture.Version, texture.Bytes, texture.Window, texture.UsedInFrame) = (wanted.Version, partBytes, Window(wanted.Part, wanted.Width, wanted.Height), frame);

        long began = Stopwatch.GetTimestamp();
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
        if (texture.Window == Rect.Unit)
            Upload(texture, raster, withMipmaps: level == MaterialLevel);
        else
            UploadPart(texture, raster, wanted);
        costs.Uploaded(began);
        var shrinking = level == MaterialLevel ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        return texture;
    }

    /// <summary>
    /// A part goes into a texture of the whole picture's size, so that it is sampled just as the whole would be; the rest
    /// is left unset, and is never seen.
    /// </summary>
    private void UploadPart(Texture texture, SKBitmap raster, Wanted wanted)
    {
        if (texture.Size != (wanted.Width, wanted.Height))
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)wanted.Width, (uint)wanted.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            texture.Size = (wanted.Width, wanted.Height);
        }
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, wanted.Part.Left, wanted.Part.Top, (uint)raster.Width, (uint)raster.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)raster.GetPixels());
    }

    /// <summary>Makes its own mipmaps, because a software driver takes a tenth of a second over those of one large picture. Spoils the raster.</summary>
    private void Upload(Texture texture, SKBitmap raster, bool withMipmaps)
    {
        var (width, height) = texture.Size = (raster.Width, raster.Height);
        uint* pixels = (uint*)raster.GetPixels();
        for (int mipmap = 0; ; mipmap++)
        {
            gl.TexImage2D(TextureTarget.Texture2D, mipmap, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            if (!withMipmaps || width * height == 1)
                return;
            (width, height) = HalveInPlace(pixels, width, height);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (int Width, int Height) HalveInPlace(uint* pixels, int width, int height)
    {
        var (columns, rows) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
            {
                uint* corner = pixels + 2 * (y * width + x);
                pixels[y * columns + x] = Mean(Mean(corner[0], corner[right]), Mean(corner[below], corner[below + right]));
            }
        }
        return (columns, rows);

        // All four channels at once.
        static uint Mean(uint a, uint b) => (a | b) - (((a ^ b) & 0xfefefefe) >> 1);
    }

    /// <summary>A raster whose bands of rows are painted on several threads; the last band done hands it on, with its opaque middle.</summary>
    private sealed class SharedRaster
    {
        /// <summary>The job that readies the picture, before its bands.</summary>
        public const int Readying = -1;

        private readonly Wanted wanted;
        private readonly TaskCompletionSource ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private SKBitmap? raster;
        private IDisposable? lease;
        private int left;
        private long began;
        private volatile bool failed;

        public SharedRaster(Wanted wanted, int bands)
        {
            (this.wanted, Bands) = (wanted, bands);
            left = bands == 1 ? 1 : bands + 1;
            if (bands == 1)
                ready.SetResult();
        }

        public int Bands { get; }
        public bool IsReady => ready.Task.IsCompleted;

        public void WaitUntilReady() => ready.Task.Wait();

        public (Wanted, SKBitmap?, Rect?)? Do(int band, FrameCosts costs)
        {
            Interlocked.CompareExchange(ref began, Stopwatch.GetTimestamp(), 0);
            try
            {
                if (band == Readying)
                {
                    lease = wanted.Picture.Ready();
                    raster = Picture.Blank(wanted.Part);
                }
                else if (!failed)
                {
                    // Bands wait for their readying, and a single one makes its own raster.
                    int rows = wanted.Part.Height, top = rows * band / Bands;
                    wanted.Picture.RasteriseRows(raster ??= Picture.Blank(wanted.Part), wanted.Width, wanted.Height, wanted.Part, top, rows * (band + 1) / Bands - top);
                }
            }
            catch (Exception)
            {
                failed = true;
            }
            finally
            {
                if (band == Readying)
                    ready.SetResult();
            }
            if (Interlocked.Decrement(ref left) > 0)
                return null;
            lease?.Dispose();
            costs.RasterisedOne(wanted.Picture, began);
            if (!failed)
                return (wanted, raster, IsWhole(wanted) ? OpaqueArea.Of(raster!) : null);
            raster?.Dispose();
            return (wanted, null, null);
        }
    }

    /// <summary>A raster of <see cref="Width"/> by <see cref="Height"/>, of which only <see cref="Part"/> is made.</summary>
    private readonly record struct Wanted(Picture Picture, int Level, int Version, int Width, int Height, SKRectI Part);

    private sealed class Texture(uint handle)
    {
        public uint Handle { get; } = handle;
        public int Version { get; set; }
        public int Bytes { get; set; }
        public long UsedInFrame { get; set; }
        public bool Repeats { get; set; } = true;

        /// <summary>The part of the picture that it holds, in texture coordinates.</summary>
        public Rect Window { get; set; } = Rect.Unit;

        /// <summary>In texels, of the largest mipmap.</summary>
        public (int Width, int Height) Size { get; set; }

        /// <summary>Where it is fully opaque, in texture coordinates.</summary>
        public Rect? Opaque { get; set; }
    }
}

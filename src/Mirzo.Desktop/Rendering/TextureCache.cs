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

    /// <summary>Once a frame has spent this long rasterising, a picture that has a texture of another size makes do with it.</summary>
    private static readonly TimeSpan FrameAllowance = TimeSpan.FromMilliseconds(6);

    /// <summary>A few, as the bakery has: every thread that rasterises keeps memory of its own in the C library's allocator.</summary>
    private static readonly ParallelOptions Rasterisers = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };

    private readonly Dictionary<(Picture Picture, int Level, float Unit), Texture> textures = [];
    private readonly List<Wanted> noted = [];

    /// <summary>Rasters begun on other threads for a capture to come, each for one version of a picture at one size.</summary>
    private readonly Dictionary<(Picture Picture, int Version, int Width, int Height), Task<SKBitmap?>> aside = [];

    private TimeSpan allowance;
    private bool mayPostpone;
    private float unit;
    private long frame;
    private long bytes;
    private bool isHurried;

    /// <summary>The size of the frames on the screen, and whether a frame drawn off it since may have made textures of another.</summary>
    private float liveUnit;
    private bool hasCaptureSizes;

    /// <summary>Has the next frame sweep out everything that is not on the screen, if memory is getting tight.</summary>
    public void Hurry() => isHurried = bytes > RoomyBytes / 2;

    public void BeginFrame(float targetHeight, bool mayPostpone)
    {
        unit = targetHeight / Screen.Height;
        this.mayPostpone = mayPostpone;
        allowance = mayPostpone ? FrameAllowance : TimeSpan.MaxValue;
        if (mayPostpone)
            LetGoOfCaptures();
        else if (unit != liveUnit)
            hasCaptureSizes = true;
        if (++frame % 30 != 0 && !isHurried)
            return;
        int idleLimit = isHurried || bytes > RoomyBytes ? HurriedIdleFrames : IdleFrames;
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
        if (!hasCaptureSizes)
            return;
        hasCaptureSizes = false;
        LetGo(idleFrames: null);
        NativeHeap.GiveBack();
    }

    /// <summary>Deletes the textures left unused for longer than <paramref name="idleFrames"/>; with none, those of sizes other than the screen's.</summary>
    private void LetGo(int? idleFrames)
    {
        foreach (var (key, texture) in textures)
        {
            if (idleFrames is { } limit ? frame - texture.UsedInFrame <= limit : key.Unit == liveUnit)
                continue;
            gl.DeleteTexture(texture.Handle);
            bytes -= texture.Bytes;
            NativeHeap.Freed(texture.Bytes);
            textures.Remove(key);
        }
    }

    /// <summary>Has the pictures noted from now on rasterised aside, at the size at which a capture of this height will want them.</summary>
    public void BeginPreparing(float targetHeight)
    {
        unit = targetHeight / Screen.Height;
        mayPostpone = false;
    }

    /// <summary>
    /// Starts the noted pictures on other threads, to be taken up by the capture that notes them again. They touch
    /// nothing of the cache's own, since the game goes on meanwhile, and a picture changed since is rasterised anew.
    /// </summary>
    public void RasteriseNotedAside()
    {
        List<(Wanted Wanted, TaskCompletionSource<SKBitmap?> Raster)> starting = [];
        foreach (var wanted in noted)
        {
            var key = (wanted.Picture, wanted.Version, wanted.Width, wanted.Height);
            if (aside.ContainsKey(key))
                continue;
            var raster = new TaskCompletionSource<SKBitmap?>(TaskCreationOptions.RunContinuationsAsynchronously);
            aside[key] = raster.Task;
            starting.Add((wanted, raster));
        }
        noted.Clear();

        // One after the other on one thread, for every thread that rasterises keeps memory of its own.
        if (starting.Count > 0)
        {
            Task.Run(() =>
            {
                foreach (var (wanted, raster) in starting)
                    raster.SetResult(RasteriseAside(wanted));
            });
        }
    }

    /// <summary>Lets go of what was rasterised aside and not taken up.</summary>
    public void DropAside()
    {
        foreach (var raster in aside.Values)
        {
            if (raster.Result is { } unused)
                Discard(unused);
        }
        aside.Clear();
    }

    private static SKBitmap? RasteriseAside(Wanted wanted)
    {
        try
        {
            return wanted.Picture.Rasterise(wanted.Width, wanted.Height);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Uploads the noted pictures that were rasterised aside, waiting for those not done yet.</summary>
    private void TakeUpAside()
    {
        for (int i = noted.Count - 1; i >= 0; i--)
        {
            var wanted = noted[i];
            if (!aside.Remove((wanted.Picture, wanted.Version, wanted.Width, wanted.Height), out var rasterising) || rasterising.Result is not { } raster)
                continue;
            try
            {
                Keep(wanted.Picture, wanted.Level, wanted.Version, raster);
            }
            finally
            {
                Discard(raster);
            }
            noted.RemoveAt(i);
        }
    }

    /// <summary>Notes a picture that is about to be drawn, so that <see cref="RasteriseNoted"/> can make its texture together with others.</summary>
    public void NoteForQuad(Picture picture, float density)
    {
        int level = QuadLevel(picture, density);
        if (Current(picture, level) is null && Current(picture, level + 1) is null && !(mayPostpone && HasStandIn(picture, level)))
            Note(picture, level, QuadScale(picture, level));
    }

    public void NoteForMaterial(Picture picture)
    {
        if (Current(picture, MaterialLevel) is null)
            Note(picture, MaterialLevel, MaterialScale);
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
        long began = Stopwatch.GetTimestamp();
        RasteriseSideBySide();
        costs.Rasterised(noted.Count, noted.Sum(wanted => (long)wanted.Width * wanted.Height), began);
        noted.Clear();
        allowance -= Stopwatch.GetElapsedTime(began);
    }

    private void RasteriseSideBySide()
    {
        // Bounded, so that rasters wait for their upload in small numbers.
        using var done = new BlockingCollection<(Wanted Wanted, SKBitmap? Raster)>(Rasterisers.MaxDegreeOfParallelism);
        var rasterising = Task.Run(() =>
        {
            // Largest first, one at a time, so that no thread is left with a large picture when the others are done.
            var largestFirst = Partitioner.Create(noted.OrderByDescending(wanted => wanted.Width * wanted.Height), EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(largestFirst, Rasterisers, wanted => done.Add((wanted, TryRasterise(wanted))));
            done.CompleteAdding();
        });
        try
        {
            foreach (var (wanted, raster) in done.GetConsumingEnumerable())
            {
                // One that fails is left to the frame, which reports it as it would any other.
                if (raster is null)
                    continue;
                try
                {
                    Keep(wanted.Picture, wanted.Level, wanted.Version, raster);
                }
                finally
                {
                    Discard(raster);
                }
            }
        }
        finally
        {
            foreach (var (_, raster) in done.GetConsumingEnumerable())
                raster?.Dispose();
            rasterising.Wait();
        }
    }

    public void BindForQuad(Picture picture, float density, bool repeats)
    {
        int level = QuadLevel(picture, density);
        var texture = Current(picture, level) ?? Current(picture, level + 1);
        for (int away = 1; texture is null && allowance < TimeSpan.Zero && away < 8; away++)
            texture = Current(picture, level + away) ?? Current(picture, level - away);
        Bind(texture ?? Rasterise(picture, level, QuadScale(picture, level)), repeats);
    }

    /// <summary>A surface is seen at every distance at once, so it gets the picture at its own size, with mipmaps.</summary>
    public void BindForMaterial(Picture picture) => Bind(Current(picture, MaterialLevel) ?? Rasterise(picture, MaterialLevel, MaterialScale), repeats: true);

    /// <summary>
    /// In a target a half or less of the game's screen, the surface is drawn that much smaller, and the largest mipmaps
    /// that the sampler would no longer take are left out. Whole halvings, so the rest are the very mipmaps it took before.
    /// </summary>
    private float MaterialScale => MathF.Min(1, MathF.Pow(2, MathF.Ceiling(MathF.Log2(unit))));

    private int QuadLevel(Picture picture, float density) =>
        (int)MathF.Ceiling(2 * MathF.Log2(Math.Clamp(MathF.Min(density, picture.FinestScale) / unit, 1f / 64, 64)) - 0.15f);

    private float QuadScale(Picture picture, int level) => MathF.Min(picture.FinestScale, unit * MathF.Pow(2, level / 2f));

    /// <summary>Whether a texture of another size could stand in, once the frame has spent its allowance.</summary>
    private bool HasStandIn(Picture picture, int level)
    {
        for (int away = 1; away < 8; away++)
        {
            if (Current(picture, level + away) is not null || Current(picture, level - away) is not null)
                return true;
        }
        return false;
    }

    /// <summary>Skips what a texture noted earlier in the frame will serve, as it would if each were made when it is drawn.</summary>
    private void Note(Picture picture, int level, float scale)
    {
        foreach (var other in noted)
        {
            if (other.Picture == picture && (other.Level == level || (level != MaterialLevel && other.Level == level + 1)))
                return;
        }
        var (width, height) = RasterSize(picture, scale);
        noted.Add(new Wanted(picture, level, picture.Version, width, height));
    }

    private static void Discard(SKBitmap raster)
    {
        NativeHeap.Freed(raster.ByteCount);
        raster.Dispose();
    }

    private SKBitmap? TryRasterise(Wanted wanted)
    {
        try
        {
            long began = Stopwatch.GetTimestamp();
            var raster = wanted.Picture.Rasterise(wanted.Width, wanted.Height);
            costs.RasterisedOne(wanted.Picture, began);
            return raster;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static (int Width, int Height) RasterSize(Picture picture, float scale)
    {
        var size = Vector2.Clamp(Vector2.Round(picture.Size * scale), Vector2.One, new(LargestSide));
        return ((int)size.X, (int)size.Y);
    }

    private (Picture, int, float) Key(Picture picture, int level) => (picture, level, unit);

    private Texture? Current(Picture picture, int level) =>
        textures.TryGetValue(Key(picture, level), out var texture) && texture.Version == picture.Version ? texture : null;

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

    private Texture Rasterise(Picture picture, int level, float scale)
    {
        long began = Stopwatch.GetTimestamp();
        var (width, height) = RasterSize(picture, scale);
        var raster = picture.Rasterise(width, height);
        try
        {
            return Keep(picture, level, picture.Version, raster);
        }
        finally
        {
            Discard(raster);
            costs.RasterisedOne(picture, began);
            costs.Rasterised(1, (long)width * height, began);
            allowance -= Stopwatch.GetElapsedTime(began);
        }
    }

    private Texture Keep(Picture picture, int level, int version, SKBitmap raster)
    {
        if (!textures.TryGetValue(Key(picture, level), out var texture))
            textures[Key(picture, level)] = texture = new Texture(gl.GenTexture());
        bytes += raster.ByteCount - texture.Bytes;
        (texture.Version, texture.Bytes) = (version, raster.ByteCount);

        long began = Stopwatch.GetTimestamp();
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
        Upload(raster, withMipmaps: level == MaterialLevel);
        costs.Uploaded(began);
        var shrinking = level == MaterialLevel ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        return texture;
    }

    /// <summary>Makes its own mipmaps, because a software driver takes a tenth of a second over those of one large picture. Spoils the raster.</summary>
    private void Upload(SKBitmap raster, bool withMipmaps)
    {
        var (width, height) = (raster.Width, raster.Height);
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

    private readonly record struct Wanted(Picture Picture, int Level, int Version, int Width, int Height);

    private sealed class Texture(uint handle)
    {
        public uint Handle { get; } = handle;
        public int Version { get; set; }
        public int Bytes { get; set; }
        public long UsedInFrame { get; set; }
        public bool Repeats { get; set; } = true;
    }
}

using Mirzo.Desktop;
using SkiaSharp;

namespace Mirzo.Tests.Engine;

/// <summary>What the renderer may leave out or make in part must look as if it had drawn and made it all.</summary>
public sealed class DrawingTests
{
    private const int Side = 96;

    /// <summary>A card, opaque in its middle half and clear round it.</summary>
    private static readonly Bitmap Card = MakeCard();

    public static TheoryData<string, Vector3, float, Effects, bool, bool> Covers => new()
    {
        // What, where the box is, the card's opacity and effects, whether the card shares the box's pass, and whether the box shows.
        { "under the middle", Vector3.Zero, 1, Effects.None, false, false },
        { "past the middle", new(0.7f, 0, 0), 1, Effects.None, false, true },
        { "under a fading card", Vector3.Zero, 0.99f, Effects.None, false, true },
        { "under a glow", Vector3.Zero, 1, Effects.Additive, false, true },
        { "before a card in its own pass", new(0, 0, 2), 1, Effects.None, true, true },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void AnOpaqueCardHidesOnlyWhatLiesWhollyUnderItsMiddle(string what, Vector3 box, float opacity, Effects effects, bool sharesPass, bool shows)
    {
        var withBox = Draw(box, opacity, effects, sharesPass, withBox: true);
        var without = Draw(box, opacity, effects, sharesPass, withBox: false);
        Assert.True(shows == !withBox.Pixels.AsSpan().SequenceEqual(without.Pixels), what);
    }

    [Theory]
    [InlineData(0, 0, 40, 30, 1)]
    [InlineData(100, 50, 140, 90, 1)]
    [InlineData(250, 170, 300, 200, 2)]
    [InlineData(0, 0, 300, 200, 1)]
    [InlineData(0, 0, 300, 200, 4)]
    [InlineData(20, 30, 290, 197, 3)]
    public void APartIsRasterisedPixelForPixelAsInTheWhole(int left, int top, int right, int bottom, int bands)
    {
        var picture = new DrawnPicture(150, 100, canvas =>
        {
            using var shader = SKShader.CreateLinearGradient(new(0, 0), new(150, 100), [SKColors.Orange, SKColors.Teal], SKShaderTileMode.Clamp);
            using var fill = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawRect(new SKRect(3.3f, 5.7f, 140.2f, 91.4f), fill);
            using var ink = new SKPaint { Color = SKColors.Purple.WithAlpha(160), IsAntialias = true };
            canvas.DrawRect(new SKRect(40.5f, 20.25f, 97.75f, 60.1f), ink);
        });
        using var whole = picture.Rasterise(300, 200);
        var part = new SKRectI(left, top, right, bottom);
        using var made = InBands(picture, 300, 200, part, bands);
        AssertSameAs(whole, made, part);
    }

    /// <summary>The bands of one raster of a file share its decoded pixels, which outlive none of them.</summary>
    [Fact]
    public void TheBandsOfAFileShareItsPixelsAndLeaveNoneBehind()
    {
        var picture = Resources.Picture("Album/Stickers/1")!;
        var (width, height) = ((int)picture.Size.X * 3 / 4, (int)picture.Size.Y * 3 / 4);
        var whole = SKRectI.Create(width, height);
        using var first = picture.Rasterise(width, height);
        using var alone = InBands(picture, width, height, whole, bands: 3);
        using (picture.Ready())
        {
            using var shared = InBands(picture, width, height, whole, bands: 3);
            AssertSameAs(alone, shared, whole);
        }
        using var again = picture.Rasterise(width, height);
        AssertSameAs(first, again, whole);
    }

    /// <summary>Paints a part in bands of rows, all at once on threads of their own.</summary>
    private static SKBitmap InBands(Picture picture, int width, int height, SKRectI part, int bands)
    {
        var raster = Picture.Blank(part);
        Parallel.For(0, bands, new ParallelOptions { MaxDegreeOfParallelism = bands }, band =>
        {
            int top = part.Height * band / bands;
            picture.RasteriseRows(raster, width, height, part, top, part.Height * (band + 1) / bands - top);
        });
        return raster;
    }

    private static void AssertSameAs(SKBitmap whole, SKBitmap made, SKRectI part)
    {
        Assert.Equal((part.Width, part.Height), (made.Width, made.Height));
        for (int y = 0; y < part.Height; y++)
        {
            for (int x = 0; x < part.Width; x++)
                Assert.Equal(whole.GetPixel(part.Left + x, part.Top + y), made.GetPixel(x, y));
        }
    }

    [Fact]
    public void APictureDecodedOutsideTheHeapRastersAsTheBitmapWouldAndClearOnceLetGo()
    {
        var gradient = new DrawnPicture(150, 100, canvas =>
        {
            using var shader = SKShader.CreateLinearGradient(new(0, 0), new(150, 100), [SKColors.Orange, SKColors.Teal.WithAlpha(90)], SKShaderTileMode.Clamp);
            using var fill = new SKPaint { Shader = shader };
            canvas.DrawRect(new SKRect(0, 0, 150, 100), fill);
        }).ToBitmap(150, 100);
        byte[] file = gradient.ToPng();
        var (asBitmap, decoded) = (Bitmap.Decode(file)!, DecodedPicture.Decode(file)!);
        Assert.Equal(asBitmap.Size, decoded.Size);
        foreach (var (width, height) in new[] { (150, 100), (75, 50), (30, 20), (300, 200) })
        {
            using var expected = asBitmap.Rasterise(width, height);
            using var made = decoded.Rasterise(width, height);
            Assert.True(expected.GetPixelSpan().SequenceEqual(made.GetPixelSpan()), $"{width} x {height}");
        }
        Assert.Null(DecodedPicture.Decode(file[..(file.Length / 2)]));

        decoded.Dispose();
        using var afterwards = decoded.Rasterise(150, 100);
        Assert.True(afterwards.GetPixelSpan().IndexOfAnyExcept((byte)0) < 0);
    }

    [Fact]
    public void ASnapshotDevelopsIntoTheScreenAsItWasWhenTakenThoughThePetMovesOn()
    {
        using var driver = new Driver().EnterLivingRoom().Wait(1);
        var then = Capture.WholeScreen();
        using var later = Capture.WholeScreenLater();

        // The window records every frame, and so bends the pet's meshes anew.
        driver.Wait(0.5);
        new Frame().Record(driver.Run.World, Driver.ShotWidth, Driver.ShotHeight);
        driver.Until(later.Develop, 5);
        Assert.Equal(then.ToPng(withAlpha: false), later.ToPng(withAlpha: false));
        Assert.False(then.Pixels.AsSpan().SequenceEqual(Capture.WholeScreen().Pixels), "Nothing moved, so the snapshot had nothing to keep.");
    }

    /// <summary>
    /// The window draws a furnished room over a picture of what stands still in it; once that picture has settled, it
    /// shows what a capture, which draws every mesh anew, does. Both leave out what a panel hides.
    /// </summary>
    [Theory]
    [InlineData("the living room")]
    [InlineData("the teeth, whose room's camera only clears the screen")]
    [InlineData("the drawer, over the pet")]
    [InlineData("an advert, over a backdrop of a gradient one texel wide")]
    public void TheWindowShowsWhatACaptureDoes(string screen)
    {
        using var driver = new Driver().Set(NeedKeys.Teeth, 5).EnterLivingRoom().Wait(1);
        if (screen.StartsWith("the teeth", StringComparison.Ordinal))
            driver.Tap(HudNames.Bathroom).Wait(0.6).Tap(HudNames.Teeth).Wait(1);
        else if (screen.StartsWith("the drawer", StringComparison.Ordinal))
            SettingsTour.OpenDrawer(driver).Wait(0.5);
        else if (screen.StartsWith("an advert", StringComparison.Ordinal))
        {
            SettingsTour.ShowNativeAdvert(driver);
            driver.Wait(0.5);
        }
        var frame = new Frame();
        frame.Record(driver.Run.World, Driver.ShotWidth, Driver.ShotHeight);
        Bitmap shown = null!;
        for (int i = 0; i < 20; i++)
            shown = OffscreenRenderer.Shared.CaptureAsShown(frame, Driver.ShotWidth, Driver.ShotHeight);
        var captured = OffscreenRenderer.Shared.Capture(frame, Driver.ShotWidth, Driver.ShotHeight, smoothEdges: false);
        Assert.True(captured.ToPng(withAlpha: false).AsSpan().SequenceEqual(shown.ToPng(withAlpha: false)), screen);
    }

    /// <summary>
    /// Until what stands still has settled into the scenery's picture, the window draws every mesh over the colour that
    /// the pass has under it, its own or the screen's, and nothing that the frame before left may show through.
    /// </summary>
    [Theory]
    [InlineData("its own")]
    [InlineData("the screen's")]
    [InlineData("a camera's that only clears the screen")]
    public void BeforeTheSceneryHasSettledNothingOfTheFrameBeforeShows(string background)
    {
        var projection = Matrix4x4.CreateOrthographicOffCenter(-1, 1, -1, 1, -10, 10);
        var mesh = Mesh.Box(0.4f, 0.4f, 0.4f);
        var room = new Frame();
        room.Items.Add(new DrawItem { Mesh = mesh, Material = new Material(), Matrix = Matrix4x4.Identity, Bounds = mesh.Bounds, Tint = Colour.Rgb(0xd04040), Clip = Rect.Unit, IsSolid = true });
        if (background.StartsWith('a'))
            room.Passes.Add(new Pass(Matrix4x4.Identity, projection, Rect.Unit, Colour.Rgb(0x4040d0), Colour.White, 0, 0));
        room.Passes.Add(new Pass(Matrix4x4.Identity, projection, Rect.Unit, background == "its own" ? Colour.Grey : null, Colour.White, 0, 1));
        var before = new Frame();
        before.Passes.Add(new Pass(Matrix4x4.Identity, projection, Rect.Unit, Colour.White, Colour.White, 0, 0));

        OffscreenRenderer.Shared.CaptureAsShown(before, Side, Side);
        var shown = OffscreenRenderer.Shared.CaptureAsShown(room, Side, Side);
        var captured = OffscreenRenderer.Shared.Capture(room, Side, Side, smoothEdges: false);
        Assert.True(captured.ToPng(withAlpha: false).AsSpan().SequenceEqual(shown.ToPng(withAlpha: false)), background);
    }

    /// <summary>
    /// The scenery's depth is laid down only where what is drawn over it may test it, and there it must be the
    /// scenery's, whatever the frame before left: here a solid pose in front of everything, gone in the next frame.
    /// </summary>
    [Fact]
    public void WhatMovesBehindTheSceneryIsHiddenByItWhereverTheFrameBeforeDrew()
    {
        // Enough triangles for the scenery to keep a picture of them.
        var box = Mesh.Join(Enumerable.Repeat(Mesh.Box(0.8f, 0.8f, 0.2f), 150));
        DrawItem Item(Vector3 at, uint colour, bool isSolid, bool isPosed) => new()
        {
            Mesh = box,
            Posed = isPosed ? [.. box.Vertices] : null,
            Material = new Material { IsTransparent = !isSolid },
            Matrix = Matrix4x4.CreateTranslation(at),
            Bounds = box.Bounds,
            Tint = isSolid ? Colour.Rgb(colour) : Colour.Rgb(colour).WithAlpha(0.6f),
            Clip = Rect.Unit,
            IsSolid = isSolid,
        };
        var still = Item(new(-0.3f, 0, 1), 0xd04040, isSolid: true, isPosed: false);
        var behind = Item(new(0.3f, 0.2f, -1), 0x40a0d0, isSolid: false, isPosed: false);
        var before = Item(new(0.3f, 0.2f, 3), 0x40d040, isSolid: true, isPosed: true);
        Frame Room(params DrawItem[] items)
        {
            var frame = new Frame();
            frame.Items.AddRange(items);
            frame.Passes.Add(new Pass(Matrix4x4.Identity, Matrix4x4.CreateOrthographicOffCenter(-1, 1, -1, 1, -10, 10), Rect.Unit, Colour.Grey, Colour.White, 0, items.Length));
            return frame;
        }

        var room = Room(still, behind);
        for (int i = 0; i < 20; i++)
            OffscreenRenderer.Shared.CaptureAsShown(room, Side, Side);
        OffscreenRenderer.Shared.CaptureAsShown(Room(still, before, behind), Side, Side);
        var shown = OffscreenRenderer.Shared.CaptureAsShown(room, Side, Side);
        var captured = OffscreenRenderer.Shared.Capture(room, Side, Side, smoothEdges: false);
        Assert.Equal(captured.ToPng(withAlpha: false), shown.ToPng(withAlpha: false));
    }

    private static Bitmap MakeCard()
    {
        var card = new Bitmap(64, 64);
        for (int y = 16; y < 48; y++)
        {
            for (int x = 16; x < 48; x++)
                card[x, y] = new Pixel(100, 90, 80);
        }
        return card;
    }

    /// <summary>A box, and over it a card whose opaque middle covers most of the target.</summary>
    private static Bitmap Draw(Vector3 box, float opacity, Effects effects, bool sharesPass, bool withBox)
    {
        const float Reach = 1.5f;
        var frame = new Frame();
        var projection = Matrix4x4.CreateOrthographicOffCenter(-1, 1, -1, 1, -10, 10);
        var mesh = Mesh.Box(0.4f, 0.4f, 0.4f);
        if (withBox)
        {
            frame.Items.Add(new DrawItem
            {
                Mesh = mesh,
                Material = new Material(),
                Matrix = Matrix4x4.CreateTranslation(box),
                Bounds = mesh.Bounds,
                Tint = Colour.Rgb(0xd04040),
                Clip = Rect.Unit,
                IsSolid = true,
            });
        }
        if (!sharesPass)
        {
            frame.Passes.Add(new Pass(Matrix4x4.Identity, projection, Rect.Unit, Colour.Grey, Colour.White, 0, frame.Items.Count));
        }

        // Behind the box, when they share a pass.
        float z = sharesPass ? -1 : 0;
        var colour = Colour.White.WithAlpha(opacity);
        frame.Items.Add(new DrawItem { FirstQuad = 0, QuadCount = 1, Clip = Rect.Unit });
        frame.Quads.Add(new Quad(
            new(new(-Reach, -Reach, z), new(0, 0), colour), new(new(Reach, -Reach, z), new(1, 0), colour),
            new(new(Reach, Reach, z), new(1, 1), colour), new(new(-Reach, Reach, z), new(0, 1), colour),
            Card, Density: Side * Reach / Card.Width, effects, Repeats: false));
        int first = sharesPass ? 0 : frame.Items.Count - 1;
        frame.Passes.Add(new Pass(Matrix4x4.Identity, projection, Rect.Unit, sharesPass ? Colour.Grey : null, Colour.White, first, frame.Items.Count - first));
        return OffscreenRenderer.Shared.Capture(frame, Side, Side, smoothEdges: true);
    }
}

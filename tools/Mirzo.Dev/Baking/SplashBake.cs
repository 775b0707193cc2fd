/*
 * Builds four small scenes around a posed cat and photographs each in a tall format, then makes a
 * square icon from a close view of him. Render drives it all, yielding one path and bitmap at a
 * time, while the scene methods only assemble nodes for it to capture. The four scenes share one
 * camera, so their coordinates can be compared: the cat is near the origin, the camera looks along
 * growing z, and a larger z lies farther back.
 */
using static Mirzo.Dev.Scenery;

namespace Mirzo.Dev;

/// <summary>The loaders' four pictures and the app's icon. The title covers the top fifth of a picture, and the bar its bottom seventh.</summary>
public sealed class SplashBake : IBake
{
    private const int Width = 810, Height = 1440, IconSize = 256;

    public IEnumerable<(string Path, Bitmap Picture)> Render()
    {
        // The order here gives the numbers in the paths, so Meadow becomes Splash/1 and Night
        // Splash/4. All four scenes are built before the first is captured.
        foreach (var (i, scene) in new[] { Meadow(), Party(), Bath(), Night() }.Index())
            yield return ($"Splash/{i + 1}", Capture.Portrait(scene.With(Studio.Camera(new(0, 0.245f, 0), 0.82f)), Width, Height));
        yield return ("AppIcon", Icon());
    }

    private static Node Meadow() => new("Meadow")
    {
        Sky(0xdff6ff, 0x62c2f7),
        Flat(Icons.Beams, new(0, 0.22f, 0.9f), 1.7f, Colour.White.WithAlpha(0.45f)),
        Solid(
            Hill(-0.3f, 0.7f, 0.55f, 0.12f, 0x9be08a), Hill(0.36f, 0.55f, 0.5f, 0.1f, 0x86d878), Hill(0, 0, 0.9f, 0, 0x7ad46a),
            Cloud(0.05f).At(-0.22f, 0.4f, 0.6f), Cloud(0.04f).At(0.25f, 0.47f, 0.6f),
            Tree(0.11f).At(-0.25f, 0.03f, 0.45f), Tree(0.075f).At(0.26f, 0.07f, 0.55f)),
        Solid(new[] { (-0.17f, -0.06f), (-0.12f, -0.17f), (0.16f, -0.12f), (0.2f, 0.02f), (-0.2f, 0.1f) }
            .Select((at, i) => Flower(i % 2 == 0 ? Colour.White : Palette.Pink).At(at.Item1, -0.01f, at.Item2))),
        Studio.Cat(2, 0.56f).Root,
        Flat("Pet/ButterflyWing", new(-0.152f, 0.44f, 0), 0.036f).Turned(14),
        Flat("Pet/ButterflyWing", new(-0.183f, 0.432f, 0), 0.036f).Turned(14).Scaled(-1, 1),
    };

    /// <summary>
    /// The remainder of i by 6 settles a scrap's mark, size and colour together, so the 44 scraps
    /// come in six kinds: i = 4 is a star of 0.018 in the fifth colour.
    /// </summary>
    private static Node Party() => new("Party")
    {
        Sky(0xffe3c4, 0xff9cc0),
        Flat(Icons.Beams, new(0, 0.24f, 0.9f), 1.8f, Colour.White.WithAlpha(0.55f)),
        Solid(
            Hill(0, 0, 0.9f, 0, 0xb9a0f5),
            Present(0.095f, Palette.Teal, Palette.Yellow).Turned(0, 25, 0).At(-0.17f, -0.005f, 0.05f),
            Present(0.07f, Palette.Red, Palette.Cream).Turned(0, -20, 0).At(0.17f, -0.005f, -0.05f),
            Balloon(Palette.Yellow).At(-0.21f, 0.4f, 0.25f), Balloon(Palette.Teal).At(-0.24f, 0.29f, 0.35f),
            Balloon(Palette.Violet).At(0.22f, 0.43f, 0.3f), Balloon(Palette.Green).At(0.24f, 0.32f, 0.4f)),
        Scatter(44, new(0, 0.32f, 0.5f), new(0.56f, 0.6f), (i, at) =>
            Flat(i % 2 == 0 ? Icons.StarMark : Picture.Disc, at, 0.012f + i % 3 * 0.006f, Palette.Confetti[i % 6])),
        Studio.Cat(23, 2.78f).Root,
    };

    /// <summary>
    /// The foam's step of 53 degrees shares no factor with 360, so the 26 balls all get different
    /// turns. For i = 4 the ball's size is 0.02 + 3 * 0.004 = 0.032 and its turn 212 degrees.
    /// </summary>
    private static Node Bath() => new("Bath")
    {
        Sky(0xe2fbf6, 0x58cfd6),
        Solid(
            Hill(0, 0, 0.9f, -0.01f, 0x8fc8f7),
            Mesh.Lathe(48, (0, 0), (0.12f, 0), (0.165f, 0.03f), (0.185f, 0.085f)).Painted(Palette.Pink),
            Mesh.Ring(0.186f, 0.014f, 48).At(0, 0.088f),
            Duck().At(-0.135f, 0.135f, -0.12f)),
        Solid(Enumerable.Range(0, 26).Select(i =>
            Mesh.Ball(0.02f + i * 7 % 5 * 0.004f, 24).At(0, 0.1f, 0.09f + i % 3 * 0.026f).Turned(0, i * 53, 0))),
        Solid(Cloud(0.024f).At(0, 0.405f, -0.03f)),
        Scatter(22, new(0, 0.36f, 0.2f), new(0.5f, 0.5f), (i, at) => Flat("Pet/Bubble", at, 0.025f + i % 4 * 0.016f)),
        Studio.Cat(42, 0.3f).Root.At(0, 0.03f),
    };

    /// <summary>
    /// The moon is a tube bent along 220 degrees of a circle, from 0.003 at its tips to 0.024 in
    /// the middle, which makes it a crescent.
    /// </summary>
    private static Node Night()
    {
        var cat = Studio.Cat(26, 0.2f);
        // This scene has no hill or other ground for a shadow to lie on.
        cat.Bone(CatRig.Shadow).Hide();
        return new("Night")
        {
            Sky(0xb58cf0, 0x353c9c),
            Flat(Icons.Glow, new(0, 0.25f, 0.8f), 1, Palette.Cream.WithAlpha(0.45f)),
            Scatter(40, new(0, 0.3f, 0.6f), new(0.6f, 0.9f), (i, at) =>
                Flat(i % 3 == 0 ? Icons.Star : Icons.Sparkle, at, 0.016f + i % 4 * 0.007f)),
            Solid(
                Mesh.Tube(t => new(Maths.Direction(115 + 220 * t) * 0.055f, 0), t => 0.003f + 0.021f * MathF.Sin(t * MathF.PI), 32, 16)
                    .At(-0.17f, 0.46f, 0.2f).Painted(Palette.Yellow),
                Cloud(0.085f).Scaled(1.1f, 0.8f, 0.8f).At(0, 0.035f, -0.07f), Cloud(0.1f).At(0, 0.11f, 0.19f)
                    .Painted(Colour.Rgb(0xece2ff))),
            cat.Root.At(0, 0.025f),
            Enumerable.Range(0, 3).Select(i =>
                Flat("Pet/Snooze", new(0.11f + i * 0.032f, 0.4f + i * 0.04f, -0.1f), 0.028f + i * 0.012f).Turned(-12)),
        };
    }

    private static Bitmap Icon()
    {
        var sitting = new Node("Icon")
        {
            Studio.Camera(new(0, 0.288f, 0), 0.325f, Palette.Teal), Flat(Icons.Glow, new(0, 0.26f, 0.3f), 0.6f), Studio.Cat(0, 0).Root,
        };
        // Rendered at 1024 a side and then shrunk to 256, so that 16 rendered pixels go into each
        // one of the icon.
        var face = Capture.Portrait(sitting, 4 * IconSize, 4 * IconSize).Resized(IconSize, IconSize);
        var whole = SkiaSharp.SKRect.Create(IconSize, IconSize);
        return new DrawnPicture(IconSize, IconSize, canvas =>
        {
            // A clip limits only what is drawn after it, so it comes before the face. The corners'
            // radius is 0.22 * 256, about 56 pixels.
            canvas.ClipRoundRect(new(whole, IconSize * 0.22f), antialias: true);
            face.Paint(canvas, whole);
        }).ToBitmap(IconSize, IconSize);
    }
}

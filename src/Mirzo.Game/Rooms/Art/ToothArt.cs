using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Rooms.ToiletArt;

namespace Mirzo.Game.Rooms;

/// <summary>The tools of tooth brushing, in the HUD's units, each with its origin where the pointer holds it.</summary>
public static class ToothArt
{
    public static Vector3 BrushTip => new(-0.5f, 0, 0);

    public static Vector3 SuctionTip => new(0, 0.7f, 0);

    /// <summary>Lies along x with its head to the left.</summary>
    public static Model Brush { get; } = new(() => Group(
        Mesh.Tube(t => new(-0.5f + t * 2.9f, -0.2f, 0), t => 0.07f + 0.1f * Maths.SmoothStep(0.2f, 0.55f, t), 16, 12).Painted(Palette.Violet),
        Mesh.Tube(t => new(0.9f + t * 1.1f, -0.2f, -0.1f), _ => 0.1f, 4, 10).Painted(Palette.Yellow),
        Rounded(0.95f, 0.18f, 0.36f, 0.09f, Palette.Violet).At(-0.5f, -0.2f),
        Row(5, 0.16f, i => Rounded(0.15f, 0.36f, 0.28f, 0.05f, i % 2 == 0 ? Colour.White : Palette.Blue)).At(-0.5f, 0.03f),
        Mesh.Tube(0.09f, V(-0.8f, 0.27f), V(-0.6f, 0.3f), V(-0.4f, 0.26f), V(-0.2f, 0.33f)).Painted(Colour.Rgb(0x8ff0d0))));

    /// <summary>Stands along y with its nozzle at the top.</summary>
    public static Model Suction { get; } = new(() => Group(
        Mesh.Lathe(16, (0, -1.7f), (0.18f, -1.65f), (0.25f, -1.3f), (0.27f, -0.6f), (0.2f, -0.15f), (0.09f, 0), (0.08f, 0.4f))
            .Painted(p => p.Y > -0.1f ? Colour.White : Palette.Green),
        Mesh.Lathe(16, (0.08f, 0.35f), (0.13f, 0.5f), (0.24f, 0.66f), (0.18f, 0.66f), (0, 0.5f)).Painted(Palette.Yellow),
        Mesh.Ring(0.22f, 0.05f, 16).At(0, 0.66f).Painted(Palette.Orange),
        Mesh.Ring(0.2f, 0.06f, 16).At(0, -0.17f).Painted(Colour.White),
        Mesh.Ball(0.11f, 10).At(0, -0.6f, -0.22f).Painted(Palette.Red)).Turned(-14, 0, 0));

    /// <summary>White, to be tinted; it stands on its origin.</summary>
    public static Model Cup { get; } = new(() => Group(
        Mesh.Lathe(24, (0, 0), (0.42f, 0), (0.5f, 0.1f), (0.6f, 1.2f), (0.52f, 1.2f), (0.45f, 0.3f))
            .Painted(p => Colour.White.Darker(0.2f * (1 - p.Y / 1.2f))),
        Mesh.Ring(0.57f, 0.07f).At(0, 1.2f)).Turned(-12, 0, 0));
}

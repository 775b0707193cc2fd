using System.Diagnostics.CodeAnalysis;

namespace Mirzo.Game.Kit;

/// <summary>
/// The flat interface: 5.625 by 10 units, centred on x = 100, away from the 3D rooms. Nearer things (lower z) are drawn
/// over farther ones and take the taps first.
/// </summary>
public sealed class Hud : Component
{
    public const float CentreX = 100;
    public const float Width = 5.625f;
    public const float Height = 10;

    // Depths of the things that cover one another. Each may use up to half a unit in front of itself.
    public const float CameraZ = -16;
    public const float PanelZ = -2;
    public const float DrawerZ = -9;
    public const float DialogZ = -11;
    public const float LoaderZ = -14;

    // Their sorting layers, so that nothing beneath can show through by having a high order.
    public const int DrawerLayer = 10;
    public const int DialogLayer = 20;
    public const int LoaderLayer = 30;

    /// <summary>The present scene's interface camera.</summary>
    public static Camera Camera => Stage.Single<Hud>().Node.Require<Camera>();

    /// <summary>The pointer in the interface's world, at z = 0.</summary>
    [SuppressMessage("Naming", "CA1720", Justification = "The pointer is the mouse or the finger, not a type.")]
    public static Vector3 Pointer => Camera.ToWorld(Input.Pointer) with { Z = 0 };

    /// <summary>Give it a background only in a scene that has no other camera. Scenes without 3D rooms may centre it elsewhere.</summary>
    public static Node BuildCamera(Colour? background = null, float centreX = CentreX) => new("HudCamera", centreX, 0, CameraZ)
    {
        new Camera { HalfHeight = Height / 2, Far = 80, Depth = 10, Background = background },
        new Hud(),
    };

    /// <summary>An object at the middle of the screen, to lay out under.</summary>
    public static Node Root(string name, float z = 0) => new(name, CentreX, 0, z);
}

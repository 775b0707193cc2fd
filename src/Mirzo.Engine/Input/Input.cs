using System.Diagnostics.CodeAnalysis;

namespace Mirzo.Engine;

public enum Key
{
    None,
    Back,

    /// <summary>The phone's home key; a keyboard's Home is <see cref="LineStart"/>.</summary>
    Home,
    Enter,
    Backspace,
    Left,
    Right,
    Up,
    Down,
    Delete,
    LineStart,
    LineEnd,
    SelectAll,
}

/// <summary>The pointer and the keys as this step sees them. An edge lasts one step, and two edges never share one.</summary>
public static class Input
{
    private static InputQueue Queue => World.Current.InputQueue;

    /// <summary>In pixels of the <see cref="Screen"/>, from its lower left corner.</summary>
    [SuppressMessage("Naming", "CA1720", Justification = "The pointer is the mouse or the finger, not a type.")]
    public static Vector2 Pointer => Queue.Pointer;

    public static bool Pressed => Queue.Edge.Kind == InputKind.Press;

    /// <summary>True from the step of the press up to, but not including, that of the release.</summary>
    public static bool Held => Queue.Held;

    public static bool Released => Queue.Edge.Kind == InputKind.Release;

    /// <summary>Notches that the wheel turned in this step; away from the player is positive.</summary>
    public static float Wheel => Queue.Edge.Kind == InputKind.Wheel ? Queue.Edge.Amount : 0;

    public static bool BackReleased => KeyReleased(Key.Back);

    /// <summary>The key of this step was struck with Shift held.</summary>
    public static bool Shifted => Queue.Edge.Kind == InputKind.KeyDown && Queue.Edge.Shift;

    public static bool KeyPressed(Key key) => Queue.Edge.Kind == InputKind.KeyDown && Queue.Edge.Key == key;

    public static bool KeyReleased(Key key) => Queue.Edge.Kind == InputKind.KeyUp && Queue.Edge.Key == key;
}

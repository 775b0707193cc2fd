using System.Diagnostics.CodeAnalysis;

namespace Mirzo.Engine;

/// <summary>Where the host puts input as it arrives. Each step takes the moves up to the next edge, and that edge.</summary>
[SuppressMessage("Naming", "CA1711", Justification = "It is the queue of input events, kept behind its own operations.")]
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();
    private bool willBeHeld;

    internal Vector2 Pointer { get; private set; }
    internal bool Held { get; private set; }
    internal InputEvent Edge { get; private set; }

    /// <summary>What an input method has composed so far and not yet typed.</summary>
    public string Composition { get; set; } = "";

    public void Move(Vector2 point) => events.Enqueue(new(InputKind.Move, Point: point));

    /// <summary>Repeats are dropped, so the host may release whenever it is in doubt.</summary>
    public void SetButton(bool down)
    {
        if (down != willBeHeld)
            events.Enqueue(new(down ? InputKind.Press : InputKind.Release));
        willBeHeld = down;
    }

    public void SetKey(Key key, bool down, bool shift = false) => events.Enqueue(new(down ? InputKind.KeyDown : InputKind.KeyUp, Key: key, Shift: shift));

    public void Wheel(float notches) => events.Enqueue(new(InputKind.Wheel, Amount: notches));

    public void Type(string text) => events.Enqueue(new(InputKind.Text, Text: text));

    internal void Advance()
    {
        Edge = default;
        while (Edge.Kind == InputKind.None && events.TryDequeue(out var next))
        {
            if (next.Kind == InputKind.Move)
                Pointer = next.Point;
            else
                Edge = next;
        }

        // A touchpad sends many small turns for each step; taken one at a time they would lag behind the hand.
        while (Edge.Kind == InputKind.Wheel && events.TryPeek(out var more) && more.Kind == InputKind.Wheel)
            Edge = Edge with { Amount = Edge.Amount + events.Dequeue().Amount };
        Held = Edge.Kind == InputKind.Press || (Held && Edge.Kind != InputKind.Release);
    }
}

internal enum InputKind
{
    None,
    Move,
    Press,
    Release,
    KeyDown,
    KeyUp,
    Wheel,
    Text,
}

internal readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, Key Key = Key.None, float Amount = 0, string? Text = null, bool Shift = false);

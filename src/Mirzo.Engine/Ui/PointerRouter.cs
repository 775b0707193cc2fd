namespace Mirzo.Engine;

/// <summary>Hears of presses on its object's colliders and on those below it.</summary>
public interface IPointerTarget
{
    void PointerDown() { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void PointerUp() { }

    /// <summary>A press and a release on this object, with no drag between. Only the nearest target hears it.</summary>
    void PointerClick() { }
}

/// <summary>A target that the pointer can drag. Points are in the world, on the plane of the press.</summary>
internal interface IDragTarget : IPointerTarget
{
    /// <summary>Screen pixels to move before a press becomes a drag.</summary>
    float DragThreshold { get; }

    void DragBegin(Vector3 point);

    void DragMove(Vector3 point);

    void DragEnd();
}

/// <summary>Hands the pointer to the widgets. Whatever collider is in front takes it, so a dialog's blocker shields them too.</summary>
internal sealed class PointerRouter
{
    private readonly List<Component> targets = [];
    private readonly PointerDrag drag = new();
    private Vector2 pressedAt;
    private Camera? camera;
    private Component? dragged;

    public void Route()
    {
        if (Input.Pressed)
            Press();
        else if (Input.Released)
            Release();
        else if (Input.Wheel != 0)
            Rays.Under(Input.Pointer)?.Node.GetAbove<ScrollView>()?.Wheel(Input.Wheel);

        if (Input.Held)
            Drag();
    }

    private static void Tell(Component target, Action<IPointerTarget> tell)
    {
        if (target.IsActive)
            World.Current.Guard(target, (IPointerTarget)target, tell);
    }

    private void Press()
    {
        (pressedAt, dragged) = (Input.Pointer, null);
        targets.Clear();
        var hit = Rays.Under(pressedAt)?.Node;
        for (var node = hit; node is not null; node = node.Parent)
            targets.AddRange(node.Components.Where(c => c is IPointerTarget && c.IsActive));
        if (World.Current.Focus is { } field && !targets.Contains(field))
            field.Blur();
        if (targets.Count == 0)
            return;

        camera = Camera.Active().MinBy(c => Vector2.Distance(c.ToWorld(pressedAt).XY(), hit!.WorldPosition.XY()));
        foreach (var target in targets)
            Tell(target, static t => t.PointerDown());
    }

    private void Drag()
    {
        if (dragged is null && targets.Find(static t => t is IDragTarget) is { IsActive: true } candidate
            && Vector2.Distance(Input.Pointer, pressedAt) >= ((IDragTarget)candidate).DragThreshold)
        {
            dragged = candidate;
            drag.Begin(candidate);
            Tell(candidate, t => ((IDragTarget)t).DragBegin(camera!.ToWorld(pressedAt)));
        }

        // A target that hid in the middle of its drag hears no more of it, even if it is shown again before the release.
        if (drag.IsOn)
            Tell(dragged!, t => ((IDragTarget)t).DragMove(camera!.ToWorld(Input.Pointer)));
    }

    private void Release()
    {
        foreach (var target in targets)
            Tell(target, static t => t.PointerUp());
        if (dragged is not null)
        {
            if (drag.End())
                Tell(dragged, static t => ((IDragTarget)t).DragEnd());
        }
        else if (targets is [var nearest, ..] && Rays.Under(Input.Pointer)?.Node.IsWithin(nearest.Node) == true)
            Tell(nearest, static t => t.PointerClick());
        targets.Clear();
        dragged = null;
    }
}

namespace Mirzo.Engine;

/// <summary>Runs actions that the scene binds to a collider.</summary>
public sealed class Clickable(Action? clicked = null) : Component, IPointerTarget
{
    public Action? Clicked { get; set; } = clicked;

    /// <summary>Called with true at the press and with false at the release.</summary>
    public Action<bool>? Held { get; set; }

    void IPointerTarget.PointerDown() => Held?.Invoke(true);

    void IPointerTarget.PointerUp() => Held?.Invoke(false);

    void IPointerTarget.PointerClick() => Clicked?.Invoke();
}

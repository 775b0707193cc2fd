namespace Mirzo.Game.State;

/// <summary>Puts its object on the left or right edge of the screen.</summary>
public abstract class EdgeAnchor(float screenX) : Behaviour
{
    /// <summary>The interface's camera, unless another is given.</summary>
    public Camera? mainCamera { get; init; }

    /// <summary>The world's x at that edge.</summary>
    public float xPoz { get; private set; }

    protected void Snap() => Node.SetWorldX(xPoz = (mainCamera ?? Hud.Camera).WorldXAt(screenX));
}

/// <summary>To the left edge, whenever it is shown.</summary>
public sealed class leftScreen() : EdgeAnchor(0)
{
    protected override void OnShow() => Snap();
}

/// <summary>To the right edge, whenever it is shown.</summary>
public sealed class rightScreen() : EdgeAnchor(Screen.Width)
{
    protected override void OnShow() => Snap();
}

/// <summary>To the left edge, once.</summary>
public sealed class zalepiLevo() : EdgeAnchor(0)
{
    protected override void OnStart() => Snap();
}

/// <summary>To the right edge, once.</summary>
public sealed class zalepiDesno() : EdgeAnchor(Screen.Width)
{
    protected override void OnStart() => Snap();
}

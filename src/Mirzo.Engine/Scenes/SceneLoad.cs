namespace Mirzo.Engine;

/// <summary>A scene on its way, while the present one plays on.</summary>
public sealed class SceneLoad
{
    private readonly int leastSteps;
    private int steps;
    private int mostWaiting = 1;

    internal SceneLoad(Scene scene, float leastSeconds)
    {
        Scene = scene;
        leastSteps = Math.Max(1, Maths.Round(leastSeconds * Time.StepsPerSecond));
    }

    /// <summary>Raised just after the switch; never, if another load took this one's place.</summary>
    public event Action? Completed;

    /// <summary>From 0 to 1. It reads 1 for one step before the switch.</summary>
    public float Progress { get; private set; }

    internal Scene Scene { get; }
    internal Node? Tree { get; set; }

    /// <summary>Returns whether it is time to switch.</summary>
    internal bool Advance(int assetsWaiting)
    {
        if (Progress >= 1)
            return true;
        mostWaiting = Math.Max(mostWaiting, assetsWaiting);
        float baked = 1 - (float)assetsWaiting / mostWaiting;
        Progress = MathF.Max(Progress, MathF.Min((float)++steps / leastSteps, baked));
        return false;
    }

    internal void Complete() => Completed?.Invoke();
}

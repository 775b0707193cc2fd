namespace Mirzo.Engine;

/// <summary>
/// Code run once, on a throwaway input, while a scene loads. The build compiles the game's code ahead, but not the
/// framework's collections and queries over the game's own value types, nor over those of other libraries: the compiler
/// meets them the first time they run, which would otherwise be in a step.
/// </summary>
public sealed class WarmUp(Action work) : IAsset
{
    private int done;

    public void Prepare()
    {
        if (Interlocked.Exchange(ref done, 1) == 0)
            work();
    }
}

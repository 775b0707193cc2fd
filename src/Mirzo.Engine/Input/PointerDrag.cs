namespace Mirzo.Engine;

/// <summary>
/// A press that a component follows from step to step, until the release. It also ends when the component's object
/// hides or the component is switched off, whatever did it, since the release then never reaches it: a drag that Back
/// cut off is over when its screen comes back.
/// </summary>
public sealed class PointerDrag
{
    private Component? owner;

    public bool IsOn => owner is not null;

    /// <summary>Begins, or begins again, for a component that is active.</summary>
    public void Begin(Component follower)
    {
        End();
        if (!follower.IsActive)
            return;
        owner = follower;
        follower.Follow(this);
    }

    /// <summary>Begins for a press that it follows, and ends for one that it does not.</summary>
    public void Set(Component follower, bool follows)
    {
        if (follows)
            Begin(follower);
        else
            End();
    }

    /// <summary>Returns whether it was on.</summary>
    public bool End()
    {
        if (owner is not { } follower)
            return false;
        owner = null;
        follower.Unfollow(this);
        return true;
    }
}

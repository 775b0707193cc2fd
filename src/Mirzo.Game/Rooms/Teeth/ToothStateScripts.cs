namespace Mirzo.Game.Rooms;

/// <summary>Acts while a state of the tooth-brushing head's animator plays. <see cref="Enter"/> is the state's entry callback.</summary>
public abstract class ToothStateScript : Behaviour
{
    public required KontrolaAnimacija_PranjeZuba kontrolaAnimacija_PranjeZuba { get; init; }

    public void Enter(Animator animator, float length)
    {
        var state = animator.State;
        StopAllRoutines();
        Run(During(length, () => ReferenceEquals(animator.State, state)));
    }

    protected abstract IEnumerator<Wait> During(float length, Func<bool> isPlaying);
}

/// <summary>Returns to the idle as its state ends.</summary>
public sealed class SkriptaZaStanjaScenaPranjaZuba : ToothStateScript
{
    protected override IEnumerator<Wait> During(float length, Func<bool> isPlaying)
    {
        yield return Wait.Seconds(length - 0.01f);
        if (isPlaying())
            kontrolaAnimacija_PranjeZuba.PustiIdle();
    }
}

/// <summary>Keeps asking to listen.</summary>
public sealed class SkriptaZaStanjeSlusanja_PranjeZuba : ToothStateScript
{
    private const float timeToTryToListen = 0.3f;

    protected override IEnumerator<Wait> During(float length, Func<bool> isPlaying)
    {
        Log.Info("duration of anim is " + length);
        yield return Wait.Seconds(timeToTryToListen);
        while (isPlaying())
        {
            kontrolaAnimacija_PranjeZuba.UkljuciSlusanje("bilosta");
            yield return Wait.Seconds(timeToTryToListen);
        }
    }
}

namespace Mirzo.Engine;

/// <summary>A component that holds rules. For one object the order is create, show, start, and then updates.</summary>
public abstract class Behaviour : Component
{
    private bool started;
    private long shownInStep;

    private bool MayUpdate => started && shownInStep < World.Current.StepCount;

    /// <summary>Starts a routine, which runs to its first wait at once and ends if the object is hidden.</summary>
    public Routine Run(IEnumerator<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    /// <summary>Ends every instance of the routine whose method has this name.</summary>
    public void Stop(string routineName) => World.Current.Scheduler.Stop(this, routineName);

    public void StopAllRoutines() => World.Current.Scheduler.Stop(this, null);

    /// <summary>Calls after a delay of game time, even if the object is hidden by then.</summary>
    public void CallLater(Action call, float seconds) => World.Current.Scheduler.Call(this, call, seconds, 0);

    public void CallRepeating(Action call, float firstAfter, float every) => World.Current.Scheduler.Call(this, call, firstAfter, every);

    /// <summary>Cancels every pending call of a method, or all of this behaviour's calls.</summary>
    public void CancelCalls(Action? call = null) => World.Current.Scheduler.Cancel(this, call);

    /// <summary>Called once, in the step after the object is first shown, before any update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Called after the animators.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Called every <see cref="Time.PhysicsStep"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>A collider of this object began to overlap another; at least one of the two is a trigger.</summary>
    protected internal virtual void OnContact(Collider other) { }

    protected internal virtual void OnParticleHit(Particles source) { }

    /// <summary>The app was paused or resumed; the two always come in pairs.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyQuit() => OnQuit();

    internal void StartIfDue()
    {
        if (started || !IsActive)
            return;
        started = true;
        World.Current.Guard(this, this, static b => b.OnStart());
    }

    internal sealed override void PhysicsStep()
    {
        if (MayUpdate)
            OnPhysicsStep();
    }

    internal sealed override void Update()
    {
        if (MayUpdate)
            OnUpdate();
    }

    internal sealed override void LateUpdate()
    {
        if (MayUpdate)
            OnLateUpdate();
    }

    internal sealed override void NodeHidden() => StopAllRoutines();

    private protected sealed override void Activated()
    {
        shownInStep = World.Current.StepCount;
        if (!started)
            World.Current.QueueStart(this);
    }
}

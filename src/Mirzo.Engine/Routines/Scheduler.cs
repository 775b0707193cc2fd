/*
 * Keeps timed work in three lists and advances it when Run is called for a phase. Routines are
 * checked against their wait in every phase, while delayed calls and then tweens move on only in
 * Update. Ended entries stay listed until the sweep that follows each loop, so code run from
 * inside a loop can start or end work without shifting the indexes.
 */
namespace Mirzo.Engine;

/// <summary>Holds the routines, delayed calls and tweens, and runs each kind in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public List<Tween> Tweens { get; } = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.IsShown)
        {
            Log.Info($"{owner} is hidden, so a routine was not started.");
            routine.Stop();
            return routine;
        }
        // Listed before its first steps run, so a routine that those steps start comes after it.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Stop(Behaviour owner, string? name)
    {
        foreach (var routine in routines)
        {
            if (ReferenceEquals(routine.Owner, owner) && (name is null || routine.IsNamed(name)))
                routine.Stop();
        }
    }

    public void Call(Behaviour owner, Action action, float delay, float period) =>
        calls.Add(new DelayedCall(owner, action, period, World.Current.StepCount) { Due = World.Current.GameTime + delay });

    public void Cancel(Behaviour owner, Action? action)
    {
        foreach (var call in calls)
            call.IsOver |= call.Matches(owner, action);
    }

    public void Run(Phase phase)
    {
        var world = World.Current;
        // The count is fixed first, so a routine added during the loop is not looked at until the
        // next Run.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.Owner.IsDestroyed)
                routine.Stop();
            else if (routine.IsRunning && routine.IsDue(phase, world))
                routine.Resume();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);

        if (phase != Phase.Update)
            return;
        RunCalls(world);
        for (int i = 0, count = Tweens.Count; i < count; i++)
            world.Guard(null, Tweens[i], static tween => tween.Advance());
        Tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private void RunCalls(World world)
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            call.IsOver |= call.Owner.IsDestroyed;
            // The step check holds back even a call with no delay until a later step.
            if (call.IsOver || call.MadeInStep == world.StepCount || world.GameTime < call.Due - Routine.Tolerance)
                continue;
            // Counts from the due time and not from now, so lateness does not add up: due at 1.0
            // with a period of 0.5 and run at 1.02, it is next due at 1.5.
            call.Due += call.Period;
            // Settled before the action runs, so a repeating action that cancels itself stays
            // cancelled.
            call.IsOver = call.Period <= 0;
            world.Guard(call.Owner, call.Action, static action => action());
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record DelayedCall(Behaviour Owner, Action Action, float Period, long MadeInStep)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        /// <summary>
        /// Delegates are equal when method and target are, so a fresh delegate for the same method
        /// still matches.
        /// </summary>
        public bool Matches(Behaviour owner, Action? action) => ReferenceEquals(Owner, owner) && (action is null || Action == action);
    }
}

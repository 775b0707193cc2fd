/*
 * Steps through an iterator, each yielded Wait setting when it may go on. IsDue tests phase and
 * time, Resume then tests the wait's condition and advances, and Advance records the next wait.
 */
namespace Mirzo.Engine;

/// <summary>One running instance of a routine.</summary>
public sealed class Routine
{
    /// <summary>Absorbs the rounding of waits that are a whole number of steps.</summary>
    internal const double Tolerance = 1e-4;

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;
    private long waitingSince;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    public void Stop() => IsRunning = false;

    internal bool IsNamed(string name) => RoutineNames.Of(steps.GetType()) == name;

    internal bool IsDue(Phase phase, World world)
    {
        // Outside EndOfFrame, a wait begun in this step cannot end in it, even with a duration of
        // zero.
        if (wait.Phase != phase || (phase != Phase.EndOfFrame && waitingSince == world.StepCount))
            return false;
        return world.GameTime >= due - Tolerance;
    }

    internal void Resume() => World.Current.Guard(Owner, this, static routine =>
    {
        bool goesOn = false;
        try
        {
            // A false condition keeps the routine running on the same wait, to be asked again at
            // the next Resume.
            goesOn = routine.wait.Condition?.Invoke() == false || routine.Advance();
        }
        finally
        {
            // An exception leaves goesOn false and ends the routine; the &= keeps a Stop called
            // from within the step in force.
            routine.IsRunning &= goesOn;
        }
    });

    private bool Advance()
    {
        if (!steps.MoveNext())
            return false;
        var world = World.Current;
        wait = steps.Current;
        waitingSince = world.StepCount;
        due = world.GameTime + wait.Duration;
        return true;
    }
}

/*
 * Checks how an animator picks its state from a parameter, reports entries and clip events, and
 * treats being switched off or hidden. Build makes a small world whose clips write to a shared
 * event log, and Step runs it and returns what was logged since the last call.
 */
namespace Mirzo.Tests.Engine;

public sealed class AnimatorTests
{
    private static TestWorld Build() => new(world =>
    {
        AnimatorState Noting(Clip clip, When when) => new(clip, when) { Fade = 0, OnEnter = (_, length) => world.Events.Add($"{clip.Name}:{length}") };
        return new Node("Root")
        {
            new Node("a", 0, 5)
            {
                new Animator(
                    Noting(new Clip("Idle", 1, loop: true).Event(0.5f, _ => world.Events.Add("lap")), When.Int("row", 0)),
                    Noting(new Clip("Rise", 2).MoveY("", (0, 0), (2, 4, Ease.Linear)).Event(2, _ => world.Events.Add("end")), When.Int("row", 1)),
                    Noting(new Clip("Other", 3), When.Int("row", 2))),
            },
        };
    });

    [Fact]
    public void TheLastWriteCountsAndEveryEntryReportsItsLength()
    {
        using var world = Build();
        var animator = Stage.Single<Animator>();
        Assert.Equal("Idle:1 lap lap", world.Step(120));
        // Both writes fall before the next step, so only the last is acted on and "Other" is never
        // entered.
        animator.SetInt("row", 2);
        animator.SetInt("row", 1);
        Assert.Equal("Rise:2", world.Step(60));
        // Sixty steps are one second, half of Rise, so the node stands at 5 + 2 = 7.
        Assert.Equal(7, animator.Node.Position.Y, 3);
        Assert.Equal("end", world.Step(200));
    }

    [Fact]
    public void SwitchingOffHoldsThePoseAndHidingRestarts()
    {
        using var world = Build();
        var animator = Stage.Single<Animator>();
        animator.SetInt("row", 1);
        world.Step(30);
        animator.Enabled = false;
        world.Step(30);
        Assert.Equal(6, animator.Node.Position.Y, 3);

        animator.Enabled = true;
        animator.Node.Hide();
        animator.Node.Show();
        // Hiding puts the node back at its resting height before any step runs. The next step
        // enters Idle, which needs row 0, so the parameter has been reset as well.
        Assert.Equal(5, animator.Node.Position.Y);
        Assert.Equal("Idle:1", world.Step());
    }
}

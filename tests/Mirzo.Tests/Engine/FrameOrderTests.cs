/*
 * Pins down the order in which a stage's objects are created, shown, started, updated, hidden and
 * destroyed, and how routines, messages, scene loads and pauses fit into a step. Each test builds
 * a small TestWorld whose Spy components note what happens to them, then compares the text that
 * Step returns with an exact sequence. Notes made between two steps, by a direct Hide for example,
 * come out with the next Step. A test that cares only about later events therefore takes one step
 * first, to use up the opening create, show and start.
 */
namespace Mirzo.Tests.Engine;

public sealed class FrameOrderTests
{
    /// <summary>
    /// Searches below the current Stage.Root and finds hidden objects too, as the first test needs
    /// for c.
    /// </summary>
    private static Spy SpyOn(string name) => Stage.Root.Descendant(name)!.Require<Spy>();

    private static TestWorld OneSpy()
    {
        var world = new TestWorld(w => new Node("Root") { new Node("a") { new Spy(w) } });
        world.Step();
        return world;
    }

    [Fact]
    public void CreateAndShowPrecedeEveryStartAndAHiddenObjectWaits()
    {
        using var world = new TestWorld(w => new Node("Root")
        {
            new Node("a") { new Spy(w), new Node("b") { new Spy(w) } },
            new Node("c") { new Spy(w) { Shown = spy => spy.Node.Hide() } }.Hidden(),
        });
        // The hidden c is missing here: not even its create runs before it is shown.
        Assert.Equal("a.create b.create a.show b.show a.start b.start", world.Step());
        SpyOn("c").Node.Show();
        SpyOn("a").Node.Show();
        // Showing a again adds nothing, and c hides itself from within its own show, so no start
        // follows for it.
        Assert.Equal("c.create c.show c.hide", world.Step());
    }

    [Fact]
    public void AnObjectShownByAnEdgeDoesNotSeeThatEdge()
    {
        using var world = new TestWorld(w => new Node("Root") { new Node("room") { new Spy(w) }, new Node("dialog") { new Spy(w) } });
        world.Step();
        var dialog = SpyOn("dialog");
        dialog.Node.Hide();
        SpyOn("room").Updated = _ => dialog.Node.SetShown(dialog.Node.IsShown || Input.BackReleased);
        dialog.Updated = spy => spy.Note(Input.BackReleased ? "back" : "update");
        world.World.InputQueue.SetKey(Key.Back, true);
        world.World.InputQueue.SetKey(Key.Back, false);
        // A single update in three steps means the press took the first step, the release showed
        // the dialog in the second, and its first update came in the third, when the release was
        // no longer visible.
        Assert.Equal("dialog.hide dialog.show dialog.update", world.Step(3));
    }

    /// <summary>Whether a host message or another object's update shows it, it waits for the next step.</summary>
    [Fact]
    public void AnObjectShownDuringAStepIsFirstUpdatedInTheNext()
    {
        using var world = new TestWorld(w => new Node("Root") { new Node("room") { new Spy(w) }, new Node("dialog") { new Spy(w) } });
        world.Step();
        var (room, dialog) = (SpyOn("room"), SpyOn("dialog"));
        (dialog.Updated, dialog.LateUpdated) = (spy => spy.Note("update"), spy => spy.Note("late"));
        dialog.Node.Hide();
        world.Step();

        world.World.Post(dialog.Node.Show);
        Assert.Equal("dialog.show", world.Step());
        Assert.Equal("dialog.update dialog.late", world.Step());

        dialog.Node.Hide();
        room.Updated = spy =>
        {
            // Clearing the callback keeps the show to one step, so the next step's notes come from
            // the dialog alone.
            spy.Updated = null;
            dialog.Node.Show();
        };
        Assert.Equal("dialog.hide dialog.show", world.Step());
        Assert.Equal("dialog.update dialog.late", world.Step());
    }

    [Fact]
    public void RoutinesRunAtOnceWaitWholeStepsAndEndByNameOrByHiding()
    {
        using var world = OneSpy();
        var spy = SpyOn("a");
        spy.Run(spy.Twice(Wait.Seconds(0.5f)));
        // The first note is made as soon as Run is called. Half a second is 30 steps at 60 a
        // second, so the second note is absent after 29 and arrives with one more.
        Assert.Equal("a.first", world.Step(29));
        Assert.Equal("a.second", world.Step());

        spy.Run(spy.Twice(Wait.NextStep));
        spy.Node.Send(nameof(Spy.Twice), Wait.NextStep);
        spy.Run(Through(spy.Twice(Wait.NextStep)));
        // Three routines are waiting, begun directly, by message and through a helper; one stop by
        // name ends them all, so no second note follows.
        spy.Stop(nameof(Spy.Twice));
        Assert.Equal("a.first a.first a.first", world.Step(2));

        spy.Run(spy.Twice(Wait.NextStep));
        spy.CallLater(spy.Called, 0.01f);
        spy.Node.Hide();
        spy.Run(spy.Twice(Wait.NextStep));
        // Hiding ends the waiting routine and Run on a hidden object starts nothing, hence the
        // single first, while the call set by CallLater outlives the hiding.
        Assert.Equal("a.first a.hide a.called", world.Step(2));
    }

    /// <summary>
    /// Hands back the same enumerator, being no iterator itself, so stopping by name has to go by
    /// the routine and not by the call that supplied it.
    /// </summary>
    private static IEnumerator<Wait> Through(IEnumerator<Wait> steps) => steps;

    [Fact]
    public void OnlyTheEndOfFrameWaitEndsInTheStepThatBeganIt()
    {
        using var world = OneSpy();
        SpyOn("a").Updated = spy =>
        {
            spy.Updated = null;
            spy.Run(spy.Twice(Wait.Seconds(0)));
            spy.Run(spy.Twice(Wait.EndOfFrame));
        };
        Assert.Equal("a.first a.first a.second", world.Step());
        Assert.Equal("a.second", world.Step());
    }

    [Fact]
    public void AFailingCallbackCostsOnlyItself()
    {
        using var world = new TestWorld(w => new Node("Root")
        {
            new Node("a") { new Spy(w) { Updated = _ => throw new InvalidOperationException() } },
            new Node("b") { new Spy(w) { Updated = spy => spy.Note("update") } },
        });
        Assert.EndsWith("failed b.update", world.Step());
    }

    [Fact]
    public void MessagesReachShownObjectsAndDestroyedOnesReadAsAbsent()
    {
        using var world = OneSpy();
        var spy = SpyOn("a");
        spy.Node.Send(nameof(Spy.Note), "hello");
        spy.Node.Send(nameof(Spy.Called), 7);
        spy.Node.Send("Unknown");
        Stage.Root.Broadcast("Unknown");
        world.World.Unanswered = new HashSet<(string, string)> { ("a", "Absent") };
        spy.Node.Send("Absent");
        spy.Node.Destroy();
        Assert.NotNull(Stage.Find("a"));
        Assert.Equal("a.hello a.called failed a.hide", world.Step());
        // The variable still holds a reference, so spy == null is true only because the comparison
        // treats a destroyed object as absent.
        Assert.True(spy == null && Stage.Find("a") == null && Stage.Root.Children.Count == 0);
    }

    [Fact]
    public void AnImmediateLoadSupersedesAPendingOneAndKeptObjectsSurvive()
    {
        using var world = new TestWorld(
            w => new Node("Root") { new Node("a") { new Spy(w) }, new Node("kept") { new Spy(w) } },
            _ => new Node("Slow"),
            w => new Node("Root") { new Node("b") { new Spy(w) } });
        world.Step();
        Stage.Keep(Stage.Find("kept")!);
        Stage.LoadAsync(1);
        world.Step(2);
        // The load of scene 1 is still pending after two steps; the 60 steps below give it time to
        // appear if it had not been dropped.
        Stage.Load(2);
        Assert.Equal("a.hide b.create b.show b.start", world.Step(60));
        Assert.True(Stage.SceneIndex == 2 && Stage.Find("kept") != null);
    }

    [Fact]
    public void AnOverlayFreezesTheGameAndPausesNest()
    {
        using var world = OneSpy();
        var spy = SpyOn("a");
        spy.CallLater(spy.Called, 0.1f);
        world.World.OpenOverlay(new Node("Card"));
        world.World.Pause();
        // This undoes only the Pause above. The overlay still holds the game, so a notes one pause
        // and no resume, and the delayed call stays frozen for 30 steps.
        world.World.Resume();
        Assert.Equal("a.pause", world.Step(30));
        world.World.CloseOverlay();
        Assert.Equal("a.resume a.called", world.Step(6));
    }
}

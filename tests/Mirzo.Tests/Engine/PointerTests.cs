/*
 * Checks that a drag ends with the visibility of its object and is not revived when the object is
 * shown again. One test drives PointerDrag directly and cuts it off in four ways; the other feeds
 * pointer events to a Slider through the input queue. Both build a HUD camera and take two steps
 * before they begin.
 */
namespace Mirzo.Tests.Engine;

public sealed class PointerTests
{
    /// <summary>Whatever stops a drag's object from being shown ends the drag, and showing it again does not bring the drag back.</summary>
    [Theory]
    [InlineData("its object hides")]
    [InlineData("a parent hides")]
    [InlineData("it is switched off")]
    [InlineData("it is destroyed")]
    public void ADragEndsWhenItsObjectHides(string what)
    {
        using var world = new TestWorld(w => new Node("Root")
        {
            Hud.BuildCamera(centreX: 0),
            new Node("Screen") { new Node("Knob") { new BoxCollider(4, 1), new Spy(w) }, new Node("Other") { new Spy(w) } },
        });
        world.Step(2);
        var (knob, other) = (Stage.Root.Descendant("Knob")!, Stage.Root.Descendant("Other")!.Require<Spy>());
        var (drag, bystander) = (new PointerDrag(), new PointerDrag());
        drag.Begin(knob.Require<Spy>());
        bystander.Begin(other);
        Assert.True(drag.IsOn && bystander.IsOn);

        // Each way cuts the knob off by a different route; the last arm destroys the component and
        // leaves its node in place.
        Action cut = what switch
        {
            "its object hides" => knob.Hide,
            "a parent hides" => () => knob.Parent!.Hide(),
            "it is switched off" => () => knob.Require<Spy>().Enabled = false,
            _ => () => knob.Require<Spy>().Destroy(),
        };
        cut();
        world.Step();
        knob.Show();
        knob.Parent!.Show();
        Assert.False(drag.IsOn);
        // The bystander sits under the same Screen, so hiding the parent ends its drag too, and
        // the other cuts must leave it running.
        Assert.Equal(what != "a parent hides", bystander.IsOn);
        Assert.False(drag.End());
    }

    [Fact]
    public void ASliderThatHidMidDragIsNotMovedByThatPressWhenShownAgain()
    {
        using var world = new TestWorld(_ => new Node("Root")
        {
            Hud.BuildCamera(centreX: 0),
            new Node("Bar") { new BoxCollider(4, 1), new Slider { Knob = new Node("Knob"), Length = 4 } },
        });
        world.Step(2);
        var bar = Stage.Root.Descendant("Bar")!;
        var slider = bar.Require<Slider>();
        var input = world.World.InputQueue;
        Vector2 At(float x) => Hud.Camera.ToScreen(new(x, 0, 0));

        input.Move(At(0));
        input.SetButton(true);
        world.Step();
        input.Move(At(1));
        world.Step();
        // The bar is 4 long and centred on 0, so the pointer at 1 gives (1 + 2) / 4 = 0.75.
        Assert.Equal(0.75f, slider.Value, 0.01f);

        bar.Hide();
        world.Step();
        bar.Show();
        // The button is still down from before the hiding. Were the old press still dragging, this
        // place would give (-1 + 2) / 4 = 0.25.
        input.Move(At(-1));
        world.Step(2);
        input.SetButton(false);
        world.Step();
        Assert.Equal(0.75f, slider.Value, 0.01f);
    }
}

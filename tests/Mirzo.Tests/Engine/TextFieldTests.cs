/*
 * Drives a text field through the world's input queue with keys, typed text, pointer clicks and an
 * input method's composition, and checks its text, selection, caret and hint. FieldWorld builds a
 * scene with a camera and one field that holds "Mirzo". Strike and Click queue their input and
 * then step the world, and a test that queues input by itself must step the world too before it
 * looks at the field. Every test disposes its world, which deletes the temporary folder behind it.
 */
namespace Mirzo.Tests.Engine;

public sealed class TextFieldTests
{
    /// <summary>Each stroke is a key, "Shift+" a key, or "+" and the text typed. The field holds "Mirzo", all selected.</summary>
    [Theory]
    [InlineData("+Tom", "Tom", 3, 0)]
    [InlineData("Right +!", "Mirzo!", 6, 0)]
    [InlineData("Left +A", "AMirzo", 1, 0)]
    [InlineData("LineEnd Backspace Backspace", "Mir", 3, 0)]
    [InlineData("LineStart Delete Right", "irzo", 1, 0)]
    [InlineData("LineEnd Left Left Shift+Left +Z", "MiZzo", 3, 0)]
    [InlineData("LineStart Shift+Right Shift+Right Shift+LineEnd Shift+Left", "Mirzo", 0, 4)]
    [InlineData("Backspace", "", 0, 0)]
    [InlineData("LineStart SelectAll Delete +ab", "ab", 2, 0)]
    [InlineData("LineStart Backspace Left LineEnd Delete Right", "Mirzo", 5, 0)]
    [InlineData("LineEnd +abcdefghijklmnop", "Mirzoabcdefghijk", 16, 0)]
    [InlineData("Left +😺 +e\u0301 Backspace", "😺Mirzo", 1, 0)]
    [InlineData("Enter +x", "Mirzo", 0, 5)]
    public void KeysEditAsOnADesktop(string strokes, string text, int start, int selected)
    {
        using var world = FieldWorld(out var field);
        field.Focus();
        // Strokes are parted by spaces, so a typed text cannot hold one.
        foreach (string stroke in strokes.Split(' '))
        {
            // "+!" starts with a plus and types "!". "Shift+Left" does not, so it strikes Left
            // with shift held. A misspelt key makes Enum.Parse throw, and the row fails.
            if (stroke.StartsWith('+'))
                world.World.InputQueue.Type(stroke[1..]);
            else
                Strike(world, Enum.Parse<Key>(stroke.Replace("Shift+", "")), stroke.StartsWith("Shift+"));
            world.Step(2);
        }
        // A bare caret is a selection of length 0. In "LineEnd Left Left Shift+Left +Z" the caret
        // goes 5, 4, 3, the selection covers the "r" from 2 to 3, and "Z" takes its place, which
        // leaves the caret at 3. Positions count whole characters as a reader sees them: the cat's
        // face moves the caret by 1 though it takes two chars, and one Backspace removes an "e"
        // with its accent.
        Assert.Equal((text, start, selected), (field.Text, field.Selected.Start, field.Selected.Length));
    }

    [Fact]
    public void FocusSelectsAllAndAClickPutsTheCaretWhereItFalls()
    {
        using var world = FieldWorld(out var field);
        var (label, caret, selection) = (field.Label, field.Caret, field.Node.Descendant("Selection")!);
        Click(world, field.Node.WorldPosition);
        Assert.Equal((0, 5), field.Selected);
        Assert.True(selection.IsShown);
        Assert.Equal(label.Extent.X, selection.Require<Sprite>().Size.X, 0.02f);

        // Clicks in the focused field: left of the text, right of it, and between the second and third letters.
        float left = label.Node.WorldPosition.X - label.Extent.X / 2;
        // The point lies beside the letters but must still hit the field, or the click would take
        // the focus away as the last one here does.
        Click(world, field.Node.WorldPosition with { X = left - 0.3f });
        Assert.Equal((0, 0, false), (field.Selected.Start, field.Selected.Length, selection.IsShown));
        Click(world, field.Node.WorldPosition with { X = left + label.Extent.X + 0.3f });
        Assert.Equal(5, field.Selected.Start);
        Assert.Equal(left + label.Extent.X, caret.WorldPosition.X, 0.02f);
        // The caret stood at 5, so the text becomes "Mirzo?" and the caret goes behind the sixth
        // letter. That place, despite the variable's name, is what the gap found next must lie to
        // the left of.
        world.World.InputQueue.Type("?");
        world.Step(2);
        float secondGap = caret.WorldPosition.X;
        // The keys put the caret at position 2, which gives the gap's place without measuring
        // letters.
        Strike(world, Key.LineStart);
        Strike(world, Key.Right);
        Strike(world, Key.Right);
        float between = caret.WorldPosition.X;
        // This click moves the caret by pointer first, so that the next one has to find the gap by
        // itself and cannot pass on what the keys left behind.
        Click(world, field.Node.WorldPosition with { X = left + 0.3f });
        Click(world, new Vector3(between + 0.02f, field.Node.WorldPosition.Y, field.Node.WorldPosition.Z));
        Assert.Equal((2, "Mirzo?"), (field.Selected.Start, field.Text));
        Assert.True(secondGap > between);

        // A click outside takes the keyboard away.
        Click(world, field.Node.WorldPosition with { Y = field.Node.WorldPosition.Y + 3 });
        Assert.False(field.HasFocus || caret.IsShown || selection.IsShown);
    }

    [Fact]
    public void AnInputMethodComposesInPlaceOfTheSelection()
    {
        using var world = FieldWorld(out var field);
        field.Focus();
        // Drops the selection that focusing made, so the composition is added behind the text.
        // While it lasts it is seen in the label and not in the field's text.
        Strike(world, Key.LineEnd);
        world.World.InputQueue.Composition = "ね";
        world.Step();
        Assert.Equal(("Mirzoね", "Mirzo"), (field.Label.Text, field.Text));
        Strike(world, Key.SelectAll);
        Assert.Equal("ね", field.Label.Text);
        // Committing is two acts: the composition is emptied and the finished text arrives as
        // typed. It replaces the selection, which still covers all of "Mirzo".
        world.World.InputQueue.Composition = "";
        world.World.InputQueue.Type("猫");
        world.Step(2);
        Assert.Equal(("猫", (1, 0)), (field.Text, field.Selected));
    }

    [Fact]
    public void TheHintIsShownOnlyWhileTheFieldIsEmptyAndIdle()
    {
        using var world = FieldWorld(out var field, PetTexts.NameHint);
        var hint = field.Placeholder!;
        List<(string, bool)> seen = [];
        void Look() => seen.Add((field.HasFocus ? "focused" : "idle", hint.IsShown));

        Look();
        field.Focus();
        world.Step();
        Look();
        // Focusing selected everything, so one Backspace empties the field. The hint must still
        // wait until the focus is gone.
        Strike(world, Key.Backspace);
        Look();
        field.Blur();
        world.Step();
        Look();
        field.Focus();
        world.Step();
        Look();
        Assert.Equal([("idle", false), ("focused", false), ("focused", false), ("idle", true), ("focused", false)], seen);
        Assert.Equal("", field.Text);
    }

    private static TestWorld FieldWorld(out TextField field, TextEntry? hint = null)
    {
        // A lambda cannot assign an out parameter, so the field passes through a local. The scene
        // has to be built by the time the constructor returns, since the field is used right after
        // it.
        TextField? made = null;
        var world = new TestWorld(_ => new Node("Root")
        {
            Hud.BuildCamera(centreX: 0),
            Widgets.Field("Name", 3.5f, out made, hint),
        });
        field = made!;
        field.Text = "Mirzo";
        world.Step();
        return world;
    }

    private static void Strike(TestWorld world, Key key, bool shift = false)
    {
        // Press and release are queued before any step, so a key that goes down and up within one
        // frame must still count.
        world.World.InputQueue.SetKey(key, true, shift);
        world.World.InputQueue.SetKey(key, false, shift);
        world.Step(2);
    }

    private static void Click(TestWorld world, Vector3 point)
    {
        // The pointer works in screen coordinates, so the point is projected through the camera.
        // Unlike a key's, the press and the release each get steps of their own.
        var input = world.World.InputQueue;
        input.Move(Hud.Camera.ToScreen(point));
        input.SetButton(true);
        world.Step(2);
        input.SetButton(false);
        world.Step(2);
    }
}

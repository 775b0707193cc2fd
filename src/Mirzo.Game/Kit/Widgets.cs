namespace Mirzo.Game.Kit;

/// <summary>The pieces that screens are made of. Each is built at the origin; place it with <see cref="Node.At"/>. Sizes are in world units.</summary>
public static partial class Widgets
{
    /// <summary>The child of a button that holds its look and reacts to a press.</summary>
    public const string Face = "Face";

    /// <summary>A picture on an object of its own; with one side given, the other keeps its proportion.</summary>
    public static Node Image(Picture picture, float width = 0, float height = 0, Colour? colour = null, string name = "Image") =>
        new(name) { new Sprite(picture, width, height) { Colour = colour ?? Colour.White } };

    /// <summary>A picture that fills the screen.</summary>
    public static Node Backdrop(Picture picture) => Image(picture, Hud.Width, Hud.Height, name: "Backdrop");

    public static Node Panel(float width, float height, Colour? colour = null) => Image(Plates.Panel(width, height, colour ?? Palette.Cream), name: "Panel");

    /// <summary>A flat rounded patch, for rows, wells and bars.</summary>
    public static Node Patch(float width, float height, Colour colour, float rounding = 0.2f) =>
        Image(Plates.Rounded(width, height, rounding), colour: colour, name: "Patch");

    /// <summary>A collider over the whole screen, which keeps taps from what lies behind; it dims that too, unless told not to.</summary>
    public static Node Blocker(float dimming = 0.6f, string name = "Blocker")
    {
        var blocker = new Node(name, 0, 0, 0.1f) { new BoxCollider(Hud.Width + 1, Hud.Height + 1) };
        if (dimming > 0)
            blocker.Add(new Sprite(Picture.White, Hud.Width + 1, Hud.Height + 1) { Colour = Colour.Rgb(0x2e1a33).WithAlpha(dimming) });
        return blocker;
    }

    /// <summary>Plum text for a light ground. With a height it wraps within the box; either way it shrinks to fit.</summary>
    public static Label Ink(string text, float size, float width = 0, float height = 0, Align align = Align.Centre) =>
        new(text, size) { Colour = Palette.Plum, Box = new(width, height), Wrap = height > 0, Align = align };

    /// <summary>White text with an outline, for any ground.</summary>
    public static Label Outlined(string text, float size, float width = 0, float height = 0, Align align = Align.Centre, Colour? outline = null) =>
        new(text, size) { Outline = outline ?? Palette.Plum, Box = new(width, height), Wrap = height > 0, Align = align };

    /// <summary>A label on an object of its own, for text that code sets.</summary>
    public static Node Text(Label label, string name = "Text") => new(name) { label };

    /// <summary>A label that shows a table entry in the player's language.</summary>
    public static Node Text(TextEntry entry, Label label, string name = "Text") =>
        new(name) { label, new Caption(entry.Family) { texts = [new(label, entry.Index)] } };

    /// <summary>Plum text from a table.</summary>
    public static Node Text(TextEntry entry, float size, float width, float height = 0, Align align = Align.Centre) =>
        Text(entry, Ink("", size, width, height, align));

    /// <summary>Outlined text from a table.</summary>
    public static Node Heading(TextEntry entry, float size, float width, float height = 0, Colour? outline = null) =>
        Text(entry, Outlined("", size, width, height, outline: outline));

    /// <summary>A red dot with a number or a mark, which pulses to be noticed.</summary>
    public static Node Badge(Label count, string name = "Badge") => new(name)
    {
        new Node(Face) { Image(Plates.Button(0.44f, 0.44f, Palette.Red)), Text(count).At(0, 0.01f) },
        new Animator(Motions.Pulse(Face)),
    };

    /// <summary>A trough with a bar in it; set the sprite's <see cref="Sprite.Fill"/>.</summary>
    public static Node Bar(float width, float height, Colour colour, out Sprite fill, string name = "Bar") => new(name)
    {
        Patch(width + 0.12f, height + 0.12f, Colour.White, 1),
        Patch(width, height, Palette.Sand.Darker(0.15f), 1),
        new Node("Fill") { new Sprite(Plates.Gloss(width, height, colour)).As(out fill) },
    };

    /// <summary>
    /// Has a bar fill the way of reading, from the right in a language read from right to left, and with it what rides on
    /// its filling, such as a marker at its end.
    /// </summary>
    public static Node FillsTheWayOfReading(this Node bar, params Node[] riders)
    {
        foreach (var turning in riders.Prepend(bar.Child("Fill")!))
            turning.With(new ReadingWay());
        return bar;
    }

    /// <summary>
    /// Has a slider run from low to high the way of reading, from the right in a language read from right to left. Its
    /// knob and its drag turn round with it, and its value means the same in every language.
    /// </summary>
    public static Node SlidesTheWayOfReading(this Node slider) => slider.With(new ReadingWay());

    /// <summary>
    /// A list that scrolls within a window. The content's origin is the middle of the window's top edge (or left edge),
    /// and the rows run down (or right) from it for <paramref name="length"/>.
    /// </summary>
    public static Node ScrollList(string name, float width, float height, float length, Node content, bool horizontal = false)
    {
        float start = horizontal ? -width / 2 : height / 2;
        float travel = MathF.Max(0, length - (horizontal ? width : height));
        content.Position = horizontal ? new(start, 0, -0.02f) : new(0, start, -0.02f);
        return new Node(name, 0, 0, -0.02f)
        {
            new ClipArea(width, height),
            new BoxCollider(width, height),
            new ScrollView { Content = content, IsHorizontal = horizontal, Range = (start, horizontal ? start - travel : start + travel) },
            content,
        };
    }

    /// <summary>A white well that takes typing; <paramref name="iconRoom"/> at its right end is kept clear of the text, for an icon.</summary>
    public static Node Field(string name, float width, out TextField field, TextEntry? placeholder = null, float iconRoom = 0)
    {
        var label = Ink("", 0.36f, width - 0.45f - iconRoom);
        var caret = Patch(0.035f, 0.42f, Palette.Plum).Hidden();
        var selection = new Node("Selection") { new Sprite(Picture.White, 0, 0.46f) { Colour = Palette.Teal.WithAlpha(0.4f), Pivot = new(0, 0.5f) } }.Hidden();
        var hint = placeholder is { } entry ? Text(entry, new Label("", 0.3f) { Colour = Palette.Muted, Box = label.Box }) : new Node("Hint");
        field = new TextField { Label = label, Caret = caret, Selection = selection, Placeholder = hint };
        return new Node(name)
        {
            Patch(width + 0.1f, 0.85f, Palette.Sand.Darker(0.15f), 0.33f),
            Patch(width, 0.75f, Colour.White, 0.28f),
            hint.At(-iconRoom / 2, 0),
            selection,
            Text(label).At(-iconRoom / 2, 0),
            caret,
            new BoxCollider(width, 0.75f),
            field,
        };
    }
}

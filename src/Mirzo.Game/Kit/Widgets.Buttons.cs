namespace Mirzo.Game.Kit;

public static partial class Widgets
{
    /// <summary>Makes anything a button: a named collider whose look sinks while the pressed flag is set.</summary>
    public static Node Button(string name, float width, float height, params IEnumerable<Entity> look) => new(name)
    {
        new BoxCollider(width, height),
        new Node(Face).With(look),
        new Animator(Motions.ButtonStates),
    };

    public static Node RoundButton(string name, Picture icon, Colour colour, float size = 0.95f) =>
        Button(name, size, size, Image(Plates.Button(size, size, colour), name: "Plate"), Image(icon, size * 0.56f, name: "Icon").At(0, size * 0.02f));

    /// <summary>
    /// A long button with anything on it. One with words reads the way of the language, so that an icon before its words
    /// comes before them in a language read from right to left too; a picture alone, and what sits on its shoulder, stay.
    /// </summary>
    public static Node PillButton(string name, Colour colour, float width, float height, params IEnumerable<Entity> content)
    {
        var pieces = content.ToList();
        return ReadsAcrossWithWords(Button(name, width, height, pieces.Prepend(Plate(colour, width, height))), pieces);
    }

    /// <summary>The look of a long button, for what shows one without being one, or is a button of its own kind.</summary>
    public static Node Pill(string name, Colour colour, float width, float height, params IEnumerable<Entity> content)
    {
        var pieces = content.ToList();
        return ReadsAcrossWithWords(new Node(name).With(pieces.Prepend(Plate(colour, width, height))), pieces);
    }

    private static Node Plate(Colour colour, float width, float height) => Image(Plates.Button(width, height, colour), name: "Plate");

    private static Node ReadsAcrossWithWords(Node pill, List<Entity> pieces) =>
        pieces.OfType<Node>().Any(piece => piece.Get<Label>() is not null) ? pill.ReadsAcross() : pill;

    /// <summary>A long button with a word and, for a child who cannot read yet, an icon.</summary>
    public static Node TextButton(string name, TextEntry text, Colour colour, Picture? icon = null, float width = 2.2f, float height = 0.85f)
    {
        var button = TextButton(name, out var word, colour, icon, width, height);
        word.Node.Add(new Caption(text.Family) { texts = [new(word, text.Index)] });
        return button;
    }

    /// <summary>The same, with a word that the caller fills in. The icon comes before the word, in the way of reading.</summary>
    public static Node TextButton(string name, out Label word, Colour colour, Picture? icon = null, float width = 2.2f, float height = 0.85f)
    {
        float iconRoom = icon is null ? 0 : height * 0.58f;
        word = Outlined("", height * 0.37f, width - iconRoom - height * 0.55f, height * 0.72f, outline: colour.Darker(0.75f));
        var button = PillButton(name, colour, width, height, Text(word).At(iconRoom / 2, height * 0.025f));
        if (icon is null)
            return button;
        button.Child(Face)!.Add(Image(icon, height * 0.5f, name: "Icon").At(height * 0.52f - width / 2, height * 0.02f));
        return button;
    }

    /// <summary>An arrow that points the way of reading, the other way in a language read from right to left.</summary>
    public static Node PointsOnward(this Node arrow) => arrow.With(new ReadingWay());

    /// <summary>
    /// The arrow on a button that goes on to what comes next, or back to what came before, points with the way of reading
    /// or against it. A play sign that starts a game or plays on after a pause is no such arrow, and stays as it is.
    /// </summary>
    public static Node ArrowFollowsReading(this Node button)
    {
        button.Descendant("Icon")!.PointsOnward();
        return button;
    }

    /// <summary>
    /// A row of pictures that reads from left to right, laid out from right to left where the language reads so. On a
    /// button, the row is what its face shows, such as a picture, a word and an arrow after it. A list that scrolls the
    /// row then scrolls the other way too.
    /// </summary>
    public static Node ReadsAcross(this Node row, ScrollView? scroll = null)
    {
        var turning = row.Child(Face) ?? row;
        if (turning.Get<ReadingWay>() is null)
            turning.Add(new ReadingWay { Pieces = true, Scroll = scroll });
        return row;
    }

    public static Node CloseButton(string name = "xDugme", float size = 0.8f) => RoundButton(name, Icons.Close, Palette.Red, size);

    /// <summary>Has a button run an action of its own, for where no screen dispatches its name.</summary>
    public static Node OnClick(this Node button, Action action) =>
        button.With(new Clickable(action) { Held = held => button.Get<Animator>()?.SetBool(Tap.PressedFlag, held) });
}

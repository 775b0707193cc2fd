namespace Mirzo.Game.Kit;

public static partial class Widgets
{
    /// <summary>The child of a dialog that holds its panel and content.</summary>
    public const string Card = "Card";

    /// <summary>
    /// The dialog frame, hidden, at the dialogs' depth under a parent at the middle of the screen: a dimming blocker, and a
    /// panel that pops in with a title ribbon and a close button. Content is laid out from the panel's middle; the
    /// ribbon covers the top half unit.
    /// </summary>
    public static Node Dialog(string name, DialogLook look, params IEnumerable<Entity> content)
    {
        var (right, top) = (look.Width / 2, look.Height / 2);
        var card = new Node(Card, 0, look.Y) { Panel(look.Width, look.Height) };
        card.Add(new Node("Content").With(content));
        if (look.Title is { } title)
            card.Add(Ribbon(title, look.Width - 1.3f, look.Colour).At(0, top - 0.02f));
        if (look.CloseName is { } closeName)
            card.Add(CloseButton(closeName, 0.76f).At(right - 0.2f, top - 0.14f, -0.05f));

        return new Node(name, 0, 0, Hud.DialogZ)
        {
            Blocker(look.Dimming),
            card,
            new Animator(Motions.DialogIn) { UsesRealTime = true },
        }.OnSortingLayer(Hud.DialogLayer).Hidden();
    }

    /// <summary>A title on a coloured band, on one line: a long one shrinks rather than stacking inside the band.</summary>
    public static Node Ribbon(TextEntry title, float width, Colour colour) => Ribbon(width, colour, Text(title, RibbonTitle(width, colour)));

    /// <summary>A title on a coloured band, for a title that code sets.</summary>
    public static Node Ribbon(float width, Colour colour, out Label title) => Ribbon(width, colour, Text(title = RibbonTitle(width, colour)));

    private static Node Ribbon(float width, Colour colour, Node title) => new("Ribbon")
    {
        Image(Plates.Button(width, 0.9f, colour, rounding: 0.3f), name: "Plate"),
        title.At(0, 0.02f),
    };

    private static Label RibbonTitle(float width, Colour colour) => Outlined("", 0.38f, width - 0.5f, outline: colour.Darker(0.75f));
}

/// <summary>How a dialog's frame looks. A null title or close name leaves that piece out.</summary>
public sealed record DialogLook(float Height, TextEntry? Title = null)
{
    public float Width { get; init; } = 4.7f;
    public float Y { get; init; }
    public Colour Colour { get; init; } = Palette.Orange;
    public string? CloseName { get; init; } = "xDugme";
    public float Dimming { get; init; } = 0.6f;
}

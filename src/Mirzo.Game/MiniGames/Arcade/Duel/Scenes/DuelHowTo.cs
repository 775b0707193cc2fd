/*
 * Builds the how-to pages, the short summary for the pause screen and the two pads that mark the
 * halves of the screen. ObjasnjenjeWatch shows one page at a time and, after the last, shows the
 * game node and hides the how-to. The pictures are small looping scenes made from the duel's own
 * hippo and bunny.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Arcade.Duel;

/// <summary>The duel's how-to pages, and the summary behind the pause screen.</summary>
public static class DuelHowTo
{
    private const float PadX = 1.4f;
    private const float PadY = -3.75f;

    public static TextEntry Goal => TextEntry.MiniIgrice(16);

    public static Node Build(Node game)
    {
        // In reading order. A player who has read them before gets only the last one, so the page
        // that says to start must stay at the end.
        Node[] pages =
        [
            Page("Sredina", out var goal, Leap().At(0, -1.4f).Scaled(1.4f), MiniGameParts.TappingHand().At(0, PadY)),
            Page("Desno", out var right, Pair(bunnySide: 1)),
            Page("Levo", out var left, Pair(bunnySide: -1)),
            Page("Tap", out var start, Leap().At(0, -1.4f).Scaled(1.4f), MiniGameParts.TappingHand().At(0, PadY)),
        ];
        // Larger than the 0.36 that Page gives to the other signs.
        start.Size = 0.5f;
        // The labels take places 4 to 7 of Tekstovi, behind four nulls. Nothing else here tells
        // them apart, so a new or moved page must not disturb that order.
        return new Node("Objasnjenje", 0, 0, Hud.PanelZ)
        {
            pages,
            new XMLWatchOut { Tekstovi = [null, null, null, null, goal, right, left, start] },
            new ObjasnjenjeWatch { Pages = pages, Kontrola = game },
        };
    }

    public static Node Summary() => new("HowTo") { Leap().At(0, -0.6f), Text(Goal, 0.28f, 4, 0.75f).At(0, -1.15f) };

    /// <summary>A mark in each half of the screen, to say that each half is a button.</summary>
    public static Node Pads() => new("Pads") { Pad(-PadX), Pad(PadX) };

    /// <summary>
    /// Only a picture: the controller compares the pointer with the middle of the screen, so a tap
    /// anywhere in the half counts.
    /// </summary>
    private static Node Pad(float x) => new("Pad", x, PadY)
    {
        Patch(2.4f, 1.4f, Colour.White.WithAlpha(0.3f), 0.45f),
        Image(Icons.Up, 0.8f, colour: Colour.White.WithAlpha(0.9f)),
    };

    /// <summary>
    /// The sign starts empty and its label is handed out to be filled later. The page starts
    /// hidden, and its pop sounds whenever it is shown.
    /// </summary>
    private static Node Page(string name, out Label words, params IEnumerable<Entity> picture) => new Node(name)
    {
        new Node("Sign", 0, 3.3f) { Panel(4.8f, 1.7f), Text(Ink("", 0.36f, 4.2f, 1.25f).As(out words)), new Animator(Motions.PopIn()) },
        new SoundSource(KitSounds.Pop) { PlayOnShow = true },
    }.With(picture).Hidden();

    /// <summary>
    /// With bunnySide 1 the bunny hops on the right with the hand below it, and the veil darkens
    /// the left half, where the hippo stands. The opposite scales turn the two to face each other.
    /// </summary>
    private static Node Pair(int bunnySide) => new("Pair")
    {
        Image(Picture.White, Hud.Width / 2, Hud.Height, Palette.Plum.WithAlpha(0.3f)).At(-bunnySide * Hud.Width / 4, 0, 0.1f),
        Image(DuelArt.Hippo, 1.95f).At(-bunnySide * PadX, -0.68f).Scaled(bunnySide, 1),
        Image(DuelArt.Bunny, 1.2f).At(bunnySide * PadX, -0.9f).Scaled(-bunnySide, 1)
            .With(new Animator(new Clip("Hop", 1.1f, loop: true).MoveY("", (0.3f, 0), (0.65f, 1.3f, Ease.Out), (1, 0, Ease.In)))),
        MiniGameParts.TappingHand().At(bunnySide * PadX, PadY),
    };

    /// <summary>The bunny leaps the hippo, over and over.</summary>
    private static Node Leap() => new("Leap")
    {
        Image(DuelArt.Hippo, 1.4f).At(0, 0.52f).Scaled(-1, 1),
        Image(DuelArt.Bunny, 0.85f, name: "Leaper").At(-1.4f, 0.36f),
        new Animator(new Clip("Leap", 1.8f, loop: true)
            .MoveX("Leaper", (0.3f, 0), (1.4f, 2.8f, Ease.Linear))
            .MoveY("Leaper", (0.3f, 0), (0.85f, 1.45f, Ease.Out), (1.4f, 0, Ease.In))
            .Fade("Leaper", (0, 0), (0.15f, 1), (1.6f, 1), (1.8f, 0))),
    };
}

using System.Diagnostics.CodeAnalysis;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The tiles that show a level's targets. They count in units of their own, 200 from one to the next.</summary>
public static class TargetTiles
{
    /// <summary>A tile's unit, in the interface's.</summary>
    public const float Unit = 0.88f / LevelManager.IconPitch;

    private const float Width = 180;

    /// <summary>The template of a collect icon.</summary>
    public static Node CollectGUIObj() => Tile("CollectGUIObj", null, Counter_.Collected, new(0, 0.16f), new(0, -0.29f), 0.25f, 0.8f);

    /// <summary>A hidden display for a mode with one target: the picture, and the count beside it.</summary>
    [SuppressMessage("Naming", "CA1720", Justification = "The display of a single target, beside the display of several.")]
    public static Node Single(string name, Picture picture, string counter, params IEnumerable<Node> more) =>
        Tile(name, picture, counter, new(-0.62f, 0), new(0.42f, more.Any() ? 0.13f : 0), 0.42f, 1.3f, 0.78f)
            .With(more.Select(Sized)).Scaled(Unit, Unit).Hidden();

    public static Node Counter(string name, Label label) => Text(label, name).With(new Counter_());

    private static Node Tile(
        string name, Picture? picture, string counter, Vector2 icon, Vector2 count, float size, float room, float iconSize = 0.64f)
    {
        var image = Image(Icons.Star, iconSize).At(icon.X, icon.Y);
        var tile = new TargetGUI
        {
            star = Icons.Star,
            bomb = ChainPictures.Bombs[0],
            bigBack = Patch(0.84f, 1.1f, Palette.Sand).Hidden(),
            small = Patch(0.7f, 0.7f, Palette.Sand).At(icon.X, icon.Y).Hidden(),
            image = image.Require<Sprite>(),
            text = Counter(counter, Count(size, room)).At(count.X, count.Y).Require<Counter_>(),
            textForMenu = Counter(Counter_.ForMenu, Count(size, room)).At(count.X, count.Y).Hidden().Require<Counter_>(),
            check = Tick(size * 1.5f).At(count.X, count.Y).Hidden(),
        };
        tile.SetSprite(picture);
        return new Node(name)
        {
            new[] { tile.bigBack, tile.small, image, tile.text.Node, tile.textForMenu.Node, tile.check }.Select(Sized),
            new UiRect(Width, Width),
            new ClipPlayer(Motions.Bounce(TargetGUI.NodClip, image.Name)),
            tile,
        };
    }

    private static Label Count(float size, float room)
    {
        var count = Ink("", size, room);
        count.Order = Orders.OverFlying;
        return count;
    }

    private static Node Tick(float size) => new("Check")
    {
        new Node(Face) { Image(Plates.Button(size, size, Palette.Green), name: "Plate"), Image(Icons.Check, size * 0.6f, name: "Mark") },
        new Animator(Motions.PopIn(Face)),
    };

    /// <summary>Takes a piece that was laid out in the interface's units into a tile's.</summary>
    private static Node Sized(Node piece) => piece.At(piece.Position.X / Unit, piece.Position.Y / Unit).Scaled(1 / Unit, 1 / Unit);
}

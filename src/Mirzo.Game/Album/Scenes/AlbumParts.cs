using static Mirzo.Game.Album.StickersMain;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Album;

/// <summary>Pieces that several of the album's screens have.</summary>
internal static class AlbumParts
{
    public const float TopY = 4.45f;

    private const float WindowY = -0.55f, WindowHeight = 8.9f;

    public static IEnumerable<StickerType> Rarities => Enum.GetValues<StickerType>();

    /// <summary>A hidden screen that replaces the main view, with its title and close button along the top.</summary>
    public static Node FullScreen(string name, Node backdrop, TextEntry title, string closeName, Node corner, params IEnumerable<Entity> content) =>
        new Node(name, 0, 0, Hud.PanelZ - 1) { Blocker(0), backdrop.At(0, 0, 0.1f) }
            .With(content)
            .With(corner, Heading(title, 0.38f, 2.4f).At(0.55f, TopY), CloseButton(closeName).At(2.28f, TopY))
            .Hidden();

    /// <summary>The window of a list, below the title. Its entries are laid out from a little under the middle of the screen.</summary>
    /// <param name="moving">What scrolls, when more than the entries do; it holds them.</param>
    public static Node ListWindow(Node entries, float farEnd, out Slajder_I_Kliker_Gore_Dole_Shop list, Node? moving = null)
    {
        var background = new Node("ListBackground", 0, 0, 0.05f) { new BoxCollider(Hud.Width, Hud.Height), new StickersAlbumPagesBckground() };
        moving ??= entries;
        list = new() { objekat_koji_se_pomera = moving, parent_od_dugmica = entries, pozadina_za_kliktanje = background, granica_ = farEnd };
        return new Node("Window", 0, WindowY)
        {
            new ClipArea(Hud.Width, WindowHeight),
            new Node("Behind") { background },
            new Node("List", 0, -WindowY - 0.15f) { moving },
        };
    }

    /// <summary>What makes an entry of a list tappable.</summary>
    public static Node Tappable(this Node entry, float width, float height) =>
        entry.With(new BoxCollider(width, height), new ClipPlayer(Motions.Bounce(Slajder_I_Kliker_Gore_Dole_Shop.BounceClip, entry[0].Name)));

    /// <summary>A sticker's picture, which is set once the scene is put together.</summary>
    public static Node Likeness(string name, float size = AlbumArt.StickerSize) => new(name) { new Sprite(null, size, size) };

    public static Node PackImage(PackColour colour, float width) => Image(AlbumArt.Pack(colour), width, width * AlbumArt.PackShape);

    /// <summary>Packs held like a hand of cards.</summary>
    public static Node Fan(PackColour colour, int count, float width) => new Node("Fan").With(
        from i in Enumerable.Range(0, count)
        let side = i - (count - 1) / 2f
        orderby MathF.Abs(side) descending
        let spread = count > 1 ? side * 2 / (count - 1) : 0
        select PackImage(colour, width).At(spread * width * 0.3f, -spread * spread * width * 0.08f).Turned(-spread * 17));

    /// <summary>One, two or three stars.</summary>
    public static Node Stars(StickerType rarity, float size) => new Node("Stars").With(
        Enumerable.Range(0, (int)rarity + 1).Select(i => Image(Icons.Star, size, size).At((i - (int)rarity / 2f) * size * 0.8f, 0)));

    /// <summary>A page's number on a disc.</summary>
    public static Node PageNumber(AlbumPage page, float size) => new("Number")
    {
        Image(Plates.Button(size, size, Palette.Violet)),
        Text(new Label($"{page.Index + 1}", size * 0.46f) { Box = new(size * 0.7f, 0) }).At(0, size * 0.02f),
    };

    /// <summary>What a page pays; diamonds carry their number.</summary>
    public static Node Reward(AlbumPage page, float size)
    {
        var reward = new Node("Reward") { Image(AlbumArt.Reward(page), 0, size) };
        return page.PaysCostume ? reward : reward.With(Text(Outlined($"{page.Diamonds}", size * 0.3f, size)).At(0, -size * 0.36f));
    }
}

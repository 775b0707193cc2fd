/*
 * Builds two screens on which a sticker pack is cut open: one for opening a pack and one for a
 * traded pack. View makes what they share, namely the pack in two pieces, the scissors, the places
 * for stickers, a hidden card for every sticker and a full-screen close area. It returns a
 * PackView with references to these parts. Opening adds a tapping hand and its own controller,
 * while Trade adds a chest and a layout for the cards.
 */
using static Mirzo.Game.Album.AlbumParts;
using static Mirzo.Game.Album.StickersMain;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Album;

/// <summary>The opening screen and the view of a traded pack.</summary>
internal static class PackScreens
{
    private const int GoldChest = 2;
    private const float PackWidth = 2.7f, PackHeight = PackWidth * AlbumArt.PackShape;

    /// <summary>The share of a pack's picture that lies below the dotted line.</summary>
    private const float Body = 0.85f;
    /// <summary>
    /// Height of the cut measured from the pack's centre: 0.85 - 0.5, or 35% of the pack's height
    /// above the middle.
    /// </summary>
    private const float CutY = (Body - 0.5f) * PackHeight;

    public static StickerBagOpening Opening(Node pages)
    {
        var pack = View("OpenBagOfStickers", AlbumNames.ButtonCloseOpenedBagScreen, new(0, -1.18f, 0));
        var hand = MiniGameParts.TappingHand(1.2f).At(0.6f, -0.9f, -0.3f).Hidden();
        return pack.Node.With(hand).Add(new StickerBagOpening { Pack = pack, pagesGame = pages, rukaOtvaranje = hand });
    }

    /// <summary>
    /// Two animators are involved: the one handed out belongs to the chest prop, while the one on
    /// the "TradeChest" node around it carries the ChestLeaves motion.
    /// </summary>
    public static PackView Trade(out Animator chest)
    {
        var pack = View("TradedStickers", AlbumNames.ButtonCloseTradedFor, new(-0.146f, -3.376f, 0));
        pack.Cards.Add(new StickersTradedDuplicatesLayout());
        var prop = ChestProp.Animated(GoldChest, 2.2f);
        chest = prop.Require<Animator>();
        pack.Node.Add(new Node("TradeChest", 0, -4.7f) { prop, new Animator(PackMotions.ChestLeaves) });
        return pack;
    }

    private static PackView View(string name, string closeName, Vector3 cardStart)
    {
        // Shows only the lower 85% of the picture; the strip made next supplies the rest.
        var body = new Sprite(AlbumArt.Pack(PackColour.Blue), PackWidth, PackHeight) { Fill = Body, FillDirection = FillDirection.Upward };
        // Takes the top 15% of the same picture through offset and tiling. Its pivot is the lower
        // right corner, and its node stands at the right end of the cut, so the strip meets the
        // body exactly and turns about that end.
        var top = new Sprite(body.Picture, PackWidth, PackHeight * (1 - Body))
        {
            Pivot = new(1, 0),
            Offset = new(0, Body),
            Tiling = new(1, 1 - Body),
        };
        // Turned into a list because the tree and the PackView must share the same positions;
        // enumerating the query twice would build them twice.
        var positions = PackMotions.Places.Select(Position).ToList();
        // "Cards" is shifted by the opposite of cardStart, so a card placed at CardStart appears
        // at the centre of the screen. For the opening screen that is 1.18 up and 1.18 down again.
        // A smaller z is nearer, which puts the close area at -0.4 in front of the rest.
        var root = new Node(name, 0, 0, Hud.DrawerZ)
        {
            Blocker(0, AlbumNames.Veil),
            Backdrop("Economy/BackdropNight").At(0, 0, 0.1f),
            Sparks.Sunburst(7.5f, Palette.Cream.WithAlpha(0.3f)).At(0, 0, 0.1f),
            new Node("WholePack", 0, 0, -0.1f)
            {
                new Node(PackMotions.Pack)
                {
                    new Node("Body") { body },
                    new Node(PackMotions.Strip, PackWidth / 2, CutY) { top }.As(out var strip),
                    Scissors().At(-PackWidth / 2 - 0.4f, CutY).As(out var scissors),
                    new Animator(PackMotions.Cutting).As(out var cutting),
                },
                new Animator(PackMotions.WholePack).As(out var whole),
            },
            positions.Select(position => position.Node),
            new Node("Cards", -cardStart.X, -cardStart.Y, -0.15f) { StickersRes.Rows.Select(Card) }.As(out var cards),
            // Behind the pack and the stickers, so that it never hides a sticker's name.
            new Node("Reveal", 0, 0, 0.05f) { Sparks.Burst(2.4f, count: 18), Sparks.Confetti() }.As(out var effect),
            // In front of the pack, which drops past it on its way out.
            new Node("TapAnywhere", 0, -4.35f, -0.35f) { Heading(AlbumTexts.TapAnywhere, 0.36f, 4.6f), new Animator(Motions.Pulse(amount: 0.06f)) }
                .As(out var prompt),
            new Node(closeName, 0, 0, -0.4f) { new BoxCollider(Hud.Width + 1, Hud.Height + 1) }.As(out var close),
        }.Hidden();

        // Both sprites go into kesicaMat, because each draws a share of the same pack picture and
        // a change of one alone would leave the halves unlike.
        return root.Add(new PackView
        {
            Cards = cards,
            CardStart = cardStart,
            stickerPositions = positions,
            kartaCelaAnim = whole,
            kartaSaMakazeAnim = cutting,
            makaze = scissors,
            gornjiDeoKesice = strip,
            efekatPar = effect,
            kesicaMat = [body, top],
            tapAnywhereObject = prompt,
            kolajderZaClose = close,
        });
    }

    /// <summary>Two like blades on one rivet, the second mirrored.</summary>
    private static Node Scissors() => new(PackMotions.Scissors)
    {
        new Node("Mirror") { Image(AlbumArt.Blade, 1.9f, name: PackMotions.LowerBlade) }.Scaled(1, -1),
        Image(AlbumArt.Blade, 1.9f, name: PackMotions.UpperBlade),
    };

    /// <summary>
    /// One card for every row, in the table's order, hidden and without a picture at first.
    /// </summary>
    private static Node Card(StickersRes.Row row) =>
        new Node($"Card ({row.Index})") { Likeness(PackMotions.Picture, 1.8f), new Animator(PackMotions.Card) }.Hidden();

    private static OpenedStickerPositions Position(Vector2 place)
    {
        // Relies on Rarities ascending with three values: indexes 0, 1 and 2 become the ordinary,
        // rare and epic frames below. They all lie in the same place.
        Node[] frames = [.. Rarities.Select(Frame)];
        var position = new Node("Position", place.X, place.Y)
        {
            frames,
            // The words lie in front of the frames' sparkles.
            Text(Ink("", 0.21f, 1.72f, 0.4f).As(out var title)).At(0, -1.13f, -0.25f),
            new Node("New", 0.8f, 0.92f, -0.25f)
            {
                Image(Plates.Button(0.9f, 0.44f, Palette.Red)),
                Heading(AlbumTexts.New, 0.22f, 0.68f, outline: Palette.Red.Darker(0.7f)).At(0, 0.01f),
                new Animator(Motions.Pulse()),
            }.Turned(-14).As(out var badge),
            new Animator(Motions.PopIn()),
        };
        return position.Add(new OpenedStickerPositions
        {
            ordinaryItem = frames[0],
            rareItem = frames[1],
            epicItem = frames[2],
            newBadge = badge,
            itemName = title,
        });
    }

    /// <summary>
    /// The stars are centred on their node and lie 0.32 * 0.8 = 0.256 apart, so each extra star
    /// pushes the row's left end out by 0.128. Moving the node right by 0.13 per rarity keeps the
    /// first star near -0.82.
    /// </summary>
    private static Node Frame(StickerType rarity)
    {
        var frame = new Node(rarity.ToString())
        {
            Image(AlbumArt.Frame(rarity), 2.15f, 2.55f).At(0, -0.2f),
            Stars(rarity, 0.32f).At(-0.82f + (int)rarity * 0.13f, 0.95f, -0.2f),
        };
        // The last argument of Twinkle grows with the rarity, 3 for value 1 and 6 for value 2;
        // common stickers get no sparkles.
        return rarity == StickerType.Common ? frame : frame.With(Sparks.Twinkle(2.1f, 2.4f, 3 * (int)rarity).At(0, 0, -0.2f));
    }
}

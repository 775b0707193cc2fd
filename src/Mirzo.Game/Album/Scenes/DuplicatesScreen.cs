/*
 * Makes the screen of spare stickers: a scrolling list with one hidden entry for every sticker in
 * the table, a hint that scrolls along with it, and a panel for when there are no spares. It also
 * makes the dialog for a tapped entry, with blank labels and one mark for each rarity. Build
 * returns the StickersMultiples controller rather than the node. AlbumScene then takes the screen
 * from its Node, and the dialog, which lies outside that screen, from its SellDialog.
 */
using static Mirzo.Game.Album.AlbumParts;
using static Mirzo.Game.Album.StickersMain;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Album;

/// <summary>The list of spare stickers, and the dialog that sells or trades one.</summary>
internal static class DuplicatesScreen
{
    private const float BarWidth = 1.16f, BarHeight = 0.26f;
    private const float HintWidth = 4.9f;

    private static readonly IReadOnlyList<string> Backdrops = ["Economy/BackdropPeach", "Economy/BackdropSky", "Economy/BackdropViolet"];

    public static StickersMultiples Build(PackView trade, Animator chest, AlbumDialogs dialogs, Node mainInterface)
    {
        // Entries follow the order of StickersRes.Rows, and the rarities passed to SetListBckg
        // below come from the same rows, so the number at a position belongs to the entry at that
        // position. Sorting one without the other would mismatch them.
        var entries = new Node("DuplicatesParent") { StickersRes.Rows.Select(Entry) };
        var hint = Hint();
        entries.Add(new StickersMultiplesLayout { Hint = hint }).SetListBckg([.. StickersRes.Rows.Select(row => (int)row.Rarity)]);
        var none = new Node("NoMultiples")
        {
            Panel(4.6f, 6.1f),
            Image("Album/Wondering", 2.1f, 2.1f).At(0, 1.75f),
            Text(AlbumTexts.NoDuplicates, 0.3f, 3.9f, 1.1f).At(0, 0.1f),
            Patch(3.9f, 2.1f, Palette.Sand, 0.3f).At(0, -1.75f),
            AlbumDialogs.Exchange().At(0.05f, -1.75f).Scaled(0.88f),
            new Animator(Motions.PopIn()),
        };
        var backdrop = new Node("Backdrops") { Backdrops.Select(path => Backdrop(path)), new StickersMultiplesBckgrounds() };
        var coins = CoinCounter(plus: false).At(-1.72f, TopY);
        // The outer node scrolls, so the hint moves with the entries. The hint stays outside
        // entries itself, because the list takes that node as the parent of its buttons.
        var window = ListWindow(entries, 0, out var list, new Node("DuplicatesList") { entries, hint });
        // Add hands back the component it was given, which is why this expression is a
        // StickersMultiples and not a Node.
        return FullScreen("MultiplesParent", backdrop, AlbumTexts.Duplicates, AlbumNames.ButtonCloseMultiples, coins, window, none, list)
            .Add(new StickersMultiples
            {
                DuplicatesParent = entries,
                noMultiples = none,
                mainInterface = mainInterface,
                duplicatesInfoDialog = dialogs.DuplicatesInfo,
                SellDialog = SellDialog(),
                GotInATrade = trade,
                chestAnimator = chest,
            });
    }

    /// <summary>
    /// The "Sticker" node must stay the first child: Tappable names its bounce clip after entry[0].
    /// All the rarities' frames lie slightly behind it, and the entry starts hidden.
    /// </summary>
    private static Node Entry(StickersRes.Row row) => new Node(AlbumNames.Duplicate(row.Index))
    {
        new Node("Sticker", 0, 0.19f) { new Node(AlbumMotions.Holder) { Likeness("Picture", 1.38f) } },
        Bar().At(0, -0.72f),
        new Node("Backgrounds", 0, 0, 0.01f) { Rarities.Select(rarity => Image(AlbumArt.Frame(rarity), 1.66f, 1.98f)) },
    }.Tappable(1.6f, 1.98f).Hidden();

    /// <summary>Under the last row, what a spare sticker is good for, told in pictures: a tap sells one for coins, five make a pack.</summary>
    private static Node Hint() => new("Hint")
    {
        Panel(HintWidth, StickersMultiplesLayout.HintHeight),
        new Node("Sell", 0, 0.66f)
        {
            Image(AlbumArt.Frame(StickerType.Common), 0.9f, 1.07f).At(-1.72f, 0.02f),
            Image(StickersRes.Rows[22].Picture, 0.78f, 0.78f).At(-1.72f, 0.1f),
            new Node("Hand", -1.4f, -0.18f, -0.01f)
            {
                new Sprite(Icons.Hand, 0.5f) { Pivot = Icons.HandTip }, new Animator(Motions.Pulse(amount: 0.12f, seconds: 1.2f)),
            }.Turned(-20),
            Image(Icons.Right, 0.4f, colour: Palette.Orange).At(-0.8f, 0).PointsOnward(),
            Rarities.Select((rarity, i) => Price(rarity).At(-0.06f + i * 0.92f, 0)),
        }.ReadsAcross(),
        Patch(HintWidth - 0.8f, 0.04f, Palette.Sand.Darker(0.1f)).At(0, -0.1f),
        AlbumDialogs.Exchange().At(0.05f, -0.76f).Scaled(0.72f),
    };

    /// <summary>What one copy of a rarity sells for, on a chip of its colour.</summary>
    private static Node Price(StickerType rarity) => new(rarity.ToString())
    {
        Image(Plates.Button(0.86f, 0.72f, AlbumArt.ColourOf(rarity).Lighter(0.35f), 0.2f)),
        Image(Icons.Coin, 0.36f).At(-0.2f, 0.13f),
        Text(Ink($"{StickersMultiples.Price(rarity)}", 0.25f, 0.5f)).At(0.15f, 0.13f),
        Stars(rarity, 0.16f).At(0, -0.17f),
    };

    /// <summary>
    /// Draws the progress bar of one entry. The stops and the marker's height come from
    /// PodesiBarMultiple in units of its own, so the "Track" node converts them to the width of
    /// this bar.
    /// </summary>
    private static Node Bar()
    {
        var stops = PodesiBarMultiple.MarkerStops;
        // Gives each stop an equal share of the width; it needs at least two stops, evenly spaced
        // and not equal. With five stops 2 apart, one unit would be 1.16 / 5 / 2 = 0.116, and
        // neighbouring stops would lie 0.232 apart on the bar.
        float unit = BarWidth / stops.Count / (stops[1] - stops[0]);
        // "Full" has the same size as the running bar and the same centre, so it covers that place
        // exactly; the count is added last and serves both.
        var bar = new Node("Bar")
        {
            new Node("Running")
            {
                Patch(BarWidth, BarHeight, Palette.Sand, 1),
                new Node("Fill") { new Sprite(Plates.Gloss(BarWidth, BarHeight, Palette.Yellow)).As(out var fill) },
                new Node("Riding")
                {
                    new Node("Track", -BarWidth / 2 - stops[0] * unit, -PodesiBarMultiple.MarkerY * unit)
                    {
                        // The track is shifted so that a marker at the first stop lands on the
                        // bar's left end, at mid-height. Dividing the size by the unit cancels the
                        // track's scale, which leaves the disc 0.3 wide.
                        Image(Picture.Disc, 0.3f / unit, 0.3f / unit, Palette.Yellow, "Marker").As(out var marker),
                    }.Scaled(unit, unit),
                }.As(out var riding),
            }.As(out var running).FillsTheWayOfReading(riding),
            Image(Plates.Gloss(BarWidth, BarHeight, Palette.Green), name: "Full").As(out var full),
            Text(Ink("", 0.23f, BarWidth).As(out var count)),
        };
        // The nodes and sprites were caught by As while the tree was being built, so the
        // controller drives the very pieces shown.
        return bar.With(new PodesiBarMultiple { Running = running, Full = full, Fill = fill, Marker = marker, Count = count });
    }

    private static StickersMultiples.SellView SellDialog()
    {
        // An array, since the same marks go into the dialog and to the controller. They are
        // stacked in one place, in ascending order of rarity.
        Node[] marks = [.. Rarities.Select(Mark)];
        var picture = Likeness("Picture").At(-0.95f, 1.06f);
        // The name, count and price start as empty texts and are handed to the view below. The
        // trade button holds two looks of equal size, green and muted, passed on as
        // tradeActiveGame and tradeInactiveGame.
        var dialog = Dialog(
            "SellDialog",
            new DialogLook(5.3f) { CloseName = AlbumNames.ButtonCloseSellDialog },
            new Node("Rarity") { marks },
            picture,
            Text(Ink("", 0.28f, 1.75f, 0.75f).As(out var title)).At(1.1f, 1.62f),
            Patch(1.3f, 0.5f, Palette.Sand, 1).At(1.1f, 0),
            Text(Ink("", 0.32f, 1.1f).As(out var count), "Count").At(1.1f, 0),
            PillButton(AlbumNames.SellOneForCoinsButton, Palette.Orange, 3.9f, 0.85f,
                Text(Outlined("", 0.3f, 2.7f, 0.62f, outline: Palette.Orange.Darker(0.75f)).As(out var price)).At(-0.25f, 0.02f),
                Image(Icons.Coin, 0.55f).At(1.45f, 0.02f)).At(0, -0.95f),
            Button(AlbumNames.TradeAPackButton, 3.9f, 0.85f, TradeLook(Palette.Green).As(out var on), TradeLook(Palette.Muted).As(out var off))
                .At(0, -1.92f));
        // Likeness creates the sprite with no picture, so the view receives the sprite itself to
        // be able to set one.
        return dialog.Add(new StickersMultiples.SellView
        {
            clickedDuplicateSprite = picture.Require<Sprite>(),
            nameOfDuplicateSticker = title,
            Count = count,
            sellText = price,
            typesOfDuplicate = marks,
            tradeActiveGame = on,
            tradeInactiveGame = off,
        });
    }

    /// <summary>
    /// The frame is centred on the same x as the dialog's picture, -0.95, and the rarity's name on
    /// the 1.1 of the title and count. Move them together.
    /// </summary>
    private static Node Mark(StickerType rarity) => new(rarity.ToString())
    {
        Image(AlbumArt.Frame(rarity), 2.15f, 2.55f).At(-0.95f, 0.88f),
        Stars(rarity, 0.34f).At(-0.95f, -0.05f),
        Heading(AlbumTexts.Rarity(rarity), 0.32f, 1.7f, outline: AlbumArt.ColourOf(rarity).Darker(0.35f)).At(1.1f, 0.78f),
    };

    /// <summary>
    /// Its size repeats that of the button in SellDialog, so both looks fill the tappable area.
    /// </summary>
    private static Node TradeLook(Colour colour) => Pill("Look", colour, 3.9f, 0.85f,
        Heading(AlbumTexts.Trade, 0.3f, 2.7f, 0.62f, colour.Darker(0.75f)).At(-0.25f, 0.02f),
        PackImage(PackColour.Blue, 0.46f).At(1.45f, 0.02f).Turned(-10));
}

/*
 * Builds each screen of the album, connects the screens to the controllers and returns the
 * finished scene tree. The parts come first, because later ones take nodes from earlier ones. Two
 * controllers then receive references into those parts: SwitchScene gets mainly whole screens and
 * dialogs, StickersMain the pages, counters and reward pieces. Last, the same nodes are gathered
 * under one root, whose order and depth matter.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Album;

/// <summary>The sticker album: puts its screens together and wires their controllers.</summary>
public static class AlbumScene
{
    public const string Name = "11. StickersAlbum";

    public static Node Build()
    {
        var book = new AlbumBook();
        var bar = new MainBar();
        var shop = new PackShop();
        var dialogs = new AlbumDialogs();
        // The book must exist by now, as the opening screen's controller keeps its pages.
        var opening = PackScreens.Opening(book.Pages);
        // Comes before the duplicates screen, whose controller needs both the traded pack's view
        // and its chest animator.
        var trade = PackScreens.Trade(out var chest);
        var duplicates = DuplicatesScreen.Build(trade, chest, dialogs, bar.Root);
        var overview = OverviewScreen.Build(book);
        var loader = MiniGameParts.Loader();
        // Takes the cards of both pack views as well as the album's rows and waiting stickers, so
        // it can run only after all of these are built.
        new SrediSprajtoveStikera(book.Rows, opening.Pack.Cards, trade.Cards, book.Waiting).Sredi();

        // Being referenced here does not put a node into the scene; the screens and dialogs must
        // also be added to the tree below.
        var screens = new SwitchScene
        {
            MainPagesParent = book.Pages,
            MainInterface = bar.Root,
            ShopParent = shop.Root,
            AlbumParent = overview,
            MultiplesParent = duplicates.Node,
            TradedStickersParent = trade.Node,
            SellDialog = duplicates.SellDialog.Node,
            duplicatesInfoDialog = dialogs.DuplicatesInfo,
            pageCompletedDialog = dialogs.PageCompleted,
            pageInfoDialog = dialogs.PageInfo,
            SpecialRewardsDialog = dialogs.SpecialReward,
            OpenBagOfStickersObj = opening.Node,
            OpenBagOfStickersIsEmptyObj = dialogs.NoPacks,
            tutorial1Parent = dialogs.Welcome,
            tutorial2Parent = dialogs.FirstPack,
            tutorial3Parent = dialogs.WellDone,
            Loader = loader,
            numberOfBagsText = bar.Packs,
            kesiceInstance = PackShop.FallingPacks,
            holderiKesice = shop.Holders,
            nagrade = shop.Purchases,
            kupljenoNesto = shop.Shelf,
        };
        // Some dialogs are shared with SwitchScene: page completed, special reward and the third
        // tutorial go to both controllers, so a replacement must be passed to both.
        var album = new StickersMain
        {
            StickersList = book.Rows,
            pages = book.Pages.Children,
            StickersInterface = bar.Counters,
            DuplicatesParent = duplicates.DuplicatesParent,
            icoDiamonds = dialogs.DiamondsIcon,
            icoOutfit = dialogs.OutfitIcon,
            particlesEff1 = AlbumBook.GlueEffect,
            Star = AlbumBook.Star,
            pageCompletedDialog = dialogs.PageCompleted,
            SpecialRewardsDialog = dialogs.SpecialReward,
            SpecialRewardsDialogTexts = dialogs.SpecialTexts,
            rewardAmount = dialogs.SpecialAmount,
            TutorialParent = book.Hand,
            tutorial3Dialog = dialogs.WellDone,
        };

        // The desk lies at depth 1, behind everything else, since a smaller z is nearer. The sell
        // dialog belongs to the duplicates controller but is not a child of its screen, so it is
        // added separately.
        return new Node("StickersAlbum")
        {
            Hud.BuildCamera(Palette.Violet, centreX: 0),
            CoinsKontroler.Build(),
            SoundTable.Build(AlbumSounds.Count, AlbumSounds.Rows),

            // The buttons go first, so that a release still finds the dragged sticker over them and not what lies below it.
            new Node(nameof(SwitchScene)) { screens },
            new Node("MainScriptHolder") { album },
            Backdrop(AlbumArt.Desk).At(0, 0, 1),
            book.Pages,
            bar.Root,
            book.Waiting,
            book.HandHolder,
            shop.Root,
            overview,
            duplicates.Node,
            trade.Node,
            opening.Node,
            duplicates.SellDialog.Node,
            dialogs.All,
            loader,
        };
    }
}

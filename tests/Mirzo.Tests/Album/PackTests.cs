/*
 * Plays through buying, opening, selling and trading sticker packs by tapping the album's own
 * buttons, then checks the stored counts and what is on screen. Packs lists unopened, bought,
 * purple and gold counts in that order. A pack yields five stickers, which end up either waiting
 * to be placed or counted as duplicates, and many of the expected sums rest on that.
 */
using Mirzo.Tests.Shell;
using static Mirzo.Game.Album.AlbumNames;

namespace Mirzo.Tests.Album;

public sealed class PackTests : AlbumJourney
{
    [Fact]
    public void BoughtPacksOpenSmallestOfferFirstWithTheShopsOdds()
    {
        // The offers are bought in the order 3, 1, 2, so that opening them in the order of
        // PackOffer.All proves that the sequence of purchase does not matter.
        Driver.WithProgress(diamonds: 230).WithAlbum().EnterAlbum().Tap(ButtonOpenShop).Wait(0.7);
        Driver.Tap(ButtonShopBags3).Tap(ButtonShopBags1).Tap(ButtonShopBags2).Tap(ButtonCloseShop);
        // All 14 packs are bought ones; 3 are purple and 10 gold, which leaves 1 of another
        // colour.
        Assert.Equal([14, 14, 3, 10], Packs);
        Assert.Equal(20, Driver[Keys.Diamonds]);

        foreach (var colour in PackOffer.All.SelectMany(offer => Enumerable.Repeat(offer.Colour, offer.Packs)))
        {
            Driver.Tap(ButtonOpenBag).Wait(2.1).Tap(Veil);
            Assert.Same(AlbumArt.Pack(colour), Stage.Single<StickerBagOpening>().Pack.kesicaMat[0].Picture);
            // Three stickers of type 0, one of type 1 and one of type 2 in each pack, whatever its
            // colour.
            Assert.Equal([0, 0, 0, 1, 2], Drawn.Select(row => (int)row.Type).Order());
            Driver.Back();
        }
        Assert.Equal([0, 0, 0, 0], Packs);
        // 14 packs of 5 make 70 stickers, and none may be lost between the two stores.
        Assert.Equal(70, Flagged(AlbumKeys.Waiting).Length + Duplicates.Sum());

        // With 20 diamonds left, this tap buys nothing and leads to the main scene. Closing what
        // opens there must bring the player back to the album with the 20 unspent.
        Driver.Tap(ButtonOpenShop).Wait(0.7).Tap(ButtonShopBags2).UntilScene(SceneIndex.Main).Wait(1).PassOverlay();
        Driver.Tap("CloseDuggme").UntilScene(SceneIndex.Album, 2);
        Assert.Equal(20, Driver[Keys.Diamonds]);
    }

    [Theory]
    [InlineData(true, "start org.example.friend")]
    [InlineData(false, "open https://store.example/app?id=org.example.friend")]
    public void TheShopsPromotionStartsItsAppOrOpensItsStorePage(bool isInstalled, string call)
    {
        Driver.WithAlbum().EnterAlbum().Tap(ButtonOpenShop).Wait(0.7);
        // The button stays hidden as long as no package is configured for it.
        Assert.False(Driver.IsShown(Promotion));

        var apps = new Dictionary<string, string> { [Promotion] = "org.example.friend" };
        Driver.Edition = Driver.Edition with { Configuration = new() { PromotedPackages = apps, StoreAddress = "https://store.example/app?id=" } };
        Driver.Quit().EnterAlbum().Tap(ButtonOpenShop).Wait(0.7);

        // A host that cannot answer whether the app is there fails every call, and the store page is the way left.
        var host = new FakeHost { Fails = !isInstalled }.Install();
        Driver.Tap(Promotion).Wait(0.3);
        // Distinct drops repeated calls, so this fixes which calls are made and in what order they
        // first occur, not how often.
        Assert.Equal(["installed? org.example.friend", call], host.Calls.Distinct());
        Assert.True(Driver.IsShown("ShopParent"));
    }

    [Fact]
    public void APackOfStickersAlreadyOwnedGivesOnlyDuplicates()
    {
        // Stored by a later edition with more stickers: the entries past the last row are kept as they are.
        Driver.WithAlbum(packs: 1, placed: Enumerable.Range(60, 60), waiting: [.. Enumerable.Range(0, 60)])
            .Prepare(() => PlayerPrefsX.SetIntArray(AlbumKeys.Duplicates, [.. new int[120], 0, 0, 7]))
            .EnterAlbum().Tap(ButtonOpenBag).TearPack();

        // All 120 stickers are owned, 60 placed and 60 waiting, so the 5 drawn can only raise
        // duplicate counts. The 7 at index 122 must survive the save, and the button's 12 is 5 +
        // 7, so it counts the entries past the last row too.
        Assert.Equal(5, Drawn.Count());
        Assert.Equal([5, 7], [Duplicates.Take(120).Sum(), Duplicates[122]]);
        Assert.Equal([60, 60], [Flagged(AlbumKeys.Waiting).Length, Flagged(AlbumKeys.Placed).Length]);
        Assert.Equal("12", TextsOf(ButtonOpenMultiples).Single());
    }

    [Fact]
    public void TheOpeningsSparklesAndConfettiStayBehindEveryWord()
    {
        Driver.WithAlbum(packs: 1).EnterAlbum().Tap(ButtonOpenBag).TearPack();
        var view = Driver.Find("OpenBagOfStickers");
        // A smaller Z is nearer to the viewer, so the effect with the smallest Z is the one that
        // each label has to beat.
        float nearestEffect = Areas.Shown<Particles>(view).Min(effect => effect.Node.WorldPosition.Z);
        Assert.All(Areas.Shown<Label>(view), label => Assert.True(label.Node.WorldPosition.Z < nearestEffect, label.Text));
    }

    [Fact]
    public void AnUntornPackIsGivenBack()
    {
        // Opening takes the pack off the total, the bought and the purple counts together. Both
        // going back and quitting before the tear must restore all three, or the counts would
        // drift apart.
        Driver.WithAlbum(packs: 4).Set(AlbumKeys.BoughtPacks, 3).Set(AlbumKeys.PurplePacks, 3).EnterAlbum().Tap(ButtonOpenBag);
        Assert.Equal([3, 2, 2, 0], Packs);
        Driver.Back();
        Assert.Equal([4, 3, 3, 0], Packs);
        Assert.Contains("4", TextsOf(ButtonOpenBag));
        Driver.Tap(ButtonOpenBag).Quit();
        Assert.Equal([4, 3, 3, 0], Packs);
    }

    [Fact]
    public void DuplicatesAreSoldAndTraded()
    {
        // A trade costs five copies. Sticker 7 has 6, enough to sell one and still trade; sticker
        // 1 has 4 and must be refused.
        OpenDuplicates(i => i switch { 7 => 6, 1 => 4, _ => 0 });
        Assert.Equal(["6 / 5"], TextsOf(Duplicate(7)));

        Driver.Tap(Duplicate(1)).Wait(0.4).Tap(TradeAPackButton);
        Assert.True(IsPlaying(AlbumSounds.Refusal));
        Driver.Wait(0.4).Tap(ButtonCloseDuplicatesInfo).Wait(0.4).Tap(ButtonCloseSellDialog);
        Driver.Tap(Duplicate(7)).Wait(0.4).Tap(SellOneForCoinsButton);
        Assert.Equal(80, Driver[Keys.Coins]);

        Driver.Tap(Duplicate(7)).Wait(0.4).Tap(TradeAPackButton).Wait(3.8);
        Assert.Empty(Drawn);
        Driver.Wait(1).Tap(ButtonCloseTradedFor);
        // The sale leaves 5 copies of sticker 7 and the trade uses them up, so only the 4 of
        // sticker 1 remain and the row of 7 is gone. The pack is opened on the spot and never
        // joins the unopened ones.
        Assert.Equal([5, 4, 0], [Drawn.Count(), Duplicates.Sum(), Packs[0]]);
        Assert.False(Driver.IsShown(Duplicate(7)));
    }

    [Theory]
    [InlineData("leave", 1)]
    [InlineData("quit", 1)]
    [InlineData("trade again", 2)]
    public void AnInterruptedTradeStillYieldsItsPack(string interruption, int packs)
    {
        // Going back after one second cuts the trade short, when its five copies are already
        // spent.
        OpenDuplicates(i => i == 7 ? 10 : 0).Tap(Duplicate(7)).Wait(0.4).Tap(TradeAPackButton).Wait(1).Back();
        _ = interruption switch
        {
            "leave" => Driver.Back(),
            "quit" => Driver.Quit().Launch(),
            _ => Driver.Tap(Duplicate(7)).Wait(0.4).Tap(TradeAPackButton).Wait(5),
        };
        Assert.Equal(packs, Driver[AlbumKeys.PacksDrawn]);
        // One trade leaves 5 copies and yields 5 stickers; two leave none and yield 10. The sum is
        // therefore 10 in every case.
        Assert.Equal(10, Flagged(AlbumKeys.Waiting).Length + Duplicates.Sum());
    }

    [Fact]
    public void TheListScrollsToItsLastRowAndADragTapsNothing()
    {
        // The press starts on a row but moves before the release, so it has to count as a scroll
        // and open no dialog.
        OpenDuplicates(_ => 1).Press(Duplicate(7)).Move("540,500").Release().Wait(2);
        Assert.False(Driver.IsShown("SellDialog"));
        // Measured in row steps, the resting position must be a whole number and at least 1: the
        // list snaps to a row and does not stop short of its start.
        float rows = Driver.Find("DuplicatesList").Position.Y / Slajder_I_Kliker_Gore_Dole_Shop.korak;
        Assert.Equal(MathF.Max(1, MathF.Round(rows)), rows, 0.001f);

        Driver.Wheel(-50).Wait(2).Tap(Duplicate(119));
        Assert.Contains("#31", TextsOf("SellDialog"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(120)]
    public void TheHintLiesUnderTheLastRowAndScrollsIntoView(int spares)
    {
        // The shortest and the longest list, each scrolled as far down as it goes.
        OpenDuplicates(i => i < spares ? 1 : 0).Wheel(-50).Wait(2);
        var hint = Driver.Find("Hint");
        float top = hint.WorldPosition.Y + StickersMultiplesLayout.HintHeight / 2;
        Assert.True(Driver.Find(Duplicate(spares - 1)).WorldPosition.Y - 0.99f > top, "the hint lies over the last row");
        // Y grows upward from the middle of the screen, so the lower edge lies at minus half the
        // height.
        Assert.True(top - StickersMultiplesLayout.HintHeight > -Hud.Height / 2, "the hint cannot be scrolled into view");
    }

    [Fact]
    public void AMonkeyBreaksNothing()
    {
        // Copies from 0 to 6 mix stickers that can be traded with some that cannot, while plenty
        // of diamonds and packs keep the other actions open.
        Driver.WithProgress(diamonds: 5000).WithAlbum(packs: 30, duplicates: i => i % 7).EnterAlbum();
        for (int i = 0; i < 120 && Driver.IsRunning; i++)
        {
            // A random tap may leave the album, so it is loaded again to keep the remaining rounds
            // on it.
            if (Driver.Scene != SceneIndex.Album)
                Stage.Load(SceneIndex.Album);
            Driver.Step(2).Monkey(1);
            // These must hold after every step: no sticker is both waiting and placed, and no
            // count falls below zero.
            Assert.Empty(Flagged(AlbumKeys.Waiting).Intersect(Flagged(AlbumKeys.Placed)));
            Assert.All(Duplicates.Concat(Packs), count => Assert.True(count >= 0));
        }
    }

    /// <summary>
    /// Starts with no coins, so that a balance read later is exactly what the sales paid.
    /// </summary>
    private Driver OpenDuplicates(Func<int, int> copies) =>
        Driver.WithProgress(coins: 0).WithAlbum(duplicates: copies).EnterAlbum().Tap(ButtonOpenMultiples).Wait(0.2);
}

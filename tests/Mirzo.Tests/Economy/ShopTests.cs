/*
 * Plays through the shop: buying a chest and dealing its cards, earning currency from videos, and
 * leaving for the screen the shop was opened from. Tests go in through the living room and tap
 * buttons by name, then compare balances, saved keys and the count of cards left. A chest's
 * purchase is stored when it is bought, while its cards are turned over afterwards by taps.
 */
namespace Mirzo.Tests.Economy;

public sealed class ShopTests : IDisposable
{
    private const string Chest = "DodelaNagradaEkran";
    private const string Anywhere = "100,1500";

    private readonly Driver driver = new();

    private static string CardsLeft => Stage.Single<KovceziSoba>().ostaloKarataText.Text;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AChestIsRefusedOneDiamondShort()
    {
        // The chest costs 200, as the next test's purchase down to 0 shows. With 199 the shop
        // turns to its diamonds page and stores no purchase.
        driver.WithProgress(diamonds: 199).EnterLivingRoom().OpenChests().Tap("DugmeKovceg2");
        Assert.True(driver.IsShown("DiamondsDeo"));
        Assert.Equal((199, null), (Konstante.brojDijamanata, driver["kovceg2kupljen"]));
    }

    [Fact]
    public void ABoughtChestDealsEveryCardAndIsOwnedForGood()
    {
        driver.WithProgress(diamonds: 200).EnterLivingRoom().OpenChests().Tap("DugmeKovceg2").Wait(0.45);
        Assert.Equal((0, "aaaa", "17"), (Konstante.brojDijamanata, driver["kovceg2kupljen"], CardsLeft));
        // A card takes two taps and a second's wait. After 17 rounds the count is 0 but the
        // chest's screen stays until one more tap returns to the chests.
        for (int card = 0; card < 17; card++)
            driver.Tap(Anywhere).Tap(Anywhere).Wait(1);
        Assert.Equal((true, "0"), (driver.IsShown(Chest), CardsLeft));
        Assert.True(driver.Tap(Anywhere).IsShown("ChestsDeo"));
        Assert.False(driver.IsShown("DugmeKovceg2"));

        // A fresh start proves that ownership comes from the saved data. Chest 2 must have all its
        // pieces bought and the other chests none.
        driver.Quit().EnterLivingRoom();
        var models = Stage.Single<ItemsControllScript>().Models;
        Assert.All(ShopChest.All, chest => Assert.Equal(
            Enumerable.Repeat(chest.Number == 2, chest.Cards), Showpiece.From(models, chest.Source).Select(piece => piece.Element.bought)));
    }

    [Fact]
    public void ACardOfEyesShowsThemOpenInEveryPose()
    {
        driver.WithProgress(diamonds: 200).EnterLivingRoom().OpenChests().Tap("DugmeKovceg2").Wait(1.3).Tap(Anywhere).Wait(0.6);
        var chest = Stage.Single<KovceziSoba>();
        Assert.Equal("Heart eyes", chest.imeElementa.Text);
        // The resting angles are read back from a node turned the same way, so both sides of the
        // comparison have gone through the same conversion of angles.
        var lids = CatBones.Sides.SelectMany(side => new[] { (CatEyes.UpperLid(side), CatEyes.UpperLidRest), (CatEyes.LowerLid(side), CatEyes.LowerLidRest) })
            .Select(lid => (Node: chest.modelHolder.Descendant(lid.Item1)!, AtRest: new Node("Rest").Turned(-lid.Item2, 0, 0).Angles)).ToList();
        List<string> shut = [];
        for (int pose = 0; pose < KovceziSoba.Poses; pose++)
        {
            chest.modelAnim.Play("Entering");
            chest.modelAnim.SetInt(KovceziSoba.PoseParameter, pose);
            // The lids are checked in every step, not just at the end, because a pose could shut
            // the eyes for a moment. The list names the pose and lid that strayed by more than
            // half a degree.
            for (int step = 0; step < 120; step++, driver.Step())
                shut.AddRange(lids.Where(lid => Vector3.Distance(lid.Node.Angles, lid.AtRest) > 0.5f).Select(lid => $"{pose} {lid.Node.Name}"));
        }
        Assert.Empty(shut);
    }

    [Fact]
    public void LeavingInTheMiddleOfADealDoesNotDeafenTheNextChest()
    {
        // The first deal is abandoned with a card in play. If its state lingered, the tap on the
        // next chest would go unheard and the count would not reach 38.
        driver.WithProgress(diamonds: 550).EnterLivingRoom().OpenChests().Tap("DugmeKovceg1").Wait(0.5).Tap(Anywhere).Back();
        driver.Wait(0.6).Tap("DugmeKovceg3").Wait(0.5).Tap(Anywhere).Wait(1);
        Assert.Equal("38", CardsLeft);
    }

    [Fact]
    public void AHandfulPaysThePagesCurrencyOnlyForAWatchedVideo()
    {
        driver.WithProgress(coins: 0, diamonds: 0).EnterLivingRoom().Tap("CoinsHolderDugme").Wait(0.5);
        // The cancelled video must add nothing, so the 50 coins come from the accepted one alone.
        // The same button on the diamonds page pays 5 diamonds.
        driver.Tap("DugmeShopItemHandfull").CancelCard().Tap("DugmeShopItemHandfull").AcceptCard();
        driver.Tap("DiamondsShopDugme").Wait(0.5).Tap("DugmeShopItemHandfull").AcceptCard().Minimise(5);
        Assert.Equal((50, 5), (Konstante.brojKoina, Konstante.brojDijamanata));

        // A drag that ends on the row where it began is no tap.
        Assert.False(driver.Press("540,640").Move("540,580").Release().Wait(0.5).IsShown(HostCard.Accept));
        Assert.True(driver.Tap("DugmeShopItemWatch").AcceptCard().IsShown("SpinDugme"));
    }

    [Fact]
    public void CloseAndBackPreferDifferentOrigins()
    {
        // With both origins set, the close button goes to the fridge and clears only that flag.
        // After the flag is set again, Back goes to the colouring scene instead, so the two ways
        // out rank the origins differently.
        driver.WithProgress().EnterLivingRoom().Tap("CoinsHolderDugme");
        (Konstante.shopIzFrizidera, Konstante.upaliShopIzBojanke) = (true, true);
        driver.Tap("CloseDuggme");
        Assert.True(Stage.Single<FrizideriSvi>().IsActive);
        Assert.Equal((false, true), (Konstante.shopIzFrizidera, Konstante.upaliShopIzBojanke));

        Konstante.shopIzFrizidera = true;
        Stage.Single<KontrolaProtokaKrozEkrane>().UpaliShopZaCoins();
        driver.Step(2).Back().UntilScene(SceneIndex.Colouring, 1);
    }
}

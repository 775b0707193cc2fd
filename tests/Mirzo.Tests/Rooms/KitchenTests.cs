/*
 * Plays the kitchen through a driven game and checks what feeding, shopping and the food carousel
 * do to the pet's needs, the stock and the plates. A test stores needs or stock first, then enters
 * the kitchen, and only then feeds, taps or drags. Results come from the running stage through
 * Needs, from static game state, or from node names and positions gathered by OnPlates. xUnit
 * builds a new instance for each case, so the driver and its game last for one case and end in
 * Dispose.
 */
namespace Mirzo.Tests.Rooms;

public sealed class KitchenTests : IDisposable
{
    private readonly Driver game = new();

    /// <summary>
    /// Looked up again on each use, so after a restart within a test it reads the stage that is
    /// running now.
    /// </summary>
    private static KontrolaEnergija Needs => Stage.Single<KontrolaEnergija>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTableHasEightOfEachKindAndThreePotionsAllWithPictures()
    {
        // Six kinds of eight and one of three give 48 + 3 = 51, the number of distinct pictures
        // asked for next.
        Assert.Equal([8, 8, 8, 8, 8, 8, 3], Foods.Kinds.Select(kind => Foods.Of(kind).Count()));
        Assert.Equal(51, Foods.All.Select(food => food.Picture).Distinct().Count());
    }

    [Fact]
    public void TheFirstMealsFillThePetAndWhatItRefusesOutlastsARestart()
    {
        game.EnterRoom(HudNames.Kitchen);
        Assert.False(game.IsShown(HudNames.LeftArrow));

        game.Feed("HranaDrinks0");
        // An untouched pet starts at 85 food, so the drink adds 10, and the toilet value of 28 is
        // 30 less the two points a meal costs.
        Assert.Equal((95, 28, 30, 34),
            (Needs.energijaKuhinjaSoba, Needs.energijaKupatiloSoba, Needs.trenutnaVrednostCistoceZuba, Needs.trenutnaVrednostCistoce));
        Assert.True(game.CanTap("Prazno1"));

        // The second food fills the pet up from 95, so the fruit is refused. Only the fruit may be
        // left after the restart, which shows that both the eating and the refusal were stored.
        game.Feed("HranaFast0").Feed("HranaFruits0").Quit().EnterRoom(HudNames.Kitchen);
        Assert.Equal(["HranaFruits0"], OnPlates());
    }

    /// <summary>A plain food is eaten while the pet is not full and does not badly need the toilet; eating costs two toilet points.</summary>
    [Theory]
    [InlineData(99, 50, true)]
    [InlineData(100, 50, false)]
    [InlineData(50, 6, true)]
    [InlineData(50, 5, false)]
    public void APetEatsOnlyWhenNotFullAndNotBurstingForTheToilet(int hunger, int toilet, bool eats)
    {
        // Both needs are stored before the room opens. The cases sit on either side of each limit:
        // 99 eats and 100 does not, a toilet value of 6 eats and 5 does not.
        game.Set(NeedKeys.Food, hunger).Set(NeedKeys.Toilet, toilet).EnterRoom(HudNames.Kitchen).Feed("HranaDrinks0");
        Assert.Equal((eats, eats ? toilet - 2 : toilet), (Needs.energijaKuhinjaSoba > hunger, Needs.energijaKupatiloSoba));
    }

    [Fact]
    public void FoodLetGoAwayFromTheMouthGoesBack()
    {
        var place = game.EnterRoom(HudNames.Kitchen).Find("HranaFast0").WorldPosition;
        // The drop point lies 0.97 to the right of the mouth marker, which must already be too far
        // to count as feeding.
        game.Press("HranaFast0").Move(Driver.At(Hud.Camera, game.Find("PozicijaUsta").WorldPosition + new Vector3(0.97f, 0, 0))).Release();
        Assert.Equal((85, place), (Needs.energijaKuhinjaSoba, game.Find("HranaFast0").WorldPosition));
    }

    [Fact]
    public void FoodHeldToTheMouthWhenBackAsksToLeaveIsNotEatenAndNoLongerCarried()
    {
        var place = game.EnterRoom(HudNames.Kitchen).Find("HranaFast0").WorldPosition;
        game.Press("HranaFast0").Move(Driver.At(Hud.Camera, game.Find("PozicijaUsta").WorldPosition)).Back().Release().Wait(0.5);
        Assert.Equal((85, place), (Needs.energijaKuhinjaSoba, game.Find("HranaFast0").WorldPosition));
        // The second Back closes the question. The pointer then moves with nothing pressed, and
        // food that was still being carried would follow it.
        game.Back().Wait(1).Move("300,1000").Wait(0.2);
        Assert.Equal((85, place), (Needs.energijaKuhinjaSoba, game.Find("HranaFast0").WorldPosition));
    }

    [Fact]
    public void AHeadPressThatBackCutsOffLeavesTheNextButtonItsTap()
    {
        // The head press is cut off by the first Back, and the second Back closes the dialog. If
        // the old press were still held, the fridge tap below would be lost.
        game.EnterRoom(HudNames.Kitchen).Press(PetColliders.Head).Back().Release().Wait(0.5).Back().Wait(1);
        Assert.True(game.Tap(HudNames.Fridge).Wait(0.5).IsShown("FrizideriSvi"));
    }

    /// <summary>Food is dropped where the marker stands, so it must lie over the cat's real mouth at every size.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void TheMouthMarkerLiesOverTheMouthAtEverySize(int stage)
    {
        game.Set(Keys.PetSize, stage).EnterRoom(HudNames.Kitchen);
        var camera = Stage.Single<KuhinjaSoba>().MainCamera;
        // The mouth belongs to the room's camera and the marker to the HUD, so the mouth is
        // carried over to HUD space before the heights are compared. Only the height is checked,
        // to within 0.1.
        var rest = RoomHud.Over(camera, Stage.Single<CatRig>().Mouth.WorldPosition);
        Assert.InRange(MathF.Abs(game.Find("PozicijaUsta").WorldPosition.Y - rest.Y), 0, 0.1f);
    }

    [Fact]
    public void APurchaseIsStoredWithItsPaymentAndARefusalLeadsToTheShopAndBack()
    {
        // This food costs more than the pet's owner has, so the tap must close the fridge and lead
        // to the shop. Back then returns to the fridge.
        game.EnterRoom(HudNames.Kitchen).Tap(HudNames.Fridge).Wait(0.5).Tap("Hrana2").Wait(0.5);
        Assert.False(game.IsShown("FrizideriSvi"));

        game.Back().Wait(0.5).Tap("FruitsDugme").Tap(HudNames.RightArrow);
        Assert.True(game.IsShown("DrinksPage"));

        game.Tap("MealsDugme").Wait(0.6).Tap("Hrana7").Tap("Hrana7");
        Assert.Equal(2, game.Find("KupljenaHrana").Children.Count);
        // Two meals at 40 coins each take the starting 500 down to 420, and the stock counts both.
        Assert.Equal((420, 2), (Konstante.brojKoina, FoodStock.Counts(FoodKind.Meals)[7]));
        Assert.Empty(game.Wait(1).Find("KupljenaHrana").Children);
    }

    [Fact]
    public void TheCarouselTurnsBothWaysAndRefillsAnEmptiedPlate()
    {
        // A fourth food makes a ring of four over three plates. One turn left drops the drink and
        // brings the veggies in on the right.
        game.Prepare(() => FoodStock.Add(FoodKind.Veggies, 0)).EnterRoom(HudNames.Kitchen).Tap(HudNames.LeftArrow).Wait(0.5);
        Assert.Equal(["HranaFast0", "HranaFruits0", "HranaVeggies0"], OnPlates());

        // The first turn right undoes the turn left, and the second brings the veggies round to
        // the left plate.
        game.Tap(HudNames.RightArrow).Tap(HudNames.RightArrow).Wait(0.5);
        Assert.Equal(["HranaVeggies0", "HranaDrinks0", "HranaFast0"], OnPlates());

        // The fruit, the one food waiting off the plates, takes the emptied middle plate. Three
        // foods then fit three plates, so the arrows go.
        game.Feed("HranaDrinks0").Wait(0.3);
        Assert.Equal(["HranaVeggies0", "HranaFruits0", "HranaFast0"], OnPlates());
        Assert.False(game.IsShown(HudNames.LeftArrow));
    }

    [Fact]
    public void TheFirstPotionLeadsAndPotionsActEvenOnAFullPet()
    {
        // Food at 100 would make the pet refuse a plain meal, so whatever happens below is the
        // potions' doing.
        game.Set(KontrolaHraneNova.GiftKey, "aaaa").Set(NeedKeys.Food, 100).Prepare(() =>
        {
            FoodStock.Add(FoodKind.Potions, Food.HungerPotion);
            FoodStock.Add(FoodKind.Potions, Food.GrownUpPotion);
            FoodStock.Add(FoodKind.Sweets, 3);
        }).EnterRoom(HudNames.Kitchen);
        Assert.Equal(["HranaPotions0", "HranaSweet3", "HranaPotions2"], OnPlates());

        game.Feed("HranaPotions2").Feed("HranaPotions0");
        Assert.Equal((6, 0), (game[Keys.PetSize], Needs.energijaKuhinjaSoba));
    }

    /// <summary>
    /// Names the foods now on plates from left to right, by filtering the listed hits through
    /// Foods.OnPlate and sorting by horizontal position.
    /// </summary>
    private List<string> OnPlates() =>
        [.. game.List().Select(hit => hit.Name).Where(name => Foods.OnPlate(name) is not null)
            .OrderBy(name => game.Find(name).WorldPosition.X)];
}

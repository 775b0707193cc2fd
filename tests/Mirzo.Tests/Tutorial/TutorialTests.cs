/*
 * Plays the tutorial through a Driver, which taps, drags and waits as a player would, and then
 * checks the needs, the stored keys and the scene reached. The rooms come in a fixed order,
 * kitchen, bathroom, bedroom, so tests that start further on chain the steps that lead there. Keys
 * and settings that a test depends on are set before the tutorial is entered. The test framework
 * makes a new instance for each test, so each gets its own driver, which Dispose closes.
 */
namespace Mirzo.Tests.Tutorial;

public sealed class TutorialTests : IDisposable
{
    private const string NameField = "ImePolje";

    private readonly Driver game = new();

    /// <summary>
    /// Looked up again at each read, so a lambda that is polled over time asks the stage as it is
    /// then.
    /// </summary>
    private static KontrolaEnergijaTut Needs => Stage.Single<KontrolaEnergijaTut>();
    private static KontrolaAnimacijaTut Pet => Stage.Single<KontrolaAnimacijaTut>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerIsWalkedThroughTheHouseAndNamesThePet()
    {
        game.EnterTutorial();
        Assert.False(game.IsShown(HudNames.Kitchen));
        game.Tap(PetColliders.Belly).Tap(PetColliders.Head);
        // Each step adds 22 until the last, where 98 + 22 would pass the top and the need stops at
        // 100.
        Assert.Equal([32, 54, 76, 98, 100], Changes(() => Needs.energijaDnevnaSoba, 5));

        // The first offer, at 0.9, leaves the plate out and the need at 10. The second, at 0.8, is
        // eaten and fills the need to 100, which brings up the way to the bathroom.
        game.TapWhenShown(HudNames.Kitchen).Wait(0.5).OfferFood(0.9f).Wait(3);
        Assert.Equal((true, 10), (game.IsShown(TutorialScene.Meal.PlateName), Needs.energijaKuhinjaSoba));
        game.OfferFood(0.8f).Until(HudNames.Bathroom, 2.6);
        Assert.Equal((false, 100), (game.IsShown(TutorialScene.Meal.PlateName), Needs.energijaKuhinjaSoba));

        game.TapWhenShown(HudNames.Bathroom).Tap(KupatiloSoba.ToiletSign);
        // Steps of 18 from 28 land on 100 exactly, so the last one is not cut short as it is in
        // the living room.
        Assert.Equal([28, 46, 64, 82, 100], Changes(() => Needs.energijaKupatiloSoba, 5));
        game.Until(HudNames.Bedroom, 6.7).Tap(KupatiloSoba.ToiletSign).TapWhenShown(HudNames.Bedroom).Tap(SpavacaSoba.Lamp);
        Assert.Equal("01:00:00", Stage.Single<FastForward>().pravoVremeDoKraja.Text);

        game.TapWhenShown(SleepTajmerNormal.PayName).Until(() => Needs.energijaSpavacaSoba == 100, 3.1);
        Assert.Equal(Colour.Grey, Stage.Ambient);
        game.Tap(SpavacaSoba.Lamp).TapWhenShown("OkDugme").Until(NameField).Wait(0.4).Type("Tom").Tap("OkDugme").UntilScene(SceneIndex.Main).Wait(1);
        // Finishing raises the level to 2, and the null shows that the run was not recorded as
        // skipped.
        Assert.Equal(["", "ne", "Tom", 2, null],
            new[] { Keys.TutorialDone, Keys.LeftAsleep, Keys.PetName, Keys.Level, KontrolaProtokaKrozEkraneTut.SkippedKey }.Select(key => game[key]));
    }

    [Fact]
    public void SkippingStillNamesThePetAndAnEmptyNameIsMirzo()
    {
        game.EnterTutorial().Tap(TutorialRoomController.SkipName).TapWhenShown("xDugme").Until(NameField).Wait(0.4);
        // One backspace for each letter of the default name empties the field, so OK confirms no
        // text at all.
        for (int i = 0; i < NameYourPat.DefaultName.Length; i++)
            game.Strike(Key.Backspace);
        game.Tap("OkDugme").UntilScene(SceneIndex.Main);
        Assert.Equal(["", "ssss", "Mirzo"], new[] { Keys.TutorialDone, KontrolaProtokaKrozEkraneTut.SkippedKey, Keys.PetName }.Select(key => game[key]));
        Assert.Contains("flurry iz igre: Tutorijal_Skip", game.LogLines);
    }

    [Fact]
    public void BackInTheNamingDialogStoresNothingAndEarnsNoLevel()
    {
        // The first Back leaves the tutorial for the naming dialog and the second leaves the
        // dialog for the main scene. The name stays unset and the level stays 1, where a finished
        // run ends at 2.
        game.Set(MikrofonEkranPrvaScenaAndroid.ShownKey, "aaa").EnterTutorial().Back().Until(NameField).Back().UntilScene(SceneIndex.Main).Wait(1);
        Assert.Equal((null, 1), (game[Keys.PetName], Konstante.level));
    }

    [Fact]
    public void AReplayCanBeFinishedAfterABlockingReactionAndEarnsNothing()
    {
        game.Set(Keys.PetName, "Luna").Set(Keys.PetSize, 6).Set(MikrofonEkranPrvaScenaAndroid.ShownKey, "aaa").EnterLivingRoom();
        // Raised just before the load, so that the tutorial begins with the flag on; the taps
        // below get through only if it does not hold them back.
        Konstante.zabranaKlika = true;
        MedjuScenaLoader.LoadThrough(SceneIndex.Tutorial);
        // The pet already has a name, so the last tap on the lamp leads to the main scene with no
        // naming dialog in between.
        game.UntilScene(SceneIndex.Tutorial).Wait(1).TickleAndGoToKitchen().FeedAndGoToBathroom().UseToiletAndGoToBedroom()
            .Tap(SpavacaSoba.Lamp).TapWhenShown(SleepTajmerNormal.PayName).Wait(3.2).Tap(SpavacaSoba.Lamp).UntilScene(SceneIndex.Main).Wait(1);
        Assert.Equal(("Luna", 1), (game[Keys.PetName], Konstante.level));
    }

    [Fact]
    public void TheCountdownStopsAtZeroAndBackDoesNotLeaveIt()
    {
        game.EnterTutorial().TickleAndGoToKitchen().FeedAndGoToBathroom().UseToiletAndGoToBedroom().Tap(SpavacaSoba.Lamp);
        // With 0.5 left, the wait of 2 runs well past the end, so a countdown that did not stop
        // would show something other than 00:00.
        Stage.Single<SleepTajmerNormalTut>().vremePravo = 0.5f;
        game.Back().Wait(2);
        Assert.Equal(("00:00", null), (Stage.Single<FastForward>().pravoVremeDoKraja.Text, game[Keys.TutorialDone]));
    }

    /// <summary>Back skips the tutorial; food held at the mouth then is not eaten under the dialogs that follow.</summary>
    [Fact]
    public void FoodHeldToTheMouthWhenBackSkipsIsNotEaten()
    {
        // Back has to come between the move and the release, while the food is still held. Its
        // place is noted before the press, so the last check shows that it returned there.
        var food = game.EnterTutorial().TickleAndGoToKitchen().Wait(0.5).Find(TutorialScene.Meal.PlateName);
        var place = food.Position;
        game.Press(food.Name).Move(Driver.At(Hud.Camera, Stage.Single<MouthMarker>().Node.WorldPosition)).Back().Release().Wait(3);
        Assert.Equal((true, 10, place), (food.IsShownSelf, Needs.energijaKuhinjaSoba, food.Position));
    }

    [Fact]
    public void TheDoorSwingsWithinItsRange()
    {
        game.EnterTutorial().TickleAndGoToKitchen().FeedAndGoToBathroom().Tap(KupatiloSoba.ToiletSign).Wait(2);
        var hinge = Stage.Single<Cubicle>().vrataPivot;
        // The drag is far longer than the swing, so the hinge comes to rest at the limit of its
        // range, 359 degrees.
        game.Press(ToiletSet.DoorName).Move("0,1000").Release();
        Assert.Equal(359, hinge.Angles.Y, 0.1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void TheBubbleThatAsksForTheToiletLeavesTheSkipButtonClear(int size)
    {
        game.Set(Keys.PetSize, size).EnterTutorial().TickleAndGoToKitchen().FeedAndGoToBathroom().Wait(1);
        var room = game.Find("2SobaKupatilo2d");
        // Exactly one bubble must be shown. With none there would be nothing to overlap, and the
        // check below would prove nothing.
        var bubble = Assert.Single(room.Children, piece => piece.IsShown && piece.Name.StartsWith("SpeechBubble", StringComparison.Ordinal));
        Assert.False(Areas.Overlap(Areas.Covered(bubble), Areas.Covered(room.Child(TutorialRoomController.SkipName)!)));
    }

    [Fact]
    public void AWaitingPetKeepsToItsCycleOfIdles()
    {
        game.EnterTutorial().Tap(PetColliders.Belly).Until(HudNames.Kitchen);
        // Changes records a value only when it differs from the one before, so this checks the
        // order of the idles, not how long each lasts.
        Assert.Equal([4, 6, 4, 5, 4], Changes(() => Pet.trenutnaAnimacija, 5));
    }

    [Fact]
    public void RandomPlayAlwaysFindsTheWayOut()
    {
        for (int round = 0; round < 6; round++)
        {
            game.EnterTutorial().TickleAndGoToKitchen();
            // Rounds 1, 3 and 5 go on to the bedroom and rounds 0, 2 and 4 start from the kitchen,
            // so random play is tried from both.
            if (round % 2 == 1)
                game.FeedAndGoToBathroom().UseToiletAndGoToBedroom();
            // At most 3000 steps of 0.1, 300 in all, so a dead end cannot keep the test running
            // for ever.
            Bounded.While(() => game.Scene == SceneIndex.Tutorial, () => game.Monkey(0.1), atMost: 3000);
            game.UntilScene(SceneIndex.Main).Quit();
            Assert.Equal("", game[Keys.TutorialDone]);
            // Clears what the round stored, so that the next one starts as a new player.
            game.Prepare(PlayerPrefs.DeleteAll);
        }
    }

    /// <summary>The value now, and those that follow it.</summary>
    private List<int> Changes(Func<int> read, int count)
    {
        // The current value counts as the first, so a count of 5 waits for four changes.
        // Neighbours in the list always differ.
        List<int> seen = [read()];
        while (seen.Count < count)
        {
            game.Until(() => read() != seen[^1]);
            seen.Add(read());
        }
        return seen;
    }
}

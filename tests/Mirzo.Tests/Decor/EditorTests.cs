/*
 * Tests the room editors through their buttons: browsing, buying, locks, missions, grants, the
 * colour wheel and damaged storage. A test usually sets progress or stored keys first, enters the
 * living room so that the models load them, opens an editor and then compares the button's look,
 * the model and the stored values. Quit and Kill split a test into launches, to tell what was
 * saved from what was only shown. Two tests call the game's classes directly, where taps would not
 * reach the case.
 */
namespace Mirzo.Tests.Decor;

public sealed class EditorTests : DecorJourney
{
    /// <summary>
    /// Walls is a category of the kitchen and Cherries an element within it, costing CherriesPrice
    /// coins.
    /// </summary>
    private const int Walls = 3, Cherries = 2, CherriesPrice = 100;

    private static DecorKuhinja Kitchen => Stage.Single<DecorKuhinja>();

    [Fact]
    public void ACoinShortLeadsToTheShopAndBack()
    {
        // 99 coins against a price of 100, the nearest case that must still be refused.
        Driver.WithProgress(coins: CherriesPrice - 1).EnterLivingRoom().OpenEditor(RoomIndex.Kitchen);
        Assert.Equal((Walls, "Selected"), (Kitchen.currentCategoryIndex, Look));

        BrowseTo(Kitchen, Cherries).Tap(Select).Wait(0.4).Back();
        Assert.Equal(("Buy", $"{CherriesPrice}"), (Look, LookText));

        // Goes to the shop and back, then leaves the preview: the coins are untouched, the wall is
        // not bought and the button shows the active element again.
        Driver.Tap(Select).Wait(0.4).Tap("GoDugme").Wait(0.5).Back();
        Assert.Equal(("Selected", CherriesPrice - 1, false), (Look, Konstante.brojKoina, Kitchen[Walls, Cherries].bought));
    }

    [Fact]
    public void APurchaseSurvivesAKillAndAPreviewDoesNot()
    {
        WithMissionActive(67).WithProgress(coins: CherriesPrice).EnterLivingRoom().OpenEditor(RoomIndex.Kitchen);
        BrowseTo(Kitchen, Cherries).Tap(Select);
        Assert.Equal((0, Cherries, 1), (Konstante.brojKoina, Driver["kuhinjaActive3"], Driver["missionKitchenLook"]));

        // The step to the right only previews another wall before the kill. After the restart one
        // more preview is abandoned with Back, and the bought wall must still be active and
        // current.
        Driver.Tap("btnRight").Minimise(1).Kill().EnterLivingRoom().OpenEditor(RoomIndex.Kitchen).Tap("btnRight").Back();
        Assert.True(Kitchen[Walls, Cherries] is { bought: true, active: true, current: true });
        Assert.Same(Resources.Picture("MenjanjeSoba/ZajednickiPaterniZid/2"), Kitchen.ZidoviMat.Picture);
        Assert.False(Konstante.dialogActive);
    }

    [Fact]
    public void AnElementIsLockedUntilItsLevelAndThenNewUntilViewed()
    {
        // One level short of the lamp: the button names level 9, the locked sound plays and the
        // 500 coins stay.
        Driver.WithProgress(level: 8).EnterLivingRoom().OpenEditor(RoomIndex.Bedroom).Tap("btn_Lampe_Dugme").Tap("btnRight").Tap(Select);
        Assert.Equal(("lvl 9", true, 500), (LookText, Stage.Single<KontrolaZvuka>().IsPlaying(DecorSounds.Locked), Konstante.brojKoina));

        Driver.Quit().WithProgress(level: 9).EnterLivingRoom().OpenEditor(RoomIndex.Bedroom);
        var (bedroom, badge) = (Stage.Single<DecorSpavaca>(), Driver.Find("btn_Lampe_Dugme").Child("Badge")!);
        Assert.Contains(new LevelElement(9, TypeOfDressElement.Lampe, 226), bedroom.ReturnElementsOnLevel(9));
        Assert.Equal((true, "1"), (badge.IsShown, badge.GetBelow<Label>()!.Text));

        // Opening the category goes straight to the new lamp, element 2, and viewing it clears the
        // badge that had counted 1.
        Driver.Tap("btn_Lampe_Dugme");
        Assert.Equal((2, "Buy", true, false), (bedroom.getCurrentElementIndex(0), Look, Driver.IsShown("newItemDugme"), badge.IsShown));
    }

    [Fact]
    public void AnEditorOpenedBeforeItsRoomStartsOnTheStoredWall()
    {
        Driver.Set("kuhinjaActive3", 1).EnterLivingRoom();
        // Opens the kitchen's editor directly from the living room, so the stored wall has to be
        // read without the room having been entered.
        Stage.Single<KontrolaProtokaKrozEkrane>().UpaliDecorSobuKuhinju();
        Driver.Wait(0.2);
        Assert.Equal((Walls, "Mint tiles"), (Kitchen.currentCategoryIndex, Stage.Single<DecorKuhinjaInterfejs>().Controls.ElementName.Text));
    }

    [Fact]
    public void TheToiletFollowsTheBathroomAndTheFurnitureGoesBack()
    {
        Driver.EnterLivingRoom();
        var (bathroom, holders) = (Stage.Single<DecorKupatilo>(),
            new[] { "kadeHolder", "lavaboiHolder", "izaKade3" }.Select(name => Stage.Root.Descendant(name)!));
        // ToList reads the positions now; a lazy query would read them after the editor had closed
        // and compare them with themselves.
        var places = holders.Select(holder => holder.WorldPosition).ToList();

        Driver.OpenEditor(RoomIndex.Bathroom).Tap("btnRight").Tap(Select).Tap("btnExit");
        Assert.Equal(1, Driver["bathActive4"]);
        // Only the bathroom wall was chosen, yet the toilet's wall material must carry the same
        // picture.
        Assert.Same(Resources.Picture("MenjanjeSoba/ZajednickiPaterniZid/1"), bathroom.ZidoviKlonjaMat.Picture);
        Assert.Equal(places, holders.Select(holder => holder.WorldPosition));
    }

    [Fact]
    public void TheLivingRoomsMissionCountsCategoriesAndNotChoices()
    {
        // Two selections in the same category raise the mission by one only.
        WithMissionActive(34).WithProgress(coins: 2000).EnterLivingRoom().OpenEditor(RoomIndex.Living).Tap(Select)
            .Tap("btnRight").Tap(Select);
        Assert.Equal(1, Driver["missionLivingRoomFurniture"]);

        // Four further categories, one selection each, bring the count from 1 to 5.
        foreach (string category in new[] { "Kanvasi", "Games", "Pod", "Tepih" })
            Driver.Tap($"btn_{category}_Dugme").Tap(Select);
        Assert.Equal(5, Driver["missionLivingRoomFurniture"]);
    }

    [Fact]
    public void GrantsNeverWipeARoomThatWasNotEntered()
    {
        Driver.WithProgress(diamonds: 50).EnterLivingRoom().OpenEditor(RoomIndex.Bedroom).Tap("btn_Kreveti_Dugme").Tap(Select)
            .Tap("btn_Lampe_Dugme");
        BrowseTo(Stage.Single<DecorSpavaca>(), 4).Tap(Select).Wait(0.6).Tap("DugmeKovceg1").Wait(0.6);
        Assert.Same(Resources.Picture("Avatar/Oci/0"), Stage.Single<DressCharacter>().eyesMat.Picture);

        // The daily cards are dealt in a launch that never enters the bedroom. If granting wrote
        // that room back without loading it first, the earlier choices checked below would be
        // lost.
        Driver.Quit().WithDayDue(4).EnterLivingRoom().DealDailyCards().Quit().EnterLivingRoom().OpenEditor(RoomIndex.Bedroom)
            .Tap("btn_Lampe_Dugme");
        Assert.True(Stage.Single<DecorSpavaca>()[1, 1] is { bought: true, active: true });
        Assert.Equal((4, "Select"), (Stage.Single<DecorSpavaca>().getCurrentElementIndex(0), Look));
    }

    [Fact]
    public void BadStoredDataFallsBackToTheStartingElements()
    {
        // Covers an index past the end, a negative one, one out of range for costumes, and text
        // that is no valid array. Each must fall back without an exception.
        Driver.Set("kuhinjaActive3", 1000).Set("kuhinjaActive0", -1).Set("characterActive2", 27).Set("KuhinjaSeen3", "rubbish")
            .Prepare(() =>
                PlayerPrefsX.SetBoolArray("boughtKuhinja3", [false, false, true])).EnterLivingRoom().OpenEditor(RoomIndex.Kitchen);
        Assert.Equal((0, 0, false),
            (Kitchen.getActiveElementIndex(Walls), Kitchen.getActiveElementIndex(0), Stage.Single<DressCharacter>().costumeSelected));
        // The stored array has three entries for a longer category: those present are taken by
        // position and the missing ones count as not bought.
        Assert.Equal([Cherries], Enumerable.Range(0, 10).Where(e => Kitchen[Walls, e].bought));
    }

    [Fact]
    public void PartnerAppsGrantTheirElementsAndCarpetsRepeatAlikeBothWays()
    {
        Driver.EnterLivingRoom();
        // Installed before the model is built and viewed, so the InstallGame2 carpet finds its
        // partner app through this host.
        new Shell.FakeHost().Install();
        ElementRow[] rows =
        [
            new(0, 0, "carpet", 1, Konstante.DayType.InstallGame2, 0, 0) { Across = 2, Up = 5 },
            new(0, 1, "early", 1, Konstante.DayType.Default, 9, 300),
        ];
        var model =
            new DecorDnevna { catArray = [new(ElementModel.Category.Type.Tepih, [.. rows.Select(row => new ElementModel.Element(row))])] };
        Stage.Root.Add(new Node("Fixture") { model });

        model.ViewElement(0, 0);
        // Across is 2 and Up is 5, but a carpet takes Up for both directions.
        Assert.Equal((true, new Vector2(5, 5)), (model[0, 0].bought, model.TepihMat.Tiling));
        model.ViewElement(0, 1);
        Assert.Equal(4300, model.getCurrentElementPrice());
    }

    [Fact]
    public void TheColourWheelTurnsToATapAndRefusesWhatItCannotShow()
    {
        Driver.EnterLivingRoom().OpenEditor(RoomIndex.Kitchen);
        var editor = Stage.Single<DecorKuhinjaInterfejs>();
        var wheel = editor.coloringScript!.Require<SliderClickerRotational>();
        editor.ActivateColoringButtons(Walls, DecorEditor.NextOrPrev.next);
        wheel.Setuj_Vrednosti(Palette.Confetti, 6);
        // Neither this call, with three colours and choice 1, nor the one before it, with choice
        // 6, may leave its choice behind; the wheel stays at 0.
        wheel.Setuj_Vrednosti(Palette.Confetti[..3], 1);
        Assert.Equal(0, wheel.Choice);

        Driver.Step(2).Tap("Boja2").Wait(1);
        Assert.Equal(2, wheel.Choice);

        // After a quick drag the wheel must settle with a button exactly at the top, and the
        // colour of that button must be the one that Choice names.
        Driver.Press("Boja2").Move("1000,1500", 0.1).Release().Wait(4);
        var top = wheel.parent_od_dugmica[wheel.VratiIndeksNajviseg()];
        Assert.Equal(Hud.CentreX, top.WorldPosition.X, 0.01f);
        Assert.Equal(Kitchen.palette[wheel.Choice], top.GetBelow<Sprite>()!.Colour);
    }

    /// <summary>Back in the middle of a drag closes the editor before the release, which the wheel then never sees.</summary>
    [Fact]
    public void ADragOfTheWheelThatBackCutsOffIsOverWhenTheEditorComesBack()
    {
        Driver.EnterLivingRoom().OpenEditor(RoomIndex.Kitchen);
        var wheel = ShowWheel();
        // The order matters: Back comes while the pointer is down, so the release finds the editor
        // already closed.
        Driver.Press("WheelBacking").Move("1000,1500", 0.2).Back().Release().Wait(1).OpenEditor(RoomIndex.Kitchen);
        Assert.True(Stage.Single<DecorKuhinjaInterfejs>().IsActive);

        ShowWheel();
        float angle = wheel.parent_od_dugmica.Angles.Z;
        // The pointer moves without a press. A wheel that still believed itself dragged would turn
        // with it, so the angle must stay exactly equal.
        Driver.Step(2).Move("100,1500", 0.3).Wait(1);
        Assert.Equal(angle, wheel.parent_od_dugmica.Angles.Z);

        // Brings the wheel up for the walls without a tap; it is called again after reopening,
        // since closing the editor puts the wheel away.
        SliderClickerRotational ShowWheel()
        {
            var editor = Stage.Single<DecorKuhinjaInterfejs>();
            editor.ActivateColoringButtons(Walls, DecorEditor.NextOrPrev.next);
            return editor.coloringScript!.Require<SliderClickerRotational>();
        }
    }

    [Theory]
    [InlineData(RoomIndex.Living)]
    [InlineData(RoomIndex.DressUp)]
    public void RandomPlayRaisesNothing(int room)
    {
        // Level 12 and 3000 coins let random taps get as far as buying. The dress-up screen has
        // its own way in, hence the choice below.
        Driver.WithProgress(level: 12, coins: 3000).EnterLivingRoom();
        (room == RoomIndex.DressUp ? Driver.OpenDressUp() : Driver.OpenEditor(room)).Monkey(30);
    }
}

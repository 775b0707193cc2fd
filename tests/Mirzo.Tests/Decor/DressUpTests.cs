/*
 * Tests the dress-up screen by tapping its buttons and comparing three things: the choices stored
 * under characterActive, the clothes visible on the cat and the position of the category strip.
 * Previews, selections and restarts are mixed, since only a selection may change what is stored.
 */
namespace Mirzo.Tests.Decor;

public sealed class DressUpTests : DecorJourney
{
    private static DressCharacter Clothes => Stage.Single<DressCharacter>();

    /// <summary>
    /// Categories 2 to 5, so the first value is the costume's and the other three belong to the
    /// separates.
    /// </summary>
    private IEnumerable<object?> Stored => Enumerable.Range(2, 4).Select(c => Driver["characterActive" + c]);

    private float Strip => Driver.Find("Kategorije").Position.X;

    /// <summary>
    /// A row's key is also the name of its node on the cat.
    /// </summary>
    private IEnumerable<string> OnTheCat => Catalogue.Wardrobe.Select(row => row.Key).Where(Driver.IsShown);

    [Fact]
    public void ACostumeAndSeparatesExcludeEachOther()
    {
        Driver.EnterLivingRoom().OpenDressUp().Tap("btn_Naocare").Tap(Select).Press("btn_Naocare").Move("btn_Oci").Release().Wait(1.5);
        Driver.Tap("btn3_OutFiti").Tap(Select).Tap("btn3_KapeKose").Tap(Select);
        Assert.Equal([0, 1, 1, 1], Stored);

        // The costume is only previewed, so going back must restore the three separates.
        Driver.Tap("btn3_Kostimi").Back();
        Assert.Equal(["redTShirt", "roundGlasses", "baseballCap"], OnTheCat);
        Assert.Equal("0#0#0#1#1#1#1", Driver["PoslatoNaFirebase"]);

        Driver.OpenDressUp().Tap("btn3_Kostimi").Tap(Select).Quit().EnterLivingRoom();
        Assert.Equal([1, 0, 0, 0], Stored);
        Assert.Equal(["bumblebee"], OnTheCat);

        Driver.Tap(HudNames.Bathroom).Wait(0.6).Tap("Kade");
        Assert.Empty(OnTheCat);
        Driver.Wait(0.6).Tap("CloseDuggme");
        Assert.Equal(["bumblebee"], OnTheCat);

        // Choosing glasses takes the costume off, but the outfit and hat worn before it do not
        // return.
        Driver.OpenDressUp().Tap("btn_Naocare").Tap(Select).Tap("btnExit");
        Assert.Equal([0, 0, 1, 0], Stored);
        Assert.Equal(["roundGlasses"], OnTheCat);
    }

    [Fact]
    public void EarsComeBackFromUnderAHood()
    {
        Driver.EnterLivingRoom().OpenDressUp().Tap("btn3_Kostimi");
        var ear = Driver.Find("EarFlap").Require<MeshView>();
        BrowseTo(Clothes, 10);
        Assert.False(ear.Enabled);
        Driver.Back();
        Assert.True(ear.Enabled);
    }

    [Fact]
    public void OddEyesDifferAndALongPressIsNoTap()
    {
        // Held for a quarter of a second, the press no longer counts as a tap, and the eyes stay
        // at element 0.
        Driver.EnterLivingRoom().OpenDressUp().Press("btnRight").Wait(0.25).Release();
        Assert.Equal(0, Clothes.getCurrentElementIndex(DressCharacter.Eyes));

        BrowseTo(Clothes, 9).Tap(Select);
        Assert.NotSame(Clothes.eyesMat.Picture, Clothes.eyesMat2.Picture);
        Assert.Equal(("DialyBonus", null), (Look, Driver["characterActive0"]));
    }

    [Fact]
    public void TheStripStartsAtWhatIsNewAndSnapsWithinItsEnds()
    {
        // Element 13 of category 5 is owned but not yet viewed, so the strip opens at that
        // category.
        Driver.Prepare(() => PlayerPrefsX.SetBoolArray("boughtCharacter5", [.. Enumerable.Range(0, 14).Select(e => e == 13)]))
            .EnterLivingRoom().OpenDressUp();
        Assert.Equal(-0.5f, Strip);

        Driver.Tap("DesnoDuggmeKategorije").Wait(2);
        Assert.Equal(-0.5f, Strip, 0.01f);
        // The strip rests a whole step apart, at -0.5, 0.5 and 1.5; a short, quick drag still
        // carries it one step on.
        Driver.Press("btn_Naocare").Move("560,1800").Wait(1).Release().Wait(2);
        Assert.Equal(0.5f, Strip, 0.01f);
        Driver.Press("btn_Naocare").Move("1070,1800", 0.05).Release().Wait(2);
        Assert.Equal(1.5f, Strip, 0.01f);
    }

    [Fact]
    public void AnAlbumCostumePointsToItsPage()
    {
        Driver.EnterLivingRoom().OpenDressUp().Tap("btn3_Kostimi");
        BrowseTo(Clothes, 6).Tap(Select).Wait(0.4);
        Assert.Equal((true, 10), (Driver.CanTap("OpenGameStoneDugme"), DijalogZaGameStone.pageNum));
    }
}

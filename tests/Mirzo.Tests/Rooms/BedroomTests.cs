/*
 * Checks falling asleep, the countdown and the ways in which sleep ends: skipping, the lamp or
 * time away. GoToSleep brings the pet to bed with 50 points of sleep and leaves the timer dialog
 * ready to use. From there the tests tap its buttons, go back or restart the game, and read the
 * result from shared state such as Konstante and from the scene's timer. The countdown's text is
 * tested apart, without a scene.
 */
namespace Mirzo.Tests.Rooms;

public sealed class BedroomTests : IDisposable
{
    private readonly Driver game = new();

    private static float SecondsLeft => Stage.Single<KontrolaTajmeraSpavanje>().vremePunjenjaSec;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Seconds are rounded up before they are split, so 3599.2 becomes 3600 and shows hours, while
    /// 3599 does not. A negative rest shows as zero.
    /// </summary>
    [Theory]
    [InlineData(3599.2f, "01:00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(0.2f, "00:01")]
    [InlineData(-5, "00:00")]
    public void TheCountdownRoundsUp(float seconds, string text) => Assert.Equal(text, Countdown.Text(seconds));

    [Theory]
    [InlineData(SleepTajmerNormal.PayName, 18)]
    [InlineData(SleepTajmerNormal.VideoName, 20)]
    public void ASkipWakesThePetRestedAndCannotBeInterrupted(string button, int diamonds)
    {
        GoToSleep().Tap(button);
        if (button == SleepTajmerNormal.VideoName)
            game.AcceptCard().Until("SkipEfekat");
        // The lamp would end the sleep early, so it must be out of reach while the skip plays.
        Assert.False(game.CanTap(SpavacaSoba.Lamp));

        // Back is pressed during the skip and must change nothing: the pet still wakes at 100.
        game.Back().Wait(3.2);
        Assert.Equal((diamonds, 100), (Konstante.brojDijamanata, Stage.Single<KontrolaEnergija>().energijaSpavacaSoba));
        Assert.Equal((false, Colour.White, Keys.No), (Konstante.spavaAvatar, Stage.Ambient, game[Keys.LeftAsleep]));
    }

    [Fact]
    public void TimeSpentAwakeDoesNotShortenTheCountdown()
    {
        game.Set(NeedKeys.Sleep, 50f).EnterRoom(HudNames.Bedroom).Wait(60).Until(() => !Konstante.zabranaKlika).Tap(SpavacaSoba.Lamp);
        // The missing 50 points take 9 seconds each, 450 in all. The minute awake must not be
        // taken off; the range leaves room for one point.
        Assert.InRange(SecondsLeft, 441, 450);
    }

    [Fact]
    public void WithoutDiamondsTheDialogLeadsToTheShopAndComesBack()
    {
        game.Set(Keys.FirstRunDone, 1).WithProgress(diamonds: 1);
        GoToSleep().Tap(SleepTajmerBezDijamanata.ShopName).Wait(0.5).Back().Wait(0.6);
        Assert.True(game.CanTap(SleepTajmerBezDijamanata.ShopName));
    }

    [Fact]
    public void SleepGoesOnAcrossARestartUntilTheLampEndsIt()
    {
        // Back closes the game at once while the pet sleeps, with no dialog to confirm.
        Assert.False(GoToSleep().Back().IsRunning);
        game.Away(90).EnterLivingRoom();
        // Of the 450 seconds, 90 passed while the game was closed, which leaves about 360.
        Assert.InRange(SecondsLeft, 330, 365);
        var covers = Stage.Single<CatRig>().Props.Covers;
        game.Wait(1);
        Assert.True(covers.IsShown);

        game.Tap(SpavacaSoba.Lamp).Wait(0.2);
        Assert.False(Konstante.dialogActive);
        game.Wait(1);
        Assert.False(covers.IsShown);
        Assert.True(game.Tap(HudNames.Kitchen).IsShown(HudNames.Fridge));
    }

    [Fact]
    public void ATiredPetIsSentToBedFromTheMiniGames()
    {
        // A level of 5 counts as tired, so the tile opens the dialog that offers the bed instead
        // of the game.
        game.Set(NeedKeys.Sleep, 5f).OpenHub().Tap(MiniGamesScreenController.TilePrefix + (int)HubButton.ChainMatch).Wait(0.5);
        game.Tap(ToTiredDijalog.BedName).Wait(0.5).Tap(ToTiredDijalog.CloseName);
        Assert.True(game.CanTap(SpavacaSoba.Lamp));
    }

    [Fact]
    public void APressOnTheLampThatBackCutsOffIsNoTapUnderTheDialog()
    {
        game.Set(NeedKeys.Sleep, 50f).EnterRoom(HudNames.Bedroom).Wait(60).Until(() => !Konstante.zabranaKlika);
        // The release lands after Back has cut off the press, so the pet must stay awake.
        game.Press(SpavacaSoba.Lamp).Back().Release().Wait(0.6);
        Assert.False(Konstante.spavaAvatar);
    }

    /// <summary>The arrows of a skip race the way of reading: pointing and chasing from right to left in Arabic.</summary>
    [Theory]
    [InlineData(Languages.English, 1)]
    [InlineData(Languages.Arabic, -1)]
    public void TheArrowsOfASkipRunTheWayOfReading(string language, int onward)
    {
        GoToSleep();
        // Changed after the pet is in bed but before the skip, so the arrows have to take the
        // language when they appear.
        PlayerPrefs.SetString(Keys.Language, language);
        var arrows = game.Tap(SleepTajmerNormal.PayName).Find("SkipEfekat").Child("Arrows")!.Children;
        Assert.All(arrows, arrow => Assert.Equal(onward, MathF.Sign(arrow.WorldScale.X)));
        // Pairs each arrow with its neighbour: the step between them must have the same sign as
        // the way they point.
        Assert.All(arrows.Zip(arrows.Skip(1)), pair => Assert.Equal(onward, MathF.Sign(pair.Second.WorldPosition.X - pair.First.WorldPosition.X)));
    }

    private Driver GoToSleep() => game.Set(NeedKeys.Sleep, 50f).EnterRoom(HudNames.Bedroom).Tap(SpavacaSoba.Lamp).Wait(0.6);
}

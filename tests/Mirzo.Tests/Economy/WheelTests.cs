/*
 * Spins the wheel of fortune and checks where it stops, what it pays and how the gift box leads to
 * it. The field under the pointer is worked out from the disc's angle, so tests judge the picture
 * the player sees and compare it with the prize or the intended field. A spin is paid for by
 * watching a video, and leaving the wheel early must still settle it.
 */
namespace Mirzo.Tests.Economy;

public sealed class WheelTests : IDisposable
{
    private readonly Driver driver = new();

    private static tocakSrece Prizes => Stage.Single<tocakSrece>();

    /// <summary>A fraction means that the pointer is off a field's middle.</summary>
    private float FieldUnderPointer => Maths.Wrap(driver.Find("Disc").Angles.Z / 360 * WheelPanel.Fields + 0.5f, WheelPanel.Fields) - 0.5f;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheGiftBoxLeadsToAFirstSpinThatWinsTheJackpot()
    {
        driver.WithProgress(coins: 0, diamonds: 0).EnterLivingRoom().OpenGiftBox();
        // The stock is counted before the spin because the jackpot adds one drink to whatever is
        // there.
        int milk = FoodStock.Counts(FoodKind.Drinks)[0];
        Assert.Contains(driver.LogLines, line => line.Contains("礼盒"));
        // After a declined video, twelve seconds pass and the spin button is still there, so no
        // spin has started.
        Assert.True(driver.Tap("SpinDugme").CancelCard().Wait(12).IsShown("SpinDugme"));

        driver.SpinWheel();
        Assert.True(Prizes.polja[Maths.Round(FieldUnderPointer)].Looks[(int)PrizeKind.Jackpot].IsShown);
        driver.Tap("CollectTocakDugme");
        Assert.Equal((1000, 50, milk + 1, 1),
            (Konstante.brojKoina, Konstante.brojDijamanata, FoodStock.Counts(FoodKind.Drinks)[0], driver[Keys.UnopenedPacks]));
    }

    [Fact]
    public void EveryStopTimeEndsWellInsideItsField()
    {
        driver.EnterLivingRoom();
        List<string> misses = [];
        foreach (var (field, seconds) in tocakSrece.Stops)
        {
            // Physics steps and frames line up anew every six frames.
            for (int phase = 0; phase < 6; phase += 2)
            {
                Stage.Single<KontrolaProtokaKrozEkrane>().UpaliWheelOfFortuneEkran();
                // The stop time is set after the wheel has opened and before the spin, which makes
                // the outcome fixed instead of random.
                Stage.Single<wheeloffortune>().PodesiVremeZaustavljanja(seconds);
                driver.Step(2 + phase).SpinWheel();
                // The pointer's reading runs from -0.5, so a disc resting just short of field 0
                // gives about -0.1 and not nearly the number of fields. The limit of 0.3 keeps
                // stops away from the borders at 0.5.
                if (MathF.Abs(FieldUnderPointer - field) > 0.3f)
                    misses.Add($"{FieldUnderPointer} for {field}");
                driver.Tap("BackDugme");
            }
        }
        // Joining the misses lets one failure list every field and phase that went wrong.
        Assert.Equal("", string.Join(", ", misses));
    }

    [Fact]
    public void ASpinLeftHalfWayPaysAndDoesNotHauntTheNextVisit()
    {
        driver.WithProgress(coins: 0).EnterLivingRoom().OpenGiftBox().Tap("SpinDugme").AcceptCard().Wait(2).Tap("BackDugme");
        Assert.Equal((1000, false), (Konstante.brojKoina, Stage.Single<KontrolaZvuka>().IsPlaying(Sounds.WheelSpins)));
        // Twelve seconds without a spin must not bring up the collect button, or the abandoned
        // spin would pay again. A new spin must still work afterwards.
        Assert.False(driver.OpenGiftBox().Wait(12).IsShown("CollectTocakDugme"));
        driver.SpinWheel();
    }

    [Theory]
    [InlineData("KupatiloSobaDugme")]
    [InlineData("SpavacaSobaDugme")]
    public void TheBoxComesAfterTwoSecondsAndCanBeReachedPastTheLargestPet(string room)
    {
        driver.WithProgress().Set(Keys.PetSize, 6).EnterLivingRoom().Tap(room);
        // The two waits bracket the delay between 1.8 and 2.1 seconds.
        Assert.False(driver.Wait(1.8).IsShown(NoveVideoReklame.BoxName));
        Assert.True(driver.Wait(0.3).IsShown(NoveVideoReklame.BoxName));
        Assert.True(driver.OpenGiftBox().IsShown("SpinDugme"));
    }
}

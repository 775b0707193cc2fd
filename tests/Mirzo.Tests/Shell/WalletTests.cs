/*
 * Checks the wallet's payments, grants and on-screen counter against a player who starts with 500
 * coins and 20 diamonds. Balances are read from the stored preferences, the counter from its
 * label.
 */
namespace Mirzo.Tests.Shell;

public sealed class WalletTests : IDisposable
{
    private readonly Driver driver = new Driver().EnterLivingRoom();

    private static CoinsKontroler Wallet => Stage.Single<CoinsKontroler>();

    private string Counter => driver.Find("CoinsHolderDugme").GetBelow<Label>()!.Text;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void APriceUpToTheBalanceIsPaid()
    {
        // One more than the balance is refused in either currency and must take nothing, or the
        // exact payments below would fail.
        Assert.False(Wallet.ProveriDaLiImaDovoljnoKoinaIKupi(501) || Wallet.ProveriDaLiImaDovoljnoDijamanataIKupi(21));
        Assert.True(Wallet.ProveriDaLiImaDovoljnoKoinaIKupi(500) && Wallet.ProveriDaLiImaDovoljnoDijamanataIKupi(20));
        Assert.Equal((0, 0), (driver[Keys.Coins], driver[Keys.Diamonds]));
    }

    [Fact]
    public void AGrantIsCappedAndSurvivesACrash()
    {
        // Added to 500 this would overflow an int, so the cap must hold before that.
        Wallet.PovecajBrojKoina(int.MaxValue);
        Assert.Equal(CoinsKontroler.MostOfEach, driver.Kill()[Keys.Coins]);
    }

    [Fact]
    public void TheCounterEasesToTheBalanceButJumpsOnAResume()
    {
        Wallet.PovecajBrojKoina(1000);
        driver.Step(39);
        Assert.Equal("1499", Counter);
        driver.Step(5);
        Assert.Equal("1500", Counter);

        // Changed behind the wallet's back, so only a fresh read on resuming can show 7.
        PlayerPrefs.SetInt(Keys.Coins, 7);
        driver.Minimise(1);
        Assert.Equal(("7", 7), (Counter, Konstante.brojKoina));
    }
}

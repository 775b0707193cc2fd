namespace Mirzo.Dev;

/// <summary>Ways to the rewards, all of them played.</summary>
public static class RewardRoutes
{
    public const int Hour = 3600;

    /// <summary>Makes the next launch that of a player whose daily reward of this index has just come due.</summary>
    public static Driver WithDayDue(this Driver driver, int day) => driver.Prepare(() =>
    {
        PlayerPrefs.SetString(KontrolaProtokaKrozEkrane.TimesSetKey, EconomyKeys.Mark);
        PlayerPrefs.SetString(EconomyKeys.DailyClockSet, EconomyKeys.Mark);
        PlayerPrefs.SetInt(EconomyKeys.DailyDay, day - 1);
        for (int claimed = -1; claimed < day; claimed++)
            PlayerPrefs.SetString(EconomyKeys.DayClaimed(claimed), EconomyKeys.Mark);
        StoredTime.Write(EconomyKeys.LastDailyClaim, Time.WallClock.AddHours(-24));
    });

    /// <summary>Sets what the first run would otherwise set for itself.</summary>
    public static Driver WithProgress(this Driver driver, int level = 1, int points = 0, int coins = 500, int diamonds = 20) => driver
        .Set(Keys.FirstRunDone, "sad").Set(Keys.Level, level).Set(Keys.Points, points).Set(Keys.Coins, coins).Set(Keys.Diamonds, diamonds);

    /// <summary>Taps Claim until the day's cards are gone.</summary>
    public static Driver DealDailyCards(this Driver driver)
    {
        for (int taps = 0; taps < 6 && !driver.IsShown("ComeBackTommorow"); taps++)
            driver.Tap("ClaimDugme").Wait(0.9);
        return driver;
    }

    /// <summary>Waits for the gift box to land, and taps it.</summary>
    public static Driver OpenGiftBox(this Driver driver) => driver.Until(NoveVideoReklame.BoxName).Wait(1.4).Tap(NoveVideoReklame.BoxName).Wait(0.5);

    public static Driver SpinWheel(this Driver driver) => driver.Tap("SpinDugme").AcceptCard().Until("CollectTocakDugme").Wait(1.2);

    public static Driver OpenChests(this Driver driver) => driver.Tap("DiamondsHolderDugme").Tap("PremiumShopDugme").Wait(0.6);
}

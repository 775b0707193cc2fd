/*
 * Runs a whole simulated life of the game, day after day, and reports what is still missing. Live
 * goes through the first install, then each day runs the chores, logs what Lacking returns, puts
 * the pet to bed, quits and lets the clock pass until the next arrival. Chores are isolated from
 * one another: a DriverException in one is logged and the app is restarted before the next. Settle
 * is the common ground between steps, bringing the app back to an idle main room whatever is on
 * the screen. The driver, the log and the day number are shared by all the chores.
 */
using System.Diagnostics;

namespace Mirzo.Dev;

/// <summary>
/// A player who comes back every day from a new install until there is nothing left to win: level 30, the whole daily
/// track, the three chests, a full album and every mission. It plays with taps, drags and the microphone only, and reads
/// the game's state to decide what to do next, as a player reads the screen.
/// </summary>
public sealed partial class LifeBot(Driver driver, TextWriter log)
{
    private const int Hour = 3600;
    private const int TopLevel = 30;
    private const string DailyPanel = "10DnevneNagradeEkran";

    /// <summary>
    /// Taken from the driver's clock before the first launch, so the final report can give game
    /// hours beside the real time of the stopwatch.
    /// </summary>
    private readonly DateTime born = driver.Clock.Now;
    private int day;

    /// <summary>What each goal still lacks; empty when the life is complete.</summary>
    public static List<string> Lacking()
    {
        var store = PreferenceStore.Current;
        List<string> lacking = [];
        int level = store.Get(Keys.Level, 1);
        if (level < TopLevel)
            lacking.Add($"level {level} of {TopLevel}");
        // The saved day counts from zero and defaults to -1: a missing key reports 0 of 30, and a
        // saved 4 reports 5 of 30.
        if (store[EconomyKeys.DailyTrackFinished] is null)
            lacking.Add($"{store.Get(EconomyKeys.DailyDay, -1) + 1} of 30 daily rewards");
        foreach (var chest in ShopChest.All.Where(chest => !chest.IsBought))
            lacking.Add($"chest {chest.Number} ({chest.Price} diamonds)");
        int placed = PlayerPrefsX.GetBoolArray(AlbumKeys.Placed).Count(flag => flag);
        if (placed < StickersRes.Rows.Count)
            lacking.Add($"{placed} of {StickersRes.Rows.Count} stickers placed");
        var rows = MissionTable.Load();
        // A mission counts as open until its reward is collected, so one that is finished but
        // uncollected still keeps the life incomplete.
        var open = rows.Index().Where(row => !KontrolaZadataka.DaLiJePokupioNagradu(row.Index)).ToList();
        if (open.Count > 0)
            lacking.Add($"{open.Count} of {rows.Count} missions uncollected, first {string.Join(", ", open.Take(3).Select(row => $"{row.Item.ime_zadatka} ({store.Get(row.Item.ime_zadatka, 0)} of {row.Item.brojMisijaKojeTrebaIzvrsiti})"))}");
        return lacking;
    }

    /// <summary>
    /// Owns the driver for the whole run and disposes of it on the way out, also when an exception
    /// escapes.
    /// </summary>
    public static int Live(DriverSettings settings, int mostDays)
    {
        using var driver = new Driver(settings);
        return new LifeBot(driver, Console.Out).Live(mostDays);
    }

    /// <summary>Lives up to so many days, and returns the exit code.</summary>
    public int Live(int mostDays)
    {
        var wall = Stopwatch.StartNew();
        StartAfresh();
        for (day = 1; day <= mostDays; day++)
        {
            PlayADay();
            var lacking = Lacking();
            log.WriteLine($"day {day}, {wall.Elapsed:h\\:mm\\:ss} wall, {PlayerPrefs.GetInt(Keys.Coins)} coins, {PlayerPrefs.GetInt(Keys.Diamonds)} diamonds: {(lacking.Count == 0 ? "complete" : string.Join("; ", lacking))}");
            // Leaves before bed time, so a completed life ends on the day it was completed.
            if (lacking.Count == 0)
                break;
            if (driver.IsRunning)
                GoToBed();
            // The absence is 24.5 hours, or 88,200 seconds of game time, which is longer than a
            // full day wherever in the day the bot stops.
            driver.Quit().Away(24.5 * Hour);
            Arrive();
        }

        // Asked again because, unless the loop broke off, a night and an arrival have passed since
        // the last list.
        var left = Lacking();
        log.WriteLine($"{(left.Count == 0 ? "Complete" : "Not complete")} after {day} days: {(driver.Clock.Now - born).TotalHours:0} game hours, {wall.Elapsed:h\\:mm\\:ss} wall.");
        return left.Count == 0 ? 0 : 1;
    }

    /// <summary>A new install: the intro, the age screen and the tutorial, which a player in a hurry skips.</summary>
    private void StartAfresh()
    {
        driver.Launch().Until("OkDugme", 40).Wait(0.5).Tap("OkDugme").UntilScene(SceneIndex.Tutorial, 60).Step(2).PassOverlay().Wait(1);
        driver.Tap(TutorialRoomController.SkipName).TapWhenShown("xDugme").Until("ImePolje").Wait(0.4).Tap("OkDugme");
        driver.UntilScene(SceneIndex.Main, 60).Step(2);
        Settle();
    }

    /// <summary>Starts the app, as a returning player does.</summary>
    private void Arrive()
    {
        if (!driver.IsRunning)
            driver.Launch();
        driver.Until("OkDugme", 40).Wait(0.5).Tap("OkDugme").UntilScene(SceneIndex.Main, 60).Step(2);
        Settle();
    }

    /// <summary>
    /// Runs the chores in order, with a Settle after each so that the next one starts from an idle
    /// room. A failure in that Settle is charged to the chore that came before it.
    /// </summary>
    private void PlayADay()
    {
        foreach (var (name, chore) in Chores())
        {
            try
            {
                chore();
                Settle();
            }
            catch (DriverException failure)
            {
                // The scene and the tappable names are gathered before the app is killed, as they
                // describe the screen on which the chore got stuck.
                string shown = driver.IsRunning ? $" in scene {driver.Scene}, with {string.Join(' ', driver.List().Select(hit => hit.Name).Distinct().Take(14))}" : "";
                log.WriteLine($"day {day}: {name} failed{shown}: {failure.Message.Split('\n')[0]}");
                if (driver.IsRunning)
                    driver.Kill();
                Arrive();
            }
        }
    }

    /// <summary>
    /// The order matters. Missions are collected three times, so that what the chores in between
    /// have finished is picked up the same day, and chests come before the album because packs are
    /// bought only once every chest is owned. The names serve the failure log.
    /// </summary>
    private IEnumerable<(string Name, Action Chore)> Chores() =>
    [
        ("morning", () => driver.Tap(HudNames.Living).Wait(0.8)),
        ("daily reward", ClaimIfDue),
        ("washing", Wash),
        ("missions", CollectMissions),
        ("mini games", PlayForMissions),
        ("missions", CollectMissions),
        ("decor", Decorate),
        ("photos", Photograph),
        ("potions", DrinkPotions),
        ("missions", CollectMissions),
        ("chests", BuyChests),
        ("album", FillAlbum),
    ];

    /// <summary>Waits out and answers whatever stands between the player and an idle room.</summary>
    private void Settle()
    {
        // The limit is 240 seconds on the driver's clock, not real time; each pass makes the
        // driver do something and then looks at the screen afresh.
        for (var end = driver.Clock.Now.AddSeconds(240); driver.Clock.Now < end;)
        {
            if (!driver.IsRunning)
            {
                // Arrive ends with a Settle of its own, so there is nothing left to wait for here.
                Arrive();
                return;
            }
            if (driver.Scene != SceneIndex.Main)
            {
                driver.Back().Wait(1);
                continue;
            }
            if (IsIdle())
                return;
            // Known screens are answered by their own buttons first, and a blocked screen is
            // waited out; Back is the last resort, for a screen that none of the tests recognises.
            if (driver.IsShown(TapToContinue.Name))
                driver.PassOverlay();
            else if (driver.CanTap("ContinueDugme"))
                driver.Wait(0.5).Tap("ContinueDugme").Wait(1);
            else if (driver.IsShown(LevelUpEkran.NormalName) || driver.IsShown("12LevelUpMaxEkran"))
                driver.Wait(1).Tap("40,900").Wait(0.5);
            else if (driver.IsShown(DailyPanel))
                ClaimTheDay();
            else if (driver.CanTap("xDugmeToTired"))
                driver.Tap("xDugmeToTired").Wait(0.6);
            else if (driver.IsShown(HostCard.Accept))
                driver.AcceptCard();
            else if (driver.IsShown("Party") || Konstante.zabranaKlika)
                driver.Wait(1);
            else
                driver.Back().Wait(0.6);
        }
        // Thrown as a DriverException so that PlayADay treats it like any failed chore and
        // restarts the app.
        throw new DriverException($"No idle room in four minutes; tappable: {string.Join(' ', driver.List().Select(hit => hit.Name).Take(12))}");
    }

    /// <summary>
    /// The daily panel and the tap-to-continue overlay are ruled out by name, so that Settle goes
    /// on to answer them even if the missions button can be tapped.
    /// </summary>
    private bool IsIdle() => driver.Scene == SceneIndex.Main && !Konstante.zabranaKlika && driver.CanTap(HudNames.Missions)
        && !driver.IsShown(DailyPanel) && !driver.IsShown(TapToContinue.Name);

    /// <summary>Switches the bedroom lamp off, so that the pet sleeps the night through and wakes rested.</summary>
    private void GoToBed()
    {
        // A failed bed time is only logged, and the life goes on with the next day.
        try
        {
            Settle();
            driver.Tap(HudNames.Bathroom).Wait(0.8).Until(() => !Konstante.zabranaKlika, 40).Tap(KupatiloSoba.ToiletSign);
            driver.Until(() => !Konstante.pishkiMuSe && !Konstante.zabranaKlika, 20).Wait(1);
            driver.Tap(HudNames.Bedroom).Wait(0.8).Until(() => !Konstante.zabranaKlika, 10).Tap(SpavacaSoba.Lamp).Wait(2);
            if (!Konstante.spavaAvatar)
                log.WriteLine($"day {day}: the pet would not sleep");
        }
        catch (DriverException failure)
        {
            log.WriteLine($"day {day}: bed time failed: {failure.Message.Split('\n')[0]}");
        }
        // Live quits the app right after this, so it is started again if it stopped during the
        // evening.
        if (!driver.IsRunning)
            driver.Launch();
    }

    /// <summary>A morning in the bedroom brings no dialog, so the day's reward is fetched from the HUD.</summary>
    private void ClaimIfDue()
    {
        // This only opens the panel; the Settle that follows each chore finds it shown and claims
        // the reward through ClaimTheDay.
        var track = Stage.Single<KontrolaDnevnihNagrada>();
        if (track.HasCards && !PlayerPrefs.HasKey(EconomyKeys.DayClaimed(KontrolaDnevnihNagrada.kojiDanUsao)))
            driver.Tap(HudNames.DailyRewards).Wait(0.8);
    }

    /// <summary>
    /// Taps the claim button up to eight times while it can be tapped, then leaves by the first
    /// exit button in reach, or by Back when there is none.
    /// </summary>
    private void ClaimTheDay()
    {
        for (int taps = 0; taps < 8 && driver.CanTap("ClaimDugme"); taps++)
            driver.Tap("ClaimDugme").Wait(0.9);
        foreach (string leave in new[] { "ComeBackTommorow", "CloseDugmeDnevneNagrade" }.Where(driver.CanTap))
        {
            driver.Tap(leave).Wait(0.6);
            return;
        }
        driver.Back().Wait(0.6);
    }

    /// <summary>Collects every finished mission, tenfold, since the video costs nothing here.</summary>
    private void CollectMissions()
    {
        var rows = MisijeGlavnaKontrola.kontrolaMisija!.spisakZadataka;
        // Ready means fulfilled and not yet collected; without the second test, rows already paid
        // out would be picked again.
        bool IsReady(int row) => MisijeGlavnaKontrola.DaLiJeIspunjenaMisija(row) && !KontrolaZadataka.DaLiJePokupioNagradu(row);
        if (!Enumerable.Range(0, rows.Count).Any(IsReady))
            return;
        driver.Tap(HudNames.Missions).Wait(0.8);
        for (int taps = 0; taps < 10; taps++)
        {
            // A row must be ready and its button tappable, so ready rows out of reach are left for
            // a later collection. The fallback is -1 because 0 is a valid row.
            int row = Enumerable.Range(0, rows.Count).FirstOrDefault(row => IsReady(row) && driver.CanTap("CollectAdsDugme" + row), -1);
            if (row < 0)
                break;
            driver.Tap("CollectAdsDugme" + row).AcceptCard().Wait(1.5);
        }
        driver.Back().Wait(0.6);
    }

    private void BuyChests()
    {
        // Looks at the first unowned chest alone: if it is too dear, nothing is bought, even if a
        // later one would be affordable. One call buys at most one chest.
        if (ShopChest.All.FirstOrDefault(chest => !chest.IsBought) is not { } chest || Konstante.brojDijamanata < chest.Price)
            return;
        driver.OpenChests().Tap("DugmeKovceg" + chest.Number).Wait(0.5);
        // Taps through the cards until the chest list is back, with two taps to spare: a chest of
        // three cards gets at most five.
        for (int card = 0; card < chest.Cards + 2 && !driver.IsShown("ChestsDeo"); card++)
            driver.Tap("100,1500").Wait(1.1);
        log.WriteLine($"day {day}: bought chest {chest.Number}");
        driver.Back().Wait(0.6);
    }
}

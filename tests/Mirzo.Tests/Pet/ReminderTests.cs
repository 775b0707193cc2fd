/*
 * Checks when reminders are sent, how long they are delayed and what stops them. Most tests enter
 * the living room, set a need or the clock, trigger the scheduling by leaving or by a direct call,
 * and read the delays back from the log through Reminders. That helper keeps only the last delay
 * for each id, so tests that care about repeats count log lines or host calls instead.
 */
using Mirzo.Tests.Shell;

namespace Mirzo.Tests.Pet;

public sealed class ReminderTests : PetJourney
{
    private static KontrolaNotifikacija Scheduler => Stage.Single<KontrolaNotifikacija>();

    [Fact]
    public void LeavingRemindsOfTheNeedThatRunsOutFirst()
    {
        Game.EnterLivingRoom();
        UseShortPeriods();
        Needs.IzlaziIzIgreSigurno();
        Game.Step();
        var sent = Reminders();
        sent.Remove(108);
        // At 20 seconds a point, a new game's 50 points of sleep last 1000 seconds and its 30 of
        // the toilet 600. The last delay is ten days.
        Assert.Equal(new Dictionary<int, int> { [105] = 1000, [111] = 600, [101] = 864000 }, sent);
        Assert.Single(Game.LogLines, line => line.Contains("sa id:101"));
    }

    [Fact]
    public void ADueReminderReachesTheDesktopWithItsEmoji()
    {
        // Eleven days away is longer than the ten-day delay of reminder 101, so it falls due while
        // minimised.
        Game.EnterLivingRoom().Minimise(11 * 24 * 3600);
        Assert.Contains("host: reminder 101: 😿 I miss you! Come and play with me!💖 ", Game.LogLines);
    }

    [Fact]
    public void NothingIsScheduledWhenRemindersAreOff()
    {
        Game.EnterLivingRoom();
        Konstante.notifDozvojene = false;
        Game.Quit();
        Assert.Empty(Reminders());
    }

    [Fact]
    public void AReminderThatFailsEndsThePassButNotTheQuit()
    {
        Game.EnterLivingRoom().Back().Wait(0.4);
        var host = new FakeHost { Fails = true }.Install();
        // Set after the dialog opened, so 42 can reach the save only through the quit itself,
        // after the failed reminder.
        Needs.energijaKuhinjaSoba = 42;
        Game.Tap("YesDugme").Until(() => !Game.IsRunning, 3);
        Assert.Single(host.Calls, call => call.StartsWith("remind"));
        Assert.Equal(42, Game[NeedKeys.Food]);
    }

    /// <summary>
    /// With one point of food left, the period is the delay asked for. Midnight and 05:00 move to
    /// 09:00, and 22:30 moves to 09:30, keeping its minutes. Five seconds is raised to the minimum
    /// of 60.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 3600, 3600)]
    [InlineData(14, 0, 36000, 19 * 3600)]
    [InlineData(3, 0, 7200, 6 * 3600)]
    [InlineData(21, 45, 2700, 11 * 3600 + 45 * 60)]
    [InlineData(14, 0, 5, 60)]
    public void NoticesStayOutOfTheNight(int hour, int minute, int hungryIn, int delay)
    {
        Game.EnterLivingRoom();
        Game.Clock.Now = Game.Clock.Now.Date.AddDays(1).AddHours(hour).AddMinutes(minute);
        (Needs.energijaKuhinjaSoba, Needs.sekundeZaSmanjenjeKuhinja) = (1, hungryIn);
        Scheduler.ZakaziNotifikacijuKuhinja();
        Assert.Equal(delay, Reminders()[104]);
    }

    [Fact]
    public void ANoticeKeepsItsDistanceFromOneThatHasCome()
    {
        Game.Set(NeedKeys.Sleep, 0f).EnterLivingRoom().Run.IsMinimised = true;
        Game.Clock.Now = Game.Clock.Now.AddSeconds(100);
        Game.Run.IsMinimised = false;
        Scheduler.ZakaziNotifikacijuSpavacaSobaNeSpava();
        // The first notice came 60 seconds after minimising, and the next must follow it by 900.
        // With 100 seconds gone, 860 remain.
        Assert.Equal(60 + 900 - 100, Reminders()[105]);
    }

    [Fact]
    public void TheEmojiResourceFollowsItsEnumeration()
    {
        var names = System.Xml.Linq.XElement.Parse(Resources.Text("Emoji/Emoji")!).Elements().Select(emoji => emoji.Name.LocalName);
        Assert.Equal(Enum.GetNames<Emojis.EmojiType>(), names);
        Assert.Equal(TextTable.Of(TextFamily.Notifikacije, Languages.English)!.Entries.Count(entry => entry.Text != ""), ReminderEmoji.ByEntry.Count);
    }

    [Fact]
    public void TheDialogComesAtAQuietMomentAndThePetLivesOn()
    {
        Game.EnterLivingRoom();
        PlayerPrefs.DeleteKey(notifPermisijaDijalog.ConfirmedKey);
        Game.Until("NotifikacijeDijalog").Wait(6).Tap("OkDugme");
        Assert.Equal("sss", Game[notifPermisijaDijalog.ConfirmedKey]);
        // NextRows returns only once the animator has entered two more rows, so reaching the
        // comparison is the real proof.
        Assert.Equal(2, NextRows(2).Count);
    }
}

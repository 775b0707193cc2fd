using System.Diagnostics;
using Mirzo.Desktop;

namespace Mirzo.Tests.Shell;

/// <summary>The process that shows reminders after the game has closed, run here on a thread.</summary>
public sealed class ReminderWaiterTests : IDisposable
{
    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("mirzo-").FullName);
    private readonly List<string> shown = [];

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    /// <summary>Of the notices already past due at the start, only the last is shown; the rest come in their order.</summary>
    [Fact]
    public void DueNoticesComeInTheirOrderAndThePlanIsGoneAfterTheLast()
    {
        var now = DateTimeOffset.UtcNow;
        var plan = ReminderPlan.For(
            [new("😿 come back", now.AddSeconds(-1)), new("🍕 hungry", now.AddSeconds(-5)), new("soon", now.AddSeconds(0.3)), new("later", now.AddSeconds(0.4))], "/icon.png");
        Assert.True(plan.Write(folder));

        ReminderWaiter.Keep(folder, "another plan's token", (text, _) => shown.Add(text));
        Assert.Empty(shown);

        ReminderWaiter.Keep(folder, plan.Token, (text, icon) => shown.Add($"{text} {icon}"));
        Assert.Equal(["😿 come back /icon.png", "soon /icon.png", "later /icon.png"], shown);
        Assert.False(folder.Exists(ReminderPlan.FileName));
    }

    /// <summary>
    /// What stands in the plan's place is read only if it is an ordinary file of a plan's size, with no more notices than
    /// the game plans; the waiter neither hangs nor falls over, and shows nothing.
    /// </summary>
    [Theory]
    [InlineData("ten thousand notices already due")]
    [InlineData("fourteen notices")]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a link to a good plan")]
    [InlineData("a folder")]
    public async Task OnlyAnOrdinaryFileOfAPlansSizeIsRead(string what)
    {
        string path = folder.PathOf(ReminderPlan.FileName)!;
        var due = DateTimeOffset.UtcNow.AddSeconds(-10);
        ReminderPlan Many(int count) => new("t", null, [.. Enumerable.Range(0, count).Select(i => new ReminderPlan.Notice($"notice {i}", due))]);
        switch (what)
        {
            case "ten thousand notices already due":
                File.WriteAllBytes(path, System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(Many(10_000)));
                break;
            case "fourteen notices":
                Many(ReminderPlan.MostNotices + 1).Write(folder);
                break;
            case "a pipe":
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to a good plan":
                Many(1).Write(new DataFolder(Directory.CreateDirectory(Path.Combine(folder.Root, "elsewhere")).FullName));
                File.CreateSymbolicLink(path, Path.Combine(folder.Root, "elsewhere", ReminderPlan.FileName));
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
        }
        await Task.Run(() => ReminderWaiter.Keep(folder, "t", (text, _) => shown.Add(text))).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Empty(shown);
    }

    /// <summary>
    /// Whether it is still wanted is asked before every notice, also between notices that have fallen due while the
    /// service took its time over the one before.
    /// </summary>
    [Fact]
    public void APlanWithdrawnBetweenTwoDueNoticesShowsNoMore()
    {
        var now = DateTimeOffset.UtcNow;
        var plan = ReminderPlan.For([new("first", now.AddSeconds(-1)), new("second", now.AddSeconds(0.05)), new("third", now.AddSeconds(0.06))], null);
        plan.Write(folder);
        ReminderWaiter.Keep(folder, plan.Token, (text, _) =>
        {
            shown.Add(text);
            Thread.Sleep(100);
            ReminderPlan.Withdraw(folder);
        });
        Assert.Equal(["first"], shown);
    }

    /// <summary>A waiter ends without another notice once the game is gone, and at once when the desktop session ends.</summary>
    [Fact]
    public async Task AWaiterEndsWithTheGameAndWithTheSession()
    {
        var now = DateTimeOffset.UtcNow;
        var plan = ReminderPlan.For([new("first", now.AddSeconds(-1)), new("second", now.AddSeconds(0.2))], null);
        plan.Write(folder);
        bool installed = true;
        ReminderWaiter.Keep(folder, plan.Token, (text, _) =>
        {
            shown.Add(text);
            installed = false;
        }, isInstalled: () => installed);
        Assert.Equal(["first"], shown);
        Assert.True(folder.Exists(ReminderPlan.FileName));

        using var session = new CancellationTokenSource();
        var next = ReminderPlan.For([new("tomorrow", now.AddDays(1))], null);
        next.Write(folder);
        var waiter = Task.Run(() => ReminderWaiter.Keep(folder, next.Token, (text, _) => shown.Add(text), sessionEnded: session.Token));
        await Task.Delay(200);
        var clock = Stopwatch.StartNew();
        session.Cancel();
        await waiter.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"The waiter took {clock.Elapsed} to notice.");
        Assert.Equal(["first"], shown);
    }

    [Fact]
    public async Task AClockSetBackWhileTheWaiterSleepsDoesNotPutANoticeOff()
    {
        var clock = new MovableClock();
        var plan = ReminderPlan.For([new("soon", clock.GetUtcNow().AddSeconds(0.5))], null);
        plan.Write(folder);
        var waiter = Task.Run(() => ReminderWaiter.Keep(folder, plan.Token, (text, _) => shown.Add(text), clock));
        await Task.Delay(100);
        clock.Offset = -TimeSpan.FromHours(1);
        await waiter.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(["soon"], shown);
    }

    /// <summary>A plan that lost a part on its way to the disk, or was written by hand: none of it is shown, nothing throws.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Token\":\"t\",\"Notices\":[")]
    [InlineData("{\"Token\":\"t\"}")]
    [InlineData("{\"Token\":\"t\",\"Notices\":[null]}")]
    [InlineData("{\"Token\":\"t\",\"Notices\":[{\"Due\":\"2020-01-01T00:00:00+00:00\"}]}")]
    [InlineData("{\"Token\":\"t\",\"Notices\":[{\"Text\":\"a\",\"Due\":\"yesterday\"}]}")]
    [InlineData("{\"Token\":\"t\",\"IconPath\":\"icon.png\",\"Notices\":[{\"Text\":\"a\",\"Due\":\"2020-01-01T00:00:00+00:00\"}]}")]
    public void ADamagedPlanShowsNothing(string json)
    {
        folder.Write(ReminderPlan.FileName, System.Text.Encoding.UTF8.GetBytes(json));
        Assert.Null(ReminderPlan.Read(folder));
        ReminderWaiter.Keep(folder, "t", (text, _) => shown.Add(text));
        Assert.Empty(shown);
    }

    [Fact]
    public async Task AWithdrawnPlanOrOneReplacedByAnotherEndsItsWaiterAtOnce()
    {
        foreach (var withdraw in new Action[] { () => ReminderPlan.Withdraw(folder), () => ReminderPlan.For([], null).Write(folder) })
        {
            var plan = ReminderPlan.For([new("tomorrow", DateTimeOffset.UtcNow.AddDays(1))], null);
            plan.Write(folder);
            var waiter = Task.Run(() => ReminderWaiter.Keep(folder, plan.Token, (text, _) => shown.Add(text)));
            await Task.Delay(200);
            var clock = Stopwatch.StartNew();
            withdraw();
            await waiter.WaitAsync(TimeSpan.FromSeconds(10));
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"The waiter took {clock.Elapsed} to notice.");
        }
        Assert.Empty(shown);
    }

    /// <summary>The wall clock, which can be set back or forward while the time that passes is still real.</summary>
    private sealed class MovableClock : TimeProvider
    {
        public TimeSpan Offset { get; set; }

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Offset;
    }
}

using System.Diagnostics;
using Mirzo.Desktop;

namespace Mirzo.Tests.Shell;

/// <summary>The process that shows reminders after the game has closed, run here on a thread.</summary>
public sealed class ReminderWaiterTests : IDisposable
{
    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("mirzo-").FullName);
    private readonly List<string> shown = [];

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Fact]
    public void DueNoticesComeInTheirOrderAndThePlanIsGoneAfterTheLast()
    {
        var now = DateTimeOffset.UtcNow;
        var plan = ReminderPlan.For([new("😿 come back", now.AddSeconds(-1)), new("🍕 hungry", now.AddSeconds(-5)), new("soon", now.AddSeconds(0.3))], "/icon.png");
        Assert.True(plan.Write(folder));

        ReminderWaiter.Keep(folder, "another plan's token", (text, _) => shown.Add(text));
        Assert.Empty(shown);

        ReminderWaiter.Keep(folder, plan.Token, (text, icon) => shown.Add($"{text} {icon}"));
        Assert.Equal(["🍕 hungry /icon.png", "😿 come back /icon.png", "soon /icon.png"], shown);
        Assert.False(folder.Exists(ReminderPlan.FileName));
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

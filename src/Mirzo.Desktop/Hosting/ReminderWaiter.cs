using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mirzo.Desktop;

/// <summary>
/// Shows the reminders that were pending when the game closed. It is this program again, started without a window: it
/// sleeps until each notice is due, shows it through the desktop's notification service, and ends after the last one,
/// or as soon as its plan is withdrawn. A timer of the desktop's would outlive a deleted game; this ends with it.
/// </summary>
public static partial class ReminderWaiter
{
    /// <summary>The hidden command line: this, the data folder and the plan's token.</summary>
    public const string Mode = "--show-reminders";

    /// <summary>A sleep that a suspended computer stretches must not put a notice off by more than this.</summary>
    private static readonly TimeSpan LongestSleep = TimeSpan.FromMinutes(1);

    /// <summary>How long a data folder that is being deleted may take to go before the waiter writes into it.</summary>
    private static readonly TimeSpan FolderGrace = TimeSpan.FromSeconds(2);

    /// <summary>At the close: what is pending goes to a waiter of its own. Nothing runs when nothing is pending.</summary>
    public static void HandOver(DataFolder folder, IReadOnlyCollection<Reminders.Reminder> reminders)
    {
        if (reminders.Count == 0)
            return;

        var plan = ReminderPlan.For(reminders, NoticeService.GameIcon);
        if (!plan.Write(folder))
            return;
        try
        {
            using var waiter = Process.Start(Command(folder, plan.Token));
            Log.Info($"host: {reminders.Count} reminders left to process {waiter?.Id}");
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or IOException)
        {
            Log.Error($"The reminders cannot be left to a process of their own: {error.Message}");
            ReminderPlan.Withdraw(folder);
        }
    }

    /// <summary>
    /// The waiter's process. Nobody reads its exit code, so it returns 0 whatever it finds. It keeps a connection to the
    /// session bus for its whole life, and ends with the desktop session, when the bus goes.
    /// </summary>
    public static int Run(string folderPath, string token)
    {
        // Its own session, so that closing the terminal that started the game does not end it.
        if (OperatingSystem.IsLinux())
            _ = setsid();
        var folder = new DataFolder(folderPath);
        if (!IsInstalled(folder))
            return 0;
        Log.Sink = new LogFile(folder).Write;
        using var bus = NoticeService.Connect();
        if (bus is null)
            return 0;
        using var sessionEnded = new CancellationTokenSource();
        bus.Disconnected.ContinueWith(_ => sessionEnded.Cancel(), TaskScheduler.Default);
        Keep(folder, token, (text, icon) => bus.Show(Game.MirzoGame.Title, text, icon), sessionEnded: sessionEnded.Token);
        return 0;
    }

    /// <summary>
    /// Shows the plan's notices as they fall due, until the last one or until the plan is no longer the folder's. The
    /// game asked for each after a delay, so a notice is due once its time has come on the wall clock, which goes on
    /// while the computer sleeps, or once as much time has passed since the start as was left then, which a clock set
    /// back does not put off. Those already past due at the start are stale but for the last of them, which alone is
    /// shown. Before each notice, and after each sleep, the waiter looks again whether it is still wanted: it ends with
    /// the session, once the game's program or its data folder is gone, and once the plan is withdrawn.
    /// </summary>
    public static void Keep(
        DataFolder folder, string token, Action<string, string?> show, TimeProvider? clock = null,
        Func<bool>? isInstalled = null, CancellationToken sessionEnded = default)
    {
        clock ??= TimeProvider.System;
        isInstalled ??= () => IsInstalled(folder);
        if (ReminderPlan.Read(folder) is not { } plan || plan.Token != token)
            return;
        var (startedAt, started) = (clock.GetUtcNow(), clock.GetTimestamp());
        TimeSpan Left(ReminderPlan.Notice notice)
        {
            TimeSpan byWall = notice.Due - clock.GetUtcNow(), byRun = notice.Due - startedAt - clock.GetElapsedTime(started);
            return byWall < byRun ? byWall : byRun;
        }
        bool IsWanted()
        {
            if (sessionEnded.IsCancellationRequested)
                Log.Info("host: the desktop session has ended, and the pending reminders with it");
            else if (!isInstalled())
                return false;
            else if (!plan.IsCurrent(folder))
            {
                // The whole data folder may be on its way out, the plan with it: a line written into it now would keep
                // the folder from going, so the waiter first gives it a moment.
                sessionEnded.WaitHandle.WaitOne(FolderGrace);
                if (isInstalled())
                    Log.Info("host: the pending reminders were withdrawn");
            }
            else
                return true;
            return false;
        }

        using var changed = new AutoResetEvent(false);
        using var watcher = new FileSystemWatcher(folder.Root, ReminderPlan.FileName);
        watcher.Changed += (_, _) => changed.Set();
        watcher.Created += (_, _) => changed.Set();
        watcher.Deleted += (_, _) => changed.Set();
        watcher.Renamed += (_, _) => changed.Set();
        watcher.Error += (_, _) => changed.Set();
        watcher.EnableRaisingEvents = true;

        var notices = plan.Notices.OrderBy(notice => notice.Due).ToList();
        int stale = notices.Count(notice => Left(notice) <= TimeSpan.Zero) - 1;
        foreach (var notice in notices.Skip(Math.Max(0, stale)))
        {
            for (var left = Left(notice); left > TimeSpan.Zero; left = Left(notice))
            {
                WaitHandle.WaitAny([changed, sessionEnded.WaitHandle], left < LongestSleep ? left : LongestSleep);
                if (!IsWanted())
                    return;
            }
            if (!IsWanted())
                return;
            show(notice.Text, plan.IconPath);
        }
        if (plan.IsCurrent(folder))
            ReminderPlan.Withdraw(folder);
    }

    /// <summary>Whether the game that planned the reminders is still there: its program, and the folder of its data.</summary>
    private static bool IsInstalled(DataFolder folder) =>
        File.Exists(Environment.ProcessPath) && File.Exists(typeof(ReminderWaiter).Assembly.Location) && Directory.Exists(folder.Root);

    /// <summary>The same program, be it started through its own launcher or through the runtime's.</summary>
    private static ProcessStartInfo Command(DataFolder folder, string token)
    {
        string program = Environment.ProcessPath ?? throw new IOException("This program does not know its own path.");
        var assembly = typeof(ReminderWaiter).Assembly;
        var command = new ProcessStartInfo(program)
        {
            // Streams of its own, so that it holds on to none of the game's: a script that reads the game's output would wait for it.
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(program) != assembly.GetName().Name)
            command.ArgumentList.Add(assembly.Location);
        foreach (string argument in new[] { Mode, folder.Root, token })
            command.ArgumentList.Add(argument);
        return command;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int setsid();
}

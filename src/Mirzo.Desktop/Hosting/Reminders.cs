using System.Globalization;
using Mirzo.Game;

namespace Mirzo.Desktop;

/// <summary>The game's reminders while it runs. Those still pending when it closes are left to <see cref="ReminderWaiter"/>.</summary>
public sealed class Reminders(TimeProvider clock, IDesktop? desktop)
{
    /// <summary>For tests alone: reminders come this many times sooner, while the game runs and after it has closed.</summary>
    public const string SoonerVariable = "MIRZO_REMINDERS_SOONER";

    private static readonly double Sooner =
        double.TryParse(Environment.GetEnvironmentVariable(SoonerVariable), CultureInfo.InvariantCulture, out double factor) && factor >= 1 ? factor : 1;

    private readonly Dictionary<int, Reminder> pending = [];

    public IReadOnlyDictionary<int, Reminder> Pending => pending;

    /// <summary>
    /// Takes the place of any with the same id. Arabic comes shaped for the game's own drawing, and the desktop orders
    /// right-to-left text itself, so it is put back in reading order.
    /// </summary>
    public void Schedule(int id, string escapedText, int seconds) =>
        pending[id] = new(ArabicShaper.InReadingOrder(Uri.UnescapeDataString(escapedText)), clock.GetUtcNow().AddSeconds(seconds / Sooner));

    public void ShowDue()
    {
        var now = clock.GetUtcNow();
        foreach (var (id, reminder) in pending.Where(entry => entry.Value.Due <= now).OrderBy(entry => entry.Value.Due).ToList())
        {
            pending.Remove(id);
            Log.Info($"host: reminder {id}: {reminder.Text}");
            desktop?.ShowNotice(MirzoGame.Title, reminder.Text);
        }
    }

    public void Clear() => pending.Clear();

    public sealed record Reminder(string Text, DateTimeOffset Due);
}

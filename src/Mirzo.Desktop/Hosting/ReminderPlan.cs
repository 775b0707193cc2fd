using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirzo.Desktop;

/// <summary>
/// The reminders left pending when the game closed, in a file of the data folder, for <see cref="ReminderWaiter"/> to
/// show. Each plan has a token of its own, so that a waiter keeps only to the plan that it was started for: once that
/// file is gone or is another plan's, it has been withdrawn.
/// </summary>
public sealed record ReminderPlan(string Token, string? IconPath, IReadOnlyList<ReminderPlan.Notice> Notices)
{
    public const string FileName = Game.State.StoredFolders.RemindersName;

    /// <summary>The game keeps one reminder of each of its thirteen kinds at most; a plan with more is not the game's.</summary>
    public const int MostNotices = 13;

    /// <summary>Thirteen notices take a few kilobytes.</summary>
    private const int MostBytes = 64 << 10;

    public sealed record Notice(string Text, DateTimeOffset Due);

    /// <summary>The plan for these reminders, in the order they fall due.</summary>
    public static ReminderPlan For(IEnumerable<Reminders.Reminder> pending, string? iconPath) =>
        new(Guid.NewGuid().ToString("N"), iconPath, [.. pending.OrderBy(reminder => reminder.Due).Select(reminder => new Notice(reminder.Text, reminder.Due))]);

    /// <summary>
    /// The plan in the folder; null if there is none, or it cannot be read. A damaged file may be valid JSON that lacks
    /// a text, holds more notices than the game plans or names an icon by a relative path, and the waiter must not fall
    /// over those either; nor over a link, a pipe or a device in the plan's place.
    /// </summary>
    public static ReminderPlan? Read(DataFolder folder)
    {
        if (folder.Read(FileName, MostBytes) is not { } bytes)
            return null;
        try
        {
            if (JsonSerializer.Deserialize(bytes, PlanJson.Default.ReminderPlan) is { Token: not null, Notices: { Count: <= MostNotices } } plan
                && plan.Notices.All(notice => notice is { Text: not null })
                && (plan.IconPath is null || Path.IsPathFullyQualified(plan.IconPath)))
                return plan;
            Log.Error("The pending reminders are not as the game writes them, so none of them is shown.");
            return null;
        }
        catch (JsonException error)
        {
            Log.Error($"The pending reminders cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Every pending reminder is dropped: the waiter that keeps them sees its plan go, and ends.</summary>
    public static void Withdraw(DataFolder folder) => folder.Delete(FileName);

    public bool Write(DataFolder folder) => folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(this, PlanJson.Default.ReminderPlan));

    /// <summary>Whether this is still the folder's plan.</summary>
    public bool IsCurrent(DataFolder folder) => Read(folder)?.Token == Token;
}

/// <summary>Written ahead by the compiler, which spares the waiter the memory that reflection would take.</summary>
[JsonSerializable(typeof(ReminderPlan))]
internal sealed partial class PlanJson : JsonSerializerContext;

namespace Mirzo.Desktop;

/// <summary>
/// A window manager that takes the button to focus or raise a window can have a quick click handed to the window twice:
/// the second press and release come at the same point, a fraction of a millisecond after the first (a few on a busy
/// machine), and would be a second tap on whatever the first one uncovered. No hand clicks that fast, so such a pair is
/// dropped.
/// </summary>
public sealed class RepeatedClicks
{
    /// <summary>In nanoseconds, as the window's events are stamped.</summary>
    public const ulong Within = 30_000_000;

    private ulong releasedAt;
    private Vector2 releasedWhere;
    private bool hasReleased;
    private bool dropping;

    /// <summary>Whether a press or release of the button, stamped and placed as it came, repeats the click just before it.</summary>
    public bool IsRepeat(bool down, ulong timestamp, Vector2 point)
    {
        if (down)
        {
            dropping = hasReleased && timestamp - releasedAt < Within && point == releasedWhere;
            return dropping;
        }
        if (dropping)
        {
            dropping = false;
            return true;
        }
        (hasReleased, releasedAt, releasedWhere) = (true, timestamp, point);
        return false;
    }
}

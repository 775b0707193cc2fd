namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Pauses on Back and when the app is put away. It must update before the screens, or one Back would close and reopen the pause.</summary>
public sealed class EscapeEvent : Behaviour
{
    private static readonly IReadOnlyList<string> Screens = [LineNames.PauseScreen, LineNames.EndScreen, LineNames.Offer, LineNames.Reminder];

    public required UIEvents eventi { get; init; }

    protected override void OnUpdate()
    {
        if (Input.BackReleased)
            PauseUnlessCovered();
    }

    protected override void OnPause(bool paused)
    {
        if (!NoviTajmer.IsHeld)
            PauseUnlessCovered();
    }

    private void PauseUnlessCovered()
    {
        if (Screens.All(name => Stage.Find(name) == null))
            eventi.PauseButtonEvent();
    }
}

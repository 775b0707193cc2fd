namespace Mirzo.Game.Bridge;

/// <summary>
/// Messages that the game sends to objects which, in this edition, have no operation of that name. Each is dropped on
/// purpose; any other message that finds no receiver is a fault.
/// </summary>
public static class UnansweredMessages
{
    /// <summary>Stands for whichever object the message is sent to.</summary>
    public const string AnyReceiver = World.AnyReceiver;

    /// <summary>What the galleries' Tumblr button sends to the bridge.</summary>
    public const string TumblrShare = "TumbrlShareSlike";

    public static IReadOnlyList<(string Receiver, string Message, string Reason)> All { get; } =
    [
        (Host.Bridge, "ProveraInterneta",
            "The offers dialogs ask the bridge to check the network, which it has no operation for; their taps go by the last check."),
        (Host.Bridge, "ObrishiStareNotifikacije",
            "Settings ask the bridge's object to cancel the reminders when they are turned off; only a reminders component there would answer."),
        (Host.Bridge, TumblrShare,
            "The galleries' Tumblr button hands the picture to the bridge, which has no operation for it; that button stamps and shares nothing."),
        (AnyReceiver, "Pauziraj",
            "The spare pause button asks an object of its builder's choosing to pause; no component has that operation, and no scene uses it."),
    ];

    public static IReadOnlySet<(string Receiver, string Message)> Pairs { get; } =
        All.Select(entry => (entry.Receiver, entry.Message)).ToHashSet();
}

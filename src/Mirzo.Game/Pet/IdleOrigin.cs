namespace Mirzo.Game.Pet;

/// <summary>The callers of <see cref="KontrolaAnimacija.PustiIdle"/> that it treats specially. Any other text is only a label.</summary>
public static class IdleOrigin
{
    /// <summary>Cancels what was to follow a meal or a brushing.</summary>
    public const string RoomChange = "promenaSobe";

    /// <summary>As a room change, and restarts the idle cycles.</summary>
    public const string Plates = "pratiTanjire";

    /// <summary>Listens only every other time.</summary>
    public const string SoapingDone = "Zavrsio Sapun";

    // These never listen.
    public const string TalkBack = "izslushanje";
    public const string Recording = "everyPlayRecord";
}

namespace Mirzo.Game.Rooms;

/// <summary>The kinds of idle that the tutorial can ask for. Any other text gives the plain one.</summary>
public static class TutorialIdle
{
    public const string Plain = "razno";
    public const string Hungry = "GladanVresk";
    public const string NeedsToilet = "PiskiMuSe";
    public const string Tired = "UmoranVresk";

    /// <summary>Plays once; the kind before it then resumes.</summary>
    public const string Bored = "SmorenVresk";

    /// <summary>The plain idle, which also restarts the hungry cycle.</summary>
    public const string LeftShower = "PrekinuoTus";
}

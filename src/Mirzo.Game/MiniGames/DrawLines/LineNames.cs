namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The names, tags and animator parameters by which the puzzle's objects find and move one another.</summary>
public static class LineNames
{
    public const string Run = "SelectLevelManualy";
    public const string SoundHolder = "AudioSources";

    public const string PauseScreen = "PauseEkran";
    public const string EndScreen = "KrajEkran";
    public const string Offer = "DoubleCoins1Ekran";
    public const string Reminder = "DoubleCoinsMissingBonus2Ekran";

    public const string RewardDialog = "RewardReceived";
    public const string NoConnectionDialog = "NoConnectionDialog";
    public const string LockedDialog = "LockedDialog";
    public const string ResetDialog = "ResetGameConfirmDialog";
    public const string ExitDialog = "ExitConfirmDialog";
    public const string YesButton = "YesButton";

    public const string PackTag = "Mission";
    public const string CellTag = "GridCell";
    public const string LineTag = "GridLine";
    public const string PageTag = "Group";
    public const string MarkerTag = "Pointer";

    /// <summary>Sets a dot or the table's highlight beckoning.</summary>
    public const string Beckon = "isRunning";
    public const string Running = "Running";
}

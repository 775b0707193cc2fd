namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The puzzle's preference keys.</summary>
public static class LineKeys
{
    public const string HelpCount = "HelpCount";
    public const string BestScore = "scoreDrawLines";
    public const string TutorialSeen = "tutorijalDrawLines";
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "EffectsVolume";
    public const string Language = "language";
    public const string Flag = "FLAG";
    public const string Rated = "R";

    /// <summary>Counts the app runs that reached the first-start screen.</summary>
    public const string AppRuns = "sesijaNova";
}

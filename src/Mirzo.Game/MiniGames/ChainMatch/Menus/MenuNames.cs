namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The names by which the menus are told apart.</summary>
public static class MenuNames
{
    public const string Pause = "MenuPause";
    public const string Failed = "MenuFailed";
    public const string Banner = "PreCompleteBanner";
    public const string Praise = "gratzWord";
    public const string NoMoreMatches = "NoMoreMatches";

    // The scene has none of these, since the run goes straight from level to level.
    public const string Play = "MenuPlay";
    public const string Complete = "MenuComplete";
    public const string CompleteLabel = "CompleteLabel";
    public const string PreFailed = "PreFailed";
    public const string PreGameOver = "MenuPreGameOver";
    public const string GameOver = "MenuGameOver";
    public const string Settings = "Settings";
    public const string BoostInfo = "BoostInfo";
    public const string Reward = "Reward";
    public const string Tutorial = "Tutorial";
}

/*
 * Names the minigame's captions by their numbers in the text table, so that callers such as
 * Counter_ and MovesTime need no bare numbers. Nothing is stored here: each read calls
 * TextEntry.MiniIgrice again.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

public static class ChainTexts
{
    public static TextEntry Moves => TextEntry.MiniIgrice(75);
    public static TextEntry Time => TextEntry.MiniIgrice(76);
    public static TextEntry LevelComplete => TextEntry.MiniIgrice(78);
    public static TextEntry NextLevel => TextEntry.MiniIgrice(79);

    /// <summary>"%n" stands for the score and "%s" for the stars.</summary>
    public static TextEntry ScoreTarget => TextEntry.MiniIgrice(86);
    public static TextEntry Good => TextEntry.MiniIgrice(87);
    public static TextEntry Great => TextEntry.MiniIgrice(88);
    public static TextEntry Amazing => TextEntry.MiniIgrice(89);
    public static TextEntry NoMoreMatches => TextEntry.MiniIgrice(90);
}

/*
 * Names the scene numbers as compile-time constants, so code in another assembly keeps the old
 * value until it is rebuilt.
 */
namespace Mirzo.Game;

/// <summary>The numbers by which scenes are loaded.</summary>
public static class SceneIndex
{
    public const int StartUp = 0;
    public const int Loader = 1;
    public const int Main = 2;
    public const int Colouring = 3;
    public const int ChainMatch = 4;
    public const int TicTacToe = 5;
    public const int Duel = 6;
    public const int Shooter = 7;
    public const int TapTheColour = 8;
    public const int DrawLines = 9;
    /// <summary>
    /// Follows 9 directly: 10 is not named here, so the values must not be renumbered as a run.
    /// </summary>
    public const int Album = 11;
    public const int SaveLoad = 12;
    public const int Tutorial = 13;
    public const int Spinner = 14;

    // For developers only.
    public const int SdkMain = 20;
    public const int SdkAdverts = 21;
}

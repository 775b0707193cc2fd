/*
 * Names the slot numbers of the full-screen panels, so callers pass a name; the numbers have gaps,
 * and Count is one above the highest, 19.
 */
namespace Mirzo.Game.State;

/// <summary>The main scene's full-screen panels.</summary>
public static class PanelIndex
{
    public const int LevelUp = 2;
    public const int MiniGames = 4;
    public const int Shop = 6;
    public const int PhotoShare = 7;
    public const int Fridge = 9;
    public const int DailyRewards = 10;
    public const int FortuneShare = 11;
    public const int TopLevelUp = 12;
    public const int Wheel = 13;
    public const int Missions = 14;
    public const int Chest = 15;
    public const int Subscribe = 19;

    public const int Count = 20;
}

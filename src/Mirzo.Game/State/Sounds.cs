namespace Mirzo.Game.State;

/// <summary>Positions in the main scene's sound table. Each feature names its own in a file of its own.</summary>
public static partial class Sounds
{
    public const int TableLength = 201;

    public const int Click = 0;
    public const int Refused = 2;
    public const int Arrow = 3;
    public const int Purchase = 8;
    public const int Coin = 9;
    public const int ScreenOpens = 20;
    public const int RewardCheer = 24;

    /// <summary>Plays an entry of the scene's table, if the scene has one.</summary>
    public static void Play(int index) => KontrolaZvuka.kontrolaZvuka.OrNull()?.PustiZvukInterface(index);
}

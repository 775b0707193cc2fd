namespace Mirzo.Game.State;

public static partial class Sounds
{
    public const int CardDealt = 7;

    /// <summary>The first of four pops that rise in pitch.</summary>
    public const int RewardPop = 13;

    public const int Prize = 17;
    public const int Fanfare = 18;
    public const int GiftOpens = 19;
    public const int Jackpot = 182;
    public const int WheelSpins = 196;
    public const int LevelUpTune = 198;
}

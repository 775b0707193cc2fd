/*
 * Numbers the sounds that rooms pass to calls such as Sounds.Play and zvuci.PustiLoop; a looped
 * sound is stopped by the same number that started it.
 */
namespace Mirzo.Game.State;

public static partial class Sounds
{
    public const int Shutter = 1;
    public const int FoodTaken = 5;
    public const int LampOff = 11;
    public const int LampOn = 12;
    public const int Soaping = 156;
    public const int Water = 157;
    public const int Drain = 158;
    public const int SleepSkip = 183;
    public const int ToolPrompt = 184;
    public const int BrushStroke = 185;
    public const int Suction = 186;
    public const int GrownUpPotion = 191;
    public const int BabyPotion = 192;
    public const int HungerPotion = 194;
}

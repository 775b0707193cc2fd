/*
 * Numbers the need bubbles; KontrolaBubbles uses them as positions, so its list must keep this
 * order.
 */
namespace Mirzo.Game.Pet;

/// <summary>The need bubbles of the rooms.</summary>
public static class Bubble
{
    public const int Play = 0;
    public const int Cuddle = 1;
    public const int Teeth = 2;
    public const int Bath = 3;
    public const int Food = 4;
    public const int Sleep = 5;
    public const int Toilet = 6;
}

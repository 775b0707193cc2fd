/*
 * Adds the bubble's sound number, which pustiZvukZaBubble plays on show.
 */
namespace Mirzo.Game.State;

public static partial class Sounds
{
    public const int Bubble = 6;
}

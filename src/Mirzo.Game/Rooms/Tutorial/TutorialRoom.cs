namespace Mirzo.Game.Rooms;

/// <summary>The tutorial's rooms, as its switchers count them.</summary>
public static class TutorialRoom
{
    public const int Living = 0;
    public const int Kitchen = 1;
    public const int Bathroom = 2;
    public const int Bedroom = 3;
    public const int Toilet = 4;
}

namespace Mirzo.Game.State;

/// <summary>The main scene's rooms, as <see cref="Konstante.kojaSoba"/> and the 3D and HUD switchers count them.</summary>
public static class RoomIndex
{
    public const int Living = 0;
    public const int Kitchen = 1;
    public const int Bathroom = 2;
    public const int Bedroom = 3;

    // The decor editors have a HUD each, and borrow the 3D room that they edit.
    public const int LivingDecor = 4;
    public const int KitchenDecor = 5;
    public const int BathroomDecor = 6;
    public const int BedroomDecor = 7;

    public const int Toilet = 8;
    public const int Shower = 9;
    public const int DressUp = 10;

    /// <summary>Has no HUD.</summary>
    public const int LevelUp = 11;
    public const int Teeth = 12;

    public const int Count = 13;

    public static bool IsMain(int room) => room <= Bedroom;

    public static bool IsEditor(int room) => room is >= LivingDecor and <= BedroomDecor;
}

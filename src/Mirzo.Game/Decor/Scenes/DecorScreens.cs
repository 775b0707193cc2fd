namespace Mirzo.Game.Decor;

/// <summary>The four rooms' sets with their editors, the wardrobe and the dress-up room.</summary>
public sealed class DecorScreens
{
    public LivingRoomSet LivingRoom { get; } = new();
    public KitchenSet Kitchen { get; } = new();
    public BathroomSet Bathroom { get; } = new();
    public BedroomSet Bedroom { get; } = new();

    public static DecorScreens AddTo(MainLayout main)
    {
        var decor = new DecorScreens();
        main.Room(RoomIndex.Living).Add(decor.LivingRoom.Root);
        main.Room(RoomIndex.Kitchen).Add(decor.Kitchen.Root);
        main.Room(RoomIndex.Bathroom).Add(decor.Bathroom.Root);
        main.Room(RoomIndex.Bedroom).Add(decor.Bedroom.Root);
        var wardrobe = Wardrobe.For(main.Find<CatRig>());

        // Always shown: a model that had not read its flags yet would overwrite the player's purchases at the next grant.
        main.Services.Add(new Node("Decor")
        {
            decor.LivingRoom.Model, decor.Kitchen.Model, decor.Bathroom.Model, decor.Bedroom.Model, wardrobe,
        });
        main.Room(RoomIndex.DressUp).Add(new DressUpSet().Root);
        DressUpScreen.AddTo(main.Hud(RoomIndex.DressUp), wardrobe);
        EditorScreens.AddTo(main, decor);
        main.AddSounds(new SoundRow(DecorSounds.Locked, DecorSounds.Rattle));
        return decor;
    }
}

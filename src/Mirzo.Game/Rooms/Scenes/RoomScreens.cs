/*
 * Runs the builder of each care room against its decor set, then assembles the toilet and
 * registers the rooms' sounds.
 */
namespace Mirzo.Game.Rooms;

/// <summary>Puts the care rooms into the main scene, over the furnished sets.</summary>
public static class RoomScreens
{
    public static void AddTo(MainLayout main, DecorScreens decor)
    {
        LivingRoomScreen.AddTo(main, decor.LivingRoom);
        KitchenScreen.AddTo(main, decor.Kitchen);
        BathroomScreen.AddTo(main, decor.Bathroom);
        BedroomScreen.AddTo(main, decor.Bedroom);
        ShowerScreen.AddTo(main);
        TeethScreen.AddTo(main);

        // The toilet has no decor model of its own here: its walls and floor take their materials
        // from the bathroom's.
        var bathroom = decor.Bathroom.Model;
        main.Room(RoomIndex.Toilet).With(
            ToiletSet.Build(bathroom.ZidoviKlonjaMat, bathroom.PodKlonjaMat, out var cubicle),
            new klonjaSoba { Cubicle = cubicle });
        main.AddSounds(RoomSounds.Rows);
    }
}

/*
 * Builds the living room's HUD: a row of toys along the bottom, the shared buttons with more
 * beneath them at the sides, and DnevnaSoba, which receives the camera, the head follower and the
 * canvas material.
 */
using static Mirzo.Game.Kit.Widgets;
using static Mirzo.Game.Rooms.RoomHud;

namespace Mirzo.Game.Rooms;

public static class LivingRoomScreen
{
    public static void AddTo(MainLayout main, LivingRoomSet set)
    {
        // The order here is the order on the screen. Places are counted from the middle toy, index
        // 2, so five toys run from -1.96 to 1.96.
        Node[] toys =
        [
            IconButton(HudNames.MiniGames, RoomIcons.Games),
            IconButton(HudNames.Colouring, RoomIcons.Colouring),
            IconButton(HudNames.Spinner, RoomIcons.Spinner),
            IconButton(HudNames.FortuneCookie, RoomIcons.FortuneCookie),
            IconButton(HudNames.FunnyPotion, RoomIcons.FunnyPotion).With(Price(DnevnaSoba.FunnyPotionPrice).At(0.2f, 0.45f)),
        ];
        main.Hud(RoomIndex.Living).With(
            OtherApps(),
            Common(set.Model, out var wardrobe),
            IconButton(HudNames.DailyRewards, EconomyIcons.Calendar).OnLeft(2),
            IconButton(HudNames.Chests, RoomIcons.Chest).OnLeft(3).As(out var chests),
            BathButton().OnRight(3),
            new Node("Toys", 0, RowY) { toys.Select((toy, i) => toy.At((i - 2) * 0.98f, 0)) },
            MouthOver(set.Camera, Konstante.Modela, out var mouth),
            new HeadFollow { pozicijaUsta = mouth }.As(out var follow),
            new DnevnaSoba { MainCamera = set.Camera, Decor = set.Model, Follow = follow, kovceziShopDugme = chests, matPlatna = set.Canvas });
        // A model holds one badge, so calling this for another wardrobe button would leave this
        // button's badge without updates.
        wardrobe.WithNewsOf(main.Find<DressCharacter>());
    }

    private static Node Price(int coins) => new("Price")
    {
        Patch(0.76f, 0.3f, Palette.Plum.WithAlpha(0.85f), 1),
        Image(Icons.Coin, 0.3f).At(-0.26f, 0),
        Text(Outlined($"{coins}", 0.19f, 0.44f, outline: Colour.Clear)).At(0.11f, 0),
    };
}

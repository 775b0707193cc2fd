using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Rooms;

/// <summary>What the rooms' HUDs are made of. Buttons stand in a column at each side, under the shared top bar.</summary>
public static class RoomHud
{
    public const float ButtonSize = 0.8f;
    public const float RowY = -3.2f;

    private const float ColumnX = 2.3f;
    private const float ColumnTop = 3.15f;
    private const float ColumnStep = 0.88f;

    /// <summary>The pet's mouth at scale 1.</summary>
    private static Vector3 Mouth => new(0, 0.222f, 0.11f);

    /// <summary>A coloured picture on a pale round button.</summary>
    public static Node IconButton(string name, Picture icon, float size = ButtonSize) =>
        Button(name, size, size, Image(Plates.Button(size, size, Palette.Cream), name: "Plate"), Image(icon, size * 0.74f, name: "Icon")
            .At(0, size * 0.03f));

    public static Node OnLeft(this Node button, int row) => button.At(-ColumnX, ColumnTop - row * ColumnStep);

    public static Node OnRight(this Node button, int row) => button.At(ColumnX, ColumnTop - row * ColumnStep);

    /// <summary>The buttons that all four main rooms have: missions, the shop, the wardrobe and the decor editor.</summary>
    public static Node Common(ElementModel decor, out Node wardrobe) => new("Buttons")
    {
        IconButton(HudNames.Missions, EconomyIcons.Missions).OnLeft(0),
        IconButton(HudNames.Shop, RoomIcons.Shop).OnLeft(1),
        IconButton(HudNames.Wardrobe, RoomIcons.Wardrobe).OnRight(0).As(out wardrobe),
        IconButton(HudNames.Decor, RoomIcons.Decor).OnRight(1).WithNewsOf(decor),
    };

    /// <summary>The buttons for other apps, if any are configured.</summary>
    public static Node OtherApps() => new("OtherApps")
    {
        CrossPromotion.Apps.Select((app, i) => RoundButton(app.Button, Icons.Play, Palette.Confetti[i % Palette.Confetti.Length], 0.5f)
            .At((i - CrossPromotion.MostApps / 2) * 0.52f, 3.3f)),
    };

    /// <summary>Gives a button the badge that counts a model's new elements.</summary>
    public static Node WithNewsOf(this Node button, ElementModel model)
    {
        model.newElementsCountBadge = Outlined("", 0.22f, 0.34f, outline: Colour.Clear);
        model.MainDressUpBadge = Badge(model.newElementsCountBadge).At(-0.3f, 0.3f).Scaled(0.85f).Hidden();
        return button.With(model.MainDressUpBadge);
    }

    /// <summary>Offered only while it would lead somewhere.</summary>
    public static Node BathButton()
    {
        var button = IconButton(HudNames.Bath, RoomIcons.Bath);
        return new Node("Bath")
        {
            button,
            new Animator(Motions.Pulse()),
            new ShownWhile(button, () => Konstante.pishkiMuSe || Konstante.prljavJe),
        };
    }

    /// <summary>The way out and the camera, for a room that has the whole screen to itself.</summary>
    public static Node CloseAndPhoto(string closeName) => new("Buttons", 0, 4.4f)
    {
        RoundButton(HudNames.Photo, Icons.Camera, Palette.Violet, 0.85f).At(-2.22f, 0),
        CloseButton(closeName, 0.85f).At(2.22f, 0),
    };

    /// <summary>A shower of coins with their number.</summary>
    public static Node CoinReward(int coins) => new Node("CoinReward")
    {
        Sparks.Burst(1.3f, Icons.Coin, coins),
        new Node("Amount") { Image(Icons.Coin, 0.8f).At(-0.6f, 0), Text(Outlined($"+{coins}", 0.62f)).At(0.42f, 0) },
        new SoundSource(KitSounds.Coin) { PlayOnShow = true },
        new Animator(RoomClips.CoinsRise),
    }.Hidden();

    /// <summary>The place in the HUD that lies over a point of a 3D room.</summary>
    public static Vector3 Over(Camera camera, Vector3 worldPoint) =>
        new((camera.ToScreen(worldPoint) - Screen.Size / 2) / Screen.PixelsPerUnit, 0);

    /// <summary>The place in the HUD that lies over the middle of a collider.</summary>
    public static Vector3 Over(Camera camera, Node tappable) => Over(camera, tappable.Require<Collider>().WorldBounds.Centre);

    /// <summary>A marker that keeps over the pet's mouth, for a room's camera and placement table.</summary>
    public static Node MouthOver(Camera camera, IReadOnlyList<Placement> placements, out MouthMarker marker)
    {
        Vector3[] places =
            [
                .. placements.Select(p =>
                    Over(camera, p.pozModela + Vector3.Transform(Mouth * PodesavanjeModela.TemperedScale(placements, p), Maths.Euler(p.rotModela)))),
            ];
        marker = new MouthMarker { vrednostiPozicijeUsta = [.. places.Select(place => place.Y)] };
        return new Node("PozicijaUsta", places[0]) { marker };
    }
}

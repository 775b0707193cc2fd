/*
 * Builds the mission service, the controllers for levels, missions and daily rewards, and the
 * experience bar. LevelBar has to run before Services, since the ChargeControll it hands out is
 * what Services gives to the LevelKontroler.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>What levels and rewards add to the scenes.</summary>
public static class EconomyScene
{
    /// <summary>For the first scene; it keeps itself from there on.</summary>
    public static Node MissionService() => new("MisijeGlavnaKontrola") { new MisijeGlavnaKontrola { spisakZadataka = MissionTable.Load() } };

    /// <summary>The main scene's controllers.</summary>
    public static Node Services(Label levelNumber, ChargeControll bar) => new("Economy")
    {
        new Node("LevelKontroler") { new LevelKontroler { levelNumberText = levelNumber, chargeFill = bar } },
        new Node("KontrolaZadatakaMisija") { new KontrolaZadataka() },
        new Node("KontrolaDnevnihNagrada") { new KontrolaDnevnihNagrada() },
    };

    /// <summary>The experience bar, centred on its object.</summary>
    public static Node LevelBar(float width, out ChargeControll bar)
    {
        // All parts are laid out for a bar of this length, and the scale at the end brings the
        // whole to the requested width.
        const float Travel = ChargeControll.MarkerTravel, Height = 0.14f;
        // The sprite is only Travel / FullScale wide, so an x scale of FullScale stretches it over
        // the whole travel. Its pivot is at the left edge, so it grows to the right from an empty
        // bar.
        var filling = new Sprite(Plates.Gloss(Travel, Height, Palette.Yellow), Travel / ChargeControll.FullScale, Height) { Pivot = new(0, 0.5f) };
        return new Node("LevelBar")
        {
            Patch(Travel + 0.1f, Height + 0.1f, Colour.White, 1),
            Patch(Travel, Height, Palette.Violet.Darker(0.5f), 1),
            new Node("Start", -Travel / 2)
            {
                new Node("Fill") { filling }.Scaled(0, 1).As(out var fill),
                Image(Icons.Star, 0.27f, name: "Marker").As(out var marker),
            },
            new ChargeControll { scaleObj = fill, movingObj = marker }.As(out bar),
        }.Scaled(width / Travel, width / Travel);
    }
}

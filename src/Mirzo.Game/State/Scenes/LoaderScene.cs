using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.State;

/// <summary>The intermediate scene, and the matching cover that other scenes put up on their way to it.</summary>
public static class LoaderScene
{
    private const float BarWidth = 3.6f;

    public static Node Build()
    {
        var timed = Filling("loader_bar_lazni", MedjuScenaLoader.FullTimedBar, Palette.Yellow.Lighter(0.55f));
        var real = Filling("loader_bar", MedjuScenaLoader.FullBar, Palette.Green);
        var screen = Splash("MedjuScenaLoader", timed, real).With(new MedjuScenaLoader { loader_bar = real, loader_bar_lazni = timed });
        return new Node("Loader") { Hud.BuildCamera(Palette.Cream, centreX: 0), screen };
    }

    /// <summary>A hidden cover for a parent at the middle of the screen. Showing it starts the loader that it carries.</summary>
    public static Node Cover(string name, params IEnumerable<Entity> loader) =>
        Splash(name).With(loader).At(0, 0, Hud.LoaderZ).OnSortingLayer(Hud.LoaderLayer).Hidden();

    /// <summary>The picture with the game's name over it, as the children of a new object.</summary>
    public static Node TitledPicture(string name) => new(name)
    {
        Blocker(0),
        new Node("splash 1") { new Sprite(Resources.Picture("Splash/" + MedjuScenaLoader.numberForSplash), Hud.Width, Hud.Height) },
        Text(KitTexts.GameTitle, new Label("", 1.25f) { Colour = Palette.Plum.WithAlpha(0.22f), Outline = Palette.Plum, OutlineWidth = 0.15f, Box = new(4.4f, 0) }).At(0, 3.66f),
        Text(KitTexts.GameTitle, new Label("", 1.25f) { Outline = Colour.White, OutlineWidth = 0.15f, Box = new(4.4f, 0) }).At(0, 3.75f),
        Text(KitTexts.GameTitle, new Label("", 1.25f) { Colour = Palette.Orange, Outline = Palette.Orange, OutlineWidth = 0.035f, Box = new(4.4f, 0) }).At(0, 3.75f),
    };

    private static Node Splash(string name, params Node[] fillings) => TitledPicture(name).With(
        Heading(KitTexts.Loading, 0.32f, BarWidth).At(0, -3.72f),
        new Node("Trough", 0, -4.25f)
        {
            Patch(BarWidth + 0.3f, 0.44f, Colour.White, 1),
            Patch(BarWidth + 0.16f, 0.3f, Palette.Sand, 1),
            fillings,
        });

    /// <summary>Grows from the trough's left end, and fills it at the given x scale.</summary>
    private static Node Filling(string name, float fullScale, Colour colour) => new Node(name, -BarWidth / 2 - 0.06f)
    {
        new Sprite(Plates.Gloss(BarWidth + 0.12f, 0.26f, colour), (BarWidth + 0.12f) / fullScale, 0.26f) { Pivot = new(0, 0.5f) },
    }.Scaled(0, 1);
}

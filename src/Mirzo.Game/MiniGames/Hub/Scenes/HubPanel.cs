/*
 * Builds the mini-game hub and adds it to the main layout as one panel. The tile table drives
 * everything: each entry becomes a button in a two-column scrolling list and a row of data for the
 * controller. Two numberings run side by side: a tile's place in the table sets where and when it
 * appears, while its button number sets its name, icon and slot in the controller's array. The
 * list's drag callbacks go to the same controller.
 */
using static Mirzo.Game.Kit.Widgets;
using GameRow = Mirzo.Game.MiniGames.Hub.MiniGamesScreenController.SveIgrePodesavanje;

namespace Mirzo.Game.MiniGames.Hub;

/// <summary>The hub: two columns of tiles under a fairground awning.</summary>
public static class HubPanel
{
    /// <summary>
    /// Tiles are 2.4 high, so this leaves a gap of 0.16 between rows.
    /// </summary>
    private const float RowPitch = 2.56f;
    private const float ListHeight = 8;

    private static IReadOnlyList<Tile> Tiles { get; } =
    [
        new(HubButton.ChainMatch, SceneIndex.ChainMatch, TextEntry.Interfejs(366), Palette.Red),
        new(HubButton.Shooter, SceneIndex.Shooter, TextEntry.Interfejs(364), Palette.Orange),
        new(HubButton.TapTheColour, SceneIndex.TapTheColour, TextEntry.Interfejs(365), Palette.Green),
        new(HubButton.Duel, SceneIndex.Duel, TextEntry.Interfejs(363), Palette.Violet),
        new(HubButton.DrawLines, SceneIndex.DrawLines, TextEntry.Interfejs(361), Palette.Blue),
        new(HubButton.TicTacToe, SceneIndex.TicTacToe, TextEntry.Interfejs(362), Palette.Teal),
    ];

    public static void AddTo(MainLayout main)
    {
        // Sized by the highest button number, not the number of tiles; a button number without a
        // tile leaves its slot null.
        var games = new GameRow?[Tiles.Max(tile => (int)tile.Button)];
        // Select is lazy, so the slots are filled only as the tiles are enumerated, each at its
        // button number less one.
        var content = new Node("Content") { Tiles.Select((tile, place) => Build(tile, place, out games[(int)tile.Button - 1])) };
        var hub = new MiniGamesScreenController { sveIgre = games };
        // Adding one before the integer division gives an odd last tile its own row. Six tiles
        // make 3 rows and a content height of 7.98, just under the visible 8; a seventh would make
        // it 10.54.
        var list = ScrollList("canvasScroll", Hud.Width, ListHeight, (Tiles.Count + 1) / 2 * RowPitch + 0.3f, content).At(0, -1, -0.02f);
        var scroller = list.Require<ScrollView>();
        (scroller.DragBegan, scroller.DragEnded) = (hub.DragStarted, hub.DragEnded);

        main.AddPanel(PanelIndex.MiniGames, new Node("4MiniGamesScreenController")
        {
            Backdrop("MiniGames/HubBackdrop"),
            list,
            new Node("Header", 0, 0, -0.2f)
            {
                Image("MiniGames/Awning", Hud.Width).At(0, 3.96f),
                Ribbon(MiniGameTexts.HubTitle, 3.3f, Palette.Violet).At(0, 3.4f),
                CoinCounter(MiniGamesScreenController.CoinsButton, width: 2.1f).At(-1.55f, MiniGameParts.TopY),
                CloseButton(MiniGamesScreenController.CloseButton).At(2.22f, MiniGameParts.TopY),
            },
            hub,
        });
    }

    private static Node Build(Tile tile, int place, out GameRow? game)
    {
        int number = (int)tile.Button;
        var button = Button(
            MiniGamesScreenController.TilePrefix + number,
            2.4f,
            2.4f,
            Panel(2.4f, 2.3f, tile.Colour).At(0, 0.05f),
            new Node("Icon", 0, 0.1f) { new Sprite(GameRow.Icon(number), 2.2f).As(out var icon) },
            Image(Plates.Button(2.3f, 0.62f, tile.Colour)).At(0, -0.95f),
            Text(Outlined("", 0.26f, 1.95f, outline: tile.Colour.Darker(0.75f)).As(out var name), $"{tile.Button}").At(0, -0.93f));
        // The label starts empty, and the row receives it together with the index of the name's
        // text.
        game = new GameRow(icon, number, name, tile.Name.Index) { kojaScena = tile.Scene };

        // Even places go left and odd ones right, and place / 2 is a whole row number: place 3
        // lands at x 1.32, y -4.01. Sway periods differ by place, so the tiles don't rock in step.
        return new Node("Tile", place % 2 == 0 ? -1.32f : 1.32f, -1.45f - place / 2 * RowPitch)
        {
            button,
            new Animator(Motions.PopIn(delay: place * 0.04f)) { Overlays = [Motions.Sway(degrees: 0.9f, seconds: 3 + place * 0.37f)] },
        };
    }

    private sealed record Tile(HubButton Button, int Scene, TextEntry Name, Colour Colour);
}

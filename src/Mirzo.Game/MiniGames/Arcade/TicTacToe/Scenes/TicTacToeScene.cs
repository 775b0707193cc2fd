/*
 * Assembles the tic-tac-toe scene, in which one board, pause dialog, loader and pair of sounds
 * serve both modes through a single Table. Build makes these shared parts first and passes them to
 * SinglePlayer and TwoPlayer, which each wrap a top bar, a message panel and a manager in a node
 * that starts hidden. Helpers hand out inner nodes and labels through out parameters, and the
 * managers take them in their initialisers, so the bar and the panel have to be built before the
 * manager.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Arcade.TicTacToe;

/// <summary>Tic-tac-toe: a wooden board on a picnic blanket.</summary>
public static class TicTacToeScene
{
    /// <summary>
    /// The height of the strength tabs in one mode and of the win and draw counters in the other.
    /// </summary>
    private const float TabsY = -3.25f;
    private const float ModeY = -4.25f;

    public static TextEntry OnePlayer => TextEntry.MiniIgrice(34);
    public static TextEntry TwoPlayers => TextEntry.MiniIgrice(35);

    public static Node Build()
    {
        var sounds = new Node("Zvuci") { MiniGameParts.Music(TicTacToeArt.Music) };
        var board = TicTacToePieces.BuildBoard(out var view);
        // Add hands back the source it has put under the sounds node, so the table and the tree
        // hold the same object.
        var table = new Table(
            view,
            PauseDialog.Build("PauzaDialog", Palette.Teal),
            MiniGameParts.Loader(),
            sounds.Add(new SoundSource(TicTacToeArt.Placed)),
            sounds.Add(new SoundSource(KitSounds.Click)));
        var single = SinglePlayer(table, sounds);
        var multi = TwoPlayer(table);

        // The same array becomes the children of GLAVNI and the Ekrani of GlavnaSve, so both have
        // one order. Only Igra starts shown, and its GamePlay starts with the single-player node
        // as its Manager.
        Node[] screens =
        [
            new Node("Statistika").Hidden(),
            new Node("Igra") { board, single, multi, table.pauzaDialog, new GamePlay { Manager = single, pauza = table.pauzaDialog } },
            new Node("Teme").Hidden(),
        ];
        return new Node("TicTacToe")
        {
            Hud.BuildCamera(Palette.Cream, centreX: 0),
            sounds,
            Backdrop("TicTacToe/Picnic").At(0, 0, 1),
            new Node("GLAVNI") { screens, new GlavnaSve { Ekrani = screens } },
            table.loader,
        };
    }

    private static Node SinglePlayer(Table table, Node sounds)
    {
        // Starts hidden with an empty amount; the manager gets the whole badge as WonCoins and the
        // label inside it as porukaCoins.
        var badge = new Node("WonCoins")
        {
            // First, so that it falls behind the coin and the amount won.
            Sparks.Confetti().At(0, 1.5f),
            Image(Icons.Coin, 0.6f).At(-0.4f, 0),
            Text(Ink("", 0.46f, 1, align: Align.Left).As(out var won)),
        }.Hidden();
        var message = TicTacToePieces.Message(badge);
        // Lifts the cross from the panel's -0.309 to 0.21 in this mode alone and keeps its x; the
        // ring stays where the panel put it.
        message.PorukaX.At(-2.334f, 0.21f);

        // The tabs' words start empty and go to IksOksXML at indices 2 to 4 of Tekstovi, after two
        // null places, so their order there matters.
        var bar = new Node("GornjiSingle")
        {
            MiniGameParts.Counter("Coins", Icons.Coin, out var balance, 2.1f).At(-1.43f, MiniGameParts.TopY),
            MiniGameParts.PauseButton(Manager.PauseButton).At(2.22f, MiniGameParts.TopY),
            // The first player, who plays the crosses, stands where reading starts.
            new Node("Players")
            {
                TicTacToePieces.Player(TicTacToeArt.Cat, TicTacToeArt.Cross, -1),
                TicTacToePieces.Player(TicTacToeArt.Robot, TicTacToeArt.Ring, 1),
            }.ReadsAcross(),
            // From the easiest to the hardest, the way of reading.
            new Node("Tabs", 0, TabsY)
            {
                Tab(Strength.Easy, Palette.Green, 1, out var easy, out var easyWord).At(-1.75f, 0),
                Tab(Strength.Medium, Palette.Orange, 2, out var medium, out var mediumWord),
                Tab(Strength.Expert, Palette.Red, 3, out var expert, out var expertWord).At(1.75f, 0),
            }.ReadsAcross(),
            TextButton(Manager.TwoPlayersButton, TwoPlayers, Palette.Violet, TicTacToeArt.Friend, 2.8f).At(0, ModeY),
            new IksOksXML { Tekstovi = [null, null, easyWord, mediumWord, expertWord] },
        };
        // The board is not among these children, because the other mode uses it too; hiding this
        // node takes away only the bar and the panel.
        return new Node("Singleplayer")
        {
            bar,
            message.Poruka,
            new Manager
            {
                Table = table,
                Message = message,
                Gornji = bar,
                tabovi =
                [
                    new(Strength.Easy, easy, sounds.Add(new SoundSource(TicTacToeArt.Easy))),
                    new(Strength.Medium, medium, sounds.Add(new SoundSource(TicTacToeArt.Medium))),
                    new(Strength.Expert, expert, sounds.Add(new SoundSource(TicTacToeArt.Expert))),
                ],
                WonCoins = badge,
                porukaCoins = won,
                ukupnoCoins = balance,
                zvukPobedioSi = sounds.Add(new SoundSource(KitSounds.Reward)),
                zvukIzgubioSi = sounds.Add(new SoundSource(MiniGameSounds.RunOver)),
            },
        }.Hidden();
    }

    private static Node TwoPlayer(Table table)
    {
        // The badge here is nothing but a sound. It hangs in the hidden panel and plays when
        // shown, so the chime comes with the message and the manager need not start it.
        var message = TicTacToePieces.Message(new Node("Chime") { new SoundSource(KitSounds.Purchase) { PlayOnShow = true } });
        var bar = new Node("GornjiMulti")
        {
            RoundButton(PauseScreen.ExitButton, Icons.Home, Palette.Orange, 0.85f).At(2.22f, MiniGameParts.TopY),
            // The crosses' player, their marker and their wins stand where reading starts, each counter's sign before its figure.
            new Node("Players")
            {
                TurnMarker("TurnZnakX", -1).As(out var turnX),
                TurnMarker("TurnZnakY", 1).As(out var turnO),
                TicTacToePieces.Player(TicTacToeArt.Cat, TicTacToeArt.Cross, -1),
                TicTacToePieces.Player(TicTacToeArt.Friend, TicTacToeArt.Ring, 1),
                MiniGameParts.Counter("WinsX", TicTacToeArt.Cross, out var winsX, 1.45f).At(-1.7f, TabsY).ReadsAcross(),
                MiniGameParts.Counter("Draws", "TicTacToe/Even", out var draws, 1.45f).At(0.05f, TabsY).ReadsAcross(),
                MiniGameParts.Counter("WinsO", TicTacToeArt.Ring, out var winsO, 1.45f).At(1.8f, TabsY).ReadsAcross(),
            }.ReadsAcross(),
            TextButton(Manager2P.OnePlayerButton, OnePlayer, Palette.Violet, TicTacToeArt.Robot, 2.8f).At(0, ModeY),
        };
        // Rezultati has to follow Tally.Counts, which is X's wins, O's wins, draws, because
        // Manager2P pairs the two by position. On the screen the draws stand in the middle, so the
        // order of the counters above must not be copied here.
        return new Node("Multiplayer")
        {
            bar,
            message.Poruka,
            new Manager2P
            {
                Table = table,
                Message = message,
                Gornji = bar,
                Rezultati = [winsX, winsO, draws],
                TurnZnakX = turnX,
                TurnZnakY = turnO,
            },
        }.Hidden();
    }

    /// <summary>
    /// The button takes its name from the strength, such as "Easy". The coloured plate lies hidden
    /// over the muted one and is handed out as lit, so showing it makes the tab look chosen. The
    /// stars are centred by their count: three stand at -0.3, 0 and 0.3, two at -0.15 and 0.15,
    /// which is why the division is by 2f and not by a whole number.
    /// </summary>
    private static Node Tab(Strength strength, Colour colour, int stars, out Node lit, out Label word) => Button(
        $"{strength}",
        1.65f,
        0.9f,
        Image(Plates.Button(1.65f, 0.9f, Palette.Muted, 0.3f)),
        Image(Plates.Button(1.65f, 0.9f, colour, 0.3f), name: "Lit").Hidden().As(out lit),
        new Node("Stars") { Enumerable.Range(0, stars).Select(i => Image(Icons.Star, 0.28f).At((i - (stars - 1) / 2f) * 0.3f, 0.2f)) },
        Text(Outlined("", 0.25f, 1.35f).As(out word)).At(0, -0.12f));

    /// <summary>
    /// The patch shares the position of the player's card and is 0.22 wider and higher than its
    /// 2.05 by 1.05 panel, so it shows as a rim of 0.11. For that it must be listed before the
    /// card, which then covers its middle.
    /// </summary>
    private static Node TurnMarker(string name, int side) => new Node(name, side * 1.55f, 3.25f)
    {
        Patch(2.27f, 1.27f, Palette.Yellow, 0.35f),
        Image(Plates.Button(0.55f, 0.55f, Palette.Orange)).With(Image(Icons.Down, 0.3f), new Animator(Motions.Bob(seconds: 0.8f)))
            .At(side * -0.55f, 0.8f, -0.1f),
    }.ReadsAcross();
}

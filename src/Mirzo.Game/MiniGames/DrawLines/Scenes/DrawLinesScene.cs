/*
 * Assembles the whole puzzle as one node tree and wires its screens to one another. Build first
 * makes the parts that others refer to, such as sounds, loader, dialogs, countdown and board, and
 * only then places them in the returned root. The countdown and the play area start hidden and are
 * handed to SelectLevelManualy along with the other screens. One list of texts is passed through
 * several builders, which add their labels to it, and then goes to LocalizationScript.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The draw-lines puzzle. It is built anew for every board, so what must not blink between boards is shown from the start.</summary>
public static class DrawLinesScene
{
    public const string Name = "9.DrawLines";

    public static Node Build()
    {
        // One click source and one loader serve several dialogs, so they are made once here and
        // placed in the tree at the end.
        var (sounds, loader) = (InterfaceSounds(), MiniGameParts.Loader());
        var (click, timeOut) = (new SoundSource(KitSounds.Click), new SoundSource(MiniGameSounds.RunOver));

        var pause = PauseDialog.Build(LineNames.PauseScreen, LineArt.Theme).With(new PauseDrawLines { loader = loader, KlikZvuk = click });
        var events = new UIEvents { pauzaEkran = pause };
        var buttons = RunHud.Buttons(events, sounds, out var pauseButton, out var hints);

        // The closing screens are made last first, because each holds a reference to the one after
        // it: the offer points to the reminder, and the reminder to the end dialog.
        var panel = EndDialog.Build(LineNames.EndScreen, LineArt.Theme, LeaderboardRole.Continues);
        var end = panel.Node.With(new KrajIgriceDrawLines { Panel = panel, loader = loader, KlikZvuk = click, pauseDugme = pauseButton });
        var reminder = OfferDialog.Reminder(LineNames.Reminder, LineArt.Theme, out var bonus)
            .With(new RevievEkranDrugi { krajEkran = end, Bonus = bonus, KlikZvuk = click });
        var offer = OfferDialog.FirstAfter(0.6f, LineNames.Offer, LineArt.Theme)
            .With(new RevievEkranPrvi { krajEkran = reminder, pauseDugme = pauseButton, KlikZvuk = click });

        // StartPrompt, PuzzleDialogs and ExtraScreens add their labels to this list, so they all
        // run before the tree below hands it to LocalizationScript.
        List<LocalizationScript.Texts> texts = [];
        var countdown = new Node("Tajmer")
        {
            RunHud.StartPrompt(texts).As(out var prompt),
            new NoviTajmer { pocetniObjekat = prompt, revievEkran = offer, krajEkran = end, poginuoZvuk = timeOut },
        }.Hidden();
        // Only the board and the totals are hidden here; the tray and the clock are placed
        // directly under the root, so they stay visible while this node is hidden.
        var play = new Node("SveOstalo") { BoardLayout.Board(hints, out var board), RunHud.Totals() }.Hidden();
        var tables = PackMenus.Build(out var packs, out var table);
        var tutorial = HowToPages.Build(sounds, out var howToLabels);
        // This has to follow the buttons and the board, because the reward handler takes both. Its
        // label joins the tutorial's in UITekstovi.
        var dialogs = PuzzleDialogs.Build(new YesButtonReward { topCanvas = buttons, game = board }, sounds, texts, out var rewardLabel);
        var extras = ExtraScreens.Build(sounds, texts);

        // The order is that of waking and updating: the store before the packs, Back before the screens, the clock before the board.
        return new Node("DrawLines")
        {
            Hud.BuildCamera(LineArt.Theme, centreX: 0),
            new Node("Singletons") { new SingletonManager { managers = [(nameof(DataManager), Store), (LineNames.SoundHolder, SoundHolder)] } },
            new Node("Zvuci") { sounds, click, timeOut },
            new Node("EventSystem") { events, new EscapeEvent { eventi = events } },
            new Node("Texts")
            {
                new LocalizationScript { texts = texts, FollowsGame = true },
                new xmlParserDrawLines { Tekstovi = [], UITekstovi = [.. howToLabels, rewardLabel] },
            },
            Backdrop(LineArt.Backdrop).At(0, 0, 2),
            BoardLayout.Tray(),
            RunHud.Clock(),
            buttons,
            tables,
            countdown,
            play,
            tutorial,
            new Node(LineNames.Run)
            {
                new SelectLevelManualy
                {
                    // These are the same nodes and components that stand elsewhere in the tree,
                    // not copies, so a screen that is rebuilt or replaced must be replaced here
                    // too.
                    misijeHolder = packs,
                    leveliHolder = table,
                    sveOstalo = play,
                    tutorijal = tutorial,
                    noviCanvas = tables,
                    tajmer = countdown,
                    krajEkran = end,
                    revievEkranPrvi = offer,
                    revievEkranDrugi = reminder,
                },
            },
            extras.At(0, 0, ExtraScreens.Depth),
            dialogs,
            pause.At(0, 0, Hud.DialogZ - 0.5f),
            offer,
            reminder,
            end,
            loader,
        };
    }

    /// <summary>
    /// Passed as a function under the name of DataManager, so SingletonManager receives a way to
    /// make the node and not a finished one.
    /// </summary>
    private static Node Store() => new(nameof(DataManager)) { new DataManager() };

    /// <summary>
    /// The volume sliders in ExtraScreens refer to this holder by name and to a source by index, so
    /// the order of the sources matters. The third one loops.
    /// </summary>
    private static Node SoundHolder() => new(LineNames.SoundHolder)
    {
        new SoundSource(),
        new SoundSource(),
        new SoundSource { Loop = true },
        new SoundSource(),
        new AudioNovi(),
        new AudioSources(),
    };

    private static Zvuci InterfaceSounds() => new()
    {
        Tune = LineSounds.Music,
        zvuk1 = KitSounds.Refusal,
        zvuk2 = KitSounds.Pop,
        playButtonSound = KitSounds.Open,
        backButtonSound = KitSounds.Whoosh,
        buttonSound = KitSounds.Click,
        switchButtonSound = KitSounds.Tick,
        pauseButtonSound = MiniGameSounds.Freeze,
        playLevelButtonSound = LineSounds.Joined,
    };
}

/*
 * Builds the pause menu, the sequence shown after a failed level, and the banner; ChainMatchScene
 * puts the three under one canvas and passes in the loader, listener and sound sources they share.
 * The failed sequence is linked from back to front, each screen holding the one that follows it.
 * The banner hands its two empty labels back to the caller, which has them filled in elsewhere.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The menus over the board, in the interface camera's world.</summary>
public static class ChainMenus
{
    private static Colour Theme => Colour.Rgb(0xff7f9f);

    public static Node Pause(Node loader, SoundSource click) => PauseDialog.Build(MenuNames.Pause, Theme)
        .With(new PauseScriptConnect { loader = loader, KlikZvuk = click }, new AnimationManager { PlayOnEnable = true });

    /// <summary>The two offers and the end screen, under the object that the video's reward is sent to.</summary>
    public static Node Failed(Node loader, SoundSource click, SoundSource music)
    {
        // Made first although it comes last, because the reminder needs it as its next screen.
        var panel = EndDialog.Build("KrajEkran", Theme, LeaderboardRole.Continues);
        // The music source is the one MusicBase holds, so this screen acts on the tune that is
        // playing.
        var end = panel.Node.With(new KrajIgriceConnect { Panel = panel, loader = loader, KlikZvuk = click, pozadinskiZvuk = music });
        var reminder = OfferDialog.Reminder("DoubleCoinsEkran2", Theme, out var bonus)
            .With(new DoubleCoins2Connect { brojKoinaBonus = bonus, krajEkran = end, KlikZvuk = click });
        // Here krajEkran holds the reminder, not the end screen, so the sequence runs offer,
        // reminder, end.
        var offer = OfferDialog.First("DoubleCoinsEkran", Theme).With(new DoubleCoinsScriptConnect { krajEkran = reminder, KlikZvuk = click });
        // The three screens are siblings under one hidden node, and the script on it refers to
        // each of them directly.
        return new Node(MenuNames.Failed)
        {
            offer,
            reminder,
            end,
            new MenuFailedScript { krajEkran = end, doubleCoinsEkran = offer, doubleCoinsEkran2 = reminder },
        }.Hidden();
    }

    /// <summary>A tap anywhere takes it away.</summary>
    public static Node Banner(EventsListener listener, out Label title, out Label prompt) => new Node(MenuNames.Banner, 0, 0, Hud.DialogZ)
    {
        Blocker(),
        new Node(Card)
        {
            Sparks.Sunburst(6.5f, Palette.Yellow.WithAlpha(0.6f)).At(0, 1.4f),
            ChainPictures.AwakeFruits.Take(5).Select(Cheering),
            Panel(4.7f, 3).At(0, -0.55f),
            Image(Plates.Button(4.1f, 0.95f, Theme, rounding: 0.3f)).At(0, 0.9f),
            // Over the card, but under every word and the button, so that it never hides what the banner says.
            Sparks.Confetti(70).At(0, 1),
            Text(Outlined("", 0.42f, 3.6f, outline: Theme.Darker(0.75f)).As(out title)).At(0, 0.92f),
            TargetTiles.Counter(Counter_.NextLevel, Ink("", 0.44f, 4)).At(0, -0.1f),
            Pill("GoOn", Palette.Green, 3.5f, 0.95f,
                Image(Icons.Play, 0.46f).At(-1.25f, 0.02f).PointsOnward(),
                Text(Outlined("", 0.33f, 2.5f, outline: Palette.Green.Darker(0.75f)).As(out prompt)).At(0.35f, 0.02f),
                new Animator(Motions.Pulse(amount: 0.05f))).At(0, -1.15f),
        },
        new SoundSource(KitSounds.Reward, 0.7f) { PlayOnShow = true },
        new Animator(ChainClips.Banner),
        new Clickable(listener.KlikaNaBaner),
    }.OnSortingLayer(Hud.DialogLayer).Hidden();

    /// <summary>
    /// Sets five fruits in an arc round place 2, the middle one. Places 0 to 4 give x from -1.72 to
    /// 1.72, heights 1.67, 1.88, 1.95, 1.88 and 1.67, and turns from 18 to -18 degrees. The timings
    /// grow with the place, so the fruits do not move in step. Taking another number of fruits
    /// needs a new middle here.
    /// </summary>
    private static Node Cheering(Picture fruit, int place) => new("Fruit", (place - 2) * 0.86f, 1.95f - 0.07f * (place - 2) * (place - 2))
    {
        Image(fruit, 1.05f).Turned((2 - place) * 9),
        new Animator(Motions.PopIn("Image", 0.15f + 0.07f * place)) { Overlays = [Motions.Bob("Image", 0.08f, 0.6f + 0.05f * place)] },
    };
}

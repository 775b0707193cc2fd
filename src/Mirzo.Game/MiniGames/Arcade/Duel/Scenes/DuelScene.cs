/*
 * Puts the whole duel together and wires its parts by reference. The how-to comes first and shows
 * the hidden game node when it ends; the controller then runs passes on the field until a crash.
 * From there the player goes to the end screen, either directly or through the offer and perhaps
 * its reminder.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Arcade.Duel;

/// <summary>The jump-timing duel: a bunny and a skating hippo on a path through a park.</summary>
public static class DuelScene
{
    /// <summary>
    /// Where the coin springs up. Its flight covers TopY - CoinY, so a change here moves the start
    /// and not the end.
    /// </summary>
    private const float CoinY = 2.3f;

    private static Colour Theme => Palette.Violet;

    public static Node Build()
    {
        // The sounds have a node of their own, outside the HUD and the game, which are hidden and
        // shown along the way.
        var sounds = new Node("Zvuci")
        {
            MiniGameParts.Music(DuelArt.Music).As(out var music),
            new SoundSource(KitSounds.Click).As(out var click),
            new SoundSource(KitSounds.Coin).As(out var coinSound),
            new SoundSource(DuelArt.Jump).As(out var jump),
            new SoundSource(DuelArt.Crash).As(out var crash),
        };
        var field = DuelField.Build(out var left, out var right, out var sun);
        var loader = MiniGameParts.Loader();
        var hud = MiniGameParts.TopBar("HUD", out var score, out var coins);
        var pause = PauseDialog.WithHowTo("PauzaEkran", Theme, DuelHowTo.Summary(), hud, loader, click);
        // The end screens are built backwards, because each needs the one it leads to: the
        // reminder takes the end screen, and the offer takes the reminder.
        var end = EndDialog.Build("KrajEkran", Theme, LeaderboardRole.Replays);
        var reminder = OfferDialog.Reminder("ReviveEkran2", Theme, out var bonus)
            .With(new ReviveEkranWatchOut2 { brojKoinaBonus = bonus, krajIgreEkran = end.Node });
        // A refusal goes by brojacPartijaMiniGames: at 3 straight to the end screen, at 4 to the
        // reminder.
        var offer = OfferDialog.FirstAfter(0.8f, "ReviveEkran", Theme).With(new ReviveEkranWatchOut { KrajEkran = reminder });

        // The runners' triggers find this node by its name. The first change of colour gives the
        // sun Palette.Orange, since the index starts at 0 and is stepped before use.
        var game = new Node(KontrolaWatchOut.ObjectName)
        {
            hud.With(new HUDSpikes { pauzaGame = pause }),
            Coin().As(out var coin),
            new KontrolaWatchOut
            {
                Levo = left,
                Desno = right,
                novcic = coin,
                zvezdice = Sparkle,
                Brojka = score,
                BrojkaCoins = coins,
                HUD = hud,
                PauzaEkran = pause,
                KrajEkran = end,
                revivveEkran = offer,
                revivveEkran2 = reminder,
                NovcicSound = coinSound,
                GameOver = crash,
                Jump = jump,
                dugme = click,
                Belo = sun,
                Boje = [Colour.White, Palette.Orange, Palette.Pink],
            },
        }.Hidden();

        // The field is not under the game node, so its scenery is already there behind the how-to,
        // while the runners wait for the first line-up.
        return new Node("Duel")
        {
            Hud.BuildCamera(),
            sounds,
            field,
            Hud.Root("Ekrani").With(
                DuelHowTo.Pads(),
                DuelHowTo.Build(game),
                game,
                pause,
                offer,
                reminder,
                end.Node.With(new KrajIgrice { Panel = end, loader = loader, pozadinskiZvuk = music, KlikZvuk = click }),
                loader),
        };
    }

    /// <summary>Springs up above the jump and flies to the counter.</summary>
    private static Node Coin() => new Node("Novcic", 0, CoinY, Hud.PanelZ - 0.1f)
    {
        Image(Icons.Coin, 0.7f, name: "Flying"),
        Sparks.Burst(),
        new Animator(new Clip("Fly", 0.7f)
            .Scale("Flying", (0, 0.2f), (0.2f, 1.5f, Ease.Overshoot), (0.7f, 1))
            .Move("Flying", (0.2f, 0), (0.68f, -0.34f, MiniGameParts.TopY - CoinY, 0, Ease.In))),
    }.Hidden();

    /// <summary>
    /// Spawned at the place of the coin's first child, so "Flying" must stay first in Coin. It
    /// destroys itself after 0.8 seconds, unless a crash removes it sooner.
    /// </summary>
    private static Node Sparkle() =>
        new(KontrolaWatchOut.SparkleName) { Sparks.Burst(0.7f), MiniGameParts.After(0.8f, node => node.Destroy()) };
}

/*
 * Builds the spinner scene as one tree of nodes. Parts that others refer to, such as the whirr,
 * the readout, the hand and the body, are made first and then handed to the behaviours. Fidget
 * turns the body by finger and passes flings to AutoMoveAndRotate, whose rate SpinGlow reads for
 * its effects. SkriptaFidgetScena shows the hidden coins when it pays a reward.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Arcade.Spinner;

/// <summary>The fidget spinner on its stand, under a starry sky.</summary>
public static class SpinnerScene
{
    /// <summary>
    /// Shared by the spinner and the coins, so that the coins spring from the spinner's centre.
    /// </summary>
    private const float SpinnerY = 0.15f;
    private const float StandY = -3.65f;
    private const float CounterX = -1.5f;

    public static Node Build()
    {
        var loader = MiniGameParts.Loader();
        // The whirr loops from the start at pitch 0; AutoMoveAndRotate never starts it, and only
        // sets its pitch, so 1200 degrees a second gives pitch 1.
        var sounds = new Node("Zvuci")
        {
            MiniGameParts.Music(SpinnerArt.Music),
            new SoundSource(SpinnerArt.Whirr, 0.6f) { Loop = true, PlayOnShow = true, Pitch = 0 }.As(out var whirr),
            new SoundSource(KitSounds.Coin).As(out var coinSound),
        };
        // AutoMoveAndRotate rewrites the text at each physics step, dividing the rate by ten, so
        // the top rate of 3600 reads 360/min. SpinGlow fills the bar.
        var readout = new Node("Brzina", 0, 3.25f)
        {
            Panel(3.2f, 1.2f),
            Text(Ink("0/min", 0.5f, 2.7f).As(out var speed)).At(0, 0.15f),
            Bar(2.5f, 0.14f, Palette.Red, out var dial).At(0, -0.3f).FillsTheWayOfReading(),
        };
        // Starts hidden; AutoMoveAndRotate shows it once the rate is 10 or less, and hides it at a
        // fling.
        var hand = new Node("Ruka", -1.3f, StandY, -1)
        {
            new Node("Hand") { new Sprite(Icons.Hand, 0.95f) { Pivot = Icons.HandTip } },
            new Animator(new Clip("Swipe", 1.4f, loop: true)
                .MoveX("Hand", (0.25f, 0), (0.9f, 2.6f))
                .Fade("Hand", (0, 0), (0.2f, 1), (0.95f, 1), (1.2f, 0))),
        }.Hidden();

        // Fidget.Press compares the name under the finger with SpinnerName, so the collider must
        // stay on the node of that name. The streaks and sparks are children and turn with the
        // body, while the cap is its sibling and stays still.
        var body = new Node(Fidget.SpinnerName)
        {
            Image("Spinner/Spinner", 4.8f),
            Image("Spinner/Streaks", 4.8f, name: "Streaks").As(out var streaks),
            new Node("Sparks", 0, 2.1f)
            {
                new Particles(Icons.Sparkle, Icons.Star)
                {
                    Life = (0.4f, 0.8f),
                    Size = (0.12f, 0.3f),
                    Speed = (1, 3),
                    Heading = (60, 120),
                }.As(out var sparks),
            },
            new SphereCollider(2.4f) { IsFlat = true },
            new FidgetSpin(),
        };
        // Goes on FidgetHolder, where the body must remain the first child, because the spin turns
        // Node[0].
        var spin = new AutoMoveAndRotate { zvukFidget = whirr, textBrzina = speed, ruka = hand };

        return new Node("Spinner")
        {
            Hud.BuildCamera(Palette.Violet, centreX: 0),
            CoinsKontroler.Build(),
            sounds,
            Backdrop("Spinner/Backdrop"),
            Sparks.Twinkle(5.4f, 8, 3).At(0, 1),
            new Node(Fidget.StandName, 0, StandY) { Image("Spinner/Stand", 5.2f), new BoxCollider(Hud.Width, 2.4f) { IsFlat = true } },
            new Node("FidgetHolder", 0, SpinnerY)
            {
                body,
                Image("Spinner/Cap", 1.3f),
                spin,
                new Fidget { centarFidget = body, autoMove = spin },
                new SpinGlow { Spin = spin, Streaks = streaks, Sparks = sparks, Dial = dial },
            },
            readout,
            hand,
            CoinCounter(plus: false, width: 2.1f).At(CounterX, MiniGameParts.TopY),
            CloseButton(SkriptaFidgetScena.CloseButton).At(2.22f, MiniGameParts.TopY),
            Coins(coinSound).As(out var coins),
            new Node(nameof(SkriptaFidgetScena)) { new SkriptaFidgetScena { novcici = coins, loader = loader } },
            loader,
        };
    }

    /// <summary>
    /// The flight's target is relative to this node, hence SpinnerY is taken off the counter's
    /// height; x needs no such change, as the node stands at 0. The names Coin0 to Coin2 must match
    /// those that CoinFlight moves.
    /// </summary>
    private static Node Coins(SoundSource sound) => new Node("Novcici", 0, SpinnerY, -1)
    {
        Sparks.Burst(1.5f),
        Enumerable.Range(0, SkriptaFidgetScena.Reward).Select(i => Image(Icons.Coin, 0.8f, name: "Coin" + i)),
        new zvukZaNovciceFidget { zvuk = sound },
        new Animator(SpinnerArt.CoinFlight(SkriptaFidgetScena.Reward, new(CounterX - 0.75f, MiniGameParts.TopY - SpinnerY))),
    }.Hidden();
}

using static Mirzo.Game.Economy.PanelParts;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>
/// The medal with the new level, the pet's size, the rewards and the list of new things. All of it comes in within the
/// first moments; each reward nods when its sound plays, and Continue lights up once taps are accepted.
/// </summary>
public static class LevelUpPanel
{
    public const int Slots = 4;

    private const float MedalY = 3;

    /// <summary>When each part arrives: the medal first, then each part below it a moment after the one above.</summary>
    private const float FirstArrival = 0.05f;
    private const float ArrivalStep = 0.09f;

    /// <summary>How far below its place a part starts, and how long it takes to arrive.</summary>
    private const float RiseFrom = -0.35f;
    private const float ArrivalSeconds = 0.35f;

    /// <summary>How much Continue is seen while taps are still refused.</summary>
    private const float WaitingAlpha = 0.45f;

    private static readonly AnimatorState[] MarkStates =
    [
        new(new Clip("Rest", 0)),
        new(new Clip("Latest", 2).Plus(Motions.PopIn(delay: 1)).Plus(Motions.Bounce(), 1.4f), When.Trigger(SkalaSkripta.Trigger)),
    ];

    public static Node Normal(out ItemsControllScript.Sheet sheet) => Build(LevelUpEkran.NormalName, "Violet", Slots, out sheet);

    /// <summary>Past the top level only the sticker pack is listed, and treasure takes the place of the other entries.</summary>
    public static Node Top(out ItemsControllScript.Sheet sheet) =>
        Build("12LevelUpMaxEkran", "Night", 1, out sheet).With(Treasure().Arriving(5, nod: ItemsControllScript.PopTimes[1]));

    private static Node Treasure() => new("Treasure", 0, -3.6f)
    {
        ChestProp.Still(2, 2.3f, isOpen: true),
        Image(EconomyIcons.Coins, 1.4f).At(-1.4f, 0.45f),
        Image(EconomyIcons.Gift, 1.1f).At(1.45f, 0.42f).Turned(-6),
        Sparks.Twinkle(4, 2).At(0, 1),
    };

    private static Node Build(string name, string wallpaper, int slots, out ItemsControllScript.Sheet sheet)
    {
        var pops = ItemsControllScript.PopTimes;
        var entries = Enumerable.Range(0, slots).Select(Entry).ToList();
        var panel = new Node(name)
        {
            Wallpaper(wallpaper),
            Sparks.Sunburst(7, Colour.White.WithAlpha(0.5f)).At(0, MedalY),
            Image("Economy/Bunting", Hud.Width).At(0, 4.5f),

            BehindTheMedal(Sparks.Confetti(90)).At(0, MedalY - 1),
            new Node("Medal", 0, MedalY)
            {
                Image("Economy/LevelMedal", 2.9f).At(0, -0.17f),
                Text(Outlined("", 1, 1.3f, outline: Palette.Violet.Darker(0.85f)).As(out var level)).At(0, -0.02f),
                Sparks.Twinkle(3.4f, 2.4f),
            }.Arriving(0),
            Ribbon(EconomyTexts.LevelUp, 3.7f, Palette.Orange).At(0, 1.6f).Arriving(1),
            SizeMarks().At(0, 0.82f).Arriving(2),
            Chip(Icons.Coin, out var coins).At(0, 0.05f).Arriving(3, nod: pops[0]).As(out var coinHolder),
            Chip(Icons.Diamond, out var diamonds).At(1.05f, 0.05f).Arriving(3, nod: pops[0]).As(out var diamondHolder),
            entries.Select((entry, i) => entry.Node.At(0, -0.88f - i * 0.87f).Arriving(4 + i, nod: pops[Math.Min(i + 1, pops.Count - 1)])),
            ContinueButton().At(0, -4.42f),
            ConfettiRain(5),
            new LevelUpEkran { dugmiciElementi = entries },
            new LevelUpAds(),
        };
        sheet = new(entries, level, coins, diamonds, coinHolder, diamondHolder);
        return panel;
    }

    /// <summary>
    /// Rises into its place as the <paramref name="order"/>th part of the screen, and nods when its reward is announced.
    /// The motion is on a wrapper, which takes over the part's place, so that the part itself stays free to be hidden.
    /// </summary>
    private static Node Arriving(this Node node, int order, float? nod = null)
    {
        float at = FirstArrival + order * ArrivalStep;
        var motion = new Clip("Arriving", MathF.Max(at + ArrivalSeconds, nod + 0.55f ?? 0))
            .Plus(Motions.PopIn(delay: at))
            .Move("", (at, 0, RiseFrom, 0), (at + ArrivalSeconds, 0, Ease.Out))
            .Fade("", (at, 0), (at + ArrivalSeconds / 2, 1));
        if (nod is { } time)
            motion.Plus(Motions.Bounce(), time);
        return new Node(node.Name + "Pop", node.Position) { new Animator(motion), node.At(0, 0) };
    }

    /// <summary>
    /// Bursts from behind the medal once it has faded in. Thrown up in front of it, or seen through it while it is faint, the
    /// burst would break up the new level's number.
    /// </summary>
    private static Node BehindTheMedal(Node burst)
    {
        float whole = FirstArrival + ArrivalSeconds / 2;
        return new Node("Burst") { burst.Hidden(), new Animator(new Clip("Waiting", whole).Show(burst.Name, whole)) };
    }

    /// <summary>Arrives with the rest, dimmed, and lights up with a nod when taps are accepted.</summary>
    private static Node ContinueButton()
    {
        float at = FirstArrival + (3 + Slots) * ArrivalStep;
        float ready = LevelUpEkran.SecondsBeforeTaps;
        var motion = new Clip("Waiting", ready + 0.55f)
            .Plus(Motions.PopIn(delay: at))
            .Fade("", (at, 0), (at + ArrivalSeconds / 2, WaitingAlpha), (ready - 0.15f, WaitingAlpha), (ready, 1))
            .Plus(Motions.Bounce(), ready);
        return new Node("ContinuePop") { new Animator(motion), TextButton("ContinueDugme", EconomyTexts.Continue, Palette.Green, Icons.Play, 2.7f).ArrowFollowsReading() };
    }

    private static ElementsToUnlockInterface Entry(int slot)
    {
        var entry = new ElementsToUnlockInterface
        {
            icons = EconomyIcons.Kinds,
            Icon = new Sprite(EconomyIcons.Gift, 0.68f),
            textt = Ink("", 0.29f, 2.7f, 0.62f),
        };
        Button(LevelUpEkran.EntryPrefix + (slot + 1), 4.5f, 0.8f,
            Image(Plates.Button(4.5f, 0.8f, Palette.Cream, 0.26f)),
            new Node("Icon", -1.76f, 0.03f) { entry.Icon },
            Text(entry.textt).At(0.05f, 0.02f),
            new Node("Go", 1.82f, 0.02f)
            {
                Image(Plates.Button(0.52f, 0.52f, Palette.Teal)),
                Image(Icons.Right, 0.28f).At(0, 0.01f).PointsOnward(),
            }).ReadsAcross().Add(entry);
        return entry;
    }

    /// <summary>A paw for each size stage, each larger than the last, from the smallest the way of reading.</summary>
    private static Node SizeMarks()
    {
        var stages = Enumerable.Range(0, Konstante.Modela.Count).ToList();
        var marks = stages.ConvertAll(stage => Paw(stage, Palette.Yellow).With(new Animator(MarkStates)).Hidden());
        return new Node("Skala")
        {
            Patch(3.4f, 0.58f, Palette.Plum.WithAlpha(0.3f), 1),
            stages.Select(stage => Paw(stage, Colour.White.WithAlpha(0.25f))),
            marks,
            new SkalaSkripta { crte = marks },
        }.ReadsAcross();

        static Node Paw(int stage, Colour colour) =>
            Image(Icons.PawMark, 0.26f + 0.04f * stage, colour: colour).At(stage * (0.44f + 0.018f * stage) - 1.36f, 0);
    }
}

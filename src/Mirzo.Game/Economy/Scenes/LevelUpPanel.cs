using static Mirzo.Game.Economy.PanelParts;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>The medal with the new level, the pet's size, the rewards and the list of new things, which come in one after another.</summary>
public static class LevelUpPanel
{
    public const int Slots = 4;

    private const float MedalY = 3;

    private static readonly AnimatorState[] MarkStates =
    [
        new(new Clip("Rest", 0)),
        new(new Clip("Latest", 2).Plus(Motions.PopIn(delay: 1)).Plus(Motions.Bounce(), 1.4f), When.Trigger(SkalaSkripta.Trigger)),
    ];

    public static Node Normal(out ItemsControllScript.Sheet sheet) => Build(LevelUpEkran.NormalName, "Violet", Slots, out sheet);

    /// <summary>Past the top level only the sticker pack is listed, and treasure takes the place of the other entries.</summary>
    public static Node Top(out ItemsControllScript.Sheet sheet) =>
        Build("12LevelUpMaxEkran", "Night", 1, out sheet).With(Treasure().PoppingIn(ItemsControllScript.PopTimes[2]));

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
            new Node("Medal", 0, MedalY)
            {
                Image("Economy/LevelMedal", 2.9f).At(0, -0.17f),
                Text(Outlined("", 1, 1.3f, outline: Palette.Violet.Darker(0.85f)).As(out var level)).At(0, -0.02f),
                Sparks.Twinkle(3.4f, 2.4f),
            }.PoppingIn(0.1f),
            Ribbon(EconomyTexts.LevelUp, 3.7f, Palette.Orange).At(0, 1.6f).PoppingIn(0.45f),
            SizeMarks().At(0, 0.82f).PoppingIn(0.6f),
            Chip(Icons.Coin, out var coins).At(0, 0.05f).PoppingIn(pops[0]).As(out var coinHolder),
            Chip(Icons.Diamond, out var diamonds).At(1.05f, 0.05f).PoppingIn(pops[0]).As(out var diamondHolder),
            entries.Select((entry, i) => entry.Node.At(0, -0.88f - i * 0.87f).PoppingIn(pops[Math.Min(i + 1, pops.Count - 1)])),
            TextButton("ContinueDugme", EconomyTexts.Continue, Palette.Green, Icons.Play, 2.7f)
                .At(0, -4.42f).PoppingIn(LevelUpEkran.SecondsBeforeTaps),
            Sparks.Confetti(90).At(0, MedalY - 1, -0.2f),
            ConfettiRain(5),
            new LevelUpEkran { dugmiciElementi = entries },
            new LevelUpAds(),
        };
        sheet = new(entries, level, coins, diamonds, coinHolder, diamondHolder);
        return panel;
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
                Image(Icons.Right, 0.28f).At(0, 0.01f),
            }).Add(entry);
        return entry;
    }

    /// <summary>A paw for each size stage, each larger than the last.</summary>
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
        };

        static Node Paw(int stage, Colour colour) =>
            Image(Icons.PawMark, 0.26f + 0.04f * stage, colour: colour).At(stage * (0.44f + 0.018f * stage) - 1.36f, 0);
    }
}

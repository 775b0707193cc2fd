/*
 * Builds the wheel screen as one tree of nodes, along with the clips that move it. Build makes the
 * prize fields and the large prize display first, then the tree, and last tocakSrece and
 * wheeloffortune, which receive the parts they drive through out variables and so must follow
 * them. Display draws a prize both for the fields and for the winner. Clips find their targets by
 * node name, such as Disc, Strelica, Lamp0 or Card, so a node and its clips must be renamed
 * together. The timing of the turn is derived from Fields, SecondsPerTurn and StartDegrees.
 */
using static Mirzo.Game.Economy.PanelParts;
using static Mirzo.Game.Economy.wheeloffortune;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>The wheel of fortune on its stand, and the winner's panels that come up over it.</summary>
public static class WheelPanel
{
    public const int Fields = 8;

    /// <summary>
    /// 45 degrees, the step from one prize to the next and also from peg to peg.
    /// </summary>
    private const float FieldDegrees = 360f / Fields;
    private const float SecondsPerTurn = 20;

    /// <summary>Anticlockwise. With the speeds below, this brings each stop time to rest on its own field.</summary>
    private const float StartDegrees = 144;

    /// <summary>
    /// These heights are shared to keep parts aligned: the wheel and the button over it, the
    /// winner's card and the prize drawn on it, and the spin button with its greyed twin and the
    /// collect button.
    /// </summary>
    private const float WheelY = 0.2f;
    private const float WinnerY = -1.6f;
    private const float ButtonY = -4.25f;
    private const int LampsInARow = 8;

    /// <summary>
    /// TurnFlag alone picks the state, and with no fade the wheel cuts straight between standing
    /// and turning.
    /// </summary>
    private static readonly AnimatorState[] WheelStates =
    [
        new(new Clip("Still", 0), When.Bool(TurnFlag, false)) { Fade = 0 },
        new(Turning(), When.Bool(TurnFlag)) { Fade = 0 },
    ];

    /// <summary>
    /// Both rows need the same three clips at the same lengths. Only the offset differs, and it
    /// keeps the lower row out of step with the upper one.
    /// </summary>
    private static readonly Clip[] UpperClips = [Chase(IdleLamps, 2.4f, 0), Chase(RunningLamps, 0.8f, 0), Flash(UpperPrizeLamps, 0)];
    private static readonly Clip[] LowerClips = [Chase(IdleLamps, 2.4f, 0.5f), Chase(RunningLamps, 0.8f, 0.5f), Flash(LowerPrizeLamps, 0.5f)];

    public static Node Build()
    {
        // ToList matters because Field creates nodes. A lazy sequence would run again for each
        // use, and tocakSrece would then hold other views than those on the disc.
        var fields = Enumerable.Range(0, Fields).Select(Field).ToList();
        // One display serves both winner's panels, so it hangs from the root and not from either
        // card. It pops in at 0.45 s, after the card at 0.35 s and before the collect button at
        // 0.6 s.
        var won = Display("Nagrada", 2.1f, 0.7f, Jackpot());
        return new Node("13WheelOfFortuneEkran")
        {
            Wallpaper("Night"),
            Title(EconomyTexts.Wheel, Palette.Orange, 3.62f),
            Image("Economy/WheelStand", 3).At(0, -2.72f),
            new Node("Tocak", 0, WheelY)
            {
                new Node("Disc") { Image("Economy/WheelDisc", 4.4f), fields.Select(field => field.Node.Parent!) }.Turned(StartDegrees),
                Image("Economy/WheelRim", 5.4f),
                Lamps("LampiceGore", 0, UpperClips, out var upper),
                Lamps("LampiceDole", 0.5f, LowerClips, out var lower),
                new Node("Strelica", 0, 2.52f) { Image("Economy/WheelPointer", 0.62f).At(0, -0.15f) }.As(out var pointer),
                new Animator(WheelStates).As(out var wheel),
            },
            Button("SpinDugme2", 4.4f, 4.4f).At(0, WheelY).As(out var wholeWheel),
            TextButton("SpinDugme", EconomyTexts.Spin, Palette.Green, Icons.Video, 2.9f, 1).At(0, ButtonY).As(out var spin),
            new Node("SpinNeaktivan", 0, ButtonY)
            {
                Image(Plates.Button(2.9f, 1, Palette.Muted)),
                Heading(EconomyTexts.Spin, 0.37f, 2.2f, outline: Palette.Muted.Darker(0.5f)),
            }.As(out var greyed),
            WinnerPanel("Nagrade", EconomyTexts.Won, Palette.Teal).As(out var ordinary),
            WinnerPanel("NagradaJackPot", EconomyTexts.Jackpot, Palette.Red).With(ConfettiRain(16).At(0, 5.2f, -0.1f)).As(out var jackpot),
            won.Node.At(0, WinnerY - 0.05f, -0.15f).With(new Animator(Motions.PopIn(delay: 0.45f))),
            TextButton("CollectTocakDugme", EconomyTexts.Collect, Palette.Green, Icons.Check, 2.9f, 1)
                .At(0, ButtonY, -0.2f).PoppingIn(0.6f).As(out var collect),
            TopBar(RoundButton("BackDugme", Icons.Back, Palette.Red, 0.8f)),
            new tocakSrece
            {
                polja = fields,
                holderNagrada = won,
                nagrade = ordinary,
                nagradJackPot = jackpot,
                spinDugme = spin,
                spinDugme2 = wholeWheel,
                collectDugme = collect,
                spinNeaktivan = greyed,
            },
            new wheeloffortune { animTocka = wheel, strelica = pointer, lampiceGore = upper, lampiceDole = lower, brzina = 3, ubrzanje = 5 },
        };
    }

    /// <summary>
    /// Returns the view, not the holder that turns it. Build reaches the holder as the view's
    /// parent and puts that on the disc.
    /// </summary>
    private static PrizeView Field(int index)
    {
        var view = Display("Prize", 0.78f, 0.25f, Image(EconomyIcons.Jackpot, 1));
        // The prize sits 1.5 out from the hub and the holder's turn carries it round: field 2 is
        // turned by -90 degrees, a quarter turn clockwise.
        _ = new Node($"Polje{index}") { view.Node.At(0, 1.5f) }.Turned(-FieldDegrees * index);
        return view;
    }

    /// <summary>The figures are plausible ones, since a field of coins may be shown without a draw.</summary>
    private static PrizeView Display(string name, float size, float textSize, Node jackpot)
    {
        var (coins, diamonds) = (Outlined("+ 50", textSize, size * 1.1f), Outlined("+ 5", textSize, size * 1.1f));
        // Starts without a picture. The view gets the sprite itself, so that a food can be filled
        // in later.
        var food = new Sprite(null, size * 1.05f);
        Node[] looks =
        [
            new("Coins") { Image(EconomyIcons.Coins, size).At(0, size * 0.1f), Text(coins).At(0, -size * 0.53f) },
            new("Diamonds") { Image(EconomyIcons.Diamonds, size).At(0, size * 0.1f), Text(diamonds).At(0, -size * 0.53f) },
            new("Food") { food },
            Image(EconomyIcons.StickerPack, size * 1.05f),
            jackpot,
        ];
        // The looks go in twice, as children to be drawn and as the view's list, so a new look
        // belongs in the array and not beside it.
        return new Node(name) { looks }.Add(new PrizeView { Looks = looks, Coins = coins, Diamonds = diamonds, Food = food });
    }

    /// <summary>
    /// The amounts come from WheelPrize's constants, so the panel follows them when they change.
    /// They are written after the initializer, which is what yields the two labels.
    /// </summary>
    private static Node Jackpot()
    {
        var jackpot = new Node("Jackpot")
        {
            Image(EconomyIcons.Jackpot, 2).At(0, 0.42f),
            Image(Foods.Of(FoodKind.Drinks, 0).Picture, 0.95f).At(-1.42f, -0.1f).Turned(8),
            Image(EconomyIcons.StickerPack, 0.95f).At(1.42f, -0.1f).Turned(-18),
            Chip(Icons.Coin, out var coins, 2).At(-0.82f, -1.15f),
            Chip(Icons.Diamond, out var diamonds, 1.55f).At(1.13f, -1.15f),
        };
        (coins.Text, diamonds.Text) = ($"+ {WheelPrize.JackpotCoins}", $"+ {WheelPrize.JackpotDiamonds}");
        return jackpot;
    }

    /// <summary>It comes up below the pointer, so that the winning field stays in view.</summary>
    private static Node WinnerPanel(string name, TextEntry title, Colour colour) => new Node(name, 0, 0, -0.1f)
    {
        Blocker(0.25f).At(0, 0, 0.05f),
        // Over the wheel but behind the card, so that it never falls over the prize's words.
        Sparks.Confetti(),
        new Node(Card, 0, WinnerY)
        {
            Panel(4.4f, 3.9f),
            Sparks.Sunburst(3.6f, Palette.Yellow),
            Ribbon(title, 3.4f, colour).At(0, 1.95f),
        },
        new Animator(new Clip("Enter", 0.8f).Fade("Blocker", (0.3f, 0), (0.55f, 1)).Plus(Motions.PopIn(Card, 0.35f))),
    };

    /// <summary>A row takes every other socket round the rim.</summary>
    private static Node Lamps(string name, float offset, Clip[] clips, out ClipPlayer player) => new(name)
    {
        Enumerable.Range(0, LampsInARow).Select(i => new Node("Socket", OnRim((i + offset) / LampsInARow))
        {
            // The socket's own disc does not blink, so it stays visible when the lamp over it
            // dims.
            Image(Picture.Disc, 0.19f, colour: Colour.Rgb(0xe8a050)),
            Image("Economy/Lamp", 0.42f, name: $"Lamp{i}"),
        }),
        new ClipPlayer(clips).As(out player),
    };

    /// <summary>
    /// The angle starts at 90 degrees and falls as turns grow: lamp 2 of the upper row has 2/8 of a
    /// turn and so an angle of 0.
    /// </summary>
    private static Vector3 OnRim(float turns) => new(Maths.Direction(90 - turns * 360) * 2.4f, 0);

    /// <summary>
    /// Each lamp blinks for half the clip and starts half a blink after its neighbour. With 2.4 s a
    /// blink lasts 1.2 s and the starts are 0.6 s apart, so neighbours in a row alternate. An
    /// offset of 0.5 adds 0.3 s, a quarter of a blink.
    /// </summary>
    private static Clip Chase(string name, float seconds, float offset) => Enumerable.Range(0, LampsInARow).Aggregate(
        new Clip(name, seconds, loop: true),
        (clip, i) => clip.Plus(Blink($"Lamp{i}", seconds / 2), (i + offset) * seconds / LampsInARow * 2));

    /// <summary>
    /// The lamps of a row blink together here. An offset of 0.5 delays the row by 0.2 s of the 0.4
    /// s blink, so one row is bright while the other is dim.
    /// </summary>
    private static Clip Flash(string name, float offset) => Enumerable.Range(0, LampsInARow).Aggregate(
        new Clip(name, 0.4f, loop: true),
        (clip, i) => clip.Plus(Blink($"Lamp{i}", 0.4f), offset * 0.4f));

    /// <summary>
    /// Begins and ends at full brightness, so the loop shows no jump, and dims to 0.1 at the
    /// middle.
    /// </summary>
    private static Clip Blink(string lamp, float seconds) =>
        new Clip("Blink", seconds, loop: true).Fade(lamp, (0, 1), (seconds / 2, 0.1f), (seconds, 1));

    /// <summary>One even turn. Each peg pushes the pointer aside and lets it snap back with a tick.</summary>
    private static Clip Turning()
    {
        // Pegs stand midway between fields, hence the added half, and the remainder keeps just the
        // part of a field still to pass. 144 / 45 + 0.5 = 3.7, which leaves 0.7 of the 2.5 s per
        // field, so the first peg comes at 1.75 s.
        const float PerField = SecondsPerTurn / Fields, FirstPeg = (StartDegrees / FieldDegrees + 0.5f) % 1 * PerField;
        // The flick loops once per field and starts with the first peg: pushed to 24 degrees, back
        // at rest after 0.625 s, and pushed again from 2.125 s to 2.5 s.
        var clip = new Clip("Turning", SecondsPerTurn, loop: true)
            .Plus(Motions.Spin("Disc", SecondsPerTurn))
            .Plus(new Clip("Flick", PerField, loop: true)
                .Roll("Strelica", (0, 24), (PerField * 0.25f, 0, Ease.Out), (PerField * 0.85f, 0), (PerField, 24)), FirstPeg);
        // The ticks fall at 1.75 s, 4.25 s and so on to 19.25 s. FirstPeg is less than one field's
        // time, so all eight stay within the 20 s clip.
        for (int peg = 0; peg < Fields; peg++)
            clip.Event(FirstPeg + peg * PerField, _ => tocakSrece.ZvukZaPokazivac());
        return clip;
    }
}

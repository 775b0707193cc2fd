/*
 * Builds the sleep countdown's dialogs and the timer that feeds them. AddTo makes one card with a
 * pay button and a skip, one that offers the shop when diamonds are lacking, and a dialog for a
 * tired pet. Sheet draws the card for both countdowns, and WithSkip adds a FastForward to it. The
 * clock and cost labels go both into a dialog and to KontrolaTajmeraSpavanje, which is returned to
 * the caller.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Rooms;

/// <summary>The two countdown dialogs, which lie along the bottom and leave the lamp within reach, and the one for a tired pet.</summary>
public static class SleepDialogs
{
    public const float ButtonsY = -0.52f;
    /// <summary>
    /// The centre of a card 2.4 high, which therefore reaches from -4.8 to -2.4. ButtonsY and TimeY
    /// are measured from it, so the buttons lie at -3.6 - 0.52 = -4.12.
    /// </summary>
    private const float CardY = -3.6f;
    private const float TimeY = 0.42f;

    public static Vector3 GiftBoxPlace => new(2.2f, -1.75f, 0);

    private static Colour Night => Colour.Rgb(0x6455b8);

    public static KontrolaTajmeraSpavanje AddTo(MainLayout main, Node giftBox)
    {
        var buttons = new Node("CeoEkran", 0, ButtonsY)
        {
            Glimmer(PayButton(SleepTajmerNormal.PayName, Palette.Green, out var cost), 2.7f).At(-0.98f, 0),
            TextButton(SleepTajmerNormal.VideoName, RoomTexts.Free, Palette.Orange, Icons.Video, 1.85f).At(1.4f, 0),
        };
        // Has to come before the timer, which takes its first clock from this fastForward.
        var normal = WithSkip("5.SleepTajmerNormal", buttons, out var fastForward).With(new SleepTajmerNormal { FastForward = fastForward });
        // In both arrays, entry 0 belongs to the dialog with the pay button and entry 1 to the one
        // without diamonds, so their order must match. The labels of entry 1 are created here and
        // only placed in a dialog below.
        var timer = new KontrolaTajmeraSpavanje
        {
            tajmer = [fastForward.pravoVremeDoKraja, Clock().As(out var time)],
            brojDijamanataText = [cost, Outlined("", 0.34f, 0.5f).As(out var unmetCost)],
            sleepDijalogImasDijamante = normal,
        };
        main.AddDialog(DialogIndex.SleepTimer, normal);
        main.AddDialog(DialogIndex.SleepTimerNoDiamonds, WithoutDiamonds(time, unmetCost, giftBox));
        main.AddDialog(DialogIndex.TooTired, TooTired());
        // Kept outside the dialogs, since it serves two of them and both start hidden.
        main.Services.Add(new Node("KontrolaTajmeraSpavanje") { timer });
        return timer;
    }

    /// <summary>The countdown's card with some buttons under the time, which give way to the race of a skip.</summary>
    public static Node WithSkip(string name, Node buttons, out FastForward fastForward)
    {
        // The skip sits inside the card, so the blocker's -CardY cancels the card's offset and
        // centres it on the screen.
        var skip = new Node("SkipEfekat")
        {
            Blocker(0).At(0, -CardY, -0.05f),
            Sparks.Twinkle(5.2f, 8, 40).At(0, 3),
            // The time races forward, so its arrows point and chase the way of reading: the whole row turns round.
            new Node("Arrows", 0, ButtonsY)
            {
                Enumerable.Range(0, 5).Select(i => Image(Icons.Play, 0.5f, colour: Palette.Yellow)
                    .At((i - 2) * 0.55f, 0).With(new Animator(RoomClips.Chase(i)))),
            }.PointsOnward(),
        };
        // The two clocks lie on the same spot. The timer is given only the first, which leaves the
        // second free for the racing figures.
        var dialog =
            Sheet(name, Text(Clock().As(out var real)).At(0.45f, TimeY), Text(Clock().As(out var racing)).At(0.45f, TimeY), buttons, skip);
        fastForward = dialog.Add(new FastForward { ceoEkran = buttons, skipEfekat = skip, pravoVremeDoKraja = real, laznoVremeText = racing });
        return dialog;
    }

    /// <summary>Draws the eye to a button.</summary>
    public static Node Glimmer(Node button, float width) => new("DugmeEfektKruzni")
    {
        button,
        Image(Icons.Sparkle, 0.34f, name: "Spark"),
        new Animator(new Clip("Circle", 2.6f, loop: true)
            .Move("Spark", t => new(Maths.Direction(-t / 2.6f * 360) * new Vector2(width / 2, 0.44f), 0))),
    };

    /// <summary>A glow for behind a button that the player has missed.</summary>
    public static Node Flash(float width) => new("DugmeEfektBljesak")
    {
        Image(Icons.Glow, width, 1.8f, Palette.Yellow).With(new Animator(Motions.Pulse(amount: 0.25f, seconds: 0.6f))),
        Sparks.Burst(),
    };

    private static Label Clock() => Outlined("", 0.62f, 3, outline: Night.Darker(0.7f));

    /// <summary>
    /// The slide moves the child Card and leaves the sheet itself in place; the content is added to
    /// that card and so travels with it.
    /// </summary>
    private static Node Sheet(string name, params IEnumerable<Entity> content) => new Node(name, 0, 0, Hud.DialogZ)
    {
        new Node(Card, 0, CardY)
        {
            // The collider is no larger than the card, so that it doesn't cover the room above.
            Panel(5.2f, 2.4f, Night).With(new BoxCollider(5.2f, 2.4f)),
            Image(RoomIcons.Moon, 1.15f).At(-1.7f, 0.62f).With(new Animator(Motions.Sway(degrees: 7, seconds: 4))),
            Ribbon(RoomTexts.Sleeping, 3.6f, Palette.Violet).At(0.45f, 1.2f).Scaled(0.75f),
        }.With(content).ReadsAcross(),
        new Animator(Motions.SlideIn(0, -2.8f, Card)),
    }.OnSortingLayer(Hud.DialogLayer).Hidden();

    private static Node PayButton(string name, Colour colour, out Label cost) => PillButton(name, colour, 2.7f, 0.85f,
        Heading(RoomTexts.WakeNow, 0.3f, 1.4f, 0.6f, colour.Darker(0.75f)).At(-0.45f, 0.02f),
        Image(Icons.Diamond, 0.48f).At(0.55f, 0.02f),
        Text(Outlined("", 0.34f, 0.36f, outline: colour.Darker(0.75f)).As(out cost)).At(0.98f, 0.02f));

    private static Node WithoutDiamonds(Label time, Label cost, Node giftBox)
    {
        // Placed like the shop button but added before it and wider, 3 against 1.85, so that the
        // glow shows round the button.
        var flash = Flash(3).At(1.4f, ButtonsY);
        var dialog = Sheet("6.SleepTajmerBezDijamanata",
            Text(time).At(0.45f, TimeY),
            Image(Icons.Diamond, 0.5f).At(-2.1f, ButtonsY),
            Text(cost).At(-1.68f, ButtonsY),
            Heading(RoomTexts.NeedsDiamonds, 0.22f, 1.8f, 0.85f, Colour.Clear).At(-0.52f, ButtonsY),
            flash,
            Glimmer(TextButton(SleepTajmerBezDijamanata.ShopName, RoomTexts.Shop, Palette.Green, Icons.Cart, 1.85f), 1.85f)
                .At(1.4f, ButtonsY));
        return dialog.With(new SleepTajmerBezDijamanata { kutijaVideo = giftBox, dugmeEfektBljesak = flash });
    }

    private static Node TooTired() => Dialog(
        "9.ToTiredDijalog",
        new DialogLook(4.6f, RoomTexts.TooTiredTitle) { Colour = Palette.Violet, CloseName = ToTiredDijalog.CloseName },
        DialogParts.Emblem(RoomIcons.Moon).At(0, 0.85f),
        Text(RoomTexts.TooTired, 0.3f, 4, 0.95f).At(0, -0.55f),
        TextButton(ToTiredDijalog.BedName, RoomTexts.ToBed, Palette.Green, RoomIcons.Moon, 2.6f).At(0, -1.55f)).With(new ToTiredDijalog());
}

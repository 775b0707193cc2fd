/*
 * Builds the daily reward screen: a scrolling calendar of day buttons, three chests, a claim
 * button with its greyed twin, and a factory for the prize cards. The parts go to a
 * DialyRewardEkran inside the panel. A KontrolaDnevnihNagrada, which holds the days, the chests,
 * the day buttons and that screen, is handed out separately, and the caller has to place it in the
 * scene. DayButton draws one day, while DayCard builds a card that can show any kind of reward.
 */
using static Mirzo.Game.Economy.PanelParts;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>The calendar, the day's chest with its cards, and the button that opens it.</summary>
public static class DailyPanel
{
    /// <summary>The calendar counts in units of its own.</summary>
    private const float Unit = 1.06f / DialyRewardEkran.DayPitch;

    /// <summary>
    /// Sets both the end of the scroll range and the slot of the first day. With ten days the
    /// calendar could scroll by five pitches, so that the last five fill the view.
    /// </summary>
    private const int DaysInView = 5;
    private const float CardY = 0.05f;
    private const float ClaimY = -4.35f;

    /// <summary>
    /// The arrow rests until the blink flag is set. The first and last keys of the blinking clip
    /// are equal, so that the loop closes without a jump.
    /// </summary>
    private static readonly AnimatorState[] ArrowStates =
    [
        new(new Clip("Rest", 0)),
        new(new Clip("Blinks", 0.8f, loop: true)
            .MoveX("", (0, -0.06f), (0.4f, 0.06f), (0.8f, -0.06f))
            .Fade("", (0, 0.6f), (0.4f, 1), (0.8f, 0.6f)), When.Bool(DialyRewardEkran.BlinkFlag)),
    ];

    /// <summary>
    /// Starts and ends at the same offset and touches the target halfway, at 0.45 seconds, so the
    /// loop is seamless.
    /// </summary>
    private static readonly Clip Pointing =
        new Clip("Pointing", 0.9f, loop: true).Move("", (0, 0.2f, -0.2f, 0), (0.45f, 0), (0.9f, 0.2f, -0.2f, 0));

    public static Node Build(IReadOnlyList<ElementModel> models, out KontrolaDnevnihNagrada track)
    {
        // The same list feeds the buttons, the scroll range and the controller, which keeps button
        // number and reward in step.
        var days = DailyTable.Days;
        // Only the first chest is visible at the start. The controller gets them in this order, so
        // the position in the array matters.
        Node[] chests = [ChestProp.Animated(0, 2.3f), ChestProp.Animated(1, 2.3f).Hidden(), ChestProp.Animated(2, 2.3f).Hidden()];
        // The buttons must be in the calendar before the controller is made below, because it
        // collects them from here with GetAll.
        var calendar = new Node("Slajder") { days.Select(DayButton), new LokalizujDane() };
        var panel = new Node("10DnevneNagradeEkran")
        {
            Wallpaper("Sky"),
            TopBar(CloseButton("CloseDugmeDnevneNagrade")),
            Title(EconomyTexts.DailyGifts, Palette.Red, 3.62f),
            new Node("Calendar", 0, 2.45f)
            {
                Image(Picture.White, Hud.Width, 1.42f, Colour.White.WithAlpha(0.35f)),
                new ClipArea(Hud.Width, 1.5f),
                new BoxCollider(Hud.Width, 1.4f),
                new ScrollView
                {
                    Content = calendar,
                    IsHorizontal = true,
                    Range = (0, -DialyRewardEkran.DayPitch * (days.Count - DaysInView)),
                    WheelStep = DialyRewardEkran.DayPitch,
                }.As(out var scroll),
                new Node("Viewport") { calendar }.Scaled(Unit, Unit),
            },
            new Node("Hint", 0, CardY)
            {
                Image(EconomyIcons.Calendar, 1.2f).At(0, 0.55f).With(new Animator(Motions.Sway())),
                Heading(EconomyTexts.DailyHint, 0.3f, 3.8f, 0.9f, Palette.Blue.Darker(0.75f)).At(0, -0.6f),
            }.As(out var hint),
            new Node("AnimatorHolder", 0, -3.7f) { chests }.As(out var chestHolder),
            PrizeCard.Stack(out var count).At(1.9f, -3).As(out var stack),
            TextButton("ClaimDugme", EconomyTexts.Claim, Palette.Green, EconomyIcons.Gift, 2.8f, 0.95f).At(0, ClaimY).As(out var claim),
            Pill("NothingToClaim", Palette.Muted, 2.8f, 0.95f,
                Image(Icons.Lock, 0.45f).At(-0.9f, 0.02f),
                Heading(EconomyTexts.Claim, 0.35f, 1.7f, 0.68f, Palette.Muted.Darker(0.5f)).At(0.27f, 0.02f)).At(0, ClaimY, -0.02f).Hidden().As(out var greyed),
            new Node("HolderKarte", 0, CardY, -0.05f).Scaled(0.86f, 0.86f).As(out var cardHolder),
            new Node("RukaHolder", 1.15f, ClaimY + 0.05f, -0.2f)
            {
                new Node("Hand") { new Sprite(Icons.Hand, 0.9f) { Pivot = Icons.HandTip }, new Animator(Pointing) }.Turned(55),
            }.Hidden().As(out var hand),
            ComeBack(out var arrow).At(0, CardY, -0.1f).PoppingIn(0.45f).Hidden().As(out var comeBack),
            new DialyRewardEkran
            {
                rectScroll = scroll,
                holderKartoniKarte = stack,
                brojKarata = count,
                ComeBackTomorow = comeBack,
                Hint = hint,
                rukaHolder = hand,
                NothingToClaim = greyed,
                strelicaAnim = arrow,
                animatorHolder = chestHolder,
                holderKarte = cardHolder,
                CardTemplate = () => DayCard(models),
            }.As(out var screen),
        };

        // The days run the way of reading, from right to left in Arabic, as the arrow that leads out points.
        calendar.ReadsAcross(scroll);

        // The chest is what a child reaches for, so the button's collider covers it too.
        var reach = claim.Require<BoxCollider>();
        (reach.Size, reach.Centre) = (new(2.8f, 3, 0), new(0, 1, 0));
        // It is not added to the panel. The caller gets it through the out parameter and must put
        // it on a node of its own.
        track = new KontrolaDnevnihNagrada
        {
            spisakNagrada = days,
            kovcezi = chests,
            slajder = calendar.GetAll<DugmeZadatak>(),
            dilayRewardEkran = screen,
        };
        return panel;
    }

    /// <summary>
    /// The index comes from Select and starts at 0, while the node's name starts at Dan1. Three
    /// looks lie on top of one another, and only Other is visible at first; the label between them
    /// starts empty.
    /// </summary>
    private static Node DayButton(KontrolaDnevnihNagrada.Nagrade rewards, int day)
    {
        // The last card of the day stands for the whole day, so a day needs at least one card or
        // this throws.
        var best = rewards.sveKarte[^1];
        // A last card that is neither an item nor diamonds shows coins, whatever its kind.
        var picture = best.tipKarte switch
        {
            KontrolaDnevnihNagrada.TipKarte.Item => EconomyIcons.Gift,
            KontrolaDnevnihNagrada.TipKarte.Dijmanat => EconomyIcons.Diamonds,
            _ => EconomyIcons.Coins,
        };
        // The integer division gives 2, so day 0 stands two pitches left of the centre, day 2 in
        // the middle and day 4 two pitches right. The calendar is scaled by Unit, and the inverse
        // scale on the button cancels that, so its parts keep their sizes in the panel's units.
        return new Node($"Dan{day + 1}", (day - DaysInView / 2) * DialyRewardEkran.DayPitch)
        {
            Look("Today", Palette.Yellow, picture).With(new Animator(Motions.Pulse(amount: 0.06f))).Hidden(),
            Look("Other", Palette.Cream, picture),
            new Node("Label", 0, 0.35f, -0.01f) { Ink("", 0.19f, 0.76f) },
            Look("Claimed", Palette.Green, Icons.Check).Hidden(),
            new DugmeZadatak(),
        }.Scaled(1 / Unit, 1 / Unit);

        // A look is a coloured plate with a picture, under a name that tells it from its siblings.
        static Node Look(string name, Colour colour, Picture picture) => new(name)
        {
            Image(Plates.Button(0.98f, 1.2f, colour, 0.22f)),
            Image(picture, 0.62f).At(0, -0.11f),
        };
    }

    /// <summary>
    /// The whole panel is one button, so the green plate and the arrow on it are only drawn and
    /// take no taps of their own. The arrow's animator is handed out so that the screen can set the
    /// blink flag.
    /// </summary>
    private static Node ComeBack(out Animator arrow) => Button("ComeBackTommorow", 4.2f, 3,
        Panel(4.2f, 3),
        Image(EconomyIcons.Calendar, 1.1f).At(0, 0.72f),
        Text(EconomyTexts.ComeBack, 0.33f, 3.7f, 0.6f).At(0, -0.14f),
        Image(Plates.Button(1.7f, 0.75f, Palette.Green)).At(0, -0.9f),
        Image(Icons.Right, 0.46f, name: "Strelica").At(0, -0.88f).With(new Animator(ArrowStates).As(out arrow)).PointsOnward());

    /// <summary>
    /// Called through CardTemplate, so each call builds a new card with its own nodes.
    /// </summary>
    private static Node DayCard(IReadOnlyList<ElementModel> models)
    {
        // Days without an item source are dropped, so the position here is not the day number. If
        // only days 2 and 4 gave items, they would be at 0 and 1.
        Node[] items = [.. Enumerable.Range(0, DailyTable.Days.Count).Select(KontrolaDnevnihNagrada.ItemSource).OfType<Konstante.DayType>()
            .Select(source => ItemIcon(Showpiece.From(models, source)).Hidden())];
        // The pictures for every kind of reward share the card. Coins, diamonds and items start
        // hidden, and the food sprite starts without a picture.
        var card = PrizeCard.Build("CardsWrap", out var animator,
            Image(EconomyIcons.Coins, 2.2f).At(0, 0.45f).Hidden().As(out var coins),
            Image(EconomyIcons.Diamonds, 2.2f).At(0, 0.45f).Hidden().As(out var diamonds),
            new Node("Food") { new Sprite(null, 2.2f).As(out var food) },
            new Node("Items") { items },
            Text(Outlined("", 0.75f, 2.2f).As(out var amount)).At(0, -1.1f));
        // Gets the parts as references, so a picture added to the card must also be passed on here
        // to be controlled. The food pictures keep the order of Foods.All.
        return card.With(new PodesiKartu
        {
            Animator = animator,
            novcicIco = coins,
            dijamantIco = diamonds,
            dobitak = amount,
            ikoniceHrane = [.. Foods.All.Select(dish => dish.Picture)],
            Food = food,
            ikoniceItemi = items,
        });
    }

    /// <summary>The day's elements, each a picture with its name.</summary>
    private static Node ItemIcon(List<Showpiece> pieces) => new("Item")
    {
        pieces.Select((piece, i) => new Node("Piece", 0, ((pieces.Count - 1) / 2f - i) * 1.62f + 0.22f)
        {
            // Room pieces are built as models and shrunk; the others use their flat icon. The
            // pieces are stacked around y 0.22: two stand at 1.03 and -0.59, a single one at 0.22.
            piece.Model is RoomModel ? piece.Build().Scaled(0.56f) : Image(piece.Icon, 1.1f),
            Text(new TextEntry(TextFamily.Items, piece.Element.localizationIndex), 0.25f, 2.2f, 0.4f).At(0, -0.78f),
        }),
    };
}

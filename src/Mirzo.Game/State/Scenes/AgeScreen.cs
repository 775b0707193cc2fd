/*
 * Builds the start-up screen on which a player sets a gender and a birth year. Build lays out the
 * card first and catches the nodes that change later in out variables, then hands them to
 * GodineEkran, which runs the screen. YearList makes the scrolling list and the SnapujSlider that
 * Build passes on as the slider. Inside the list, distances are in list units, and ListScale turns
 * them into the card's.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.State;

/// <summary>The gender switch above, and the year list below it.</summary>
public static class AgeScreen
{
    /// <summary>
    /// The height of the chosen row. The list, its plates and both arrows are placed from it, and
    /// RowStates peaks at it, so moving it keeps them together.
    /// </summary>
    private const float SelectedY = -1.49f;
    /// <summary>
    /// One row on the card. The neighbours of the chosen row thus sit at -0.83 and -2.15, where
    /// RowStates gives them a scale of 0.8 and an opacity of 0.6.
    /// </summary>
    private const float RowHeight = 0.66f;

    /// <summary>The list counts in units of its own, 75 to a row.</summary>
    private const float ListScale = RowHeight / SnapujSlider.velicinaJednog;

    /// <summary>A row swells and darkens as its height nears the selection's.</summary>
    private static readonly AnimatorState[] RowStates =
    [
        new(new Clip("Row", 0).Following(PozicijaGodine.BlendParameter, new Clip("ByHeight", 0)
            .Scale("Text", (SelectedY - 2 * RowHeight, 0.7f), (SelectedY - RowHeight, 0.8f), (SelectedY, 1.15f), (SelectedY + RowHeight, 0.8f), (SelectedY + 2 * RowHeight, 0.7f))
            .Fade("Text", (SelectedY - 2.5f * RowHeight, 0), (SelectedY - RowHeight, 0.6f), (SelectedY, 1), (SelectedY + RowHeight, 0.6f), (SelectedY + 2.5f * RowHeight, 0)))),
    ];

    public static Node Build(Node loader)
    {
        var card = new Node(Card)
        {
            Panel(4.8f, 7.3f).At(0, -0.05f),
            Ribbon(StartUpTexts.BirthYearTitle, 3.9f, Palette.Violet).At(0, 0.55f),
            CloseButton().At(2.15f, 3.45f),
            new Node("TogglePol", 0, GodineEkran.KnobY)
            {
                new BoxCollider(4.2f, 1.2f),
                Patch(2.5f, 0.86f, Palette.Sand.Darker(0.18f), 1),
            },
            Indicator("aktivanNeutralniPol", Palette.Sand).As(out var neutral),
            Indicator("aktivanMuskiPol", Palette.Blue).Hidden().As(out var male),
            Indicator("aktivanZenskiPol", Palette.Pink).Hidden().As(out var female),
            Image("StartUp/Boy", 1.15f).At(-0.95f, 2.85f),
            Image("StartUp/Girl", 1.15f).At(0.95f, 2.85f),
            new Node("Knob", GodineEkran.KnobReach, GodineEkran.KnobY)
            {
                Image(Plates.Button(0.95f, 0.95f, Palette.Orange)),
                Image(Icons.PawMark, 0.5f).At(0, 0.02f),
            }.As(out var knob),
            Patch(2.9f, 3.1f, Palette.Sand, 0.3f).At(-0.55f, SelectedY),
            Patch(2.7f, 0.72f, Colour.White, 0.24f).At(-0.55f, SelectedY),
            YearList(out var years).At(-0.55f, SelectedY, -0.02f),
            RoundButton("StrelicaGoreDugme", Icons.Up, Palette.Teal).At(1.55f, SelectedY + 0.65f),
            RoundButton("StrelicaDoleDugme", Icons.Down, Palette.Teal).At(1.55f, SelectedY - 0.65f),
            TextButton("OkDugme", KitTexts.Ok, Palette.Green, Icons.Check, 2.4f, 1).At(0, -3.75f),
        };
        // The order matters: the card above has already set the indicators, the knob and the list,
        // and the sound source must come before GodineEkran, which takes click from it.
        return new Node("GodineIPolEkran")
        {
            Backdrop("StartUp/Backdrop"),
            card,
            new Animator(new Clip("Enter", 0.4f).Fade("", (0, 0), (0.3f, 1))),
            new SoundSource(KitSounds.Click).As(out var click),
            new GodineEkran
            {
                dugme = click,
                loaderGame = loader,
                slider = years,
                aktivanNeutralniPol = neutral,
                aktivanMuskiPolGame = male,
                aktivanZenskiPolGame = female,
                toggleGame = knob,
            },
        }.Hidden();
    }

    /// <summary>
    /// The three indicators share one place on the switch, so showing one calls for hiding the
    /// others; Build starts with the neutral one.
    /// </summary>
    private static Node Indicator(string name, Colour colour) => new(name, 0, GodineEkran.KnobY) { Image(Plates.Gloss(2.36f, 0.72f, colour)) };

    private static Node YearList(out SnapujSlider snapper)
    {
        var content = new Node("Content")
        {
            new SoundSource(KitSounds.Tick, 0.6f).As(out var tick),
            new SliderZvuk { dugme = tick },
            Enumerable.Range(0, SnapujSlider.brojPozicija).Select(Row),
        };
        // Made before the node, because the scroll view's drag callbacks are bound to this same
        // instance, which is also a child of the node and goes out to Build.
        snapper = new SnapujSlider();
        // The clip and the collider are in the card's units, so 3.1 shows about 4.7 rows of 0.66.
        // Range and WheelStep are in list units: a wheel step is 1.15 rows, or 86.25.
        return new Node("Godine")
        {
            new ClipArea(2.9f, 3.1f),
            new BoxCollider(2.9f, 3.1f),
            new ScrollView
            {
                Content = content,
                Range = (0, SnapujSlider.LastRowByDrag * SnapujSlider.velicinaJednog),
                WheelStep = SnapujSlider.velicinaJednog * 1.15f,
                DragBegan = snapper.PoceoDrag,
                DragEnded = snapper.ZavrshioDrag,
            },
            snapper,
            new Node("Viewport") { content }.Scaled(ListScale, ListScale),
        };
    }

    /// <summary>
    /// Row 2 lies at -150 list units, which the viewport's scale turns into -1.32, and shows the
    /// newest year less 2. Holder undoes that scale, so that the text keeps its size of 0.44, and
    /// the animator can scale "Text" within it.
    /// </summary>
    private static Node Row(int index) => new($"Godina{index}", 0, -index * SnapujSlider.velicinaJednog)
    {
        new Node("Holder") { Text(Ink($"{SnapujSlider.NewestYear - index}", 0.44f)) }.Scaled(1 / ListScale, 1 / ListScale),
        new Animator(RowStates),
        new PozicijaGodine(),
    };
}

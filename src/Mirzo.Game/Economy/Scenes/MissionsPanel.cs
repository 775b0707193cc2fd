/*
 * Builds the missions screen, the template for its rows and the notice of a finished mission.
 * Build passes MissionRow itself to KontrolaZadataka, so rows are made when that delegate is
 * called and not while the screen is built. The list is scaled by Unit and each row by its
 * inverse: rows are placed in the list's units, but their contents are laid out in the screen's.
 * The animators wait for flags and a trigger whose names come from PodesiDugmeZaMisije and
 * MisijeGlavnaKontrola.
 */
using static Mirzo.Game.Economy.PanelParts;
using static Mirzo.Game.Economy.PodesiDugmeZaMisije;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>The missions screen, its rows, and the notice that drops in when one is finished.</summary>
public static class MissionsPanel
{
    /// <summary>The list counts in units of its own.</summary>
    private const float Unit = 2.5f / KontrolaZadataka.RowPitch;

    /// <summary>
    /// The clips move this inner node, which leaves its parent's position free for placing the row
    /// in the list.
    /// </summary>
    private const string Row = "Row";

    /// <summary>Low enough to leave the coin counter above it clear, and between the rooms' button columns.</summary>
    private const float NoticeY = 3.6f;

    /// <summary>As wide as the gap between those columns allows, so that the words stay on one line.</summary>
    private const float NoticeWidth = 3.4f;

    /// <summary>
    /// Distances are divided by Unit because the row moves inside the scaled list: Hud.Width / Unit
    /// there is one full screen width as seen.
    /// </summary>
    private static readonly AnimatorState[] RowStates =
    [
        new(Motions.SlideIn(Hud.Width / Unit, 0, Row)),
        new(new Clip("Leaves", LeavingSeconds).MoveX(Row, (0, 0), (LeavingSeconds, -Hud.Width / Unit, Ease.Anticipate)),
            When.Bool(ShownFlag, false)) { Fade = 0 },
    ];

    /// <summary>
    /// Shared button states that name no source may start only from Rest or Released. Without that
    /// limit they could take over from Collected and bring a shrunken button back.
    /// </summary>
    private static readonly AnimatorState[] CollectStates =
    [
        .. Motions.ButtonStates.Select(state => state with { From = state.From ?? ["Rest", "Released"] }),
        new(new Clip("Collected", 0.4f).Scale(Face, (0, 1), (0.12f, 1.15f, 1.15f, 1), (0.4f, 0.01f, 0.01f, 1)), When.Bool(CollectedFlag)),
    ];

    /// <summary>
    /// Names the clip and is also given to NoticeGivesWay as DownState, so both must use this one
    /// constant.
    /// </summary>
    private const string NoticeDown = "Drops";
    private const float NoticeLeaves = 2.6f;

    /// <summary>
    /// The notice starts 2.4 above its place, lands at 0.5 seconds, stays until NoticeLeaves at 2.6
    /// and is back up at 3, when the state returns to Up.
    /// </summary>
    private static readonly AnimatorState[] NoticeStates =
    [
        new(new Clip("Up", 0)),
        new(new Clip(NoticeDown, 3).Show("Notice")
                .MoveY("Notice", (0, 2.4f), (0.5f, 0, Ease.Overshoot), (NoticeLeaves, 0), (3, 2.4f, Ease.Anticipate)),
            When.Trigger(MisijeGlavnaKontrola.NoticeTrigger)) { Then = "Up", Fade = 0 },
    ];

    /// <summary>
    /// The controller is only handed back, not added to the returned node, so the caller has to
    /// give it a place.
    /// </summary>
    public static Node Build(IReadOnlyList<Node> badges, out KontrolaZadataka controller)
    {
        // The offset cancels RowX: a row at x = RowX in list units shows at RowX * Unit - RowX *
        // Unit = 0, the middle. Rows one RowPitch apart are 2.5 apart on screen, which leaves 0.18
        // between panels 2.32 high.
        var list = new Node("SliderHolder", -KontrolaZadataka.RowX * Unit, 1.65f).Scaled(Unit, Unit);
        var allDone = new Node("AllDone")
        {
            Sparks.Sunburst(5.5f, Colour.White.WithAlpha(0.6f)).At(0, 0.5f),
            Image(Icons.Star, 2.2f).At(0, 0.5f),
            Heading(EconomyTexts.AllMissionsDone, 0.42f, 4.4f, 1.3f).At(0, -1.6f),
        }.Hidden();
        controller = new KontrolaZadataka
        {
            sliderHolder = list,
            ButtonTemplate = MissionRow,
            AllDone = allDone,
            YPoz = 0,
            brojNeSakupljenihMisija = badges,
        };
        return new Node("14MisijeEkran")
        {
            Wallpaper("Teal").At(0, 0, WallpaperBehindShower),
            TopBar(CloseButton("CloseDuggme")),
            Title(EconomyTexts.Missions, Palette.Orange, 3.5f),
            allDone,
            list,
            new MisijaEkran(),
        };
    }

    /// <summary>
    /// The animator is on the outer node, which stays shown, while the pill inside it is hidden
    /// until the clip shows it.
    /// </summary>
    public static Node Notice() => new(MisijeGlavnaKontrola.NoticeName, 0, NoticeY, -1)
    {
        Pill("Notice", Palette.Green, NoticeWidth, 0.8f,
            // The rooms know a tap on the notice by this name, and open the missions.
            Button(MisijeGlavnaKontrola.NoticeName, NoticeWidth, 0.8f),
            Image(EconomyIcons.Missions, 0.85f).At(-1.3f, 0.06f).Turned(8),
            Heading(EconomyTexts.MissionFinished, 0.26f, 2.35f, outline: Palette.Green.Darker(0.75f)).At(0.33f, 0.02f),
            Sparks.Twinkle(3.8f, 1, 8)).Hidden(),
        new Animator(NoticeStates).As(out var drops),
        new NoticeGivesWay { Notice = drops, DownState = NoticeDown, LeavesAt = NoticeLeaves },
    };

    private static Node MissionRow()
    {
        // BarLength is in list units, and multiplying by Unit brings it to the units this row is
        // laid out in.
        const float BarWidth = BarLength * Unit, BarX = 0.3f, BarHeight = 0.26f, ButtonY = -0.66f;
        // The first is the large reward picture, the second the small one on the video button.
        // Both go to RewardIcons, and the coin is only their starting picture.
        Sprite[] icons = [new(Icons.Coin, 0.85f), new(Icons.Coin, 0.42f)];
        var collect = CollectButton(Palette.Green,
            Text(Outlined("", 0.27f, 1.25f, outline: Palette.Green.Darker(0.75f)).As(out var collectText)).At(0, 0.02f));
        var collectByVideo = CollectButton(Palette.Violet,
            Image(Icons.Video, 0.36f).At(-0.5f, 0.02f),
            Text(Outlined("", 0.27f, 0.56f, outline: Palette.Violet.Darker(0.75f)).As(out var videoAmount)).At(0, 0.02f),
            new Node("Icon", 0.5f, 0.02f) { icons[1] });
        // Lets the marker be moved in list units. At x = BarStart it lies on the bar's left end,
        // BarX - BarWidth / 2, and at BarStart + BarLength on the right end; at y = BarY it is
        // level with the bar. Its size is divided by Unit to undo the scaling.
        var markerUnits = new Node("BarUnits", BarX - BarWidth / 2 - BarStart * Unit, -BarY * Unit)
        {
            Image(Icons.Star, 0.42f / Unit, name: "Marker").As(out var marker),
        }.Scaled(Unit, Unit);
        // The two bars share one place, and so do the collect buttons and the padlocked pill. All
        // are built here and handed to PodesiDugmeZaMisije as alternatives.
        var row = new Node(Row)
        {
            Panel(5.2f, 2.32f),
            Patch(1.3f, 1.9f, Palette.Sand, 0.26f).At(-1.76f, 0.03f),
            Text(Ink("", 0.21f, 1.1f).As(out var rewardText)).At(-1.76f, 0.75f),
            new Node("Icon", -1.76f, 0.1f) { icons[0] },
            Text(Outlined("", 0.36f, 1.1f).As(out var amount)).At(-1.76f, -0.6f),
            Text(Ink("", 0.26f, 3.3f, 0.72f, Align.Left).As(out var name)).At(-0.94f, 0.62f),
            Bar(BarWidth, BarHeight, Palette.Orange, out var filling).At(BarX, 0).FillsTheWayOfReading(markerUnits).As(out var partBar),
            Bar(BarWidth, BarHeight, Palette.Green, out _).At(BarX, 0).As(out var fullBar),
            markerUnits,
            Text(Ink("", 0.22f, 0.66f).As(out var progress)).At(2.08f, 0),
            new Node("Ready", 0, ButtonY) { collect.At(-0.14f, 0), collectByVideo.At(1.56f, 0) }.ReadsAcross().As(out var ready),
            Pill("NotReady", Palette.Muted, 2, 0.6f,
                Image(Icons.Lock, 0.3f).At(-0.66f, 0.02f),
                Text(EconomyTexts.Collect, new Label("", 0.25f) { Box = new(1.2f, 0) }).At(0.16f, 0.02f)).At(0.7f, ButtonY).As(out var notReady),
            Shower(Icons.Coin, out var shower),
        }.ReadsAcross().Scaled(1 / Unit, 1 / Unit);

        return new Node("DugmeMisije")
        {
            row,
            new Animator(RowStates),
            new PodesiDugmeZaMisije
            {
                grafikaNijeUzetaNagrada = ready,
                grafikaUzetaNagrada = notReady,
                progressbarFull = fullBar,
                progressbarNotFull = partBar,
                loaderBar = filling,
                loaderBarDesno = marker,
                imeMisije2TXT = name,
                loaderOdnos2TXT = progress,
                brojDijamanataTXT = amount,
                brojDijamanataADSTXT = videoAmount,
                collectDugme = collect,
                collectDugmeAds = collectByVideo,
                rewardTXT = rewardText,
                collectTXT = collectText,
                RewardIcons = icons,
                Shower = shower,
            },
        };
    }

    /// <summary>
    /// The content is inside the Face pill and shrinks with it, while the collider on the outer
    /// node keeps its size.
    /// </summary>
    private static Node CollectButton(Colour colour, params IEnumerable<Entity> content) => new("Collect")
    {
        new BoxCollider(1.64f, 0.7f),
        Pill(Face, colour, 1.64f, 0.68f, content),
        new Animator(CollectStates),
    };
}

/*
 * Builds the node trees for the pack buttons and for the paged level table. Build makes one
 * MissionCreator look and hands it to both, and Tile gives packs and levels the same background,
 * collider and lock. The table starts hidden; when it is shown, LevelsTable spawns pages, levels
 * and markers from the three factories passed to it here and then starts the scroll slider.
 * LevelsTable finds the parts of a tile by node name, so the names here and the lookups there must
 * change together.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The packs and the level table. The run chooses from them by itself, so they stand off screen, out of the player's reach.</summary>
public static class PackMenus
{
    /// <summary>
    /// Width and Height size the table's rectangle, its clip area, its collider and the cell of a
    /// page, so one page fills the window. A full page of 12 levels in 3 columns needs 3 * 1.5 by 4
    /// * 1.5, that is 4.5 by 6, and fits in 5 by 8.
    /// </summary>
    private const float Width = 5;
    private const float Height = 8;
    private const float ButtonSize = 1.3f;

    private static readonly IReadOnlyList<string> StarNames = ["FirstStar", "SecondStar", "ThirdStar"];

    public static Node Build(out Node packs, out Node table)
    {
        var look = new MissionCreator(Plates.Button(ButtonSize, ButtonSize, LineArt.Theme, rounding: 0.3f), Icons.Star, Icons.Lock, Fonts.Display);
        packs = new Node("MisijeHolder", Hud.Width * 2) { PackTable.Sizes.Select((_, index) => Pack(index, look)) };
        return new Node("NoviCanvas", Hud.Width * 2) { packs, new Node(nameof(Missions)) { new Missions() }, Table(look).As(out table) };
    }

    public static Node Stars() => new("Stars") { StarNames.Select((name, i) => Image(Icons.StarMark, 0.3f, name: name).At((i - 1) * 0.32f, -0.35f)) };

    /// <summary>
    /// The packs form one column: index 0 stands at 3 * 1.3 = 3.9 and each next one a button lower.
    /// LineArt.Colours needs an entry for each size in PackTable.Sizes, as the same index reads
    /// both.
    /// </summary>
    private static Node Pack(int index, MissionCreator look) => new(MissionCreator.missionTitlePrefix + (index + 1), 0, (3 - index) * ButtonSize)
    {
        Tile($"Mission-{index + 1}", look).Tagged(LineNames.PackTag).With(
            Text(Title(look), "Title").At(0, 0.15f),
            Image(look.defaultStarImage, 0.3f, name: "Star").At(-0.35f, -0.35f),
            new Node("Score", 0.17f, -0.35f) { Text(Outlined("", 0.2f, 0.7f), "StarsCount") },
            PackTable.Load(index),
            new Mission { missionColor = LineArt.Colours[index] }),
    };

    private static Node Table(MissionCreator look)
    {
        var pages = new Node("Pages")
        {
            new UiRect { Anchor = new(0, 0.5f, 0, 0) }.As(out var content),
            new GridLayout { CellSize = new(Width, Height), IsCentred = false }.As(out var pageLayout),
        };
        // Made before the tree because its scroll view and marker layout are also placed in the
        // tree, and both places must hold the same instances. InitOnStart is off since the pages
        // do not exist yet; LevelsTable calls Init once it has spawned them.
        var slider = new ScrollSlider
        {
            InitOnStart = false,
            groupsGridLayout = pageLayout,
            scrollContent = content,
            scrollRect = new ScrollView { Content = pages, IsHorizontal = true, Range = (0, 0) },
            pointersGridLayout = new GridLayout { CellSize = new(0.4f) },
        };
        return new Node("LeveliHolder")
        {
            pages,
            new Node("Pointers", 0, -3.5f) { slider.pointersGridLayout }.As(out var markers),
            new Node("Score", 0, 3.5f) { Text(Outlined("", 0.35f, 2), "StarsCount") },
            new Node("LevelBright") { new Sprite(Icons.Glow, ButtonSize * 1.6f) { Order = -1 }, new Animator(LineArt.DotStates) }
                .Hidden().As(out var bright),
            new UiRect(Width, Height),
            new ClipArea(Width, Height),
            new BoxCollider(Width, Height),
            slider.scrollRect,
            slider,
            new LevelsTable
            {
                groupsParent = pages,
                pointersParent = markers,
                levelBright = bright,
                starOn = Icons.Star,
                starOff = Icons.StarMark,
                levelPrefab = () => Tile("Level", look).With(Stars().Hidden(), Text(Title(look), "LevelTitle").At(0, 0.15f).Hidden(), new TableLevel()),
                levelsGroupPrefab = () => new Node("Group") { new Group(), new GridLayout { CellSize = new(1.5f) } }.Tagged(LineNames.PageTag),
                pointerPrefab = () => Image(Picture.Disc, 0.25f).Tagged(LineNames.MarkerTag).With(new BoxCollider(0.4f, 0.4f), new Clickable(), new Pointer()),
            },
        }.Hidden();
    }

    private static Label Title(MissionCreator look) => new("", 0.4f) { Font = look.defaultFont, Outline = look.textShadow, Box = new(1, 0) };

    /// <summary>
    /// The lock shows from the start. For a level, LevelsTable hides it only when the record says
    /// that the level is open.
    /// </summary>
    private static Node Tile(string name, MissionCreator look) => new(name)
    {
        new Sprite(look.defaultMissionBackground),
        new BoxCollider(ButtonSize, ButtonSize),
        new Clickable(),
        Image(look.defaultLockSprite, 0.6f, name: "Lock"),
    };
}

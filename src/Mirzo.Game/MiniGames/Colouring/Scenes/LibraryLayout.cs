/*
 * Builds the hidden tree of the library screen. Build makes one slot per entry of Pages with Box,
 * and Box lays a Padlock over each page's picture. The page's index ties these together: it picks
 * the picture, the level and the price, and it ends the button's name, which the price pill passes
 * to StartPaintBox. LibraryScreen then receives Pages and the PodesiPaintBox components collected
 * from the boxes.
 */
using static Mirzo.Game.Kit.Widgets;
using static Mirzo.Game.MiniGames.Colouring.LibraryScreen;

namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The pages in two scrolling columns, under the title.</summary>
public static class LibraryLayout
{
    /// <summary>
    /// A box is 2.85 units high, which leaves a gap of 0.2 between rows.
    /// </summary>
    private const float RowHeight = 3.05f;
    private const float PictureSide = 2.15f;

    /// <summary>The ways to unlock a page lie along its foot, so that the child sees what is on offer.</summary>
    private const float TermsY = -0.8f;

    /// <summary>The first page is free; each of the others goes on sale at the level whose level-up announces it.</summary>
    private static readonly IReadOnlyList<PodesavanjeSlika> Pages =
    [
        new(KljuceviSlike.besplatna),
        .. StonesColoringLevelControler.ColouringPageLevels.Skip(1)
            .Select((level, i) => new PodesavanjeSlika(KljuceviSlike.otkljucavaSe, 150 + 50 * i, level)),
    ];

    /// <summary>
    /// The caller gets the scroll view back through the out parameter, the same one that
    /// LibraryScreen holds.
    /// </summary>
    public static Node Build(Node coinCounter, out ScrollView list)
    {
        var boxes = new Node("Boxes") { Enumerable.Range(0, Pages.Count).Select(Box) };
        // Adding one before halving rounds the rows up, so that an odd last page gets its own:
        // five pages make 3 rows, and 3 * 3.05 + 0.35 = 9.5 units of content.
        var scroller = ScrollList("Pages", Hud.Width, 8.8f, (Pages.Count + 1) / 2 * RowHeight + 0.35f, boxes).At(0, -0.6f);
        list = scroller.Require<ScrollView>();
        return Hud.Root("LibraryScreen").Hidden().With(
            scroller,
            new Node("TopBar", 0, 0, -0.3f)
            {
                Panel(6.4f, 1.8f, Palette.Teal).At(0, 4.65f),
                ColouringScene.BackButton(),
                Heading(ColouringTexts.LibraryTitle, 0.36f, 2.7f).At(-0.35f, ColouringScene.TopBarY),
                coinCounter.At(1.9f, ColouringScene.TopBarY),
            },
            new xmlParserColoringPages2 { Tekstovi = [.. boxes.Children.Select(box => box.Descendant("Title")!.Require<Label>())] },
            new LibraryScreen { Slike = Pages, boxElement = boxes.GetAll<PodesiPaintBox>(), rectScroll = list });
    }

    /// <summary>
    /// Even pages go left and odd ones right. Page 3 lies in row 3 / 2 = 1, at x 1.35 and y -0.2 -
    /// 1.5 * 3.05 = -4.775. The delay of 0.04 a page makes the boxes pop in one after another.
    /// </summary>
    private static Node Box(int page)
    {
        var picture = Image(ColouringArt.Page(page), PictureSide, PictureSide).At(0, 0.2f);
        var padlock = Padlock(page);
        // The title starts empty; Build finds its label by the name "Title" and hands it to
        // xmlParserColoringPages2, so the name must stay.
        var box = Button(BoxName + page, 2.5f, 2.85f, Panel(2.5f, 2.85f), picture, Text(Ink("", 0.24f, 2.1f), "Title").At(0, -1.1f), padlock)
            .With(new PodesiPaintBox { glavnaSlika = picture.Require<Sprite>(), pozadinaObjekat = padlock, levelTag = padlock.Child("Level")! });
        return new Node("Slot", page % 2 == 0 ? -1.35f : 1.35f, -0.2f - (page / 2 + 0.5f) * RowHeight)
        {
            box,
            new Animator(Motions.PopIn(delay: page * 0.04f)),
        };
    }

    /// <summary>
    /// The tinted sheet has the picture's own size and covers it exactly. Box looks up the "Level"
    /// child by name, and the pill's click starts the page under the same name as the box around
    /// it.
    /// </summary>
    private static Node Padlock(int page) => new("Padlock", 0, 0.2f)
    {
        Image(Picture.White, PictureSide, PictureSide, Palette.Violet.Lighter(0.45f).WithAlpha(0.35f)),
        Image(Plates.Button(0.68f, 0.68f, Palette.Violet)).At(-0.76f, TermsY),
        Image(Icons.Video, 0.38f).At(-0.76f, TermsY + 0.015f),
        new Node("Level", 0, 1.08f)
        {
            Patch(1.7f, 0.34f, Palette.Plum, 1),
            Image(Icons.Lock, 0.25f).At(-0.64f, 0),
            Heading(ColouringTexts.Level, 0.2f, 0.8f).At(-0.06f, 0),
            Text(Outlined($"{Pages[page].otkljucavaNaNivou}", 0.22f)).At(0.56f, 0),
        }.ReadsAcross(),
        PillButton($"Price{page}", Palette.Green, 1.42f, 0.58f,
                Image(Icons.Coin, 0.36f).At(-0.39f, 0.01f),
                Text(Outlined($"{Pages[page].cenaSlike}", 0.26f)).At(0.18f, 0.01f))
            .At(0.38f, TermsY, -0.05f)
            .OnClick(() => Stage.Single<LibraryScreen>().StartPaintBox(BoxName + page)),
    };
}

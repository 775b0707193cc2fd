/*
 * Builds the tutorial overlay: a row of pages, each with a picture, a line of text and dots, and
 * buttons that move the row through a TutorialScript. Build makes one page for each picture and
 * returns the text labels separately, for the caller to have them filled. Two of the pictures come
 * from Example, which turns lists of cell numbers into a small board with a looping clip of a hand
 * drawing. The splash in ExtraScreens uses Example as well, so changes to it show there too.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The four pages that teach the puzzle on the first visit.</summary>
public static class HowToPages
{
    public const string NextButton = "TutorialRight";
    public const string PreviousButton = "TutorialLeft";
    public const string PlayButton = "TutorialClose";

    private const int Side = 3;
    private const float CellSize = 1.1f;
    private const float StepSeconds = 0.3f;
    private const float ButtonsY = -4.2f;

    /// <summary>The labels are the title and then each page's.</summary>
    public static Node Build(Zvuci sounds, out Label[] labels)
    {
        // The number of pictures sets the number of pages, labels and dots, so a new page needs
        // only a picture here and a text to match its label.
        Node[] pictures = [Example([0, 1, 4, 7, 8]), Example([0, 3, 6, 7], [1, 4], [2, 5, 8]), Prize(), Bulb()];
        var title = Outlined("", 0.42f, 3.2f, outline: LineArt.Theme.Darker(0.75f));
        Label[] words = [.. pictures.Select(_ => Ink("", 0.32f, 4.2f, 1.3f))];
        labels = [title, .. words];

        // The pages follow one another the way of reading, and so do the dots that count them and the arrows between them.
        var holder = new Node("TutorialHolder") { pictures.Select((picture, i) => Page(i, pictures.Length, picture, words[i])) }.ReadsAcross();
        // Comes after the holder, which it moves, and before the buttons, whose handlers are its
        // methods.
        var script = new TutorialScript { tutorialHolder = holder, sliderSpeed = 1500 };
        return new Node("Tutorijal", 0, 0, Hud.DrawerZ)
        {
            Blocker(),
            new Node("Canvas") { holder }.Scaled(1 / CommonUtil.CanvasUnits, 1 / CommonUtil.CanvasUnits),
            new Node("Title", 0, 3.55f, -0.1f) { Image(Plates.Button(3.7f, 0.9f, LineArt.Theme, rounding: 0.3f)), Text(title).At(0, 0.02f) },
            new Node("Buttons", 0, ButtonsY)
            {
                RoundButton(PreviousButton, Icons.Left, Palette.Orange, 1.15f).At(-2.03f, 0).ArrowFollowsReading()
                    .OnClick(sounds.PustiSwitchZvuk + (Action)script.MoveTutorialLeft),
                RoundButton(NextButton, Icons.Right, Palette.Orange, 1.15f).At(2.03f, 0).ArrowFollowsReading()
                    .OnClick(sounds.PustiSwitchZvuk + (Action)script.MoveTutorialRight),
                TextButton(PlayButton, MiniGameTexts.Play, Palette.Green, Icons.Play, 2.5f, 1)
                    .OnClick(sounds.PustiPlayLevelZvuk + (Action)TutorialScript.CloseTutaMutaButo),
            }.ReadsAcross(),
            script,
        }.OnSortingLayer(Hud.DrawerLayer).Hidden();
    }

    /// <summary>
    /// Pages stand PageWidth apart in canvas units. The Canvas node shrinks by that unit and each
    /// page grows by it, so the contents are laid out in ordinary units.
    /// </summary>
    private static Node Page(int index, int count, Node picture, Label words) => new Node("Page" + index, index * TutorialScript.PageWidth)
    {
        Panel(5, 6.5f).At(0, 0.3f),
        picture.At(0, 1.05f),
        Text(words).At(0, -1.55f),
        new Node("Dots", 0, -2.5f)
        {
            Enumerable.Range(0, count).Select(dot =>
                Image(Picture.Disc, 0.2f, colour: dot == index ? Palette.Orange : Palette.Sand).At((dot - (count - 1) / 2f) * 0.34f, 0)),
        }.ReadsAcross(),
    }.Scaled(CommonUtil.CanvasUnits, CommonUtil.CanvasUnits);

    /// <summary>
    /// Cells count from 0 at the top left, row by row, about a centre of zero: cell 5 is column 2
    /// of row 1 and lands at (1.1, 0).
    /// </summary>
    private static Vector3 Place(int cell) => new Vector3(cell % Side - 1, 1 - cell / Side, 0) * CellSize;

    /// <summary>A small board on which a hand draws the paths, again and again.</summary>
    public static Node Example(params int[][] paths)
    {
        var board = new Node("Example")
        {
            Patch(Side * CellSize + 0.2f, Side * CellSize + 0.2f, LineArt.Felt, 0.25f),
            Enumerable.Range(0, Side * Side).Select(cell =>
                new Node("Cell", Place(cell)) { new Sprite(cell % 2 == 0 ? LineArt.DarkCell : LineArt.LightCell, CellSize) }),
        };
        // One step for each cell plus five: a single path of five cells gives ten steps, or 3
        // seconds, of which the last 1.5 show the finished board before the loop restarts.
        var clip = new Clip("Example", (paths.Sum(path => path.Length) + 5) * StepSeconds, loop: true);
        List<Keyframe> hand = [];
        // Zip ends with the shorter list, so paths beyond the number of colours are not drawn. A
        // cell should occur in one path only, since its number goes into the node names that the
        // clip looks for.
        foreach (var (path, colour) in paths.Zip(LineArt.Colours))
        {
            // Taken before the inner loop, because hand grows with each cell. It equals the time
            // at which the hand reaches the path's last cell: with 4 keys already there and 2
            // cells to come, 1.8 seconds.
            float joinedAt = (hand.Count + path.Length) * StepSeconds;
            foreach (var (step, cell) in path.Index())
            {
                var (place, time) = (Place(cell), (hand.Count + 1) * StepSeconds);
                hand.Add(new(time, new(place, 1), Ease.Linear));
                Reveal(new Node("Cover" + cell, place) { new Sprite(LineArt.Cover, CellSize) { Colour = colour.WithAlpha(0.6f) } }, joinedAt);
                if (step > 0)
                    Reveal(Thread(path[step - 1], cell, colour), time - StepSeconds / 3);
                // Cells between the ends get only a cover and a thread; the yarn balls belong to
                // the first and last cell.
                if (step > 0 && step < path.Length - 1)
                    continue;
                board.Add(Image(LineArt.Yarn, CellSize, colour: colour).At(place.X, place.Y, -0.02f));
                Reveal(Image(LineArt.JoinedYarn, CellSize, colour: colour, name: "Joined" + cell).At(place.X, place.Y, -0.03f), joinedAt);
            }
        }
        return board.With(
            new Node("Hand", 0, 0, -0.05f) { new Sprite(Icons.Hand, 0.9f) { Pivot = Icons.HandTip } }.Turned(20),
            new Animator(clip.Move("Hand", [.. hand])));

        // Parts start hidden and the clip shows them by name at the given time, so every name must
        // be unique on the board.
        void Reveal(Node part, float time)
        {
            board.Add(part.Hidden());
            clip.Show(part.Name, time);
        }
    }

    /// <summary>
    /// Lies midway between two neighbouring cells, just in front of the covers. Numbers that differ
    /// by 1 are side by side and the thread stays level; a difference of 3 is a step down or up, so
    /// it turns by 90 degrees.
    /// </summary>
    private static Node Thread(int from, int to, Colour colour) => new("Thread" + to, (Place(from) + Place(to)) / 2 - Vector3.UnitZ * 0.01f)
    {
        Patch(CellSize * 1.3f, CellSize * 0.3f, colour.Lighter(0.3f), 1).Turned(Math.Abs(to - from) == 1 ? 0 : 90),
    };

    private static Node Prize() => new("Prize")
    {
        Sparks.Sunburst(3.8f, Palette.Yellow.WithAlpha(0.55f)),
        Image(LineArt.Stopwatch, 2.7f).At(-0.3f, 0.15f).With(new Animator(Motions.Sway())),
        Image(Icons.Coin, 1.1f).At(-1.3f, -1).With(new Animator(Motions.Bob())),
        Text(RunHud.Bonus(1)).At(1.15f, -0.8f).With(new Animator(Motions.Pulse())),
    };

    private static Node Bulb() => new("Bulb")
    {
        Sparks.Sunburst(3.8f, Palette.Yellow.WithAlpha(0.55f)),
        Image(Plates.Button(2.2f, 2.2f, Palette.Orange)),
        Image(LineArt.Bulb, 1.65f).At(0, 0.04f),
        MiniGameParts.TappingHand(1.1f).At(0.5f, -0.55f, -0.05f),
    };
}

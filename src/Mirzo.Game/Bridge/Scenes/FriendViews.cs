/*
 * Builds the drawer that lists friends and the card that shows one of them. Build makes a row for
 * each friend, puts the rows in a clipped list that the wheel and two arrows scroll, and gives
 * FacebookEkran both the list and the card. The card is made with blank labels and an empty
 * portrait, which FacebookEkranPrikazPrijatelja receives to fill in.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Bridge;

/// <summary>The friends' drawer and a friend's card, hidden, for a parent at the middle of the screen. No scene holds them in this edition.</summary>
public static class FriendViews
{
    /// <summary>
    /// In units of the screen; a row is one unit high, so five show at a time.
    /// </summary>
    private const float ListHeight = 5;

    /// <summary>
    /// Both clips move the child named Card and not the drawer's own node, so the blocker behind it
    /// stays in place during a slide.
    /// </summary>
    private static readonly AnimatorState[] Slides =
    [
        new(Motions.SlideIn(6, 0, Card), When.Int(Drawer.Parameter, Drawer.SlidingIn)),
        new(new Clip("Out", 0.4f).MoveX(Card, (0, 0), (0.4f, 6)), When.Int(Drawer.Parameter, Drawer.SlidingOut)),
    ];

    public static Node Build(IReadOnlyList<Konstante.PodaciSaFirebase> friends)
    {
        // The list counts in hundredths of a unit, a hundred to a row.
        const float Unit = FacebookEkran.ArrowStep;
        // Rows are scaled up by Unit here and the viewport scales them down again, so they show at
        // their own size. The first row's middle is at 250 - 50 = 200, which shows as 2, with its
        // top edge at the list's upper end of 2.5.
        var rows = new Node("Rows", 0, ListHeight / 2 * Unit) { friends.Select((friend, i) => Row(friend).At(0, -(i + 0.5f) * Unit).Scaled(Unit, Unit)) };
        // The range is that of the content's height. With 12 friends it runs from 250 to 950,
        // where the last row's lower edge meets the bottom of the list; with five or fewer both
        // ends are 250 and nothing scrolls.
        var list = new ScrollView { Content = rows, WheelStep = Unit, Range = (ListHeight / 2 * Unit, MathF.Max(ListHeight / 2, friends.Count - ListHeight / 2) * Unit) };
        var visit = Visit();
        var drawer = new Node("FacebookEkran", 0, 0, Hud.DrawerZ)
        {
            Blocker(),
            new Node(Card)
            {
                Panel(4.7f, 7.6f),
                Patch(4.45f, ListHeight + 0.15f, Palette.Sand, 0.3f),
                Ribbon(SettingsTexts.Friends, 3.2f, Palette.Blue).At(0, 3.75f),
                CloseButton().At(2.15f, 3.65f),
                new Node("Friends") { new ClipArea(4.3f, ListHeight), new BoxCollider(4.3f, ListHeight), list, new Node("Viewport") { rows }.Scaled(1 / Unit, 1 / Unit) },
                RoundButton("StrelicaFriendsGoreDugme", Icons.Up, Palette.Teal, 0.68f).At(0, 2.9f),
                RoundButton("StrelicaFriendsDoleDugme", Icons.Down, Palette.Teal, 0.68f).At(0, -3.05f),
            },
            new Animator(Slides),
            new FacebookEkran { List = list, Visit = visit },
        }.OnSortingLayer(Hud.DrawerLayer).Hidden();
        // The card is the drawer's sibling and not its child, so that it can show while the drawer
        // is hidden.
        return new Node("Friends") { drawer, visit };
    }

    /// <summary>
    /// The friend's id is part of the button's name, so a tap can be traced back to the friend. The
    /// button is 0.9 high in a row of 1, which keeps neighbours from touching.
    /// </summary>
    private static Node Row(Konstante.PodaciSaFirebase friend) => Button(FacebookEkran.FriendName + friend.id, 4.1f, 0.9f,
        Patch(4.1f, 0.86f, Colour.White, 0.3f),
        Patch(0.72f, 0.72f, Palette.Sand, 10).At(-1.6f, 0),
        Image(ShellArt.Friends, 0.62f).At(-1.6f, 0),
        Image(Icons.Star, 0.45f).At(-0.6f, 0),
        Text(Ink(friend.level, 0.3f, 0.6f)).At(-0.05f, 0),
        Image(Icons.Heart, 0.45f).At(0.6f, 0),
        Text(Ink(friend.likes, 0.3f, 0.6f)).At(1.15f, 0),
        Image(Icons.Right, 0.26f, colour: Palette.Teal).At(1.78f, 0).PointsOnward()).ReadsAcross();

    private static Node Visit() => Dialog(
        "FacebookEkranPrikazPrijatelja",
        new(5.4f, SettingsTexts.Friends) { Colour = Palette.Blue },
        new Node("Head", 0, FacebookEkranPrikazPrijatelja.HeadY)
        {
            Patch(1.9f, 1.9f, Palette.Sand, 10),
            new Node("Portrait") { new Sprite(null, 1.6f, 1.6f).As(out var portrait) },
            new Node("Level", 0.72f, -0.62f, -0.02f) { Image(Icons.Star, 0.82f), Text(Outlined("", 0.26f, 0.5f).As(out var level)).At(0, -0.04f) },
        }.As(out var head),
        new Node("NamePlate", 0, -0.1f) { Patch(3.4f, 0.62f, Colour.White, 1), Text(Ink("", 0.32f, 3.1f).As(out var name)) }.As(out var plate),
        PillButton("LikeDugme", Palette.Green, 1.9f, 0.8f, Image(SettingsIcons.Thumb, 0.42f).At(-0.45f, 0.02f), Text(Outlined("", 0.3f, 0.8f).As(out var likes)).At(0.3f, 0)).At(-1.05f, -0.95f),
        PillButton("DislikeDugme", Palette.Red, 1.9f, 0.8f, Image(SettingsIcons.Thumb, 0.42f).At(-0.45f, 0).Turned(180), Text(Outlined("", 0.3f, 0.8f).As(out var dislikes)).At(0.3f, 0)).At(1.05f, -0.95f),
        RoundButton("CollectDugme", Icons.Coin, Palette.Violet).At(0, -1.95f))
        .At(0, 0, Hud.DrawerZ).OnSortingLayer(Hud.DrawerLayer)
        .With(new FacebookEkranPrikazPrijatelja { Head = head, Portrait = portrait, NamePlate = plate, Name = name, Level = level, Likes = likes, Dislikes = dislikes });
}

/*
 * Builds two hidden screens that show a picture in the same frame: the share screen and the room
 * decoration offer. Build passes the framed sprite and the row of buttons to ShareScreen, which
 * loads the finished picture into the sprite and decides which buttons show and where.
 * RoomDecorOffer keeps the frame's default picture and leaves its question and answer empty for
 * xmlParserColoringPages3.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The finished picture in a frame, and the offer that could precede it.</summary>
public static class ShareLayout
{
    /// <summary>
    /// ShareScreen pairs these buttons with its AppKeys by position, so the order and the number
    /// must match: the first and the last have no key and always show, and the third needs
    /// "ImaTwitter". They get no place here, because SetUpButtons spreads those that show.
    /// </summary>
    public static Node Build()
    {
        // On a desktop only one way of sharing reaches the host, so the plain share button that always shows takes that way.
        Node[] buttons =
        [
            RoundButton("TwitterShareButton", Icons.Share, Palette.Blue),
            RoundButton("FaceShareButton", Icons.Share, Palette.Violet),
            RoundButton("TwitterShareButton", Icons.Share, Palette.Teal),
            RoundButton("InstagramButton", Icons.Camera, Palette.Pink),
            SaveButton(),
        ];
        // The frame comes before ShareScreen in the list, since it yields the sprite that
        // ShareScreen is given.
        return Hud.Root("ShareScreen").Hidden().With(
        [
            Framed(out var picture).At(0, 1.62f),
            Ribbon(ColouringTexts.WellDone, 3.2f, Palette.Green).At(0, ColouringScene.TopBarY),
            ColouringScene.BackButton(),
            .. buttons,
            Panel(5, 1.15f).At(0, -2.6f),
            Text(ColouringTexts.HangsInTheLivingRoom, 0.27f, 4.4f, 0.8f).At(0, -2.58f),
            RoundButton("HomeButton", Icons.Home, Palette.Orange, 1.05f).At(-1.85f, -4),
            TextButton("NextButton", ColouringTexts.NextPicture, Palette.Green, Icons.Play, 3.3f, 1.05f).At(0.75f, -4).ArrowFollowsReading(),
            Sparks.Confetti(),
            new ShareScreen { sharePlaneMat = picture, Buttons = buttons },
        ]);
    }

    /// <summary>
    /// The texts are handed over as question first, then answer.
    /// </summary>
    public static Node RoomDecorOffer() => Hud.Root("ZaRoomDecorEkran").Hidden().With(
        Blocker(0, "tapToContinue"),
        Framed(out _).At(0, 1.2f),
        Text(Outlined("", 0.42f, 5, 1.1f).As(out var question)).At(0, 4.2f),
        PillButton("CeloDugmeButton", Palette.Green, 3.4f, 1, Text(Outlined("", 0.34f, 2.8f).As(out var answer))).At(0, -2.1f),
        Text(ColouringTexts.TapToContinue, 0.3f, 5).At(0, -3.7f).With(new Animator(Motions.Bob())),
        new xmlParserColoringPages3 { Tekstovi = [question, answer] },
        new ZaRoomDecorEkran());

    /// <summary>
    /// Each layer is smaller than the one behind it: 4.4 of orange, 4.0 of white and 3.9 of picture
    /// leave borders of 0.2 and 0.05. The sunburst is outside the "Picture" node, whose animator
    /// therefore pops in only the framed picture.
    /// </summary>
    private static Node Framed(out Sprite picture) => new("Framed")
    {
        Sparks.Sunburst(8, Colour.White),
        new Node("Picture")
        {
            Panel(4.4f, 4.4f, Palette.Orange),
            Patch(4.0f, 4.0f, Colour.White, 0.05f).At(0, 0.02f),
            new Node("Plane", 0, 0.02f) { new Sprite("ResourcesColoring/Default/0", 3.9f, 3.9f).As(out picture) },
            new Animator(Motions.PopIn()),
        },
    };

    /// <summary>The picture is in the data folder already, which a tick confirms.</summary>
    private static Node SaveButton()
    {
        // It starts hidden, and the button's click shows it.
        var tick = new Node("Saved", 0.38f, 0.36f)
        {
            Image(Plates.Button(0.46f, 0.46f, Palette.Green)),
            Image(Icons.Check, 0.24f),
            new Animator(Motions.PopIn()),
        }.Hidden();
        return RoundButton("SaveShareButton", ColouringArt.Tool("Save"), Palette.Violet).With(tick).OnClick(tick.Show);
    }
}

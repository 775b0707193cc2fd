using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Rooms;

/// <summary>The pieces of interface that only the tutorial has.</summary>
public static class TutorialParts
{
    private const float ButtonsApart = 1.25f;

    /// <summary>What the pet says, with a picture for a child who cannot read. A hand can be added, to come and go with it.</summary>
    public static Node Speech(string name, TextEntry text, Picture picture, (float Baby, float Grown) y, float x = 0, float size = 1) => new Node(name)
    {
        new Node("Bubble", x, y.Baby, -1)
        {
            Bubble(text, picture),
            new RisesWithThePet(y.Grown - y.Baby),
            new Animator(Motions.PopIn(Face)),
        }.Scaled(size),
        new pustiZvukZaBubble(),
    }.Hidden();

    /// <summary>Has a piece that is built hidden appear together with its parent.</summary>
    public static Node Shown(this Node piece)
    {
        piece.Show();
        return piece;
    }

    /// <summary>Wide enough that the longer words for skip stay on one line.</summary>
    public static Node SkipButton() =>
        TextButton(TutorialRoomController.SkipName, TutorialTexts.Skip, Palette.Teal, Icons.Skip, 2.1f, 0.66f).At(1.6f, 4.5f).ArrowFollowsReading();

    /// <summary>The row of room buttons without the album's, each popping into a socket of its own when it is revealed.</summary>
    public static Node RoomRow(out Node[] buttons)
    {
        var row = SharedHud.RoomRow();
        row.Require<DugmiciSredina>().Enabled = false;
        row.Child(HudNames.Album)!.Hide();
        buttons = [.. new[] { HudNames.Living, HudNames.Kitchen, HudNames.Bathroom, HudNames.Bedroom }.Select(name => row.Child(name)!)];
        for (int i = 0; i < buttons.Length; i++)
        {
            float x = (i - 1.5f) * ButtonsApart;
            buttons[i].At(x, 0, -0.02f).Add(new Animator(Motions.PopIn()));
            row.Add(new Node("Socket", x)
            {
                Image(Plates.Button(0.86f, 0.86f, Palette.Sand)),
                Image(Icons.PawMark, 0.42f, colour: Palette.Sand.Darker(0.25f)).At(0, 0.02f),
            });
        }
        return row;
    }

    /// <summary>A hand that points down at a button of the row.</summary>
    public static Node HandOver(string name, Node button) =>
        HintHand.Tapping(name, button.Position + button.Parent!.Position + new Vector3(0, 0.3f, 0)).Turned(160);

    /// <summary>The sleep dialog, whose button is free.</summary>
    public static Node SleepDialog()
    {
        var button = TextButton(SleepTajmerNormal.PayName, RoomTexts.WakeNow, Palette.Green, Icons.Play, 3).ArrowFollowsReading();
        var buttons = new Node("CeoEkran", 0, SleepDialogs.ButtonsY)
        {
            SleepDialogs.Flash(4.4f).Hidden().As(out var flash),
            SleepDialogs.Glimmer(button, 3),
            new Node("Hand", 1.25f, 0.05f) { MiniGameParts.TappingHand() }.Turned(35),
        };
        return SleepDialogs.WithSkip("SleepTajmerNormalTut", buttons, out var fastForward)
            .With(BedroomScreen.Stars().Shown(), new SleepTajmerNormalTut { FastForward = fastForward, Flash = flash });
    }

    private static Node Bubble(TextEntry text, Picture picture) => new Node(Face)
    {
        Image("Tutorial/Speech", 5.2f).At(0, -0.19f),
        Image(picture, 0.98f).At(-1.82f, 0).With(new Animator(Motions.Sway(degrees: 7, seconds: 1.5f))),
        Text(text, 0.3f, 3.4f, 1.08f).At(0.52f, 0.01f),
    }.ReadsAcross();
}

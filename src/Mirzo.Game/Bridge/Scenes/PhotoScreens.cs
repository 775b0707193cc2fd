using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Bridge;

/// <summary>
/// The two cameras, their galleries and the fortune's panel. Of the share targets only one reaches a desktop host, so
/// that one is drawn as the plain share button and the rest are left out.
/// </summary>
public static class PhotoScreens
{
    private const float PhotoHeight = 6;
    private const float PhotoY = 0.3f;
    private const float ButtonsY = -4.05f;
    private const float BesideX = -1.55f;
    private const float ShareBesideX = 0.65f;
    private const float Offstage = 6;

    private static readonly AnimatorState[] FirstPlane = Sliding(beginsInView: true);
    private static readonly AnimatorState[] SecondPlane = Sliding(beginsInView: false);

    public static void AddTo(MainLayout main)
    {
        var gallery = Gallery("7.ShareEkran", "xDugme", out var planes, out var sliders, out var arrows);
        main.AddPanel(PanelIndex.PhotoShare, gallery.With(new ShareScreenController { Planes = planes, Sliders = sliders, Arrows = arrows }));
        main.AddPanel(PanelIndex.FortuneShare, Fortune());

        var other = Gallery("7ShareSlikeEkran", "xDugmeShare", out planes, out sliders, out arrows).At(0, 0, Hud.DrawerZ).OnSortingLayer(Hud.DrawerLayer).Hidden();
        var flash = Flash();
        main.Overlays.With(other.With(new ShareSlikeEkranDrugeScene { Planes = planes, Sliders = sliders, Arrows = arrows }), flash);

        Node[] controls = [main.SharedHud, main.Find("Sobe2D")];
        main.Services.With(
            new Node("TakeScreenShot") { new ScreenShotKontroler { Controls = controls, Flash = flash } },
            new Node("TakeScreenShotDrugeScene") { new ScreenShotKontrolerDrugeScene { Controls = controls, Flash = flash, ShareScreenZaSlike = other } });
    }

    private static Node Flash() => new Node("Flash", 0, 0, Hud.LoaderZ)
    {
        Blocker(0),
        Image(Picture.White, Hud.Width, Hud.Height).With(new Animator(new Clip("Flash", 0.35f).Fade("", (0.08f, 1), (0.35f, 0.2f)))),
    }.OnSortingLayer(Hud.LoaderLayer).Hidden();

    /// <summary>The share button, with the round button beside it on its left or, without one, centred alone.</summary>
    private static Node Sheet(string name, TextEntry title, string closeName, Node? beside) => new Node(name)
    {
        Blocker(0),
        Backdrop("StartUp/Backdrop"),
        Ribbon(title, 3.2f, Palette.Pink).At(0, 4.35f),
        CloseButton(closeName).At(2.25f, 4.35f),
        TextButton("TwitterDugme", SettingsTexts.Share, Palette.Blue, Icons.Share, 2.8f, 1).At(beside is null ? 0 : ShareBesideX, ButtonsY),
    }.With(beside is null ? [] : [beside.At(BesideX, ButtonsY)]);

    private static Node Gallery(string name, string closeName, out (Sprite, Sprite) planes, out Animator[] sliders, out Node arrows)
    {
        Node[] prints = [Print(PhotoTaker.odnosShareSlika * PhotoHeight, PhotoHeight, out var first), Print(PhotoTaker.odnosShareSlika * PhotoHeight, PhotoHeight, out var second)];
        (planes, sliders) = ((first, second), [prints[0].Add(new Animator(FirstPlane)), prints[1].Add(new Animator(SecondPlane))]);
        arrows = new Node("Arrows", 0, PhotoY)
        {
            RoundButton("StrelicaLevoDugme", Icons.Left, Palette.Orange, 0.82f).At(-2.32f, 0),
            RoundButton("StrelicaDesnoDugme", Icons.Right, Palette.Orange, 0.82f).At(2.32f, 0),
        };
        return Sheet(name, SettingsTexts.Gallery, closeName, RoundButton("DeleteDugme", Icons.Trash, Palette.Red, 1)).With([.. prints, arrows]);
    }

    /// <summary>Saving hands the card to the device's gallery, so without one there is no button for it.</summary>
    private static Node Fortune() => Sheet("11.FortuneShareEkran", SettingsTexts.YourFortune, "xDugme",
        Host.Ask(host => host.HasPictureGallery) ? RoundButton("SaveDugme", SettingsIcons.Disk, Palette.Green, 1) : null).With(
        Print(4.5f, 6, out var picture).With(new Animator(Motions.PopIn())),
        // Over the cat and his cookie, below the fortune's words.
        Sparks.Twinkle(4.6f, 2.8f, 4).At(0, PhotoY - 1.6f),
        new ShareScreenFortuneCookie { matGlavni = picture });

    private static Node Print(float width, float height, out Sprite picture) =>
        new("Print", 0, PhotoY) { Panel(width + 0.36f, height + 0.42f, Colour.White).At(0, -0.03f), new Node("Plane") { new Sprite(null, width, height).As(out picture) } };

    /// <summary>A plane that is in view leaves on either trigger, and one that is out of view comes in.</summary>
    private static AnimatorState[] Sliding(bool beginsInView)
    {
        string[] inView = ["Here", "InFromLeft", "InFromRight"], outOfView = ["Away", "OutToLeft", "OutToRight"];
        return
        [
            new(beginsInView ? new Clip("Here", 0.4f).Plus(Motions.PopIn()) : new Clip("Away", 0).MoveX("", (0, Offstage))),
            Slide("InFromLeft", -Offstage, 0, PhotoGallery.ToOlder, outOfView),
            Slide("OutToRight", 0, Offstage, PhotoGallery.ToOlder, inView),
            Slide("InFromRight", Offstage, 0, PhotoGallery.ToNewer, outOfView),
            Slide("OutToLeft", 0, -Offstage, PhotoGallery.ToNewer, inView),
        ];

        static AnimatorState Slide(string name, float from, float to, string trigger, string[] after) =>
            new(new Clip(name, 0.4f).MoveX("", (0, from), (0.4f, to, Ease.Out)).Roll("", (0, -from), (0.4f, -to, Ease.Out)), When.Trigger(trigger)) { From = after, Fade = 0 };
    }
}

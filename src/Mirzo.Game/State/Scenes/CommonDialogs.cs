/*
 * Builds the small dialogs of the main scene and registers each under its DialogIndex. AddTo is
 * the way in; it calls one builder per dialog, apart from the language dialog, which
 * LanguageDialog builds. Most builders pass a Look, a picture, a body and buttons to Notice, which
 * sets them at fixed heights; those with other contents call Dialog and place the parts
 * themselves. Each dialog then gets its controller through With, along with the labels and nodes
 * that were caught in out variables while its contents were built.
 */
using static Mirzo.Game.Kit.DialogParts;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.State;

/// <summary>The main scene's small dialogs. Most are a picture, a few words and a row of buttons.</summary>
public static class CommonDialogs
{
    /// <summary>
    /// The usual height of a dialog. EmblemY, BodyY and ButtonsY are chosen for it, so a dialog
    /// that overrides Height places its own parts.
    /// </summary>
    private const float Height = 5.2f;
    private const float EmblemY = 1.15f;
    private const float BodyY = -0.4f;
    private const float ButtonsY = -1.72f;

    /// <summary>Call it when the screens that the dialogs refer to have been added.</summary>
    public static void AddTo(MainLayout main)
    {
        main.AddDialog(DialogIndex.Language, LanguageDialog.Build());
        main.AddDialog(DialogIndex.Reward, Reward());
        main.AddDialog(DialogIndex.FirstRate, FirstRate());
        main.AddDialog(DialogIndex.SecondRate, RateQuestion("8.Rate2Dijalog").With(new Rate2Dijalog()));
        // The room HUDs are looked up during this call and kept by the dialog, which is why they
        // must have been added by now.
        main.AddDialog(DialogIndex.NotEnoughCoins, NotEnoughCoins(main));
        main.AddDialog(DialogIndex.Volume, Volume());
        main.AddDialog(DialogIndex.Quit, Quit());
        main.AddDialog(DialogIndex.InstallGame, InstallGame());
        main.AddDialog(DialogIndex.GameStone, GameStone());
        main.AddDialog(DialogIndex.BeforeVideo, BeforeVideo());
        main.AddDialog(DialogIndex.SocialLogin, SocialLogin());
        main.AddDialog(DialogIndex.GrownUpPotion, GrownUpPotion());
        // The gallery panel is looked up now, not when the dialog opens; the builder accepts null
        // and passes it on.
        main.AddDialog(DialogIndex.DeletePhoto, DeletePhoto(main.Panel(PanelIndex.PhotoShare)));
        // Has the same words and buttons as SecondRate; only the node's name and the controller
        // differ.
        main.AddDialog(DialogIndex.StoreReview, RateQuestion("30.NekiRateDijalog").With(new NekiRateDijalog()));
        main.AddDialog(DialogIndex.NewRate, NewRate());
    }

    /// <summary>
    /// The close button's name varies from dialog to dialog, and a null gives none to the look, as
    /// in Volume, which is left by its OK button.
    /// </summary>
    private static DialogLook Look(TextEntry title, Colour colour, string? closeName = "xDugme") =>
        new(Height, title) { Colour = colour, CloseName = closeName };

    /// <summary>
    /// Sets the three heights itself, so callers hand over the body and the buttons without placing
    /// them.
    /// </summary>
    private static Node Notice(string name, DialogLook look, Picture picture, Node body, Node buttons) =>
        Dialog(name, look, Emblem(picture).At(0, EmblemY), body.At(0, BodyY), buttons.At(0, ButtonsY));

    private static Node Body(TextEntry text) => Text(text, BodyLabel());

    /// <summary>
    /// Gives a new, empty label on each call. Body fills it from a text entry, while InstallGame
    /// and GameStone keep it for their controllers to fill.
    /// </summary>
    private static Label BodyLabel() => Ink("", 0.31f, 4, 1.25f);

    /// <summary>
    /// The wide green button for a dialog with a single way forward. The name is the node's own,
    /// and tap handlers such as SlotScreen's tell objects apart by it, so it must match what the
    /// handler expects.
    /// </summary>
    private static Node Go(string name, TextEntry text, Picture icon) => TextButton(name, text, Palette.Green, icon, 3, 0.92f);

    private static Node Quit() =>
        Notice("12.QuitDijalog", Look(ShellTexts.QuitTitle, Palette.Violet), ShellArt.Door, Body(ShellTexts.Quit), YesOrNo()).With(new QuitDijalog());

    private static Node Volume() =>
        Notice("11.VolumeDijalog", Look(ShellTexts.VolumeTitle, Palette.Teal, null), ShellArt.Speaker, Body(ShellTexts.Volume),
            Go("OkDugme", KitTexts.Ok, Icons.Check)).With(new VolumeAndoridDijalog());

    private static Node DeletePhoto(Node? gallery) =>
        Notice("20.DeletePhotoDijalog", Look(ShellTexts.DeletePhotoTitle, Palette.Red), ShellArt.Photo, Body(ShellTexts.DeletePhoto), YesOrNo())
            .With(new DeletePhotoDialog { Gallery = gallery });

    private static Node SocialLogin() =>
        Notice("18.FaceLogInDijalog", Look(ShellTexts.FriendsTitle, Palette.Blue), ShellArt.Friends, Body(ShellTexts.Friends),
            Go("LogInButton", ShellTexts.LogIn, Icons.Check)).With(new FaceLogInDijalog());

    private static Node GrownUpPotion() =>
        Notice("19.AdultPotionDijalog", Look(ShellTexts.PotionTitle, Palette.Violet, "xxxDugmeAdult"), ShellArt.Potion, Body(ShellTexts.Potion),
            Go("PotionDugme", ShellTexts.ToFridge, Icons.Cart)).With(new BuyAdultPotionDialog());

    private static Node RateQuestion(string name) =>
        Notice(name, Look(ShellTexts.RateTitle, Palette.Orange), Icons.Star, Body(ShellTexts.RateRequest), YesOrNo());

    /// <summary>
    /// Takes the HUDs of the dressing room and the four decorating rooms from the layout, for the
    /// controller to work with.
    /// </summary>
    private static Node NotEnoughCoins(MainLayout main) =>
        Notice("10.NotEnoughCoinsDijalog", Look(ShellTexts.NoCoinsTitle, Palette.Orange, "xDugmeNotEnough"), ShellArt.Purse, Body(ShellTexts.NoCoins),
            Go("GoDugme", ShellTexts.ToShop, Icons.Cart)).With(new NotEnoughCoinsDijalog
            {
                dressUpSoba = main.Hud(RoomIndex.DressUp),
                dnevnaSoba = main.Hud(RoomIndex.LivingDecor),
                kuhinjaSoba = main.Hud(RoomIndex.KitchenDecor),
                kupatiloSoba = main.Hud(RoomIndex.BathroomDecor),
                spavacaSoba = main.Hud(RoomIndex.BedroomDecor),
            });

    /// <summary>
    /// The body starts empty. C# builds the Notice before it evaluates the argument of With, so
    /// body and install are set by the time the controller takes them.
    /// </summary>
    private static Node InstallGame() =>
        Notice("13.InstallGameDijalog", Look(ShellTexts.UnlockTitle, Palette.Teal), ShellArt.Gamepad, Text(BodyLabel().As(out var body)),
            Go("InstallDugme1", ShellTexts.Install, Icons.Down).As(out var install))
            .With(new DijalogZaInstallGame { textIgre = body, dugmeZaInstallGame = install });

    private static Node GameStone() =>
        Notice("14.GameStoneDijalog", Look(ShellTexts.UnlockTitle, Palette.Violet), ShellArt.Book, Text(BodyLabel().As(out var body)),
            Go("OpenGameStoneDugme", ShellTexts.OpenAlbum, ShellArt.Album)).With(new DijalogZaGameStone { textStikeri = body });

    private static Node Reward()
    {
        // Made ahead of the dialog, because the same label is both placed in it and given to the
        // controller as rewardText; it is empty until then.
        var amount = Outlined("", 0.8f, 3.6f, outline: Palette.Orange.Darker(0.7f));
        // The coin and the diamond lie in the same place with the diamond hidden at first, and the
        // controller receives both. They share one "Icon" node, so that its animator moves
        // whichever is shown.
        var prize = new Node("Prize", 0, 0.85f)
        {
            Image(Icons.Glow, 3.2f, colour: Palette.Yellow),
            Sparks.Sunburst(3.3f, Palette.Yellow.WithAlpha(0.75f)),
            new Node("Icon")
            {
                Image(Icons.Coin, 1.6f, name: "IcoCoin").As(out var coin),
                Image(Icons.Diamond, 1.6f, name: "IcoDiam").Hidden().As(out var diamond),
                new Animator(Motions.PopIn(delay: 0.15f)) { Overlays = [Motions.Bob(), Motions.Sway()] },
            },
            Sparks.Twinkle(3, 2),
        };
        // The confetti goes ahead of the amount and the button, so that it falls behind them.
        return Dialog("4.RewardDijalog", Look(ShellTexts.RewardTitle, Palette.Orange, "xDugmeRewardDijalog"),
                prize, Sparks.Confetti().At(0, 0.8f), Text(amount, "Amount").At(0, -0.62f), Go("OKDugme", KitTexts.Ok, Icons.Check).At(0, ButtonsY))
            .With(new GetRewardAds())
            .With(new RewardDijalogController { rewardText = amount, icoCoin = coin, icoDiam = diamond });
    }

    /// <summary>
    /// Calls Dialog rather than Notice because the toggle is a fourth part. The height grows by
    /// 0.6, so the emblem goes 0.3 higher and the button about 0.3 lower than usual. The check mark
    /// is a separate image over the toggle's plate, so that the controller can change it alone.
    /// </summary>
    private static Node BeforeVideo() => Dialog("15.PreWatchDijalog", Look(HostTexts.VideoTitle, Palette.Teal) with { Height = 5.8f },
        Emblem(ShellArt.Gift).At(0, 1.45f),
        Text(ShellTexts.WatchVideo, 0.31f, 4, 0.9f).At(0, 0.05f),
        Button("ToggleRemind", 3.8f, 0.7f,
            Image(Plates.Button(0.56f, 0.56f, Palette.Teal, 0.16f)).At(-1.45f, 0),
            Image(Icons.Check, 0.38f, name: "Mark").At(-1.45f, 0.02f).As(out var mark),
            Text(ShellTexts.DoNotAskAgain, 0.26f, 2.8f, align: Align.Left).At(-1.03f, 0)).ReadsAcross().At(0, -0.92f),
        Go("TrueWatchDugme", ShellTexts.Watch, Icons.Video).At(0, -2)).With(new PreWatchDijalog { remindObject = mark });

    /// <summary>
    /// Has no emblem, as the three faces are its buttons, so a height of 4 is enough. At 1.3 wide
    /// and 1.42 apart, they leave gaps of 0.12.
    /// </summary>
    private static Node FirstRate() => Dialog("7.Rate1Dijalog", Look(ShellTexts.RateTitle, Palette.Orange) with { Height = 4 },
        Body(ShellTexts.HowDoYouLikeIt).At(0, 0.8f),
        Mood("SadDugme", ShellArt.SadFace, Palette.Blue, -1.42f),
        Mood("NormalDugme", ShellArt.PlainFace, Palette.Violet, 0),
        Mood("HappyDugme", ShellArt.HappyFace, Palette.Green, 1.42f)).With(new Rate1Dijalog());

    private static Node Mood(string name, Picture face, Colour colour, float x) =>
        PillButton(name, colour, 1.3f, 1.3f, Image(face, 0.88f).At(0, 0.05f)).At(x, -0.75f);

    /// <summary>
    /// The face and the stars overlap near the top and go to the controller as verzijaA and
    /// verzijaB. The stars form an arch: for i = -2 to 2 the sizes are 0.74, 0.82, 0.9, 0.82 and
    /// 0.74, the outer ones sit 0.32 lower than the middle one, and each leans 8 degrees more than
    /// the one before. Both texts start empty and are handed over as well.
    /// </summary>
    private static Node NewRate() => Dialog("31.NoviRateDijalog", Look(ShellTexts.RateTitle, Palette.Orange) with { Height = 5.8f },
        Emblem(ShellArt.HappyFace).At(0, 1.45f).As(out var face),
        new Node("Stars", 0, 1.4f)
        {
            Enumerable.Range(-2, 5).Select(i => Image(Icons.Star, 0.9f - 0.08f * Math.Abs(i)).At(i * 0.82f, -0.08f * i * i).Turned(-8 * i)),
        }.As(out var stars),
        Text(Ink("", 0.3f, 4, 1).As(out var question)).At(0, 0),
        Text(Ink("", 0.25f, 4, 0.75f).As(out var request)).At(0, -1),
        Go("OkDugme", KitTexts.Ok, Icons.StarMark).At(0, -2))
        .With(new WrapText(), new NoviRateDijalog { verzijaA = face, verzijaB = stars, textIgre = question, textIgre2 = request });
}

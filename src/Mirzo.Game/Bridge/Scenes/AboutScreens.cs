using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Bridge;

/// <summary>The legal dialog, the maker's screen and the notice of an update.</summary>
public static class AboutScreens
{
    private const int LinksInARow = 6;

    private static readonly IReadOnlyList<string> Links =
    [
        "WebDugme", "AppStoreDugme", "WindowsStoreDugme", "AmazonDugme", "FacebookDugme", "TwitterDugme", "LinkedInDugme", "InstagramDugme", "YoutubeDugme",
        "GooglePlusDugme", "BehanceDugme",
    ];

    private static readonly AnimatorState[] UpdateStates =
    [
        new(new Clip("Away", 0).MoveY("", (0, 8)), When.Bool(SoftwareCheck.LoweredFlag, false)) { Fade = 0.6f },
        new(Motions.SlideIn(0, 8), When.Bool(SoftwareCheck.LoweredFlag)),
    ];

    public static void AddTo(MainLayout main)
    {
        main.AddDialog(DialogIndex.Legal, Legal());
        main.AddDialog(DialogIndex.About, About());
        main.AddDialog(DialogIndex.Update, UpdateNotice());
    }

    private static Node Legal() => Dialog(
        "1.LegalAndSupport",
        new(7.3f, SettingsTexts.Legal) { Colour = Palette.Blue, CloseName = "xDugmeLegal" },
        Patch(4.1f, 1.35f, Palette.Sand).At(0, 2.35f),
        Text(SettingsTexts.PrivacyNote, 0.25f, 3.8f, 1.15f).At(0, 2.35f),
        TextButton("AboutDeveloperDugme", SettingsTexts.AboutUs, Palette.Orange, Icons.PawMark, 4).At(0, 1.05f),
        TextButton("PrivacyDugme", SettingsTexts.Privacy, Palette.Teal, SettingsIcons.Shield, 4).At(0, 0.07f),
        TextButton("CreditsDugme", SettingsTexts.Credits, Palette.Teal, Icons.StarMark, 4).At(0, -0.91f),
        TextButton("FAQDugme", SettingsTexts.Questions, Palette.Teal, Icons.Question, 4).At(0, -1.89f),
        TextButton("DisableAdsDugme", SettingsTexts.AdvertSettings, Palette.Teal, Icons.Gear, 4).At(0, -2.87f)).With(new LegalAndSuppportDijalog());

    private static Node About()
    {
        var rate = TextButton("RateUsDugme", SettingsTexts.RateUs, Palette.Yellow, Icons.StarMark, 2.2f).At(-1.335f, -0.026f);
        var more = TextButton("MoreGamesDugme", SettingsTexts.MoreGames, Palette.Violet, SettingsIcons.Games, 2.2f);
        var update = TextButton("UpdateDugme", SettingsTexts.Update, Palette.Green, Icons.Down, 3).At(0, -3).Hidden();
        var upToDate = new Node("UpToDate", 0, -3) { Patch(3, 0.7f, Palette.Sand, 1), Text(SettingsTexts.UpToDate, 0.27f, 2.6f) };
        Node[] small =
        [
            RoundButton("MailDugme", SettingsIcons.Mail, Palette.Teal, 0.7f),
            RoundButton("ShareDugme", Icons.Share, Palette.Blue, 0.7f),
            RoundButton("PlayStoreDugme", Icons.Cart, Palette.Pink, 0.7f),
            .. Links.Where(link => Configuration.Current.Link(link) != "").Select(link => RoundButton(link, SettingsIcons.Globe, Palette.Orange, 0.7f)),
        ];
        return Dialog(
            "16.AboutDeveloper",
            new(7.4f, SettingsTexts.AboutUs) { Width = 5.15f, CloseName = "CloseDuggme" },
            [
                Image("StartUp/Logo", 1.35f).At(0, 2.5f),
                Text(StartUpTexts.StudioName, 0.34f, 4.4f).At(0, 1.55f),
                Text(SettingsTexts.AboutNote, 0.23f, 4.5f, 0.7f).At(0, 0.92f),
                rate,
                more,
                .. small.Chunk(LinksInARow).SelectMany((row, y) => row.Select((button, x) => button.At((x - (row.Length - 1) / 2f) * 0.8f, -0.9f - y * 0.68f - (small.Length <= LinksInARow ? 0.6f : 0)))),
                update,
                upToDate,
            ]).With(new AboutDeveloper { rateUsDugme = rate, MoreGamesDugme = more, updateDugmeDostupno = update, updateDugmeNeDostupno = upToDate });
    }

    private static Node UpdateNotice()
    {
        var dialog = Dialog(
            "SoftwareCheck",
            new(4.4f, SettingsTexts.Update) { Colour = Palette.Green, CloseName = "xDugmeUpdate" },
            DialogParts.Emblem(ShellArt.Gift, 1.2f).At(0, 0.9f),
            Text(SettingsTexts.UpdateAvailable, 0.28f, 4, 0.8f).At(0, -0.35f),
            TextButton("DugmeUpdateGame", SettingsTexts.Update, Palette.Green, Icons.Down, 2.8f).At(0, -1.4f));
        return dialog.With(new SoftwareCheck { dijalogSlideAnim = dialog.Child(Card)!.Add(new Animator(UpdateStates)) });
    }
}

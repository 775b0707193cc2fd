/*
 * Builds the legal, about and update dialogs and adds them to the main layout. The first two keep
 * just the buttons that the configuration has links for, so their cards are measured from the rows
 * that are left. Rows are placed by their depth below the card's top edge, and since a card is
 * centred on 0, a row's height is half the card's height less that depth. The update notice has a
 * fixed height, and an animator on its card slides it in when SoftwareCheck's flag is set.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Bridge;

/// <summary>The legal dialog, the maker's screen and the notice of an update.</summary>
public static class AboutScreens
{
    /// <summary>
    /// The centres of six buttons span 5 × 0.8 = 4 units of the card's 5.15. A seventh would make
    /// that 4.8 and leave under 0.2 on either side, less than half a button.
    /// </summary>
    private const int LinksInARow = 6;

    // The legal dialog, from the top of its card: the note, then a row for each button.
    private const float LegalNoteDepth = 1.3f;
    private const float LegalHeader = 2.6f;
    private const float LegalRowStep = 0.98f;
    private const float LegalFooter = 0.78f;

    // The maker's screen, from the top of its card: the note ends the header, and each row's gap is above it.
    private const float AboutHeader = 2.78f;
    private const float PairGap = 0.95f;
    private const float SmallGap = 1;
    private const float SmallRowStep = 0.68f;
    private const float SmallStep = 0.8f;
    private const float UpdateGap = 1.05f;
    private const float AboutFooter = 0.75f;

    private static readonly (string Name, TextEntry Text, Picture Icon)[] LegalLinks =
    [
        ("PrivacyDugme", SettingsTexts.Privacy, SettingsIcons.Shield),
        ("CreditsDugme", SettingsTexts.Credits, Icons.StarMark),
        ("FAQDugme", SettingsTexts.Questions, Icons.Question),
        ("DisableAdsDugme", SettingsTexts.AdvertSettings, Icons.Gear),
    ];

    private static readonly (string Name, Picture Icon, Colour Colour)[] SmallButtons =
    [
        ("MailDugme", SettingsIcons.Mail, Palette.Teal),
        ("ShareDugme", Icons.Share, Palette.Blue),
        ("PlayStoreDugme", Icons.Cart, Palette.Pink),
    ];

    private static readonly IReadOnlyList<string> Links =
    [
        "WebDugme", "AppStoreDugme", "WindowsStoreDugme", "AmazonDugme", "FacebookDugme", "TwitterDugme", "LinkedInDugme", "InstagramDugme", "YoutubeDugme",
        "GooglePlusDugme", "BehanceDugme",
    ];

    /// <summary>
    /// The empty path means the node that holds the animator, which is the card itself. The flag
    /// picks between the two states: while it is false the card is held 8 units up, and when it is
    /// true the card slides in from there.
    /// </summary>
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

    private static Node Legal()
    {
        // The first row needs no link, so there is at least one row and the count of steps below
        // cannot go negative.
        Node[] rows =
        [
            TextButton("AboutDeveloperDugme", SettingsTexts.AboutUs, Palette.Orange, Icons.PawMark, 4),
            .. LegalLinks.Where(link => Configuration.Current.HasLink(link.Name)).Select(link => TextButton(link.Name, link.Text, Palette.Teal, link.Icon, 4)),
        ];
        // Half the card's height. With all four links there are 5 rows, so the height is 2.6 + 4 ×
        // 0.98 + 0.78 = 7.3 and top is 3.65; the rows then run from 1.05 down to -2.87, which
        // leaves the footer's 0.78 beneath the last.
        float top = (LegalHeader + LegalRowStep * (rows.Length - 1) + LegalFooter) / 2;
        return Dialog(
            "1.LegalAndSupport",
            new(2 * top, SettingsTexts.Legal) { Colour = Palette.Blue, CloseName = "xDugmeLegal" },
            [
                Patch(4.1f, 1.35f, Palette.Sand).At(0, top - LegalNoteDepth),
                Text(SettingsTexts.PrivacyNote, 0.25f, 3.8f, 1.15f).At(0, top - LegalNoteDepth),
                .. rows.Select((row, i) => row.At(0, top - LegalHeader - i * LegalRowStep)),
            ]).With(new LegalAndSuppportDijalog());
    }

    /// <summary>The rows are stacked from the top, each only if it has something to do, so that none leaves a gap.</summary>
    private static Node About()
    {
        var rate = Offered(TextButton("RateUsDugme", SettingsTexts.RateUs, Palette.Yellow, Icons.StarMark, 2.2f));
        var more = Offered(TextButton("MoreGamesDugme", SettingsTexts.MoreGames, Palette.Violet, SettingsIcons.Games, 2.2f));
        // Starts hidden, because it shares its place with upToDate. AboutDeveloper is given both,
        // and should show no more than one at a time.
        var update = TextButton(SoftwareCheck.UpdateButton, SettingsTexts.Update, Palette.Green, Icons.Down, 3).Hidden();
        var upToDate = new Node("UpToDate") { Patch(3, 0.7f, Palette.Sand, 1), Text(SettingsTexts.UpToDate, 0.27f, 2.6f) };
        Node[] small =
        [
            .. SmallButtons.Where(button => Configuration.Current.HasLink(button.Name)).Select(button => RoundButton(button.Name, button.Icon, button.Colour, 0.7f)),
            .. Links.Where(Configuration.Current.HasLink).Select(link => RoundButton(link, SettingsIcons.Globe, Palette.Orange, 0.7f)),
        ];
        Node?[] pair = [rate, more];

        var rows = new List<(Node Button, float X, float Depth)>();
        // Grows downwards as rows are added. The lambdas below capture this variable and not its
        // value, so each query must be run at once, as AddRange does; run later, it would put its
        // buttons at the final depth.
        float depth = AboutHeader;
        if (pair.Any(button => button is not null))
        {
            depth += PairGap;
            rows.AddRange(pair.OfType<Node>().Select(button => (button, 0f, depth)));
        }
        foreach (var (y, row) in small.Chunk(LinksInARow).Index())
        {
            // The first row of small buttons stands further from what is above it than the rows
            // stand from each other. Fourteen buttons make rows of 6, 6 and 2, at depths 3.78,
            // 4.46 and 5.14 if there is no pair above. Each row is centred: six run from x = -2 to
            // 2, two sit at -0.4 and 0.4.
            depth += y == 0 ? SmallGap : SmallRowStep;
            rows.AddRange(row.Select((button, x) => (button, (x - (row.Length - 1) / 2f) * SmallStep, depth)));
        }
        depth += UpdateGap;
        rows.AddRange([(update, 0, depth), (upToDate, 0, depth)]);
        float top = (depth + AboutFooter) / 2;

        return Dialog(
            "16.AboutDeveloper",
            new(2 * top, SettingsTexts.AboutUs) { Width = 5.15f, CloseName = "CloseDuggme" },
            [
                Image("StartUp/Logo", 1.35f).At(0, top - 1.2f),
                Text(StartUpTexts.StudioName, 0.34f, 4.4f).At(0, top - 2.15f),
                Text(SettingsTexts.AboutNote, 0.23f, 4.5f, 0.7f).At(0, top - AboutHeader),
                .. rows.Select(row => row.Button.At(row.X, top - row.Depth)),
            ]).With(new AboutDeveloper { rateUsDugme = rate, MoreGamesDugme = more, updateDugmeDostupno = update, updateDugmeNeDostupno = upToDate });

        // The button's name doubles as the configuration's key, so renaming a button also changes
        // which link decides whether it appears.
        static Node? Offered(Node button) => Configuration.Current.HasLink(button.Name) ? button : null;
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

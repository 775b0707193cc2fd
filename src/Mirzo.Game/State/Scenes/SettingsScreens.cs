/*
 * Fills the settings drawer and adds the screens for saves, legal matters, offers and photos.
 * FillDrawer lays out the facts, switches, language button and shortcuts from small builders, and
 * BottomRow supplies the last line of buttons. The builders hand back the labels and ticks that
 * change, and these are gathered into one SettingsScreenController on the drawer. The drawer's
 * frame must already be in the layout when AddTo is called.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.State;

/// <summary>What the drawer holds, and the screens that are reached from it.</summary>
public static class SettingsScreens
{
    private const float RowWidth = 4.4f;
    /// <summary>
    /// Buttons are 0.64 wide, so this step leaves a gap of 0.11 between neighbours.
    /// </summary>
    private const float BottomStep = 0.75f;
    private const float BottomY = -3.97f;

    public static void AddTo(MainLayout main)
    {
        // Find throws if the drawer has not been added yet, so whatever adds it must run earlier.
        FillDrawer(main.Find(SettingsDrawer.Name));
        SaveScreens.AddTo(main);
        AboutScreens.AddTo(main);
        OfferScreens.AddTo(main);
        PhotoScreens.AddTo(main);
    }

    private static void FillDrawer(Node drawer)
    {
        // One flag per language, in the order of Languages.All, all hidden and stacked on the same
        // spot of the language button. The controller gets the whole array, so an index into it is
        // a language index.
        Node[] flags = [.. Enumerable.Range(0, Languages.All.Count).Select(index => Image(LanguageBadges.Flag(index), 0.66f).At(-1.6f, 0.01f).Hidden())];
        var language = Outlined("", 0.3f, 2.6f, outline: Palette.Teal.Darker(0.75f));
        Node[] ways =
        [
            Way("GalleryButton", SettingsTexts.Gallery, ShellArt.Gallery, Palette.Pink).At(-1.12f, -1.5f),
            Way("HowToPlayButton", SettingsTexts.HowToPlay, Icons.Question, Palette.Orange).At(1.12f, -1.5f),
            Way("ProgressSyncButton", SettingsTexts.SavedGames, SettingsIcons.Disk, Palette.Green).At(-1.12f, -2.8f),
            Way("LegalAndSupportButton", SettingsTexts.Legal, SettingsIcons.Shield, Palette.Blue).At(1.12f, -2.8f),
        ];
        drawer.Descendant(SettingsDrawer.Content)!.With(
        [
            Fact(SettingsTexts.Birthday, SettingsIcons.Cake, Palette.Pink, out var birthday).At(-1.12f, 2.33f),
            Fact(SettingsTexts.Size, SettingsIcons.Ruler, Palette.Green, out var size).At(1.12f, 2.33f),
            Switch("SoundButton", SettingsTexts.Sound, Icons.SoundOn, Palette.Teal, out var soundTick).At(0, 1.42f),
            Switch("NotificationButton", SettingsTexts.Reminders, SettingsIcons.Bell, Palette.Violet, out var remindersTick).At(0, 0.56f),
            PillButton("LanguageButton", Palette.Teal, RowWidth, 0.85f, [.. flags, Text(language).At(0.1f, 0.02f), Image(Icons.Right, 0.36f).At(1.75f, 0.02f).PointsOnward()])
                .At(0, -0.36f),
            .. ways,
            .. BottomRow(),
        ]);
        // Comes after the layout because it needs the labels and ticks that Fact and Switch return
        // through their out parameters. For textsToFix, each shortcut must contain a Label, which
        // Way supplies through its heading.
        drawer.Add(new SettingsScreenController
        {
            checkMuzika = soundTick,
            checkNotif = remindersTick,
            zastaveDrzava = flags,
            imeJezika = language,
            dateOfBirthTextMesh = birthday,
            modelSizeTextMesh = size,
            textsToFix = [language, .. ways.Select(way => way.GetBelow<Label>()!)],
        });
    }

    /// <summary>
    /// Small round buttons, centred, each only where it can do something: the cloud needs the host's games service,
    /// and more games an address. The social network's log-in and log-out do nothing in this edition, so they never show.
    /// </summary>
    private static IEnumerable<Node> BottomRow()
    {
        // The home button is added unconditionally, so the row is never empty. Its click does
        // nothing while there is no drawer instance.
        Node[] row =
        [
            .. Cloud.IsOffered ? [RoundButton("SaveButton", SettingsIcons.CloudUp, Palette.Teal, 0.64f), RoundButton("LoadButton", SettingsIcons.CloudDown, Palette.Teal, 0.64f)] : Array.Empty<Node>(),
            .. Configuration.Current.HasLink("MoreGamesButton") ? [RoundButton("MoreGamesButton", SettingsIcons.Games, Palette.Violet, 0.64f)] : Array.Empty<Node>(),
            RoundButton("xSettingsDugme", Icons.Home, Palette.Orange, 0.64f).OnClick(() => Drawer.drawerInstance?.UgasiDrawer()),
        ];
        // With all four buttons, x runs -1.125, -0.375, 0.375, 1.125; the home button alone lands
        // at 0.
        return row.Select((button, i) => button.At((i - (row.Length - 1) / 2f) * BottomStep, BottomY));
    }

    private static Node Emblem(Picture icon, Colour colour, float x) =>
        new("Emblem", x) { Image(Picture.Disc, 0.6f, colour: colour), Image(icon, 0.36f).At(0, 0.01f) };

    private static Node Fact(TextEntry name, Picture icon, Colour colour, out Label value) => new Node("Fact")
    {
        Patch(2.16f, 0.8f, Colour.White),
        Emblem(icon, colour, -0.72f),
        Text(name, 0.18f, 1.35f, align: Align.Left).At(-0.36f, 0.18f),
        Text(Ink("", 0.23f, 1.36f, align: Align.Left).As(out value)).At(-0.36f, -0.13f),
    }.ReadsAcross();

    /// <summary>
    /// The white patch is the empty box and stays in view when the tick is hidden. The tick shares
    /// its x of 1.8 and comes later among the children, to lie over it.
    /// </summary>
    private static Node Switch(string name, TextEntry text, Picture icon, Colour colour, out Node tick)
    {
        tick = new Node("Tick", 1.8f) { Image(Plates.Button(0.58f, 0.58f, Palette.Green, 0.17f)), Image(Icons.Check, 0.34f), new Animator(Motions.PopIn()) };
        return Button(name, RowWidth, 0.78f,
            Patch(RowWidth, 0.76f, Palette.Sand),
            Emblem(icon, colour, -1.82f),
            Text(text, 0.3f, 2.7f, align: Align.Left).At(-1.4f, 0),
            Patch(0.5f, 0.5f, Colour.White, 0.14f).At(1.8f, 0),
            tick).ReadsAcross();
    }

    private static Node Way(string name, TextEntry text, Picture icon, Colour colour) => Button(name, 2.16f, 1.22f,
        Image(Plates.Button(2.16f, 1.22f, colour, 0.3f)),
        Image(icon, 0.52f).At(0, 0.22f),
        Heading(text, 0.22f, 1.85f, 0.42f, colour.Darker(0.75f)).At(0, -0.26f));
}

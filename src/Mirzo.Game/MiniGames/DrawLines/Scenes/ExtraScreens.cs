/*
 * Builds four hidden screens under one Extras node: settings, language choice, splash and rate
 * prompt. Each screen registers its labels, with their entry numbers, in the text list that the
 * caller passes in, so that localisation can fill them. Buttons join an interface sound and an
 * action into one delegate, and the sound comes first. Screens open and close one another by node
 * name through Show and Hide, which is why the names are constants. The language screen and the
 * settings also meet through SetFlagIconSettings, which is refreshed after a flag is pressed.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>
/// The puzzle's settings, its language choice, its splash and its rate prompt. The timed run never opens them; they wait,
/// hidden, for a control that does.
/// </summary>
public static class ExtraScreens
{
    public const string Settings = "OptionsScreen";
    public const string Language = "LanguageScene";
    public const string Splash = "Splash";
    public const string FirstStart = "FirstStart";
    public const string RatePrompt = "RatePrompt";
    public const string CloseButton = "xDugme";
    public const string LanguageCloseButton = "LanguageClose";
    public const string LanguageButton = "LanguageButton";
    public const string ResetButton = "ResetButton";
    public const string ExitButton = "ExitButton";
    public const string RateButton = "RateUsButton";
    public const string LaterButton = "LaterButton";
    public const string PromptRateButton = "RateButton";
    public const string ContinueButton = "ContinueButton";
    public const string MusicSlider = "MusicSlider";
    public const string EffectsSlider = "EffectsSlider";
    public const string NextPageButton = "NextPage";
    public const string PreviousPageButton = "PreviousPage";
    /// <summary>
    /// The index of the language follows, counted from zero as in LocalizationScript.languages, so
    /// the first flag is Flag-0.
    /// </summary>
    public const string FlagPrefix = "Flag-";

    /// <summary>Behind the puzzle's dialogs and their backdrop, which these screens open.</summary>
    public const float Depth = 0.5f;

    private const string AppId = "drawlines";
    /// <summary>
    /// The entry numbers are stored beside the labels by Words and choose the text for each, so
    /// they must match the order of the localised texts.
    /// </summary>
    private const int MusicEntry = 8;
    private const int EffectsEntry = 9;
    private const int RateEntry = 10;
    private const int VisitEntry = 11;
    private const int PrivacyEntry = 12;
    private const int ResetEntry = 13;
    private const int RatePromptEntry = 14;
    private const int LaterEntry = 15;
    private const int SettingsEntry = 16;
    private const int LanguageEntry = 17;
    private const float SliderLength = 3;
    private const float ScreenHeight = 8.2f;
    private const int FlagColumns = 3;
    /// <summary>
    /// Must stay a multiple of FlagColumns to fill whole rows: nine flags in three columns make
    /// three rows.
    /// </summary>
    private const int FlagsOnPage = 9;
    private const float FlagCell = 1.3f;
    /// <summary>
    /// Three cells of 1.3 take 3.9, so a page leaves 0.2 to spare in each direction.
    /// </summary>
    private const float PageWidth = 4.1f;
    private const float PageHeight = 4.1f;

    /// <summary>
    /// The rate prompt sits in its own hidden FirstStart node, beside the SceneStartup that holds a
    /// reference to it.
    /// </summary>
    public static Node Build(Zvuci sounds, List<LocalizationScript.Texts> texts) => new("Extras")
    {
        SettingsScreen(sounds, texts),
        LanguageScreen(sounds, texts),
        SplashScreen(sounds),
        new Node(FirstStart) { RateScreen(sounds, texts).As(out var prompt), new SceneStartup { rate1ekran = prompt } }.Hidden(),
    };

    /// <summary>Where a link button stands, in the puzzle's canvas units; the rate button's going closes the gap.</summary>
    public static Vector2 LinkPlace(int row) => new(1.6f, -185 - 70 * row);

    /// <summary>
    /// The links stand in a node scaled down by CanvasUnits and each link is scaled up again, so
    /// their positions are in canvas units while the buttons keep their normal size.
    /// </summary>
    private static Node SettingsScreen(Zvuci sounds, List<LocalizationScript.Texts> texts)
    {
        // Made ahead of the dialog because two places need the same label: the language button
        // shows it and SetFlagIconSettings holds it.
        var flagName = Ink("", 0.3f, 1.9f);
        var screen = Dialog(Settings, new DialogLook(ScreenHeight) { Width = 4.9f, Colour = LineArt.Theme },
            Ribbon(Words(texts, SettingsEntry, Bold(0.38f, 3.4f, LineArt.Theme)), 3.6f, LineArt.Theme).At(0, ScreenHeight / 2 - 0.02f),
            VolumeRow(MusicSlider, Icons.SoundOn, MusicEntry, 0, UIEvents.ChangeMusicLevel, texts).At(0, 2.95f),
            VolumeRow(EffectsSlider, Icons.Sparkle, EffectsEntry, AudioSources.EffectsIndex, UIEvents.ChangeEffectsLevel, texts).At(0, 1.7f),
            new Node("LanguageRow", 0, 0.6f)
            {
                Patch(4.2f, 0.85f, Palette.Sand),
                Image(Icons.Info, 0.42f, colour: LineArt.Theme).At(-1.8f, 0),
                Text(Words(texts, LanguageEntry, Ink("", 0.28f, 1.4f, align: Align.Left))).At(-1.45f, 0),
                PillButton(LanguageButton, Palette.Orange, 2, 0.66f, Text(flagName).At(0, 0.02f)).At(0.98f, 0)
                    .OnClick(sounds.PustiSwitchZvuk + (Action)(() => Show(Language))),
                new SetFlagIconSettings { flagHolder = flagName },
            }.ReadsAcross(),
            new Node("Links", 0, 1.35f).Scaled(1 / CommonUtil.CanvasUnits, 1 / CommonUtil.CanvasUnits).With(
                Link(RateButton, Palette.Yellow, Icons.Star, RateEntry, 0, () =>
                {
                    UIEvents.RateUsButtonEvent(AppId);
                    UIEvents.RateUs();
                }),
                Link("VisitOurPageButton", Palette.Teal, Icons.Home, VisitEntry, 1, UIEvents.VisiotOurPage),
                Link("PrivacyPolicyButton", Palette.Teal, Icons.Info, PrivacyEntry, 2, UIEvents.PrivacyPolicy)),
            PillButton(ResetButton, Palette.Orange, 2.9f, 0.8f, Image(Icons.Replay, 0.42f).At(-1.1f, 0.01f),
                    Text(Words(texts, ResetEntry, Bold(0.28f, 2.1f, Palette.Orange))).At(0.22f, 0.02f)).At(-0.5f, -3.1f)
                .OnClick(sounds.PustiZvukButton + (Action)UIEvents.ShowResetGameConfirmDialog),
            RoundButton(ExitButton, ShellArt.Door, Palette.Red, 0.85f).At(1.5f, -3.1f)
                .OnClick(sounds.PustiBackZvuk + (Action)UIEvents.ShowExitConfirmDialog));
        // The look above sets no CloseName, so CloseButton has to equal the default name that
        // Dialog gives its close button.
        return Closing(screen, CloseButton, sounds);

        // Row 0 is the rate button at y -185, row 1 stands at -255 and row 2 at -325, as LinkPlace
        // works them out.
        Node Link(string name, Colour colour, Picture icon, int entry, int row, Action act)
        {
            var words = Words(texts, entry, Bold(0.3f, 2.5f, colour));
            var button = PillButton(name, colour, 3.4f, 0.6f, Image(icon, 0.36f).At(-1.35f, 0.01f), Text(words).At(0.2f, 0.02f))
                .OnClick(sounds.PustiZvukButton + act);
            var place = LinkPlace(row);
            return button.Scaled(CommonUtil.CanvasUnits, CommonUtil.CanvasUnits).At(place.X, place.Y);
        }
    }

    /// <summary>A titled slider, with the volume in per cent.</summary>
    private static Node VolumeRow(string name, Picture icon, int entry, int source, Action<AudioSourceSlider?> change, List<LocalizationScript.Texts> texts)
    {
        var percent = Ink("", 0.26f, 1.1f, align: Align.Right);
        var knob = new Node("Knob", 0, 0, -0.02f) { Image(Plates.Button(0.5f, 0.5f, Palette.Orange)), Image(Picture.Disc, 0.18f, colour: Colour.White) };
        // Starts empty; the first change of the slider gives it its length.
        var fill = new Sprite(Plates.Gloss(SliderLength, 0.24f, LineArt.Theme)) { FillDirection = FillDirection.Rightward, Fill = 0 };
        var slider = new Slider { Knob = knob, Length = SliderLength };
        var control = new AudioSourceSlider { audioSourceHolderName = LineNames.SoundHolder, slider = slider, volumePercentageText = percent, audioSourceIndex = source };
        // Set only now because the handler needs the control and the control needs the slider.
        // Each change moves the coloured fill first and then passes the control on, so that the
        // volume follows.
        slider.Changed = value =>
        {
            fill.Fill = value;
            change(control);
        };
        // The control is a child of the row and not of the slider's node, while the track, fill
        // and knob share the slider's node. The collider is 0.6 longer than the track, so the knob
        // can still be caught at either end.
        return new Node(name + "Row")
        {
            Patch(4.2f, 1.15f, Palette.Sand),
            Image(icon, 0.42f, colour: LineArt.Theme).At(-1.8f, 0.25f),
            Text(Words(texts, entry, Ink("", 0.28f, 2.2f, align: Align.Left))).At(-1.45f, 0.25f),
            Text(percent).At(1.95f, 0.25f),
            new Node(name, 0.05f, -0.22f)
            {
                Patch(SliderLength + 0.12f, 0.34f, Colour.White, 1),
                new Node("Fill") { fill },
                knob,
                new BoxCollider(SliderLength + 0.6f, 0.7f),
                slider,
            }.SlidesTheWayOfReading(),
            control,
        }.ReadsAcross();
    }

    /// <summary>The flags in pages of nine, turned by buttons, drags or the arrow keys.</summary>
    private static Node LanguageScreen(Zvuci sounds, List<LocalizationScript.Texts> texts)
    {
        // The position in LocalizationScript.languages becomes the flag's number, which its name,
        // its caption and its click handler all use.
        Node[] flags = [.. LocalizationScript.languages.Select((_, flag) => Flag(flag, sounds))];
        // Chunk leaves a shorter last page when the count is no multiple of nine: 20 flags would
        // give pages of 9, 9 and 2.
        Node[] groups = [.. flags.Chunk(FlagsOnPage).Select(Page)];
        var pages = new Node("Pages")
        {
            new UiRect { Anchor = new(0, 0.5f, 0, 0) }.As(out var content),
            new GridLayout { IsCentred = false }.As(out var layout),
            groups,
        };
        // One dot for each page, centred on the middle: three pages put them at -0.4, 0 and 0.4,
        // two at -0.2 and 0.2. All start dimmed, and they carry a tag by which they can be found.
        var markers = new Node("Pointers", 0, -2.15f)
        {
            groups.Select((_, page) => Image(Picture.Disc, 0.22f, colour: LineArt.Theme, name: $"Pointer-{page + 1}")
                .At((page - (groups.Length - 1) / 2f) * 0.4f, 0).Tagged(LineNames.MarkerTag).Faded(PagingScroll.DimmedAlpha)),
        };
        // The buttons call the slider and the slider needs the buttons, so the variable is
        // declared first. The handlers read it only when clicked, by which time it is assigned.
        ScrollSlider1? slider = null;
        var previous = PageButton(PreviousPageButton, Icons.Left).OnClick(sounds.PustiSwitchZvuk + (Action)(() => slider!.PreviousGroup()));
        var next = PageButton(NextPageButton, Icons.Right).OnClick(sounds.PustiSwitchZvuk + (Action)(() => slider!.NextGroup()));
        slider = new ScrollSlider1
        {
            groupsGridLayout = layout,
            scrollContent = content,
            scrollRect = new ScrollView { Content = pages, IsHorizontal = true, Range = (0, 0) },
            previousButton = previous.Require<Clickable>(),
            nextButton = next.Require<Clickable>(),
            loop = false,
        };
        // The slider and its scroll view stand beside the pages, in the node that also carries the
        // clip area and the collider. The clip is 0.3 wider than a page, so flags at the edge are
        // not cut.
        var screen = Dialog(Language, new DialogLook(ScreenHeight) { Width = 4.9f, Colour = LineArt.Theme, CloseName = LanguageCloseButton },
            Ribbon(Words(texts, LanguageEntry, Bold(0.38f, 3.4f, LineArt.Theme)), 3.6f, LineArt.Theme).At(0, ScreenHeight / 2 - 0.02f),
            new Node("Flags", 0, 0.75f)
            {
                pages,
                new UiRect(PageWidth, PageHeight),
                new ClipArea(PageWidth + 0.3f, PageHeight),
                new BoxCollider(PageWidth, PageHeight),
                slider.scrollRect,
                slider,
            },
            markers,
            previous.At(-1.5f, -3.1f),
            next.At(1.5f, -3.1f));
        // A smaller z is nearer to the viewer. The settings stay open when their button shows this
        // screen, so it has to lie in front.
        screen.Position = screen.Position with { Z = Hud.DialogZ - 0.6f };
        // The flags are passed in the order of their language numbers, across all pages.
        screen.Add(new LanguageSelected { FlagHolder = flags });
        // Receives the same list as the LocalizationScript in DrawLinesScene, so both deal with
        // the labels of the whole scene and not just of this screen.
        screen.Add(new LocalizationScript { texts = texts });
        return Closing(screen, LanguageCloseButton, sounds);

        // Select passes the page number from zero. Group keeps it so, while the node's name counts
        // from one.
        static Node Page(Node[] onPage, int page)
        {
            var grid = new GridLayout { Columns = FlagColumns, CellSize = new(FlagCell) };
            var group = new Node($"Group-{page + 1}") { new Group { Index = page }, grid, onPage }.Tagged(LineNames.PageTag);
            // Called after the flags have become children of the group, because the grid can only
            // place what is already there.
            grid.Arrange();
            return group;
        }
    }

    /// <summary>
    /// Two numberings meet here: flag counts through LocalizationScript.languages, while game
    /// counts through Languages.All and picks the badge and the font.
    /// </summary>
    private static Node Flag(int flag, Zvuci sounds)
    {
        // Matches the two lists by language code. When no code matches, FirstOrDefault yields a
        // default pair whose Index is 0, so the flag takes the badge and font of the first
        // language.
        int game = Math.Max(0, Languages.All.Index().FirstOrDefault(entry => entry.Item.Code == LocalizationScript.CodeOf(flag)).Index);
        var name = Ink(SetFlagIconSettings.Shown(flag), 0.2f, FlagCell - 0.1f);
        // The font is chosen for the flag's own language and not for the current one, since each
        // name is shown beside its flag whatever language is in use.
        name.Font = Fonts.For(Languages.ImenaLok[game]);
        return Button(FlagPrefix + flag, FlagCell - 0.08f, FlagCell - 0.08f,
                Patch(FlagCell - 0.1f, FlagCell - 0.1f, Palette.Sand, 0.18f),
                Image(LanguageBadges.Flag(game), 0.95f, name: "Flag").At(0, 0.14f),
                Text(name).At(0, -0.43f))
            .OnClick(sounds.PustiZvukButton + (Action)(() =>
            {
                // The language is switched first, so that the refresh of the settings label reads
                // the new choice. The refresh is skipped when no SetFlagIconSettings is found.
                UIEvents.LanguageFlagPressed(flag);
                Stage.SingleOrNull<SetFlagIconSettings>()?.Refresh();
            }));
    }

    private static Node PageButton(string name, Picture icon) => RoundButton(name, icon, Palette.Orange, 0.85f);

    /// <summary>The splash: it waits to hear of an advert, then offers to go on.</summary>
    private static Node SplashScreen(Zvuci sounds)
    {
        var loading = Text(KitTexts.Loading, Outlined("", 0.36f, 3.5f), "LoadingText").At(0, -2.9f);
        // Takes the same place as the loading text and starts hidden, so only one of the two
        // should be visible at a time; Logo holds both. UIEvents is looked up at the click because
        // the builder is not given it.
        var go = TextButton(ContinueButton, MiniGameTexts.Play, Palette.Green, Icons.Play, 2.6f, 1).At(0, -2.9f).Hidden()
            .OnClick(sounds.PustiPlayZvuk + (Action)(() => Stage.Single<UIEvents>().AdMobLoaded()));
        return new Node(Splash, 0, 0, Hud.LoaderZ)
        {
            Blocker(0),
            Backdrop(LineArt.Backdrop),
            new Node("Logo", 0, 1.6f)
            {
                Sparks.Sunburst(3.4f, Palette.Yellow.WithAlpha(0.45f)),
                HowToPages.Example([0, 3, 6, 7], [1, 4], [2, 5, 8]).Scaled(1.2f, 1.2f).At(0, 0.1f),
                new Animator(Motions.Pulse(amount: 0.03f, seconds: 1.6f)),
            },
            Heading(KitTexts.GameTitle, 0.62f, 4.6f, outline: LineArt.Theme.Darker(0.7f)).At(0, -1.55f),
            loading,
            go,
            new Logo { adMobContinueButton = go, loadingText = loading },
        }.OnSortingLayer(Hud.LoaderLayer).Hidden();
    }

    /// <summary>The rate prompt of the fourth app run.</summary>
    private static Node RateScreen(Zvuci sounds, List<LocalizationScript.Texts> texts)
    {
        var rate = Words(texts, RateEntry, Bold(0.3f, 1.7f, Palette.Yellow));
        var later = Words(texts, LaterEntry, Bold(0.3f, 1.7f, Palette.Teal));
        // CloseName is null and Closing is not called, so the two buttons below are what closes
        // this prompt. The five stars form an arch: i runs from -2 to 2, so the outer ones stand
        // at x -1.44 and 1.44, drop by 0.24 and turn by 16 and -16 degrees.
        var screen = Dialog(RatePrompt, new DialogLook(4.6f) { Colour = Palette.Yellow, CloseName = null },
            new Node("Stars", 0, 1.05f) { Enumerable.Range(-2, 5).Select(i => Image(Icons.Star, 0.62f).At(i * 0.72f, -MathF.Abs(i) * 0.12f).Turned(i * -8)) },
            Text(Words(texts, RatePromptEntry, Ink("", 0.32f, 3.9f, 1).As(out var question))).At(0, -0.05f)
                .With(new TextAnimator { textComponent = question, delayTime = 0.025f }),
            PillButton(PromptRateButton, Palette.Yellow, 1.95f, 0.8f, Text(rate).At(0, 0.02f)).At(-1.05f, -1.5f)
                .OnClick(sounds.PustiPlayZvuk + (Action)(() =>
                {
                    // Rating also stores the Rated key before the prompt closes, while the later
                    // button only hides it and leaves the key as it was.
                    UIEvents.RateUsButtonEvent(AppId);
                    PlayerPrefs.SetInt(LineKeys.Rated, 1);
                    Hide(RatePrompt);
                })),
            PillButton(LaterButton, Palette.Teal, 1.95f, 0.8f, Text(later).At(0, 0.02f)).At(1.05f, -1.5f)
                .OnClick(sounds.PustiBackZvuk + (Action)(() => Hide(RatePrompt))));
        return screen;
    }

    /// <summary>
    /// Gives a dialog's close button its sound and its hiding. The name must be that of a node
    /// within the screen, as the result of the search is used without a check.
    /// </summary>
    private static Node Closing(Node screen, string closeName, Zvuci sounds)
    {
        screen.Descendant(closeName)!.OnClick(sounds.PustiBackZvuk + (Action)screen.Hide);
        return screen;
    }

    private static Node Ribbon(Label title, float width, Colour colour) => new("Ribbon")
    {
        Image(Plates.Button(width, 0.9f, colour, rounding: 0.3f), name: "Plate"),
        Text(title).At(0, 0.02f),
    };

    /// <summary>
    /// The box height follows from the type size, at 1.8 times it, and the outline is a darker
    /// shade of the colour given.
    /// </summary>
    private static Label Bold(float size, float width, Colour colour) => Outlined("", size, width, size * 1.8f, outline: colour.Darker(0.75f));

    /// <summary>
    /// Registers the label under its entry and returns it, so a call can stand inside a layout
    /// expression. An entry may be used by more than one label, as the language title and the
    /// language row do.
    /// </summary>
    private static Label Words(List<LocalizationScript.Texts> texts, int entry, Label label)
    {
        texts.Add(new(label, entry));
        return label;
    }

    private static Node Faded(this Node node, float opacity)
    {
        node.Opacity = opacity;
        return node;
    }

    /// <summary>
    /// Looks the node up at each call, from the root downwards, and does nothing when the name is
    /// not found.
    /// </summary>
    private static void Show(string name) => Stage.Root.Descendant(name)?.Show();

    private static void Hide(string name) => Stage.Find(name)?.Hide();
}

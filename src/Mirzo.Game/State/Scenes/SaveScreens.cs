/*
 * Assembles the dialogs for saving and loading, and the scene that covers a restore. AddTo builds
 * the two slot lists first, because the overwrite and load questions need the components that run
 * them. SlotDialog makes a scrolling list out of Row, and Question and Notice give the small
 * dialogs their common layout. SaveOrLoad picks one of two layouts by whether the cloud is
 * offered. Nodes and labels that change at run time are passed to the dialogs' components as they
 * are built.
 */
using static Mirzo.Game.Kit.DialogParts;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.State;

/// <summary>The slot screens, their dialogs, and the scene that is shown during a restore.</summary>
public static class SaveScreens
{
    private const int Slots = 10;
    private const float ListHeight = 5.3f;
    private const float SlotsOnlyHeight = 3.45f;
    /// <summary>
    /// Half of the height that the cloud row adds to the dialog: (4.6 - 3.45) / 2. It lifts the
    /// slot buttons from y 0.475 and -0.825 to 1.05 and -0.25, clear of the row at -1.55.
    /// </summary>
    private const float CloudRowRoom = 0.575f;

    /// <summary>
    /// Call it once per layout, since AddDialog throws when an index is filled a second time.
    /// </summary>
    public static void AddTo(MainLayout main)
    {
        var saveDialog = SlotDialog(SaveGameEkran.Name, SettingsTexts.Save, Palette.Green, out var saveRows, out var saveList);
        var loadDialog = SlotDialog("29.LoadGameEkran", SettingsTexts.Load, Palette.Blue, out var loadRows, out var loadList);
        var nothing = new Node("Nothing")
        {
            Patch(4.3f, 4.1f, Palette.Sand, 0.4f).At(0, -0.1f),
            Image(Picture.Disc, 2.4f, colour: Palette.Blue.Lighter(0.65f)).At(0, 0.6f, -0.01f),
            Mark(SettingsIcons.Folder, Palette.Blue).At(0, 0.6f, -0.02f),
            Sparks.Twinkle(2.8f, 2.4f, 3).At(0, 0.6f, -0.05f),
            Text(SettingsTexts.NothingSaved, 0.3f, 3.8f, 0.9f).At(0, -1.3f, -0.02f),
        };
        // Relies on Dialog having made a descendant called "Content". The notice goes into the
        // load dialog alone, and LoadGameEkran receives it as EmptyNotice.
        loadDialog.Descendant("Content")!.Add(nothing);
        // The component itself is kept, not just its dialog, because OverWriteDijalog is given it
        // below; load is kept likewise for AreYouSureToLoad.
        var save = saveDialog.Add(new SaveGameEkran { Slotovi = saveRows, List = saveList });
        var load = loadDialog.Add(new LoadGameEkran { Slotovi = loadRows, List = loadList, EmptyNotice = nothing });

        main.AddDialog(DialogIndex.SaveOrLoad, SaveOrLoad());
        main.AddDialog(DialogIndex.SaveGame, saveDialog);
        main.AddDialog(DialogIndex.LoadGame, loadDialog);
        main.AddDialog(DialogIndex.Overwrite,
            Question("22.OverWriteDijalog", SettingsIcons.Disk, Palette.Green, SettingsTexts.OverwriteQuestion).With(new OverWriteDijalog { SaveGameSkripta = save }));
        main.AddDialog(DialogIndex.ConfirmLoad,
            Question("23.AreYouSureToLoad", SettingsIcons.Folder, Palette.Blue, SettingsTexts.LoadQuestion).With(new AreYouSureToLoad { LoadGameSkripta = load }));
        // Unlike the other notices, this one has no fixed text: its label starts empty and is
        // handed to ErrorSavingGame as Message.
        main.AddDialog(DialogIndex.CloudFailed,
            Notice("24.ErrorSavingGame", SettingsTexts.Sorry, Emblem(ShellArt.SadFace), Text(Body().As(out var failure)), "OkDugme").With(new ErrorSavingGame { Message = failure }));
        main.AddDialog(DialogIndex.CheckNetwork,
            Notice("25.CheckInternet", SettingsTexts.Sorry, Mark(SettingsIcons.Cloud, Palette.Muted), Text(SettingsTexts.NoCloud, Body()), "OKDugme").With(new CheckInternetConncetion()));
        main.AddDialog(DialogIndex.Saved,
            Notice("26.SuccsefulSave", SettingsTexts.SavedTitle, Emblem(ShellArt.HappyFace), Text(SettingsTexts.Saved, Body()), "OKDugme").With(new SuccsefulSave()));
    }

    public static Node RestoringScene()
    {
        var cover = LoaderScene.Cover("SaveLoadSplash", new LoaderSaveLoad(), new SaveLoadScenaSplashLogo());
        // Cover returns a hidden node whose loader starts on being shown, so without this call the
        // restore would not begin.
        cover.Show();
        return new Node("SaveLoad") { Hud.BuildCamera(Palette.Cream, centreX: 0), cover };
    }

    private static Label Body() => Ink("", 0.28f, 4, 1.2f);

    private static Node Mark(Picture icon, Colour colour) => new("Mark") { Image(Picture.Disc, 1.6f, colour: colour), Image(icon, 0.95f) };

    private static Node Question(string name, Picture icon, Colour colour, TextEntry question) =>
        Dialog(name, new(4.9f, SettingsTexts.AreYouSure), Mark(icon, colour).At(0, 1.05f), Text(question, Body()).At(0, -0.45f), YesOrNo(-1.68f));

    /// <summary>
    /// The button's object name is a parameter because the spelling differs between callers:
    /// "OkDugme" for the failed save, "OKDugme" for the other two.
    /// </summary>
    private static Node Notice(string name, TextEntry title, Node picture, Node text, string okName) =>
        Dialog(name, new(4.9f, title), picture.At(0, 1.05f), text.At(0, -0.5f), TextButton(okName, KitTexts.Ok, Palette.Green, Icons.Check).At(0, -1.68f));

    /// <summary>The two ways to the slots, and the cloud's row where the host has a games service.</summary>
    private static Node SaveOrLoad()
    {
        Node[] slots =
        [
            TextButton("SaveSlotsDugme", SettingsTexts.Save, Palette.Green, SettingsIcons.Disk, 3.8f, 1.1f).At(0, 0.475f),
            TextButton("LoadSlotsDugme", SettingsTexts.Load, Palette.Blue, SettingsIcons.Folder, 3.8f, 1.1f).At(0, -0.825f),
        ];
        // Without the cloud, the dialog is shorter and SaveLoadDijalog is given none of its three
        // cloud nodes.
        if (!Cloud.IsOffered)
            return Dialog("17.SaveLoadEkran", new(SlotsOnlyHeight, SettingsTexts.SavedGames) { Colour = Palette.Violet }, slots).With(new SaveLoadDijalog());

        var spinner = Image(Icons.Replay, 0.42f, colour: Palette.Plum).With(new Animator(Motions.Spin(seconds: 0.8f))).At(-0.2f, -1.55f).Hidden();
        var cloudLoad = RoundButton("LoadDugme", SettingsIcons.CloudDown, Palette.Teal, 0.78f).At(1.5f, -1.55f);
        // A muted picture at the same spot as the load button, with no button of its own. Neither
        // is hidden here; SaveLoadDijalog receives both.
        var cloudLoadOff = new Node("LoadDugmeNeAktivno", 1.5f, -1.55f) { Image(Plates.Button(0.78f, 0.78f, Palette.Muted)), Image(SettingsIcons.CloudDown, 0.44f) };
        return Dialog(
            "17.SaveLoadEkran",
            new(4.6f, SettingsTexts.SavedGames) { Colour = Palette.Violet },
            [
                .. slots.Select(button => button.At(0, button.Position.Y + CloudRowRoom)),
                Patch(4.1f, 0.95f, Palette.Sand).At(0, -1.55f),
                Text(SettingsTexts.CloudTitle, 0.28f, 1.35f, align: Align.Left).At(-1.85f, -1.55f),
                RoundButton("SaveDugme", SettingsIcons.CloudUp, Palette.Teal, 0.78f).At(0.6f, -1.55f),
                cloudLoad,
                cloudLoadOff,
                spinner,
            ]).With(new SaveLoadDijalog { loadDugme = cloudLoad, loadDugmeNeAktivno = cloudLoadOff, loaderCekanje = spinner });
    }

    private static Node SlotDialog(string name, TextEntry title, Colour colour, out SlotRow[] rows, out ScrollView list)
    {
        // Slots are numbered from 1 but the array from 0, so slot 1 is rows[0]. It has to be a
        // real array: it is read again below and also returned, and a lazy sequence would build
        // new nodes each time.
        rows = [.. Enumerable.Range(1, Slots).Select(slot => Row(slot, colour))];
        // Each row's centre lies half a row below its top edge, so row 0 is at -0.5 and row 9 at
        // -9.5 row heights, which fills the scrolled height exactly. The filled and empty forms
        // share one place.
        var content = new Node("Rows") { rows.Select((row, i) => new Node("Row", 0, -(i + 0.5f) * SlotScreen.RowHeight) { row.Filled, row.Empty }) };
        var scroller = ScrollList("Slots", 4.7f, ListHeight, Slots * SlotScreen.RowHeight, content).At(0, -0.15f, -0.02f);
        list = scroller.Require<ScrollView>();
        return Dialog(name, new(6.3f, title) { Width = 5.05f, Colour = colour, CloseName = "xDugmeSaveLoad" }, scroller);
    }

    /// <summary>
    /// Makes both forms of a slot, each with the slot's number at the end of its object name. The
    /// filled form's labels start blank and are returned in a fixed order: level, coins, diamonds,
    /// time, device. Code that fills them by position depends on it.
    /// </summary>
    private static SlotRow Row(int slot, Colour colour)
    {
        var filled = Button(SlotScreen.FilledName + slot, 4.6f, 1.15f,
            Patch(4.6f, 1.13f, Colour.White),
            Image(Plates.Button(0.85f, 0.85f, colour)).At(-1.76f, 0),
            Text(Outlined($"{slot}", 0.36f, outline: colour.Darker(0.75f))).At(-1.76f, 0.02f),
            Figure(Icons.Star, 0.4f, out var level).At(-1.05f, 0.27f),
            Figure(Icons.Coin, 0.95f, out var coins).At(-0.15f, 0.27f),
            Figure(Icons.Diamond, 0.68f, out var diamonds).At(1.3f, 0.27f),
            Text(Ink("", 0.18f, 3.4f, align: Align.Left).As(out var time)).At(-1.22f, -0.1f),
            Text(new Label("", 0.16f) { Colour = Palette.Muted.Darker(0.3f), Box = new(3.4f, 0), Align = Align.Left }.As(out var device)).At(-1.22f, -0.36f))
            .ReadsAcross();
        var empty = TextButton(SlotScreen.EmptyName + slot, SettingsTexts.SaveHere, colour, Icons.Plus, 4.4f, 1);
        return new SlotRow(filled, empty, [level, coins, diamonds, time, device]);
    }

    /// <summary>
    /// The width is the text's alone, which starts 0.23 right of the icon's centre. For coins at x
    /// -0.15, the text runs from 0.08 to 1.03, just short of the diamond icon, whose left edge is
    /// at 1.12.
    /// </summary>
    private static Node Figure(Picture icon, float width, out Label value) =>
        new Node("Figure") { Image(icon, 0.36f), Text(Ink("", 0.24f, width, align: Align.Left).As(out value)).At(0.23f, 0) }.ReadsAcross();
}

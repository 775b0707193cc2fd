namespace Mirzo.Game.State;

/// <summary>
/// A scene of rooms, panels and dialogs while it is being assembled; each feature adds its own pieces. The tree's order
/// is the order of updates: services, the 3D set, rooms, HUDs, panels, and the dialogs last.
/// </summary>
public sealed class MainLayout
{
    private readonly Node?[] rooms = new Node?[RoomIndex.Count];
    private readonly Node?[] huds = new Node?[RoomIndex.Count];
    private readonly Node?[] panels = new Node?[PanelIndex.Count];
    private readonly Node?[] dialogs = new Node?[DialogIndex.Count];
    private readonly List<SoundRow> sounds = [];
    private readonly Node roomHolder = new("Sobe3D");
    private readonly Node hudHolder = Kit.Hud.Root("Sobe2D");
    private readonly Node panelHolder = Kit.Hud.Root("FullScreenEkrani", Kit.Hud.PanelZ);
    private readonly Node dialogHolder = Kit.Hud.Root("Dijalozi");

    public MainLayout(string name) => Root = new Node(name)
    {
        Kit.Hud.BuildCamera().With(new FixIphoneXCamera()), Services, Shared3D, roomHolder, SharedHud, hudHolder, panelHolder, dialogHolder, Overlays,
    };

    public Node Root { get; }

    /// <summary>Always shown, at the world's origin.</summary>
    public Node Services { get; } = new("Services");

    /// <summary>At the world's origin; shown with every room, but not with editors and panels.</summary>
    public Node Shared3D { get; } = new("Sve3D");

    /// <summary>At the middle of the screen; shown with the four main rooms.</summary>
    public Node SharedHud { get; } = Kit.Hud.Root("ZajednickoZaSobe");

    /// <summary>At the middle of the screen and always shown, for what no switcher owns.</summary>
    public Node Overlays { get; } = Kit.Hud.Root("Overlays");

    /// <summary>A 3D room's object, at the world's origin. Several features may add to it.</summary>
    public Node Room(int room) => rooms[room] ??= Slot(roomHolder, new Node($"{room}.Soba3D"));

    /// <summary>A room's HUD, at the middle of the screen. Several features may add to it.</summary>
    public Node Hud(int room) => huds[room] ??= Slot(hudHolder, new Node($"{room}.Soba2D"));

    /// <summary>Puts a panel at the middle of the screen, at the panels' depth, and hides it.</summary>
    public void AddPanel(int index, Node panel) => Fill(panels, index, panelHolder, panel);

    /// <summary>Puts a dialog, as <see cref="Widgets.Dialog"/> makes it, at the middle of the screen.</summary>
    public void AddDialog(int index, Node dialog) => Fill(dialogs, index, dialogHolder, dialog);

    public void AddSounds(params IEnumerable<SoundRow> rows) => sounds.AddRange(rows);

    /// <summary>The panel that was added at an index, if any.</summary>
    public Node? Panel(int index) => panels[index];

    /// <summary>The dialog that was added at an index, if any.</summary>
    public Node? Dialog(int index) => dialogs[index];

    /// <summary>An object that was added earlier.</summary>
    public Node Find(string name) => Root.Descendant(name) ?? throw new InvalidOperationException($"No \"{name}\" has been added yet.");

    /// <summary>A component that was added earlier.</summary>
    public T Find<T>() where T : Component =>
        Root.GetBelow<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been added yet.");

    /// <summary>Adds the sound table, ahead of all that may play on being created, and the four switchers. Call it once, last.</summary>
    public Node Finish()
    {
        Services.Add(SoundTable.Build(Sounds.TableLength, sounds).As(out var table));
        table.SetSiblingIndex(0);
        Services.Add(new Node("KontrolaEkrana")
        {
            new KontrolaEkrana3D { sobe3D = rooms, sve3D = Shared3D },
            new KontrolaEkranaHUD { sobe2D = huds },
            new KontrolaFullScreenEkrana { ekraniFullScreen = panels },
            new KontrolaDijaloga { dijaloziSvi = dialogs, sve3D = Shared3D },
        });
        return Root;
    }

    private static Node Slot(Node holder, Node screen)
    {
        holder.Add(screen.Hidden());
        return screen;
    }

    private static void Fill(Node?[] slots, int index, Node holder, Node screen) =>
        slots[index] = slots[index] is null ? Slot(holder, screen) : throw new ArgumentException($"Slot {index} of \"{holder}\" is given twice.");
}

using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.State;

/// <summary>The drawer's frame: a sheet that slides in from the left, with the pet's name at its head.</summary>
public static class SettingsDrawer
{
    public const string Name = "0SettingsEkran";

    /// <summary>The object for the settings: 4.5 wide, from y 2.7 down to -4.4.</summary>
    public const string Content = "SettingsContent";

    private const string Sheet = "Sheet";
    private const string Outside = "IspredGlavneKamere";
    private const float Width = 5.7f;
    private const float Height = 9.4f;

    /// <summary>The end of the name field that its pencil covers, and that a long name keeps clear of.</summary>
    private const float PencilRoom = 0.35f;

    private static readonly AnimatorState[] States =
    [
        new(new Clip("Closed", 0), When.Int(Drawer.Parameter, Drawer.Closed)) { Fade = 0 },
        new(Slide("In", -Width, 0, Ease.Out).Fade(Outside, (0, 0), (0.3f, 1)), When.Int(Drawer.Parameter, Drawer.SlidingIn)) { Fade = 0 },
        new(Slide("Out", 0, -Width, Ease.Smooth).Fade(Outside, (0.1f, 1), (0.45f, 0)), When.Int(Drawer.Parameter, Drawer.SlidingOut)) { Fade = 0 },
    ];

    /// <summary>The screen flow finds the drawer from the level button: it is the first child of its parent's first child.</summary>
    public static Node Holder(Node levelButton) => new("LevelHolder")
    {
        new Animator(States),
        new Node("DrawerHolder", 0, 0, Hud.DrawerZ + 1) { Build() }.OnSortingLayer(Hud.DrawerLayer),
        levelButton,
    };

    private static Node Build()
    {
        var nameField = Field("ChangeNameButton", 3.5f, out var input, ShellTexts.PetName, PencilRoom).At(0.4f, 3.3f);
        return new Node(Name)
        {
            new SoundSource(KitSounds.Whoosh, 0.6f).As(out var whoosh),
            new Drawer { input = input, Whoosh = whoosh },
            Blocker(name: Outside),
            new Node(Sheet, -0.3f)
            {
                Panel(Width, Height).At(-0.35f, -0.05f).With(new BoxCollider(Width, Height)),
                Ribbon(ShellTexts.Settings, 3.4f, Palette.Violet).At(0, 4.4f),
                CloseButton("xButton").At(2.35f, 4.4f),
                new Node("NameTag", -1.85f, 3.3f) { Image(Plates.Button(0.78f, 0.78f, Palette.Orange)), Image(Icons.PawMark, 0.44f).At(0, 0.02f) },
                nameField.With(Image(ShellArt.Pencil, 0.36f).At(1.5f, 0)),
                new Node(Content),
            },
        }.Hidden();
    }

    private static Clip Slide(string name, float fromX, float toX, Ease ease) =>
        new Clip(name, Drawer.trajanjeAnimacije).Show(Name).MoveX(Sheet, (0, fromX), (Drawer.trajanjeAnimacije - 0.08f, toX, ease));
}

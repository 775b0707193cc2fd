using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Decor;

/// <summary>The screen of a decor editor or of the dress-up room.</summary>
public static class BrowserHud
{
    /// <summary>The middle of the category buttons, along the foot of the tray.</summary>
    public const float TrayY = -4.5f;

    /// <summary>The tray holds the name above the categories, so that the name never lies over the room's art.</summary>
    private const float TrayTop = -3.56f, NameY = -3.85f, NameSize = 0.27f;

    private const float SelectY = -3.13f;
    private const float ButtonSize = 0.86f;
    private const float LookWidth = 2.7f;
    private const float LookHeight = 0.88f;
    private const float NameWidth = Hud.Width - 0.9f;

    /// <summary>Down past the screen's foot, which hides the panel's lower rim.</summary>
    private const float TrayHeight = TrayTop + Hud.Height / 2 + 0.4f;

    /// <summary>The category buttons come in the model's order, and are left for the caller to lay out.</summary>
    public static Node Build(ElementModel model, IReadOnlyList<string> categoryNames, out BrowserControls controls)
    {
        Node[] categories = [.. categoryNames.Select((name, c) => CategoryButton(name, EconomyIcons.Kind(model.ReturnGlobalType(c))))];
        controls = new()
        {
            CategoryButtons = categories,
            activeButtons = [.. categories.Select(button => button.Child("Highlight")!)],
            newItemBadges = [.. categories.Select(button => button.Child("Badge")!)],
            btnLeft = RoundButton("btnLeft", Icons.Left, Palette.Orange, 1).At(-2.1f, SelectY),
            btnRight = RoundButton("btnRight", Icons.Right, Palette.Orange, 1).At(2.1f, SelectY),
            btnSelect = SelectButton(model).At(0, SelectY),
            btnCoins = CoinCounter("btnCoins").At(-0.55f, 4.4f),
            btnDiamonds = DiamondCounter("btnDiamonds").At(1.45f, 4.4f),
            btnExit = RoundButton("btnExit", Icons.Back, Palette.Red).At(-2.2f, 4.4f),
            newItemDugme = NewMarker().At(LookWidth / 2 - 0.1f, SelectY + LookHeight / 2, -0.05f).Hidden(),
            ElementName = new Label("", NameSize) { Colour = Colour.White, Box = new(NameWidth, 0) },
            ElementNameFront = Ink("", NameSize, NameWidth),
        };
        return new Node("Controls")
        {
            // Gives every release something to land on, which is what lifts a pressed button.
            Blocker(0, "Backing").At(0, 0, 1),
            Panel(Hud.Width + 0.8f, TrayHeight, Palette.Cream).At(0, TrayTop - TrayHeight / 2, 0.5f),
            new Node("Name", 0, NameY)
            {
                Text(controls.ElementName).At(0, -0.02f),
                Text(controls.ElementNameFront),
            },
            new[] { controls.btnExit, controls.btnCoins, controls.btnDiamonds },
            new[] { controls.btnLeft, controls.btnRight, controls.btnSelect, controls.newItemDugme },
        };
    }

    /// <summary>Its face begins with the icon and the lock, where the editors look for them.</summary>
    private static Node CategoryButton(string name, Picture icon) => Button(
            name,
            0.96f,
            1.1f,
            Image(icon, ButtonSize * 0.76f, name: "Icon").At(0, 0.02f),
            Image(Icons.Lock, ButtonSize * 0.5f, colour: Palette.Muted, name: "Lock").Hidden(),
            Image(Plates.Button(ButtonSize, ButtonSize, Palette.Sand, 0.26f), name: "Plate").At(0, 0, 0.03f))
        .With(
            Image(Plates.Button(0.98f, 0.98f, Palette.Teal, 0.3f), name: "Highlight")
                .At(0, 0, 0.02f).With(new Animator(Motions.PopIn())).Hidden(),
            Badge(new Label("", 0.24f)).At(0.3f, 0.36f, -0.02f).Scaled(0.85f).Hidden());

    private static Node NewMarker() => new Node("newItemDugme")
    {
        // Wide enough for the longest word for new, which some languages need.
        new Node(Face) { Image(Plates.Button(1.15f, 0.44f, Palette.Red)), Heading(DecorTexts.New, 0.22f, 0.92f).At(0, 0.015f) },
        new Animator(Motions.Pulse(Face)),
    }.Turned(-12);

    private static Node SelectButton(ElementModel model)
    {
        var (level, price, chest) = (Words(Palette.Muted, 0.38f), Words(Palette.Orange, 0.42f), Words(Palette.Violet, 0.25f));
        return new Node(SelectButtonInterface.ObjectName)
        {
            new BoxCollider(LookWidth, LookHeight),
            new SelectButtonInterface { lockedUntilText = level, priceText = price },
            Look("Selected", Palette.Teal, Icons.Check, DecorTexts.Selected).With(Sparks.Burst(0.9f).At(0, 0, -0.1f)),
            Look("LockedUntilLevel", Palette.Muted, Icons.Lock, Text(level)),
            Look("Select", Palette.Green, Icons.PawMark, DecorTexts.Select),
            Look("Premium", Palette.Violet, Icons.Diamond, Text(chest))
                .With(new ProveriPremiumKovceg { textPremium = chest, model = model }),
            Look("Buy", Palette.Orange, Icons.Coin, Text(price)),
            Look("LockedPainting", Palette.Muted, Icons.Lock, DecorTexts.Locked),
            Look("DialyBonus", Palette.Pink, EconomyIcons.Calendar, DecorTexts.DailyReward),
            Look("InstallGame", Palette.Blue, Icons.Down, DecorTexts.InstallGame),
            Look("GameStones", Palette.Blue, EconomyIcons.StickerPack, DecorTexts.AlbumReward),
        };
    }

    private static Label Words(Colour plate, float size) =>
        Outlined("", size, LookWidth - 1.05f, LookHeight - 0.2f, outline: plate.Darker(0.75f));

    private static Node Look(string name, Colour colour, Picture icon, TextEntry words) =>
        Look(name, colour, icon, Text(words, Words(colour, 0.3f)));

    private static Node Look(string name, Colour colour, Picture icon, Node words) => new Node(name + "Look")
    {
        new Node(Face)
        {
            Image(Plates.Button(LookWidth, LookHeight, colour), name: "Plate"),
            Image(icon, 0.52f, name: "Icon").At(0.52f - LookWidth / 2, 0.02f),
            words.At(0.28f, 0.02f),
        },
        new Animator(Motions.ButtonStates),
    }.Hidden();
}

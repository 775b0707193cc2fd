/*
 * Builds the hidden colour picker of a decor editor: a wheel of buttons, a backing that takes
 * clicks, a swatch button and the two scripts that drive them. The wheel and swatch are made
 * before the scripts, which keep references to them.
 */
using System.Diagnostics.CodeAnalysis;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Decor;

/// <summary>An editor's colour wheel and swatch.</summary>
public static class ColourControls
{
    /// <summary>
    /// The wheel's centre lies well below its buttons' working height, so that an upper arc of a
    /// large circle can show.
    /// </summary>
    private const float CentreY = -9.45f;

    /// <summary>
    /// Moves and enlarges the face alone, so the button's collider keeps its place and size.
    /// </summary>
    private static readonly Clip Rise = new Clip(SliderClickerRotational.RiseClip, 0.3f)
        .MoveY(Face, (0, 0), (0.3f, 0.18f, Ease.Overshoot))
        .Scale(Face, (0, 1), (0.3f, 1.25f, 1.25f, 1, Ease.Overshoot));

    /// <summary>Hidden; <paramref name="editor"/> is the object that will carry the editor.</summary>
    public static Node Build(Node editor, int colours) => new Node("Coloring", 0, 0, -0.3f)
    {
        new Node("WheelBacking", 0, -2.75f, 0.05f) { new BoxCollider(Hud.Width, 1.3f) }.As(out var backing),
        new Node("Wheel", 0, CentreY) { Enumerable.Range(0, colours + 1).Select(WheelButton) }.As(out var wheel),
        RoundButton(BojaDugmeMenjanjeBoja.ButtonName, Picture.Disc, Palette.Cream).At(2.2f, -1.5f).As(out var swatch),
        new SliderClickerRotational { parent_od_dugmica = wheel, pozadina_za_kliktanje = backing, InterfejsSkripta = editor },
        new BojaDugmeMenjanjeBoja { bojaIkonice = swatch.Descendant("Icon")!.Require<Sprite>(), InterfejsSkripta = editor },
    }.Hidden();

    /// <summary>The pointer at the wheel's top, hidden.</summary>
    [SuppressMessage("Naming", "CA1720", Justification = "It points at the colour, and is no type.")]
    public static Node Pointer() => Image(Icons.Down, 0.4f, name: "ForColoring").At(0, -1.8f).Hidden();

    /// <summary>
    /// Build asks for one button more than there are colours, so 5 colours give Boja0 to Boja5. The
    /// disc of 0.58 on a plate of 0.7 leaves a white rim of 0.06.
    /// </summary>
    private static Node WheelButton(int index) => new($"Boja{index}")
    {
        new BoxCollider(0.7f, 0.7f),
        new Node(Face) { Image(Picture.Disc, 0.58f), Image(Plates.Button(0.7f, 0.7f, Colour.White)).At(0, 0, 0.01f) },
        new ClipPlayer(Rise, Motions.Bounce()),
    };
}

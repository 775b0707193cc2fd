/*
 * Gives names to the paths of the pictures under "Shell/", so that screens need not repeat the
 * strings. No state is kept here: each read turns the path into a Picture again. The compiler
 * cannot check a path, so renaming a picture means changing its string here, while code that uses
 * the property stays as it is.
 */
namespace Mirzo.Game.Kit;

/// <summary>The pictures of the shared HUD, the common dialogs and the host's cards.</summary>
public static class ShellArt
{
    // White marks.
    public static Picture Smile => "Shell/Smile";
    public static Picture Cutlery => "Shell/Cutlery";
    public static Picture Bath => "Shell/Bath";
    public static Picture Moon => "Shell/Moon";
    public static Picture Album => "Shell/Album";
    public static Picture Menu => "Shell/Menu";
    public static Picture Gallery => "Shell/Gallery";
    public static Picture Pencil => "Shell/Pencil";

    // The layers of a need's glass ball.
    public static Picture Hollow => "Shell/Hollow";
    public static Picture Liquid => "Shell/Liquid";
    public static Picture Glass => "Shell/Glass";

    public static Picture LevelBadge => "Shell/LevelBadge";

    // Emblems of dialogs.
    public static Picture Gift => "Shell/Gift";
    public static Picture Photo => "Shell/Photo";
    public static Picture Mended => "Shell/Mended";
    public static Picture Door => "Shell/Door";
    public static Picture Purse => "Shell/Purse";
    public static Picture Speaker => "Shell/Speaker";
    public static Picture Book => "Shell/Book";
    public static Picture Gamepad => "Shell/Gamepad";
    public static Picture Friends => "Shell/Friends";
    public static Picture Potion => "Shell/Potion";
    public static Picture SadFace => "Shell/SadFace";
    public static Picture PlainFace => "Shell/PlainFace";
    public static Picture HappyFace => "Shell/HappyFace";
}

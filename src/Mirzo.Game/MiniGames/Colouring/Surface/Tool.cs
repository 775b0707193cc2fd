/*
 * Tells the toolbar which pens, button and surface action belong together.
 */
namespace Mirzo.Game.MiniGames.Colouring;

public enum Tool
{
    None,
    Bucket,
    Pattern,
    Brush,
    WaterColour,
    Sticker,
    Eraser,
}

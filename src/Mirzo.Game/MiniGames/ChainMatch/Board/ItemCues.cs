/*
 * Names the parameters that Item passes to its animator: IsBomb goes to SetBool, cues such as Wake
 * and Land to SetTrigger.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The parameters of an item's animator.</summary>
public static class ItemCues
{
    public const string Appear = "appear";
    public const string Wake = "Idle";
    public const string Sleep = "IdleStop";
    public const string Land = "stop";
    public const string Destroy = "destroy";
    public const string Fade = "disAppear";
    public const string Hint = "tip";
    public const string IsBomb = "package_idle";
}

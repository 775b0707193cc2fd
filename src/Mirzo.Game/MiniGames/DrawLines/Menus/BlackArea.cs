/*
 * Keeps one animator in a static field, through which Show and Hide move the backdrop from
 * anywhere, and do nothing while there is none.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The dark backdrop behind the puzzle's dialogs.</summary>
public sealed class BlackArea : Behaviour
{
    public static Animator? blackAreaAnimator;

    public static void Show() => blackAreaAnimator.OrNull()?.SetTrigger(LineNames.Running);

    public static void Hide() => blackAreaAnimator.OrNull()?.SetBool(LineNames.Running, false);

    /// <summary>
    /// A later backdrop takes the field only when OrNull gives nothing for the earlier one.
    /// </summary>
    protected override void OnCreate() => blackAreaAnimator = blackAreaAnimator.OrNull() ?? Node.Require<Animator>();

    protected override void OnShow() => Hide();
}

/*
 * Opens and closes a dialog through its animator's On and Off parameters, and moves the shared
 * backdrop with it.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>A dialog that its animator opens and closes, over the shared backdrop.</summary>
public sealed class Dialog : Behaviour
{
    public const string On = "On";
    public const string Off = "Off";

    public bool visible { get; private set; }

    private Animator animator => Node.Require<Animator>();

    public void Show()
    {
        BlackArea.Show();
        // The opposite parameter is cleared first, so that one left set does not compete with the
        // new trigger.
        animator.SetBool(Off, false);
        animator.SetTrigger(On);
        visible = true;
    }

    public void Hide()
    {
        BlackArea.Hide();
        animator.SetBool(On, false);
        animator.SetTrigger(Off);
        visible = false;
    }
}

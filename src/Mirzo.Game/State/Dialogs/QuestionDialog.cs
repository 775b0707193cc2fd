namespace Mirzo.Game.State;

/// <summary>A dialog with a yes, a no and a close button. Only the yes does more than close it.</summary>
public abstract class QuestionDialog : MainDialog
{
    protected abstract void OnYes();

    protected override void OnTap(string name)
    {
        if (name == "YesDugme")
            OnYes();
        else if (name is "NoDugme" or "xDugme")
            Close();
    }
}

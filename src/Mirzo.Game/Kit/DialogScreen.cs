namespace Mirzo.Game.Kit;

/// <summary>A screen that counts as a dialog while it is shown.</summary>
public abstract class DialogScreen : TapScreen
{
    protected override void OnShow() => Konstante.dialogActive = true;

    protected override void OnHide()
    {
        base.OnHide();
        Konstante.dialogActive = false;
    }
}

namespace Mirzo.Game.MiniGames.Hub;

/// <summary>A panel over a mini game.</summary>
public abstract class MiniGameScreen : TapScreen
{
    /// <summary>The click. Keep its source outside the screen, or hiding the screen cuts it short.</summary>
    public SoundSource? KlikZvuk { get; init; }

    /// <summary>Back acts as the key goes down, not as it comes up.</summary>
    protected virtual bool BackActsOnPress => false;

    protected void Click() => KlikZvuk?.Play();

    /// <summary>What the Back key does.</summary>
    protected abstract void GoBack();

    protected sealed override void OnBack()
    {
        if (!BackActsOnPress)
            GoBack();
    }

    protected override void OnUpdate()
    {
        if (BackActsOnPress && Input.KeyPressed(Key.Back) && !Konstante.Chartboost)
            GoBack();
        else
            base.OnUpdate();
    }
}

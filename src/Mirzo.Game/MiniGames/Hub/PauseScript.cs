namespace Mirzo.Game.MiniGames.Hub;

/// <summary>The pause screen of the duel and of tap-the-colour, which has a how-to page behind it.</summary>
public sealed class PauseScript : PauseScreen
{
    public required Node HUD { get; init; }

    /// <summary>The page of buttons.</summary>
    public required Node sveMaster { get; init; }

    /// <summary>The how-to page.</summary>
    public required Node sveMasterTut { get; init; }

    /// <summary>The sound of the game freezing.</summary>
    public required SoundSource mraz { get; init; }

    protected override void Resume()
    {
        Time.Scale = 1;
        HUD.Show();
        Node.Hide();
    }

    protected override void ShowHowTo()
    {
        sveMasterTut.Show();
        sveMaster.Hide();
    }

    protected override void OnShow()
    {
        sveMaster.Show();
        sveMasterTut.Hide();
        mraz.Play();
    }

    protected override void OnHide()
    {
        base.OnHide();
        if (Stage.SceneName == "8.TapTheColor")
            Stage.Find("HolderTapTheColor")?.Send("Odpauziraj");
    }
}

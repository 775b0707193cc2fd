namespace Mirzo.Game.State;

/// <summary>Switches the full-screen panels.</summary>
public sealed class KontrolaFullScreenEkrana : Behaviour
{
    /// <summary>The panels, by <see cref="PanelIndex"/>.</summary>
    public required IReadOnlyList<Node?> ekraniFullScreen { get; init; }

    /// <summary>Shows one panel and hides the others.</summary>
    public void UkljuciEkran(int panel)
    {
        ekraniFullScreen[panel]?.Show();
        Sounds.Play(Sounds.ScreenOpens);
        ekraniFullScreen.HideAll(except: panel);
    }

    /// <summary>Hides every panel.</summary>
    public void UgasiSveEkrane() => ekraniFullScreen.HideAll();
}

namespace Mirzo.Game.State;

/// <summary>Offers the partner app whose presence unlocks an element.</summary>
public sealed class DijalogZaInstallGame : MainDialog
{
    private const string InstallButton = "InstallDugme";

    public required Label textIgre { get; init; }

    /// <summary>The install button, which is named for the app on offer.</summary>
    public required Node dugmeZaInstallGame { get; init; }

    protected override bool ResumesIdle => false;

    /// <summary>Offers app 1 or 2.</summary>
    public void SetApp(int app)
    {
        var name = app == 1 ? ShellTexts.FirstPartner : ShellTexts.SecondPartner;
        textIgre.Show(ShellTexts.InstallApp.With(TextEntry.Placeholder("APP NAME"), name.Raw));
        dugmeZaInstallGame.Name = InstallButton + app;
    }

    protected override void OnTap(string name)
    {
        if (name is InstallButton + "1" or InstallButton + "2")
        {
            Host.OpenStorePage(Konstante.paketiEksternihIgara[name[^1] - '1']);
            Close();
        }
        else if (name == "xDugme")
        {
            Close();
        }
    }
}

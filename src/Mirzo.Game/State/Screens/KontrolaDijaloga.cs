namespace Mirzo.Game.State;

/// <summary>Switches the dialogs.</summary>
public sealed class KontrolaDijaloga : Behaviour
{
    /// <summary>The dialogs, by <see cref="DialogIndex"/>.</summary>
    public required IReadOnlyList<Node?> dijaloziSvi { get; init; }

    /// <summary>The shared 3D set, which holds the pet.</summary>
    public required Node sve3D { get; init; }

    public bool IsAnyShown => dijaloziSvi.Any(dialog => dialog is { IsShown: true });

    /// <summary>
    /// Shows one dialog. The others go first, or the one that leaves would clear <see cref="Konstante.dialogActive"/>
    /// after it was set.
    /// </summary>
    public void PrikaziDijalog(int dialog)
    {
        dijaloziSvi.HideAll(except: dialog);
        Sounds.Play(Sounds.ScreenOpens);
        dijaloziSvi[dialog]?.Show();
    }

    /// <summary>Shows a dialog over the others, silently.</summary>
    public void PrikaziDijalogBezGasenjaOstalih(int dialog) => dijaloziSvi[dialog]?.Show();

    /// <summary>Hides every dialog, lets time run and sends an awake pet back to its idle.</summary>
    public void UgasiDijaloge()
    {
        dijaloziSvi.HideAll();
        Time.Scale = 1;
        if (sve3D.IsShown && !Konstante.spavaAvatar)
            Stage.SingleOrNull<KontrolaAnimacija>()?.PustiIdle("gasenjeDijaloga");
    }

    /// <summary>Hides every dialog and nothing else.</summary>
    public void UgasiDijalogeIzKrpelja() => dijaloziSvi.HideAll();
}

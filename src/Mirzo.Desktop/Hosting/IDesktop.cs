namespace Mirzo.Desktop;

/// <summary>What the host needs of the desktop around the window.</summary>
public interface IDesktop
{
    void OpenInBrowser(Uri address);

    /// <summary>Shows a system notice, where the desktop has such things.</summary>
    void ShowNotice(string title, string text);
}

namespace Mirzo.Desktop;

/// <summary>What the host needs of the desktop around the window.</summary>
public interface IDesktop
{
    void OpenInBrowser(Uri address);

    /// <summary>Shows a system notice, where the desktop has such things.</summary>
    void ShowNotice(string title, string text);

    /// <summary>Puts a PNG picture on the clipboard, for pasting elsewhere. Returns whether it is there.</summary>
    bool CopyPicture(byte[] png);

    /// <summary>Opens an existing folder in the file manager. Ends with whether something took it.</summary>
    Task<bool> ShowFolder(string folder);
}

using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Mirzo.Desktop;

/// <summary>The real desktop.</summary>
public sealed partial class SystemDesktop : IDesktop
{
    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"The browser did not open: {SDL_GetError()}");
    }

    public void ShowNotice(string title, string text)
    {
        // SDL has no notices on Linux, and the bus's answer is not worth a frame.
        if (OperatingSystem.IsLinux())
        {
            Task.Run(() => NoticeService.Show(title, text, NoticeService.GameIcon));
            return;
        }
        try
        {
            if (SDL_ShowNotification(title, text, image: 0, actions: 0, actionCount: 0) == 0)
                Log.Info($"The desktop shows no notices: {SDL_GetError()}");
        }
        catch (EntryPointNotFoundException)
        {
            Log.Info("This build of SDL shows no notices.");
        }
    }

    /// <summary>The native library has this, but the binding does not. It returns the notice's id, or 0.</summary>
    [LibraryImport("SDL3", StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint SDL_ShowNotification(string title, string message, nint image, nint actions, int actionCount);
}

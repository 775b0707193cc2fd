using System.Runtime.CompilerServices;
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

    /// <summary>The picture is copied out of managed memory and served from there whenever a program asks to paste it.</summary>
    public unsafe bool CopyPicture(byte[] png)
    {
        // The length first, then the bytes: SDL hands this block back to both callbacks.
        nint held = Marshal.AllocHGlobal(sizeof(long) + png.Length);
        Marshal.WriteInt64(held, png.Length);
        Marshal.Copy(png, 0, held + sizeof(long), png.Length);
        if (SDL_SetClipboardData(&ServePicture, &ForgetPicture, held, PictureTypes, 1))
            return true;
        Marshal.FreeHGlobal(held);
        Log.Error($"The picture did not go on the clipboard: {SDL_GetError()}");
        return false;
    }

    /// <summary>As a file address, whose escaping leaves nothing in the path that the opener could take for anything else.</summary>
    public void ShowFolder(string folder)
    {
        if (!Directory.Exists(folder) || !SDL_OpenURL(new Uri(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar).AbsoluteUri))
            Log.Error($"The folder did not open: {SDL_GetError()}");
    }

    /// <summary>The one type offered, kept for the life of the program since the clipboard may outlast any call.</summary>
    private static readonly nint PictureTypes = OneType("image/png");

    private static nint OneType(string type)
    {
        nint list = Marshal.AllocHGlobal(nint.Size);
        Marshal.WriteIntPtr(list, Marshal.StringToCoTaskMemUTF8(type));
        return list;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint ServePicture(nint held, nint type, nint size)
    {
        Marshal.WriteIntPtr(size, (nint)Marshal.ReadInt64(held));
        return held + sizeof(long);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ForgetPicture(nint held) => Marshal.FreeHGlobal(held);

    [LibraryImport("SDL3")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static unsafe partial bool SDL_SetClipboardData(
        delegate* unmanaged[Cdecl]<nint, nint, nint, nint> serve, delegate* unmanaged[Cdecl]<nint, void> forget, nint held, nint types, nuint typeCount);

    /// <summary>The native library has this, but the binding does not. It returns the notice's id, or 0.</summary>
    [LibraryImport("SDL3", StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint SDL_ShowNotification(string title, string message, nint image, nint actions, int actionCount);
}

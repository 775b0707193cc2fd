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

    public void ShowFolder(string folder)
    {
        if (!Directory.Exists(folder) || !SDL_OpenURL(FolderAddress(folder)))
            Log.Error($"The folder did not open: {SDL_GetError()}");
    }

    /// <summary>
    /// A file address whose path has every character escaped that a program or a shell might read as more than a
    /// letter of a name, so that the opener is handed one plain address whatever the folder is called.
    /// </summary>
    public static string FolderAddress(string folder)
    {
        string address = new Uri(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar).AbsoluteUri;
        return string.Concat(address.Select(letter => SubDelimiters.Contains(letter) ? $"%{(int)letter:X2}" : letter.ToString()));
    }

    /// <summary>Characters that an address may carry bare, but need not.</summary>
    private const string SubDelimiters = "!$&'()*+,;=@";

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

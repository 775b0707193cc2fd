using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Mirzo.Desktop;

/// <summary>The real desktop.</summary>
public sealed partial class SystemDesktop : IDesktop
{
    private const string BmpType = "image/bmp";

    private static readonly string[] PictureTypeNames = ["image/png", BmpType];

    /// <summary>Kept for the life of the program, since the clipboard may outlast any call.</summary>
    private static readonly nint PictureTypes = Strings(PictureTypeNames);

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
            Task.Run(() => NoticeService.ShowOnce(title, text, NoticeService.GameIcon));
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

    /// <summary>Copied out of managed memory, as PNG and as BMP for Windows, and served from there whenever a program pastes.</summary>
    public unsafe bool CopyPicture(byte[] png)
    {
        // A whole screen's worth of pixels, decoded only to be sure of the file, is let go of at once.
        using (var picture = DecodedPicture.Decode(png))
        {
            if (picture is null)
                return false;
        }
        var held = GCHandle.Alloc(new HeldPicture(png));
        if (SDL_SetClipboardData(&ServePicture, &ForgetPicture, GCHandle.ToIntPtr(held), PictureTypes, (nuint)PictureTypeNames.Length))
            return true;
        Forget(held);
        Log.Error($"The picture did not go on the clipboard: {SDL_GetError()}");
        return false;
    }

    /// <summary>
    /// On Linux the opener is run here rather than through SDL, which does not wait for it and so takes a desktop where
    /// nothing opens folders for one that opened it.
    /// </summary>
    public Task<bool> ShowFolder(string folder)
    {
        if (!Directory.Exists(folder))
            return Task.FromResult(false);
        string address = FolderAddress(folder);
        if (OperatingSystem.IsLinux())
            return Task.Run(() => OpenOnLinux(address));
        bool opened = SDL_OpenURL(address);
        if (!opened)
            Log.Error($"The folder did not open: {SDL_GetError()}");
        return Task.FromResult(opened);
    }

    /// <summary>The address is one argument, and no shell reads it; an opener still running after a while has taken it.</summary>
    private static bool OpenOnLinux(string address)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo("xdg-open") { ArgumentList = { address }, UseShellExecute = false })!;
            if (!opener.WaitForExit(TimeSpan.FromSeconds(20)) || opener.ExitCode == 0)
                return true;
            Log.Error($"The folder did not open: the opener ended with {opener.ExitCode}.");
            return false;
        }
        catch (Win32Exception error)
        {
            Log.Error($"The folder did not open: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// A file address whose path has every byte escaped but letters, digits, "-._~" and the separators, so that the
    /// opener is handed one plain address whatever the folder is called: a "%" in a name is a letter of it, not an
    /// escape. A drive's colon on Windows stays bare.
    /// </summary>
    public static string FolderAddress(string folder)
    {
        string path = (Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar).Replace(Path.DirectorySeparatorChar, '/');
        var address = new System.Text.StringBuilder(path.StartsWith('/') ? "file://" : "file:///");
        foreach (byte letter in System.Text.Encoding.UTF8.GetBytes(path))
        {
            bool bare = char.IsAsciiLetterOrDigit((char)letter) || "-._~/".Contains((char)letter)
                || (letter == ':' && OperatingSystem.IsWindows() && address.Length == "file:///".Length + 1);
            address.Append(bare ? ((char)letter).ToString() : $"%{letter:X2}");
        }
        return address.ToString();
    }

    private static nint Strings(string[] texts)
    {
        nint list = Marshal.AllocHGlobal(nint.Size * texts.Length);
        for (int i = 0; i < texts.Length; i++)
            Marshal.WriteIntPtr(list, i * nint.Size, Marshal.StringToCoTaskMemUTF8(texts[i]));
        return list;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint ServePicture(nint held, nint type, nint size) =>
        ((HeldPicture)GCHandle.FromIntPtr(held).Target!).Serve(Marshal.PtrToStringUTF8(type) == BmpType, size);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ForgetPicture(nint held) => Forget(GCHandle.FromIntPtr(held));

    private static void Forget(GCHandle held)
    {
        ((HeldPicture)held.Target!).Dispose();
        held.Free();
    }

    [LibraryImport("SDL3")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static unsafe partial bool SDL_SetClipboardData(
        delegate* unmanaged[Cdecl]<nint, nint, nint, nint> serve, delegate* unmanaged[Cdecl]<nint, void> forget, nint held, nint types, nuint typeCount);

    /// <summary>The native library has this, but the binding does not. It returns the notice's id, or 0.</summary>
    [LibraryImport("SDL3", StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint SDL_ShowNotification(string title, string message, nint image, nint actions, int actionCount);

    /// <summary>
    /// Both forms of a picture on the clipboard, in memory that stays put until the clipboard lets go of them. The BMP,
    /// three times the PNG's size and more, is made only when a program first asks for it, since most take the PNG.
    /// </summary>
    private sealed class HeldPicture(byte[] png) : IDisposable
    {
        private readonly (nint Bytes, int Length) png = Hold(png);
        private readonly Lock making = new();
        private (nint Bytes, int Length)? bmp;

        public nint Serve(bool asBmp, nint size)
        {
            var (bytes, length) = asBmp ? Bmp() : png;
            Marshal.WriteIntPtr(size, length);
            return bytes;
        }

        public void Dispose()
        {
            Marshal.FreeHGlobal(png.Bytes);
            if (bmp is { } made)
                Marshal.FreeHGlobal(made.Bytes);
        }

        private unsafe (nint, int) Bmp()
        {
            lock (making)
                return bmp ??= Hold(BmpFile.Of(Bitmap.Decode(new ReadOnlySpan<byte>((void*)png.Bytes, png.Length).ToArray())!));
        }

        private static (nint, int) Hold(byte[] bytes)
        {
            nint held = Marshal.AllocHGlobal(bytes.Length);
            Marshal.Copy(bytes, 0, held, bytes.Length);
            return (held, bytes.Length);
        }
    }
}

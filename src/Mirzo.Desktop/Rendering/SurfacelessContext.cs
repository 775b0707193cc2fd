/*
 * Opens an OpenGL context through EGL without any surface, so the drawing has to go into
 * framebuffers that the caller makes. TryOpen takes the steps in the order EGL needs: display,
 * initialisation, choice of API, context, making it current. Only then does the constructor load
 * the GL functions, through EGL's own lookup. A step that fails gives null rather than an
 * exception, so callers need another way to do the work. Dispose undoes the steps on the calling
 * thread, which must be the one where the context is current.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mirzo.Desktop;

/// <summary>
/// An OpenGL 3.3 core context with no window and no display server, current on the thread that opened it, for work that
/// must not wait on the window's thread. Linux only, through Mesa's EGL; elsewhere, or without it, there is none.
/// </summary>
internal sealed unsafe partial class SurfacelessContext : IDisposable
{
    private const string Egl = "libEGL.so.1";
    private const int PlatformSurfaceless = 0x31DD;
    private const int OpenGlApi = 0x30A2;
    private const int MajorVersion = 0x3098, MinorVersion = 0x30FB, ProfileMask = 0x30FD, CoreProfile = 1, None = 0x3038;

    private readonly nint display;
    private readonly nint context;

    private SurfacelessContext(nint display, nint context)
    {
        (this.display, this.context) = (display, context);
        Gl = GL.GetApi(name => GetProcAddress(name));
    }

    public GL Gl { get; }

    public static SurfacelessContext? TryOpen()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        // The library is loaded at the first EGL call, so a missing one shows here as an
        // exception, as does one too old to export a function called here.
        try
        {
            nint display = GetPlatformDisplay(PlatformSurfaceless, 0, null);
            // The API choice holds for the calling thread and must precede the context's creation,
            // since EGL otherwise makes an OpenGL ES one.
            if (display == 0 || !Initialize(display, null, null) || !BindApi(OpenGlApi))
                return null;
            // Names and values alternate, and None ends the list; without it EGL would read on
            // past the array.
            ReadOnlySpan<int> wanted = [MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, None];
            nint context;
            fixed (int* attributes = wanted)
                context = CreateContext(display, 0, 0, attributes);
            // The zeros stand for no draw and no read surface.
            if (context == 0 || !MakeCurrent(display, 0, 0, context))
            {
                // Terminating the display also frees a context that was created but could not be
                // made current.
                Terminate(display);
                return null;
            }
            return new SurfacelessContext(display, context);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Also lets go of the driver that the display started, which writes out what it has left to cache.</summary>
    public void Dispose()
    {
        // A context still current would only be marked for destruction, so it is released first.
        MakeCurrent(display, 0, 0, 0);
        DestroyContext(display, context);
        Terminate(display);
        ReleaseThread();
    }

    [LibraryImport(Egl, EntryPoint = "eglGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetProcAddress(string name);

    [LibraryImport(Egl, EntryPoint = "eglGetPlatformDisplay")]
    private static partial nint GetPlatformDisplay(int platform, nint nativeDisplay, nint* attributes);

    [LibraryImport(Egl, EntryPoint = "eglInitialize")]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool Initialize(nint display, int* major, int* minor);

    [LibraryImport(Egl, EntryPoint = "eglBindAPI")]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool BindApi(int api);

    [LibraryImport(Egl, EntryPoint = "eglCreateContext")]
    private static partial nint CreateContext(nint display, nint config, nint shareWith, int* attributes);

    [LibraryImport(Egl, EntryPoint = "eglMakeCurrent")]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool MakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Egl, EntryPoint = "eglDestroyContext")]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool DestroyContext(nint display, nint context);

    [LibraryImport(Egl, EntryPoint = "eglTerminate")]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool Terminate(nint display);

    [LibraryImport(Egl, EntryPoint = "eglReleaseThread")]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool ReleaseThread();
}

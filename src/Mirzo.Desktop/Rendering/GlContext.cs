using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Mirzo.Desktop;

/// <summary>A window with an OpenGL 3.3 core context.</summary>
internal sealed unsafe class GlContext : IDisposable
{
    private readonly SDL_GLContextState* context;

    public GlContext(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Window == null ? null : SDL_GL_CreateContext(Window);
        if (context == null)
            throw new StartUpException($"The game needs OpenGL 3.3, which could not be started. {SDL_GetError()}");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Window { get; }
    public GL Gl { get; }

    /// <summary>Without a display, only a caller that asks for it gets the invisible driver.</summary>
    public static void StartVideo(bool offscreen = false)
    {
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        PrepareSdl();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartUpException($"No window could be opened. {SDL_GetError()}");
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new StartUpException("No window could be opened, because there is no display.");
    }

    /// <summary>What SDL must know before any part of it starts, the speakers' or the window's.</summary>
    public static void PrepareSdl()
    {
        NativeHeap.KeepLargeBlocksApart();
        SDL_SetHint(SDL_HINT_APP_NAME, Game.MirzoGame.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // A window manager that takes a click to focus or raise the window hands it on, and SDL then has it twice, by
        // XInput2 and by the core events: a second tap on whatever the first one uncovered, late by as long as the
        // window manager takes. The game needs no more than the core events give: the pointer, its left button and the
        // wheel.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
    }

    public void SetCurrent(bool current) => SDL_GL_MakeCurrent(Window, current ? context : null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }
}

using Mirzo.Game;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirzo.Desktop;

/// <summary>The window: a letterboxed picture of the game's screen, and the mouse and keys turned into its input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly GlContext context;
    private readonly Frame frame = new();
    private bool takesText;
    private bool hasIcon;
    private Task<SKBitmap>? icon;

    /// <summary><paramref name="warmingUp"/>: the renderer's warm-up, begun aside before the window opens.</summary>
    public GameWindow(Task? warmingUp)
    {
        GlContext.StartVideo();
        SDL_Rect desk;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desk) ? Math.Min(desk.h * 9 / 10, Math.Max(960, desk.h * 3 / 4)) / 16 * 16 : 960;
        context = new GlContext(MirzoGame.Title, height * 9 / 16, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_SetWindowMinimumSize(Window, 180, 320);
        SDL_GL_SetSwapInterval(1);
        Renderer = new GlRenderer(context.Gl, warmingUp);
    }

    public GlRenderer Renderer { get; }

    public bool IsClosing { get; set; }

    private SDL_Window* Window => context.Window;

    /// <summary>The window is made hidden, so that a reason not to start can still be told without it.</summary>
    public void Show() => SDL_ShowWindow(Window);

    public static void WaitForEvent(TimeSpan atMost) => SDL_WaitEventTimeout(null, Math.Max(1, (int)atMost.TotalMilliseconds));

    /// <summary>Does, before the game is there to be drawn, what the driver does only for the window's first frame.</summary>
    public void ReadyForFirstFrame() => Renderer.ReadyWindow(Letterbox(SizeInPixels()));

    public void Draw(World world)
    {
        var area = Letterbox(SizeInPixels());
        frame.Record(world, (int)area.Width, (int)area.Height);
        Renderer.DrawToWindow(frame, area);
        SDL_GL_SwapWindow(Window);
        if (world.StepCount > Time.StepsPerSecond && !hasIcon)
            SetIcon();
    }

    public void PumpEvents(GameRun run)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, run, run.World.InputQueue);

        // Text input is on only while a field wants it; otherwise an input method would swallow Escape.
        if (takesText != (run.World.Focus != null))
        {
            takesText = !takesText;
            _ = takesText ? SDL_StartTextInput(Window) : SDL_StopTextInput(Window);
            run.World.InputQueue.Composition = "";
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        context.Dispose();
        SDL_Quit();
    }

    private (int Width, int Height) SizeInPixels()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        return (width, height);
    }

    private static Rect Letterbox((int Width, int Height) size) => Letterbox(size.Width, size.Height);

    private static Rect Letterbox(int width, int height)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * MathF.Min((float)width / Screen.Width, (float)height / Screen.Height)));
        return new Rect((int)((width - size.X) / 2), (int)((height - size.Y) / 2), size.X, size.Y);
    }

    private static Key KeyOf(SDL_Keycode code, SDL_Keymod mod) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.LineStart,
        SDL_Keycode.SDLK_END => Key.LineEnd,

        // Command on a Mac, Control elsewhere.
        SDL_Keycode.SDLK_A when (mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.SelectAll,
        _ => Key.None,
    };

    /// <summary>Keys that go on striking while held, as a field's caret and erasing do in any desktop program.</summary>
    private static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    private void Handle(SDL_Event e, GameRun run, InputQueue input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                run.IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                run.IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.SetButton(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(OnScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = OnScreen(e.button.x, e.button.y);
                input.Move(point);
                input.SetButton(e.button.down && Rect.Unit.Contains(point / Screen.Size));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key, e.key.mod) is var key and not Key.None:
                if (!e.key.repeat || Repeats(key))
                    input.SetKey(key, e.key.down, (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Composition = e.edit.GetText() ?? "";
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Composition = "";
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private Vector2 OnScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(Window, &width, &height);
        var area = Letterbox(width, height);
        return (new Vector2(x, height - y) - area.Min) / area.Size * Screen.Size;
    }

    /// <summary>
    /// Left until the game is running, so that it does not hold up the first frame, and rasterised aside, since the
    /// first picture file that the process decodes takes tens of milliseconds more than any after it.
    /// </summary>
    private void SetIcon()
    {
        const int Size = 128;
        icon ??= Task.Run(() => ((Picture)"AppIcon").Rasterise(Size, Size));
        if (!icon.IsCompleted)
            return;
        hasIcon = true;
        using var raster = icon.GetAwaiter().GetResult();
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, raster.GetPixels(), raster.RowBytes);
        SDL_SetWindowIcon(Window, surface);
        SDL_DestroySurface(surface);
    }
}

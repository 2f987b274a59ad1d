using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace CalmClinic.Desktop;

/// <summary>The window: it draws a world, plays its sound and feeds it input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.92f;
    private const int IconPixels = 128;

    private static readonly SKColor Bars = new(0x4A, 0x3B, 0x52);

    private readonly SDL_Window* window;
    private readonly IScreenSurface surface;
    private readonly Renderer renderer;
    private readonly AudioOutput audio;
    private SceneObject? scene;
    private volatile bool closed;

    /// <param name="log">Told what the machine lacks.</param>
    /// <param name="measuring">Opens at exactly the logical size, and never waits for the display's refresh.</param>
    public GameWindow(ILog log, bool measuring = false)
    {
        Heap.KeepPicturesOutOfPools();

        // The game turns the mouse into a touch itself, and wants the click that brings the window forward.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A pen would otherwise arrive as both the mouse and a finger, which together make a pinch.
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new NoDisplayException("no desktop session was found.");
        }

        var size = measuring ? Screen.Size : FittedSize();
        GlSurface.AskForAttributes();
        window = Open(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryCreate(window) is { } gl)
        {
            surface = gl;
            SDL_GL_SetSwapInterval(measuring ? 0 : 1);
        }
        else
        {
            log.Write(LogLevel.Warning, $"There is no OpenGL, so the game will draw in software: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Open(size, 0);
            surface = window is null ? throw new NoDisplayException(SDL_GetError()) : new MemorySurface(window);
        }

        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        SetIcon();
        renderer = new Renderer(surface.CreateOffscreen);
        audio = new AudioOutput(log);
    }

    /// <summary>The most frames drawn in a second.</summary>
    public int FrameRate { get; set; } = Clock.StepsPerSecond;

    public long FramesDrawn { get; private set; }

    public void Attach(World world)
    {
        world.Pictures.SharpensInBackground = true;
        world.Pictures.MoveToScreen = surface.MoveToScreen;
        world.CreateSurface = surface.CreateOffscreen;
        audio.Play(world.Mixer);
    }

    /// <summary>Plays until the window is closed.</summary>
    public void Run(World world)
    {
        var pacer = new Pacer();
        var clock = Stopwatch.StartNew();
        while (!closed)
        {
            TakeEvents(world.Input);
            var steps = pacer.StepsDue(clock.Elapsed.TotalSeconds);
            for (var i = 0; i < steps; i++)
            {
                var loads = Stage.Loads;
                world.Step();

                // Many scenes put their level up in their first frame, and would flash an empty room if drawn before it.
                if (Stage.Loads != loads)
                {
                    world.Step();
                }
            }

            if (steps > 0 && !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            {
                Draw();
            }

            var stepsPerFrame = Math.Clamp(Clock.StepsPerSecond / Math.Max(1, FrameRate), 1, Pacer.MostStepsAtOnce);
            SDL_DelayNS((ulong)(pacer.SecondsUntil(stepsPerFrame, clock.Elapsed.TotalSeconds) * 1e9));
        }
    }

    /// <summary>Empties the window's event queue into the input, or with none just keeps the window responsive.</summary>
    public void TakeEvents(InputState? input)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        for (SDL_Event next; SDL_PollEvent(&next);)
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                Close();
            }

            if (input is not null)
            {
                EventTranslator.Apply(next, input, new Vector2(width, height));
            }
        }

        if (input is not null && input.WantsText != SDL_TextInputActive(window))
        {
            _ = input.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <summary>With <paramref name="readBack"/>, also gives what the frame shows of the game, as drawn on the card.</summary>
    public SKImage? Draw(bool readBack = false)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var size = Vector2.Max(new Vector2(width, height), Vector2.One);
        var canvas = surface.BeginFrame((int)size.X, (int)size.Y);
        var picture = Letterbox.Fit(size);
        if (picture.Size != size)
        {
            canvas.Clear(Bars);
        }

        renderer.DrawScreen(canvas, picture);
        var shown = readBack ? surface.ReadBack(SKRectI.Round(new SKRect(picture.Min.X, picture.Min.Y, picture.Max.X, picture.Max.Y))) : null;
        surface.Present();
        FramesDrawn++;
        if (scene != Stage.Root)
        {
            scene = Stage.Root;
            surface.ReleaseUnused();
            Heap.Tidy();
        }
        else if (Heap.IsCluttered)
        {
            Heap.Tidy(sceneChanged: false);
        }

        return shown;
    }

    /// <summary>Ends <see cref="Run"/> after the present frame. Any thread may call it.</summary>
    public void Close() => closed = true;

    public void Dispose()
    {
        audio.Dispose();
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static SDL_Window* Open(Vector2 size, SDL_WindowFlags flags) => SDL_CreateWindow(
        "Calm Clinic", (int)size.X, (int)size.Y,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private static Vector2 FittedSize()
    {
        // Where windows are measured in pixels, as on Windows and X11, a dense display needs more of them for the same size.
        var display = SDL_GetPrimaryDisplay();
        var natural = Screen.Size * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(display, &usable) ? new Vector2(usable.w, usable.h) * ShareOfDisplay : natural;
        return Letterbox.Fit(Vector2.Min(room, natural)).Size;
    }

    private void SetIcon()
    {
        var sprite = Art.Load("common/icon")["icon"];
        var texture = sprite.ToTexture(IconPixels / sprite.Bounds.Width);
        fixed (byte* pixels = texture.Pixels)
        {
            var icon = SDL_CreateSurfaceFrom(texture.Width, texture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, texture.Width * 4);
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }
}

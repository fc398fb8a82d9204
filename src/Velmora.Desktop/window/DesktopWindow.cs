using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The native window, which shows the game's screen letterboxed. It stays hidden until it is first drawn.</summary>
public sealed unsafe class DesktopWindow : IDisposable
{
    public const string Title = "Velmora Fair";

    private const int MinimumHeight = 480;
    private const float ShareOfDesktopHeight = 0.9f;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <summary>The colour of the bars beside the picture.</summary>
    public static readonly SKColor BarColor = new(0x1e, 0x12, 0x24);

    private readonly IWindowSurface _surface;
    private bool _wasShown;

    /// <summary>The run whose picture the surface holds, which then needs painting only where it changed.</summary>
    private Run? _shown;

    private bool _isExposed;

    /// <param name="allowOpenGL">False draws on the CPU, which is also what happens where OpenGL fails.</param>
    /// <param name="height">The height to open at; by default most of the desktop's.</param>
    /// <param name="allowSoftwareOpenGL">Draws with OpenGL even where it rasterises on the processor, which costs more than the CPU.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public DesktopWindow(bool allowOpenGL = true, int? height = null, bool allowSoftwareOpenGL = false)
    {
        ConnectToDisplay();
        var startHeight = height ?? FittingHeight();
        IWindowSurface? surface = null;
        string? software = null;
        HashSet<string> loaded = allowOpenGL ? UnusedLibraries.Snapshot() : [];
        if (allowOpenGL)
        {
            GlSurface.RequestFormat();
            Handle = SDL_CreateWindow(Title, WidthFor(startHeight), startHeight, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            surface = Handle == null ? null : GlSurface.TryCreate(Handle, allowSoftwareOpenGL, out software);
            SoftwareOpenGL = surface is null ? software : null;
        }

        if (surface is null)
        {
            // Without this SDL shows the window's pixels through a renderer of its own, which may be that same software OpenGL.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(Title, WidthFor(startHeight), startHeight, Flags);
            surface = Handle != null ? new CpuSurface(Handle) : throw new StartupException($"Cannot open a window: {SDL_GetError()}");

            // The OpenGL that was tried and given up stays loaded.
            UnusedLibraries.Release(loaded);
        }

        _surface = surface;
        SDL_SetWindowMinimumSize(Handle, WidthFor(MinimumHeight), MinimumHeight);
    }

    public bool UsesOpenGL => _surface is GlSurface;

    /// <summary>The name of the OpenGL renderer where it only rasterises on the processor.</summary>
    public string? SoftwareOpenGL { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>The window's size in pixels, which on a dense display is more than in its coordinates.</summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Paints what changed in the run since its last picture, and shows it; where nothing changed, nothing is shown.</summary>
    public void Draw(Run run)
    {
        var (canvas, box, isNew) = Begin();
        var whole = isNew || _shown != run;
        if (whole)
        {
            canvas.Clear(BarColor);
        }

        IReadOnlyList<SKRectI> changed;
        using (new SKAutoCanvasRestore(canvas))
        {
            Enter(canvas, box);
            changed = run.DrawChanges(canvas, BarColor, whole);
        }

        _shown = run;
        if (whole || _isExposed || changed.Count > 0)
        {
            Present();
        }
    }

    /// <summary>Shows whatever is drawn on a canvas that is scaled to the game's screen.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        var (canvas, box, _) = Begin();
        _shown = null;
        canvas.Clear(BarColor);
        using (new SKAutoCanvasRestore(canvas))
        {
            Enter(canvas, box);
            draw(canvas);
        }

        Present();
    }

    /// <summary>Has the next frame show all of the picture, as when the window was covered and is seen again.</summary>
    public void Expose() => _isExposed = true;

    /// <summary>Has the next frame paint all of the picture on a new canvas, as the window's size in pixels changed.</summary>
    public void Resize() => _surface.Forget();

    /// <summary>Blocks until the last picture is really drawn, which a measurement needs and the game does not.</summary>
    public void Finish() => _surface.Finish();

    public void SetIcon(SvgSprite sprite)
    {
        using var image = sprite.Rasterise(scale: 1);
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        SDL_Surface* icon = SDL_CreateSurfaceFrom(image.Width, image.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void Enter(SKCanvas canvas, Letterbox box)
    {
        canvas.ClipRect(box.Pixels);
        canvas.Translate(box.Area.Location);
        canvas.Scale(box.Scale);
    }

    private (SKCanvas Canvas, Letterbox Box, bool IsNew) Begin()
    {
        if (!_wasShown)
        {
            SDL_ShowWindow(Handle);
            _wasShown = true;
        }

        var size = PixelSize;
        return (_surface.Begin(size, out var isNew), new Letterbox(size), isNew);
    }

    private void Present()
    {
        _surface.Present();
        _isExposed = false;
    }

    /// <summary>From the window's coordinates, which on a dense display are not pixels, to the game's screen.</summary>
    internal Vector2 ToScreen(float x, float y) => new Letterbox(PixelSize).ToScreen(ToPixel(x, y));

    /// <summary>The point on the game's screen of the window's coordinates where they fall on the picture; on the bars, none.</summary>
    internal Vector2? OnPicture(float x, float y)
    {
        var (box, pixel) = (new Letterbox(PixelSize), ToPixel(x, y));
        return box.Shows(pixel) ? box.ToScreen(pixel) : null;
    }

    internal Vector2 ToWindow(Vector2 point) => new Letterbox(PixelSize).ToWindow(point) / SDL_GetWindowPixelDensity(Handle);

    private Vector2 ToPixel(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);

    private static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Where the window manager replays clicks, a quick one arrives twice: as a core event and through this extension.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Looking for a Wayland session that is not there prints an error.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With nothing to connect to, SDL settles for a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("There is no display to open the game's window on.");
        }
    }

    private static int FittingHeight()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Clamp((int)(desktop.h * ShareOfDesktopHeight), MinimumHeight, Screen.Height)
            : Screen.Height / 2;
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;
}

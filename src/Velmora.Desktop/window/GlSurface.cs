using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    /// <summary>How OpenGL names its renderer where the system has no graphics driver and rasterises on the processor.</summary>
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "gdi generic", "microsoft basic render driver"];

    /// <summary>Left alone, Skia keeps 256 MB of textures that are out of use. They are quick to upload again.</summary>
    private const int TextureLifeMilliseconds = 3000;

    /// <summary>With software OpenGL, where it is accepted, textures take ordinary memory beside the rasters they are made from.</summary>
    private const long TextureBudgetBytes = 64L << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    /// <summary>The picture, kept in a texture: what the window's buffers hold after a swap is undefined.</summary>
    private SKSurface? _frame;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _functions = functions;
        _skia = skia;
    }

    /// <summary>Must precede the creation of the window.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where the system's OpenGL is missing or too old, or, unless accepted, only rasterises on the processor.</summary>
    /// <param name="software">The renderer's name where OpenGL is software only; it is then given up unless accepted.</param>
    public static GlSurface? TryCreate(SDL_Window* window, bool acceptSoftware, out string? software)
    {
        software = null;
        SDL_GLContextState* gl = SDL_GL_CreateContext(window);
        if (gl == null)
        {
            return null;
        }

        // Such a renderer does on the processor what Skia's own rasteriser does, with a copy of each frame and a thread per core
        // on top: the game costs less drawing on the CPU itself.
        software = SoftwareRendererName();
        if (software != null && !acceptSoftware)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // GLX hands out an address for any name at all, and Skia would call the made-up EGL ones.
        GRGlInterface? functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            skia.SetResourceCacheLimit(TextureBudgetBytes);
            return new GlSurface(window, gl, functions, skia);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(gl);
        return null;
    }

    private static string? SoftwareRendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString == null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName));
        return name != null && SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase)) ? name : null;
    }

    public SKCanvas Begin(SKSizeI size, out bool isNew)
    {
        isNew = _surface is null || _target?.Size != size;
        if (isNew)
        {
            ReleaseTarget();
            _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _frame = SKSurface.Create(_skia, budgeted: true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        }

        return _frame!.Canvas;
    }

    /// <summary>Copies the whole picture into the window: the buffer that the swap brings forward may hold any older one.</summary>
    public void Present()
    {
        _frame!.Draw(_surface!.Canvas, 0, 0, _copy);
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
        _skia.PurgeUnusedResources(TextureLifeMilliseconds);
    }

    public void Finish() => _skia.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        ReleaseTarget();
        _copy.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void ReleaseTarget()
    {
        _frame?.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
    }
}

using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orosi.Platform;

/// <summary>Skia drawing straight into the window's OpenGL framebuffer.</summary>
internal sealed unsafe class GlDrawTarget : IDrawTarget
{
    private const uint GlRgba8 = 0x8058;

    // What Skia keeps on the graphics side (layers, filter passes, the textures of pictures not of the art library,
    // whose own textures are held by their sprites), as so many screens of the window's pixels: a room's passes fit
    // several times over. Skia's own default, 256 MB, is kept full
    // of rooms long left, and with OpenGL drawn on the CPU all of it is the process's memory.
    private const int CachedScreens = 16;
    // What the cache holds that no frame has drawn with for this long (a room's layers and passes, once it is left)
    // is freed, looked for every so many frames: the cache keeps what the room shown uses, not what it could hold.
    private const long UnusedMilliseconds = 3000;
    private const int FramesBetweenSweeps = 60;

    private const uint GlRenderer = 0x1F01;
    private const uint GlVersion = 0x1F02;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface gl;
    private readonly GRContext gpu;
    private readonly int stencilBits;
    private readonly int sampleCount;
    private GRBackendRenderTarget? renderTarget;
    private SKSurface? surface;
    private int framesSinceSweep;

    private GlDrawTarget(SDL_Window* window, SDL_GLContextState* context, GRGlInterface gl, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gl = gl;
        this.gpu = gpu;

        int stencil, samples;
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil);
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, &samples);
        stencilBits = stencil;
        sampleCount = samples;

        WaitsForRefresh = SDL_GL_SetSwapInterval(1);
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        Description = $"OpenGL {Marshal.PtrToStringUTF8((nint)getString(GlVersion))} on {Marshal.PtrToStringUTF8((nint)getString(GlRenderer))}, {stencilBits} stencil bits";
    }

    public string Description { get; }

    public bool WaitsForRefresh { get; }

    /// <summary>Window attributes that must be set before a window meant for this target is made.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // Skia clips and fills paths with the stencil buffer.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
    }

    /// <summary>A target on an OpenGL window, or null with the reason when OpenGL cannot be had.</summary>
    public static GlDrawTarget? TryCreate(SDL_Window* window, out string failure)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            failure = $"no OpenGL context: {SDL_GetError()}";
            return null;
        }

        // Skia looks up EGL entry points too. Handed the ones SDL's loader finds beside a GLX
        // context it crashes while setting up (seen with Mesa under X11), so they come back as missing.
        var gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var gpu = gl is null ? null : GRContext.CreateGl(gl);
        if (gl is null || gpu is null)
        {
            gl?.Dispose();
            SDL_GL_DestroyContext(context);
            failure = "Skia could not use this OpenGL";
            return null;
        }

        failure = "";
        return new GlDrawTarget(window, context, gl, gpu);
    }

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is null || renderTarget!.Width != pixels.Width || renderTarget.Height != pixels.Height)
        {
            surface?.Dispose();
            renderTarget?.Dispose();
            renderTarget = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount, stencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, renderTarget, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new InvalidOperationException($"Skia could not draw on a {pixels.Width}×{pixels.Height} framebuffer");
            gpu.SetResourceCacheLimit(CachedScreens * 4L * pixels.Width * pixels.Height);
        }

        surface.Canvas.Clear(SKColors.Black);
        return surface.Canvas;
    }

    public void Flush()
    {
        surface!.Flush();
        gpu.Flush();
        if (++framesSinceSweep >= FramesBetweenSweeps)
        {
            framesSinceSweep = 0;
            gpu.PurgeUnusedResources(UnusedMilliseconds);
        }
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        surface?.Dispose();
        renderTarget?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
    }
}

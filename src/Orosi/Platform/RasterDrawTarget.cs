/*
 * Draws each frame with Skia into memory and shows it through an SDL streaming texture of the same
 * size. A frame goes through BeginFrame, Flush and Present in that order: the first makes or
 * reuses the surface and texture, the second copies the pixels across, the third puts the texture
 * in the window. The renderer lives as long as the object, while the surface and texture are
 * replaced whenever the frame size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orosi.Platform;

/// <summary>Skia drawing on the CPU, shown through an SDL renderer's texture; for machines without OpenGL.</summary>
internal sealed unsafe class RasterDrawTarget : IDrawTarget
{
    private readonly SDL_Renderer* renderer;
    private SDL_Texture* texture;
    private SKSurface? surface;
    private SKSizeI size;

    private RasterDrawTarget(SDL_Renderer* renderer, string why)
    {
        this.renderer = renderer;
        // The call returns whether the renderer accepted vertical sync, so a refusal is reported
        // to callers and not thrown.
        WaitsForRefresh = SDL_SetRenderVSync(renderer, 1);
        Description = $"the CPU, shown by SDL's {SDL_GetRendererName(renderer)} renderer ({why})";
    }

    public string Description { get; }

    public bool WaitsForRefresh { get; }

    public static RasterDrawTarget Create(SDL_Window* window, string why)
    {
        // A null name leaves the choice of render driver to SDL.
        var renderer = SDL_CreateRenderer(window, (Utf8String)null);
        if (renderer is null)
        {
            throw new InvalidOperationException($"SDL could not show pictures in the window: {SDL_GetError()}");
        }

        return new RasterDrawTarget(renderer, why);
    }

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is null || pixels != size)
        {
            // Both hold memory outside the garbage collector, so the old pair is released before
            // its fields are overwritten.
            surface?.Dispose();
            if (texture is not null)
            {
                SDL_DestroyTexture(texture);
            }

            size = pixels;
            // SDL's ARGB8888 is a packed word; on a little-endian machine its bytes are Skia's BGRA.
            texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, pixels.Width, pixels.Height);
            surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            if (texture is null || surface is null)
            {
                throw new InvalidOperationException($"could not make a {pixels.Width}×{pixels.Height} picture to draw on: {SDL_GetError()}");
            }
        }

        // The surface is kept between frames, so without this the last picture would show through
        // wherever the new one draws nothing.
        surface.Canvas.Clear(SKColors.Black);
        return surface.Canvas;
    }

    public void Flush()
    {
        surface!.Flush();
        // This is a view of the surface's own memory, not a copy. The row length goes along
        // because rows may be longer than the visible pixels. BeginFrame must have run first,
        // since it makes the surface.
        using var pixels = surface.PeekPixels();
        SDL_UpdateTexture(texture, null, pixels.GetPixels(), pixels.RowBytes);
    }

    public void Present()
    {
        SDL_RenderTexture(renderer, texture, null, null);
        SDL_RenderPresent(renderer);
    }

    public void Dispose()
    {
        surface?.Dispose();
        if (texture is not null)
        {
            SDL_DestroyTexture(texture);
        }

        // The renderer goes last because the texture belongs to it.
        SDL_DestroyRenderer(renderer);
    }
}

using SDL;
using Vantorel.Engine;
using static SDL.SDL3;

namespace Vantorel.Desktop;

/// <summary>Draws frames on the processor and copies them into the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    private readonly RasterSurface surface = new();

    public void Present(int width, int height)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        surface.DrawFrame(target->w, target->h);
        SDL_ConvertPixels(
            target->w, target->h,
            SDL_PIXELFORMAT_BGRA32, surface.Pixels, surface.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => surface.Dispose();
}

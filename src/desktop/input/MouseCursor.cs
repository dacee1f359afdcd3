using SDL;
using Vantorel.Engine;
using static SDL.SDL3;

namespace Vantorel.Desktop;

/// <summary>Shows the picture that the game asks for as the mouse cursor.</summary>
internal sealed unsafe class MouseCursor : IDisposable
{
    private const int BytesPerPixel = 4;

    private Picture? shown;
    private SDL_Cursor* cursor;

    /// <summary>The scale is the window's units to one of the picture's; null brings back the system's arrow.</summary>
    public void Show(Picture? picture, float scale)
    {
        if (picture == shown)
            return;

        Dispose();
        shown = picture;
        cursor = picture is null ? null : Create(picture, scale);
        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
    }

    public void Dispose() => SDL_DestroyCursor(cursor);

    private static SDL_Cursor* Create(Picture picture, float scale)
    {
        var (width, height, rgba) = picture.ToPixels(scale);
        fixed (byte* pixels = rgba)
        {
            var surface = SDL_CreateSurfaceFrom(
                width, height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, width * BytesPerPixel);
            var created = SDL_CreateColorCursor(surface, 0, 0);
            SDL_DestroySurface(surface);
            return created;
        }
    }
}

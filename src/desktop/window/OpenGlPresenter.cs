using SDL;
using Vantorel.Engine;
using static SDL.SDL3;

namespace Vantorel.Desktop;

/// <summary>Draws frames with OpenGL and shows them in step with the display.</summary>
internal sealed unsafe class OpenGlPresenter : IPresenter
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly OpenGlSurface surface;

    private OpenGlPresenter(SDL_Window* window, SDL_GLContextState* context, OpenGlSurface surface)
    {
        this.window = window;
        this.context = context;
        this.surface = surface;
    }

    /// <summary>Asks for the buffers that drawing needs; they are fixed when the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, OpenGlSurface.StencilBits);
    }

    /// <summary>Null when the window has no OpenGL that we can draw with.</summary>
    public static OpenGlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        if (OpenGlSurface.TryCreate(name => SDL_GL_GetProcAddress(name)) is not { } surface)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new OpenGlPresenter(window, context, surface);
    }

    public void Present(int width, int height)
    {
        surface.DrawFrame(width, height);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_GL_DestroyContext(context);
    }
}

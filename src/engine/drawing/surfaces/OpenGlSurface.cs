using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>Draws the stage into the window of the calling thread's OpenGL context.</summary>
public sealed class OpenGlSurface : IDisposable
{
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;
    private const int BytesPerPixel = 4;

    /// <summary>Textures are kept up to the size of this many windows: more than any one scene shows.</summary>
    private const int WindowsOfTextures = 16;

    private const long LeastTextureBytes = 48 << 20;

    /// <summary>A texture that no frame has drawn for this long belongs to what is no longer on show.</summary>
    private const long UnusedMilliseconds = 3000;

    private const long MillisecondsBetweenLooks = 1000;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly Command startDrawing;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private Painter? painter;
    private long lastLookForUnused = Environment.TickCount64;

    private OpenGlSurface(GRGlInterface functions, GRContext context, Command startDrawing) =>
        (this.functions, this.context, this.startDrawing) = (functions, context, startDrawing);

    private delegate void Command();

    /// <summary>Null when the context is too old to draw with.</summary>
    public static OpenGlSurface? TryCreate(Func<string, nint> findFunction)
    {
        // GLX hands out an address for any name at all, and calling the EGL ones among them crashes.
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            var flush = Marshal.GetDelegateForFunctionPointer<Command>(findFunction("glFlush"));
            return new OpenGlSurface(functions, context, flush);
        }

        functions?.Dispose();
        return null;
    }

    public void DrawFrame(int width, int height)
    {
        if (painter is null || target?.Size != new SKSizeI(width, height))
        {
            Release();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            painter = new Painter(surface.Canvas)
            {
                Context = context,
                Submit = Submit,
                Tiles = new SceneryTiles(),
                Atlas = new Atlas(),
            };
            context.SetResourceCacheLimit(
                Math.Max(LeastTextureBytes, (long)width * height * BytesPerPixel * WindowsOfTextures));
        }

        Screen.Draw(painter, width, height);
        context.Flush();
        LetGoOfUnused();
    }

    public void Dispose()
    {
        Release();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    private void Submit()
    {
        context.Flush();
        startDrawing();
    }

    // Skia would keep them until the limit is reached, beside the rasters that they were made from: on software OpenGL
    // that is the process's own memory, a good 10 MB at the end of a battle's first half-minute.
    private void LetGoOfUnused()
    {
        var now = Environment.TickCount64;
        if (now - lastLookForUnused < MillisecondsBetweenLooks)
            return;

        lastLookForUnused = now;
        context.PurgeUnusedResources(UnusedMilliseconds);
    }

    private void Release()
    {
        painter?.Tiles?.Dispose();
        painter?.Atlas?.Dispose();
        surface?.Dispose();
        target?.Dispose();
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>
/// Lays the night over whatever no light reaches. It is one small picture, worked out on the processor and stretched
/// over the view, which makes its edges soft for free. A world without any light is left as it is.
/// </summary>
internal static class Darkness
{
    private static readonly LightMap Map = new();
    private static readonly byte[] Opacities = GC.AllocateArray<byte>(LightMap.Columns * LightMap.Rows, pinned: true);
    private static readonly SKPaint Night = new() { Color = new SKColor(0x05, 0x0e, 0x1e) };

    // A surface, because it can be drawn again and again without making a new image object each frame.
    private static readonly SKSurface Surface = SKSurface.Create(
        new SKImageInfo(LightMap.Columns, LightMap.Rows, SKColorType.Alpha8),
        Marshal.UnsafeAddrOfPinnedArrayElement(Opacities, 0));

    private static readonly SKCanvas SurfaceCanvas = Surface.Canvas;

    public static void Draw(Painter painter, Box view)
    {
        var ambient = GlobalLight.Level ?? (Light.Live.Exists(static light => light is PointLight) ? 0 : 1);
        if (ambient >= 1)
        {
            return;
        }

        Map.Clear(view);
        foreach (var light in Light.Live)
        {
            if (light is PointLight point && point.Area.Overlaps(Map.Area))
            {
                Map.Add(point);
            }
        }

        Map.Soften();
        Fill(byte.MaxValue * (1 - ambient));

        // Upside down, as the map's rows run upwards.
        var cell = Map.Area.Height / LightMap.Rows;
        painter.Transform = Matrix3x2.CreateScale(cell, -cell) * Matrix3x2.CreateTranslation(Map.Area.Min);
        painter.Apply();
        Surface.Draw(painter.Canvas, 0, 0, Painter.Smooth, Night);
    }

    private static void Fill(float deepest)
    {
        // Tells the surface that its pixels change, so that it lets go of last frame's copy.
        SurfaceCanvas.Discard();
        var cells = Map.Cells;
        for (var index = 0; index < cells.Length; index++)
        {
            Opacities[index] = (byte)(int)(deepest * (1 - cells[index]) + 0.5f);
        }
    }
}

using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>Draws one camera's view: finds the renderers in it, sorts them, and lays the darkness over them.</summary>
internal sealed class WorldPass
{
    // A pass can start inside another, when a renderer shows a render texture.
    private static readonly Stack<WorldPass> Idle = [];

    private static readonly SKPaint FadePaint = new();

    private readonly List<Entry> entries = [];
    private Box view;
    private int layerMask;
    private float farDepth;

    /// <summary>Fills a box in the painter's current space with the camera's view.</summary>
    public static void Draw(Camera camera, Painter painter, Box box)
    {
        var before = (painter.View, painter.Transform, painter.Tint, painter.Material);
        var saved = painter.Canvas.Save();
        var pass = Idle.TryPop(out var idle) ? idle : new WorldPass();
        try
        {
            painter.Apply();
            painter.Canvas.ClipRect(Painter.ToCanvas(box));
            if (camera.Background.A > 0)
            {
                painter.Canvas.DrawColor(Painter.ToSkia(camera.Background), SKBlendMode.SrcOver);
            }

            var view = camera.View;
            painter.View = Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(box.Size / view.Size)
                * Matrix3x2.CreateTranslation(box.Min) * painter.Transform * painter.View;
            pass.Collect(camera);
            pass.Paint(painter, lit: camera.Target is null);
        }
        finally
        {
            pass.entries.Clear();
            Idle.Push(pass);
            painter.Canvas.RestoreToCount(saved);
            (painter.View, painter.Transform, painter.Tint, painter.Material) = before;
        }
    }

    private static int BackToFront(Entry a, Entry b) =>
        (a.Renderer.SortingLayer, a.Renderer.Order, -a.Depth, a.Place)
            .CompareTo((b.Renderer.SortingLayer, b.Renderer.Order, -b.Depth, b.Place));

    private static void PaintFaded(Painter painter, Renderer renderer, float opacity)
    {
        if (opacity >= 1)
        {
            painter.Paint(renderer, Color.White);
        }
        else if (opacity > 0)
        {
            // Faded as a whole, or a rig's parts would show through each other.
            painter.Transform = renderer.Object.WorldMatrix;
            painter.Apply();
            FadePaint.Color = SKColors.White.WithAlpha(Color.ToByte(opacity));
            painter.Canvas.SaveLayer(Painter.ToCanvas(renderer.Bounds), FadePaint);
            painter.Paint(renderer, Color.White);
            painter.Canvas.Restore();
        }
    }

    private void Collect(Camera camera)
    {
        (view, layerMask, farDepth) = (camera.View, camera.LayerMask, camera.Object.Depth + camera.Range);
        for (var index = 0; index < Scenes.Roots.Count; index++)
        {
            Collect(Scenes.Roots[index], 0, null);
        }

        entries.Sort(BackToFront);
    }

    private void Collect(SceneObject node, float depth, SceneObject? anchor)
    {
        if (!node.IsShown || (node.HasRect && node.Find<InterfaceRoot>() is not null))
        {
            return;
        }

        depth += node.LocalDepth;
        for (var index = 0; index < node.Components.Count; index++)
        {
            var component = node.Components[index];
            if (component is MaskAnchor or Renderer { Masked: true })
            {
                anchor ??= node;
            }

            if (component is Renderer { IsLive: true } renderer && depth <= farDepth
                && Layers.Contains(layerMask, node.Layer)
                && renderer.Bounds.Transformed(node.WorldMatrix).Overlaps(view))
            {
                entries.Add(new Entry(renderer, depth, entries.Count, renderer.Masked ? anchor : null));
            }
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            Collect(node.Children[index], depth, anchor);
        }
    }

    private void Paint(Painter painter, bool lit)
    {
        if (lit)
        {
            Light.TraceAll();
        }

        var darknessDue = lit;
        foreach (var (renderer, _, _, anchor) in entries)
        {
            if (darknessDue && renderer.SortingLayer >= SortingLayers.Unlit)
            {
                darknessDue = false;
                Darkness.Draw(painter, view);
            }

            PaintFaded(painter, renderer, lit && anchor is not null ? LightMask.OpacityAt(anchor.Position) : 1);
        }

        if (darknessDue)
        {
            Darkness.Draw(painter, view);
        }
    }

    private readonly record struct Entry(Renderer Renderer, float Depth, int Place, SceneObject? MaskAnchor);
}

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
    private Stills stills;
    private StillScenery? sceneryLeftOut;

    /// <summary>What a pass does about <see cref="StillScenery"/>.</summary>
    private enum Stills
    {
        Among,
        LeftOut,
        Alone,
    }

    /// <summary>Fills a box in the painter's current space with the camera's view.</summary>
    public static void Draw(Camera camera, Painter painter, Box box)
    {
        painter.DrawParts();
        var before = (painter.View, painter.Transform, painter.Tint, painter.Material);
        var saved = painter.Canvas.Save();
        var pass = Idle.TryPop(out var idle) ? idle : new WorldPass();
        try
        {
            painter.Apply();
            painter.Canvas.ClipRect(Painter.ToCanvas(box));
            if (camera.Background.A > 0)
                painter.Canvas.DrawColor(Painter.ToSkia(camera.Background), SKBlendMode.SrcOver);

            var view = camera.View;
            painter.View = Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(box.Size / view.Size)
                * Matrix3x2.CreateTranslation(box.Min) * painter.Transform * painter.View;
            var (lit, isTiled) = (camera.Target is null, camera.Target is null && painter.Tiles is not null);
            if (lit)
            {
                // The night is worked out on other threads while the renderers are found and the ground is painted.
                Light.TraceAll();
                Darkness.Begin(view);
            }

            pass.Aim(camera, view, isTiled ? Stills.LeftOut : Stills.Among);
            for (var index = 0; index < Scenes.Roots.Count; index++)
                pass.Collect(Scenes.Roots[index], 0, null, null);

            pass.Paint(camera, painter, lit);
        }
        finally
        {
            painter.DrawParts();
            pass.Retire();
            painter.Canvas.RestoreToCount(saved);
            (painter.View, painter.Transform, painter.Tint, painter.Material) = before;
        }
    }

    /// <summary>Draws the still scenery alone, as far as it lies in an area of the world.</summary>
    public static void DrawStill(StillScenery scenery, Camera camera, Painter painter, Box area)
    {
        var pass = Idle.TryPop(out var idle) ? idle : new WorldPass();
        pass.Aim(camera, area, Stills.Alone);
        pass.Collect(scenery.Object, scenery.Object.Parent?.Depth ?? 0, null, null);
        pass.Paint(camera, painter, lit: false);
        pass.Retire();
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
            painter.DrawParts();
            painter.Canvas.SaveLayer(Painter.ToCanvas(renderer.Bounds), FadePaint);
            painter.Paint(renderer, Color.White);
            painter.DrawParts();
            painter.Canvas.Restore();
        }
    }

    private void Aim(Camera camera, Box area, Stills treatment) =>
        (view, layerMask, farDepth, stills) = (area, camera.LayerMask, camera.Object.Depth + camera.Range, treatment);

    private void Retire()
    {
        entries.Clear();
        sceneryLeftOut = null;
        Idle.Push(this);
    }

    private void Collect(SceneObject node, float depth, SceneObject? anchor, StillScenery? scenery)
    {
        if (!node.IsShown || (node.HasRect && node.Find<InterfaceRoot>() is not null))
            return;

        depth += node.LocalDepth;
        scenery = SceneryAt(node, scenery);
        CollectOwn(node, depth, ref anchor, scenery);
        if (stills == Stills.LeftOut && scenery?.Object == node)
        {
            CollectLive(scenery, depth, anchor);
            return;
        }

        for (var index = 0; index < node.Children.Count; index++)
            Collect(node.Children[index], depth, anchor, scenery);
    }

    private void CollectOwn(SceneObject node, float depth, ref SceneObject? anchor, StillScenery? scenery)
    {
        for (var index = 0; index < node.Components.Count; index++)
        {
            var component = node.Components[index];
            if (component is MaskAnchor or Renderer { Masked: true })
                anchor ??= node;

            if (component is Renderer { IsLive: true } renderer && depth <= farDepth
                && (scenery?.Holds(renderer) ?? false) == (stills == Stills.Alone)
                && Layers.Contains(layerMask, node.Layer)
                && renderer.Bounds.Transformed(node.WorldMatrix).Overlaps(view))
            {
                entries.Add(new Entry(renderer, depth, entries.Count, renderer.Masked ? anchor : null));
            }
        }
    }

    /// <summary>What the tiles leave out of the scenery below its object, found without walking all of it.</summary>
    private void CollectLive(StillScenery scenery, float depth, SceneObject? anchor)
    {
        var parts = scenery.LiveParts();
        for (var index = 0; index < parts.Count; index++)
        {
            var (node, isWhole, anchorBelow) = parts[index];
            var above = DepthBetween(scenery.Object, node.Parent!, depth);
            var own = anchor ?? anchorBelow;
            if (isWhole)
                Collect(node, above, own, null);
            else if (node.IsShown)
                CollectOwn(node, above + node.LocalDepth, ref own, scenery);
        }
    }

    /// <summary>The depth of an object below the top, added up from the top down as <see cref="Collect"/> does.</summary>
    private static float DepthBetween(SceneObject top, SceneObject node, float depthOfTop) =>
        node == top ? depthOfTop : DepthBetween(top, node.Parent!, depthOfTop) + node.LocalDepth;

    private StillScenery? SceneryAt(SceneObject node, StillScenery? above)
    {
        if (above is not null)
            return node.Find<Animator>() is null ? above : null;

        // The tiles hold one scenery; any further one is drawn piece by piece.
        if (stills == Stills.Among || sceneryLeftOut is not null || node.Find<StillScenery>() is not { } scenery)
            return null;

        sceneryLeftOut = stills == Stills.LeftOut ? scenery : null;
        return scenery;
    }

    private void Paint(Camera camera, Painter painter, bool lit)
    {
        entries.Sort(BackToFront);
        var next = 0;
        using var night = sceneryLeftOut is { } scenery ? PaintGround(scenery, camera, painter, lit, ref next)
            : lit ? Darkness.Finish(painter) : null;

        PaintBelow(SortingLayers.Unlit, painter, lit, ref next);
        if (night is not null)
            Darkness.Draw(painter, night);

        PaintBelow(long.MaxValue, painter, lit, ref next);
        if (lit)
            painter.Submit?.Invoke();
    }

    /// <summary>
    /// Paints the tiles and sends them off, so that they are filled in while what lies on them is described; paints
    /// that too, and gives the night, when lit.
    /// </summary>
    private SKImage? PaintGround(StillScenery scenery, Camera camera, Painter painter, bool lit, ref int next)
    {
        // What belongs to the ground moves by whole pixels with the tiles. Whoever walks on it still glides.
        var exact = painter.View;
        painter.View = exact with { Translation = Vector2.Round(exact.Translation) };
        PaintBelow(scenery.FirstLayer, painter, lit, ref next);
        painter.Tiles!.Draw(scenery, camera, painter);

        // The night's picture must be sent before anything that is drawn.
        var night = lit ? Darkness.Finish(painter) : null;
        painter.Submit?.Invoke();
        PaintBelow(SortingLayers.Default, painter, lit, ref next);
        painter.View = exact;
        return night;
    }

    /// <summary>Paints the renderers below a layer, and ends the mesh of their parts.</summary>
    private void PaintBelow(long sortingLayer, Painter painter, bool lit, ref int next)
    {
        for (; next < entries.Count && entries[next].Renderer.SortingLayer < sortingLayer; next++)
        {
            var (renderer, _, _, anchor) = entries[next];
            PaintFaded(painter, renderer, lit && anchor is not null ? LightMask.OpacityAt(anchor.Position) : 1);
        }

        painter.DrawParts();
    }

    private readonly record struct Entry(Renderer Renderer, float Depth, int Place, SceneObject? MaskAnchor);
}

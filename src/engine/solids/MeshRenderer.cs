/*
 * Draws a mesh as flat triangles seen along the Z axis, one cached batch for each submesh. Bounds
 * and Draw both call FollowHolder first, which rebuilds outline and batches when the holder has
 * another mesh, so either may come first. Faces are not sorted by depth, which suits a convex
 * mesh, whose visible faces do not overlap.
 */
using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>
/// Shows the convex mesh of its object's <see cref="MeshHolder"/>, each face shaded by how it is turned.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private const float DarkestShade = 0.35f;

    private static readonly Vector3 TowardsLamp = Vector3.Normalize(new Vector3(-1, 2, -3));

    /// <summary>
    /// All three start afresh in a copy: with this one alone carried over, FollowHolder would see
    /// no change and leave the faces empty.
    /// </summary>
    [NotCopied] private Mesh? shown;
    [NotCopied] private Box outline;
    [NotCopied] private SKVertices?[] faces = [];

    /// <summary>One for each submesh; where there is none, <see cref="Drawable.Material"/> serves.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [];

    public override Box Bounds
    {
        get
        {
            FollowHolder();
            return outline;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        FollowHolder();
        painter.Apply();
        for (var submesh = 0; submesh < faces.Length; submesh++)
        {
            if (faces[submesh] is { } vertices)
            {
                painter.Material = submesh < Materials.Count ? Materials[submesh] : Material;
                painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, painter.SolidPaint(Color.White));
            }
        }
    }

    private static SKVertices? FacesInView(Mesh mesh, int submesh)
    {
        List<SKPoint> points = [];
        List<SKColor> shades = [];
        foreach (var (a, b, c) in mesh.Triangles(submesh))
        {
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // Only faces turned towards negative Z are seen. A triangle without area has a NaN
            // normal, which fails this test too.
            if (normal.Z < 0)
            {
                // A face straight towards the viewer has a dot product of about 0.80 and so a
                // shade of 0.87; one turned from the lamp gets 0.35.
                var shade = float.Lerp(DarkestShade, 1, Maths.Clamp01(Vector3.Dot(normal, TowardsLamp)));
                points.AddRange(new[] { a, b, c }.Select(corner => Painter.ToCanvas(corner.AsVector2())));
                shades.AddRange(Enumerable.Repeat(Painter.ToSkia(new Color(shade, shade, shade)), 3));
            }
        }

        return points.Count == 0 ? null : SKVertices.CreateCopy(SKVertexMode.Triangles, [.. points], [.. shades]);
    }

    private void FollowHolder()
    {
        var mesh = Object.Find<MeshHolder>()?.Mesh;
        // Compared by reference, so a new Mesh is noticed, as MeshDeformer makes, but not vertices
        // changed in place.
        if (!ReferenceEquals(mesh, shown))
        {
            shown = mesh;
            outline =
                mesh?.Bounds is { } bounds ? Box.Between(bounds.Min.AsVector2(), bounds.Max.AsVector2()) : default;
            faces = mesh is null ? [] : [.. mesh.Submeshes.Select((_, submesh) => FacesInView(mesh, submesh))];
        }
    }
}

/*
 * Splits a piece by a plane, triangle by triangle: those wholly on the wanted side are copied,
 * those on the other are dropped, and those astride it are cut. CutAtRandom runs GenerateMesh once
 * for each side. Every cut also hands its new edge to AddEdge, which closes the hole. The two
 * share the cap's anchor through static fields, so calls must not overlap.
 */
namespace Tamsel.MeshDestroyer;

public static partial class MeshDestroyer
{
    private static bool edgeSet;
    private static Vector3 edgeVertex;
    private static Vector2 edgeUV;
    private static Plane edgePlane;

    /// <summary>The part of a piece on the plane's positive (<paramref name="left"/>) or other side, capped.</summary>
    public static PartMesh GenerateMesh(PartMesh original, Plane plane, bool left)
    {
        var part = new PartMesh();
        for (var subMesh = 0; subMesh < original.Triangles.Length; subMesh++)
        {
            // Each submesh gets its own fan; without the reset, its cap would start from a point
            // left by the previous submesh or call.
            edgeSet = false;
            var indices = original.Triangles[subMesh];
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                Corner a = CornerOf(indices[i]), b = CornerOf(indices[i + 1]), c = CornerOf(indices[i + 2]);
                bool keepsA = Keeps(a), keepsB = Keeps(b), keepsC = Keeps(c);
                if (keepsA == keepsB && keepsB == keepsC)
                {
                    if (keepsA)
                        Add(subMesh, a, b, c);
                }
                else if (keepsB == keepsC)
                {
                    // The corner that stands alone goes first. The three calls only rotate the
                    // corners (abc, bca, cab), which keeps the winding.
                    Cut(subMesh, a, b, c);
                }
                else if (keepsA == keepsC)
                {
                    Cut(subMesh, b, c, a);
                }
                else
                {
                    Cut(subMesh, c, a, b);
                }
            }
        }

        part.FillArrays();
        return part;

        Corner CornerOf(int index) => new(original.Vertices[index], original.Normals[index], original.UV[index]);

        // A corner exactly on the plane has distance 0 and counts as the other side, so just one
        // of the two calls keeps it.
        bool Keeps(Corner corner) => Plane.DotCoordinate(plane, corner.Position) > 0 == left;

        void Add(int subMesh, Corner a, Corner b, Corner c) =>
            part.AddTriangle(
                subMesh, a.Position, b.Position, c.Position, a.Normal, b.Normal, c.Normal, a.UV, b.UV, c.UV);

        void Cut(int subMesh, Corner lone, Corner next, Corner last)
        {
            Corner first = lone.Towards(next, plane), second = lone.Towards(last, plane);
            var capNormal = left ? -plane.Normal : plane.Normal;
            AddEdge(subMesh, part, capNormal, first.Position, second.Position, first.UV, second.UV);
            if (Keeps(lone))
            {
                Add(subMesh, lone, first, second);
            }
            else
            {
                // The quad first, next, last, second remains, split along first to last.
                Add(subMesh, first, next, last);
                Add(subMesh, first, last, second);
            }
        }
    }

    /// <summary>Adds a stretch of the cut's rim to the cap, a fan around the first point of the rim.</summary>
    public static void AddEdge(
        int subMesh, PartMesh partMesh, Vector3 normal, Vector3 vertex1, Vector3 vertex2, Vector2 uv1, Vector2 uv2)
    {
        // The first stretch only supplies the anchor, since a triangle between the two would have
        // no area.
        if (!edgeSet)
        {
            (edgeSet, edgeVertex, edgeUV) = (true, vertex1, uv1);
            return;
        }

        edgePlane = Plane.CreateFromVertices(edgeVertex, vertex1, vertex2);
        var facesOut = Plane.DotNormal(edgePlane, normal) > 0;
        if (!facesOut)
            (vertex1, vertex2, uv1, uv2) = (vertex2, vertex1, uv2, uv1);

        partMesh.AddTriangle(subMesh, edgeVertex, vertex1, vertex2, normal, normal, normal, edgeUV, uv1, uv2);
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 UV)
    {
        /// <summary>The place where the edge to a corner on the other side meets the plane.</summary>
        public Corner Towards(Corner other, Plane plane)
        {
            float here = Plane.DotCoordinate(plane, Position), there = Plane.DotCoordinate(plane, other.Position);
            // One distance is above 0 and the other is not, so the divisor is never 0: 3 and -1
            // give 3 / 4 = 0.75.
            var share = here / (here - there);
            return new Corner(
                Vector3.Lerp(Position, other.Position, share),
                Vector3.Lerp(Normal, other.Normal, share),
                Vector2.Lerp(UV, other.UV, share));
        }
    }
}

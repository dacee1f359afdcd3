/*
 * Holds a piece in two forms: lists that AddTriangle extends, and arrays that the cutting and the
 * scene object read. FillArrays copies the first into the second, so it must run after the last
 * triangle and before the piece is used. The piece that Destroy starts from is given its arrays
 * directly and leaves the lists empty.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamsel.MeshDestroyer;

public static partial class MeshDestroyer
{
    /// <summary>One piece of a mesh, built up triangle by triangle and then frozen into arrays.</summary>
    public sealed class PartMesh
    {
        private readonly List<Vector3> _Verticies = [];
        private readonly List<Vector3> _Normals = [];
        private readonly List<List<int>> _Triangles = [];
        private readonly List<Vector2> _UVs = [];

        public Vector3[] Vertices { get; set; } = [];

        public Vector3[] Normals { get; set; } = [];

        /// <summary>One list of indices for each submesh.</summary>
        public int[][] Triangles { get; set; } = [];

        public Vector2[] UV { get; set; } = [];

        public SceneObject? SceneObject { get; private set; }

        /// <summary>In the mesh's own space. While the piece is being built it holds the origin too.</summary>
        public Box3 Bounds { get; set; }

        public void AddTriangle(
            int submesh,
            Vector3 vert1, Vector3 vert2, Vector3 vert3,
            Vector3 normal1, Vector3 normal2, Vector3 normal3,
            Vector2 uv1, Vector2 uv2, Vector2 uv3)
        {
            // Fills skipped submeshes with empty lists so that indices keep their submesh number:
            // a first triangle in submesh 2 makes lists 0, 1 and 2.
            while (_Triangles.Count <= submesh)
                _Triangles.Add([]);

            // Must come before the vertices are added, as it numbers them from the current count:
            // with 6 present, the new ones are 6, 7 and 8.
            _Triangles[submesh].AddRange(Enumerable.Range(_Verticies.Count, 3));
            _Verticies.AddRange(vert1, vert2, vert3);
            _Normals.AddRange(normal1, normal2, normal3);
            _UVs.AddRange(uv1, uv2, uv3);
            Bounds = Bounds.Including(vert1).Including(vert2).Including(vert3);
        }

        public void FillArrays()
        {
            Vertices = [.. _Verticies];
            Normals = [.. _Normals];
            UV = [.. _UVs];
            Triangles = [.. _Triangles.Select(indices => indices.ToArray())];
        }

        /// <summary>Puts the piece into the scene where the source stands, looking like it and free to move.</summary>
        [MemberNotNull(nameof(SceneObject))]
        public void MakeSceneObject(SceneObject source, SceneObject? parent)
        {
            var mesh = new Mesh(MeshOf(source).Name, Vertices, Normals, UV, Triangles);
            var look = source.Find<MeshRenderer>();
            // Replaces the box from the building phase, whose extra origin would shift the centre
            // that Destroy multiplies into the push.
            Bounds = mesh.Bounds;
            SceneObject = new SceneObject(source.Name)
            {
                Position3 = source.Position3,
                Rotation = source.Rotation,
                LocalScale = source.LocalScale,
            }.With(
                new MeshRenderer { Materials = look?.Materials ?? [], Color = look?.Color ?? Color.White },
                new MeshHolder { Mesh = mesh },
                new MeshCollider { Mesh = mesh, Convex = true },
                new SolidBody());

            if (parent.Exists())
            {
                // The placement set above is in world terms, so it has to survive the move under
                // the parent.
                SceneObject.SetParent(parent, keepWorldPlace: true);
                SceneObject.Depth = source.Depth;
            }
            else
            {
                Scenes.Add(SceneObject);
            }
        }
    }
}

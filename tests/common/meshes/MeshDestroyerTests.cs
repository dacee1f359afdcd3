/*
 * Cuts a cube two units wide into pieces and checks them by geometry, not against stored meshes.
 * AddCube puts the cube into the scene, Destroy splits it, and Volume measures what comes out. One
 * test calls GenerateMesh directly to look at a single cut, and another hands Destroy an object
 * that has no mesh. The tests that break a cube seed Dice first, so that the same cuts come up on
 * each run.
 */
using static Tamsel.MeshDestroyer.MeshDestroyer;

namespace Tamsel.Tests;

public sealed class MeshDestroyerTests : StageTest
{
    private const float Tolerance = 1e-3f;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    public void A_cubes_pieces_are_closed_and_their_volumes_add_up(int cascades, int seed)
    {
        Dice.Seed(seed);
        Destroy(AddCube(), cascades, explodeForce: 0);
        Frames();

        var pieces = Scenes.Roots.Select(root => root.Get<MeshHolder>().Mesh!).ToList();
        // Each cascade doubles the number of pieces: 0 leaves one, 5 gives 32. The count also
        // shows that the cube itself is no longer among the roots.
        Assert.Equal(1 << cascades, pieces.Count);
        Assert.Equal(8, pieces.Sum(piece => Volume(piece, Vector3.Zero)), Tolerance);
        Assert.All(pieces, piece =>
        {
            // Only a closed surface encloses the same volume from wherever it is measured.
            var volume = Volume(piece, Vector3.Zero);
            Assert.True(volume > -Tolerance);
            // Moving the apex by 9 along an axis shifts the sum by 9 / 3 times the surface's net
            // area along that axis. A missing face of area 4 would therefore show up as a
            // difference of 12, and three axes cover any direction.
            Assert.Equal(volume, Volume(piece, new Vector3(9, 0, 0)), Tolerance);
            Assert.Equal(volume, Volume(piece, new Vector3(0, 9, 0)), Tolerance);
            Assert.Equal(volume, Volume(piece, new Vector3(0, 0, 9)), Tolerance);
        });
    }

    [Fact]
    public void Pieces_start_where_the_cube_stood_and_fly_outwards()
    {
        Dice.Seed(7);
        // The heap stands away from the origin, so a piece placed relative to its parent would
        // miss the expected (1, 2, 3).
        var heap = new SceneObject("heap") { Position3 = new Vector3(-4, 1, 2) };
        Scenes.Add(heap);
        Scenes.Add(new SceneObject("camera").With(new Camera()));
        var cube = AddCube();
        cube.Position3 = new Vector3(1, 2, 3);
        var materials = cube.Get<MeshRenderer>().Materials;

        Destroy(cube, 4, explodeForce: 300, heap);

        Assert.All(heap.Children, piece => Assert.Equal(new Vector3(1, 2, 3), piece.Position3));
        Assert.All(heap.Children, piece => Assert.Equal(materials, piece.Get<MeshRenderer>().Materials));
        // The point lies inside the cube, at (0.3, 0.2, 0.1) from its centre. Exactly one collider
        // may hold it: none would mean a gap, two an overlap.
        Assert.Single(heap.Children, piece => piece.Get<MeshCollider>().Contains(new Vector3(1.3f, 2.2f, 3.1f)));
        Seconds(0.5);
        Assert.True(cube.IsDestroyed);
        // The expected speed is that of a unit mass pushed for a single physics step, with a force
        // of 300 times the piece's offset from the cube's centre.
        Assert.All(heap.Children, piece => Assert.Equal(
            piece.Get<MeshHolder>().Mesh!.Bounds.Centre.X * 300 * Clock.PhysicsStep,
            piece.Get<SolidBody>().Velocity.X,
            Tolerance));
        Shot("MeshDestroyer");
    }

    [Fact]
    public void A_cut_keeps_submeshes_in_their_places_and_texture_coordinates_with_their_vertices()
    {
        var cube = Cube();
        var whole = new PartMesh
        {
            Vertices = cube.Vertices,
            Normals = cube.Normals,
            UV = cube.UV,
            Triangles = [cube.Submeshes[0][..6], cube.Submeshes[0][6..]],
        };

        // On the face at x = 1 the sum x + 0.2y + 0.1z is at least 0.7, so that face lies wholly
        // on the side that is dropped. Its submesh must stay as an empty entry, or the second
        // would move to index 0.
        var withoutFirstFace = GenerateMesh(whole, new Plane(Vector3.Normalize(new(1, 0.2f, 0.1f)), 0), left: false);

        Assert.Empty(withoutFirstFace.Triangles[0]);
        Assert.NotEmpty(withoutFirstFace.Triangles[1]);
        Assert.All(
            withoutFirstFace.Vertices.Zip(withoutFirstFace.UV),
            corner => Assert.True(Vector2.Distance(corner.First.AsVector2(), corner.Second) < Tolerance));
    }

    [Fact]
    public void An_object_without_a_mesh_is_left_alone()
    {
        var plain = new SceneObject("plain");
        Scenes.Add(plain);

        Assert.Throws<InvalidOperationException>(() => Destroy(plain, 2, 10));

        Frames();
        Assert.Equal([plain], Scenes.Roots);
    }

    /// <summary>
    /// Adds up the signed tetrahedra between the apex and each triangle. Triangles wound to face
    /// outwards make the total positive.
    /// </summary>
    private static float Volume(Mesh mesh, Vector3 apex) =>
        mesh.Triangles().Sum(face => Vector3.Dot(face.A - apex, Vector3.Cross(face.B - apex, face.C - apex))) / 6;

    private static SceneObject AddCube()
    {
        var cube = new SceneObject("cube").With(
            new MeshHolder { Mesh = Cube() },
            new MeshRenderer { Materials = [new Material()], Color = Color.Hex("#e3b341") });
        Scenes.Add(cube);
        return cube;
    }

    /// <summary>Two units across; a vertex's texture coordinates are its x and y.</summary>
    private static Mesh Cube()
    {
        Vector3[] sides = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
        var vertices = sides.SelectMany(normal =>
        {
            // Rotating the normal's components gives a perpendicular axis: UnitX yields UnitY, and
            // the cross product then yields UnitZ. Since u cross v is the normal again, both
            // triangles of a side face outwards.
            var u = new Vector3(normal.Z, normal.X, normal.Y);
            var v = Vector3.Cross(normal, u);
            return new[] { -u - v, u - v, u + v, -u - v, u + v, -u + v }.Select(corner => normal + corner);
        }).ToArray();

        return new Mesh(
            "cube",
            vertices,
            [.. sides.SelectMany(normal => Enumerable.Repeat(normal, 6))],
            [.. vertices.Select(vertex => vertex.AsVector2())],
            [[.. Enumerable.Range(0, vertices.Length)]]);
    }
}

/*
 * Checks the meshes that solids are shaped into: volume, facing, normals, level of detail and
 * colours, and the refusal of impossible shapes. The level-of-detail test builds its Model
 * directly; the others pass markup to Bake, which has the world read it into a MeshView and
 * returns the mesh of its model.
 */
namespace Cubefall.Engine.Tests;

public sealed class ModelTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    // The signed volume is only right when the surface is closed and every triangle faces out.
    [Theory]
    [InlineData("""<Box size="2 3 4" />""", 24)]
    [InlineData("""<Box size="2" bevel="1" />""", 4 / 3f)]
    [InlineData("""<Box size="2" bevel="0.5" position="3 0 0" mirrored="true" />""", 2 * 5.667f)]
    [InlineData("""<Sphere radius="1" sides="64" scale="1 -2 3" rotation="20 30 40" />""", 8 * MathF.PI)]
    [InlineData("""<Sphere radius="1" sides="64" dome="true" faceted="true" />""", 2 * MathF.PI / 3)]
    [InlineData("""<Cylinder radius="1" top="0" height="3" sides="4" />""", 2)]
    [InlineData("""<Cylinder radius="1" height="2" bevel="1" sides="4" />""", 4 / 3f)]
    [InlineData("""<Torus radius="2" thickness="2" sides="64" tubeSides="4" />""", 8 * MathF.PI)]
    [InlineData("""<Lathe profile="1 0, 2 0, 2 1, 1 1, 1 0" sides="4" />""", 6)]
    [InlineData("""<Slab corners="0 0, 0 3, 1 3, 1 1, 2 1, 2 3, 3 3, 3 0, 1 0" height="2" />""", 14)]
    [InlineData("""<Slab corners="0 0, 9 0, 9 9, 0 9" height="2" rounding="1" bevel="0.1" />""", 160.2f)]
    [InlineData("""<Group ring="3"><Box position="2 0 0" row="2" step="2 0 0" /></Group>""", 6)]
    [InlineData(
        """<Quad size="2 3" position="0 1 0" /><Disc radius="2" hole="1" sides="4" position="0 1 0" />""",
        4
    )]
    public void Solids_are_closed_and_face_outward(string solids, float volume)
    {
        var mesh = Bake(solids);

        // Sums the signed tetrahedra between the origin and the triangles; one that faces the
        // wrong way subtracts. The flat quad and disc have an area of 6 each at height 1, which
        // gives (6 + 6) * 1 / 3 = 4.
        var enclosed = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var front = Vector3.Cross(b - a, c - a);
            enclosed += Vector3.Dot(a, front) / 6;
            // A triangle without area fails here too, since its cross product is zero.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, front) > 0));
        }
        // One percent leaves room for round solids built of flat sides, where the expected volume
        // is that of the true curve.
        Assert.Equal(volume, enclosed, tolerance: volume / 100);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), tolerance: 1e-4));
    }

    [Fact]
    public void A_model_drawn_small_has_fewer_triangles_and_keeps_its_size()
    {
        var model = new Model { Solids = [new Modelling.Cylinder { Radius = 2, Sides = 32 }] };

        var coarse = model.MeshAt(pixelsPerUnit: 3);

        Assert.InRange(coarse.Indices.Count, 1, model.Mesh.Indices.Count / 2);
        // The radius may be off by half a pixel, which is 0.5 / 3 of a unit at this scale.
        Assert.Equal(2, coarse.Vertices.Max(vertex => vertex.Position.Z), tolerance: 0.5 / 3);
        Assert.Same(model.Mesh, model.MeshAt(pixelsPerUnit: 6));
    }

    [Fact]
    public void A_fade_runs_along_the_solid_and_a_group_tints_its_members()
    {
        var mesh = Bake(
            """<Group color="#FFFF00"><Box color="#FF00FF" fadeTo="#00FFFF" rotation="0 0 -90" /></Group>"""
        );

        // The group's yellow multiplies magenta to red and cyan to green. The fade runs up the
        // solid's own Y, which the turn of -90 degrees about Z lays along X, so the first colour
        // is at negative X.
        Assert.All(
            mesh.Vertices,
            vertex => Assert.Equal(vertex.Position.X < 0 ? new(1, 0, 0) : new Color(0, 1, 0), vertex.Color)
        );
    }

    [Theory]
    [InlineData("""<Cylinder sides="2" />""", "at least 3")]
    [InlineData("""<Slab corners="0 0, 3 3, 3 0, 0 1" />""", "crossing")]
    [InlineData("""<Lathe profile="1 1" />""", "two points")]
    public void An_impossible_solid_is_refused_when_it_is_read(string solid, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Bake(solid)).Message);

    private Mesh Bake(string solids) =>
        world
            .Create($"<Object><MeshView><Model>{solids}</Model></MeshView></Object>")
            .Get<MeshView>()
            .Model!.Mesh;
}

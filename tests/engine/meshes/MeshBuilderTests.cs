/*
 * Checks the geometry that MeshBuilder and Outline produce by measuring it instead of comparing
 * stored vertices. Shapes maps a name to a build action; the names feed the theory on normals, and
 * the block is used again for the views from an eye point. The remaining tests cover the
 * triangulation of a concave outline and the orientation of a tile built on a wall.
 */
namespace quorvel.tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Solids must enclose the origin and flat shapes must lie above it, because the test on
    /// normals measures outwards from there. A new entry has to keep to this.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["box"] = mesh => mesh.Box(-Vector3.UnitY, new(2, 2, 3), 0xFFFFFF, 0.2f),
        ["soft box"] = mesh => mesh.SoftBox(-Vector3.UnitY, new(2, 2, 3), 0xFFFFFF, 0.2f),
        ["block"] = mesh => mesh.Block(default, new(1, 2, 3), 0xFFFFFF),
        ["taper"] = mesh => mesh.Taper(-Vector3.UnitY, new(2, 2, 3), new(1, 1), 0xFFFFFF),
        ["cone"] = mesh => mesh.Cone(-Vector3.UnitY, 1, 2, 0xFFFFFF),
        ["sphere"] = mesh => mesh.Sphere(default, new Vector3(1, 2, 3), 0xFFFFFF),
        ["beam"] = mesh => mesh.Beam(-Vector3.One, Vector3.One, 0.5f, 0xFFFFFF),
        ["pole"] = mesh => mesh.Beam(Vector3.UnitY, -Vector3.UnitY, 0.5f, 0xFFFFFF),
        ["ring"] = mesh => mesh.Ring(Vector3.UnitY, 1, 2, 6, 0xFFFFFF),
        ["border"] = mesh => mesh.Border(Vector3.UnitY, Outline.Rectangle(3, 2), 0.2f, 0xFFFFFF),
        ["stroke"] = mesh => mesh.Stroke(Vector3.UnitY, Vector3.One, 0.2f, 0xFFFFFF),
        ["diamond"] = mesh => mesh.Diamond(Vector3.UnitY, 1, 2, 0xFFFFFF),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Every_face_looks_outwards(string shape)
    {
        var vertices = MeshBuilder.Make(Shapes[shape]).Vertices.ToArray();

        Assert.NotEmpty(vertices);
        // The vertex position doubles as the outward direction. For a flat shape at y = 1 with its
        // normal straight up, the product is 1.
        Assert.All(vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0));
    }

    [Fact]
    public void A_concave_outline_is_covered_exactly_whichever_way_it_runs()
    {
        // An L made of a 3 by 1 bar and a 1 by 2 bar, so its area is 3 + 2 = 5. The corner at (1,
        // 1) is the concave one.
        Vector2[] corner = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];
        foreach (var outline in new[] { new Outline(corner), new Outline([.. Enumerable.Reverse(corner)]) })
        {
            var points = outline.At(default);
            var areas =
                outline.Triangles().Select(t => Vector3.Cross(points[t.B] - points[t.A], points[t.C] - points[t.A]).Y / 2);

            // Half the Y of the cross product is a signed area. A triangle facing down would be
            // negative, and a stray overlap or gap would move the sum away from 5.
            Assert.All(areas, area => Assert.True(area > 0));
            Assert.Equal(5, areas.Sum(), 0.001f);
        }
    }

    [Fact]
    public void A_picture_on_a_wall_is_upright_and_not_mirrored()
    {
        var picture = MeshBuilder.Make(mesh =>
        {
            // The wall orientation lasts until the lambda returns, so the tile is built inside it:
            // its x of 2 must come out as negative X and its z of 5 as height.
            using var wall = mesh.OnWall(default);
            mesh.Tile(new(2, 0, 5), 1, 1, 0xFFFFFF);
        });

        // Someone who looks along -z has -x to their right.
        Assert.True(picture.Max.X < 0 && picture.Min.Y > 0);
        Assert.Equal(1, picture.Vertices.Span[0].Normal.Z, 0.001f);
    }

    /// <summary>
    /// The block reaches 0.5, 1 and 1.5 from the origin. The first eye sees three faces, 6
    /// triangles. The second faces only +x and +y, yet 8 triangles stay, since z = 0.2 lies between
    /// the two z faces. From inside, nothing may be dropped.
    /// </summary>
    [Theory]
    [InlineData(-9, 9, 9, 6)]
    [InlineData(9, 9, 0.2f, 8)]
    [InlineData(0, 0, 0, 12)]
    public void A_view_drops_only_faces_that_are_turned_away(float x, float y, float z, int triangles)
    {
        var (whole, eye) = (MeshBuilder.Make(Shapes["block"]), new Vector3(x, y, z));
        // Counts triangle corners whose normal points towards the eye. Equal counts before and
        // after prove that no visible face was lost.
        int Facing(Mesh mesh) => mesh.Indices.ToArray()
            .Select(index => mesh.Vertices.Span[index]).Count(corner => Vector3.Dot(corner.Normal, eye - corner.Position) > 0);

        var view = whole.SeenFrom(eye);

        Assert.Equal(triangles, view.TriangleCount);
        Assert.Equal(Facing(whole), Facing(view));
        // An eye twice as far out in the same direction must get the same Mesh object back, not an
        // equal copy.
        Assert.Same(view, whole.SeenFrom(eye * 2));
    }
}

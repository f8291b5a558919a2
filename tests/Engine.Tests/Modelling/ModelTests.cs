/*
 * Checks how model text becomes a mesh, a rig and anchors, and how long a model keeps its close-up
 * mesh. Most tests pass their text to Read, which writes it as a content file and returns the
 * model named M; the close-up test builds models directly from counting functions. Reading and
 * sculpting are separate stages: anchors are available after the first, while mistakes in shapes
 * appear once Mesh is asked for.
 */
using System.Runtime.CompilerServices;

namespace Bannerkeep.Engine.Tests.Modelling;

public sealed class ModelTests : ContentTest
{
    /// <summary>
    /// The negative box width, and the corners that plate and slab list in opposite directions,
    /// would turn faces inside out if the winding were taken from the text as it stands.
    /// </summary>
    [Theory]
    [InlineData("ball FF0000 0,0,0 1")]
    [InlineData("cone FF0000 0,0,0 1 mirror flat")]
    [InlineData("box FF0000 0,0,0 -1,2,3 turn=10,20,30")]
    [InlineData("lathe FF0000 0,0,0 0,1;1,0;0,-1")]
    [InlineData("plate FF0000 0,0,0 .2 -1,-1;0,1;1,-1")]
    [InlineData("slab FF0000 0,0,0 .2 -1,-1;1,-1;0,1")]
    [InlineData("tube FF0000 0,-1,0 0,0,0 0,1,0 .3,.3,0")]
    public void A_shape_faces_outwards_and_its_outline_inwards_however_it_is_drawn(string shape)
    {
        var model = Read($"model M|{shape}");

        foreach (var mesh in new[] { model.Mesh, model.CloseUp })
        {
            // The indices hold the body first and then an outline of the same length, whose
            // triangles must wind the other way.
            Assert.Equal(mesh.BodyIndexCount * 2, mesh.Indices.Length);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                // The shapes surround the origin, so a triangle faces outwards when its cross
                // product points the same way as the position of its corner.
                var (a, b, c) = (Corner(mesh, i), Corner(mesh, i + 1), Corner(mesh, i + 2));
                var facesOut =
                    Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Position) > 0;
                Assert.Equal(i < mesh.BodyIndexCount, facesOut);
                Assert.True(Vector3.Dot(a.Normal, a.Position) > 0);
            }
        }
    }

    [Fact]
    public void A_look_overrides_the_colours_joints_and_size_of_the_parts_it_uses()
    {
        var model = Read(
            """
            part body
            colour coat FF0000 glow
            joint root 0,0,0
            joint armL 1,1,0 on=root
            joint armR -1,1,0 on=root
            anchor top 0,2,0
            bone armL armR
            box coat 3,0,0 .5 bare

            model M
            use body
            colour coat 00FF00 glow
            joint armL 2,1,0 on=root
            scale 2
            """
        );

        // The model's own armL at (2, 1, 0) replaces the part's (1, 1, 0), and scale 2 then makes
        // it (4, 2, 0). The parent index 0 is root, the first joint listed.
        Assert.Equal(new Bone("armL", 0, new(4, 2, 0)), model.Rig.Bones[1]);
        Assert.Equal(new Vector3(0, 4, 0), model.Anchors["top"]);
        Assert.All(
            model.Mesh.Vertices.ToArray(),
            vertex =>
            {
                Assert.Equal(Vector3.UnitY, vertex.Color);
                // The box spans 2.5 to 3.5 along x, which scale 2 turns into 5 to 7. Vertices on
                // bone 1, armL, must lie on the positive side and those on the other arm at the
                // mirrored place; the sign folds both into one range.
                Assert.InRange(vertex.Position.X * (vertex.Bone == 1 ? 1 : -1), 4.99f, 7.01f);
            }
        );
    }

    [Fact]
    public void A_swap_repaints_only_the_part_that_it_is_written_on()
    {
        var model = Read(
            "part gem|colour red FF0000 glow|colour blue 0000FF glow|box red 0,0,0 1 bare|model M|use gem at=5,0,0 swap=red:blue|use gem at=-5,0,0"
        );

        // The gems sit at x = 5 and x = -5 with size 1, so the sign of x tells which use a vertex
        // came from: blue for the swapped one, red for the other.
        Assert.All(
            model.Mesh.Vertices.ToArray(),
            vertex => Assert.Equal(vertex.Position.X > 0 ? Vector3.UnitZ : Vector3.UnitX, vertex.Color)
        );
    }

    [Fact]
    public void Shapes_are_not_read_until_the_mesh_is_wanted()
    {
        var model = Read("model M|anchor top 0,2,0|ball nothing 0,0,0 1");

        Assert.Equal(2, model.Anchors["top"].Y);
        // The ball names an undefined colour, which goes unnoticed until the mesh is built.
        Assert.Throws<ContentException>(() => model.Mesh);
    }

    [Fact]
    public void A_close_up_is_kept_while_it_is_held_and_sculpted_again_once_it_is_not()
    {
        var sculpted = 0;
        // Each sculpting returns one vertex more than the last, so the vertex count tells which
        // sculpting a mesh came from.
        var model = new Model("M", () => Points(1), Rig.Single, () => Points(++sculpted));

        var held = model.CloseUp;
        CollectEverything();
        Assert.Same(held, model.CloseUp);
        // Without this the runtime may treat the local as dead before the method ends, and the
        // collection could take the mesh that the test means to hold.
        GC.KeepAlive(held);

        var other = new Model("N", () => Points(1), Rig.Single, () => Points(++sculpted));
        LookCloseAt(other);
        CollectEverything();
        // The first model took count 1 and the discarded look took 2, so a newly sculpted mesh has
        // 3 vertices.
        Assert.Equal(3, other.CloseUp.Vertices.Length);
        Assert.Equal(3, sculpted);
    }

    /// <summary>
    /// Comments and empty lines count towards the line number, as the blob case shows. Some of
    /// these mistakes surface on reading and others on building, so the assertion covers both Read
    /// and Mesh.
    /// </summary>
    [Theory]
    [InlineData("ball FFFFFF 0,0,0 1", "1: 'ball' stands before any")]
    [InlineData("model M|# a comment||blob FFFFFF 0,0,0 1", "4: unknown statement 'blob'")]
    [InlineData("model M|ball teem 0,0,0 1", "2: unknown colour 'teem'")]
    [InlineData("model M|ball FFFFFF 0,0 1", "2: '0,0' is not x,y,z")]
    [InlineData("model M|ball FFFFFF 0,0,0", "2: 'ball' needs more values")]
    [InlineData("model M|ball FFFFFF 0,0,0 1 side=8", "2: 'ball' has no option 'side=8'")]
    [InlineData("model M|bone tail", "2: unknown joint 'tail'")]
    [InlineData("model M|joint hand 0,0,0 on=arm|joint arm 0,0,0", "2: joint 'arm' must come before 'hand'")]
    [InlineData("model M|use hat", "2: unknown part 'hat'")]
    [InlineData("part a|use M|model M|use a", "2: 'M' uses itself")]
    [InlineData("model M|part M", "2: 'M' is already defined at content/Models/Test.model:1")]
    public void A_mistake_names_its_line(string text, string message) =>
        Assert.StartsWith(
            $"content/Models/Test.model:{message}",
            Assert.Throws<ContentException>(() => Read(text).Mesh).Message
        );

    static Mesh Points(int count) =>
        new([.. Enumerable.Repeat(new Vertex(default, Vector3.UnitY, default, 0, Surface.Plain), count)], [], 0);

    /// <summary>
    /// Kept out of line so that no reference to the close-up lingers in the caller's frame, where
    /// it could survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void LookCloseAt(Model model) => _ = model.CloseUp;

    static void CollectEverything()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    static Vertex Corner(Mesh mesh, int index) => mesh.Vertices[mesh.Indices[index]];

    Model Read(string text)
    {
        Write("Models/Test.model", text);
        return ModelLibrary.Of(World.Assets.Index)["M"];
    }
}

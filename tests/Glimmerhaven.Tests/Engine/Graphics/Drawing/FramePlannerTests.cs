using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Graphics.Lighting;
using Glimmerhaven.Engine.Graphics.Portraits;
using Glimmerhaven.Tests.Engine.Graphics.Portraits;

namespace Glimmerhaven.Tests.Engine.Graphics.Drawing;

public sealed class FramePlannerTests : WorldTest
{
    private readonly FramePlanner _planner = new();
    private readonly Camera _camera;

    public FramePlannerTests() => _camera = Spawn(new Camera());

    /// <summary>
    /// A coarse shape that strays by 2 cm stands in from about 5.2 m, with some slack either side: the fine one comes back
    /// only nearer than about 4.5 m, and the coarse one takes over only beyond about 6.1 m.
    /// </summary>
    [Fact]
    public void A_mesh_is_drawn_coarse_only_far_away_and_keeps_its_look_while_it_hovers_at_the_line()
    {
        Mesh mesh = Triangle("Sign", Triangle("Plain sign", null, 0), 0.02f);
        MeshRenderer[] copies = [Spawn(new MeshRenderer(mesh)), Spawn(new MeshRenderer(mesh))];

        (float Distance, bool IsCoarse)[] walk =
        [
            (2, false),
            (5.5f, false),
            (5.9f, false),
            (6.5f, true),
            (5.5f, true),
            (4.7f, true),
            (4.3f, false),
            (5.9f, false),
        ];
        foreach ((float distance, bool isCoarse) in walk)
        {
            Shown batch = OnlyBatchAt(distance, copies);
            Assert.Same(isCoarse ? mesh.Coarse!.Sections[0] : mesh.Sections[0], batch.Section);
            Assert.Equal(2, batch.Copies);
        }
    }

    /// <summary>
    /// A far shape that leaves out 2 cm more than the coarse one stands in from about 10.4 m: it takes over beyond about
    /// 12.2 m, and gives way to the coarse one only nearer than about 9 m.
    /// </summary>
    [Fact]
    public void A_mesh_is_drawn_fine_coarse_or_far_by_its_distance_and_keeps_each_look_at_its_lines()
    {
        Mesh far = Triangle("Far sign", null, 0);
        Mesh coarse = Triangle("Plain sign", far, 0.02f);
        Mesh mesh = Triangle("Sign", coarse, 0.02f);
        MeshRenderer copy = Spawn(new MeshRenderer(mesh));

        (float Distance, Mesh Shown)[] walk =
        [
            (2, mesh),
            (6.5f, coarse),
            (11.5f, coarse),
            (12.5f, far),
            (9.5f, far),
            (8.8f, coarse),
            (4.3f, mesh),
            (13, far),
            (3, mesh),
        ];
        foreach ((float distance, Mesh shown) in walk)
        {
            Shown batch = OnlyBatchAt(distance, copy);
            Assert.True(ReferenceEquals(shown.Sections[0], batch.Section), $"{shown} at {distance} m");
        }
    }

    /// <summary>
    /// Goods whose painted box flattens 2 cm stand in as it from about 2.6 m, with some slack either side: beyond about
    /// 3.1 m, and until nearer than about 2.3 m. Goods held, or dressed in other materials, are drawn as they are.
    /// </summary>
    [Fact]
    public void Goods_that_may_stand_in_are_drawn_as_their_painted_box_far_off_and_as_themselves_near_held_or_dressed()
    {
        Mesh post = StandInTests.Post();
        Mesh box = StandIn.For(post).Box;
        _ = box.Sections[0].Material.Texture!.Image;
        MeshRenderer goods = Spawn(new MeshRenderer(post) { StandsInFar = true });

        (float Distance, bool StandsIn)[] walk =
        [
            (1, false),
            (2.9f, false),
            (3.2f, true),
            (2.4f, true),
            (2.2f, false),
            (30, true),
        ];
        foreach ((float distance, bool standsIn) in walk)
        {
            Shown batch = OnlyBatchAt(distance, goods);
            Assert.True(
                ReferenceEquals(standsIn ? box.Sections[0] : post.Sections[0], batch.Section),
                $"At {distance} m"
            );
            Assert.Same(batch.Section.Material, batch.Material);
        }

        goods.Materials = [new Material("Ghost")];
        Node held = new("Held");
        held.Add(new Foreground());
        Spawn(new MeshRenderer(post) { StandsInFar = true }, held).Node.Position = new Vector3(0, 0, 30);
        _planner.PlanFor(_camera);

        Assert.Same(post.Sections[0], Assert.Single(_planner.Plan.Main.Opaque.All.ToArray()).Section);
        Assert.Same(post.Sections[0], Assert.Single(_planner.Plan.Front.Opaque.All.ToArray()).Section);
    }

    /// <summary>
    /// An outline goes round the shape that is drawn, so that it hugs it, but round a far good's own shape rather than the
    /// painted box that it stands in as; the copies of one section lie together, to be drawn at once.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(8, true)]
    public void An_outline_goes_round_the_shape_drawn_but_never_a_painted_box_and_keeps_copies_together(
        float distance,
        bool isCoarse
    )
    {
        Mesh sign = Triangle("Sign", Triangle("Plain sign", null, 0), 0.02f);
        Mesh post = StandInTests.Post();
        Mesh box = StandIn.For(post).Box;
        _ = box.Sections[0].Material.Texture!.Image;
        Node shelf = Spawn(new Outline()).Node;
        shelf.Position = new Vector3(0, 0, distance);
        Spawn(new MeshRenderer(sign), shelf);
        Spawn(new MeshRenderer(post) { StandsInFar = true }, shelf).Node.LocalPosition = new Vector3(0.3f, 0, 0);
        Spawn(new MeshRenderer(sign), shelf).Node.LocalPosition = new Vector3(0.6f, 0, 0);

        _planner.PlanFor(_camera);

        MeshSection shown = isCoarse ? sign.Coarse!.Sections[0] : sign.Sections[0];
        Assert.Equal(isCoarse, _planner.Plan.Main.Opaque.All.ToArray().Any(batch => batch.Section == box.Sections[0]));
        MeshSection[] outlined = [.. _planner.Plan.Outlines.Select(draw => draw.Section)];
        Assert.Equal(2, outlined.Count(section => section == shown));
        Assert.Equal(post.Sections.Count, outlined.Count(section => post.Sections.Contains(section)));
        int first = Array.IndexOf(outlined, shown);
        Assert.Same(shown, outlined[first + 1]);
    }

    /// <summary>
    /// Three like goods at rest side by side on a row's spots stand in as one painted box far off, and each as itself
    /// near, or once one is lifted off its spot or is another good; a row that stands in makes no garbage.
    /// </summary>
    [Fact]
    public void A_full_row_of_like_goods_stands_in_as_one_box_far_off_and_as_each_good_otherwise()
    {
        Mesh post = StandInTests.Post();
        Mesh single = StandIn.For(post).Box;
        Mesh row = StandIn.ForRow(post, [Vector3.Zero, new(0.2f, 0, 0), new(0.4f, 0, 0)]).Box;
        _ = (single.Sections[0].Material.Texture!.Image, row.Sections[0].Material.Texture!.Image);
        Node shelf = new("Shelf");
        Node[] spots =
        [
            .. Enumerable.Range(0, 3).Select(i => shelf.Child($"Spot {i + 1}", new Vector3(0.2f * i, 0, 0))),
        ];
        shelf.Add(new StandInRow { Spots = spots });
        MeshRenderer[] goods = [.. spots.Select(spot => Spawn(new MeshRenderer(post) { StandsInFar = true }, spot))];

        (float Distance, Action? Change, int Rows, int Singles)[] steps =
        [
            (10, null, 1, 0),
            (1.5f, null, 0, 0),
            (10, () => goods[1].Node.LocalPosition = new Vector3(0, 0.05f, 0), 0, 3),
            (10, () => goods[1].Node.LocalPosition = Vector3.Zero, 1, 0),
            (10, () => goods[2].Mesh = Triangle("Sign", null, 0), 0, 2),
        ];
        foreach ((float distance, Action? change, int rows, int singles) in steps)
        {
            change?.Invoke();
            shelf.Position = new Vector3(-0.2f, 0, distance);
            _planner.PlanFor(_camera);
            Assert.Equal(rows, CopiesOf(row.Sections[0]));
            Assert.Equal(singles, CopiesOf(single.Sections[0]));
        }

        goods[2].Mesh = post;
        _planner.PlanFor(_camera);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
            _planner.PlanFor(_camera);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1600);
    }

    /// <summary>
    /// The batches are put in order by their looks each frame, which must make no garbage. The least of three runs of
    /// frames is taken, as the runtime itself may make something once on the thread, as when it compiles code again.
    /// </summary>
    [Fact]
    public void Planning_a_still_world_of_many_looks_makes_no_garbage()
    {
        Shading[] shadings = [Shading.Lit, Shading.Glowing, Shading.Cutout, Shading.Lit, Shading.Glowing, Shading.Lit];
        for (int i = 0; i < shadings.Length; i++)
        {
            MeshRenderer renderer = Spawn(new MeshRenderer(Triangle($"Sign {i}", null, 0)));
            renderer.Materials = [new Material($"Look {i}", shadings[i])];
            renderer.Node.Position = new Vector3(i * 0.3f, 0, 5);
        }
        for (int frame = 0; frame < 3; frame++)
            _planner.PlanFor(_camera);

        const int Frames = 200;
        long least = long.MaxValue;
        for (int run = 0; run < 3; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < Frames; frame++)
                _planner.PlanFor(_camera);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(shadings.Length, _planner.Plan.Main.Opaque.All.Length);
        Assert.True(least < Frames * 16, $"The planner made {least} bytes in {Frames} frames.");
    }

    [Fact]
    public void What_is_held_is_drawn_fine_however_far_it_reaches()
    {
        Mesh mesh = Triangle("Sign", Triangle("Plain sign", null, 0), 0.02f);
        Node held = new("Held");
        held.Add(new Foreground());
        Spawn(new MeshRenderer(mesh), held).Node.Position = new Vector3(0, 0, 20);

        _planner.PlanFor(_camera);

        Assert.Same(mesh.Sections[0], Assert.Single(_planner.Plan.Front.Opaque.All.ToArray()).Section);
    }

    [Fact]
    public void What_shows_through_everything_is_drawn_a_texture_at_a_time_each_in_the_order_it_came()
    {
        (Texture halo, Texture sparkle) = (
            Texture.Paint("Halo", 4, 4, _ => { }),
            Texture.Paint("Sparkle", 4, 4, _ => { })
        );
        Texture[] textures = [halo, sparkle, halo, sparkle, sparkle, halo];
        for (int i = 0; i < textures.Length; i++)
        {
            SpriteRenderer sprite = Spawn(
                new SpriteRenderer
                {
                    Texture = textures[i],
                    Size = Vector2.One,
                    IsOnTop = true,
                }
            );
            sprite.Node.Position = new Vector3(i, 0, 5);
        }

        _planner.PlanFor(_camera);

        QuadList onTop = _planner.Plan.OnTop;
        Assert.Equal(
            [(halo, 0, 18), (sparkle, 18, 18)],
            onTop.Runs.Select(run => (run.Texture, run.FirstVertex, run.VertexCount))
        );
        float[] across = [.. onTop.Vertices.Chunk(6).Select(quad => quad.Average(corner => corner.Position.X))];
        Assert.Equal([0, 2, 5, 1, 3, 4], across.Select(x => (int)MathF.Round(x)));
    }

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(3.8f, 0.5f)]
    [InlineData(6, 0)]
    public void A_text_fades_out_as_its_letters_grow_too_small_to_read(float distance, float opacity)
    {
        WorldLabel label = Spawn(
            new WorldLabel
            {
                Text = "$1.99",
                LetterSize = 0.026f,
                Size = new(0.09f, 0.04f),
            }
        );
        label.Node.Position = new Vector3(0, 0, distance);

        _planner.PlanFor(_camera);

        List<QuadVertex> drawn = _planner.Plan.Main.Quads.Vertices;
        if (opacity == 0)
            Assert.Empty(drawn);
        else
            Assert.InRange(drawn[0].Color.A / 255f, opacity - 0.35f, opacity + 0.35f);
    }

    /// <summary>A board 4 m square and 10 cm thick stands 5 m ahead; seen from the camera its edges lie at 0.4.</summary>
    [Theory]
    [InlineData(0, 10, false)]
    [InlineData(0, 3, true)]
    [InlineData(4.2f, 10, true)]
    [InlineData(6, 10, true)]
    [InlineData(0, 80, false)]
    public void What_stands_wholly_behind_a_solid_board_is_not_drawn_and_all_else_is(float x, float z, bool isDrawn)
    {
        Board();
        Mesh thing = Triangle("Thing", null, 0);
        Spawn(new MeshRenderer(thing)).Node.Position = new Vector3(x, 0, z);

        _planner.PlanFor(_camera);

        Assert.Equal(isDrawn ? 1 : 0, Drawn(thing));
    }

    [Fact]
    public void A_board_hides_nothing_while_it_is_see_through_switched_off_or_round_the_camera_and_stops_once_moved_away()
    {
        Occluder board = Board();
        Mesh thing = Triangle("Thing", null, 0);
        Spawn(new MeshRenderer(thing)).Node.Position = new Vector3(0, 0, 10);
        Material glass = new("Glass", Shading.Translucent);
        IReadOnlyList<Material> own = board.Body.Materials;

        (string Case, Action Change, bool IsDrawn)[] steps =
        [
            ("solid", () => { }, false),
            ("see-through", () => board.Body.Materials = [glass], true),
            ("solid again", () => board.Body.Materials = own, false),
            ("switched off", () => board.Body.Enabled = false, true),
            ("switched on", () => board.Body.Enabled = true, false),
            ("round the camera", () => board.Node.Position = Vector3.Zero, true),
            ("carried aside", () => board.Node.Position = new Vector3(20, 0, 5), true),
            ("put back", () => board.Node.Position = new Vector3(0, 0, 5), false),
        ];
        foreach ((string name, Action change, bool isDrawn) in steps)
        {
            change();
            _planner.PlanFor(_camera);
            Assert.True((isDrawn ? 1 : 0) == Drawn(thing), name);
        }
    }

    /// <summary>
    /// The camera stands in a room and looks at a wall with a doorway on its left and a window on its right, into the
    /// next room: what stands there behind the wall between them is not drawn, and what shows through either is.
    /// </summary>
    [Theory]
    [InlineData(-4, true)]
    [InlineData(4, true)]
    [InlineData(0, false)]
    public void What_stands_beyond_a_wall_shows_through_its_openings_and_not_between_them(float x, bool isDrawn)
    {
        _ = WallWithTwoOpenings();
        Mesh thing = Triangle("Thing", null, 0);
        Spawn(new MeshRenderer(thing)).Node.Position = new Vector3(x, 0.5f, 3);
        _camera.Node.Position = new Vector3(0, 1, -9);

        _planner.PlanFor(_camera);

        Assert.Equal(isDrawn ? 1 : 0, Drawn(thing));
    }

    [Fact]
    public void Of_a_long_piece_of_scenery_beyond_a_wall_only_what_shows_through_the_openings_is_drawn()
    {
        StripBeyond(WallWithTwoOpenings());
        _camera.Node.Position = new Vector3(0, 1, -9);

        _planner.PlanFor(_camera);

        Assert.InRange(DrawnScenery(), 1, StripTriangles / 2);
    }

    [Fact]
    public void Scenery_seen_only_through_an_opening_that_a_solid_board_hides_is_not_drawn()
    {
        StripBeyond(WallWithTwoOpenings());
        _camera.Node.Position = new Vector3(0, 1, -9);
        _planner.PlanFor(_camera);
        int seen = DrawnScenery();

        // In front of the window on the right, as the camera sees it.
        Board().Node.Position = new Vector3(3, 1, -1);
        _planner.PlanFor(_camera);

        Assert.InRange(DrawnScenery(), 1, seen * 2 / 3);
    }

    private const int StripTriangles = 400;

    /// <summary>A row of thin triangles, as scenery, across the room beyond the wall.</summary>
    private static void StripBeyond(Node walls)
    {
        List<Vertex> corners = [];
        List<int> indices = [];
        for (int i = 0; i < StripTriangles; i++)
        {
            float x = -4.5f + 9f * i / StripTriangles;
            foreach (
                Vector3 corner in (ReadOnlySpan<Vector3>)
                    [new(x, 0.5f, 3), new(x + 0.01f, 1.5f, 3), new(x + 0.02f, 0.5f, 3)]
            )
            {
                indices.Add(corners.Count);
                corners.Add(new Vertex(corner, Vector3.Back, default, Color.White));
            }
        }
        Mesh strip = new("Strip", [new MeshSection([.. corners], [.. indices], Material.Plain)], [], null, 0);
        Spawn(new MeshRenderer(strip) { IsStatic = true }, walls);
    }

    private int DrawnScenery() => _planner.Plan.OpaqueScenery.Sum(draw => draw.IndexCount) / 3;

    /// <summary>Two rooms side by side along the camera's view, and between them a wall with a doorway and a window.</summary>
    private static Node WallWithTwoOpenings()
    {
        Node scenery = Spawn(new Scenery()).Node;
        RoomVolume near = Spawn(
            new RoomVolume { Bounds = new Bounds(new Vector3(-5, 0, -10), new Vector3(5, 3, 0)) },
            scenery
        );
        RoomVolume beyond = Spawn(
            new RoomVolume { Bounds = new Bounds(new Vector3(-5, 0, 0), new Vector3(5, 3, 5)) },
            scenery
        );
        foreach (float x in (ReadOnlySpan<float>)[-3, 3])
        {
            Opening opening = Spawn(
                new Opening
                {
                    Size = new Vector2(1, 2),
                    Inside = near,
                    Beyond = beyond,
                },
                scenery
            );
            opening.Node.Position = new Vector3(x, 1, 0);
            opening.Node.Rotation = Quaternion.Facing(Vector3.Back);
        }
        return scenery;
    }

    /// <summary>Plans a frame with the renderers straight ahead of the camera, and takes the one batch that it draws.</summary>
    /// <summary>What the main layer draws, be it as instances or as copies placed beforehand.</summary>
    private Shown[] Drawn() =>
        [
            .. _planner.Plan.Main.Opaque.All.ToArray().Select(b => new Shown(b.Section, b.Material, b.Instances.Count)),
            .. _planner.Plan.Main.Placed.Batches.ToArray().Select(b => new Shown(b.Section, b.Material, b.Copies)),
        ];

    private int CopiesOf(MeshSection section) =>
        Drawn().Where(drawn => drawn.Section == section).Sum(drawn => drawn.Copies);

    private Shown OnlyBatchAt(float distance, params MeshRenderer[] renderers)
    {
        foreach (MeshRenderer renderer in renderers)
            renderer.Node.Position = new Vector3(0, 0, distance);
        _planner.PlanFor(_camera);
        return Assert.Single(Drawn());
    }

    private static Occluder Board()
    {
        MeshRenderer body = Spawn(new MeshRenderer(Triangle("Board", null, 0)));
        body.Node.Position = new Vector3(0, 0, 5);
        return body.Node.Add(
            new Occluder { Body = body, Boxes = [new Bounds(new Vector3(-2, -2, -0.05f), new Vector3(2, 2, 0.05f))] }
        );
    }

    private int Drawn(Mesh mesh) =>
        _planner
            .Plan.Main.Opaque.All.ToArray()
            .Where(batch => batch.Section == mesh.Sections[0])
            .Sum(batch => batch.Instances.Count);

    private static Mesh Triangle(string name, Mesh? coarse, float strays)
    {
        Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.Back, default, Color.White);
        MeshSection section = new([Corner(-0.5f, 0), Corner(0, 1), Corner(0.5f, 0)], [0, 1, 2], Material.Plain);
        return new Mesh(name, [section], [], coarse, strays);
    }

    /// <summary>One section in one material, drawn so many times.</summary>
    private readonly record struct Shown(MeshSection Section, Material Material, int Copies);
}

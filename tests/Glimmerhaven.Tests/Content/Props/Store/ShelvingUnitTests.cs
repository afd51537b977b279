/*
 * Checks the store's shelving from the numbers of its plan to the nodes built from it. Sizes and
 * arrangements are compared for each product, and the anchors, spot names and price tags for each
 * built unit. The solid boxes are tested with rays: FacePoints spreads points over the faces of a
 * box and NearestHit finds how soon a ray towards each point meets the body's triangles. The last
 * test pins the order in which spots are numbered, using a small shelf with round figures.
 */
using Glimmerhaven.Content.Catalogues.Store;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Game.Store.Boxes;

namespace Glimmerhaven.Tests.Content.Props.Store;

public sealed class ShelvingUnitTests : WorldTest
{
    public static TheoryData<int> Products => [.. StoreCatalogue.Products.Select(product => product.Id)];

    public static TheoryData<int> Units => [.. Enumerable.Range(0, ShelvingUnits.All.Count)];

    [Theory]
    [MemberData(nameof(Products))]
    public void Each_good_has_its_arrangement_on_the_unit_of_its_kind_and_fits_its_place_there_and_its_box_one_shelf(
        int id
    )
    {
        // The id serves as an index, so it has to match the product's position in the list.
        ProductEntry product = StoreCatalogue.Products[id];
        ShelvingUnit unit = ShelvingUnits.For(product.Storage);
        // Exactly one placing may have the product's arrangement; none or two would fail here.
        Placing placing = Assert.Single(unit.Placings, placing => placing.Arrangement == product.Arrangement);
        Vector3 size = product.Model.Size;

        Assert.All(unit.Shelves, shelf =>
        {
            Vector3 cell = shelf.Cell(placing);
            Assert.True(size.X <= cell.X && size.Z <= cell.Z, $"{product.Kind} is {size}, its place {cell}");
            // The unit must fit one layer's step, and the whole stack must fit under the next
            // shelf: three layers of a good 0.1 high need a clearance of 0.3.
            Assert.True(size.Y <= cell.Y && size.Y * product.Arrangement.Layers <= shelf.Clearance, product.Kind);
        });
        // A box never holds more than one shelf's worth of the good, so a full box can be emptied
        // onto a single empty shelf.
        Assert.InRange(product.UnitsPerBox, 1, product.Arrangement.Spots);
        var box = (Cardbox)BoxTemplates.GoodsOf(product.Model, product.UnitsPerBox).Instantiate();
        Assert.True(product.UnitsPerBox <= box.spots.Length, product.Kind);
    }

    [Theory]
    [MemberData(nameof(Units))]
    public void A_built_unit_names_a_spot_for_every_place_of_every_arrangement_with_the_shopper_before_the_price(
        int index
    )
    {
        ShelvingUnit unit = ShelvingUnits.All[index];
        // Built on a node at the origin, so the world positions read below can be compared
        // directly with the unit's own measures.
        UnitAnchors built = unit.Build(new Node(unit.Name));

        Assert.Equal(unit.Groups.Count, built.Groups.Count);
        Assert.Equal(unit.Shelves.Count(), built.Shelves.Count());
        Assert.All(built.Groups, group =>
        {
            Vector3 client = group.ClientPosition.Position;
            Assert.Equal(0, client.Y, 3);
            Assert.Equal(unit.Front + ShelvingUnit.ClientDistance, client.Z, 3);
            Assert.True(Vector3.Dot(group.ClientPosition.Forward, Vector3.Back) > 0.99f, "faces the unit");
            Assert.All(group.Shelves, shelf =>
            {
                // Compared in order, so the spot sets of a shelf must follow the unit's placings
                // one for one.
                Assert.Equal(unit.Placings.Select(p => p.Arrangement), shelf.SpotSets.Select(set => set.Arrangement));
                Assert.Equal(Quaternion.Identity, shelf.PricePosition.LocalRotation);
                Assert.All(shelf.SpotSets, set =>
                {
                    Assert.Equal(set.Arrangement.Spots, set.Spots.Count);
                    // Names must differ within a set, so that a name leads to one spot only.
                    Assert.Equal(set.Spots.Count, set.Spots.Select(spot => spot.Name).Distinct().Count());
                    // The label sits in front of the goods and a shopper in front of the label.
                    Assert.All(set.Spots, spot =>
                        Assert.InRange(spot.Position.Z, -unit.Front, shelf.PricePosition.Position.Z)
                    );
                    Assert.True(shelf.PricePosition.Position.Z < client.Z);
                });
            });
        });
    }

    /// <summary>
    /// What stands behind a unit's solid boxes is not drawn, so each box must lie within the body in all its shapes: a
    /// ray square onto any face of a box, from outside the unit, meets the body's surface before it reaches the box.
    /// </summary>
    [Theory]
    [MemberData(nameof(Units))]
    public void A_units_solid_boxes_lie_within_its_body_in_each_of_its_shapes(int index)
    {
        ShelvingUnit unit = ShelvingUnits.All[index];
        // Without this a unit with no solid boxes would pass, as the loops below would have
        // nothing to test.
        Assert.NotEmpty(unit.Solid);
        // Follows the chain of coarser meshes to its end, because a simplified shape may draw in
        // and uncover a box that the full shape hides.
        for (Mesh? shape = unit.Body.Mesh; shape is not null; shape = shape.Coarse)
        {
            // The indices are resolved into a flat list in which each three positions form one
            // triangle, the layout NearestHit steps through.
            Vector3[] triangles =
            [
                .. shape.Sections.SelectMany(section => section.Indices.Select(i => section.Vertices[i].Position)),
            ];
            foreach (Bounds box in unit.Solid)
            {
                foreach ((Vector3 point, Vector3 outwards) in FacePoints(box))
                {
                    // The ray starts 2 outside the face and runs back at it, so a hit at 2 or less
                    // lies on the face or in front of it. A ray that meets nothing returns the
                    // largest float and fails as well. The extra 0.0001 admits a surface flush
                    // with the box.
                    Vector3 from = point + outwards * 2;
                    Assert.True(
                        NearestHit(triangles, from, -outwards) <= 2.0001f,
                        $"{shape.Name}: {box} shows at {point} from {outwards}"
                    );
                }
            }
        }
    }

    /// <summary>
    /// Yields a grid over each of the six faces, together with the direction out of that face.
    /// Seven by seven points on a face make 294 for a box, with edges and corners included, where a
    /// body is most likely to fall short.
    /// </summary>
    private static IEnumerable<(Vector3 Point, Vector3 Outwards)> FacePoints(Bounds box)
    {
        const int Steps = 6;
        for (int axis = 0; axis < 3; axis++)
        {
            (int u, int v) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (int side in (int[])[-1, 1])
            {
                for (int i = 0; i <= Steps; i++)
                {
                    for (int j = 0; j <= Steps; j++)
                    {
                        float[] point = new float[3];
                        // One coordinate is fixed to the face and the other two run across it. For
                        // axis 1 these are axes 2 and 0, by the remainders of 2 and 3 divided by
                        // 3.
                        point[axis] = side < 0 ? box.Min[axis] : box.Max[axis];
                        point[u] = float.Lerp(box.Min[u], box.Max[u], (float)i / Steps);
                        point[v] = float.Lerp(box.Min[v], box.Max[v], (float)j / Steps);
                        float[] outwards = new float[3];
                        outwards[axis] = side;
                        yield return (new Vector3(point), new Vector3(outwards));
                    }
                }
            }
        }
    }

    /// <summary>How far along a ray it meets the nearest of the triangles, from either side.</summary>
    private static float NearestHit(Vector3[] triangles, Vector3 from, Vector3 direction)
    {
        // Stays at the largest float when no triangle is met, so a miss compares as farther than
        // any limit.
        float nearest = float.MaxValue;
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (triangles[t], triangles[t + 1], triangles[t + 2]);
            (Vector3 ab, Vector3 ac) = (b - a, c - a);
            // This is the Möller–Trumbore test. For a triangle (0,0,0), (1,0,0), (0,1,0) and a ray
            // from (0.25,0.25,2) along (0,0,-1), p is (1,0,0), the determinant 1, bu and bv are
            // 0.25 and the distance is 2. The distance is in units of the direction's length, so
            // callers pass a unit vector.
            Vector3 p = Vector3.Cross(direction, ac);
            float determinant = Vector3.Dot(ab, p);
            // A determinant near zero means the ray runs along the triangle's plane or the
            // triangle has no area, and dividing by it would give useless numbers. Its sign is not
            // tested, which is why both sides of a triangle count.
            if (MathF.Abs(determinant) < 1e-9f)
                continue;
            Vector3 s = from - a;
            float bu = Vector3.Dot(s, p) / determinant;
            Vector3 q = Vector3.Cross(s, ab);
            float bv = Vector3.Dot(direction, q) / determinant;
            float distance = Vector3.Dot(ac, q) / determinant;
            // The weights may go slightly outside the triangle, so a ray aimed at the seam between
            // two triangles does not slip through by rounding. Hits behind the start are dropped.
            if (bu >= -1e-4f && bv >= -1e-4f && bu + bv <= 1.0001f && distance > 0)
                nearest = MathF.Min(nearest, distance);
        }
        return nearest;
    }

    [Fact]
    public void The_wooden_boxes_price_tags_hang_on_the_crates_front_walls_clear_of_the_stands_rails()
    {
        UnitAnchors built = ShelvingUnits.WoodenBoxes.Build(new Node("Stand"));
        // The stand's rails run under the front edge of each tier of crates, up to these heights.
        float[] railTops = [0.365f, 0.665f];

        Assert.All(built.Shelves, shelf =>
        {
            // The tag hangs 5 cm below its node, in the tilted crate's own up.
            Vector3 bottom = shelf.PricePosition.Position + shelf.PricePosition.Up * -0.05f;
            // Picks the highest rail below the shelf: one at 0.5 is held against 0.365, one at 0.8
            // against 0.665. A shelf below both rails would leave nothing to take the maximum of,
            // and the test would fail with an exception.
            float rail = railTops.Where(top => top < shelf.Shelf.Position.Y).Max();
            Assert.True(bottom.Y > rail, $"{shelf.Shelf.Path}'s tag reaches down to {bottom.Y}, the rail up to {rail}");
            Assert.InRange(shelf.PricePosition.LocalPosition.Y, 0, ShelvingUnits.CrateTagHeight);
        });
    }

    [Fact]
    public void Spots_fill_the_front_row_first_from_the_shoppers_left_and_the_bottom_layer_before_the_next()
    {
        // Two columns and two rows on a shelf 0.4 square make cells of 0.2, so the middles lie at
        // 0.1 and -0.1 in both directions.
        ShelfSpace shelf = new(Vector3.Zero, Width: 0.4f, Depth: 0.4f, Clearance: 0.3f);
        Vector3[] spots = shelf.Spots(new Placing(Arrangement.Front2x2x3, LayerStep: 0.1f));

        // Seen from the front, +x is the shopper's left.
        Vector3[] expected =
        [
            new(0.1f, 0, 0.1f),
            new(-0.1f, 0, 0.1f),
            new(0.1f, 0, -0.1f),
            new(-0.1f, 0, -0.1f),
            new(0.1f, 0.1f, 0.1f),
        ];
        Assert.Equal(12, spots.Length);
        Assert.All(expected.Index(), pair => Near.Equal(pair.Item, spots[pair.Index]));
        // The last of the twelve is in the third layer, two steps of 0.1 up, in the back row at
        // the shopper's right.
        Near.Equal(new Vector3(-0.1f, 0.2f, -0.1f), spots[^1]);
    }
}

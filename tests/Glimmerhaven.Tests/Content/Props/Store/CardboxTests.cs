/*
 * Checks the cardboard goods boxes built for the products of the store. One test plays the open
 * and close clips and follows the flaps, one measures the packed units against the walls, the lid
 * and each other, and one works out where a held box appears from the eyes. The measuring tests
 * run once per product and do their arithmetic on mesh bounds and anchor positions, with the box
 * at the origin or shifted by the hand's offset.
 */
using Glimmerhaven.Content.Catalogues.Store;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Game.Store.Boxes;

namespace Glimmerhaven.Tests.Content.Props.Store;

public sealed class CardboxTests : WorldTest
{
    /// <summary>
    /// The tests use these ids as indices into the product list, so a product's id has to equal its
    /// position there.
    /// </summary>
    public static TheoryData<int> Products => [.. StoreCatalogue.Products.Select(product => product.Id)];

    [Fact]
    public void Opening_swings_both_flaps_out_over_the_sides_and_closing_lays_them_back_shut()
    {
        GoodsLoad load = GoodsLoad.For(Goods.Cereal, 12);
        Vector3 size = load.BoxSize;
        CardboxAnchors box = Cardboxes.BuildGoodsBox(new Node("Box"), load);
        // The shut rotations are copied before any clip plays, as they are what the flaps must
        // return to.
        Quaternion[] shut = [.. box.Flaps.Select(flap => flap.LocalRotation)];
        RunFrames();

        box.Clips.Play(Cardboxes.OpenClip);
        // The clip moves the flaps over time, so the frames have to run before the flaps are
        // measured.
        RunFrames(40);
        Assert.All(box.Flaps, flap =>
        {
            // A flap's free end, which lay over the box's middle, now hangs outside the box.
            Vector3 end = flap.Position + flap.Rotation * (Vector3.Left * size.X * 0.48f);
            Assert.True(MathF.Abs(end.X) > size.X / 2 && end.Y < size.Y, $"{flap.Name} ends at {end}");
        });

        box.Clips.Play(Cardboxes.CloseClip);
        RunFrames(40);
        // A dot product of 1 is the same rotation; 0.999 lets a flap stop about 5 degrees from
        // where it began.
        Assert.All(box.Flaps.Zip(shut), pair =>
            Assert.True(Quaternion.Dot(pair.First.LocalRotation, pair.Second) > 0.999f)
        );
    }

    [Theory]
    [MemberData(nameof(Products))]
    public void Each_goods_box_holds_its_units_upright_and_facing_the_holder_apart_inside_its_walls_and_under_its_lid(
        int id
    )
    {
        ProductEntry product = StoreCatalogue.Products[id];
        CardboxAnchors box = Cardboxes.BuildGoodsBox(
            new Node("Box"),
            GoodsLoad.For(product.Model, product.UnitsPerBox)
        );
        Bounds walls = box.Box.Require<MeshRenderer>().Mesh.Bounds;
        // The lowest flap sets the ceiling, so the units clear whichever flap closes beneath the
        // other.
        float lid = box.Flaps.Min(flap => flap.Position.Y);
        // The outer bounds are drawn in by the wall's thickness at the sides and the floor, while
        // the top is the lid's height. The extra 1e-4 on each side keeps a unit that just touches
        // a wall from failing through rounding.
        Bounds inside = new(
            walls.Min + new Vector3(Cardboxes.Wall, Cardboxes.Wall, Cardboxes.Wall) - new Vector3(1e-4f),
            new Vector3(walls.Max.X - Cardboxes.Wall, lid, walls.Max.Z - Cardboxes.Wall) + new Vector3(1e-4f)
        );

        Assert.Equal(product.UnitsPerBox, box.Spots.Count);
        Bounds[] units = [.. box.Spots.Select(spot => Placed(product.Model.Mesh.Bounds, spot))];
        Assert.All(units, unit => Assert.True(inside.Contains(unit), $"{product.Kind}: {unit} is not within {inside}"));
        Assert.All(box.Spots, spot =>
        {
            Assert.True(Vector3.Dot(spot.Up, Vector3.Up) > 0.999f, $"{spot.Name} stands upright");
            Assert.True(Vector3.Dot(spot.Forward, Vector3.Back) > 0.999f, $"{spot.Name} faces the holder");
        });
        // Skipping past the unit's own index gives each pair once and never a unit with itself:
        // three units give 0-1, 0-2 and 1-2. The slight shrinking lets neighbours touch without
        // counting as overlapping.
        Assert.All(units.Index().SelectMany(a => units.Skip(a.Index + 1), (a, b) => (a.Item, b)), pair =>
            Assert.False(pair.Item.Grown(-1e-3f).Intersects(pair.b), $"{product.Kind}: units overlap")
        );
        // The goods are handed out from the first spot on, so those on top come out first.
        Assert.Equal(box.Spots.Max(spot => spot.Position.Y), box.Spots[0].Position.Y, tolerance: 1e-4f);
    }

    [Theory]
    [MemberData(nameof(Products))]
    public void A_held_box_of_each_good_hangs_right_of_and_below_the_aim_with_its_near_rim_in_view(int id)
    {
        ProductEntry product = StoreCatalogue.Products[id];
        var box = (Cardbox)BoxTemplates.GoodsOf(product.Model, product.UnitsPerBox).Instantiate();
        // Where the hand puts the box, from the eyes.
        Vector3 held = HeldTools.HandPosition + box.GetGrabShift();
        Bounds body = box.Node.Require<MeshRenderer>().Mesh.Bounds;
        // All eight corners are taken, since the corner nearest to the aim decides whether the box
        // hides the shelf.
        Vector3[] corners =
        [
            .. from x in (float[])[body.Min.X, body.Max.X]
            from y in (float[])[body.Min.Y, body.Max.Y]
            from z in (float[])[body.Min.Z, body.Max.Z]
            select held + new Vector3(x, y, z),
        ];

        // Right of the aim, and a good 12 degrees under it, so that the shelf's spot and its price tag show above.
        Assert.All(corners, corner => Assert.True(corner.X > 0 && corner.Y / corner.Z < -0.21f, $"{corner}"));
        // The near rim comes into the bottom of a view 60 degrees high, so the goods inside are seen over it.
        Vector3 nearRim = held + new Vector3(body.Min.X, body.Max.Y, body.Min.Z);
        // Height over distance is the tangent of the angle below the aim. The upper limit, about
        // 0.577, is the lower edge of the view, half of its 60 degrees; the lower limit of 0.4 is
        // about 22 degrees, so the rim does not rise too far into the picture.
        Assert.InRange(-nearRim.Y / nearRim.Z, 0.4f, MathF.Tan(float.DegreesToRadians(30)));
    }

    /// <summary>
    /// Turns and moves the eight corners of the unit's bounds with the spot and gathers them into
    /// one upright box. Local values are used because the result is compared with the bounds of the
    /// box's own mesh. For a spot turned by anything but quarter turns, the result is larger than
    /// the unit.
    /// </summary>
    private static Bounds Placed(Bounds unit, Node spot) =>
        (
            from x in (float[])[unit.Min.X, unit.Max.X]
            from y in (float[])[unit.Min.Y, unit.Max.Y]
            from z in (float[])[unit.Min.Z, unit.Max.Z]
            select spot.LocalPosition + spot.LocalRotation * new Vector3(x, y, z)
        ).Aggregate(Bounds.Empty, (all, corner) => all.Including(corner));
}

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
        ProductEntry product = StoreCatalogue.Products[id];
        ShelvingUnit unit = ShelvingUnits.For(product.Storage);
        Placing placing = Assert.Single(unit.Placings, placing => placing.Arrangement == product.Arrangement);
        Vector3 size = product.Model.Size;

        Assert.All(unit.Shelves, shelf =>
        {
            Vector3 cell = shelf.Cell(placing);
            Assert.True(size.X <= cell.X && size.Z <= cell.Z, $"{product.Kind} is {size}, its place {cell}");
            Assert.True(size.Y <= cell.Y && size.Y * product.Arrangement.Layers <= shelf.Clearance, product.Kind);
        });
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
                Assert.Equal(unit.Placings.Select(p => p.Arrangement), shelf.SpotSets.Select(set => set.Arrangement));
                Assert.Equal(Quaternion.Identity, shelf.PricePosition.LocalRotation);
                Assert.All(shelf.SpotSets, set =>
                {
                    Assert.Equal(set.Arrangement.Spots, set.Spots.Count);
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
            float rail = railTops.Where(top => top < shelf.Shelf.Position.Y).Max();
            Assert.True(bottom.Y > rail, $"{shelf.Shelf.Path}'s tag reaches down to {bottom.Y}, the rail up to {rail}");
            Assert.InRange(shelf.PricePosition.LocalPosition.Y, 0, ShelvingUnits.CrateTagHeight);
        });
    }

    [Fact]
    public void Spots_fill_the_front_row_first_from_the_shoppers_left_and_the_bottom_layer_before_the_next()
    {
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
        Near.Equal(new Vector3(-0.1f, 0.2f, -0.1f), spots[^1]);
    }
}

using Glimmerhaven.Content.Props.Store;

namespace Glimmerhaven.Tests.Content.Props.Store;

public sealed class CardboxTests : WorldTest
{
    [Fact]
    public void Opening_swings_both_flaps_out_over_the_sides_and_closing_lays_them_back_shut()
    {
        CardboxAnchors box = Cardboxes.BuildGoodsBox(new Node("Box"));
        Quaternion[] shut = [.. box.Flaps.Select(flap => flap.LocalRotation)];
        RunFrames();

        box.Clips.Play(Cardboxes.OpenClip);
        RunFrames(40);
        Assert.All(box.Flaps, flap =>
        {
            // A flap's free end, which lay over the box's middle, now hangs outside the box.
            Vector3 end = flap.Position + flap.Rotation * (Vector3.Left * 0.2f);
            Assert.True(MathF.Abs(end.X) > 0.21f && end.Y < 0.3f, $"{flap.Name} ends at {end}");
        });

        box.Clips.Play(Cardboxes.CloseClip);
        RunFrames(40);
        Assert.All(box.Flaps.Zip(shut), pair =>
            Assert.True(Quaternion.Dot(pair.First.LocalRotation, pair.Second) > 0.999f)
        );
    }

    [Fact]
    public void The_goods_boxs_twelve_spots_lie_inside_it()
    {
        CardboxAnchors box = Cardboxes.BuildGoodsBox(new Node("Box"));
        Bounds inside = Cardboxes.GoodsBox.Mesh.Bounds;

        Assert.Equal(12, box.Spots.Count);
        Assert.All(box.Spots, spot => Assert.True(inside.Contains(spot.Position), spot.Name));
    }
}

using Glimmerhaven.Game.Cleaning.Waste;

namespace Glimmerhaven.Tests.Game.Cleaning.Waste;

/// <summary>The trunk's slots fill in order, wrap round once used up, and restore into the next free slot.</summary>
public sealed class TrashEmptyPointTests : WorldTest
{
    [Fact]
    public void Slots_fill_in_order_then_wrap_while_the_count_keeps_growing()
    {
        Node trunk = new("Trunk");
        Node[] slots = [trunk.Child("A"), trunk.Child("B"), trunk.Child("C")];
        TrashEmptyPoint point = trunk.Add(
            new TrashEmptyPoint { _trashPointsPrecursor = [new(TrashEmptyPointType.TrashBag, slots)] }
        );
        RunFrames();

        Assert.Equal(slots, [point.GetTrashPoint(0)!, point.GetTrashPoint(0)!, point.GetTrashPoint(0)!]);
        Assert.False(point.HasEmptyTrashPoints(TrashEmptyPointType.TrashBag));
        Assert.Same(slots[0], point.GetTrashPoint(TrashEmptyPointType.TrashBag));
        Assert.Equal([4], point.GetFilledSlotsArray());

        Node model = new("Bag");
        point.ForceFillSlot(TrashEmptyPointType.BodyBag, model);
        Assert.Null(model.Parent);
        Assert.Contains("Something went wrong with loading trash empty point data", Logged.Messages);
        TakeFaults();
    }
}

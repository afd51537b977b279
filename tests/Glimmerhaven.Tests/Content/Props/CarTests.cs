/*
 * Checks the car models by parking them on a bare node and reading the nodes, colliders and meshes
 * that result. The theory runs once per index into the parked list and sets each boot slot against
 * two boxes, the boot's own trigger and the solid collider of the car. The facts compare the mesh
 * names of the parked and garaged lists and look at how a garaged car is shut.
 */
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Tests.Content.Props;

public sealed class CarTests : WorldTest
{
    public static TheoryData<int> Cars => [.. Enumerable.Range(0, ParkedCars.All.Count)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_slot_of_a_parked_cars_boot_lies_in_the_box_that_is_aimed_at_and_inside_the_body(int index)
    {
        Node spot = new("Car spot");
        TrashEmptyPoint car = ParkedCars.Park(spot, ParkedCars.All[index]);
        RunFrames();
        Node boot = car.Node.Find("Boot")!;
        BoxCollider aimed = boot.Get<BoxCollider>()!;
        // Slot places are local to the boot and this box is local to the car, so the two can be
        // compared only while the boot node sits unturned at the car's origin.
        Bounds body = car.Node.Get<BoxCollider>() is { } solid ? Bounds.Around(solid.Center, solid.Size) : default;

        Assert.Same(car.Node, Assert.Single(spot.Children));
        Assert.Equal(Layers.Aimable, boot.Layer);
        Assert.True(aimed.IsTrigger);
        Assert.True(car.HasEmptyTrashPoints(TrashEmptyPointType.TrashBag));
        Assert.True(car.HasEmptyTrashPoints(TrashEmptyPointType.BodyBag));
        Assert.All(boot.Children, slot =>
        {
            // The tested place is 0.05 above the slot's origin, so a slot level with the floor of
            // a box is not judged on the boundary itself.
            Vector3 place = slot.LocalPosition + Vector3.Up * 0.05f;
            Assert.True(Bounds.Around(aimed.Center, aimed.Size).Grown(0.6f).Contains(place), slot.Name);
            Assert.True(body.Contains(place), slot.Name);
        });
        Assert.NotNull(car.ToOutline);
    }

    [Fact]
    public void The_four_cars_are_four_different_models_in_both_their_parked_and_their_garaged_kind()
    {
        string[] parked = [.. ParkedCars.All.Select(car => car.Instantiate().Node.Get<MeshRenderer>()!.Mesh.Name)];
        string[] garaged =
        [
            .. GaragedCars.All.Select(car => car.Instantiate().Find("Model")!.Get<MeshRenderer>()!.Mesh.Name),
        ];

        Assert.Equal(4, parked.Distinct().Count());
        // The comparison is ordered, so the same index in both lists must give the same model.
        Assert.Equal(parked, garaged);
    }

    [Fact]
    public void A_garaged_car_is_shut_and_aimed_at_as_one_piece()
    {
        Node car = GaragedCars.Park(new Node("Car spot"), GaragedCars.RustyHatchback);
        Node model = car.Find("Model")!;

        Assert.Equal(Layers.Aimable, car.Layer);
        Assert.NotNull(car.Get<BoxCollider>());
        Node tailgate = Assert.Single(model.Children);
        Assert.Equal(Quaternion.Identity, tailgate.LocalRotation);
        Assert.NotNull(tailgate.Get<MeshRenderer>());
    }
}

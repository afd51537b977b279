/*
 * Checks the people who stand about, and the hideout they are met in. The first test stands the
 * lawyer and each client on one shared spot in turn and compares position, turn, layer and
 * collider with it. The second builds the whole hideout and sends a fresh walker from the start
 * along given waypoints to three goals, so it fails when furniture or walls close a route.
 */
using Glimmerhaven.Content.Places.Home;
using Glimmerhaven.Content.Props.People;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Tests.Content.Places;

namespace Glimmerhaven.Tests.Content.Props;

public sealed class PeopleTests : WorldTest
{
    [Fact]
    public void Each_person_stands_on_its_spot_facing_its_way_and_is_aimed_at_as_one_piece_of_a_persons_size()
    {
        Template<Node>[] people = [PeopleTemplates.Lawyer, .. PeopleTemplates.Clients];
        // The spot is off the origin, raised and turned, so a person who ignored any of these
        // would not match it.
        Node spot = new("Spot") { Position = new Vector3(3, 0.2f, 1), Rotation = Quaternion.Yaw(120) };

        Assert.Equal(people.Length, people.Select(person => person.Name).Distinct().Count());
        Assert.All(people, template =>
        {
            Node person = PeopleTemplates.Stand(spot, template);
            BoxCollider box = person.Get<BoxCollider>()!;

            Assert.Same(spot, person.Parent);
            Assert.Equal(spot.Position, person.Position);
            Assert.Equal(spot.Rotation, person.Rotation);
            Assert.Equal(Layers.Aimable, person.Layer);
            Assert.NotNull(person.Find("Model")!.Get<MeshRenderer>());
            // The underside of the box must be at the person's origin, which is at the feet: a box
            // 1.8 high needs its centre at 0.9.
            Assert.Equal(0, box.Center.Y - box.Size.Y / 2, tolerance: 0.01f);
            Assert.InRange(box.Size.Y, 1.7f, 2.1f);
            // Taking the person off leaves the spot empty for the next template.
            person.SetParent(null);
        });
    }

    [Fact]
    public void In_the_hideout_the_player_walks_from_the_start_to_the_lawyer_the_computer_and_the_car()
    {
        HideoutSpots home = Hideout.Build(new Node("Hideout"));
        // The frames run before the walks, so that the newly built hideout has been updated by the
        // world when the walker enters it.
        RunFrames();
        Node car = Assert.Single(home.Car.Children);
        Assert.Equal("Model", Assert.Single(car.Children, child => child.Get<MeshRenderer>() is not null).Name);

        Assert.True(WalkFromStart([], home.Lawyer.Position, reach: 0.1f));
        // Between the loose box and the coffee table, and up onto the study's platform to the desk.
        Assert.True(WalkFromStart([(5.2f, 2.75f), (3.4f, 2.7f), (2, 2.6f)], home.Computer.Position, reach: 1));
        // Through the kitchen into the garage, and up to the driver's door.
        Vector3 door = home.Car.Position + home.Car.Right * 1.3f;
        Assert.True(WalkFromStart([(7.5f, 2.8f), (12.4f, 2.8f), (14.2f, 2.8f)], door, reach: 0.1f));

        // Each call starts again from the start position with its own walker, which is disposed on
        // return, so the three walks do not depend on each other. The goal is added as the last
        // waypoint, and an empty route therefore means a straight walk. A blocked walker ends too
        // far from the goal and the result is false.
        bool WalkFromStart((float X, float Z)[] route, Vector3 goal, float reach)
        {
            using Walker player = new(home.Start.Position);
            player.Walk([.. route, (goal.X, goal.Z)]);
            return (goal - player.Feet).Flat.Length() < reach;
        }
    }
}

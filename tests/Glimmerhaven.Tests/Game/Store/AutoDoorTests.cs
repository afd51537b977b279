using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Store;

namespace Glimmerhaven.Tests.Game.Store;

public sealed class AutoDoorTests : WorldTest
{
    private readonly Node _door;
    private readonly Node _walker;
    private readonly Node _other;

    public AutoDoorTests()
    {
        _door = new Node("Door");
        _door.Add(new BoxCollider { Size = new Vector3(2, 2, 2), IsTrigger = true });
        _door.Add(new AutoDoor { openingDuration = 0.5f, closeDelay = 1 });
        _walker = Walker("Walker");
        _other = Walker("Other walker");
        RunFrames();
    }

    private static Node Walker(string name)
    {
        Node walker = new(name) { Layer = Layers.Player, Position = new Vector3(0, 0, 5) };
        walker.Add(new BoxCollider { Size = new Vector3(0.5f) });
        walker.Add(new RigidBody { IsKinematic = true, HasGravity = false });
        return walker;
    }

    private float Yaw => _door.LocalRotation.EulerAngles.Y;

    [Fact]
    public void The_door_swings_away_from_whoever_comes_through_and_closes_a_while_after_they_have_gone()
    {
        _walker.Position = new Vector3(0, 0, 0.5f);
        RunSeconds(0.7f);
        Assert.Equal(270, Yaw, tolerance: 0.5f);

        _walker.Position = new Vector3(0, 0, -5);
        RunSeconds(0.8f);
        _walker.Position = new Vector3(0, 0, -0.5f);
        RunSeconds(1.5f);
        // Back in before it closed, and from the other side: it turns the other way and stays open.
        Assert.Equal(90, Yaw, tolerance: 0.5f);

        _walker.Position = new Vector3(0, 0, -5);
        RunSeconds(1.7f);
        Assert.Equal(0, Yaw, tolerance: 0.5f);
    }

    [Fact]
    public void The_door_stays_open_while_anyone_is_still_in_the_doorway()
    {
        _walker.Position = new Vector3(0, 0, 0.5f);
        RunSeconds(0.7f);

        // Another comes through from the far side and goes on, while the first stands in the doorway.
        _other.Position = new Vector3(0, 0, -0.5f);
        RunSeconds(0.3f);
        _other.Position = new Vector3(0, 0, 5);
        RunSeconds(2);
        Assert.Equal(270, Yaw, tolerance: 0.5f);

        // One who is taken away in the doorway says nothing, and the door closes once the last has gone.
        _other.Position = new Vector3(0, 0, 0.5f);
        RunSeconds(0.3f);
        _other.Destroy();
        _walker.Position = new Vector3(0, 0, -5);
        RunSeconds(1.7f);
        Assert.Equal(0, Yaw, tolerance: 0.5f);
    }
}

using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Store;

namespace Glimmerhaven.Tests.Game.Store;

public sealed class AutoDoorTests : WorldTest
{
    private readonly Node _door;
    private readonly Node _walker;

    public AutoDoorTests()
    {
        _door = new Node("Door");
        _door.Add(new BoxCollider { Size = new Vector3(2, 2, 2), IsTrigger = true });
        _door.Add(new AutoDoor { openingDuration = 0.5f, closeDelay = 1 });
        _walker = new Node("Walker") { Layer = Layers.Player, Position = new Vector3(0, 0, 5) };
        _walker.Add(new BoxCollider { Size = new Vector3(0.5f) });
        _walker.Add(new RigidBody { IsKinematic = true, HasGravity = false });
        RunFrames();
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
}

using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Tests.Engine.Physics;

public sealed class TouchTests : PhysicsTest
{
    [Fact]
    public void ACarriedTriggerHearsOfFixedCollidersButNotOfOtherTriggers()
    {
        Wall(2);
        Block(new(-9), new(9)).IsTrigger = true;
        RigidBody piece = Crate(Vector3.Up);
        piece.IsKinematic = true;
        piece.Node.Children[0].Require<Collider>().IsTrigger = true;
        Ear ear = piece.Node.Add(new Ear());

        foreach (float z in new[] { 0, 1.9f, 0 })
        {
            piece.Node.Position = new(0, 1, z);
            World.Physics.Step(3);
        }

        Assert.Equal(["entered Block", "staying Block", "staying Block", "left Block"], ear.Heard);
    }

    [Fact]
    public void ACharacterEntersAndLeavesOnceWhateverHappensToItsOtherCollider()
    {
        BoxCollider zone = Block(new(-1, 0, -1), new(1, 2, 1));
        zone.IsTrigger = true;
        Ear ear = zone.Node.Add(new Ear());
        Node player = Spawn(new CharacterController()).Node;
        CapsuleCollider capsule = player.Add(new CapsuleCollider());
        player.Add(new RigidBody { IsKinematic = true });

        World.Physics.Step();
        capsule.Enabled = false;
        World.Physics.Step();
        player.Position = Vector3.Right * 5;
        World.Physics.Step();
        Assert.Equal(["entered", "staying", "left"], ear.Heard.Select(line => line.Split(' ')[0]));

        player.Position = Vector3.Zero;
        World.Physics.Step();
        player.SetActive(false);
        World.Physics.Step();
        Assert.StartsWith("entered", ear.Heard[^1]);
    }

    /// <summary>Touches that nobody listens to are not told of, but are still kept for a listener that comes later.</summary>
    [Fact]
    public void AListenerThatComesWhileATouchHoldsHearsItStayAndEnd()
    {
        BoxCollider zone = Block(new(-1, 0, -1), new(1, 2, 1));
        zone.IsTrigger = true;
        RigidBody piece = Crate(Vector3.Up);
        piece.IsKinematic = true;
        World.Physics.Step(2);

        Ear ear = zone.Node.Add(new Ear());
        World.Physics.Step();
        piece.Node.Position = Vector3.Right * 5;
        World.Physics.Step();

        Assert.Equal(["staying", "left"], ear.Heard.Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void AThrownBodyReportsWhatItHits()
    {
        Ear ear = Wall(2).Node.Add(new Ear());
        RigidBody body = Crate(Vector3.Up);
        body.Velocity = Vector3.Forward * 15;
        RunSeconds(0.3f);
        body.Node.Position = Vector3.Zero;
        RunFrames(2);

        Assert.Equal("began Shape", ear.Heard[0]);
        Assert.Equal("ended Shape", ear.Heard[^1]);
    }

    private sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnEntered(Collider other) => Heard.Add($"entered {other.Node.Name}");

        public void OnStaying(Collider other) => Heard.Add($"staying {other.Node.Name}");

        public void OnLeft(Collider other) => Heard.Add($"left {other.Node.Name}");

        public void OnContactBegan(Collider other) => Heard.Add($"began {other.Node.Name}");

        public void OnContactEnded(Collider other) => Heard.Add($"ended {other.Node.Name}");
    }
}

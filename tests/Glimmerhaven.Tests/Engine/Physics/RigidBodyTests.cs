using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Tests.Engine.Physics;

public sealed class RigidBodyTests : PhysicsTest
{
    [Fact]
    public void AForceLastsOneStepAndTheBodyGlidesBetweenSteps()
    {
        RigidBody body = Crate(Vector3.Up);
        body.HasGravity = false;
        body.AddForce(Vector3.Forward * 200);
        RunFrames(5);

        for (int i = 0; i < 20; i++)
        {
            Vector3 before = body.Node.Position;
            RunFrames();
            Near.Equal(Vector3.Forward * 4 * FrameTime, body.Node.Position - before);
        }
    }

    [Fact]
    public void AStackSettlesSleepsAndFallsWhenItsSupportGoes()
    {
        BoxCollider table = Block(new(-1, 0.9f, -1), new(1, 1, 1));
        RigidBody lower = Crate(new(0, 1.2f, 0));
        RigidBody upper = Crate(new(0.05f, 2, 0));
        RunSeconds(4);
        Assert.True(lower.IsSleeping && upper.IsSleeping);
        Near.Equal(new(0.05f, 1.4f, 0), upper.Node.Position, 0.04f);

        lower.IsKinematic = true;
        RunSeconds(3);
        lower.Node.Position += Vector3.Right * 5;
        RunSeconds(3);
        Assert.Equal(1, upper.Node.Position.Y, 0.02f);
        Assert.Equal(1, lower.Node.Position.Y, 0.02f);

        table.Node.Destroy();
        RunSeconds(2);
        Assert.InRange(upper.Node.Position.Y, -0.02f, 0.41f);
    }

    [Theory]
    [InlineData(4, 0.4f)]
    [InlineData(12, 0.05f)]
    [InlineData(35, 0.1f)]
    public void ThrownThingsNeverPassThroughAWallOrTheFloor(float speed, float size)
    {
        Wall(2, -40, 40);
        Random random = new(7);
        for (int i = 0; i < 60; i++)
        {
            RigidBody body = Crate(new(0, 1, random.Between(0, 1.3f)), new Vector3(size));
            body.Node.Rotation = Quaternion.Facing(random.Direction());
            body.Velocity = new Vector3(random.Between(-0.2f, 0.2f), random.Between(-2, 0.1f), 1).Normalized * speed;
            body.AngularVelocity = random.Direction() * 8;
            World.Physics.Step(80);
            Assert.True(body.Node.Position is { Y: > -0.03f, Z: < 2.03f }, $"Throw {i} ended at {body.Node.Position}.");
            body.Node.SetActive(false);
        }
    }

    [Fact]
    public void LayersThatIgnoreOrExcludeEachOtherPassThroughEvenFromRest()
    {
        Block(new(-3, 0.9f, -1), new(3, 1, 1)).Node.Layer = 3;
        World.Physics.Layers.Ignore(3, LayerMask.Of(14));
        Collider[] crates =
        [
            .. new[] { -2, 0, 2 }.Select(x => Crate(new(x, 1, 0)).Node.Children[0].Require<Collider>()),
        ];
        RunSeconds(2);

        crates[0].Node.Layer = 14;
        crates[1].ExcludedLayers = LayerMask.Of(3);
        RunSeconds(2);

        Assert.Equal([0, 0, 1], crates.Select(crate => (int)MathF.Round(crate.Bounds.Min.Y)));
    }

    [Fact]
    public void BodiesMayBeSteppedByHandTeleportedAndRemoved()
    {
        World.Physics.StepsAutomatically = false;
        RigidBody body = Crate(Vector3.Up * 3);
        RunSeconds(1);
        Assert.Equal(3, body.Node.Position.Y);
        World.Physics.Step(200);
        Near.Equal(Vector3.Zero, body.Node.Position, 0.02f);

        World.Physics.StepsAutomatically = true;
        body.Node.Position = new(20, 2, 0);
        RunSeconds(2);
        Near.Equal(new(20, 0, 0), body.Node.Position, 0.02f);

        body.Destroy();
        RunFrames();
        body.Node.Position = Vector3.Up;
        RigidBody above = Crate(Vector3.Up * 2);
        RunSeconds(2);
        Near.Equal(Vector3.Up * 1.4f, above.Node.Position, 0.02f);
    }

    [Fact]
    public void APileFallsTheSameWayEveryTimeAndThenMakesNoGarbage()
    {
        Vector3[] first = DropPile();
        Restart();
        AddFloor();
        Assert.Equal(first, DropPile());

        // Garbage made by every step shows in each frame; the runtime's own one-off work, in a frame or two at most.
        RigidBody slider = Crate(new(-10, 0, 0));
        int framesWithGarbage = 0;
        for (int i = 0; i < 200; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            slider.Velocity = Vector3.Forward;
            World.Physics.CastRay(new(Vector3.Up * 9, Vector3.Down), out _);
            RunFrames();
            if (i >= 100 && GC.GetAllocatedBytesForCurrentThread() > before)
                framesWithGarbage++;
        }
        Assert.InRange(framesWithGarbage, 0, 2);
    }

    private Vector3[] DropPile()
    {
        RigidBody[] pile =
        [
            .. Enumerable.Range(0, 15).Select(i => Crate(Vector3.Up * (1 + i) + World.Random.Direction() * 0.25f)),
        ];
        RunSeconds(12);
        Assert.All(pile, body => Assert.True(body.IsSleeping));
        return [.. pile.Select(body => body.Node.Position)];
    }
}

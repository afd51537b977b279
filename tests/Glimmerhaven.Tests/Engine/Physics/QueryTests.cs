using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Tests.Engine.Physics;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Ray Ahead = new(Vector3.Up, Vector3.Forward);

    [Fact]
    public void RaysSeeEveryChangeWithoutWaitingForAStep()
    {
        Node parent = new("Parent") { Position = new(0, 1, 5) };
        BoxCollider box = parent.Child("Box").Add(new BoxCollider());
        (Action Change, float? Distance)[] cases =
        [
            (() => { }, 4.5f),
            (() => parent.Position += Vector3.Forward * 100, 104.5f),
            (() => parent.LocalScale = new(1, 1, 4), 103),
            (() => parent.Rotation = Quaternion.Yaw(90), 104.5f),
            (() => box.Center = Vector3.Right, 103.5f),
            (() => box.Node.SetParent(new Node("Other") { Position = new(-1, 1, 2) }, keepWorldPose: false), 1.5f),
            (() => box.IsTrigger = true, 1.5f),
            (() => box.Node.Layer = PhysicsSpace.RaySkippedLayer, null),
            (() => box.Node.Layer = 6, 1.5f),
            (() => box.Enabled = false, null),
            (() => box.Node.Position += Vector3.Forward, null),
            (() => box.Enabled = true, 2.5f),
            (() => box.Size = new(8), null),
        ];
        foreach ((Action change, float? distance) in cases)
        {
            change();
            Assert.Equal(distance, World.Physics.CastRay(Ahead, out RayHit hit) ? MathF.Round(hit.Distance, 2) : null);
        }
    }

    [Fact]
    public void RaysFindTheNearestSurfaceWithinTheirMaskAndLength()
    {
        new Node("Ball") { Position = new(0, 1, 3), Layer = 6 }.Add(new SphereCollider());
        new Node("Post") { Position = new(0.3f, 1.2f, 6), Layer = 7 }.Add(new CapsuleCollider());

        Assert.True(World.Physics.CastRay(Ahead, out RayHit hit));
        Near.Equal(new(0, 1, 2.5f), hit.Point);
        Assert.True(World.Physics.CastRay(Ahead, out hit, layers: LayerMask.Of(7)));
        Near.Equal(new(-0.6f, 0, -0.8f), hit.Normal);
        Assert.True(World.Physics.CastRay(new(new(0.3f, 5, 6), Vector3.Down), out hit));
        Near.Equal(new(0.3f, 2.2f, 6), hit.Point);
        Assert.False(World.Physics.CastRay(Ahead, out _, length: 2.4f));
        Assert.False(World.Physics.CastRay(Ahead with { Direction = default }, out _));
    }

    [Fact]
    public void OverlapsGoByTheTrueShapeAndSkipTriggersUnlessAsked()
    {
        BoxCollider plank = Block(new(-2, 1, -0.05f), new(2, 2, 0.05f));
        plank.Node.Rotation = Quaternion.Yaw(45);
        OrientedBox onPlank = new(new(1, 1.5f, -1), new(0.2f), Quaternion.Identity);

        Assert.True(World.Physics.Overlaps(onPlank, LayerMask.All));
        Assert.False(World.Physics.Overlaps(onPlank with { Center = new(1, 1.5f, 1) }, LayerMask.All));
        Assert.False(World.Physics.Overlaps(onPlank, LayerMask.Of(3)));
        plank.IsTrigger = true;
        Assert.False(World.Physics.Overlaps(onPlank, LayerMask.All));
        Assert.True(World.Physics.Overlaps(onPlank, LayerMask.All, includeTriggers: true));
    }
}

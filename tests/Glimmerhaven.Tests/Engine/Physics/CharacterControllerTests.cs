/*
 * Checks how CharacterController moves among walls, stairs, slopes, loose bodies and moving
 * obstacles. The constructor spawns one player for each test, and nearly all movement goes through
 * Walk, which runs a frame, moves the player sideways and then applies gravity. Hold switches
 * between the plain body and a wider one reaching forward, as if something were carried. Expected
 * resting places follow from the controller's radius and centre, measured from the face of the
 * wall.
 */
using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Tests.Engine.Physics;

public sealed class CharacterControllerTests : PhysicsTest
{
    private readonly CharacterController _player;
    /// <summary>
    /// Downward speed, kept between calls of Walk so that a fall goes on from one call to the next.
    /// </summary>
    private float _fall;

    public CharacterControllerTests()
    {
        _player = Spawn(new CharacterController());
        // The player's own collider and body keep their size when Hold changes the controller, and
        // the controller must not be stopped by them.
        _player.Node.Add(
            new CapsuleCollider
            {
                Center = _player.Center,
                Radius = 0.3f,
                Height = 1.8f,
            }
        );
        _player.Node.Add(new RigidBody { IsKinematic = true });
    }

    private Vector3 Position => _player.Node.Position;

    [Fact]
    public void FallsToTheGroundAndThenStandsPerfectlyStill()
    {
        _player.Node.Position = Vector3.Up * 30;
        Walk(default, 0.5f);
        Assert.False(_player.IsGrounded);
        // A fall of 30 takes about 2.5 seconds, so it is still in the air after 0.5 and has landed
        // well before 3.5.
        Walk(default, 3);
        Near.Equal(Vector3.Zero, Position);

        // Walk goes on pushing down each frame, yet the pose must not be written even once.
        int version = _player.Node.PoseVersion;
        Walk(default, 1, _ => Assert.True(_player.IsGrounded));
        Assert.Equal(version, _player.Node.PoseVersion);
    }

    [Theory]
    [InlineData(false, 0.7f)]
    [InlineData(true, 0.2f)]
    public void SlidesEvenlyAlongAWallOfManyPiecesIntoACorner(bool isHolding, float restingZ)
    {
        // The wall is made of ten pieces side by side; catching on a seam would show as an uneven
        // step below.
        for (int x = -1; x < 9; x++)
            Wall(1, x, x + 1);
        Block(new(8, 0, -5), new(8.1f, 3, 1));
        Hold(isHolding);
        Walk(new(2, 0, 2), 1);

        Walk(new(2, 0, 2), 2, moved => Near.Equal(Vector3.Right * 2 * FrameTime, moved));
        Walk(new(2, 0, 2), 2);
        Walk(new(2, 0, 2), 0.5f, moved => Near.Equal(default, moved));
        // Against the wall at z = 1 the plain body rests at 1 - 0.3 = 0.7, the holding one at 1 -
        // 0.4 - 0.4 = 0.2.
        Near.Equal(new(8 - _player.Radius, 0, restingZ), Position);
    }

    [Theory]
    [InlineData(false, 0.9f, 0.35f, true)]
    [InlineData(true, 0.9f, 0.2f, true)]
    [InlineData(false, 0.55f, 0.1f, false)]
    public void SlipsRoundTheJambOfADoorwayThatIsWideEnough(bool isHolding, float width, float offCenter, bool passes)
    {
        // The player walks along x = 0. In the first case the opening runs from -0.1 to 0.8 and
        // the body from -0.3 to 0.3, so it must shift 0.2 aside; in the last, 0.55 is too narrow
        // for a body 0.6 wide.
        Wall(2, to: offCenter - width / 2);
        Wall(2, from: offCenter + width / 2);
        Hold(isHolding);
        Walk(Vector3.Forward * 3, 2);
        Assert.Equal(passes, Position.Z > 4);

        Walk(Vector3.Back * 3, 3);
        Assert.True(Position.Z < 0);
    }

    [Theory]
    [InlineData(0.18f, 0.27f, false)]
    [InlineData(0.2f, 0.22f, true)]
    public void TakesStairsUpAndDownAtFullSpeedWithoutJolts(float rise, float run, bool isHolding)
    {
        float top = Stairs(15, rise, run);
        Hold(isHolding);
        foreach (int way in new[] { 1, -1 })
        {
            Walk(Vector3.Forward * 3 * way, 2.4f, moved =>
            {
                Assert.True(_player.IsGrounded);
                Assert.Equal(3 * way * FrameTime, moved.Z, 1e-3f);
                // A step is at least 0.18 high, so a limit of 0.075 a frame means that it is
                // spread over three frames or more, both up and down.
                Assert.InRange(moved.Y * way, -1e-3f, 0.075f);
            });
            Assert.Equal(way > 0 ? top : 0, Position.Y, 0.01f);
        }
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(65, false)]
    public void WalksUpGentleSlopesOnly(float degrees, bool climbs)
    {
        Block(new(-2, -0.1f, -8), new(2, 0.1f, 12)).Node.Rotation = Quaternion.Euler(-degrees, 0, 0);
        Walk(Vector3.Forward * 3, 2);
        Assert.Equal(climbs, Position.Y > 0.3f);
    }

    [Theory]
    [InlineData(0.33f)]
    [InlineData(0.45f)]
    [InlineData(0.75f)]
    public void DoesNotClimbFurniture(float height)
    {
        // The lowest piece, 0.33, lies above the 0.2 steps that are climbed on the stairs. Its
        // front is at z = 1, which the player must not pass.
        Block(new(-2, 0, 1), new(2, height, 2));
        Walk(Vector3.Forward * 6, 2);
        Assert.True(Position is { Y: < 0.001f, Z: < 1 }, $"{Position}");
    }

    [Fact]
    public void NeverLeavesAClutteredRoomHoweverItRunsTurnsAndGrabs()
    {
        // A fixed seed makes the same run each time, so a failure can be repeated.
        Random random = new(3);
        Wall(2);
        Wall(-2.1f);
        Block(new(2, 0, -3), new(2.1f, 6, 3));
        Block(new(-2.1f, 0, -3), new(-2, 6, 3));
        Block(new(0, 0, 1.3f), new(3, 2, 1.4f)).Node.Rotation = Quaternion.Yaw(-25);
        RigidBody[] crates =
        [
            .. Enumerable.Range(0, 6).Select(i => Crate(new(i * 0.6f - 1.5f, 0, -1), new(0.15f + i * 0.07f))),
        ];

        for (int i = 0; i < 300; i++)
        {
            // Growing or turning on the spot can put the body into a wall or crate; it has to get
            // clear without a jump of 0.3 or more in one frame.
            Hold(random.Next(2) == 0);
            _player.Node.Rotation = Quaternion.Yaw(random.Between(0, 360));
            Walk(random.Direction().Flat * 6, 0.4f, moved => Assert.True(moved.Length() < 0.3f, $"Jumped by {moved}."));
            // The walls' inner faces are at 2, and 2 - 0.3 leaves 1.7, plus a small tolerance.
            Assert.True(Vector3.Abs(Position) is { X: < 1.71f, Y: < 0.001f, Z: < 1.71f }, $"{Position}");
        }
        Assert.All(crates, crate =>
            Assert.True(Vector3.Abs(crate.Node.Position) is { X: < 2.03f, Y: < 2, Z: < 2.03f })
        );
    }

    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.05f, 6)]
    [InlineData(1, 3)]
    public void IsNotSqueezedThroughAWallBySomethingThatClosesOnIt(float thickness, float speed)
    {
        Wall(0.5f);
        Node door = Block(new(-1, 0, -0.5f - thickness), new(1, 2, -0.5f)).Node;
        // The door's face starts at -0.5 and travels about 0.95, which leaves some 0.05 before the
        // wall at 0.5 for a body 0.6 wide.
        for (float moved = 0; moved < 0.95f; moved += speed * FrameTime)
        {
            door.Position += Vector3.Forward * speed * FrameTime;
            Walk(Vector3.Forward, FrameTime);
        }
        Walk(Vector3.Forward, 0.5f);
        door.SetActive(false);
        Walk(default, 0.5f);
        // With the door gone the player must be on the near side, no further than 0.5 - 0.3 = 0.2
        // and a tolerance.
        Assert.True(Position is { Y: < 0.01f, Z: < 0.21f }, $"{Position}");
    }

    [Theory]
    [InlineData(-0.025f)]
    [InlineData(-0.1f)]
    public void EdgesAlongAGapNarrowerThanItselfButNeverThroughTheWall(float z)
    {
        // A post standing closer to a low wall than the capsule is wide, with the capsule's axis between or in them.
        Block(new(-3, 0, 0), new(3, 1, 0.12f));
        Block(new(-0.14f, 0, -0.52f), new(0.14f, 1.4f, -0.05f));
        for (int way = 0; way < 8; way++)
        {
            _player.Node.Position = new(0, 0, z);
            Walk(default, 0.1f);
            Vector3 heading = Quaternion.Yaw(way * 45) * Vector3.Forward;
            Walk(heading * 3, 1);
            Assert.True(Position.Z < 0, $"{way * 45}: {Position}");
            // Holds for the six headings with a sideways part; straight ahead and straight back
            // need only stay on this side of the wall.
            if (MathF.Abs(heading.X) > 0.5f)
                Assert.True(MathF.Abs(Position.X) > 1, $"{way * 45}: {Position}");
        }
    }

    [Fact]
    public void KnocksALooseBoxOverButIsNotMovedByOne()
    {
        RigidBody tall = Crate(Vector3.Forward * 2, new(0.4f, 0.8f, 0.3f));
        Walk(default, 2);
        Walk(Vector3.Forward * 3, 0.7f);
        Walk(default, 2);
        // An up direction with Y below 0.5 means a tilt of more than 60 degrees.
        Assert.True(tall.Node.Up.Y < 0.5f);

        Vector3 standing = Position;
        RigidBody missile = Crate(standing + new Vector3(2, 1, 0));
        missile.Mass = 50;
        missile.Velocity = Vector3.Left * 15;
        Crate(standing + Vector3.Up * 3);
        Walk(default, 2);
        // Compared exactly: neither the heavy box from the side nor the one dropped from above may
        // shift the player at all.
        Assert.Equal(standing, Position);
        Assert.True(missile.Node.Position.X > standing.X);
    }

    [Fact]
    public void WhatItHoldsNeverBlocksItAndIsLetGoOnItsOwnSideOfAWall()
    {
        Wall(2);
        RigidBody bag = Crate(new(0, 1, 0.7f));
        bag.IsKinematic = true;
        bag.Node.SetParent(_player.Node);
        Walk(Vector3.Forward * 3, 1);
        // It stops at 2 - 0.3, as if it carried nothing, which puts the bag at about z = 2.4,
        // beyond the wall's face. Let go there and pushed forward, the bag must still end up on
        // the player's side.
        Assert.Equal(1.7f, Position.Z, 1e-3f);

        bag.Node.SetParent(null);
        bag.IsKinematic = false;
        bag.AddForce(Vector3.Forward * 200);
        Walk(default, 2);
        Assert.True(bag.Node.Position is { Y: > -0.02f, Z: < 2.02f }, $"{bag.Node.Position}");
        Walk(Vector3.Back * 3, 1);
        Assert.True(Position.Z < 0);
    }

    [Theory]
    [InlineData(0, 1.2f)]
    [InlineData(7, 1.6f)]
    public void KeepsRoomForWhatItHoldsOnlyFromTheLayersItIsToldOf(int layer, float restingZ)
    {
        Block(new(-1, 0, 2), new(1, 2, 2.05f)).Node.Layer = layer;
        Hold(true);
        // Allows all layers but 7. On layer 0 it stops at 2 - 0.4 - 0.4 = 1.2; on layer 7 the
        // forward reach is dropped but the radius still counts, giving 2 - 0.4 = 1.6.
        _player.KeepsRoomFrom = ~LayerMask.Of(7);
        Walk(Vector3.Forward * 2, 1.5f);
        Near.Equal(new(0, 0, restingZ), Position);
    }

    [Fact]
    public void ATeleportCrossesWallsAndLeavesItClearOfWhatItLandsIn()
    {
        Wall(2);
        Block(new(-1, 0, 9), new(1, 2, 10));
        Walk(default, 0.1f);
        // Setting the position directly is not held up by the wall at 2. The spot is inside the
        // block, 0.2 from its far face and slightly below the ground, so the shortest way out ends
        // at 10 + 0.3.
        _player.Node.Position = new(0, -0.05f, 9.8f);
        Walk(default, 0.5f);
        Near.Equal(new(0, 0, 10.3f), Position);
    }

    private void Hold(bool isHolding)
    {
        _player.Center = _player.Center with { Z = isHolding ? 0.4f : 0 };
        _player.Radius = isHolding ? 0.4f : 0.3f;
    }

    private void Walk(Vector3 velocity, float seconds, Action<Vector3>? afterFrame = null)
    {
        for (int frame = 0; frame < seconds / FrameTime; frame++)
        {
            Vector3 before = Position;
            RunFrames();
            // Sideways movement and falling are two separate moves. On the ground, the speed
            // starts afresh from one frame's worth of gravity, so there is still a small push
            // down. The callback gets the change over the whole frame, including any shift made by
            // RunFrames.
            _player.Move(velocity * FrameTime);
            _fall = (_player.IsGrounded ? 0 : _fall) + 9.8f * FrameTime;
            _player.Move(Vector3.Down * _fall * FrameTime);
            afterFrame?.Invoke(Position - before);
        }
    }
}

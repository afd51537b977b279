/*
 * Walks a player sideways into the mailbox by the hideout's front path and checks that he can get
 * away again. The constructor builds the place and a player, and Walk moves him frame by frame
 * with his own gravity. The cases vary the starting point, angle, speed and frame length, since a
 * collision can turn out differently with each.
 */
using Glimmerhaven.Content.Places;
using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Tests.Content.Places;

public sealed class HideoutGardenTests : WorldTest
{
    private readonly CharacterController _player;
    /// <summary>
    /// Downward speed, carried from one frame and one Walk to the next.
    /// </summary>
    private float _fall;

    public HideoutGardenTests()
    {
        Atlas.Places["hideout"](new Node("Town"));
        _player = Spawn(new CharacterController { Radius = 0.3f, Height = 1.8f });
        _player.Node.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = Vector3.Up * 0.9f,
            }
        );
        _player.Node.Add(new RigidBody { IsKinematic = true });
    }

    private Vector3 Position => _player.Node.Position;

    // The mailbox stands on the lawn just east of the front path's end, a hand's width from the fence.
    [Theory]
    [InlineData(-5.4f, 0, 3.2f, 1f / 60)]
    [InlineData(-5.6f, -20, 3.2f, 1f / 144)]
    [InlineData(-5.2f, 30, 4.5f, 1f / 30)]
    [InlineData(-5.5f, 10, 1.6f, 1f / 240)]
    public void StrafingIntoTheMailboxNeverLeavesThePlayerStuck(float z, float turn, float speed, float frame)
    {
        Vector3 start = new(7, 0, z);
        _player.Node.Position = start;
        // Stands still first, so that gravity settles the player on the ground before he moves.
        Walk(default, 0.2f, frame);
        Vector3 strafe = Quaternion.Yaw(90 + turn) * Vector3.Forward * speed;
        Walk(strafe, 0.9f, frame);
        Assert.True(Position.X > 7.7f, $"{Position}");

        Vector3 bumped = Position;
        int free = 0;
        // Tries eight directions, 45 degrees apart, each from the same spot. A free way would
        // cover 0.96 metres (3.2 for 0.3 seconds), and more than 0.2 counts.
        for (int way = 0; way < 8; way++)
        {
            Walk(Quaternion.Yaw(way * 45) * Vector3.Forward * 3.2f, 0.3f, frame);
            free += (Position - bumped).Flat.Length() > 0.2f ? 1 : 0;
            _player.Node.Position = bumped;
        }
        // Up to three ways may be blocked, since the mailbox and the fence are close by.
        Assert.True(free >= 5, $"Only {free} ways out of {bumped}.");

        Walk(-strafe, 0.9f, frame);
        Assert.True(Position.X < 7.2f && Position.Z > -5.85f, $"{Position}");
    }

    private void Walk(Vector3 velocity, float seconds, float frame)
    {
        for (float time = 0; time < seconds; time += frame)
        {
            World.RunFrame(frame);
            _player.Move(velocity * frame);
            // On the ground the speed starts again from zero but still gains one frame's worth, so
            // the player is pressed down a little each frame and the ground is found again.
            _fall = (_player.IsGrounded ? 0 : _fall) + 9.8f * frame;
            _player.Move(Vector3.Down * _fall * frame);
        }
    }
}

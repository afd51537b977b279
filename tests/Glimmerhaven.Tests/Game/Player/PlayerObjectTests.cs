/*
 * Exercises PlayerObject against simulated physics and input: looking, walking, scripted moves,
 * head rocking, carrying and throwing. The constructor builds a small player by hand, and the
 * numbers it sets, such as 3 metres a second and a look limit of 80 degrees, return in the
 * expected results. A test then feeds input or calls the player directly, lets simulated time run
 * and reads the node, the head or a collider. Pitch, Yaw, Look and IsAt turn engine rotations into
 * figures that can be compared.
 */
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Player;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Tests.Engine.Physics;

namespace Glimmerhaven.Tests.Game.Player;

public sealed class PlayerObjectTests : PhysicsTest
{
    private const float LookLimit = 80;

    private readonly Modifier _speed = new("Walking speed");
    private readonly PlayerObject _player;

    public PlayerObjectTests()
    {
        Spawn(new PlayerInputSystem());
        Node body = new("Player");
        CharacterController controller = body.Add(new CharacterController());
        body.Add(new CapsuleCollider());
        Node head = body.Child("Head", Vector3.Up * 1.6f);
        _player = body.Add(
            new PlayerObject
            {
                _controller = controller,
                _cameraTransform = head.Child("Camera"),
                _playerHeadTransform = head,
                _yLookMaxAngle = LookLimit,
                _playerBaseSpeed = 3,
                _playerSpeedModifier = _speed,
                _headBobTargetRotationZ = 2,
                _headBobDurationTime = 1,
            }
        );
        RunFrames();
    }

    /// <summary>
    /// Brings an angle given as 0 to 360 into -180 to 180, so that looking up reads as negative:
    /// 350 becomes 530, wraps to 170 and ends as -10.
    /// </summary>
    private float Pitch => Scalar.Wrap(_player.CameraTransform.LocalRotation.EulerAngles.X + 180, 360) - 180;

    private float Yaw => _player.Node.Rotation.EulerAngles.Y;

    [Fact]
    public void Looking_stops_at_the_limit_and_comes_back_at_once()
    {
        Look(right: 30, down: 200);
        Assert.Equal(LookLimit, Pitch, 1e-3f);
        Assert.Equal(30, Yaw, 0.01f);

        // The 120 degrees beyond the limit must not be stored, or turning back by 10 would still
        // read 80 instead of 70.
        Look(right: 0, down: -10);
        Assert.Equal(LookLimit - 10, Pitch, 0.01f);

        Look(right: 0, down: -400);
        Assert.Equal(-LookLimit, Pitch, 1e-3f);
    }

    [Fact]
    public void A_locked_player_falls_but_neither_walks_nor_looks()
    {
        _player.Node.Position = new Vector3(2, 1.5f, 3);
        _player.LockControls();
        World.Input.Keyboard.Press(Key.W);
        World.Input.AddTurn(new Vector2(45, 20));
        RunSeconds(1.5f);

        Near.Equal(new Vector3(2, 0, 3), _player.Node.Position, 0.01f);
        Assert.Equal(0, Yaw, 1e-3f);
        Assert.Equal(0, Pitch, 1e-3f);

        // W is still down from before, so walking starts without a new press: half a second at 3
        // metres a second leads from 3 to about 4.5.
        _player.UnlockControls();
        RunSeconds(0.5f);
        Assert.True(_player.Node.Position.Z > 4, $"Walked only to {_player.Node.Position}.");
    }

    /// <summary>
    /// Moves run at 3 metres and turns at 180 degrees a second. The last row needs one second for
    /// both, so doing them one after the other would take two and fail.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 2)]
    [InlineData(0, 90, 0.5f)]
    [InlineData(3, 180, 1)]
    public void A_scripted_move_takes_the_longer_of_walking_and_turning(float metres, float degrees, float seconds)
    {
        Node target = new("Target") { Position = new Vector3(0, 0, metres), Rotation = Quaternion.Yaw(degrees) };
        _player.MoveTo(target);

        RunSeconds(seconds - 0.1f);
        Assert.False(IsAt(target));
        RunSeconds(0.15f);
        Assert.True(IsAt(target), $"Stood at {_player.Node.Position} facing {Yaw}.");
    }

    [Fact]
    public void A_scripted_move_to_a_pose_tipped_down_keeps_the_body_upright_and_tips_the_eyes()
    {
        Node target = new("Target") { Position = new Vector3(0, 0, 1.5f), Rotation = Quaternion.Euler(20, 90, 0) };
        _player.MoveTo(target);
        RunSeconds(0.6f);

        Near.Equal(Quaternion.Yaw(90) * Vector3.Forward, _player.Node.Forward, 1e-3f);
        Assert.Equal(20, Pitch, 0.01f);

        // Leaving for a level pose looks level again.
        _player.MoveTo(new Node("Away") { Rotation = Quaternion.Yaw(90) });
        RunSeconds(0.6f);
        Assert.Equal(0, Pitch, 0.01f);
    }

    /// <summary>
    /// The number of rocks follows the speed skill and not the push: half a push at double speed
    /// gives 6 rather than 3. The push scales the roll instead.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, 2)]
    [InlineData(0.5f, 2, 6, 2)]
    public void The_head_rocks_from_side_to_side_faster_with_the_speed_skill_and_further_for_a_full_push(
        float push,
        float speed,
        int rocksInASecondAndAHalf,
        float fullRoll
    )
    {
        Node head = _player.Node.Find("Head")!;
        _speed.Value = speed;
        World.Input.RightStick.Report(new Vector2(0, push));
        List<float> rolls = [];
        bool wasRocking = false;
        for (int frame = 0; frame < 90; frame++)
        {
            RunFrames();
            float roll = Scalar.Wrap(head.LocalRotation.EulerAngles.Z + 180, 360) - 180;
            // A rock begins in a frame where the head tweens after one in which it did not. Its
            // entry starts at 0 and then grows to the furthest roll seen, sign included.
            if (head.IsTweening && !wasRocking)
                rolls.Add(0);
            if (rolls.Count > 0 && MathF.Abs(roll) > MathF.Abs(rolls[^1]))
                rolls[^1] = roll;
            wasRocking = head.IsTweening;
        }

        // The stick's dead zone makes a half push a little less than half.
        float pushed = PlayerInputSystem.Instance.GetPlayerMovementInput().Length();
        Assert.InRange(pushed, push * 0.8f, push);
        Assert.Equal(rocksInASecondAndAHalf, rolls.Count);
        // The last rock may be cut off by the end of the 90 frames, so its peak is not compared.
        Assert.All(rolls.SkipLast(1), roll => Assert.Equal(fullRoll * pushed, MathF.Abs(roll), 0.05f));
        Assert.All(rolls.Zip(rolls.Skip(1)), pair =>
            Assert.True(pair.First * pair.Second < 0, "Rocked twice to one side.")
        );
        Assert.Equal(3 * pushed * speed * 1.5f, _player.Node.Position.Z, 0.1f);
    }

    [Fact]
    public void Holding_something_widens_the_body_forwards_and_empty_hands_give_it_back()
    {
        CharacterController controller = _player.Node.Require<CharacterController>();
        float height = controller.Center.Y;

        _player.PrepareForGrabbed(true);
        Assert.Equal((0.4f, new Vector3(0, height, 0.4f)), (controller.Radius, controller.Center));

        _player.PrepareForGrabbed(false);
        Assert.Equal((0.3f, new Vector3(0, height, 0)), (controller.Radius, controller.Center));
    }

    /// <summary>
    /// The held shape reaches 0.4 + 0.4 = 0.8 ahead of the node, so a wall at 3 stops it at 2.2. At
    /// the door leaf only 0.4 counts, which gives 2.6. Unhindered, 1.5 seconds would lead to 4.5.
    /// </summary>
    [Theory]
    [InlineData(Layers.Walls, 2.2f)]
    [InlineData(Layers.DoorLeaves, 2.6f)]
    public void What_is_held_keeps_the_player_back_from_a_wall_but_not_from_an_open_door_leaf(int layer, float stopsAt)
    {
        Block(new(-1, 0, 3), new(1, 2.2f, 3.05f)).Node.Layer = layer;
        _player.PrepareForGrabbed(true);
        World.Input.Keyboard.Press(Key.W);
        RunSeconds(1.5f);

        Assert.Equal(stopsAt, _player.Node.Position.Z, 0.01f);
    }

    [Fact]
    public void A_throw_takes_the_body_out_of_the_way_for_a_second()
    {
        CapsuleCollider body = _player.Node.Require<CapsuleCollider>();
        _player.HandleThrow();
        RunSeconds(0.9f);
        Assert.False(body.Enabled);
        RunSeconds(0.2f);
        Assert.True(body.Enabled);
    }

    private void Look(float right, float down)
    {
        // Input counts upward turns as positive while Pitch counts downward ones, hence the sign.
        World.Input.AddTurn(new Vector2(right, -down));
        RunFrames();
    }

    /// <summary>
    /// The absolute value is needed because a quaternion and its negative describe the same
    /// rotation.
    /// </summary>
    private bool IsAt(Node target) =>
        Vector3.Distance(_player.Node.Position, target.Position) < 0.01f
        && MathF.Abs(Quaternion.Dot(_player.Node.Rotation, target.Rotation)) > 0.9999f;
}

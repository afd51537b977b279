/*
 * Checks two behaviours that turn a node each frame: a label that turns to a tracked node while
 * growing to full size, and a sign that turns towards the camera. Expected directions come from
 * plain geometry between the positions.
 */
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Core.Behaviours;

namespace Glimmerhaven.Tests.Game.Behaviours;

public sealed class FacingTests : WorldTest
{
    [Fact]
    public void A_label_grows_into_view_and_shows_its_face_to_whoever_it_tracks()
    {
        Node labelNode = new("Bubble") { Position = new Vector3(0, 2, 0) };
        Info3dObject info = labelNode.Add(new Info3dObject { label = labelNode.Add(new WorldLabel()) });
        Node onlooker = new("Onlooker") { Position = new Vector3(3, 2, 4) };

        info.SetTracking(onlooker);
        // The label's forward points away from the onlooker: the offset (3, 0, 4) has length 5,
        // giving (0.6, 0, 0.8), then negated.
        Near.Equal(new Vector3(-0.6f, 0, -0.8f), labelNode.Forward);

        RunFrames();
        Assert.InRange(labelNode.LocalScale.X, 0, 0.2f);

        onlooker.Position = new Vector3(-5, 2, 0);
        RunSeconds(0.3f);
        Near.Equal(Vector3.Right, labelNode.Forward);
        Assert.Equal(Vector3.One, labelNode.LocalScale);
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, -19.4712f)]
    public void A_locked_tilt_survives_turning_towards_the_camera(bool isLocked, float pitch)
    {
        Spawn(new Camera()).Node.Position = new Vector3(10, 5, 10);
        Node sign = new("Sign") { Rotation = Quaternion.Euler(20, 0, 0) };
        sign.Add(new LookAtPlayerPosition { _lockXAxisRotation = isLocked });

        RunFrames();

        // The camera is 14.14 away along the ground and 5 up, so the free pitch is -atan(5 /
        // 14.14) = -19.47 degrees; a locked one keeps its 20.
        Near.Equal(Quaternion.Euler(pitch, 45, 0), sign.Rotation);
    }
}

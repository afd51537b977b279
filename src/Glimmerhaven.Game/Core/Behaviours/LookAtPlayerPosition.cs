/*
 * Turns the node to the main camera every frame, and leaves its rotation alone while there is
 * none.
 */
using Glimmerhaven.Game.Core.Utilities;

namespace Glimmerhaven.Game.Core.Behaviours;

/// <summary>Turns its node towards the player's eyes, keeping its tilt if asked to.</summary>
internal sealed class LookAtPlayerPosition : Component
{
    internal bool _lockXAxisRotation;

    private float _xAxisRotation;

    protected override void OnCreate()
    {
        // Read at creation, before OnFrame first turns the node and overwrites the tilt.
        if (_lockXAxisRotation)
            _xAxisRotation = Node.Rotation.EulerAngles.X;
    }

    protected override void OnFrame()
    {
        if (PlayerCamera() is not { } eyes)
            return;
        Node.LookAt(eyes.Position);
        if (_lockXAxisRotation)
        {
            // LookAt sets every angle, so the saved tilt is put back afterwards.
            Vector3 angles = Node.Rotation.EulerAngles;
            Node.Rotation = Quaternion.Euler(_xAxisRotation, angles.Y, angles.Z);
        }
    }

    private static Node? PlayerCamera() => Utils.GetMainCamera()?.Node;
}

using Glimmerhaven.Game.Core.Utilities;

namespace Glimmerhaven.Game.Cleaning.WaterStreams;

/// <summary>Keeps its node pointing where the camera looks, turned by an offset, as a stream aimed at the crosshair.</summary>
internal sealed class ToScreenCenterRotator : Component
{
    /// <summary>Euler angles in degrees.</summary>
    internal Vector3 rotOffset;

    private Camera? camera;

    protected override void OnFirstFrame() => camera = Utils.GetMainCamera();

    protected override void OnFrame()
    {
        if (camera is { IsDestroyed: false })
            Node.Rotation = Quaternion.Facing(camera.Node.Forward, Vector3.Up) * Quaternion.Euler(rotOffset);
    }
}

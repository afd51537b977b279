namespace Glimmerhaven.Engine.Animation;

/// <summary>One aspect of one node under animation. It is left alone while no clip has a track for it.</summary>
internal sealed class Joint(Node node, Aspect aspect)
{
    private readonly Vector4 _rest = Read(node, aspect);
    private Vector4 _fadeStart;
    private Track? _track;
    private bool _isDriven;

    /// <summary>Starts to follow another track, or to return to rest, from wherever the node is.</summary>
    public void Follow(Track? track)
    {
        _track = track;
        _isDriven |= track is not null;
        _fadeStart = Read(node, aspect);
    }

    public void Pose(float phase, float fade)
    {
        if (!_isDriven)
            return;
        _isDriven = _track is not null || fade < 1;

        Vector3 value = _track?.ValueAt(phase) ?? (aspect == Aspect.Scale ? Vector3.One : Vector3.Zero);
        switch (aspect)
        {
            case Aspect.Position:
                node.LocalPosition = Vector3.Lerp(_fadeStart.AsVector3(), _rest.AsVector3() + value, fade);
                break;
            case Aspect.Rotation:
                Quaternion target = _rest.AsQuaternion() * Quaternion.Euler(value);
                node.LocalRotation = Quaternion.Lerp(_fadeStart.AsQuaternion(), target, fade);
                break;
            case Aspect.Scale:
                node.LocalScale = Vector3.Lerp(_fadeStart.AsVector3(), _rest.AsVector3() * value, fade);
                break;
        }
    }

    private static Vector4 Read(Node node, Aspect aspect) =>
        aspect switch
        {
            Aspect.Position => node.LocalPosition.AsVector4(),
            Aspect.Rotation => node.LocalRotation.AsVector4(),
            _ => node.LocalScale.AsVector4(),
        };
}

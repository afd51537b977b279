namespace Glimmerhaven.Engine.Animation;

/// <summary>One aspect of one node under animation. It is left alone while no clip has a track for it.</summary>
internal sealed class Joint(Node node, Aspect aspect)
{
    private readonly Vector4 _rest = Read(node, aspect);
    private Vector4 _fadeStart;
    private Track? _track;
    private Track? _fadingTrack;
    private bool _isDriven;

    /// <summary>
    /// Lets go of its track, to fade out of it from wherever the node is, or, if the track plays on under the fade,
    /// from wherever the track goes on to take the node.
    /// </summary>
    public void Release(bool playsOn)
    {
        _fadingTrack = playsOn ? _track : null;
        _track = null;
        _fadeStart = Read(node, aspect);
    }

    /// <summary>Starts to follow another track; until a release, the joint returns to rest.</summary>
    public void Follow(Track track)
    {
        _track = track;
        _isDriven = true;
    }

    public void Pose(float phase, float fadingPhase, float fade)
    {
        if (!_isDriven)
            return;
        _isDriven = _track is not null || fade < 1;

        Vector4 to = Posed(_track?.ValueAt(phase));
        if (fade >= 1)
            Write(to);
        else
        {
            Vector4 from = _fadingTrack is { } fading ? Posed(fading.ValueAt(fadingPhase)) : _fadeStart;
            Write(
                aspect == Aspect.Rotation
                    ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), fade).AsVector4()
                    : Vector4.Lerp(from, to, fade)
            );
        }
    }

    private Vector4 Posed(Vector3? value) =>
        aspect switch
        {
            Aspect.Position => (_rest.AsVector3() + (value ?? Vector3.Zero)).AsVector4(),
            _ => (_rest.AsQuaternion() * Quaternion.Euler(value ?? Vector3.Zero)).AsVector4(),
        };

    private void Write(Vector4 pose)
    {
        switch (aspect)
        {
            case Aspect.Position:
                node.LocalPosition = pose.AsVector3();
                break;
            default:
                node.LocalRotation = pose.AsQuaternion();
                break;
        }
    }

    private static Vector4 Read(Node node, Aspect aspect) =>
        aspect switch
        {
            Aspect.Position => node.LocalPosition.AsVector4(),
            _ => node.LocalRotation.AsVector4(),
        };
}

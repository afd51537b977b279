namespace Glimmerhaven.Engine.Animation;

/// <summary>
/// Poses the nodes below it by one clip at a time. A clip that does not loop holds its last pose. A clip that was
/// playing when another fades in plays on under the fade; one that had stopped or was itself still fading in is held
/// where it was.
/// </summary>
public abstract class ClipComponent : Component
{
    private readonly AnimationClip[] _clips;
    private Dictionary<(string Node, Aspect Aspect), Joint>? _joints;
    private float _phase;
    private AnimationClip? _fading;
    private float _fadingPhase;
    private float _fadeSeconds;
    private float _elapsed;
    private bool _isAtStart;

    private protected ClipComponent(IEnumerable<AnimationClip> clips) => _clips = [.. clips];

    /// <summary>In the order in which they were given.</summary>
    public IReadOnlyList<AnimationClip> Clips => _clips;

    public AnimationClip? Current { get; private set; }

    /// <summary>Whether a clip has begun and not come to its end.</summary>
    public bool IsPlaying { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>While paused, the nodes stay as they are and are free for others to move.</summary>
    public bool IsPaused { get; set; }

    protected override void OnCreate() => _joints ??= FindJoints();

    protected override void OnFrame()
    {
        if (IsPaused || Current is not { } clip || _joints is null || (!IsPlaying && _elapsed >= _fadeSeconds))
            return;

        float seconds = Clock.Delta * MathF.Max(Speed, 0);
        float from = _isAtStart ? -float.Epsilon : _phase;
        float to = clip.Seconds > 0 ? _phase + seconds / clip.Seconds : 1;
        _isAtStart = false;
        _elapsed += seconds;
        _phase = clip.Loops ? to % 1 : MathF.Min(to, 1);
        IsPlaying = clip.Loops || to < 1;

        float fade = _fadeSeconds > 0 ? Scalar.SmoothStep(0, _fadeSeconds, _elapsed) : 1;
        if (_fading is { } fading)
            _fadingPhase = PhaseAfter(fading, _fadingPhase, seconds);
        foreach (Joint joint in _joints.Values)
            joint.Pose(_phase, _fadingPhase, fade);
        if (fade >= 1)
            _fading = null;
        foreach ((float phase, Action<Node> raise) in clip.Events)
        {
            if ((from < phase && phase <= to) || (clip.Loops && phase + 1 <= to))
                raise(Node);
        }
    }

    private protected AnimationClip Named(string name)
    {
        foreach (AnimationClip clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }
        throw new ArgumentException($"{this} has no clip named {name}.", nameof(name));
    }

    private protected void Begin(AnimationClip clip, float fadeSeconds)
    {
        _joints ??= FindJoints();
        bool playsOn = IsPlaying && !IsPaused && _elapsed >= _fadeSeconds && fadeSeconds > 0;
        (_fading, _fadingPhase) = (playsOn ? Current : null, _phase);
        (Current, IsPlaying, _isAtStart) = (clip, true, true);
        (_phase, _elapsed, _fadeSeconds) = (0, 0, fadeSeconds);
        foreach (Joint joint in _joints.Values)
            joint.Release(playsOn);
        foreach (Track track in clip.Tracks)
            _joints[(track.Node, track.Aspect)].Follow(track);
    }

    private static float PhaseAfter(AnimationClip clip, float phase, float seconds)
    {
        float to = clip.Seconds > 0 ? phase + seconds / clip.Seconds : 1;
        return clip.Loops ? to % 1 : MathF.Min(to, 1);
    }

    private Dictionary<(string, Aspect), Joint> FindJoints() =>
        _clips
            .SelectMany(clip => clip.Tracks, (_, track) => (track.Node, track.Aspect))
            .Distinct()
            .ToDictionary(key => key, key => new Joint(FindNode(key.Node), key.Aspect));

    private Node FindNode(string name) =>
        name == ""
            ? Node
            : Node.Tree().Skip(1).FirstOrDefault(node => node.Name == name)
                ?? throw new InvalidOperationException($"{this} has no node named {name} to animate.");
}

namespace Glimmerhaven.Engine.Animation;

/// <summary>Chooses its clips from parameters that the game sets. A parameter that no state uses does nothing.</summary>
public sealed class Animator(AnimationStates states) : ClipComponent(states.Clips)
{
    private readonly Dictionary<string, int> _parameters = [];
    private AnimationClip? _chosen;
    private bool _isInTriggeredState;

    public void SetFlag(string name, bool value) => SetNumber(name, value ? 1 : 0);

    public bool GetFlag(string name) => GetNumber(name) != 0;

    public void SetNumber(string name, int value) => _parameters[name] = value;

    public int GetNumber(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>Starts a trigger's clip from its beginning, or has it start when the node next becomes active.</summary>
    public void Fire(string trigger)
    {
        if (!states.Triggers.TryGetValue(trigger, out AnimationClip? clip))
            return;
        Begin(clip, MathF.Min(states.FadeSeconds, clip.Seconds / 4));
        _isInTriggeredState = true;
    }

    /// <summary>Goes to a state, over a share of its length, and stays until the parameters choose another.</summary>
    public void CrossFade(string state, float shareOfLength)
    {
        AnimationClip clip = Named(state);
        Begin(clip, clip.Seconds * shareOfLength);
        (_chosen, _isInTriggeredState) = (Choose(), false);
    }

    protected override void OnFrame()
    {
        if (_isInTriggeredState && !IsPlaying)
            ForgetState();
        if (!_isInTriggeredState && Choose() is var choice && !ReferenceEquals(choice, _chosen))
        {
            Begin(choice, Current is null ? 0 : states.FadeSeconds);
            _chosen = choice;
        }
        base.OnFrame();
    }

    // A tool that is put away in mid-swing must not finish the swing when it is next taken out.
    protected override void OnDisable() => ForgetState();

    private void ForgetState() => (_chosen, _isInTriggeredState) = (null, false);

    private AnimationClip Choose()
    {
        foreach ((string parameter, int value, AnimationClip clip) in states.Conditions)
        {
            if (_parameters.TryGetValue(parameter, out int actual) && actual == value)
                return clip;
        }
        return states.Idle;
    }
}

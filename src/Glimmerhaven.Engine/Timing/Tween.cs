namespace Glimmerhaven.Engine.Timing;

/// <summary>A change over time. It plays from the moment it is made and dies with its target.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that runs until it is stopped.</summary>
    public const int Forever = int.MaxValue;

    private float _delay;
    private float _delayLeft;
    private float _speed = 1;
    private int _loops = 1;
    private Action? _onComplete;

    private protected Tween(object? target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    /// <summary>False once the tween has completed or been stopped.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal object? Target { get; }

    internal bool IsOnRealTime { get; private set; }

    /// <summary>The sequence that plays this tween in the player's place.</summary>
    internal Sequence? Owner { get; set; }

    internal virtual bool IsEndless => _loops == Forever;

    internal virtual bool HasLostTarget => Target is SceneObject { IsDestroyed: true };

    private int LoopsDone { get; set; }

    /// <summary>Tweens any number. <paramref name="from"/> is read when the tween begins to move.</summary>
    public static Motion Value(object target, Func<float> from, Action<float> set, float to, float seconds) =>
        new Motion<float>(target, from, set, to, seconds, float.Lerp);

    public static Motion Value(object target, Func<Vector2> from, Action<Vector2> set, Vector2 to, float seconds) =>
        new Motion<Vector2>(target, from, set, to, seconds, Vector2.Lerp);

    public static Motion Value(object target, Func<Vector3> from, Action<Vector3> set, Vector3 to, float seconds) =>
        new Motion<Vector3>(target, from, set, to, seconds, Vector3.Lerp);

    public static Motion Value(object target, Func<Color> from, Action<Color> set, Color to, float seconds) =>
        new Motion<Color>(target, from, set, to, seconds, Color.Lerp);

    /// <summary>Calls an action after a time, unless the target is destroyed or its tweens are stopped before.</summary>
    public static Tween After(object? target, float seconds, Action? action) =>
        new Sequence(target).Delayed(seconds).OnComplete(action);

    public Tween Delayed(float seconds)
    {
        _delay = _delayLeft = seconds;
        return this;
    }

    public Tween AtSpeed(float factor)
    {
        _speed = factor;
        return this;
    }

    /// <summary>Plays this many times in all.</summary>
    public Tween Looping(int loops = Forever)
    {
        _loops = loops;
        return this;
    }

    /// <summary>Keeps playing while scaled time stands still.</summary>
    public Tween OnRealTime()
    {
        IsOnRealTime = true;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Ends the tween where it stands, without its completion actions.</summary>
    public virtual void Stop() => IsPlaying = false;

    /// <summary>Jumps to the end and runs the completion actions. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (!IsEndless)
            Advance(float.PositiveInfinity);
    }

    internal virtual bool Involves(object target) => Target == target;

    /// <summary>Plays for a time and returns what is left of it after the tween's end.</summary>
    internal float Advance(float seconds)
    {
        if (!IsPlaying)
            return seconds;

        seconds *= _speed;
        if (seconds < _delayLeft)
        {
            _delayLeft -= seconds;
            return 0;
        }
        seconds -= _delayLeft;
        _delayLeft = 0;

        while (Play(seconds) is { } left && IsPlaying)
        {
            if (++LoopsDone >= _loops)
            {
                IsPlaying = false;
                _onComplete?.Invoke();
                return left / _speed;
            }
            Rewind();

            // An endless loop that takes no time would never let the frame end.
            if (IsEndless && left >= seconds)
                break;
            seconds = left;
        }
        return 0;
    }

    /// <summary>Makes a finished tween ready for its sequence's next loop.</summary>
    internal void Restart()
    {
        (IsPlaying, LoopsDone, _delayLeft) = (true, 0, _delay);
        Rewind();
    }

    /// <summary>Plays the current loop on. Returns the time left over at its end, or null if that is still to come.</summary>
    private protected abstract float? Play(float seconds);

    private protected abstract void Rewind();
}

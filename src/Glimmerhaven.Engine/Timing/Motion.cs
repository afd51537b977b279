namespace Glimmerhaven.Engine.Timing;

/// <summary>A tween of one value. It eases out unless told otherwise.</summary>
public abstract class Motion : Tween
{
    private readonly float _duration;
    private Easing _easing = Ease.Out;
    private float _elapsed;

    private protected Motion(object target, float seconds)
        : base(target) => _duration = seconds;

    public Motion Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    private protected abstract void Show(float share);

    private protected sealed override float? Play(float seconds)
    {
        _elapsed += seconds;
        bool hasEnded = _elapsed >= _duration;
        float t = hasEnded ? 1 : _elapsed / _duration;
        Show(_easing(t));
        return hasEnded ? _elapsed - _duration : null;
    }

    private protected sealed override void Rewind() => _elapsed = 0;
}

/// <summary>A motion from the value that <paramref name="from"/> gives when it first moves.</summary>
internal sealed class Motion<T>(
    object target,
    Func<T> from,
    Action<T> set,
    T to,
    float seconds,
    Func<T, T, float, T> blend
) : Motion(target, seconds)
    where T : struct
{
    private T? _start;

    private protected override void Show(float share) => set(blend(_start ??= from(), to, share));
}

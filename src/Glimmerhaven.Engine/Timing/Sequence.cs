namespace Glimmerhaven.Engine.Timing;

/// <summary>Tweens played one after another or side by side. It counts as a tween of each of their targets.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(Tween Tween, bool BeginsStep)> _parts = [];
    private int _stepStart;

    internal override bool IsEndless => base.IsEndless || _parts.Exists(static part => part.Tween.IsEndless);

    internal override bool HasLostTarget =>
        base.HasLostTarget || _parts.Exists(static part => part.Tween.HasLostTarget);

    /// <summary>Plays a tween when all that came before it has ended.</summary>
    public Sequence Then(Tween tween) => Add(tween, beginsStep: true);

    /// <summary>Plays a tween together with the one before it.</summary>
    public Sequence With(Tween tween) => Add(tween, beginsStep: false);

    public Sequence ThenWait(float seconds) => Then(After(null, seconds, null));

    public Sequence ThenCall(Action action) => Then(After(null, 0, action));

    public override void Stop()
    {
        base.Stop();
        _parts.ForEach(static part => part.Tween.Stop());
    }

    internal override bool Involves(object target)
    {
        foreach ((Tween tween, _) in _parts)
        {
            if (tween.Involves(target))
                return true;
        }
        return base.Involves(target);
    }

    private protected override float? Play(float seconds)
    {
        while (_stepStart < _parts.Count)
        {
            (int next, float left, bool stepGoesOn) = (_stepStart, seconds, false);
            do
            {
                Tween tween = _parts[next++].Tween;
                left = MathF.Min(left, tween.Advance(seconds));
                stepGoesOn |= tween.IsPlaying;
            } while (next < _parts.Count && !_parts[next].BeginsStep);

            if (stepGoesOn || !IsPlaying)
                return null;

            // A completion action may have completed this very sequence, which then is further on than we are.
            (_stepStart, seconds) = (Math.Max(_stepStart, next), left);
        }
        return seconds;
    }

    private protected override void Rewind()
    {
        _stepStart = 0;
        _parts.ForEach(static part => part.Tween.Restart());
    }

    private Sequence Add(Tween tween, bool beginsStep)
    {
        tween.Owner = this;
        _parts.Add((tween, beginsStep));
        return this;
    }
}

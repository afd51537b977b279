namespace Glimmerhaven.Engine.Timing;

/// <summary>Plays a world's tweens and finds them by target.</summary>
public sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    internal TweenPlayer() { }

    public bool IsTweening(object target)
    {
        foreach (Tween tween in _tweens)
        {
            if (IsLive(tween) && tween.Involves(target))
                return true;
        }
        return false;
    }

    /// <summary>Stops every tween of the target where it stands.</summary>
    public void Stop(object target) => ForEachOf(target, static tween => tween.Stop());

    /// <summary>Jumps to the end of every tween of the target.</summary>
    public void Complete(object target) => ForEachOf(target, static tween => tween.Complete());

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Advance(Clock clock)
    {
        // Tweens made by the completion actions of these begin in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (IsLive(_tweens[i]))
                Advance(_tweens[i], clock);
        }
        _tweens.RemoveAll(static tween => !IsLive(tween));
    }

    private static bool IsLive(Tween tween) => tween is { IsPlaying: true, Owner: null };

    private static void Advance(Tween tween, Clock clock)
    {
        try
        {
            if (tween.HasLostTarget)
                tween.Stop();
            else if ((tween.IsOnRealTime ? clock.RealDelta : clock.Delta) is > 0 and var seconds)
                tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            tween.Stop();
            World.Current.ReportFault(tween.Target, exception);
        }
    }

    private void ForEachOf(object target, Action<Tween> action)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (IsLive(_tweens[i]) && _tweens[i].Involves(target))
                action(_tweens[i]);
        }
    }
}

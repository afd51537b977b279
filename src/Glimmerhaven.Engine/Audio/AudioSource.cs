namespace Glimmerhaven.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows from the world's real time alone, so the rules see the
/// same with or without a sound device. It stops when it is disabled.
/// </summary>
public sealed class AudioSource : Component
{
    private float _markedPosition;
    private float _markedAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Mark();
            field = value;
        }
    } = 1;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && Started is { } clip && (Loop || Position < clip.Seconds);

    /// <summary>The clip of the last <see cref="Play"/>, until the source is stopped.</summary>
    internal AudioClip? Started { get; private set; }

    /// <summary>Changes with every start and stop, which tells a mixer that its voice is out of date.</summary>
    internal int Run { get; private set; }

    /// <summary>The last run to which a mixer has given a voice.</summary>
    internal int VoicedRun { get; set; }

    /// <summary>Seconds of the clip played so far, counting every round of a loop.</summary>
    internal float Position => IsPaused ? _markedPosition : _markedPosition + (Clock.RealNow - _markedAt) * Pitch;

    /// <summary>Plays <see cref="Clip"/> from its beginning, cutting whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning)
            return;
        Started = Clip;
        _markedPosition = 0;
        _markedAt = Clock.RealNow;
    }

    public void Stop()
    {
        Started = null;
        IsPaused = false;
        Run++;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        Mark();
        IsPaused = true;
    }

    /// <summary>Goes on from where <see cref="Pause"/> left off; does nothing unless paused.</summary>
    public void Resume()
    {
        Mark();
        IsPaused = false;
    }

    protected override void OnEnable() => World.Audio.Sources.Add(this);

    protected override void OnDisable()
    {
        Stop();
        World.Audio.Sources.Remove(this);
    }

    private void Mark()
    {
        if (Started is null)
            return;
        _markedPosition = Position;
        _markedAt = Clock.RealNow;
    }
}

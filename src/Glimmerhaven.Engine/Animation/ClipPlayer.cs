namespace Glimmerhaven.Engine.Animation;

/// <summary>Plays its clips when they are asked for by name. Asking for one also ends a pause.</summary>
public sealed class ClipPlayer(params IEnumerable<AnimationClip> clips) : ClipComponent(clips)
{
    /// <summary>Starts the first clip as soon as the player is created.</summary>
    public bool PlaysAutomatically { get; init; }

    public void Play(string name) => CrossFade(name, seconds: 0);

    /// <summary>Blends into a clip from the one playing, which plays on under the blend. One that is playing already just goes on.</summary>
    public void CrossFade(string name, float seconds)
    {
        IsPaused = false;
        if (!IsPlaying || Current?.Name != name)
            Begin(Named(name), seconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (PlaysAutomatically && Clips.Count > 0)
            Play(Clips[0].Name);
    }
}

namespace Glimmerhaven.Engine.Animation;

/// <summary>Plays its clips when they are asked for by name. Asking for one also ends a pause.</summary>
public sealed class ClipPlayer(params IEnumerable<AnimationClip> clips) : ClipComponent(clips)
{
    public void Play(string name) => CrossFade(name, seconds: 0);

    /// <summary>Blends from the present pose into a clip. One that is playing already just goes on.</summary>
    public void CrossFade(string name, float seconds)
    {
        IsPaused = false;
        if (!IsPlaying || Current?.Name != name)
            Begin(Named(name), seconds);
    }
}

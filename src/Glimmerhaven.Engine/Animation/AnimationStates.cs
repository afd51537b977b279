using System.Collections.Immutable;

namespace Glimmerhaven.Engine.Animation;

/// <summary>
/// Which clip an <see cref="Animator"/> plays when: that of the last trigger until it ends, else that of the first
/// condition that holds, else <paramref name="Idle"/>. Each state is named after its clip.
/// </summary>
/// <example><c>new AnimationStates(Sway).While("Cleaning", Scrub).On("Equip", Raise)</c></example>
public sealed record AnimationStates(AnimationClip Idle, float FadeSeconds = 0.12f)
{
    internal ImmutableArray<AnimationClip> Clips { get; private init; } = [Idle];

    internal ImmutableArray<(string Parameter, int Value, AnimationClip Clip)> Conditions { get; private init; } = [];

    internal ImmutableDictionary<string, AnimationClip> Triggers { get; private init; } =
        ImmutableDictionary<string, AnimationClip>.Empty;

    /// <summary>Adds a state for as long as a flag has a value. A flag that was never set matches neither value.</summary>
    public AnimationStates While(string flag, AnimationClip clip, bool value = true) =>
        While(flag, clip, value ? 1 : 0);

    public AnimationStates While(string number, AnimationClip clip, int value) =>
        With(clip) with
        {
            Conditions = Conditions.Add((number, value, clip)),
        };

    /// <summary>Adds a state that a trigger enters from any other, and that lasts until its clip ends.</summary>
    public AnimationStates On(string trigger, AnimationClip clip) =>
        clip.Loops
            ? throw new ArgumentException($"{clip.Name} loops, so its state would never end.", nameof(clip))
            : With(clip) with
            {
                Triggers = Triggers.Add(trigger, clip),
            };

    /// <summary>Adds a state that only <see cref="Animator.CrossFade"/> enters.</summary>
    public AnimationStates With(AnimationClip clip) =>
        Clips.Contains(clip) ? this : this with { Clips = Clips.Add(clip) };
}

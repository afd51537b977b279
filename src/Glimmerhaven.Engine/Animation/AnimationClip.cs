using System.Collections.Immutable;

namespace Glimmerhaven.Engine.Animation;

/// <summary>
/// A movement of named nodes, relative to the poses in which they were built. Every moment in it is a phase, 0 at the
/// start and 1 at the end. A track names a node anywhere below the animated one, or that one itself with "".
/// </summary>
/// <example>
/// <code>
/// new AnimationClip("Walk", Seconds: 0.9f, Loops: true)
///     .Turn("LeftLeg", phase => Vector3.Right * 30 * AnimationClip.Wave(phase))
///     .Move("Hips", (0, Vector3.Zero), (0.5f, Vector3.Up * 0.03f), (1, Vector3.Zero))
///     .Event&lt;Person&gt;(0.5f, person => person.OnFootDown());
/// </code>
/// </example>
public sealed record AnimationClip(string Name, float Seconds, bool Loops = false)
{
    internal ImmutableArray<Track> Tracks { get; private init; } = [];

    internal ImmutableArray<(float Phase, Action<Node> Raise)> Events { get; private init; } = [];

    /// <summary>Swings from 0 to 1, to -1 and back to 0 as the phase goes from 0 to 1.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>Shifts a node, in its parent's space.</summary>
    public AnimationClip Move(string node, Func<float, Vector3> shift) => With(new(node, Aspect.Position, shift));

    public AnimationClip Move(string node, params (float Phase, Vector3 Shift)[] keys) => Move(node, Curve(keys));

    /// <summary>Turns a node about its own axes, by Euler angles in degrees.</summary>
    public AnimationClip Turn(string node, Func<float, Vector3> angles) => With(new(node, Aspect.Rotation, angles));

    public AnimationClip Turn(string node, params (float Phase, Vector3 Angles)[] keys) => Turn(node, Curve(keys));

    /// <summary>Calls the nearest <typeparamref name="T"/> on or above the animated node whenever a phase is passed.</summary>
    public AnimationClip Event<T>(float phase, Action<T> call)
        where T : class
    {
        return this with { Events = Events.Add((phase, Raise)) };

        void Raise(Node node)
        {
            if (node.GetInParents<T>() is { } listener)
                call(listener);
        }
    }

    /// <summary>A curve that eases from each key to the next and holds the first and the last.</summary>
    public static Func<float, Vector3> Curve(params (float Phase, Vector3 Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Phase >= pair.Second.Phase))
            throw new ArgumentException("A track needs keys, in rising order of phase.", nameof(keys));

        return phase =>
        {
            for (int i = 1; i < keys.Length; i++)
            {
                if (phase >= keys[i].Phase)
                    continue;
                float share = Scalar.SmoothStep(keys[i - 1].Phase, keys[i].Phase, phase);
                return Vector3.Lerp(keys[i - 1].Value, keys[i].Value, share);
            }
            return keys[^1].Value;
        };
    }

    private AnimationClip With(Track track) => this with { Tracks = Tracks.Add(track) };
}

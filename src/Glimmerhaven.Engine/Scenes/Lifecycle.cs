/*
 * Keeps, for each recurring step, the running components whose class overrides it, so that a pass
 * calls just those. Component.Refresh reports a change to RunningChanged, which updates these
 * lists and the first-frame queue. Run empties that queue, then has a pooled copy of one list take
 * the step. Destruction waits in a queue of its own until DestroyDoomed.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Glimmerhaven.Engine.Scenes;

/// <summary>Knows which components take which steps, in the order in which they began to run.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, ComponentSteps> OverriddenSteps = new();

    private readonly Dictionary<ComponentSteps, List<Component>> _takers = new()
    {
        [ComponentSteps.PhysicsStep] = [],
        [ComponentSteps.Frame] = [],
        [ComponentSteps.LateFrame] = [],
        [ComponentSteps.ApplicationFocus] = [],
    };
    private readonly Queue<Component> _awaitingFirstFrame = [];
    private readonly Queue<SceneObject> _doomed = [];

    /// <summary>Lists to iterate over while callbacks change the real ones.</summary>
    public Pool<List<Component>> Scratch { get; } = new(() => []) { OnRelease = list => list.Clear() };

    /// <summary>
    /// Must follow a real flip of IsRunning: a repeated call for a running component would list it
    /// twice.
    /// </summary>
    public void RunningChanged(Component component)
    {
        ComponentSteps steps = OverriddenSteps.GetOrAdd(component.GetType(), FindOverriddenSteps);
        if (steps == ComponentSteps.None)
            return;
        if (component is { IsRunning: true, HadFirstFrame: false })
            _awaitingFirstFrame.Enqueue(component);

        foreach ((ComponentSteps step, List<Component> takers) in _takers)
        {
            if ((steps & step) == 0)
                continue;
            if (component.IsRunning)
                takers.Add(component);
            else
                takers.Remove(component);
        }
    }

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out Component? component))
        {
            // A component switched off and on while waiting is queued twice; Take sets
            // HadFirstFrame before the callback, so the second entry is skipped. One that is off
            // now is queued again when it next starts.
            if (component is { IsRunning: true, HadFirstFrame: false })
                component.Take(ComponentSteps.FirstFrame);
        }
    }

    /// <summary>Has every running component take a recurring step; newcomers take their first-frame step before.</summary>
    public void Run(ComponentSteps step)
    {
        RunFirstFrames();
        List<Component> takers = Scratch.Take();
        takers.AddRange(_takers[step]);
        foreach (Component component in takers)
        {
            // An earlier callback in this pass may have stopped it. One started during the pass is
            // not in the copy and waits for the next Run.
            if (component.IsRunning)
                component.Take(step);
        }
        Scratch.Release(takers);
    }

    public void DestroyLater(SceneObject target) => _doomed.Enqueue(target);

    public void DestroyDoomed()
    {
        // Looping until empty also takes what destroy callbacks queue meanwhile.
        while (_doomed.TryDequeue(out SceneObject? target))
            target.DestroyNow();
    }

    // Most components are scenery. Asking each class once what it overrides keeps them out of the frame altogether.
    private static ComponentSteps FindOverriddenSteps(Type type) =>
        new[]
        {
            ComponentSteps.FirstFrame,
            ComponentSteps.PhysicsStep,
            ComponentSteps.Frame,
            ComponentSteps.LateFrame,
            ComponentSteps.ApplicationFocus,
        }
            .Where(step =>
                type.GetMember($"On{step}", MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
                    .Any(method => method.DeclaringType != typeof(Component))
            )
            .Aggregate(ComponentSteps.None, (all, step) => all | step);
}

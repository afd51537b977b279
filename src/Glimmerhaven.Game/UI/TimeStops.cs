namespace Glimmerhaven.Game.UI;

/// <summary>
/// The screens that stop time while they are open. The first to open keeps the time scale it found and stops time;
/// the last to close gives that scale back, whatever the order in which they close, so that one screen closing under
/// another neither starts time too early nor leaves it stopped for good.
/// </summary>
internal static class TimeStops
{
    private static readonly WorldLocal<State> Current = new(() => new State());

    /// <summary>Whether any screen holds time still.</summary>
    public static bool IsStopped => Current.Value.Holders.Count > 0;

    /// <summary>Stops time for this screen. A screen that holds it already changes nothing.</summary>
    public static void Stop(object screen)
    {
        State state = Current.Value;
        Clock clock = World.Current.Clock;
        if (state.Holders.Count == 0)
            state._perviousTimeScale = clock.Scale;
        state.Holders.Add(screen);
        clock.Scale = 0;
    }

    /// <summary>Lets go of time for this screen; once no screen holds it, time runs as it did before the first.</summary>
    public static void Release(object screen)
    {
        State state = Current.Value;
        if (!state.Holders.Remove(screen) || state.Holders.Count > 0)
            return;
        World.Current.Clock.Scale = state._perviousTimeScale;
    }

    private sealed class State
    {
        public readonly HashSet<object> Holders = new(ReferenceEqualityComparer.Instance);

        /// <summary>The time scale that the first of the screens found as it opened.</summary>
        public float _perviousTimeScale = 1;
    }
}

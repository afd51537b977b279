namespace Glimmerhaven.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        NextFrame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Until,
    }

    public static Wait NextFrame => default;

    /// <summary>After the frame is drawn. Yielded at the end of a frame, it means the end of the next.</summary>
    public static Wait EndOfFrame => new() { Kind = Kinds.EndOfFrame };

    internal Kinds Kind { get; private init; }

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Kind = Kinds.Seconds, Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Kind = Kinds.RealSeconds, Duration = seconds };

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Kind = Kinds.Until, Condition = condition };
}

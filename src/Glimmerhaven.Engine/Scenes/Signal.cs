namespace Glimmerhaven.Engine.Scenes;

/// <summary>An event without a value; see <see cref="SignalBase{TListener}"/> for what sets it apart from C#'s own.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (listener, _) => listener());
}

/// <summary>An event with one value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (listener, value) => listener(value));
}

/// <summary>An event with two values.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (listener, values) => listener(values.first, values.second));
}

/// <summary>An event with three values.</summary>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (listener, values) => listener(values.first, values.second, values.third));
}

using System.Collections.Concurrent;

namespace Glimmerhaven.Engine.Graphics;

/// <summary>The name of a material property, looked up once so that using it costs no hashing of text.</summary>
public readonly record struct PropertyId
{
    private static readonly ConcurrentDictionary<string, int> Numbers = new();
    private static int _lastNumber;

    private readonly int _number;

    public PropertyId(string name) =>
        _number = Numbers.GetOrAdd(name, static _ => Interlocked.Increment(ref _lastNumber));
}

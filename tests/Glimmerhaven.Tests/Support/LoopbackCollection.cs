namespace Glimmerhaven.Tests.Support;

/// <summary>
/// Tests that talk to a server on loopback run on their own, after the others: the worlds that other tests build paint
/// their pictures on the thread pool, which can keep a request's answer waiting past any sensible bound.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LoopbackCollection
{
    public const string Name = "Loopback";
}

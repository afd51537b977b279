namespace Glimmerhaven.Playtest.Harness;

/// <summary>Forgets a circumstance of a failure when disposed.</summary>
internal sealed class Circumstance(Action forget) : IDisposable
{
    public void Dispose() => forget();
}

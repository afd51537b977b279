namespace Glimmerhaven.Playtest.Harness;

/// <summary>A calendar clock that moves only when told to, so that a run does not depend on the machine's speed.</summary>
internal sealed class PlayedTime : TimeProvider
{
    private DateTimeOffset _now = new(2030, 1, 7, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => _now;

    public void Pass(double seconds) => _now = _now.AddSeconds(seconds);
}

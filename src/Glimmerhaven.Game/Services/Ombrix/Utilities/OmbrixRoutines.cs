namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>A component on which code that is no component of its own can run routines.</summary>
public sealed class OmbrixRoutines : Component
{
    public Routine Run(IEnumerator<Wait> steps) => StartRoutine(steps);

    public void StopAll() => StopRoutines();
}

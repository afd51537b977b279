using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Game.Store;

/// <summary>A door wing that swings away from whoever walks through it and closes a little after they have gone.</summary>
internal sealed class AutoDoor : Component, ITriggerListener
{
    /// <summary>The player and the customers walk on it.</summary>
    private const int Walkers = Layers.Player;

    private static readonly Vector3 RotationOpen = new(0, 90, 0);

    /// <summary>Seconds.</summary>
    internal float openingDuration = 1;

    /// <summary>Seconds after the last one has left.</summary>
    internal float closeDelay = 2;

    private Vector3 closedEulerAngles;
    private bool scheduleToClose;
    private Routine? closing;

    void ITriggerListener.OnEntered(Collider other)
    {
        if (other.Node.Layer != Walkers)
            return;
        float side = Node.ToLocal(other.Node.Position).Z;
        scheduleToClose = false;
        closing?.Stop();
        Turn(side > 0 ? closedEulerAngles - RotationOpen : closedEulerAngles + RotationOpen);
    }

    void ITriggerListener.OnLeft(Collider other)
    {
        if (other.Node.Layer != Walkers)
            return;
        scheduleToClose = true;
        closing?.Stop();
        closing = StartRoutine(CloseLater());
    }

    protected override void OnCreate() => closedEulerAngles = Node.LocalRotation.EulerAngles;

    private IEnumerator<Wait> CloseLater()
    {
        float waited = 0;
        while (waited < closeDelay)
        {
            yield return Wait.NextFrame;
            if (!scheduleToClose)
                yield break;
            waited += Clock.Delta;
        }
        Turn(closedEulerAngles);
    }

    private void Turn(Vector3 euler)
    {
        Node.StopTweens();
        Node.TweenLocalRotation(Quaternion.Euler(euler), openingDuration);
    }
}

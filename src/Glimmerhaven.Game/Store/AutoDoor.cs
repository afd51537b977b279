using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Game.Store;

/// <summary>
/// A door wing that swings away from whoever walks through it first and closes a little after the last of them has
/// gone, so that it never swings shut on someone still in the doorway.
/// </summary>
internal sealed class AutoDoor : Component, ITriggerListener
{
    /// <summary>The player and the customers walk on it.</summary>
    private const int Walkers = Layers.Player;

    private static readonly Vector3 RotationOpen = new(0, 90, 0);

    /// <summary>Seconds.</summary>
    internal float openingDuration = 1;

    /// <summary>Seconds after the last one has left.</summary>
    internal float closeDelay = 2;

    /// <summary>Who is in the doorway now. One switched off or destroyed there never says it has left.</summary>
    private readonly HashSet<Collider> inDoorway = [];

    private Vector3 closedEulerAngles;
    private bool scheduleToClose;
    private Routine? closing;

    void ITriggerListener.OnEntered(Collider other)
    {
        if (other.Node.Layer != Walkers)
            return;
        bool isFirst = ForgetTheGone() == 0;
        inDoorway.Add(other);
        scheduleToClose = false;
        closing?.Stop();
        // One who follows another in finds the door open already, whichever side they come from.
        if (!isFirst)
            return;
        float side = Node.ToLocal(other.Node.Position).Z;
        Turn(side > 0 ? closedEulerAngles - RotationOpen : closedEulerAngles + RotationOpen);
    }

    void ITriggerListener.OnLeft(Collider other)
    {
        if (other.Node.Layer != Walkers)
            return;
        inDoorway.Remove(other);
        scheduleToClose = true;
        closing?.Stop();
        closing = StartRoutine(CloseLater());
    }

    protected override void OnCreate() => closedEulerAngles = Node.LocalRotation.EulerAngles;

    private IEnumerator<Wait> CloseLater()
    {
        // Whoever is still in the doorway holds the door, until they leave it or are taken away.
        while (ForgetTheGone() > 0)
        {
            yield return Wait.NextFrame;
            if (!scheduleToClose)
                yield break;
        }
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

    /// <returns>How many are still in the doorway.</returns>
    private int ForgetTheGone()
    {
        inDoorway.RemoveWhere(walker => walker.IsDestroyed || !walker.IsRunning);
        return inDoorway.Count;
    }

    private void Turn(Vector3 euler)
    {
        Node.StopTweens();
        Node.TweenLocalRotation(Quaternion.Euler(euler), openingDuration);
    }
}

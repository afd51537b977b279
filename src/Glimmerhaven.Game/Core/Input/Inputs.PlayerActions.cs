/*
 * Wraps the "Player" map: it looks up the two actions once, and connects listener objects to them.
 * A list of registered listeners keeps adding and removing in step with the subscriptions on the
 * actions' signals.
 */
using Glimmerhaven.Engine.Input.Actions;

namespace Glimmerhaven.Game.Core.Input;

internal sealed partial class Inputs
{
    /// <summary>The actions of the map "Player" and their listeners.</summary>
    public sealed class PlayerActions(ActionMap map)
    {
        private readonly List<IPlayerActions> _listeners = [];

        public ActionMap Map => map;

        public AxisAction Move { get; } = map.Action("Move");

        public AxisAction Rotate { get; } = map.Action("Rotate");

        public bool enabled => map.IsEnabled;

        public void Enable() => map.Enable();

        public void Disable() => map.Disable();

        public void AddCallbacks(IPlayerActions listener)
        {
            // A listener added twice would otherwise hear every notification twice.
            if (_listeners.Contains(listener))
                return;
            _listeners.Add(listener);
            foreach (Signal<ActionContext> notification in NotificationsOf(Move))
                notification.Add(listener.OnMove);
            foreach (Signal<ActionContext> notification in NotificationsOf(Rotate))
                notification.Add(listener.OnRotate);
        }

        public void RemoveCallbacks(IPlayerActions listener)
        {
            // Removing an unknown listener does nothing, since it has no subscriptions to undo.
            if (!_listeners.Remove(listener))
                return;
            foreach (Signal<ActionContext> notification in NotificationsOf(Move))
                notification.Remove(listener.OnMove);
            foreach (Signal<ActionContext> notification in NotificationsOf(Rotate))
                notification.Remove(listener.OnRotate);
        }

        /// <summary>Replaces all listeners with this one.</summary>
        public void SetCallbacks(IPlayerActions listener)
        {
            // Iterates over a copy, because each removal changes the list and would break a loop
            // over the list itself.
            foreach (IPlayerActions registered in _listeners.ToArray())
                RemoveCallbacks(registered);
            AddCallbacks(listener);
        }

        /// <summary>
        /// Adding and removing both go through this array, so they cover the same three phases.
        /// </summary>
        private static Signal<ActionContext>[] NotificationsOf(AxisAction action) =>
            [action.Started, action.Performed, action.Cancelled];
    }
}

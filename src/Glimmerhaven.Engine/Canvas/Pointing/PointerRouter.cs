/*
 * Route settles hover and wheel from the free mouse, then takes each finger through press, move
 * and lift, in that order. The nodes found when a finger comes down are kept in its Touch, so its
 * later events go to them even after it has left them. Send makes the handler calls, to the
 * running components of one node, and reports what they throw as faults of the world.
 */
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Engine.Canvas.Pointing;

/// <summary>Turns the fingers, the free mouse and its wheel into calls of the handlers that lie under them.</summary>
internal sealed class PointerRouter(World world)
{
    /// <summary>How far a finger strays, in layout units, before it drags.</summary>
    private const float DragThreshold = 8;

    private readonly Dictionary<Finger, Touch> _touches = [];
    private Node? _hovered;

    /// <summary>Presses, releases and taps a node as a finger that stays at one point does.</summary>
    public static void Tap(Node node, Vector2 point)
    {
        PointerEvent pointer = new(point, point);
        Send<IPressHandler>(node, pointer, static (handler, pointer) => handler.OnPress(pointer));
        Send<IPressHandler>(node, pointer, static (handler, pointer) => handler.OnRelease(pointer));
        Send<ITapHandler>(node, pointer, static (handler, pointer) => handler.OnTap(pointer));
    }

    public void Route()
    {
        Hover();
        foreach (Finger finger in world.Input.Fingers.All)
        {
            PointerEvent pointer = new(finger.Position, finger.StartPosition, finger.Delta, finger.WasCancelled);
            if (finger.WentDown)
                _touches[finger] = Press(pointer);
            if (!_touches.TryGetValue(finger, out Touch? touch))
                continue;
            // Moving comes before lifting, so a finger that does both in one frame can still begin
            // a drag and so lose its tap.
            if (finger.Delta != Vector2.Zero)
                Move(touch, pointer);
            if (finger.WentUp && _touches.Remove(finger))
                Lift(touch, pointer);
        }
    }

    /// <summary>The nearest node, from this one upwards, with a running handler of a kind.</summary>
    private static Node? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T)
                    return node;
            }
        }
        return null;
    }

    private static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // A null node makes the comparison false, so nothing is sent. The count is read anew at
        // each step, as a handler may change the components.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            Component component = node.Components[i];
            // Catching here, for each component, lets the remaining handlers and fingers have
            // their events after one handler throws.
            try
            {
                if (component is { IsRunning: true } and T handler)
                    call(handler, pointer);
            }
            catch (Exception exception)
            {
                node.World.ReportFault(component, exception);
            }
        }
    }

    private void Hover()
    {
        Pointer mouse = world.Input.Pointer;
        // At the crosshair nothing counts as hit, which ends any hover and leaves the wheel
        // without a receiver.
        Node? hit = mouse.IsAtCrosshair ? null : world.Canvas.HitAt(mouse.Position);
        Node? hovered = Nearest<IHoverHandler>(hit);
        if (hovered != _hovered)
        {
            Send<IHoverHandler>(_hovered, default, static (handler, _) => handler.OnHoverEnd());
            _hovered = hovered;
            Send<IHoverHandler>(hovered, default, static (handler, _) => handler.OnHoverBegin());
        }
        if (world.Input.Wheel != 0)
            Send<IWheelHandler>(Nearest<IWheelHandler>(hit), default, static (handler, _) =>
                handler.OnWheel(World.Current.Input.Wheel)
            );
    }

    private Touch Press(PointerEvent pointer)
    {
        Node? hit = world.Canvas.HitAt(pointer.Position);
        // A press on nothing gives null, which is not true either, so it ends the editing just as
        // a press on another node does.
        if (world.Canvas.Focused is Widgets.TextField field && hit?.IsWithin(field.Node) != true)
            field.EndEditing();

        // The three searches are separate, so a press inside a list may hold a button to tap and
        // the list to drag.
        Touch touch = new()
        {
            Pressed = Nearest<IPressHandler>(hit),
            Tapped = Nearest<ITapHandler>(hit),
            Dragged = Nearest<IDragHandler>(hit),
        };
        Send<IPressHandler>(touch.Pressed, pointer, static (handler, pointer) => handler.OnPress(pointer));
        return touch;
    }

    private void Move(Touch touch, PointerEvent pointer)
    {
        if (touch.Dragged is null)
            return;
        if (!touch.IsDragging)
        {
            // The distance is taken straight from the press point, not along the path. At 1.5
            // pixels per unit the finger must be 12 pixels away.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * world.Canvas.PixelsPerUnit)
                return;
            touch.IsDragging = true;
            Send<IDragHandler>(touch.Dragged, pointer, static (handler, pointer) => handler.OnDragBegin(pointer));

            // A finger that drags a list is no longer pressing the button on which it came down.
            if (touch.Pressed != touch.Dragged)
            {
                Release(touch, pointer with { IsCancelled = true });
                touch.Tapped = null;
            }
        }
        Send<IDragHandler>(touch.Dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Lift(Touch touch, PointerEvent pointer)
    {
        Release(touch, pointer);
        // A tap needs the same node under the finger at both ends. Where one node is both pressed
        // and dragged, Tapped is kept, so a drag that ends over it still taps.
        if (!pointer.IsCancelled && Nearest<ITapHandler>(world.Canvas.HitAt(pointer.Position)) == touch.Tapped)
            Send<ITapHandler>(touch.Tapped, pointer, static (handler, pointer) => handler.OnTap(pointer));
        if (touch.IsDragging)
            Send<IDragHandler>(touch.Dragged, pointer, static (handler, pointer) => handler.OnDragEnd(pointer));
    }

    private static void Release(Touch touch, PointerEvent pointer)
    {
        Send<IPressHandler>(touch.Pressed, pointer, static (handler, pointer) => handler.OnRelease(pointer));
        // With this cleared, the release in Lift sends nothing after a drag has already released
        // the press.
        touch.Pressed = null;
    }

    /// <summary>The nodes that one finger took hold of as it came down.</summary>
    private sealed class Touch
    {
        public Node? Pressed { get; set; }

        public Node? Tapped { get; set; }

        public Node? Dragged { get; init; }

        public bool IsDragging { get; set; }
    }
}
